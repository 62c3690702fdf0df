namespace Vorlax.Engine.Storage;

public sealed class SaveInUseException(string folder, Exception cause)
    : Exception($"Vorlax is already running with the save in {folder}. Close it first, or use --data-dir.", cause);
