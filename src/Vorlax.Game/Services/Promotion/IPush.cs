/*
 * Sets the contract of the older advertisement interface and holds the parser for its list of
 * games. Push_GP forwards the calls to the publisher's library and uses Parse for its promotion
 * data, while Push_Editor answers by itself. Results come back through callbacks, which may be
 * null.
 */
using System.Text.Json.Nodes;

namespace Vorlax;

/// <summary>The advertisement and promotion interface that came before the mediation.</summary>
public abstract class IPush
{
    /// <summary>Reads a JSON array of promoted games; null if it is none, or one of them is malformed.</summary>
    public static List<GameShowData>? Parse(string data)
    {
        List<GameShowData> games = [];
        // Text that is not an array gives null, while an empty array gives an empty list, so a
        // caller can tell the two apart.
        if (JsonExtension.Read(data) is not JsonArray array)
        {
            return null;
        }

        // Elements that are not objects are passed over, but an object that GameShowData refuses
        // fails the whole list. A number followed by a valid game gives one game; a valid game
        // followed by one without an id gives null.
        foreach (var element in array.OfType<JsonObject>())
        {
            if (GameShowData.Parse(element) is not { } game)
            {
                return null;
            }

            games.Add(game);
        }

        return games;
    }

    public virtual void initModule() { }

    /// <summary>
    /// Push_GP calls back with the parsed list or null, and Push_Editor does not call back.
    /// </summary>
    public abstract void GetGamePromotionData(bool isOnlyOne, int positioin, Action<List<GameShowData>?>? callback);

    public abstract void SendGamePromotionLog(int position, int adId);

    public abstract void CallPushEvent(GameShowData data, int position);

    public abstract void SetIsVIP(bool isVIP);

    public abstract void ShowAdAndVideo(int position, AdResultHandler? callback);

    public abstract void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback);

    public abstract int GetBannerHeight();

    public abstract bool hasAdType(PushType type);

    public abstract bool canPlayToday(int pos, PushType type);

    public abstract void isVideoReady(Action<bool>? callback);

    public abstract void isAdReady(int position, Action<bool>? callback);

    public abstract void ShowNative(int position, int x, int y, int height, Action<bool>? callback, int bgColor);

    /// <summary>
    /// An implementation that does not override this draws nothing and leaves the callback
    /// uncalled.
    /// </summary>
    public virtual void ShowNative2(int position, int x, int y, int width, int height, Action<bool>? callback, int bgColor) { }

    public abstract void HideNative();

    public abstract void HideBanner();

    public abstract bool HasBannerShow();

    public abstract bool canShowMoreGame();

    public abstract void startMoreGame();

    public abstract bool checkCanVideoShow(int position);

    public abstract string getVideoPosInfo();

    public void printNotImpl(string method) => VyrControl.PrintNotImpl(method);
}
