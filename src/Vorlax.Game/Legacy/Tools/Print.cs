/*
 * Passes each message on to the Write method of the same name, adding no filter itself.
 */
namespace Vorlax.Legacy;

/// <summary>A log that is switched off.</summary>
public static class Print
{
    public static void Log(object? message) => Write.Log(message);

    public static void LogWarning(object? message) => Write.LogWarning(message);

    public static void LogError(object? message) => Write.LogError(message);
}
