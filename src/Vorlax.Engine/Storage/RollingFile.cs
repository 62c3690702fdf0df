using System.Text;

namespace Vorlax.Engine.Storage;

/// <summary>
/// A text file of bounded size: when full it becomes "name.old" and starts again. Lines that cannot be written are dropped.
/// </summary>
public sealed class RollingFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;

    public void AppendLine(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                stream ??= Open();
                if (stream.Position > 0 && stream.Position + bytes.Length > maxBytes)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    stream = Open();
                }

                stream.Write(bytes);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
