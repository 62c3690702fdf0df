/*
 * Carries account calls to the publisher's library by operation name. doInit finds the library and
 * keeps it in mJava; until then Ask gives the fallback passed to it and the other calls are
 * skipped. Replies that come later are addressed by name, either to a receiver object made for the
 * request or to SDKLinkUI. Ask lets a failure through to the caller, whereas Tell and the calls
 * wrapped in Attempt swallow it.
 */
using System.Text.Json.Nodes;

namespace Vorlax;

/// <summary>The account service on the publisher's library. Until it is initialised, it calls nothing and gives neutral answers.</summary>
public sealed class User_GP : IUser
{
    public const string ClassName = "com.vyr.sdks.account.GPSDK";

    /// <summary>
    /// Null until doInit, and tested before each use.
    /// </summary>
    private IForeignObject? mJava;
    /// <summary>
    /// The general receiver from doInit, not the callback of a single request.
    /// </summary>
    private SDKCallbackInf? callback;

    public override void doInit(SDKCallbackInf inf)
    {
        callback = inf;
        mJava = ForeignLibrary.Find(ClassName);
        var activity = ForeignLibrary.Activity;
        // Connected before initAPI, so that a reply during initialisation already has somewhere to
        // go.
        inf.callback = VyrSDK.mInf;
        // A square screen counts as not horizontal.
        bool horizontal = Screen.Height < Screen.Width;
        Log.Error("width=" + Screen.Width.ToText());
        Log.Error("height=" + Screen.Height.ToText());
        Log.Error("isHorizontal=" + horizontal);
        mJava.Call("initAPI", activity, horizontal, new SDKGetterInf(), inf.Owner.Name);
    }

    public override string getNickName() => Ask("getNickName", "");

    public override string getChannelId() => Ask("getChannelId", "9999999");

    public override string getUid() => Ask("getUid", "");

    public override int getNeverReadMailNum() => Ask("getNeverReadMailNum", 0);

    public override string getHelp() => Ask("gethelpstr", "");

    public override string getAbout() => Ask("getaboutstr", "");

    public override bool isInstallFB() => Ask("isInstallFB", false);

    /// <summary>
    /// A failure inside the library gives false here, while the plain Ask members above let it
    /// through.
    /// </summary>
    public override bool getActivityPage() => Attempt.Or(false, () => Ask("getActivityPage", false));

    /// <summary>
    /// The default is passed twice: first as the answer without a library, then as an argument for
    /// the library's own fallback.
    /// </summary>
    public override string getRemoteStringParam(string key, string defaultVal) => Ask("getRemoteStringParam", defaultVal, key, defaultVal);

    public override bool getRemoteBooleanParam(string key, bool defaultVal) => Ask("getRemoteBooleanParam", defaultVal, key, defaultVal);

    public override long getRemoteLongParam(string key, long defaultVal) => Ask("getRemoteLongParam", defaultVal, key, defaultVal);

    public override double getRemoteDoubleParam(string key, double defaultVal) => Ask("getRemoteDoubleParam", defaultVal, key, defaultVal);

    public override string getCountry() => FromLocale("getCountry");

    public override string getLanguage() => FromLocale("getLanguage");

    public override void getAdPage() => mJava?.Call("getAdPage");

    public override void showMailDialog() => mJava?.Call("showMailDialog");

    public override void jumpToFBPage(string url) => mJava?.Call("jumpToFBPage", url);

    public override void showActivityDialog() => mJava?.Call("showActivityDialog");

    public override void jumpToGP() => mJava?.Call("jumpToGP");

    public override void showGoogleReviewPage() => mJava?.Call("showGoogleReviewPage");

    public override void sendJoinGroupPageShow() => mJava?.Call("sendJoinGroupPageShow");

    public override void exitGame() => mJava?.Call("exitGame");

    public override void updateUserInfo(string nickname, string phone)
    {
        if (mJava is not null)
        {
            // The receiver is added to the SDKLinkUI object before the call, and the library is
            // given only the method name to reply to.
            SDKLinkUI.Instance.OrNull()?.Owner.Add(new OnStringResult { callback = updateUserInfoResultCallback });
            // The library takes the phone first, the reverse of this method's order.
            mJava.Call("updateUserInfo", phone, nickname, OnStringResult.METHOD);
        }
    }

    public override void getMailList(Action<string>? callback)
    {
        if (mJava is null)
        {
            // Answered at once, so that a caller waiting for the list is not left hanging before
            // initialisation.
            callback?.Invoke("");
            return;
        }

        // The name of the new receiver's owner is all the library gets; its reply is sent to that
        // object.
        mJava.Call("getAllMailListT", OnStringResult.Named("getMailList_Callback_", callback).Owner.Name);
    }

    public override bool delMail(string mailIds, string objectName, string methodName)
    {
        mJava?.Call("delMails", mailIds, objectName, methodName);
        // True promises a reply to the named object; false makes User.delMails answer instead.
        return mJava is not null;
    }

    public override void sendGameRequest(string message, Action<int>? callbacks)
    {
        // Without a library the arguments are not evaluated either, so no receiver object is left
        // behind.
        mJava?.Call("sendGameRequest", OnStringResult.Named("App_Request_Facebook_Callback_", Answer).Owner.Name, message);

        void Answer(string reply)
        {
            // Tests the field set by doInit, whereas the line inside calls this request's own
            // parameter, callbacks.
            if (callback != null)
            {
                // A reply that is not a number is passed on as 0.
                callbacks?.Invoke(reply.AsInt() ?? 0);
            }
        }
    }

    public override void shareFackbook(Action<bool>? result, string imagePath) => mJava?.Call(
        "shareFBWithCallback", Receiver.Create("Share_Facebook_Callback_", new OnShareResult { callback = result }).Owner.Name, false, imagePath);

    public override void uploadRankScore(int score, Action<string>? callback)
    {
        if (mJava is not null)
        {
            // Stored before the call so that the reply finds it. The one slot is shared, and a
            // newer upload replaces the older callback.
            SDKLinkUI.Instance.OrNull()?.uploadRankCB = callback;
            mJava.Call("uploadRankScoreT", score, "OnUploadRankScoreResultReceiver");
        }
    }

    public override void getRankData(Action<string>? callback)
    {
        if (mJava is not null)
        {
            SDKLinkUI.Instance.OrNull()?.getRanksDataCB = callback;
            mJava.Call("getRanksDataT", "OnGetRankDataResultReceiver");
        }
    }

    public override void sendFBEvent(string eventName) => Tell("sendFBEvent", eventName, "");

    public override void sendFBEvent(string eventName, Dictionary<string, string> datas) =>
        Tell("sendFBEvent", eventName,
            new JsonObject(datas.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value))).TextForm());

    /// <summary>
    /// Numbers go to an operation of their own, sendFBValueEvent.
    /// </summary>
    public override void sendFBEvent(string eventName, double value) => Tell("sendFBValueEvent", eventName, value);

    public override void showToast(string msg) => Tell("showToastT", msg);

    public override void showTestToast(string message) => Tell("showTestToast", message);

    public override void requestPermission(string name) => Tell("requestPermission", name);

    public override void showTipsDialog(string msg) => Tell("showDialog", msg);

    /// <summary>
    /// The three calls share one Attempt, so if the score fails, the level and the drop count are
    /// not sent.
    /// </summary>
    public override void SetParamJson(int score, int levelMax, string itemStr) => Attempt.Quietly(() =>
    {
        mJava?.Call("setPlayerScore", score);
        mJava?.Call("setPlayerLevel", levelMax);
        mJava?.Call("setPlayerDropCount", itemStr);
    });

    /// <summary>
    /// Reads the locale from the activity's configuration and not from mJava, so it does not depend
    /// on doInit. A failure at any step of the chain gives the fallback.
    /// </summary>
    private static string FromLocale(string operation) => Attempt.Or("", () => ForeignLibrary.Activity
        .Ask<IForeignObject>("getResources").Ask<IForeignObject>("getConfiguration").Ask<IForeignObject>("locale").Ask<string>(operation));

    /// <summary>
    /// Guards only against a missing library; an exception from the call reaches the caller.
    /// </summary>
    private T Ask<T>(string operation, T withoutLibrary, params object?[] arguments) =>
        mJava is null ? withoutLibrary : mJava.Ask<T>(operation, arguments);

    /// <summary>
    /// For calls without an answer: a missing library and a failing call both pass unnoticed.
    /// </summary>
    private void Tell(string operation, params object?[] arguments) => Attempt.Quietly(() => mJava?.Call(operation, arguments));
}
