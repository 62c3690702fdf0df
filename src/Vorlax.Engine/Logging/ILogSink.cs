/*
 * Defines the severities and the sink to which RunLog passes each entry.
 */
namespace Vorlax.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public interface ILogSink
{
    public void Write(LogLevel level, string text);
}
