namespace Vorlax.Engine.Storage;

/// <summary>Something other than a plain file of a sensible size stands under the name.</summary>
public sealed class UnfitFileException(string path, EntryKind kind, string what)
    : IOException($"{System.IO.Path.GetFileName(path)} is {what}.")
{
    /// <summary>The entry that is unfit: the file itself, or a folder on its way.</summary>
    public string Path { get; } = path;

    /// <summary>What stands there; <see cref="EntryKind.File"/> for a file that is too large.</summary>
    public EntryKind Kind { get; } = kind;

    /// <summary>A plain file that has another name too, perhaps outside the folder, so that what is written to it shows there.</summary>
    public bool SecondName { get; init; }
}
