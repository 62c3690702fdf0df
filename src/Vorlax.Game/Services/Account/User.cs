/*
 * Gives the game one entry point for account matters and forwards nearly all of it to the
 * platform's IUser, which VyrControl supplies. Init comes first: it makes the receiver object and
 * hands it to the platform service. Most members only pass their arguments on; updateUserInfo,
 * delMails and hasRemoteParam add steps of their own. Whether an answer comes at once or later,
 * through a receiver object, depends on the implementation.
 */
namespace Vorlax;

/// <summary>The bridge's account service: the player's id, remote parameters, sharing, mail and ranks.</summary>
public sealed class User
{
    private SDKCallbackInf? callback;

    /// <summary>
    /// Asked for on each use and not kept here, so VyrControl alone decides which service answers.
    /// </summary>
    private static IUser Impl => VyrControl.getUserImpl();

    public void Init()
    {
        // The receiver must exist before doInit, since User_GP gives the library the name of its
        // owner as the address for replies.
        callback = Receiver.Create("JavaCallback11", new SDKCallbackInf());
        Impl.doInit(callback);
    }

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public SDKCallbackInf? getInf() => callback;

    public void updateUserInfo(string nickname, string phone, Action<bool, string>? callback)
    {
        // Stored before the request goes out, so that a reply arriving during the call already
        // finds it. The parameter hides the field of the same name, which is left alone.
        Impl.mUpdateNicknameCallback = callback;
        Impl.updateUserInfo(nickname, phone);
    }

    public void delMails(string mailIds, Action<bool, string>? callback)
    {
        // The reply comes as text to a receiver object, addressed by its owner's name and a method
        // name. A status of 1 means the mails are deleted; a reply without one reads as 0 and so
        // as failure.
        var receiver = OnStringResult.createCallback(
            "delMails", reply => callback?.Invoke(JsonExtension.ReadObject(reply).optInt("status", 0) == 1, reply));
        // The service refused the request, so nothing will reach the receiver and the caller is
        // told of the failure here.
        if (!Impl.delMail(mailIds, receiver.Owner.Name, OnStringResult.METHOD))
        {
            callback?.Invoke(false, "");
        }
    }

    /// <summary>
    /// Judges by the length of the text that comes back, so a parameter stored as empty text counts
    /// as missing.
    /// </summary>
    public bool hasRemoteParam(string key) => Impl.getRemoteStringParam(key, "").Length > 0;

    /// <summary>No platform has local notifications, so the callback is never answered.</summary>
    public void sendPushAtTime(string title, string message, DateTime time, Action<int>? callback) { }

    /// <inheritdoc cref="sendPushAtTime"/>
    public void delPush(string ids, Action<int>? callback) { }

    public string getCountryCode() => Impl.getCountry();

    public string getNickName() => Impl.getNickName();

    public string getChannelId() => Impl.getChannelId();

    public string getUid() => Impl.getUid();

    public void getAdPage() => Impl.getAdPage();

    public void showMailDialog() => Impl.showMailDialog();

    public int getNeverReadMailNum() => Impl.getNeverReadMailNum();

    public void getMailList(Action<string>? callback) => Impl.getMailList(callback);

    public string getHelp() => Impl.getHelp();

    public string getAbout() => Impl.getAbout();

    public void jumpToFBPage(string url) => Impl.jumpToFBPage(url);

    public void sendGameRequest(string message, Action<int>? callback) => Impl.sendGameRequest(message, callback);

    public void shareFackbook(Action<bool>? callback, string imagePath) => Impl.shareFackbook(callback, imagePath);

    public void showActivityDialog() => Impl.showActivityDialog();

    public void jumpToGP() => Impl.jumpToGP();

    public void showGoogleReviewPage() => Impl.showGoogleReviewPage();

    public void sendJoinGroupPageShow() => Impl.sendJoinGroupPageShow();

    public bool isInstallFB() => Impl.isInstallFB();

    public void exitGame() => Impl.exitGame();

    /// <summary>
    /// User_GP holds a single callback for this, so a second upload before the first reply takes
    /// over its answer. The same goes for getRankData.
    /// </summary>
    public void uploadRankScore(int score, Action<string>? callback) => Impl.uploadRankScore(score, callback);

    public void getRankData(Action<string>? callback) => Impl.getRankData(callback);

    /// <summary>
    /// The default travels with the key, because the service, not this class, decides when to fall
    /// back on it.
    /// </summary>
    public string getRemoteStringParam(string key, string defaultVal) => Impl.getRemoteStringParam(key, defaultVal);

    public bool getRemoteBooleanParam(string key, bool defaultVal) => Impl.getRemoteBooleanParam(key, defaultVal);

    public long getRemoteLongParam(string key, long defaultVal) => Impl.getRemoteLongParam(key, defaultVal);

    public double getRemoteDoubleParam(string key, double defaultVal) => Impl.getRemoteDoubleParam(key, defaultVal);

    public void sendFBEvent(string eventName) => Impl.sendFBEvent(eventName);

    public void sendFBEvent(string eventName, Dictionary<string, string> datas) => Impl.sendFBEvent(eventName, datas);

    public void sendFBEvent(string eventName, double value) => Impl.sendFBEvent(eventName, value);

    public string getLanguage() => Impl.getLanguage();

    public void showToast(string msg) => Impl.showToast(msg);

    public void showTestToast(string message) => Impl.showTestToast(message);

    public void showTipsDialog(string msg) => Impl.showTipsDialog(msg);

    public void requestPermission(string name) => Impl.requestPermission(name);

    public void SetParamJson(int score, int levelMax, string itemStr) => Impl.SetParamJson(score, levelMax, itemStr);

    public bool getActivityPage() => Impl.getActivityPage();
}
