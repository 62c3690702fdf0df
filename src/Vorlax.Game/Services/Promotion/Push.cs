/*
 * Forwards advertisement calls to DaridorAPI, translating the caller's position, type and callback
 * into its terms. Displays of advertisements and float icons go through Completion, which widens a
 * plain success flag into the four-part result. Readiness questions go through AskReady, which
 * answers before it returns. Init and ShowNative2 also reach the older implementation behind
 * VyrControl.getPushImpl.
 */
using MarlinModule;

namespace Vorlax;

/// <summary>
/// Carries the bridge's advertisement requests to the mediation. It has no cross-promotion or native advertisements to offer.
/// </summary>
public sealed class Push
{
    /// <summary>
    /// Both steps share one attempt, so if InitSDK throws, initModule is not reached.
    /// </summary>
    public void Init() => Attempt.Quietly(() =>
    {
        DaridorAPI.InitSDK();
        VyrControl.getPushImpl().initModule();
    });

    /// <summary>A negative position asks for a rewarded video.</summary>
    public void ShowAdAndVideo(int position, AdResultHandler? callback)
    {
        Log.Error("ShowAdAndVideo >>> " + position.ToText());
        DaridorAPI.ShowAd(position, Completion(position, callback));
    }

    public void ShowFloatIcon(int position, string offsetX, string offsetY, AdResultHandler? callback)
    {
        Log.Error("ShowFloatIcon >>> " + position.ToText());
        DaridorAPI.ShowFloatIcon(position, offsetX, offsetY, Completion(position, callback));
    }

    public void closeFloatIcon()
    {
        Log.Error("closeFloatIcon");
        DaridorAPI.CloseFloatIcon();
    }

    public void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback) =>
        DaridorAPI.ShowBanner(position, bgColor_argb, bottom, callback);

    public int GetBannerHeight() => DaridorAPI.GetBannerHeight();

    public void HideBanner() => DaridorAPI.HideBanner();

    public bool HasBannerShow() => DaridorAPI.HasBannerShow();

    /// <summary>
    /// Only AD maps to the AD pool; Video and VyrWall are both checked against the Video pool.
    /// </summary>
    public bool canPlayToday(int pos, PushType type) => DaridorAPI.canPlayToday(pos, type == PushType.AD ? AdType.AD : AdType.Video);

    /// <summary>
    /// The caller gives no position for a video, so 0 is asked for.
    /// </summary>
    public void isVideoReady(Action<bool>? callback) => AskReady(0, AdType.Video, callback);

    public void isAdReady(int position, Action<bool>? callback) => AskReady(position, AdType.AD, callback);

    public string getVideoPosInfo()
    {
        // The message tells callers that this method behaves differently across platforms and that
        // checkCanDisplayVideoEnter should be used instead.
        Log.Error("由于该方法在不同平台的实现不一样，请改用checkCanDisplayVideoEnter方法调用");
        return DaridorAPI.getDisplayPosInfo(AdType.Video);
    }

    public bool checkCanDisplayVideoEnter(int position) => DaridorAPI.checkCanShowEnter(AdType.Video, position);

    public void SetIsVIP(bool isVIP) => DaridorAPI.VIP = isVIP;

    /// <summary>
    /// Calls back with null at once, so a caller that waits for the list is still released.
    /// </summary>
    public void GetGamePromotionData(bool isOnlyOne, int positioin, Action<List<GameShowData>?>? callback) => callback?.Invoke(null);

    /// <summary>
    /// Reports failure before returning, so the caller can lay out its page without the
    /// advertisement.
    /// </summary>
    public void ShowNative(int position, int x, int y, int height, Action<bool>? callback, int bgColor) => callback?.Invoke(false);

    public void ShowNative2(int position, int x, int y, int width, int height, Action<bool>? callback, int bgColor) =>
        VyrControl.getPushImpl().ShowNative2(position, x, y, width, height, callback, bgColor);

    public bool canShowMoreGame() => false;

    public void SendGamePromotionLog(int position, int adId) { }

    public void CallPushEvent(GameShowData data, int position) { }

    public void HideNative() { }

    public void startMoreGame() { }

    /// <summary>
    /// Position -1 is a Video, while 0 and above are AD. Push_Editor uses the same rule, so both
    /// report the same type for a position.
    /// </summary>
    internal static PushType TypeAt(int position) => position < 0 ? PushType.Video : PushType.AD;

    /// <summary>
    /// The mediation gives only a flag, so every failure becomes 未知 and the cool-down is 0. Success
    /// at position -1 reports true, Video, 成功 and 0.
    /// </summary>
    private static Action<bool> Completion(int position, AdResultHandler? callback) =>
        ok => callback?.Invoke(ok, TypeAt(position), ok ? AdPlayResultCode.成功 : AdPlayResultCode.未知, 0);

    /// <summary>
    /// The callback runs inside the call, so whatever it relies on must be set up before asking.
    /// </summary>
    private static void AskReady(int position, AdType pool, Action<bool>? callback)
    {
        bool ready = DaridorAPI.hasReadyAd(position, pool);
        callback?.Invoke(ready);
    }
}
