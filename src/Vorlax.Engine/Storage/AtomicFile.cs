namespace Vorlax.Engine.Storage;

public static class AtomicFile
{
    /// <summary>Replaces a file so that a crash at any moment leaves the old content or the new, never a mixture.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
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
}
