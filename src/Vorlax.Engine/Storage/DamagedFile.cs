namespace Vorlax.Engine.Storage;

public static class DamagedFile
{
    private const int MostKept = 10_000;

    /// <summary>Renames a file to "name.damaged-N", so that writing a new one does not destroy it. False if the disk refuses.</summary>
    public static bool TrySetAside(string path) => TrySetAside(path, out _);

    /// <summary>Renames whatever stands there unless it is a plain file or nothing, as <see cref="TrySetAside(string)"/> does.</summary>
    /// <returns>True if something was moved aside.</returns>
    public static bool TrySetAsideUnfit(string path, out string newPath)
    {
        newPath = "";
        return PlainFile.Look(path) is not (EntryKind.File or EntryKind.Missing) && TrySetAside(path, out newPath);
    }

    /// <inheritdoc cref="TrySetAside(string)"/>
    /// <remarks>Whatever stands there is renamed, a link, a pipe or a folder too, and never what a link points at.</remarks>
    public static bool TrySetAside(string path, out string newPath)
    {
        int number = 1;
        try
        {
            while (PlainFile.Look($"{path}.damaged-{number}") != EntryKind.Missing)
            {
                // A folder that cannot be looked into shows something under every name.
                if (++number > MostKept)
                {
                    throw new IOException($"There are {MostKept} damaged copies of {Path.GetFileName(path)} already.");
                }
            }

            newPath = $"{path}.damaged-{number}";
            PlainFile.Rename(path, newPath);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            newPath = "";
            return false;
        }
    }
}
