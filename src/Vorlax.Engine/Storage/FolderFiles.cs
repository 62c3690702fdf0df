namespace Vorlax.Engine.Storage;

/// <summary>
/// The player's files in a folder. Writes go to the disk on a thread of their own, each replacing its file whole, so that the frame
/// never waits for the disk and a crash leaves the old content or the new.
/// </summary>
public sealed class FolderFiles(string folder) : IFileStorage
{
    private readonly Lock gate = new();

    /// <summary>The latest content of each file that is still to be written.</summary>
    private readonly Dictionary<string, byte[]> unwritten = [];
    private Task writing = Task.CompletedTask;
    private bool isWriting;

    public bool Exists(string name)
    {
        string key = FileName.Plain(name);
        lock (gate)
        {
            if (unwritten.ContainsKey(key))
            {
                return true;
            }
        }

        return File.Exists(PathOf(key));
    }

    public byte[]? Read(string name)
    {
        using Stream? stream = OpenRead(name);
        if (stream == null)
        {
            return null;
        }

        var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    public Stream? OpenRead(string name)
    {
        string key = FileName.Plain(name);
        lock (gate)
        {
            if (unwritten.TryGetValue(key, out byte[]? content))
            {
                return new MemoryStream(content, writable: false);
            }
        }

        try
        {
            return new FileStream(PathOf(key), FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, byte[] content)
    {
        string key = FileName.Plain(name);
        lock (gate)
        {
            unwritten[key] = [.. content];
            if (!isWriting)
            {
                isWriting = true;
                writing = Task.Run(WriteAll);
            }
        }
    }

    public bool TrySetAside(string name)
    {
        string path = PathOf(FileName.Plain(name));
        return File.Exists(path) && DamagedFile.TrySetAside(path);
    }

    public void Close()
    {
        Task last;
        lock (gate)
        {
            last = writing;
        }

        last.Wait();
    }

    private string PathOf(string key) => Path.Combine([folder, .. key.Split('/')]);

    private void WriteAll()
    {
        while (true)
        {
            string key;
            byte[] content;
            lock (gate)
            {
                if (unwritten.Count == 0)
                {
                    isWriting = false;
                    return;
                }

                (key, content) = unwritten.First();
            }

            try
            {
                string path = PathOf(key);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                AtomicFile.Write(path, content);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The file keeps what it had; whoever wrote it learns of that from what it reads next time.
            }

            lock (gate)
            {
                // A newer content that came in meanwhile is written on the next round.
                if (unwritten.TryGetValue(key, out byte[]? latest) && latest == content)
                {
                    unwritten.Remove(key);
                }
            }
        }
    }
}
