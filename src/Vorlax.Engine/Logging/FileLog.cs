using System.Globalization;

namespace Vorlax.Engine;

/// <summary>Writes the log to "game.log" in a folder.</summary>
public sealed class FileLog : ILogSink, IDisposable
{
    private readonly RollingFile file;
    private readonly TimeProvider time;

    public FileLog(string folder, TimeProvider time)
    {
        file = new(Path.Combine(folder, "game.log"), setAside: MovedAside);
        this.time = time;
    }

    /// <summary>Hears of whatever stood in the log's place and was moved aside. It may be called from any thread.</summary>
    public Action<KeptFile>? SetAside { get; set; }

    public void Write(LogLevel level, string text) =>
        file.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level} {text}"));

    public void Dispose() => file.Dispose();

    /// <summary>Whoever hears of it writes it down; until someone does, the log says so itself.</summary>
    private void MovedAside(KeptFile kept)
    {
        if (SetAside is { } tell)
        {
            tell(kept);
            return;
        }

        Write(LogLevel.Warning, kept.MovedAside);
    }
}
