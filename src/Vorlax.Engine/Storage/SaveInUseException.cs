namespace Vorlax.Engine.Storage;

/// <summary>The game cannot be sure that it alone has the save in a folder, so it does not start on it.</summary>
public sealed class SaveInUseException : Exception
{
    /// <summary>Another copy holds the lock on the save's folder.</summary>
    public SaveInUseException(string folder, Exception cause)
        : base(Explain(folder, null, "The game"), cause) => Folder = folder;

    private SaveInUseException(string folder, UnfitFileException cause)
        : base(Explain(folder, cause, "The game"), cause)
    {
        Folder = folder;
        Blocker = cause;
    }

    public string Folder { get; }

    /// <summary>What stands where the lock is kept, when that rather than another copy is the reason; otherwise null.</summary>
    public UnfitFileException? Blocker { get; }

    /// <summary>
    /// Something other than a plain file stands where the game keeps its lock, so it cannot tell whether another copy has the save.
    /// </summary>
    public static SaveInUseException Blocked(string folder, UnfitFileException cause) => new(folder, cause);

    /// <summary>Why the game does not start, with the game called by its name.</summary>
    public string Explain(string game) => Explain(Folder, Blocker, game);

    private static string Explain(string folder, UnfitFileException? blocker, string game) => blocker is null
        ? $"{game} is already running with the save in {folder}."
        : $"{blocker.Message} {game} keeps its lock there, so it cannot make sure that no other copy of the game is using the save in " +
            $"{folder}.";
}
