namespace Vorlax.Engine.Storage;

/// <summary>Another instance holds the lock on the save's folder.</summary>
public sealed class SaveInUseException(string folder, Exception cause)
    : Exception($"Another instance holds the save in {folder}.", cause)
{
    public string Folder { get; } = folder;
}
