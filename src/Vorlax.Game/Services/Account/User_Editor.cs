/*
 * Answers account calls in an editor run without the publisher's library. Plain questions get
 * constants, and requests with a callback are answered before the call returns. Changing the user,
 * listing mail and deleting mail go to TestHelper instead, which reaches a test server only if one
 * is registered. The remaining actions do nothing.
 */
namespace Vorlax;

/// <summary>The account service of an editor run: fixed answers, at once.</summary>
public sealed class User_Editor : IUser
{
    private static string Plat => VyrControl.mPlat.ToString();

    public override string getNickName() => "pc";

    public override string getChannelId() => "9999999";

    public override string getUid() => "123456789";

    public override string getHelp() => "help_pc";

    public override string getAbout() => "about_pc";

    public override string getCountry() => "CN";

    public override string getLanguage() => "ZH";

    public override int getNeverReadMailNum() => 1;

    public override bool isInstallFB() => true;

    /// <summary>
    /// Calls back before returning, so the caller's state must be ready before it asks.
    /// </summary>
    public override void sendGameRequest(string message, Action<int>? callback) => callback?.Invoke(1);

    public override void shareFackbook(Action<bool>? callback, string imagePath) => callback?.Invoke(true);

    public override void uploadRankScore(int score, Action<string>? callback) => callback?.Invoke("");

    public override void getRankData(Action<string>? callback) => callback?.Invoke("");

    /// <summary>
    /// Hands back the caller's own default, as the three below do, so an editor run plays with the
    /// values written in the game's code.
    /// </summary>
    public override string getRemoteStringParam(string key, string defaultVal) => defaultVal;

    public override bool getRemoteBooleanParam(string key, bool defaultVal) => defaultVal;

    public override long getRemoteLongParam(string key, long defaultVal) => defaultVal;

    public override double getRemoteDoubleParam(string key, double defaultVal) => defaultVal;

    public override void updateUserInfo(string nickname, string phone)
    {
        var datas = new Dictionary<string, string> { ["nickname"] = nickname };
        // The phone is sent only if there is one; the nickname goes in even when empty.
        if (phone.Length > 0)
        {
            datas["phone"] = phone;
        }

        // The reply runs through the base class, which works out success and calls
        // mUpdateNicknameCallback.
        TestHelper.invoke("updateUser", Plat, datas, updateUserInfoResultCallback);
    }

    public override void getMailList(Action<string>? callback) => TestHelper.invoke("getMailList", Plat, null, callback);

    public override bool delMail(string mailIds, string objectName, string methodName)
    {
        // Delivers the answer as the library does, by object name and method name. The object is
        // looked up when the answer arrives, and if it is gone by then the answer is dropped.
        TestHelper.invoke("delMails", Plat, new() { ["mailIds"] = mailIds }, answer => Scene.Find(objectName).OrNull()?.Send(methodName, answer));
        // Tells User.delMails that the answer travels through the named object, so it must not
        // report failure itself.
        return true;
    }

    public override void doInit(SDKCallbackInf inf) { }

    public override void getAdPage() { }

    public override void showMailDialog() { }

    public override void jumpToFBPage(string url) { }

    public override void showGoogleReviewPage() { }

    public override void showActivityDialog() { }

    public override void jumpToGP() { }

    public override void sendJoinGroupPageShow() { }

    public override void exitGame() { }

    public override void sendFBEvent(string eventName) { }

    public override void sendFBEvent(string eventName, Dictionary<string, string> datas) { }

    public override void sendFBEvent(string eventName, double value) { }
}
