/*
 * Decides for each ad pool which units to request next and which loaded unit to play, working from
 * the inherited Items, Loadings, Readys and Fails lists. NeedCacheNext tells whether a pool is
 * short of stock, CheckCanLoadAd whether any unit may be requested, and getNextLoadItems picks the
 * batch. Nothing is sorted here: units are taken in the order of Items and Readys, so whatever
 * fills those lists sets the priority.
 */
namespace MarlinModule;

/// <summary>Loads the best-paying units first.</summary>
public sealed class Loader_ECPM : ILoader
{
    /// <summary>This network is given up on sooner, and replaced without waiting.</summary>
    internal const string ImpatientPlatform = "huaweiad";

    private const int ImpatientRetries = 2;
    private const int Stock = 3;

    public static int getBatchSize(AdType pool) => DataHelper.GetInt(AdHelper.BatchSizeKey(pool), AdHelper.DefaultBatchSize);

    public override List<AdDetail>? getNextLoadItems(AdType pool)
    {
        if (Items.In(pool).Count == 0)
        {
            return null;
        }

        // At least one unit is asked for, even if the configured size is 0 or negative. An empty
        // batch means that all units are blocked for now, while the null above means that the pool
        // has no units.
        List<AdDetail> batch = [.. Items.In(pool).Where(unit => checkCanLoad(pool, unit)).Take(Math.Max(1, getBatchSize(pool)))];
        LoaderManager.notifyLog(batch.Count > 0 ? $"{pool} 存在可请求广告 {batch[0].mAdUnitID}" : $"{pool} 广告池暂时没有可以缓存的广告");
        return batch;
    }

    public override AdDetail? getNextReadyAd(AdType pool) => Readys.In(pool).FirstOrDefault();

    /// <summary>
    /// Units still loading count as stock: 1 ready and 2 loading make 3, so a video pool asks for
    /// no more.
    /// </summary>
    public override bool NeedCacheNext(AdType pool) =>
        Items.In(pool).Count > 0 && Readys.In(pool).Count + Loadings.In(pool)
            .Count < (pool is AdType.OpenScreen or AdType.Banner ? 1 : Stock);

    public override bool CheckCanLoadAd(AdType pool) => Items.In(pool).Any(unit => checkCanLoad(pool, unit));

    public bool checkCanLoad(AdType pool, AdDetail unit) =>
        (pool == AdType.Banner || AdHelper.isPushItemHasPlayTimeToday(unit))
        && !Fails.In(pool).Concat(Loadings.In(pool)).Concat(Readys.In(pool)).Contains(unit)
        && !checkIsFailTimeLimit(pool, unit);

    /// <summary>
    /// With 2 retries a unit is still allowed at 1 failure and blocked at 2.
    /// </summary>
    public bool checkIsFailTimeLimit(AdType pool, AdDetail unit) => getLoadFailTimes(unit)
        >= (unit.mAdPlat == ImpatientPlatform ? ImpatientRetries : DataHelper.GetInt(AdHelper.RetriesKey(pool), AdHelper.DefaultRetries));

    public override void printStatus(AdType pool)
    {
        Gap();
        LoaderManager.notifyLog(">>>>>>>>>> 广告池 {0} 的当前状态开始 <<<<<<<<<<", pool);
        if (Items.In(pool).Count == 0)
        {
            LoaderManager.notifyLog("广告池 {0}没有广告配置数据", pool);
            return;
        }

        foreach (var unit in Items.In(pool))
        {
            string status = Readys.In(pool).Contains(unit) ? "缓存成功" : Loadings.In(pool).Contains(unit) ? "缓存中" : "失败: {3}, 失败列表? {4}";
            LoaderManager.notifyLog(
                "[{0}, {1}, {2}] " + status, unit.mAdPlat, unit.mAdUnitID, unit.mAdUnitECPM, getLoadFailTimes(unit), Fails.In(pool).Contains(unit));
        }

        if (Readys.In(pool).Count == 0)
        {
            LoaderManager.notifyLog("广告池{0}没有加载好的广告位", pool);
        }

        LoaderManager.notifyLog(">>>>>>>>>> 广告池 {0} 的当前状态结束 <<<<<<<<<<", pool);
        Gap();
    }

    private static void Gap()
    {
        for (int i = 0; i < 3; i++)
        {
            LoaderManager.notifyLog("");
        }
    }
}
