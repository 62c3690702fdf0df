using System.Globalization;

namespace Vorlax.Engine;

/// <summary>Writes the log to "game.log" in a folder.</summary>
public sealed class FileLog(string folder, TimeProvider time) : ILogSink, IDisposable
{
    private readonly RollingFile file = new(Path.Combine(folder, "game.log"));

    public void Write(LogLevel level, string text) =>
        file.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level} {text}"));

    public void Dispose() => file.Dispose();
}
