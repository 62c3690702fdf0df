/*
 * Carries the IPush calls to the class named by ClassName. Direct questions are answered through
 * Ask, while later results arrive at a new Receiver whose object name is sent along with the
 * request. The receiver must therefore exist before the request that names it. AdResultCallback
 * decodes display results, and OnStringResult takes readiness replies.
 */
namespace Vorlax;

/// <summary>The older advertisement interface on the publisher's library.</summary>
public sealed class Push_GP : IPush
{
    public const string ClassName = "com.vyr.sdks.ad.AdSDKApi";

    private const int TallestBanner = 150;

    /// <summary>
    /// Found on first use and kept in the backing field, so creating this object does not yet touch
    /// the library.
    /// </summary>
    private IForeignObject _mJava => field ??= ForeignLibrary.Find(ClassName);

    public override void GetGamePromotionData(bool isOnlyOne, int positioin, Action<List<GameShowData>?>? callback)
    {
        // A malformed list arrives here as null and is passed on as such.
        var games = Parse(_mJava.Ask<string>("GetPushDataJson", isOnlyOne, positioin));
        callback?.Invoke(games);
    }

    public override void SendGamePromotionLog(int position, int adId) => _mJava.Call("SendGamePromotionLog", position, adId.ToText());

    public override void CallPushEvent(GameShowData data, int position) => _mJava.Call("CallPushEvent", data.id, position);

    public override void SetIsVIP(bool isVIP) => _mJava.Call("SetIsVip", isVIP);

    public override void ShowAdAndVideo(int position, AdResultHandler? callback)
    {
        // The callback is set after creation because it must refer to the receiver to destroy it,
        // and before the request so that no result finds it missing.
        var receiver = Receiver.Create(Receiver.Stamped("AdCallback_"), new AdResultCallback());
        receiver.callback = (success, type, code, seconds) =>
        {
            // The cast cuts off the fraction, so 12.9 seconds reach the caller as 12.
            callback?.Invoke(success, type, code, (int)seconds);
            receiver.Destroy();
        };
        _mJava.Call("ShowWithCallbackName", position, receiver.Owner.Name);
    }

    public override void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback) =>
        _mJava.Call("ShowBanner", position, bgColor_argb, bottom, AwaitSuccess("BannerCallback_", callback));

    /// <summary>
    /// The library takes the position after the layout values, unlike this method's own order.
    /// </summary>
    public override void ShowNative(int position, int x, int y, int height, Action<bool>? callback, int bgColor) =>
        _mJava.Call("ShowNative", x, y, height, bgColor, position, AwaitSuccess("NativeCallback_", callback));

    /// <summary>
    /// A library height of 200 is reported as 150, and one of 90 stays 90.
    /// </summary>
    public override int GetBannerHeight() => Math.Min(_mJava.Ask<int>("getBannerHeight"), TallestBanner);

    public override bool hasAdType(PushType type) => true;

    /// <summary>
    /// The library says whether the limit is reached, so its answer is negated. The type travels as
    /// its number, so the values of PushType must not change.
    /// </summary>
    public override bool canPlayToday(int pos, PushType type) => !_mJava.Ask<bool>("isLimit", pos, (int)type);

    public override void isVideoReady(Action<bool>? callback) =>
        AskReady("isVideoReady__", callback, name => _mJava.Call("isVideoReadyT", name));

    public override void isAdReady(int position, Action<bool>? callback) =>
        AskReady("isAdReady___", callback, name => _mJava.Call("isAdReadyT", position, name));

    public override void HideNative() => _mJava.Call("HideNative", false);

    public override void HideBanner() => _mJava.Call("HideBanner");

    public override bool HasBannerShow() => _mJava.Ask<bool>("HasBannerShow");

    public override bool canShowMoreGame() => _mJava.Ask<bool>("canAppWallShow");

    public override void startMoreGame() => _mJava.Call("showAppWall");

    public override bool checkCanVideoShow(int position) => true;

    public override string getVideoPosInfo() => Attempt.Or("", () => _mJava.Ask<string>("getVideoPosInfo"));

    /// <summary>
    /// Only the success flag is kept, but a reply must still begin with a whole number, because
    /// AdResultCallback reads the type before it calls back.
    /// </summary>
    private static string AwaitSuccess(string prefix, Action<bool>? callback) =>
        Receiver.Create(Receiver.Stamped(prefix), new AdResultCallback { callback = (success, _, _, _) => callback?.Invoke(success) })
            .Owner.Name;

    private static void AskReady(string prefix, Action<bool>? callback, Action<string> ask)
    {
        // Only the exact reply "1" means ready.
        string receiver = OnStringResult.Named(Receiver.Stamped(prefix), reply => callback?.Invoke(reply == "1")).Owner.Name;
        if (!Attempt.Quietly(() => ask(receiver)))
        {
            // When the question cannot be asked, the callback hears true instead of being left
            // without an answer.
            callback?.Invoke(true);
        }
    }
}
