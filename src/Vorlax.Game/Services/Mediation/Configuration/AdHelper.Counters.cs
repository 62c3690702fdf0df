/*
 * Counts today's plays of each unit and position in DataHelper, under keys that contain
 * GetDayKey's text, so a new day starts at 0 with no reset step. DataHelper.load finds an earlier
 * day's counts by that same text, so it must stay part of every count key.
 */
using System.Globalization;

namespace MarlinModule;

public sealed partial class AdHelper
{
    public static string GetDayKey() => Clock.Now.ToString(DaridorAPI.DayFormat, CultureInfo.InvariantCulture);

    public static string GetUniqueKey(AdDetail unit) => $"{GetDayKey()}_pushitem_{unit.mAdUnitType}_{unit.mAdAppID}_{unit.mAdUnitID}";

    public static int GetPushItemAlreadyPlayTimesToday(AdDetail unit) => DataHelper.GetInt(GetUniqueKey(unit), 0);

    public static void AddPushItemAlreadyPlayTimesToday(AdDetail unit) => DataHelper.Increment(GetUniqueKey(unit));

    public static bool isPushItemHasPlayTimeToday(AdDetail unit) => GetPushItemAlreadyPlayTimesToday(unit) < unit.mAdUnitLimit;

    public static int GetAdPlayedTimesToDayAtPosition(int position) => DataHelper.GetInt(PositionKey(position), 0);

    public static void AddAdPlayedTimesToDayAtPosition(int position) => DataHelper.Increment(PositionKey(position));

    private static string PositionKey(int position) => $"position_{position.ToText()}_{GetDayKey()}";
}
