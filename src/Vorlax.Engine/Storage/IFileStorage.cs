namespace Vorlax.Engine.Storage;

/// <summary>
/// The player's files beside the save, such as the ad counters and the content packs. A name is relative to the player's folder,
/// with "/" between its parts. Every member may be called from any thread.
/// </summary>
public interface IFileStorage
{
    /// <summary>Whether a plain file is there, or a write of it is on its way.</summary>
    public bool Exists(string name);

    /// <summary>
    /// The whole file, or null when there is none. A write that is still on its way reads as done. A link, pipe or folder in the
    /// file's place is moved aside and reads as none.
    /// </summary>
    /// <exception cref="UnfitFileException">The file holds more than <paramref name="maxBytes"/>.</exception>
    public byte[]? Read(string name, long maxBytes = PlainFile.MostBytes);

    /// <summary>Opens the file for reading, or gives null when there is none, as <see cref="Read"/> does.</summary>
    public Stream? OpenRead(string name);

    /// <summary>Replaces the whole file. It keeps the bytes and returns at once; a write that the disk refuses is dropped.</summary>
    public void Write(string name, byte[] content);

    /// <summary>
    /// Adds a line to a text file of bounded size, which becomes "name.old" when full. A line that cannot be written is dropped.
    /// </summary>
    public void AppendLine(string name, string line);

    /// <summary>Renames a file to "name.damaged-N", so that writing a new one does not destroy it. False if that cannot be done.</summary>
    public bool TrySetAside(string name);

    /// <summary>Waits for the writes that were asked for so far.</summary>
    public void Close();
}
