using System.Text;
using System.Text.Json.Nodes;

namespace MarlinModule;

/// <summary>The mediation's own store: today's counts, the last good configuration and once-only flags.</summary>
public static class DataHelper
{
    private const string FileName = "__sdk_ads.conf";
    private const string LastDayKey = "ads__last_day";
    private const int AutosaveMs = 30000;
    private const float SecondsBetweenWrites = 1;

    public static string SAVER_PATH => S.mConfigPath ??= Locate();

    private static State S => World.State<State>();

    private static Dictionary<string, string> configMap
    {
        get
        {
            if (S.configMap is null)
            {
                load();
            }

            return S.configMap!;
        }
    }

    public static int GetInt(string key, int defaultValue) => configMap.GetValueOrDefault(key).AsInt() ?? defaultValue;

    public static void SetInt(string key, int value) => SetString(key, value.ToText());

    public static string GetString(string key, string defaultValue) => configMap.GetValueOrDefault(key, defaultValue);

    public static void SetString(string key, string value)
    {
        configMap[key] = value;
        save();
    }

    /// <summary>Reads the file, leaving out the counts of the day it was last loaded on if that is over.</summary>
    public static void load()
    {
        S.configMap = [];
        string lastDay = SaveStore.GetString(LastDayKey);
        bool newDay = lastDay.Length > 0 && lastDay != AdHelper.GetDayKey();
        try
        {
            JsonObject stored = JsonExtension.ReadObject(File.ReadAllText(SAVER_PATH))
                ?? throw new InvalidDataException($"{FileName} is damaged.");
            foreach ((string key, JsonNode? value) in stored)
            {
                if (newDay && key.Contains(lastDay, StringComparison.Ordinal))
                {
                    Log.Info("skip: " + key);
                    continue;
                }

                S.configMap[key] = value.TextForm();
            }
        }
        catch (Exception exception)
        {
            Log.Info("e: " + exception.Message);
            if (exception is InvalidDataException)
            {
                DamagedFile.TrySetAside(SAVER_PATH);
                SaveStore.Report(SaveNotice.CountersLost);
            }
        }

        SaveStore.SetString(LastDayKey, AdHelper.GetDayKey());
        ArmAutosave();
    }

    /// <summary>Writes at most once a second; the autosave catches what this holds back.</summary>
    public static void save()
    {
        if (Clock.RealTime - S.LastSaveTime < SecondsBetweenWrites)
        {
            return;
        }

        S.LastSaveTime = Clock.RealTime;
        string text = new JsonObject(configMap.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value))).TextForm();

        // The write waits for the disk, so the autosave must not repeat it in the middle of a fight for nothing.
        if (text != S.Written && Attempt.Quietly(() => AtomicFile.Write(SAVER_PATH, Encoding.UTF8.GetBytes(text))))
        {
            S.Written = text;
        }
    }

    internal static int Increment(string key)
    {
        int count = GetInt(key, 0) + 1;
        SetInt(key, count);
        return count;
    }

    private static void ArmAutosave() => GHandler.WaitForMillSeconds(AutosaveMs, () =>
    {
        save();
        ArmAutosave();
    });

    private static string Locate()
    {
        string folder = "";
        try
        {
            folder = ForeignLibrary.Activity.Ask<string>("getDir", "configs", 0);
        }
        catch (Exception exception)
        {
            Log.Warn(exception.Message);
        }

        return Path.Combine(Directory.CreateDirectory(folder.Length > 0 ? folder : Device.DataFolder).FullName, FileName);
    }

    private sealed class State
    {
        public Dictionary<string, string>? configMap;
        public string? mConfigPath;
        public float LastSaveTime;
        public string? Written;
    }
}
