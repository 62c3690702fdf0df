using System.Globalization;

namespace DataCenter;

public enum CurrentTime
{
    Year,
    Month,
    Day,
    Hour,
    Minute,
    Second,
    Millisecond,
    Date,
    Time,
    All,
}

/// <summary>Wall-clock stamps that survive a restart, and the local time as text.</summary>
public static class GameTimeManager
{
    private const string StampPrefix = "Time_";
    private const string StampFormat = "yyyy-MM-dd HH:mm:ss";
    private const int SecondsPerDay = 86400;

    public static void RecordTime(string name) => SaveStore.SetString(StampPrefix + name, NowAs(StampFormat));

    /// <summary>Seconds since a stamp: negative when it lies in the future, 0 when there is none.</summary>
    public static double CalculateTimeToNow(string name)
    {
        string text = SaveStore.GetString(StampPrefix + name, "");
        return DateTime.TryParseExact(text, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stamp)
            ? (Clock.Now - stamp).TotalSeconds
            : 0;
    }

    /// <summary>
    /// Seconds that a wait has run. If the clock was set back the wait starts anew, or it would last until the clock had caught up.
    /// </summary>
    public static double SecondsWaited(string name)
    {
        double elapsed = CalculateTimeToNow(name);
        if (elapsed < 0)
        {
            RecordTime(name);
        }

        return Math.Max(elapsed, 0);
    }

    public static int GetLeftSecondsToday() => SecondsPerDay - (int)Clock.Now.TimeOfDay.TotalSeconds;

    /// <summary>Seconds as hh:mm:ss. The hours do not wrap, and a negative time reads as zero.</summary>
    public static string ConvertToString(int seconds)
    {
        seconds = Math.Max(seconds, 0);
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}");
    }

    public static string? getCurrentTime(CurrentTime part) => part switch
    {
        CurrentTime.Year => NowAs("yy"),
        CurrentTime.Month => NowAs("MM"),
        CurrentTime.Day => NowAs("dd"),
        CurrentTime.Hour => NowAs("HH"),
        CurrentTime.Minute => NowAs("mm"),
        CurrentTime.Second => NowAs("ss"),
        CurrentTime.Millisecond => NowAs("ff"),
        CurrentTime.Date => NowAs("yy.MM.dd"),
        CurrentTime.Time => NowAs("HH.mm.ss"),
        CurrentTime.All => NowAs("yy.MM.dd.HH.mm.ss"),
        _ => null,
    };

    private static string NowAs(string format) => Clock.Now.ToString(format, CultureInfo.InvariantCulture);
}
