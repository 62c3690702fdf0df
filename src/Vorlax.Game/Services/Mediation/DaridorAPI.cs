/*
 * Stands between the game and the mediation: calls go on to __InternalHelper, BannerController or
 * the current platform, unless closeAds is set, in which case they give a neutral answer or do
 * nothing. InitSDK has to run first, as it loads the counters and starts the handlers. In an
 * editor run, ShowAd and the availability checks answer yes without asking the platform.
 */
using System.Globalization;

namespace MarlinModule;

/// <summary>The entry to ad mediation. Negative positions ask for a rewarded video, the others for an interstitial.</summary>
public static class DaridorAPI
{
    internal const string VipKey = "__ad_vip__";
    internal const string DayFormat = "yyyy-MM-dd";

    private const string FirstStartKey = "firstEnterGameTime";

    /// <summary>
    /// Returns the field itself, so callers can assign through it.
    /// </summary>
    public static ref bool closeAds => ref World.State<Switches>().CloseAds;

    /// <summary>
    /// Flushed at once, so the flag does not wait for a later save.
    /// </summary>
    public static bool VIP
    {
        set
        {
            SaveStore.SetInt(VipKey, value ? 1 : 0);
            SaveStore.Flush();
        }
    }

    /// <summary>
    /// Only the day is stored, so a first start at 18:00 reads back as 00:00 of that day. A missing
    /// or unreadable value reads as now.
    /// </summary>
    public static DateTime FirstInitTime
    {
        get => DateTime.TryParse(SaveStore.GetString(FirstStartKey), CultureInfo.InvariantCulture, out var day) ? day : Clock.Now;
        set => SaveStore.SetString(FirstStartKey, value.ToString(DayFormat, CultureInfo.InvariantCulture));
    }

    private static IPlat Plat => PlatManager.CurrentPlat;

    public static void InitSDK()
    {
        Log.Info("Init Ads Module");
        // Loaded even when ads are closed, so it must stay above that check.
        DataHelper.load();
        if (closeAds)
        {
            return;
        }

        // Written once: a new value at each start would keep moving the first day forward.
        if (!SaveStore.Has(FirstStartKey))
        {
            FirstInitTime = Clock.Now;
        }

        Handler.Instance.init();
        __InternalHelper.init();
        ADChargeCallback.newInstance();
    }

    /// <summary>
    /// With ads closed the callback is not called, so the caller must go by the returned status.
    /// </summary>
    public static AdStatus ShowAd(int position, Action<bool>? callback)
    {
        if (closeAds)
        {
            return AdStatus.ERROR;
        }

        if (PublisherPlatform.EditorRun)
        {
            callback?.Invoke(true);
            return AdStatus.READY;
        }

        return __InternalHelper.showAd(position, position < 0 ? AdType.Video : AdType.AD, false, "", callback);
    }

    public static AdStatus ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback)
    {
        LogHelper.logI($"ShowBanner: {bottom}, {bgColor_argb}");
        if (closeAds)
        {
            return AdStatus.ERROR;
        }

        // Remembered before the attempt, so a banner that is not ready yet can be shown by
        // BannerController when it loads.
        BannerController.request(position, bgColor_argb, bottom, callback);
        return __InternalHelper.showAd(position, AdType.Banner, bottom, bgColor_argb, callback);
    }

    public static AdStatus ShowFloatIcon(int position, string offsetX, string offsetY, Action<bool>? callback)
    {
        LogHelper.logI($"ShowFloatIcon: {offsetX}, {offsetY}");
        return closeAds ? AdStatus.ERROR : __InternalHelper.showAd(position, AdType.FloatIcon, offsetX, offsetY, callback);
    }

    public static bool hasReadyAd(int position, AdType poolType) =>
        !closeAds && (PublisherPlatform.EditorRun || __InternalHelper.getNextPlayAd(position, poolType) is not null);

    public static bool canPlayToday(int pos, AdType type) =>
        !closeAds && (PublisherPlatform.EditorRun || PushDataManager.checkCanPlayToday(pos, type));

    /// <summary>
    /// The day's limits are checked first; __InternalHelper then decides about the entry itself.
    /// </summary>
    public static bool checkCanShowEnter(AdType type, int pos) =>
        canPlayToday(pos, type) && (PublisherPlatform.EditorRun || __InternalHelper.checkCanShowAdEnter(type, pos));

    public static string getDisplayPosInfo(AdType type) => closeAds ? "" : __InternalHelper.getDisplayPosInfo(type);

    public static int GetBannerHeight() => closeAds ? 0 : Plat.GetBannerHeight();

    public static bool HasBannerShow() => !closeAds && Plat.IsBannerShown();

    public static void HideBanner()
    {
        if (!closeAds)
        {
            // Drops the remembered request, or the next banner to load would bring the hidden one
            // back.
            BannerController.cancelReplaceLogic();
            Plat.HideBanner();
        }
    }

    public static void CloseFloatIcon()
    {
        if (!closeAds)
        {
            Plat.CloseFloatIcon();
        }
    }

    /// <summary>The library may ask for a video while the device charges; the game shows none.</summary>
    public static void ShowChargeVideo() { }

    private sealed class Switches
    {
        public bool CloseAds;
    }
}
