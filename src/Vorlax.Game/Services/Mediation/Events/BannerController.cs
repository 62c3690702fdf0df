/*
 * DaridorAPI.ShowBanner stores its arguments here, and LoaderManager calls onBannerLoaded after a
 * banner load, which runs ShowBanner again with them. That repeats until HideBanner cancels the
 * request.
 */
namespace MarlinModule;

/// <summary>Remembers a banner request, and makes it again whenever a banner has loaded.</summary>
public static class BannerController
{
    public static bool isBannerShowRequest => S.isBannerShowRequest;

    public static ref bool autoShowWhenLoaded => ref S.autoShowWhenLoaded;

    private static State S => World.State<State>();

    /// <summary>
    /// One request is kept, so a newer one replaces position, look and callback together.
    /// </summary>
    public static void request(int position, string bgColor, bool bottom, Action<bool>? callback) =>
        (S.isBannerShowRequest, S.mCurrentPosition, S.bgColor, S.bottom, S.mCallback) = (true, position, bgColor, bottom, callback);

    /// <summary>
    /// Clears only the flag; the old arguments stay but are not used until the next request.
    /// </summary>
    public static void cancelReplaceLogic() => S.isBannerShowRequest = false;

    public static void onBannerLoaded()
    {
        if (isBannerShowRequest && autoShowWhenLoaded)
        {
            DaridorAPI.ShowBanner(S.mCurrentPosition, S.bgColor, S.bottom, S.mCallback);
        }
    }

    private sealed class State
    {
        public bool isBannerShowRequest;
        public bool autoShowWhenLoaded = true;
        public int mCurrentPosition;
        public string bgColor = "";
        public bool bottom;
        public Action<bool>? mCallback;
    }
}
