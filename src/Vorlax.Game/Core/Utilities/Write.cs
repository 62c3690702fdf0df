namespace Vorlax;

/// <summary>The channel for chatty trace lines. It is switched off.</summary>
public static class Write
{
    public static void Log(object? message)
    {
    }

    public static void LogWarning(object? message)
    {
    }

    public static void LogError(object? message)
    {
    }
}
