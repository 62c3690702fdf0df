/*
 * Keeps named files in memory, as whole byte arrays or, once a line is appended, as growing
 * streams. A write turns a stream back into an array, and an append does the reverse, carrying the
 * content over. Reads look among the streams first. One lock guards both dictionaries, and names
 * pass through FileName.Plain before they serve as keys.
 */
namespace Vorlax.Engine.Storage;

/// <summary>Files that last as long as the object does.</summary>
public sealed class MemoryFiles : IFileStorage
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, byte[]> files = [];
    private readonly Dictionary<string, MemoryStream> logs = [];

    /// <summary>The names of the files, in no particular order.</summary>
    public IReadOnlyList<string> Names
    {
        get
        {
            lock (gate)
            {
                return [.. files.Keys, .. logs.Keys];
            }
        }
    }

    /// <summary>
    /// Lifts the size limit, so that a large file counts as present instead of throwing.
    /// </summary>
    public bool Exists(string name) => Read(name, long.MaxValue) != null;

    public byte[]? Read(string name, long maxBytes = PlainFile.MostBytes)
    {
        string key = FileName.Plain(name);
        byte[]? content;
        lock (gate)
        {
            content = logs.TryGetValue(key, out var log) ? log.ToArray() : files.GetValueOrDefault(key);
        }

        return content?.Length > maxBytes ? throw PlainFile.TooLarge(key, maxBytes) : content;
    }

    public Stream? OpenRead(string name) => Read(name) is { } bytes ? new MemoryStream(bytes, writable: false) : null;

    public void Write(string name, byte[] content)
    {
        string key = FileName.Plain(name);
        lock (gate)
        {
            logs.Remove(key);
            // Copied, so that later changes to the caller's array don't reach the file.
            files[key] = [.. content];
        }
    }

    public void AppendLine(string name, string line)
    {
        string key = FileName.Plain(name);
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            if (!logs.TryGetValue(key, out var log))
            {
                logs[key] = log = new MemoryStream();
                log.Write(files.Remove(key, out byte[]? earlier) ? earlier : []);
            }

            // An empty log takes even an oversized line, so an empty one never replaces ".old".
            // With 1,048,570 bytes held, 6 more fit and 7 roll it.
            if (log.Length > 0 && log.Length + bytes.Length > RollingFile.MostBytes)
            {
                files[key + ".old"] = log.ToArray();
                log.SetLength(0);
            }

            log.Write(bytes);
        }
    }

    public bool TrySetAside(string name)
    {
        string key = FileName.Plain(name);
        lock (gate)
        {
            // A log becomes a plain file first, so that the removal below finds either kind.
            if (logs.Remove(key, out var log))
            {
                files[key] = log.ToArray();
            }

            if (!files.Remove(key, out byte[]? content))
            {
                return false;
            }

            int number = 1;
            // Takes the first free number: with ".damaged-1" present, the content goes to
            // ".damaged-2".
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
