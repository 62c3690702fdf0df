namespace Vorlax.Engine.Storage;

/// <summary>
/// The player's files beside the save, such as the ad counters and the content packs. A name is relative to the player's folder,
/// with "/" between its parts. Every member may be called from any thread.
/// </summary>
public interface IFileStorage
{
    bool Exists(string name);

    /// <summary>The whole file, or null when there is none. A write that is still on its way reads as done.</summary>
    byte[]? Read(string name);

    /// <summary>Opens the file for reading, or gives null when there is none. A write that is still on its way reads as done.</summary>
    Stream? OpenRead(string name);

    /// <summary>Replaces the whole file. It keeps the bytes and returns at once; a write that the disk refuses is dropped.</summary>
    void Write(string name, byte[] content);

    /// <summary>Renames a file to "name.damaged-N", so that writing a new one does not destroy it. False if that cannot be done.</summary>
    bool TrySetAside(string name);

    /// <summary>Waits for the writes that were asked for so far.</summary>
    void Close();
}
