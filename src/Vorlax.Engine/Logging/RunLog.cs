namespace Vorlax.Engine;

/// <summary>Passes a run's log on, and remembers what went wrong in it.</summary>
public sealed class RunLog(ILogSink? sink)
{
    // A component that throws on every frame must not fill the memory.
    private const int ExceptionsKept = 32;

    public List<Exception> Exceptions { get; } = [];

    /// <summary>Entries read "kind: name".</summary>
    public SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);

    public void Write(LogLevel level, string text) => sink?.Write(level, text);

    internal void AddException(Exception exception)
    {
        if (Exceptions.Count < ExceptionsKept)
        {
            Exceptions.Add(exception);
        }

        Write(LogLevel.Error, exception.ToString());
    }

    internal void AddMissing(string kind, string name)
    {
        if (Missing.Add($"{kind}: {name}"))
        {
            Write(LogLevel.Warning, $"Missing {kind}: {name}");
        }
    }
}
