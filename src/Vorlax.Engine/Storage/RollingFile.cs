using System.Text;

namespace Vorlax.Engine.Storage;

/// <summary>
/// A text file of bounded size: when full it becomes "name.old" and starts again. Lines that cannot be written are dropped.
/// </summary>
/// <param name="setAside">
/// Hears of a link, pipe or folder that stood in the file's place or the older one's, or of a file with a second name, which was moved
/// aside for a plain file. It must take calls from any thread.
/// </param>
public sealed class RollingFile(string path, long maxBytes = RollingFile.MostBytes, Action<KeptFile>? setAside = null) : IDisposable
{
    /// <summary>The size at which a log starts again, unless it is given another.</summary>
    public const long MostBytes = 1 << 20;

    private readonly Lock gate = new();
    private FileStream? stream;

    public void AppendLine(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        KeptFile? movedAside = null;
        lock (gate)
        {
            try
            {
                stream ??= Open(ref movedAside);
                if (stream.Position > 0 && stream.Position + bytes.Length > maxBytes)
                {
                    Dispose();
                    Roll(ref movedAside);
                    stream = Open(ref movedAside);
                }

                stream.Write(bytes);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Dispose();
            }
        }

        if (movedAside != null)
        {
            setAside?.Invoke(movedAside);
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

    /// <summary>The full file takes the older one's place; anything but a plain file there is moved aside first, never replaced.</summary>
    private void Roll(ref KeptFile? movedAside)
    {
        string older = path + ".old";
        if (DamagedFile.TrySetAsideUnfit(older, out string newPath))
        {
            movedAside = new(older, newPath);
        }

        PlainFile.Rename(path, older);
    }

    /// <summary>
    /// Appends only to a plain file in the folder that has no other name: whatever else is there is moved aside, never written through.
    /// </summary>
    private FileStream Open(ref KeptFile? movedAside)
    {
        try
        {
            return PlainFile.OpenToAppend(path);
        }
        catch (UnfitFileException unfit) when (DamagedFile.TrySetAside(path, out string newPath))
        {
            movedAside = new(path, newPath, SecondName: unfit.SecondName);
            return PlainFile.OpenToAppend(path);
        }
    }
}
