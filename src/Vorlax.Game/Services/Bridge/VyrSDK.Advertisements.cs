/*
 * Gives the game its advertising calls: full-screen ads and video, banners, native ads, float
 * icons and game promotion. They pass to the Push object in VyrSDK's State, and results come back
 * through the callback given or as the return value. The shorter overloads only fill in defaults,
 * and getVideoDisplayPosInfo alone parses what it receives.
 */
using System.Text.Json.Nodes;

namespace Vorlax;

public static partial class VyrSDK
{
    public static void ShowAdAndVideo(int position, AdResultHandler? callback) => push.ShowAdAndVideo(position, callback);

    /// <summary>
    /// Push takes the offsets as text, so the whole numbers are converted here.
    /// </summary>
    public static void ShowFloatIcon(int position, int offsetX, int offsetY, AdResultHandler? callback) =>
        push.ShowFloatIcon(position, offsetX.ToText(), offsetY.ToText(), callback);

    public static void closeFloatIcon() => push.closeFloatIcon();

    /// <summary>
    /// The two short forms lead to the four-argument one below: this one sets bottom to true, and
    /// the next adds an empty background colour.
    /// </summary>
    public static void ShowBanner(int position, Action<bool>? callback) => ShowBanner(position, true, callback);

    public static void ShowBanner(int position, bool bottom, Action<bool>? callback) => ShowBanner(position, "", bottom, callback);

    public static void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback) =>
        push.ShowBanner(position, bgColor_argb, bottom, callback);

    public static bool canPlayToday(int pos, PushType type) => push.canPlayToday(pos, type);

    public static void checkIsVideoReady(Action<bool>? callback) => push.isVideoReady(callback);

    public static void checkIsScreenAdReady(int position, Action<bool>? callback) => push.isAdReady(position, callback);

    /// <summary>
    /// Passes -1 as x in place of a real coordinate; yOfBottom becomes y and sizeOfHeight becomes
    /// height.
    /// </summary>
    public static void ShowNativeHorizontalCenter(int position, int yOfBottom, int sizeOfHeight, Action<bool>? callback, int bgColor) =>
        ShowNative(position, -1, yOfBottom, sizeOfHeight, callback, bgColor);

    public static void ShowNative(int position, int x, int y, int height, Action<bool>? callback, int bgColor) =>
        push.ShowNative(position, x, y, height, callback, bgColor);

    /// <summary>
    /// Differs from ShowNative in taking a width as well, and reaches its own method on Push.
    /// </summary>
    public static void ShowNative2(int position, int x, int y, int width, int height, Action<bool>? callback, int bgColor) =>
        push.ShowNative2(position, x, y, width, height, callback, bgColor);

    public static void HideNative() => push.HideNative();

    public static void HideBanner() => push.HideBanner();

    public static bool HasBannerShow() => push.HasBannerShow();

    public static bool canShowMoreGame() => push.canShowMoreGame();

    public static void startMoreGame() => push.startMoreGame();

    public static bool checkCanDisplayVideoEnter(int position) => push.checkCanDisplayVideoEnter(position);

    public static void SetIsVIP(bool isVIP) => push.SetIsVIP(isVIP);

    public static void SendGamePromotionLog(int position, int adId) => push.SendGamePromotionLog(position, adId);

    public static void CallPushEvent(GameShowData item, int position) => push.CallPushEvent(item, position);

    public static int GetBannerHeight()
    {
        Log.Info("GetBannerHeight");
        return push.GetBannerHeight();
    }

    /// <summary>
    /// The callback's list may be null, so a subscriber has to test it before use.
    /// </summary>
    public static void GetGamePromotionData(bool isOnlyForOne, int positioin, Action<List<GameShowData>?>? callback)
    {
        Log.Error("GetGamePromotionData");
        push.GetGamePromotionData(isOnlyForOne, positioin, callback);
    }

    /// <summary>
    /// Reads the positions from a JSON array and skips entries that are not whole numbers: [3, "4",
    /// "x", null] gives 3 and 4. Text that is not JSON, or JSON that is not an array, gives an
    /// empty list, not null.
    /// </summary>
    public static List<int> getVideoDisplayPosInfo() =>
        [.. (JsonExtension.Read(push.getVideoPosInfo()) as JsonArray ?? []).Select(entry => entry.TextForm().AsInt()).OfType<int>()];
}
