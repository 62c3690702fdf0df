namespace Vorlax.Engine.Storage;

/// <summary>
/// The player's files in a folder. Writes go to the disk on a thread of their own, each replacing its file whole, so that the frame
/// never waits for the disk and a crash leaves the old content or the new. Only plain files inside the folder are read or written:
/// a link, pipe or folder in a file's place, or a link on the way to it, is moved aside.
/// </summary>
/// <param name="setAside">Hears of what was moved aside. It must take calls from any thread.</param>
public sealed class FolderFiles(string folder, Action<KeptFile>? setAside = null) : IFileStorage
{
    private readonly Lock gate = new();

    /// <summary>The latest content of each file that is still to be written.</summary>
    private readonly Dictionary<string, byte[]> unwritten = [];
    private readonly Dictionary<string, RollingFile> logs = [];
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

        return Guarded(key, path => PlainFile.Look(path) == EntryKind.File ? path : null) != null;
    }

    public byte[]? Read(string name, long maxBytes = PlainFile.MostBytes)
    {
        string key = FileName.Plain(name);
        lock (gate)
        {
            if (unwritten.TryGetValue(key, out byte[]? content))
            {
                return [.. content];
            }
        }

        return Guarded(key, path => PlainFile.ReadAll(path, maxBytes));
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

        return Guarded(key, path => PlainFile.OpenRead(path, PlainFile.MostBytes));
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

    public void AppendLine(string name, string line)
    {
        string key = FileName.Plain(name);
        RollingFile? log;
        lock (gate)
        {
            if (!logs.TryGetValue(key, out log))
            {
                log = Guarded(key, path => new RollingFile(path, setAside: setAside));
                if (log == null)
                {
                    return;
                }

                logs[key] = log;
            }
        }

        log.AppendLine(line);
    }

    public bool TrySetAside(string name)
    {
        string path = PathOf(FileName.Plain(name));
        return PlainFile.Look(path) != EntryKind.Missing && DamagedFile.TrySetAside(path);
    }

    public void Close()
    {
        Task last;
        lock (gate)
        {
            last = writing;
            foreach (var log in logs.Values)
            {
                // It opens again if another line comes.
                log.Dispose();
            }
        }

        last.Wait();
    }

    private string PathOf(string key) => Path.Combine([folder, .. key.Split('/')]);

    /// <summary>
    /// Uses a file's path once every folder on the way to it is a folder, not a link. What stands in the place of one of them, or of
    /// the file, is moved aside, and the file then reads as missing.
    /// </summary>
    private T? Guarded<T>(string key, Func<string, T?> use)
        where T : class
    {
        try
        {
            string[] parts = key.Split('/');
            for (int depth = 1; depth < parts.Length; depth++)
            {
                string on = Path.Combine([folder, .. parts[..depth]]);
                var kind = PlainFile.Look(on);
                if (kind is EntryKind.Link or EntryKind.Other)
                {
                    throw new UnfitFileException(on, kind, "not a folder");
                }
            }

            return use(PathOf(key));
        }
        catch (UnfitFileException exception) when (exception.Kind != EntryKind.File)
        {
            if (DamagedFile.TrySetAside(exception.Path, out string newPath))
            {
                setAside?.Invoke(new(exception.Path, newPath, SecondName: exception.SecondName));
            }

            return null;
        }
    }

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
                // What stood on the way is moved aside at the first try, and the second one writes.
                Func<string, string?> write = path =>
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    AtomicFile.Write(path, content);
                    return path;
                };
                _ = Guarded(key, write) ?? Guarded(key, write);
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
