/*
 * Handles a request to show an advertisement, from the checks to the answer. A showAd overload
 * passes its layout settings to Request, which asks FindRefusal for a reason not to play; with
 * none, Show records the callback and position, hands the unit to the platform and marks the pool
 * as playing for a few seconds. The result comes back later as PlayResultEvent, where AnswerCaller
 * finds the callback by unit and runs it. What they share is kept in State, and init must run
 * first, or a shown advertisement does not answer its caller.
 */
using System.Text.Json.Nodes;

namespace MarlinModule;

/// <summary>Decides whether an advertisement is shown and which one, and answers the caller when it has played.</summary>
public static class __InternalHelper
{
    private const int PlayingWindowMs = 3000;
    /// <summary>
    /// Set to 1 once the platform has been asked for the VIP status, so later starts keep the
    /// stored one.
    /// </summary>
    private const string VipReadKey = "__vip__fix__";

    public static bool VIP => SaveStore.GetInt(DaridorAPI.VipKey) == 1;

    private static State S => World.State<State>();

    private static IPlat Plat => PlatManager.CurrentPlat;

    public static void init()
    {
        LoadEvents.PlayResultEvent += AnswerCaller;
        if (PublisherPlatform.EditorRun)
        {
            return;
        }

        Plat.setEventObjName(Receiver.Create("__dynamic_event__", new LoadEvents()).Owner.Name);
        AdHelper.Instance.LoadADConfig();
        if (DataHelper.GetInt(VipReadKey, 0) == 0)
        {
            DaridorAPI.VIP = Plat.CheckIsVIP();
            DataHelper.SetInt(VipReadKey, 1);
        }
    }

    public static string getAdName(AdType type) => type switch
    {
        AdType.AD => "ScreenAd",
        AdType.Video or AdType.Banner or AdType.ScreenVideo or AdType.NativeModel => type.ToString(),
        AdType.NatveRendering => "NativeRender",
        AdType.OpenScreen => "OpenAd",
        _ => "unkown",
    };

    public static string getAdDetailKey(AdDetail unit) => $"{unit.mAdPlat}_{unit.mAdUnitType}_{unit.mAdUnitID}";

    /// <summary>Where a unit was last shown; 0 if it never was.</summary>
    public static int getPos(string? channel, string? unit) => S.PosMap.GetValueOrDefault($"{channel}_{unit}");

    public static AdStatus showAd(int position, AdType pool, bool bottom, string bgColor, Action<bool>? callback)
    {
        var outcome = Request(position, pool, callback, unit => (unit.bottom, unit.bgColor) = (bottom, bgColor));
        long second = (long)Clock.RealTime;
        // A request stays out of the log when the last reason sent, for whichever pool, was
        // "playing" or "no_ready" and this pool was asked at most 1 second ago. The time is
        // renewed even when nothing is sent: after "no_ready" is sent at second 100, requests at
        // 101 and 102 stay quiet, and one at 104 may be sent again.
        bool repeatsRefusal = S.lastSendAction is "playing" or "no_ready" && second - S.playResultLogMap.GetValueOrDefault(pool) <= 1;
        S.playResultLogMap[pool] = second;
        if (outcome.Reason is not ("no_data" or "no_advance") && !repeatsRefusal)
        {
            S.lastSendAction = outcome.Reason;
            Plat.SendVyrLog(outcome.Platform, pool, position, getAdName(pool) + "Request", outcome.Reason);
        }

        return outcome.Status;
    }

    public static AdStatus showAd(int position, AdType pool, string offsetX, string offsetY, Action<bool>? callback)
    {
        var outcome = Request(position, pool, callback, unit => (unit.offsetX, unit.offsetY) = (offsetX, offsetY));
        Plat.SendVyrLog(outcome.Platform, pool, 0, getAdName(pool) + "Request", outcome.Reason);
        return outcome.Status;
    }

    public static AdDetail? getNextPlayAd(int position, AdType pool) =>
        pool == AdType.AD && (!HasRule(position) || IsOverLimit(position, "插屏")) ? null : LoaderManager.getReadyAd(pool);

    public static bool checkCanShowAdEnter(AdType type, int pos) => PushDataManager.getPosStr(type) switch
    {
        "" or "all" => true,
        "none" => false,
        _ => ListedPositions(type).Contains(pos),
    };

    /// <summary>
    /// Positive positions are negated and the others kept, so "3,-5" gives -3 and -5.
    /// </summary>
    public static string getDisplayPosInfo(AdType type) =>
        new JsonArray([.. ListedPositions(type).Select(position => (JsonNode)(position > 0 ? -position : position))]).TextForm();

    /// <summary>
    /// An entry that cannot be read as a number becomes position 0.
    /// </summary>
    private static IEnumerable<int> ListedPositions(AdType type) =>
        PushDataManager.getPosStr(type).Split(',').Select(entry => entry.AsInt() ?? 0);

    /// <summary>
    /// A refusal answers the callback with false at once, while a shown unit leaves the answer to
    /// AnswerCaller. Both analytics logs get the reason in either case.
    /// </summary>
    private static Outcome Request(int position, AdType pool, Action<bool>? callback, Action<AdDetail> prepare)
    {
        var outcome = Attempt.Or(new Outcome(AdStatus.ERROR, "error"), () =>
        {
            if (FindRefusal(position, pool) is not { } refusal)
            {
                return Show(LoaderManager.getReadyAd(pool)!, position, pool, callback, prepare);
            }

            callback?.Invoke(false);
            return refusal;
        });
        Plat.SendFacebookLog(getAdName(pool) + "Request", outcome.Reason);
        Plat.SendFirebaseLog(getAdName(pool) + "Request", outcome.Reason);
        return outcome;
    }

    /// <summary>
    /// The first matching arm wins, and null means the unit may be shown. The order carries rules:
    /// HasRule must come before PassesRate, which needs a non-null rule, and the IsReady check must
    /// pass before null is returned, because Request then takes the ready unit as non-null.
    /// </summary>
    private static Outcome? FindRefusal(int position, AdType pool) => pool switch
    {
        _ when !PushDataManager.HasData() => new(AdStatus.NO_CONFIG, "no_data"),
        _ when S.playStatusMap.GetValueOrDefault(pool) => new(AdStatus.PLAYING, "playing"),
        _ when IsOverLimit(position, "广告") => new(AdStatus.PALY_TIMES_LIMIT, "limit"),
        AdType.AD when VIP => new(AdStatus.VIP, "vip"),
        AdType.AD when !HasRule(position) => new(AdStatus.NO_ADVANCE, "no_advance"),
        AdType.AD when !PassesRate(PushDataManager.findConvertParam(position)!) => new(AdStatus.RATE_SKIP, "no_rate"),
        _ when !IsReady(pool) => new(AdStatus.NO_READY, "no_ready"),
        _ => null,
    };

    private static bool HasRule(int position)
    {
        bool found = PushDataManager.findConvertParam(position) is not null;
        if (!found)
        {
            LogHelper.logI("位置{0} 没有配置高级选项， 不播放插屏", position);
        }

        return found;
    }

    /// <summary>
    /// A position without a rule has no daily limit. The kind only ends the log line.
    /// </summary>
    private static bool IsOverLimit(int position, string kind)
    {
        int shown = AdHelper.GetAdPlayedTimesToDayAtPosition(position);
        if (PushDataManager.findConvertParam(position) is not { } rule || shown <= rule.maxPlayTimeOneDay)
        {
            return false;
        }

        LogHelper.logI("位置{0} 今日播放次数已超过上限{1} / {2}， 不播放" + kind, position, shown, rule.maxPlayTimeOneDay);
        return true;
    }

    /// <summary>
    /// A rate of 30 passes a draw of 30 and refuses 31. Each call draws anew, so ask once per
    /// request.
    /// </summary>
    private static bool PassesRate(AdCoverParam rule)
    {
        int draw = Rng.Int(1, 101);
        bool passes = rule.mPushRate >= draw;
        LogHelper.logI(
            passes ? "位置{0} 今日已播放{1} / {2}次， 概率通过{3} -> {4}, 播放插屏" : "位置{0} 今日已播放{1} / {2}次， 概率控制不播放插屏{3} -> {4}",
            rule.position, AdHelper.GetAdPlayedTimesToDayAtPosition(rule.position), rule.maxPlayTimeOneDay, draw, rule.mPushRate);
        return passes;
    }

    private static bool IsReady(AdType pool)
    {
        bool ready = LoaderManager.getReadyAd(pool) is not null;
        if (!ready)
        {
            LogHelper.logI("no ready");
        }

        return ready;
    }

    private static Outcome Show(AdDetail unit, int position, AdType pool, Action<bool>? callback, Action<AdDetail> prepare)
    {
        // Stored before ShowAd, so that a result arriving during that call already finds its
        // callback.
        S.callMap[getAdDetailKey(unit)] = callback;
        S.PosMap[unit.Key] = position;
        // Must come before ShowAd, which on PlatGP copies these fields into the JSON it sends.
        prepare(unit);
        Plat.ShowAd(position, pool, unit);
        // Set after ShowAd, so an exception there does not mark the pool as playing. The flag is
        // cleared by time, 3000 ms later, whether or not the advertisement has ended.
        S.playStatusMap[pool] = true;
        GHandler.WaitForMillSeconds(PlayingWindowMs, () => S.playStatusMap[pool] = false);
        return new Outcome(AdStatus.PLAYING, "play", unit.mAdPlat);
    }

    private static void AnswerCaller(bool ok, int position, EventData data)
    {
        LogHelper.logI("播放成功: " + data.unit);
        // Removing the entry gives each stored callback at most one answer; a result whose unit or
        // callback is not found is dropped.
        if (data.FindUnit() is { } unit && S.callMap.Remove(getAdDetailKey(unit), out var callback))
        {
            Log.Guard(() => callback?.Invoke(ok));
        }
    }

    private sealed record Outcome(AdStatus Status, string Reason, string Platform = "");

    private sealed class State
    {
        public readonly Dictionary<string, Action<bool>?> callMap = [];
        public readonly Dictionary<AdType, bool> playStatusMap = [];
        public readonly Dictionary<AdType, long> playResultLogMap = [];
        public readonly Dictionary<string, int> PosMap = [];
        public string lastSendAction = "";
    }
}
