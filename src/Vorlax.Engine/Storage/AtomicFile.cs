namespace Vorlax.Engine.Storage;

public static class AtomicFile
{
    private const string TemporaryEnding = ".tmp";

    /// <summary>Replaces a file so that a crash at any moment leaves the old content or the new, never a mixture.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        // A fresh name, created only if nothing is there: a file or link planted under a name known in advance is never written through.
        string temporary = $"{path}.{Path.GetRandomFileName()}{TemporaryEnding}";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (backupPath != null && File.Exists(path))
            {
                File.Replace(temporary, path, backupPath);
            }
            else
            {
                File.Move(temporary, path, overwrite: true);
            }
        }
        finally
        {
            DeleteQuietly(temporary);
        }
    }

    /// <summary>Removes what writes of that file left behind when the process died. A link is removed itself, never what it points at.</summary>
    public static void RemoveLeftovers(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string name = Path.GetFileName(path);
        try
        {
            // Earlier versions wrote through one fixed name.
            DeleteQuietly(path + TemporaryEnding);
            foreach (string leftover in Directory.EnumerateFiles(folder, name + ".*" + TemporaryEnding))
            {
                DeleteQuietly(leftover);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only tidying: what is left is never read.
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            // Deleting a link unlinks the link alone; a folder of that name is refused and stays.
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A leftover that cannot be deleted is harmless: nothing ever writes through it.
        }
    }
}
