using System.Buffers;
using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vorlax.Engine.Storage;

/// <summary>"save.json" in a folder, written by a thread of its own, with a backup and a lock against a second instance.</summary>
public sealed class SaveFile : ISaveStorage
{
    /// <summary>The rest after a write. It is kept here and not by the frame, so that a slow frame holds back nothing before it.</summary>
    private static readonly TimeSpan GatherInterval = TimeSpan.FromSeconds(0.3);
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);
    private static readonly JsonWriterOptions Format = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path;
    private readonly string backupPath;
    private readonly FileStream? folderLock;
    private readonly ConcurrentQueue<SaveNotice> notices = new();
    private readonly AutoResetEvent wake = new(false);
    private readonly AutoResetEvent hurry = new(false);
    private readonly Thread writer;
    private readonly Lock gate = new();
    private readonly List<KeyValuePair<string, StoredValue>> latest = [];
    private bool isWaiting;
    private volatile bool closing;
    private bool failing;
    private bool readOnly;

    /// <exception cref="SaveInUseException">Another instance has the folder.</exception>
    public SaveFile(string folder)
    {
        path = Path.Combine(folder, "save.json");
        backupPath = Path.Combine(folder, "save.backup.json");
        folderLock = LockFolder(folder);
        Files = new FolderFiles(folder);
        writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = "Save writer" };
        writer.Start();
    }

    /// <summary>The per-user data folder of the operating system.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vorlax");

    /// <summary>Nothing has been saved in this folder yet.</summary>
    public bool IsNew => !File.Exists(path) && !File.Exists(backupPath);

    public IFileStorage Files { get; }

    public Dictionary<string, StoredValue> Read()
    {
        bool existed = !IsNew;
        if (ReadOrSetAside(path) is { } values)
        {
            return values;
        }

        Dictionary<string, StoredValue>? backup = ReadOrSetAside(backupPath);
        if (existed)
        {
            notices.Enqueue(backup != null ? SaveNotice.RestoredBackup : SaveNotice.StartedAfresh);
        }

        return backup ?? [];
    }

    public void Write(Dictionary<string, StoredValue> values, bool urgent)
    {
        lock (gate)
        {
            latest.Clear();
            latest.AddRange(values);
            isWaiting = true;
        }

        wake.Set();
        if (urgent)
        {
            hurry.Set();
        }
    }

    public void Close()
    {
        closing = true;
        wake.Set();
        hurry.Set();
        writer.Join();
        folderLock?.Dispose();
    }

    public bool TryTakeNotice(out SaveNotice notice) => notices.TryDequeue(out notice);

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static FileStream? LockFolder(string folder)
    {
        string lockPath = Path.Combine(folder, "save.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(lockPath))
        {
            throw new SaveInUseException(folder, exception);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // A folder that takes no lock takes no save either; the first write tells the player.
            return null;
        }
    }

    private static Dictionary<string, StoredValue> Parse(byte[] bytes)
    {
        using JsonDocument document = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, StoredValue>();
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                ? new StoredValue(entry.Value.GetString())
                : new StoredValue(null, entry.Value.GetDouble());
        }

        // A number too large to hold reads as infinity, which could never be written back.
        return values.Values.All(value => double.IsFinite(value.Number)) ? values : throw new FormatException();
    }

    private Dictionary<string, StoredValue>? ReadOrSetAside(string file)
    {
        try
        {
            return File.Exists(file) ? Parse(File.ReadAllBytes(file)) : null;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or FormatException || IsDiskFault(exception))
        {
            // Never write over what could be neither read nor kept.
            readOnly |= !DamagedFile.TrySetAside(file);
            return null;
        }
    }

    private void WriteUntilClosed()
    {
        KeyValuePair<string, StoredValue>[]? unwritten = null;
        bool last;
        do
        {
            wake.WaitOne(unwritten == null ? Timeout.InfiniteTimeSpan : RetryInterval);
            last = closing;
            unwritten = TakeWaiting() ?? unwritten;
            if (unwritten == null)
            {
                continue;
            }

            bool written = !readOnly && TryWrite(unwritten);
            if (written)
            {
                unwritten = null;
            }
            else if (!failing)
            {
                notices.Enqueue(SaveNotice.CannotWrite);
            }

            failing = !written;
            hurry.WaitOne(closing ? TimeSpan.Zero : GatherInterval);
        }
        while (!last);
    }

    private KeyValuePair<string, StoredValue>[]? TakeWaiting()
    {
        lock (gate)
        {
            KeyValuePair<string, StoredValue>[]? values = isWaiting ? [.. latest] : null;
            isWaiting = false;
            return values;
        }
    }

    private bool TryWrite(KeyValuePair<string, StoredValue>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Format))
        {
            json.WriteStartObject();
            foreach ((string key, StoredValue value) in values)
            {
                if (value.Text != null)
                {
                    json.WriteString(key, value.Text);
                }
                else
                {
                    json.WriteNumber(key, value.Number);
                }
            }

            json.WriteEndObject();
        }

        try
        {
            AtomicFile.Write(path, buffer.WrittenSpan, backupPath);
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return false;
        }
    }
}
