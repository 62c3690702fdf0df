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
}

/// <summary>Where the key-value store is kept between runs.</summary>
public interface ISaveStorage
{
    Dictionary<string, StoredValue> Read();

    /// <summary>Stores the whole state. It takes a copy and returns at once.</summary>
    /// <param name="urgent">Do not wait for more changes to gather.</param>
    void Write(Dictionary<string, StoredValue> values, bool urgent);

    /// <summary>Waits for the last write.</summary>
    void Close();

    bool TryTakeNotice(out SaveNotice notice);

    /// <summary>The player's other files, kept where the save is.</summary>
    IFileStorage Files { get; }
}
