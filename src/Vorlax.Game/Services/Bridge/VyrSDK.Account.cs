namespace Vorlax;

public static partial class VyrSDK
{
    public static void jumpToFBPage(string url) => user.jumpToFBPage(url);

    public static void sendGameRequest(string message, Action<int>? callback) => user.sendGameRequest(message, callback);

    public static void jumpToGP() => user.jumpToGP();

    public static void showGoogleReviewPage() => user.showGoogleReviewPage();

    public static bool isInstallFB() => user.isInstallFB();

    public static void uploadRankScore(int score, Action<string>? callback) => user.uploadRankScore(score, callback);

    public static void getRankData(Action<string>? callback) => user.getRankData(callback);

    public static string getRemoteStringParam(string key, string defaultVal) => user.getRemoteStringParam(key, defaultVal);

    public static bool getRemoteBooleanParam(string key, bool defaultVal) => user.getRemoteBooleanParam(key, defaultVal);

    public static long getRemoteLongParam(string key, long defaultVal) => user.getRemoteLongParam(key, defaultVal);

    public static double getRemoteDoubleParam(string key, double defaultVal) => user.getRemoteDoubleParam(key, defaultVal);

    public static void sendFBEvent(string eventName) => user.sendFBEvent(eventName);

    public static void sendFBEvent(string eventName, Dictionary<string, string> datas) => user.sendFBEvent(eventName, datas);

    public static void sendFBEvent(string eventName, double value) => user.sendFBEvent(eventName, value);

    public static string getLanguage() => user.getLanguage();

    public static void showTestToast(string message) => user.showTestToast(message);

    public static void requestPermission(string name) => user.requestPermission(name);

    public static void SetParamJson(int score, int levelMax, string itemStr) => user.SetParamJson(score, levelMax, itemStr);

    public static bool getActivityPage() => user.getActivityPage();

    public static string getCountryCode() => user.getCountryCode();

    /// <summary>
    /// Decides the source in the GetServerParam methods: true reads the remote value, false falls
    /// back to what the server pushed.
    /// </summary>
    public static bool hasRemoteConfig(string key) => user.hasRemoteParam(key);

    public static void ExitGame() => user.exitGame();

    /// <summary>
    /// Opens the dialog that User calls showActivityDialog; the two names differ.
    /// </summary>
    public static void showComplaintDialog() => user.showActivityDialog();

    public static void sendJoinGroupPageShowLog() => user.sendJoinGroupPageShow();

    public static void ShareFacebook(Action<bool>? callback, string imagePath) => user.shareFackbook(callback, imagePath);

    /// <summary>
    /// Shares through the same method as ShareFacebook, with the fixed word "dynmic" in the place
    /// of an image path.
    /// </summary>
    public static void ShareFacebookDynmic(Action<bool>? callback) => user.shareFackbook(callback, "dynmic");

    /// <summary>
    /// Level 5 goes out as fb_mobile_level_achieved with fb_level = "5"; the number becomes text
    /// because the event data holds only strings.
    /// </summary>
    public static void sendCompleLevelEvent(int level) =>
        sendFBEvent("fb_mobile_level_achieved", new Dictionary<string, string> { ["fb_level"] = level.ToText() });

    public static void sendCompletedTutorialEvent() => sendFBEvent("fb_mobile_tutorial_completion");

    /// <summary>
    /// Turns the delay into a moment on the game's Clock, so 3600 means one hour from Clock.Now,
    /// and hands over to sendPushAtTime.
    /// </summary>
    public static void sendPushDelay(string title, string message, long delayInSeconds, Action<int>? callback) =>
        sendPushAtTime(title, message, Clock.Now.AddSeconds(delayInSeconds), callback);

    public static void sendPushAtTime(string title, string message, DateTime time, Action<int>? callback) =>
        user.sendPushAtTime(title, message, time, callback);

    /// <summary>
    /// User.delPush takes its ids as text, so one id is sent as a list of one.
    /// </summary>
    public static void delPush(int id, Action<int>? callback) => user.delPush(id.ToText(), callback);

    public static void delPush(List<int> ids, Action<int>? callback)
    {
        // With no ids there is nothing to delete, so the callback gets 0 at once and User is not
        // called.
        if (ids.Count == 0)
        {
            callback?.Invoke(0);
            return;
        }

        // Ids 3 and 7 travel as "3,7", with no space after the comma.
        user.delPush(string.Join(',', ids.Select(id => id.ToText())), callback);
    }

    public static void showToast(string message)
    {
        // nameof(User) is the plain word "User" in the message, not the state of the user object.
        Log.Error($"ShowToast: {message}, {nameof(User)}");
        user.showToast(message);
    }
}
