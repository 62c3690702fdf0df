using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace DataCenter;

// A save list is the text {"<key>":[{...},{...}]} under its key.
public static partial class DataManager
{
    /// <summary>Added to a key, it names the place where an unreadable text is kept so that saving anew does not destroy it.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>Lists are written on every shot and kill, so the writer and its buffer are reused.</summary>
    private sealed class JsonScratch
    {
        private readonly ArrayBufferWriter<byte> buffer = new();
        private readonly Utf8JsonWriter writer;

        public JsonScratch() => writer = new(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

        /// <summary>A writer into the scratch buffer, or into the one given.</summary>
        public Utf8JsonWriter Begin(IBufferWriter<byte>? text = null)
        {
            buffer.ResetWrittenCount();
            writer.Reset(text ?? buffer);
            return writer;
        }

        public string Text()
        {
            writer.Flush();
            return Encoding.UTF8.GetString(buffer.WrittenSpan);
        }
    }

    public static void SaveToJson<T>(string key, List<T> records) where T : ISavedRecord =>
        SaveStore.SetString(key, ListText(key, records, static record => record));

    /// <summary>The text of a save list, with each item written as its record.</summary>
    internal static string ListText<TItem>(string key, List<TItem> items, Func<TItem, ISavedRecord> recordOf)
    {
        var scratch = World.State<JsonScratch>();
        WriteList(scratch.Begin(), key, items, recordOf);
        return scratch.Text();
    }

    /// <summary>Writes the text of a save list into a buffer.</summary>
    internal static void WriteList<TItem>(IBufferWriter<byte> text, string key, List<TItem> items, Func<TItem, ISavedRecord> recordOf)
    {
        var writer = World.State<JsonScratch>().Begin(text);
        WriteList(writer, key, items, recordOf);
        writer.Flush();
    }

    /// <summary>The records under a key; none when the key is absent or its text is unreadable.</summary>
    public static List<T> ParseJson<T>(string key) where T : new() => TryParseJson<T>(key, out var records) ? records : [];

    /// <summary>False when the text was unreadable and has been set aside. An absent key reads as an empty list.</summary>
    internal static bool TryParseJson<T>(string key, [NotNullWhen(true)] out List<T>? records) where T : new()
    {
        records = SaveStore.Has(key) ? Read(key, root => ListOf<T>(root, key)) : [];
        return records != null;
    }

    /// <summary>The records that the older copy of the save held under a key; none when it held none that can be read.</summary>
    internal static List<T> ParseBackupJson<T>(string key) where T : new() =>
        SaveStore.GetBackupString(key) is { } older && TryRead(older, root => ListOf<T>(root, key), out var records, out _) ? records : [];

    /// <summary>Writes the text of a record that is saved on its own into a buffer.</summary>
    internal static void WriteRecord(IBufferWriter<byte> text, ISavedRecord record)
    {
        var writer = World.State<JsonScratch>().Begin(text);
        WriteRecord(writer, record);
        writer.Flush();
    }

    /// <summary>Null when the text was unreadable and has been set aside.</summary>
    internal static T? ParseRecord<T>(string key) where T : class, new() => Read(key, ReadRecord<T>);

    /// <summary>Never while the key holds something: a spoilt flag must not have the defaults written over the player's progress.</summary>
    internal static bool IsFirstRun(string flag, string key) => SaveStore.GetString(flag, "true") == "true" && !SaveStore.Has(key);

    /// <summary>
    /// Call it after the defaults are stored: a flag that reached the disk without them would leave an empty save for good.
    /// </summary>
    internal static void EndFirstRun(string flag) => SaveStore.SetString(flag, "false");

    /// <summary>Copies a text that is about to be put right or dropped, and has the player told.</summary>
    internal static void KeepDamaged(string key)
    {
        SaveStore.SetString(key + UnreadableSuffix, SaveStore.GetString(key, ""));
        SaveStore.Report(SaveNotice.Repaired);
    }

    /// <summary>An unreadable text is set aside, and the backup's copy of it is used if that one can be read.</summary>
    private static T? Read<T>(string key, Func<JsonElement, T> read) where T : class
    {
        if (TryRead(SaveStore.GetString(key, ""), read, out var value, out string fault))
        {
            return value;
        }

        string setAside = $"The saved data \"{key}\" is unreadable and was set aside as \"{key}{UnreadableSuffix}\"";
        KeepDamaged(key);
        if (SaveStore.GetBackupString(key) is { } older && TryRead(older, read, out value, out _))
        {
            Log.Error($"{setAside}; the backup's copy takes its place: {fault}");
            SaveStore.SetString(key, older);
            return value;
        }

        Log.Error($"{setAside}: {fault}");
        SaveStore.Delete(key);
        return null;
    }

    private static bool TryRead<T>(string text, Func<JsonElement, T> read, [NotNullWhen(true)] out T? value, out string fault)
        where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            (value, fault) = (read(document.RootElement), "");
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            (value, fault) = (null, e.Message);
            return false;
        }
    }

    private static List<T> ListOf<T>(JsonElement root, string key) where T : new() =>
        [.. root.GetProperty(key).EnumerateArray().Select(ReadRecord<T>)];

    private static T ReadRecord<T>(JsonElement json) where T : new()
    {
        object record = new T();
        foreach (var field in RecordFields<T>.All)
        {
            if (json.TryGetProperty(field.Name, out var value))
            {
                field.SetValue(record, field.FieldType switch
                {
                    var type when type == typeof(bool) => value.GetBoolean(),
                    var type when type == typeof(string) => value.GetString() ?? "",
                    var type when type == typeof(float) => value.GetSingle(),
                    { IsEnum: true } type => Enum.ToObject(type, value.GetInt32()),
                    _ => (object)value.GetInt32(),
                });
            }
        }

        return (T)record;
    }

    private static void WriteList<TItem>(Utf8JsonWriter writer, string key, List<TItem> items, Func<TItem, ISavedRecord> recordOf)
    {
        writer.WriteStartObject();
        writer.WriteStartArray(key);
        foreach (var item in items)
        {
            WriteRecord(writer, recordOf(item));
        }

        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    private static void WriteRecord(Utf8JsonWriter writer, ISavedRecord record)
    {
        writer.WriteStartObject();
        record.WriteMembers(writer);
        writer.WriteEndObject();
    }
}
