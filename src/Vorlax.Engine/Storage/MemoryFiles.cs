namespace Vorlax.Engine.Storage;

/// <summary>Files that last as long as the object does.</summary>
public sealed class MemoryFiles : IFileStorage
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, byte[]> files = [];

    /// <summary>The names of the files, in no particular order.</summary>
    public IReadOnlyList<string> Names
    {
        get
        {
            lock (gate)
            {
                return [.. files.Keys];
            }
        }
    }

    public bool Exists(string name) => Read(name) != null;

    public byte[]? Read(string name)
    {
        string key = FileName.Plain(name);
        lock (gate)
        {
            return files.GetValueOrDefault(key);
        }
    }

    public Stream? OpenRead(string name) => Read(name) is { } bytes ? new MemoryStream(bytes, writable: false) : null;

    public void Write(string name, byte[] content)
    {
        string key = FileName.Plain(name);
        lock (gate)
        {
            files[key] = [.. content];
        }
    }

    public bool TrySetAside(string name)
    {
        string key = FileName.Plain(name);
        lock (gate)
        {
            if (!files.Remove(key, out byte[]? content))
            {
                return false;
            }

            int number = 1;
            while (files.ContainsKey($"{key}.damaged-{number}"))
            {
                number++;
            }

            files[$"{key}.damaged-{number}"] = content;
            return true;
        }
    }

    public void Close()
    {
    }
}
