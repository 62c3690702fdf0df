/*
 * Implements IPush without a library. Questions of availability answer true, while the banner is
 * reported as absent with no height. ShowAdAndVideo and the two readiness checks call back before
 * they return. The other methods that take a callback leave it uncalled.
 */
namespace Vorlax;

/// <summary>In an editor run every advertisement is ready, and succeeds unseen.</summary>
public sealed class Push_Editor : IPush
{
    /// <summary>
    /// Position -1 reports a Video and 0 an AD. The callback runs inside this call, so a caller
    /// must finish its own preparation first.
    /// </summary>
    public override void ShowAdAndVideo(int position, AdResultHandler? callback) =>
        callback?.Invoke(true, Push.TypeAt(position), AdPlayResultCode.成功, 0);

    public override bool hasAdType(PushType type) => true;

    public override bool canPlayToday(int pos, PushType type) => true;

    public override bool canShowMoreGame() => true;

    public override bool checkCanVideoShow(int position) => true;

    public override void isVideoReady(Action<bool>? callback) => callback?.Invoke(true);

    public override void isAdReady(int position, Action<bool>? callback) => callback?.Invoke(true);

    public override int GetBannerHeight() => 0;

    /// <summary>
    /// Stays false even after ShowBanner, which agrees with the height of 0.
    /// </summary>
    public override bool HasBannerShow() => false;

    public override string getVideoPosInfo() => "";

    /// <summary>
    /// The callback is not called, so a caller cannot count on it to continue.
    /// </summary>
    public override void GetGamePromotionData(bool isOnlyOne, int positioin, Action<List<GameShowData>?>? callback) { }

    public override void SendGamePromotionLog(int position, int adId) { }

    public override void CallPushEvent(GameShowData data, int position) { }

    public override void SetIsVIP(bool isVIP) { }

    public override void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback) { }

    public override void ShowNative(int position, int x, int y, int height, Action<bool>? callback, int bgColor) { }

    public override void HideNative() { }

    public override void HideBanner() { }

    public override void startMoreGame() { }
}
