/*
 * Gets the ad configuration text from the platform and turns it into PushDataManager's tables.
 * LoadADConfig asks, UseAnswer picks between the answer, the cached text and the platform's
 * default, and ParseADConfig stores cover rules and pools before it calls LoaderManager.startInit.
 * Each unit goes through ReadUnit, which checks the text, and then ParseUnit, which asks whether
 * it can be shown today. When no text is found, UseAnswer schedules LoadADConfig again, and
 * mAdReloadTimes ends that loop.
 */
using System.Text.Json.Nodes;

namespace MarlinModule;

/// <summary>Fetches and parses the configuration, falling back on the last good text and then on the platform's own.</summary>
public sealed partial class AdHelper
{
    internal const int DefaultRetries = 3;
    internal const int DefaultBatchSize = 3;

    private const string CacheKey = "ad_config_cache_pre";
    private const int MostRequests = 3;
    private const int RetryMs = 30000;
    private const int UnitFields = 7;

    /// <summary>
    /// Requests made so far, raised before each one: three calls go out, and the fourth reports
    /// "empty" and stops.
    /// </summary>
    private int mAdReloadTimes;

    public static AdHelper Instance => World.State<AdHelper>();

    private static IPlat Plat => PlatManager.CurrentPlat;

    public void LoadADConfig()
    {
        if (mAdReloadTimes >= MostRequests)
        {
            LogHelper.logI("广告配置重复请求3次， 不再重复请求");
            Report("empty");
            return;
        }

        mAdReloadTimes++;
        LogHelper.logI("开始加载广告配置");
        Plat.GetAdConfig(answer =>
        {
            // The answer may come after LoadADConfig has returned, when a try around the request
            // could catch nothing, so the callback has its own.
            try
            {
                UseAnswer(answer);
            }
            catch (Exception exception)
            {
                LogHelper.logE(exception.Message);
                Report("e1:" + exception.Message);
            }
        });
    }

    public void ParseADConfig(JsonObject config)
    {
        try
        {
            // A row whose site is not a number is skipped, and a later row for the same site
            // replaces the earlier one.
            foreach (JsonObject rule in config.optArray("coverParam")?.OfType<JsonObject>() ?? [])
            {
                if (rule.optString("site").AsInt() is { } position)
                {
                    PushDataManager.mConvertParams[position] = new AdCoverParam(position, rule.optInt("rate", 0), rule.optInt("limit", 0));
                }
            }

            // Loading starts only when there is pool data, and after the pools are filled and
            // sorted, because the loader works on a copy of them.
            if (config.optArray("data") is { Count: > 0 } pools)
            {
                ParsePools(pools);
                LoaderManager.startInit();
            }
        }
        catch (Exception exception)
        {
            LogHelper.logE("解析广告配置报错: {0}", exception.Message);
            Report("e2:" + exception.Message);
        }
    }

    internal static string RetriesKey(AdType pool) => "retryTimes_" + ((int)pool).ToText();

    internal static string BatchSizeKey(AdType pool) => "batchSize_" + ((int)pool).ToText();

    private static void Report(string message) => Plat.SendVyrLog("AdConfig", AdType.Null, 0, message, "");

    private static void ParsePools(JsonArray entries)
    {
        foreach (JsonNode? entry in entries)
        {
            ParsePool(entry as JsonObject);
        }

        // Sorting waits until all entries are read, since two entries may add units to the same
        // pool.
        foreach ((AdType pool, List<AdDetail> units) in PushDataManager.mAdMap)
        {
            units.Sort(AdDetail.BestFirst);
            LogHelper.logI($"广告池[{pool}]的排序为： ");
            units.ForEach(unit => LogHelper.logI("\t" + unit));
        }
    }

    private static void ParsePool(JsonObject? entry)
    {
        var pool = (AdType)entry.optInt("pool_type", -1);
        if (pool == AdType.Null)
        {
            LogHelper.logI("广告类型下发错误[{0}]", (int)pool);
            return;
        }

        if (entry.optArray("ad_detail") is not { } texts)
        {
            LogHelper.logI("广告详情下发为空");
            return;
        }

        DataHelper.SetInt(RetriesKey(pool), entry.optInt("retryTimes", DefaultRetries));
        DataHelper.SetInt(BatchSizeKey(pool), entry.optInt("batchSize", DefaultBatchSize));
        List<AdDetail> units = [.. texts.Select((text, index) => ParseUnit(text?.TextForm() ?? "", index)).OfType<AdDetail>()];
        // Of makes the pool's list even when no unit was accepted. A repeated pool adds its units
        // to the list but replaces the position text.
        PushDataManager.mAdMap.Of(pool).AddRange(units);
        PushDataManager.mPosControl[pool] = entry.optString("pos_control");
    }

    /// <summary>
    /// Reads "platform|app id|app key|unit id|type|daily limit|eCPM", or gives null with the reason logged. Whether the platform
    /// has such ads and the unit has shows left today is not asked. One bad unit is passed over and never costs the others.
    /// </summary>
    public static AdDetail? ReadUnit(string text, int index)
    {
        string[] fields = text.Split('|', StringSplitOptions.TrimEntries);
        // Empty text is tested first, because splitting it gives one empty field, which the next
        // case would take for a format error. "p|a|k|u" has four fields and is refused; fields
        // after the seventh are ignored.
        string? fault = fields switch
        {
            _ when text.Length == 0 => "广告详情为空: " + index.ToText(),
            [_] => "广告详情格式不正确: " + text,
            { Length: < UnitFields } => $"广告详情格式不正确: {text}, 分割长度小于[7]",
            ["", ..] => "平台名称不能为空字符",
            _ => null,
        };
        if (fault is not null)
        {
            return Reject(fault);
        }

        if (fields[4].AsInt() is not { } type || (AdType)type == AdType.Null)
        {
            return Reject("指定广告类型不正确： " + fields[4]);
        }

        // A limit that is not a number becomes 0, and as no play count is below 0, ParseUnit then
        // refuses the unit.
        return new AdDetail
        {
            mAdPlat = fields[0],
            mAdAppID = fields[1],
            mAdAppKey = fields[2],
            mAdUnitID = fields[3],
            mAdUnitType = (AdType)type,
            mAdUnitLimit = fields[5].AsInt() ?? 0,
            mAdUnitECPM = fields[6].AsFloat() ?? 0,
        };
    }

    private static AdDetail? ParseUnit(string text, int index)
    {
        LogHelper.logI("解析: " + text);
        return ReadUnit(text, index) switch
        {
            null => null,
            var unit when !Plat.HasAdType(unit.mAdPlat, unit.mAdUnitType) => Reject($"没有实现的广告： [{unit.mAdPlat}, {unit.mAdUnitType}]"),
            var unit when !isPushItemHasPlayTimeToday(unit) => Reject(unit + "   ==>已经没有播放的次数了, 不添加到缓存池"),
            var unit => unit,
        };
    }

    private static AdDetail? Reject(string reason)
    {
        LogHelper.logI(reason);
        return null;
    }

    private void UseAnswer(string text)
    {
        LogHelper.logI("从服务器获取到广告配置数据: " + text);
        // The cache is read for an empty answer, and a readable answer overwrites it, so it holds
        // the last text that was a JSON object.
        if (text.Length == 0)
        {
            text = DataHelper.GetString(CacheKey, "");
            LogHelper.logI("缓存中读取到配置:" + text);
        }
        else if (JsonExtension.ReadObject(text) is not null)
        {
            DataHelper.SetString(CacheKey, text);
        }
        else
        {
            LogHelper.logE("解析广告配置报错: {0}", "not a JSON object");
        }

        if (text.Length == 0)
        {
            text = Plat.GetDefaultAdConfig();
            LogHelper.logI("本地默认配置:" + text);
        }

        // Still empty means that answer, cache and default all had nothing: ask again after 30 s,
        // on the main thread, until LoadADConfig's limit is reached. Otherwise only status 1 is
        // parsed, and a missing status reads as 0.
        if (text.Length == 0)
        {
            LogHelper.logI("没有获取到广告控制参数， 间隔30秒重新请求");
            GHandler.WaitForMillSeconds(RetryMs, () => Handler.Instance.ExecuteOnMainThread(LoadADConfig));
        }
        else if (JsonExtension.ReadObject(text) is { } config && config.optInt("status", 0) == 1)
        {
            ParseADConfig(config);
        }
    }
}
