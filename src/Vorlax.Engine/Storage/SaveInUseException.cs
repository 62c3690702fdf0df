namespace Vorlax.Engine.Storage;

/// <summary>The game cannot be sure that it alone has the save in a folder, so it does not start on it.</summary>
public sealed class SaveInUseException : Exception
{
    public SaveInUseException(string folder, Exception cause)
        : this(
            "Vorlax is already running", $"Vorlax is already running with the save in {folder}. Close it first, or use --data-dir.", cause)
    {
    }

    private SaveInUseException(string title, string message, Exception cause)
        : base(message, cause) => Title = title;

    /// <summary>A few words for the title of the window that says so.</summary>
    public string Title { get; }

    /// <summary>
    /// Something other than a plain file stands where the game keeps its lock, so it cannot tell whether another copy has the save.
    /// </summary>
    public static SaveInUseException Blocked(string folder, UnfitFileException cause) => new(
        "Vorlax cannot lock its save",
        $"{cause.Message} Vorlax keeps its lock there, so it cannot make sure that no other copy of the game is using the save in " +
        $"{folder}. Remove it and start again, or use --data-dir.",
        cause);
}
