/*
 * Runs the load cycle of all pools on top of mLoader's lists. startInit subscribes to LoadEvents
 * and starts each pool; startLoad sends a batch to the platform and arms a timer for each unit.
 * OnLoadResult or OnTimeout then settles the unit and may start the next batch, while OnPlayResult
 * counts a play and takes the unit out, and OnClose refills the pool. Timers, loader and listeners
 * share one State object.
 */
using System.Globalization;

namespace MarlinModule;

/// <summary>Keeps every pool stocked with loaded units, and counts and reports what becomes of them.</summary>
public static class LoaderManager
{
    private const int TimeoutMs = 60000;
    private const int RetryMs = 60000;

    public static ref Action<AdType, AdDetail>? LoadAdEvent => ref S.LoadAdEvent;

    public static ref Action<string>? LogEvent => ref S.LogEvent;

    public static ILoader mLoader => S._loader;

    private static State S => World.State<State>();

    private static IPlat Plat => PlatManager.CurrentPlat;

    public static AdDetail? getReadyAd(AdType pool) => mLoader.getNextReadyAd(pool);

    public static void removeReady(AdType pool, AdDetail unit) => mLoader.RemoveReady(pool, unit);

    /// <summary>
    /// A text without values binds to this overload and is not formatted, so braces in it do no
    /// harm.
    /// </summary>
    public static void notifyLog(string text)
    {
        LogEvent?.Invoke(text);
        LogHelper.logI(text);
    }

    public static void notifyLog(string format, params object?[] values) =>
        notifyLog(string.Format(CultureInfo.InvariantCulture, format, values));

    /// <summary>
    /// Meant to run once, after the pools are parsed: each run adds its handlers again, and each
    /// report would then be handled twice.
    /// </summary>
    public static void startInit()
    {
        LoadEvents.LoadResultEvent += OnLoadResult;
        LoadEvents.PlayResultEvent += OnPlayResult;
        LoadEvents.ShowEvent += (position, data) => Report(data, position, __InternalHelper.getAdName(data.poolType));
        LoadEvents.CloseEvent += OnClose;
        // Walks the enum by number, so AD and FloatIcon must remain the ends of the range of pools
        // to stock.
        for (var pool = AdType.AD; pool <= AdType.FloatIcon; pool++)
        {
            startLoad(pool, "startInit");
        }
    }

    /// <summary>One attempt to load a batch; the tag says in the log what set it off.</summary>
    public static void startLoad(AdType pool, string tag)
    {
        Log.Info($"[{tag}]开始加载广告池: {pool}");
        // Stops without a timer; the next load result or closed ad asks again.
        if (!mLoader.NeedCacheNext(pool))
        {
            notifyLog($"当前不需要再缓存广告， 本次请求终止[{pool}]");
            return;
        }

        // A null and an empty batch are treated alike: nothing can load now, perhaps because units
        // are in quarantine, so try again in a minute.
        if (mLoader.getNextLoadItems(pool) is not { Count: > 0 } batch)
        {
            notifyLog($"当前没有可以缓存的广告版位， 本次请求终止[{pool}]， 等1分钟之后进行重新尝试");
            GHandler.WaitForMillSeconds(RetryMs, () => startLoad(pool, "startLoad > wait60 > no items"));
            return;
        }

        batch.ForEach(unit => LoadAdEvent?.Invoke(pool, unit));
        Plat.LoadAd(pool, batch);
        foreach (var unit in batch)
        {
            mLoader.addLoading(pool, unit);
            // If no answer comes within 60 s, OnTimeout counts the load as failed; OnLoadResult
            // finds the timer by the same unit id and cancels it.
            S.loadTimeoutTimers[unit.mAdUnitID] = GHandler.WaitForMillSeconds(TimeoutMs, () => OnTimeout(pool, unit));
        }
    }

    private static void Report(EventData data, int position, string message) =>
        Plat.SendVyrLog(data.channel ?? "", data.poolType, position, message, data.unit ?? "");

    private static void OnTimeout(AdType pool, AdDetail unit)
    {
        notifyLog("[{0}, {1}, {2}] 加载超时， 尝试下一家加载", unit.mAdPlat, unit.mAdUnitType, unit.mAdUnitID);
        // Must come before startLoad, so that the next batch is chosen with this unit out of
        // Loadings and in Fails.
        mLoader.loadResult(false, pool, unit);
        S.loadTimeoutTimers.Remove(unit.mAdUnitID);
        startLoad(pool, "startLoad > wait60 > timeout");
    }

    private static void OnLoadResult(bool ok, EventData data)
    {
        var unit = data.FindUnit();
        // A success for a unit that the configuration lacks cannot be stocked, so it takes the
        // failure branch.
        if (ok && unit is not null)
        {
            OnLoaded(data, unit);
        }
        else
        {
            Report(data, 0, data.Failure);
        }

        if (unit is not null && S.loadTimeoutTimers.Remove(unit.mAdUnitID, out var timeout))
        {
            // Otherwise OnTimeout would later mark an answered unit as failed.
            timeout.Dispose();
            notifyLog("[{0}, {1}, {2}], 加载结果{3} 取消加载超时等待", unit.mAdPlat, unit.mAdUnitType, unit.mAdUnitID, ok);
        }

        // Settles the lists before Reload, whose questions to mLoader depend on them. A null unit
        // changes nothing there, but the pool is still checked.
        mLoader.loadResult(ok, data.poolType, unit);
        Reload(data.poolType, data.channel);
        mLoader.printStatus(data.poolType);
    }

    private static void OnLoaded(EventData data, AdDetail unit)
    {
        // Comes first, so the unit is already in Readys when onBannerLoaded repeats the banner
        // request below.
        mLoader.addReady(data.poolType, unit);
        string firstHit = __InternalHelper.getAdName(data.poolType) + "_FirstHit";
        if (DataHelper.GetInt(firstHit, 0) == 0)
        {
            // Sent once for each pool, as the flag's key has no day. The index shows how far down
            // the eCPM order the first loaded unit stood: 0 is the best.
            Plat.SendFirebaseLog(firstHit, PushDataManager.findAdDetailIndex(data.poolType, unit).ToText());
            DataHelper.SetInt(firstHit, 1);
        }

        if (data.poolType == AdType.Banner)
        {
            BannerController.onBannerLoaded();
        }
        else
        {
            Report(data, 0, "loaded");
        }
    }

    /// <summary>
    /// A pool that needs stock starts at once if mLoader has something to load. If not, it waits a
    /// minute, except after a report from ImpatientPlatform, which is followed by an immediate try.
    /// </summary>
    private static void Reload(AdType pool, string? channel)
    {
        if (pool == AdType.OpenScreen)
        {
            notifyLog("开屏广告不尝试重新加载");
        }
        else if (!mLoader.NeedCacheNext(pool))
        {
            notifyLog("广告池{0}, 不需要加载广告", pool);
        }
        else if (mLoader.CheckCanLoadAd(pool))
        {
            startLoad(pool, "startInit > loadCB > NeedCacheNext > CheckCanLoadAd");
        }
        else
        {
            notifyLog("当前没有可以加载的广告， 等1分钟之后进行重新尝试");
            if (channel == Loader_ECPM.ImpatientPlatform)
            {
                startLoad(pool, "startInit > loadCB > huaweiad");
            }
            else
            {
                GHandler.WaitForMillSeconds(RetryMs, () => startLoad(pool, "startInit > loadCB > wait60"));
            }
        }
    }

    private static void OnPlayResult(bool ok, int position, EventData data)
    {
        var unit = data.FindUnit();
        // Both are needed: a success for an unknown unit is logged as PlayFail and raises no
        // count.
        bool played = ok && unit is not null;
        string channel = data.channel ?? "";
        string name = __InternalHelper.getAdName(data.poolType) + (played ? "PlaySuccess" : "PlayFail");
        Plat.SendFirebaseLog(name, channel);
        Plat.SendFirebaseLog($"{name}_{channel}", "");
        Plat.SendFacebookLog(name, channel);
        Report(data, position, played ? "1" : data.Failure);
        if (played)
        {
            VideoEvents.checkIsVideoLiker(channel, data.poolType);
            // Both limits advance with one play, the position's and the unit's. This stands before
            // the log below, so the count shown there includes this play.
            AdHelper.AddAdPlayedTimesToDayAtPosition(position);
            AdHelper.AddPushItemAlreadyPlayTimesToday(unit!);
        }

        if (unit is not null)
        {
            // A banner stays in Readys after it is shown. Any other unit is used up by the
            // attempt, even a failed one, and must load again.
            if (data.poolType != AdType.Banner)
            {
                removeReady(data.poolType, unit);
            }

            notifyLog(
                "[{0}, {1}, {2}, {3}] 播放成功, 已播放次数为: {4} / {5}",
                data.poolType, unit.mAdPlat, unit.mAdUnitID, unit.mAdUnitECPM, AdHelper.GetPushItemAlreadyPlayTimesToday(
                    unit), unit.mAdUnitLimit);
        }

        mLoader.printStatus(data.poolType);
    }

    private static void OnClose(int position, EventData data)
    {
        // Refills the pool once the ad is closed; the opening-screen pool is left out here as it
        // is in Reload.
        if (data.poolType != AdType.OpenScreen && mLoader.NeedCacheNext(data.poolType))
        {
            startLoad(data.poolType, "startInit > CloseEvent NeedCacheNext");
        }
    }

    private sealed class State
    {
        public readonly Dictionary<string, IDisposable> loadTimeoutTimers = [];
        public readonly ILoader _loader = new Loader_ECPM();
        public Action<AdType, AdDetail>? LoadAdEvent;
        public Action<string>? LogEvent;
    }
}
