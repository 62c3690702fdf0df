namespace Vorlax.Engine.Storage;

/// <summary>A stored text, or a number when <see cref="Text"/> is null.</summary>
public readonly record struct StoredValue(string? Text, double Number = 0);

/// <summary>What the player should be told about their save.</summary>
public enum SaveNotice
{
    /// <summary>The save was damaged and its backup was loaded.</summary>
    RestoredBackup,

    /// <summary>The save was damaged and there was no usable backup.</summary>
    StartedAfresh,

    /// <summary>Progress cannot be written: the folder is read-only or the disk is full.</summary>
    CannotWrite,

    /// <summary>Some of the save made no sense. It was put right or started afresh, and what it said is kept.</summary>
    Repaired,

    /// <summary>The file of the day's video counts was damaged.</summary>
    CountersLost,

    /// <summary>The save was missing and its backup was loaded.</summary>
    RestoredMissing,

    /// <summary>The save was missing and its backup was damaged, so the game started afresh.</summary>
    MissingAndBackupDamaged,

    /// <summary>A link, pipe or folder stood in the place of one of the game's files. It was moved aside, never used.</summary>
    SetAside,

    /// <summary>One of the game's files had a second name, perhaps outside the folder. It was moved aside, never written to.</summary>
    SecondName,

    /// <summary>Some values could be read but never written again. They were left out, and the whole file is kept.</summary>
    LeftOut,

    /// <summary>The save was written by a newer version of the game. It is played as it stands and keeps its version.</summary>
    NewerVersion,

    /// <summary>Part of the save was missing or could not be written again, and the backup's copy of that part was loaded.</summary>
    FromBackup,

    /// <summary>The disk would not let the save be read. It is kept whole under another name, and its backup was loaded.</summary>
    UnreadableRestored,

    /// <summary>The disk would not let the save or its backup be read. It is kept whole under another name, and this is a new game.</summary>
    UnreadableAfresh,

    /// <summary>The disk would let neither the save nor its backup be read. Both are kept whole under other names: a new game.</summary>
    UnreadableBoth,

    /// <summary>The disk would not let the backup be read. It is kept whole under another name; the save was loaded and makes a new one.</summary>
    BackupUnreadable,
}

/// <summary>Where the key-value store is kept between runs.</summary>
public interface ISaveStorage
{
    public Dictionary<string, StoredValue> Read();

    /// <summary>What the older copy held when the save was read: the game falls back on it for a value that it finds spoilt.</summary>
    public IReadOnlyDictionary<string, StoredValue> Backup => NoBackup.Values;

    /// <summary>Stores the whole state. It takes a copy and returns at once.</summary>
    /// <param name="urgent">Do not wait for more changes to gather.</param>
    public void Write(Dictionary<string, StoredValue> values, bool urgent);

    /// <summary>Waits for the last write.</summary>
    public void Close();

    public bool TryTakeNotice(out SaveNotice notice);

    /// <summary>The files that the notice last taken of this kind speaks of, in the order that its text names them; most name none.</summary>
    public IReadOnlyList<KeptFile> DetailsOf(SaveNotice notice) => [];

    /// <summary>The player's other files, kept where the save is.</summary>
    public IFileStorage Files { get; }
}

file static class NoBackup
{
    public static readonly IReadOnlyDictionary<string, StoredValue> Values = new Dictionary<string, StoredValue>();
}
