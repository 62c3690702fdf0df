/*
 * Tracks units through loading: LoaderManager adds a batch to Loadings, and loadResult takes each
 * unit out again and, after a failure, puts it in Fails for 30 s. Loaded units enter Readys
 * through addReady and leave through RemoveReady. The abstract methods make the choices based on
 * these lists.
 */
namespace MarlinModule;

/// <summary>Keeps which units of each pool are loading, ready or in quarantine. A strategy decides what to load.</summary>
public abstract class ILoader
{
    private const int QuarantineMs = 30000;

    /// <summary>
    /// Copied from the configuration on first use, and again as long as the copy is empty. Once
    /// filled it is kept, so later changes to the tables do not reach it.
    /// </summary>
    public AdPools Items => field is { Count: > 0 } ? field : field = PushDataManager.copyAds();

    /// <summary>Highest eCPM first.</summary>
    public AdPools Readys { get; } = [];

    public AdPools Loadings { get; } = [];

    public AdPools Fails { get; } = [];

    /// <summary>Failed loads of each unit since its last good one.</summary>
    public Dictionary<string, int> LoadFailTimesMap { get; } = [];

    public abstract List<AdDetail>? getNextLoadItems(AdType pool);

    public abstract AdDetail? getNextReadyAd(AdType pool);

    public abstract bool NeedCacheNext(AdType pool);

    public abstract bool CheckCanLoadAd(AdType pool);

    public abstract void printStatus(AdType pool);

    public int getLoadFailTimes(AdDetail unit) => LoadFailTimesMap.GetValueOrDefault(unit.Key);

    public void addLoading(AdType pool, AdDetail unit) => AddOnce(Loadings.Of(pool), unit);

    /// <summary>
    /// A unit whose daily limit is used up is left out, and sorting after each addition keeps the
    /// list in order.
    /// </summary>
    public void addReady(AdType pool, AdDetail unit)
    {
        if (AdHelper.isPushItemHasPlayTimeToday(unit))
        {
            AddOnce(Readys.Of(pool), unit);
            Readys.Of(pool).Sort(AdDetail.BestFirst);
        }
    }

    /// <summary>True if ready units remain.</summary>
    public bool RemoveReady(AdType pool, AdDetail unit)
    {
        Readys.Of(pool).Remove(unit);
        return Readys.Of(pool).Count > 0;
    }

    public void loadResult(bool ok, AdType pool, AdDetail? unit)
    {
        if (unit is null)
        {
            return;
        }

        Loadings.Of(pool).Remove(unit);
        if (ok)
        {
            // Success ends the count: two failures give 2, and after a good load getLoadFailTimes
            // is 0 again.
            LoadFailTimesMap.Remove(unit.Key);
            LoaderManager.notifyLog("{0}, 加载成功[{1}, {2}]， 清除失败次数", unit.Key, pool, unit.mAdUnitType);
            Fails.Of(pool).Remove(unit);
            return;
        }

        int failures = LoadFailTimesMap[unit.Key] = getLoadFailTimes(unit) + 1;
        LoaderManager.notifyLog("{0}, 加载失败[{1}, {2}]， 当前失败次数为: {3}", unit.Key, pool, unit.mAdUnitType, failures);
        AddOnce(Fails.Of(pool), unit);
        GHandler.WaitForMillSeconds(QuarantineMs, () =>
        {
            // False if a good load has already freed the unit, so nothing is logged then. The
            // failure count is not touched here.
            if (Fails.Of(pool).Remove(unit))
            {
                LoaderManager.notifyLog("[{0}, {1}]失败30s, 被移除失败列表", unit.mAdUnitType, unit.mAdUnitID);
            }
        });
    }

    private static void AddOnce(List<AdDetail> units, AdDetail unit)
    {
        if (!units.Contains(unit))
        {
            units.Add(unit);
        }
    }
}
