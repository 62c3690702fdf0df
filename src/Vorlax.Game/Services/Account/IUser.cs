/*
 * Sets out what a platform must offer for accounts, mail, sharing, ranks and remote parameters.
 * User forwards its calls to one implementation, such as User_Editor or User_GP. Abstract members
 * have to be written for each platform, while the virtual ones do nothing or answer false unless
 * overridden. Nickname changes are answered through a stored callback instead of a parameter.
 */
namespace Vorlax;

/// <summary>The account service of one platform.</summary>
public abstract class IUser
{
    /// <summary>
    /// Set by User.updateUserInfo just before the request. There is one slot, so a second request
    /// replaces the callback of a first that is still open.
    /// </summary>
    public Action<bool, string>? mUpdateNicknameCallback;

    public abstract void doInit(SDKCallbackInf inf);

    public abstract void updateUserInfo(string nickname, string phone);

    public abstract string getCountry();

    public abstract string getNickName();

    public abstract string getChannelId();

    public abstract string getUid();

    public abstract void getAdPage();

    public abstract void showMailDialog();

    public abstract int getNeverReadMailNum();

    public abstract void getMailList(Action<string>? callback);

    public abstract string getHelp();

    public abstract string getAbout();

    public abstract void jumpToFBPage(string url);

    public abstract void sendGameRequest(string message, Action<int>? callback);

    public abstract void shareFackbook(Action<bool>? callback, string imagePath);

    public abstract void showActivityDialog();

    public abstract void jumpToGP();

    public abstract void showGoogleReviewPage();

    public abstract void sendJoinGroupPageShow();

    public abstract bool isInstallFB();

    public abstract void exitGame();

    public abstract void uploadRankScore(int score, Action<string>? callback);

    public abstract void getRankData(Action<string>? callback);

    public abstract string getRemoteStringParam(string key, string defaultVal);

    public abstract bool getRemoteBooleanParam(string key, bool defaultVal);

    public abstract long getRemoteLongParam(string key, long defaultVal);

    public abstract double getRemoteDoubleParam(string key, double defaultVal);

    public abstract void sendFBEvent(string eventName);

    public abstract void sendFBEvent(string eventName, Dictionary<string, string> datas);

    public abstract void sendFBEvent(string eventName, double value);

    public abstract string getLanguage();

    public virtual void showToast(string msg) { }

    public virtual void showTestToast(string message) { }

    public virtual void showTipsDialog(string msg) { }

    public virtual void requestPermission(string name) { }

    public virtual void SetParamJson(int score, int levelMax, string itemStr) { }

    /// <summary>
    /// False tells User.delMails that no reply will come, and it then answers its caller itself.
    /// </summary>
    public virtual bool delMail(string mailIds, string objectName, string methodName) => false;

    public virtual bool getActivityPage() => false;

    public void printNotImpl(string method) => VyrControl.PrintNotImpl(method);

    /// <summary>
    /// Empty data counts as success. Otherwise status must be 1: a reply without a status reads as
    /// -1 and reports failure. If no JSON object can be read, the callback is not called.
    /// </summary>
    public void updateUserInfoResultCallback(string data)
    {
        if (data.Length == 0)
        {
            mUpdateNicknameCallback?.Invoke(true, data);
        }
        else if (JsonExtension.ReadObject(data) is { } reply)
        {
            mUpdateNicknameCallback?.Invoke(reply.optInt("status", -1) == 1, data);
        }
    }
}
