namespace Vorlax.Engine;

/// <summary>The debug log of the current run.</summary>
public static class Log
{
    public static void Info(string text) => World.CurrentOrNone?.Log.Write(LogLevel.Info, text);

    public static void Warn(string text) => World.CurrentOrNone?.Log.Write(LogLevel.Warning, text);

    public static void Error(string text) => World.CurrentOrNone?.Log.Write(LogLevel.Error, text);

    /// <summary>Records a fault in the code. The game goes on; a test fails.</summary>
    public static void Exception(Exception exception) => World.CurrentOrNone?.Log.AddException(exception);

    /// <summary>Records content that was asked for and is not there, once for each name.</summary>
    public static void Missing(string kind, string name) => World.CurrentOrNone?.Log.AddMissing(kind, name);

    /// <summary>Runs a callback so that its failure is logged and does not take the frame with it.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
