namespace Vorlax.Engine.Storage;

public static class AtomicFile
{
    private const string TemporaryEnding = ".tmp";

    /// <summary>Replaces a file so that a crash at any moment leaves the old content or the new, never a mixture.</summary>
    /// <param name="backupPath">
    /// Where the old content goes. Only a plain file or nothing may stand there, as whatever stands there is replaced.
    /// </param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        // A fresh name, created only if nothing is there: a file or link planted under a name known in advance is never written through.
        string temporary = $"{path}.{Path.GetRandomFileName()}{TemporaryEnding}";
        try
        {
            using (var stream = PlainFile.CreateNew(temporary))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (backupPath != null && PlainFile.Look(path) == EntryKind.File)
            {
                PlainFile.Replace(temporary, path, backupPath);
            }
            else
            {
                PlainFile.Rename(temporary, path);
            }
        }
        finally
        {
            PlainFile.Remove(temporary);
        }
    }

    /// <summary>Removes what writes of that file left behind when the process died. A link is removed itself, never what it points at.</summary>
    public static void RemoveLeftovers(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string name = Path.GetFileName(path);
        try
        {
            // Earlier versions wrote through one fixed name. Only names are listed here: no file is opened.
            PlainFile.Remove(path + TemporaryEnding);
            foreach (string leftover in Directory.EnumerateFiles(folder, name + ".*" + TemporaryEnding))
            {
                // A folder of that name is refused and stays; nothing ever writes through a leftover.
                PlainFile.Remove(leftover);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only tidying: what is left is never read.
        }
    }
}
