/*
 * Keeps string pairs in memory and mirrors them to a JSON file. The first access loads the file,
 * each set changes the map and calls save, and a repeating timer saves again for writes that were
 * held back. Day-bound counts are dropped by load, which compares today with the last load day
 * kept in SaveStore. Map, path and write state share one State object in World.State.
 */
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

    /// <summary>The store file's name among the player's files.</summary>
    public static string SAVER_PATH => S.mConfigPath ??= Locate();

    private static State S => World.State<State>();

    /// <summary>
    /// The null-forgiving return holds because load assigns the map before it does anything that
    /// can fail.
    /// </summary>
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

    /// <summary>
    /// A missing key and a text that is not a number both give the default.
    /// </summary>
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
        // An empty lastDay means there was no earlier load. It must not count as a new day,
        // because every key contains the empty string and all would be dropped.
        bool newDay = lastDay.Length > 0 && lastDay != AdHelper.GetDayKey();
        try
        {
            byte[] bytes = Device.Files.Read(SAVER_PATH) ?? throw new FileNotFoundException($"There is no {FileName}.");
            JsonObject stored = JsonExtension.ReadObject(Encoding.UTF8.GetString(bytes))
                ?? throw new InvalidDataException($"{FileName} is damaged.");
            foreach ((string key, JsonNode? value) in stored)
            {
                // If the last load was on day D, "D_pushitem_…" and "position_3_D" are skipped,
                // while "retryTimes_2" has no day in it and stays.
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
            // A missing file is normal on a first run and is only logged. A damaged one is moved
            // aside and reported, so that the next save does not write over it unnoticed.
            if (exception is InvalidDataException)
            {
                Device.Files.TrySetAside(SAVER_PATH);
                SaveStore.Report(SaveNotice.CountersLost);
            }
        }

        SaveStore.SetString(LastDayKey, AdHelper.GetDayKey());
        ArmAutosave();
    }

    /// <summary>Writes at most once a second; the autosave catches what this holds back.</summary>
    public static void save()
    {
        // After a write at 10.0 s, a set at 10.4 s changes only the map; the next save from 11.0 s
        // on writes the whole map and so includes it.
        if (Clock.RealTime - S.LastSaveTime < SecondsBetweenWrites)
        {
            return;
        }

        S.LastSaveTime = Clock.RealTime;
        string text = new JsonObject(configMap.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value))).TextForm();

        // An unchanged store is not sent to the disk again every 30 s.
        if (text != S.Written)
        {
            Device.Files.Write(SAVER_PATH, Encoding.UTF8.GetBytes(text));
            // Set after the write, so if that throws, the next save still sees a difference and
            // tries again.
            S.Written = text;
        }
    }

    internal static int Increment(string key)
    {
        int count = GetInt(key, 0) + 1;
        SetInt(key, count);
        return count;
    }

    /// <summary>
    /// Each run arms the next after saving, which makes a one-shot timer repeat.
    /// </summary>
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
            // The folder stays empty, which InPlayerFolder turns into the player's own folder.
            Log.Warn(exception.Message);
        }

        return Path.Join(InPlayerFolder(folder), FileName).Replace('\\', '/');
    }

    /// <summary>The folder's name below the player's folder; the player's folder itself for none, or for one outside it.</summary>
    private static string InPlayerFolder(string folder)
    {
        // With /data/p as the player's folder, /data/p/conf gives "conf" and is kept, while
        // /data/q gives "../q" and is refused. A rooted result means there is no relative way, as
        // between two drives.
        string relative = folder.Length > 0 && Device.DataFolder.Length > 0 ? Path.GetRelativePath(Device.DataFolder, folder) : ".";
        if (Path.IsPathRooted(relative) || relative == ".." || relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Log.Warn($"The folder {folder} is not in the player's folder, so {FileName} is kept in the player's folder.");
            return "";
        }

        return relative == "." ? "" : relative;
    }

    private sealed class State
    {
        public Dictionary<string, string>? configMap;
        public string? mConfigPath;
        public float LastSaveTime;
        public string? Written;
    }
}
