using System.Globalization;

namespace MarlinModule;

/// <summary>The mediation's own log, which is off unless <see cref="openLog"/> is set.</summary>
public static class LogHelper
{
    public static ref bool openLog => ref World.State<Switches>().Open;

    /// <summary>Sends the lines to the ad platform in place of the debug log.</summary>
    public static ref bool useSDKLog => ref World.State<Switches>().ToPlatform;

    public static void logI(string text) => Write(openLog, Log.Info, text);

    public static void logI(string format, params object?[] values) => logI(string.Format(CultureInfo.InvariantCulture, format, values));

    public static void logE(string text) => Write(openLog, Log.Error, text);

    /// <summary>Written even while the log is off.</summary>
    public static void logE(string format, params object?[] values) =>
        Write(true, Log.Error, string.Format(CultureInfo.InvariantCulture, format, values));

    private static void Write(bool wanted, Action<string> debugLog, string text)
    {
        if (wanted)
        {
            (useSDKLog ? PlatManager.CurrentPlat.log : debugLog)(text);
        }
    }

    private sealed class Switches
    {
        public bool Open;
        public bool ToPlatform;
    }
}
