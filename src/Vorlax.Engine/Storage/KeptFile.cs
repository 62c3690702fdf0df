namespace Vorlax.Engine.Storage;

/// <summary>A file of the game's, or whatever stood in its place, that was kept under another name in its folder rather than used.</summary>
/// <param name="Path">Where it stood.</param>
/// <param name="NewPath">The name it is kept under now.</param>
/// <param name="Reason">Why it was not used, in the disk's words or in words of what stood there; empty where the notice says why.</param>
/// <param name="SecondName">A plain file that had another name too, perhaps outside the folder.</param>
public sealed record KeptFile(string Path, string NewPath, string Reason = "", bool SecondName = false)
{
    public string Name => System.IO.Path.GetFileName(Path);

    public string NewName => System.IO.Path.GetFileName(NewPath);

    public string Folder => System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!;

    /// <summary>What the log says of it when it was moved aside for being no plain file of the game's own.</summary>
    public string MovedAside => SecondName
        ? $"{Name} in {Folder} was a second name of a file that may lie elsewhere, so nothing was written to it. It was moved aside " +
            $"as {NewName}, and a new {Name} was begun."
        : $"Something other than a plain file stood in {Folder} in the place of {Name}. It was moved aside as {NewName}, and nothing " +
            "was read or written through it.";
}
