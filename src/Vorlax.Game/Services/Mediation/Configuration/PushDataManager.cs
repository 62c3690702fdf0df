/*
 * Holds the tables that AdHelper fills and the loading and event code reads. They live in one
 * Tables object kept by World.State, and the properties hand out the live collections, so a
 * caller's change is seen by all. Code that needs lists of its own takes copyAds.
 */
namespace MarlinModule;

/// <summary>The parsed configuration.</summary>
public static class PushDataManager
{
    public static Dictionary<int, AdCoverParam> mConvertParams => World.State<Tables>().Rules;

    /// <summary>Each pool's units, highest eCPM first.</summary>
    public static AdPools mAdMap => World.State<Tables>().Pools;

    /// <summary>Where each pool may be offered: "", "all", "none" or a list of positions.</summary>
    public static Dictionary<AdType, string> mPosControl => World.State<Tables>().Positions;

    public static bool HasData() => mAdMap.Count > 0;

    public static AdCoverParam? findConvertParam(int position) => mConvertParams.GetValueOrDefault(position);

    public static string getPosStr(AdType type) => mPosControl.GetValueOrDefault(type, "").Trim();

    public static AdDetail? findAdDetail(AdType pool, string? platform, string? unitId) =>
        mAdMap.In(pool).FirstOrDefault(unit => unit.mAdPlat == platform && unit.mAdUnitID == unitId);

    public static int findAdDetailIndex(AdType pool, AdDetail unit) => mAdMap.GetValueOrDefault(pool)?.IndexOf(unit) ?? -1;

    /// <summary>
    /// The lists are new but the units are the same objects, so removing a unit from the copy
    /// leaves the configuration as it was.
    /// </summary>
    public static AdPools copyAds()
    {
        var copy = new AdPools();
        foreach ((var pool, var units) in mAdMap)
        {
            copy[pool] = [.. units];
        }

        return copy;
    }

    /// <summary>
    /// Only the AD pool has a limit by position. Without a rule the limit is null and the
    /// comparison false, so nothing plays there; with a limit of 5, the fifth play is the last.
    /// </summary>
    public static bool checkCanPlayToday(int pos, AdType pool) =>
        (pool != AdType.AD || AdHelper.GetAdPlayedTimesToDayAtPosition(pos) < findConvertParam(pos)?.maxPlayTimeOneDay)
        && mAdMap.In(pool).Any(AdHelper.isPushItemHasPlayTimeToday);

    private sealed class Tables
    {
        public readonly Dictionary<int, AdCoverParam> Rules = [];
        public readonly AdPools Pools = [];
        public readonly Dictionary<AdType, string> Positions = [];
    }
}
