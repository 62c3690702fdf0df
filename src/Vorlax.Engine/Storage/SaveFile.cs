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

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>Far more than any real save holds: a larger file counts as damaged.</summary>
    private const long MostBytes = 256L << 20;

    /// <summary>How often a link in the lock's place is moved aside before the game gives up: someone keeps putting one back.</summary>
    private const int MostLockTries = 3;

    private readonly string path;
    private readonly string backupPath;
    private readonly ILogSink? log;
    private readonly FileStream? folderLock;
    private readonly ConcurrentQueue<(SaveNotice Notice, KeptFile[] Files)> notices = new();
    private readonly ConcurrentDictionary<SaveNotice, KeptFile[]> told = new();
    private readonly AutoResetEvent wake = new(false);
    private readonly AutoResetEvent hurry = new(false);
    private readonly Thread writer;
    private readonly Lock gate = new();
    private readonly List<KeyValuePair<string, StoredValue>> latest = [];
    private readonly List<string> leftOut = [];
    private bool isWaiting;
    private volatile bool closing;
    private bool failing;
    private bool readOnly;

    /// <summary>A backup that could be neither read nor moved aside: writes leave it as it stands.</summary>
    private bool backupStays;
    private Dictionary<string, StoredValue> backup = [];
    private Dictionary<string, Predicate<string?>> heldForBackup = [];

    /// <summary>The save and backup that were kept aside because the disk would not let them be read, not because they were damaged.</summary>
    private readonly List<KeptFile> unreadable = [];

    /// <summary>The save that was kept whole when some of its values were left out.</summary>
    private KeptFile? keptWhole;

    /// <param name="log">Hears why a value was left out or a write went wrong. It must take lines from any thread.</param>
    /// <exception cref="SaveInUseException">Another instance has the folder.</exception>
    /// <exception cref="UnfitFileException">The folder is a file, or a pipe or a device.</exception>
    public SaveFile(string folder, ILogSink? log = null)
    {
        path = Path.Combine(folder, "save.json");
        backupPath = Path.Combine(folder, "save.backup.json");
        this.log = log;
        if (PlainFile.Look(folder) is var kind && kind is EntryKind.File or EntryKind.Other)
        {
            throw new UnfitFileException(folder, kind, "a file, not a folder");
        }

        folderLock = LockFolder(folder, MostLockTries);
        if (folderLock != null)
        {
            AtomicFile.RemoveLeftovers(path);
            AtomicFile.RemoveLeftovers(backupPath);
        }

        Files = new FolderFiles(folder, MovedAside);
        writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = "Save writer" };
        writer.Start();
    }

    /// <summary>The product's folder in the per-user data folder of the operating system.</summary>
    public static string DefaultFolder(string product) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), product);

    /// <summary>Nothing has been saved in this folder yet.</summary>
    public bool IsNew => PlainFile.Look(path) == EntryKind.Missing && PlainFile.Look(backupPath) == EntryKind.Missing;

    /// <summary>What the backup held when the save was read, if the save itself was loaded.</summary>
    public IReadOnlyDictionary<string, StoredValue> Backup => backup;

    public IFileStorage Files { get; }

    public Dictionary<string, StoredValue> Read()
    {
        (bool hadSave, bool hadBackup) = (PlainFile.Look(path) != EntryKind.Missing, PlainFile.Look(backupPath) != EntryKind.Missing);
        if (ReadOrSetAside(path) is { } values)
        {
            backup = hadBackup ? ReadBackup() : [];
            TakeLeftOutFromBackup(values);
            heldForBackup = OnlyInBackup(values);
            return values;
        }

        var restored = ReadOrSetAside(backupPath);
        if (unreadable.Count > 0)
        {
            Tell(restored != null ? SaveNotice.UnreadableRestored : unreadable.Count > 1 ? SaveNotice.UnreadableBoth : SaveNotice.UnreadableAfresh,
                [.. unreadable]);
        }
        else if (hadSave || hadBackup)
        {
            Tell((restored != null, hadSave) switch
            {
                (true, true) => SaveNotice.RestoredBackup,
                (true, false) => SaveNotice.RestoredMissing,
                (false, true) => SaveNotice.StartedAfresh,
                (false, false) => SaveNotice.MissingAndBackupDamaged,
            });
        }

        TakeLeftOutFromBackup(restored ?? []);
        return restored ?? [];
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

    public bool TryTakeNotice(out SaveNotice notice)
    {
        if (!notices.TryDequeue(out var next))
        {
            notice = default;
            return false;
        }

        (notice, told[next.Notice]) = next;
        return true;
    }

    /// <summary>The files that the notice of this kind that was taken last speaks of, in the order that its text names them.</summary>
    public IReadOnlyList<KeptFile> DetailsOf(SaveNotice notice) => told.GetValueOrDefault(notice, []);

    /// <summary>
    /// Tells the player that what stood in the place of one of the game's files, or a file of the game's with a second name, was moved
    /// aside. Any thread may call it.
    /// </summary>
    public void MovedAside(KeptFile kept)
    {
        log?.Write(LogLevel.Warning, kept.MovedAside);
        Tell(kept.SecondName ? SaveNotice.SecondName : SaveNotice.SetAside, kept);
    }

    private void Tell(SaveNotice notice, params KeptFile[] files)
    {
        // One thing moved aside is told once, however many times it is heard of.
        if (files.Length == 0 || !notices.Any(waiting => waiting.Notice == notice && waiting.Files.SequenceEqual(files)))
        {
            notices.Enqueue((notice, files));
        }
    }

    /// <summary>Keeps a file that could not be read whole under another name, and says so in the log. Null if it cannot be moved.</summary>
    private KeptFile? KeepAside(string file, Exception exception, string otherwise)
    {
        var kept = DamagedFile.TrySetAside(file, out string newPath) ? new KeptFile(file, newPath, PlainFile.ReasonOf(exception)) : null;
        log?.Write(LogLevel.Warning, $"{Path.GetFileName(file)} cannot be read: {PlainFile.ReasonOf(exception)}." +
            (kept != null ? $" It was kept whole as {kept.NewName} in {kept.Folder}." : $" {otherwise}"));
        return kept;
    }

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Holds "save.lock", a plain file of the game's own. A link there is only a name, which no copy of the game holds, so it is moved
    /// aside; a folder, pipe or device could be anything, so the game refuses to share the save with it.
    /// </summary>
    private FileStream? LockFolder(string folder, int tries)
    {
        string lockPath = Path.Combine(folder, "save.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return PlainFile.Hold(lockPath);
        }
        catch (UnfitFileException exception)
            when (exception.Kind == EntryKind.Link && tries > 1 && DamagedFile.TrySetAside(lockPath, out string newPath))
        {
            MovedAside(new(lockPath, newPath));
            return LockFolder(folder, tries - 1);
        }
        catch (UnfitFileException exception)
        {
            throw SaveInUseException.Blocked(folder, exception);
        }
        catch (IOException exception) when (PlainFile.Look(lockPath) == EntryKind.File)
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
        // An editor may have put a byte-order mark before the text; it says nothing.
        int start = bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
        using var document = JsonDocument.Parse(bytes.AsMemory(start));
        var values = new Dictionary<string, StoredValue>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                ? new StoredValue(entry.Value.GetString())
                : new StoredValue(null, entry.Value.GetDouble());
        }

        // A number too large to hold reads as infinity, which could never be written back.
        return values.Values.All(value => double.IsFinite(value.Number)) ? values : throw new FormatException();
    }

    /// <summary>A file that cannot be read, or that is far too large to hold, or is not a plain file at all.</summary>
    private static bool IsUnreadable(Exception exception) =>
        exception is JsonException or InvalidOperationException or FormatException or OutOfMemoryException
        || IsDiskFault(exception);

    /// <summary>A plain file that the disk would not let the game read, which may well be whole.</summary>
    private static bool IsRefusedByDisk(Exception exception) =>
        exception is UnauthorizedAccessException || exception is IOException and not UnfitFileException;

    /// <summary>A value that the writer refuses: a text too long for it, or one that is not whole UTF-16.</summary>
    private static bool IsUnwritable(Exception exception) => exception is ArgumentException or InvalidOperationException;

    /// <summary>
    /// The backup beside a save that was loaded. A damaged one is only replaced by the next write, and what is no plain file is moved
    /// aside then; but one that the disk will not let be read may well be whole, and may hold more than the save, so it is kept whole
    /// as the save would be, and the next write makes a new one.
    /// </summary>
    private Dictionary<string, StoredValue> ReadBackup()
    {
        try
        {
            return Parse(PlainFile.ReadAll(backupPath, MostBytes) ?? []);
        }
        catch (Exception exception) when (IsRefusedByDisk(exception))
        {
            if (KeepAside(backupPath, exception, "It cannot be moved aside, so it is left as it stands and saves make no backup.") is { } kept)
            {
                Tell(SaveNotice.BackupUnreadable, kept);
            }
            else
            {
                backupStays = true;
            }

            return [];
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            return [];
        }
    }

    private static ArrayBufferWriter<byte> Serialise(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, Format);
        json.WriteStartObject();
        foreach ((string key, var value) in values)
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
        json.Flush();
        return buffer;
    }

    private static bool CanWrite(KeyValuePair<string, StoredValue> entry)
    {
        try
        {
            Serialise([entry]);
            return true;
        }
        catch (Exception exception) when (IsUnwritable(exception))
        {
            return false;
        }
    }

    private Dictionary<string, StoredValue>? ReadOrSetAside(string file)
    {
        Dictionary<string, StoredValue> values;
        try
        {
            if (PlainFile.ReadAll(file, MostBytes) is not { } bytes)
            {
                return null;
            }

            values = Parse(bytes);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            // Never write over what could be neither read nor kept.
            var kept = KeepAside(file, exception, "It cannot be moved aside, so nothing is saved.");
            readOnly |= kept == null;
            if (kept != null && IsRefusedByDisk(exception))
            {
                unreadable.Add(kept);
            }

            return null;
        }

        LeaveOutUnwritable(file, values);
        return values;
    }

    /// <summary>
    /// A value that can be read but never written again would stop every later save. The rest is played on, and the file is kept whole.
    /// </summary>
    private void LeaveOutUnwritable(string file, Dictionary<string, StoredValue> values)
    {
        try
        {
            Serialise(values);
            return;
        }
        catch (Exception exception) when (IsUnwritable(exception))
        {
            List<string> refused = [.. values.Where(entry => !CanWrite(entry)).Select(entry => entry.Key)];
            refused.ForEach(key => values.Remove(key));
            leftOut.AddRange(refused);
            bool kept = DamagedFile.TrySetAside(file, out string newPath);
            readOnly |= !kept;

            // One that cannot be moved is kept under its own name, as nothing is saved over it.
            keptWhole = new(file, kept ? newPath : file);
            log?.Write(LogLevel.Error, $"{keptWhole.Name} holds {refused.Count} value(s) that cannot be saved again, which were left " +
                $"out: {exception.Message} The whole file is kept as {keptWhole.NewName} in {keptWhole.Folder}.");
        }
    }

    /// <summary>A value that was left out takes the backup's copy of it, where the backup has one that can be written.</summary>
    private void TakeLeftOutFromBackup(Dictionary<string, StoredValue> values)
    {
        if (leftOut.Count == 0)
        {
            return;
        }

        List<string> taken = [.. leftOut.Where(key => backup.TryGetValue(key, out var older) && CanWrite(new(key, older)))];
        taken.ForEach(key => values[key] = backup[key]);
        if (taken.Count > 0)
        {
            log?.Write(LogLevel.Error, $"The backup's copy takes the place of {string.Join(", ", taken.Select(key => $"\"{key}\""))}.");
        }

        if (taken.Count == leftOut.Count)
        {
            Tell(SaveNotice.FromBackup);
        }
        else
        {
            Tell(SaveNotice.LeftOut, keptWhole!);
        }
    }

    /// <summary>
    /// The structured texts that the backup holds whole and the save only in a spoilt form, or as a list with fewer rows, each with
    /// the test of a written value that puts it right. Until the game has put such a value right and that write has reached the disk,
    /// writes leave the backup as it is, so that the folder keeps a good copy of it.
    /// </summary>
    private Dictionary<string, Predicate<string?>> OnlyInBackup(Dictionary<string, StoredValue> values)
    {
        var held = new Dictionary<string, Predicate<string?>>();
        foreach ((string key, var kept) in backup)
        {
            string? text = values.GetValueOrDefault(key).Text;
            if (text == null || text == kept.Text || JsonForm.Of(kept.Text) is not { } form)
            {
                continue;
            }

            if (!form.Admits(JsonForm.Of(text)))
            {
                held[key] = written => form.Admits(JsonForm.Of(written));
            }
            else if (JsonForm.Rows(text) < JsonForm.Rows(kept.Text))
            {
                // The game takes the missing rows from the backup when it reads the list, and so writes it anew.
                held[key] = written => written != text;
            }
        }

        return held;
    }

    private List<string> PutRight(KeyValuePair<string, StoredValue>[] values) =>
        [.. heldForBackup.Where(held => held.Value(Array.Find(values, entry => entry.Key == held.Key).Value.Text)).Select(held => held.Key)];

    /// <summary>A link, pipe or folder that stands where the save or its backup goes is moved aside, never replaced or written through.</summary>
    private void MoveAsideUnfit(string file)
    {
        if (DamagedFile.TrySetAsideUnfit(file, out string newPath))
        {
            MovedAside(new(file, newPath));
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
                Tell(SaveNotice.CannotWrite);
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
        try
        {
            var putRight = PutRight(values);
            MoveAsideUnfit(path);
            MoveAsideUnfit(backupPath);
            AtomicFile.Write(path, Serialise(values).WrittenSpan, heldForBackup.Count > 0 || backupStays ? null : backupPath);
            putRight.ForEach(key => heldForBackup.Remove(key));
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (!failing)
            {
                log?.Write(LogLevel.Error, $"The save cannot be written to {Path.GetDirectoryName(path)}: {PlainFile.ReasonOf(exception)}. " +
                    "What was saved before stays as it is, and the game keeps trying.");
            }

            return false;
        }
        catch (Exception exception)
        {
            // Nothing on this thread may end the game. The player is told that progress is not being saved.
            if (!failing)
            {
                log?.Write(LogLevel.Error, $"The save cannot be written: {exception}");
            }

            return false;
        }
    }
}
