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
}

/// <summary>Where the key-value store is kept between runs.</summary>
public interface ISaveStorage
{
    Dictionary<string, StoredValue> Read();

    /// <summary>Stores the whole state. It returns at once; the storage owns the array from here on.</summary>
    void Write(KeyValuePair<string, StoredValue>[] values);

    /// <summary>Waits for the last write.</summary>
    void Close();

    bool TryTakeNotice(out SaveNotice notice);
}
