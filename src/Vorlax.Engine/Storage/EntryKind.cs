namespace Vorlax.Engine.Storage;

/// <summary>What stands under a name, looked at without following a link.</summary>
public enum EntryKind
{
    Missing,
    File,
    Folder,
    Link,

    /// <summary>A pipe, a device or a socket.</summary>
    Other,
}
