namespace Vorlax;

public enum PushType
{
    AD = 0,
    Video = 1,
    VyrWall = 3,
}

/// <summary>Shown, skipped for a VIP, cooling down, daily limit, another is playing, none available, skipped, failed.</summary>
public enum AdPlayResultCode
{
    成功,
    VIP跳过,
    CD,
    上限,
    其他广告播放中,
    无数据,
    跳过,
    未知,
}

/// <summary>The game's callback object for the publisher's services.</summary>
public sealed class SdkCallbackManager;

/// <summary>The bridge to the publisher's services, as it answers while no service is connected.</summary>
public static class VyrSDK
{
    public static void Init(SdkCallbackManager? callback) => Log.Error("Init VyrSDK");

    public static void ShowAdAndVideo(int position, Action<bool, PushType, AdPlayResultCode, int>? callback) =>
        callback?.Invoke(true, position < 0 ? PushType.Video : PushType.AD, AdPlayResultCode.成功, 0);

    public static string GetServerParamS(string key, string defaultVal) => defaultVal;

    public static void ShareFacebookDynmic(Action<bool> callback) => callback(true);

    public static void SendStreamEvent(string eventName, string param, bool newUserEvent) =>
        Log.Error($"SendStreamEvent:{eventName}, {param}, {newUserEvent}");

    public static void SendStartGameLog()
    {
    }

    public static void SendGameOverLog(bool isWin, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection)
    {
    }

    public static void SendConsumeLog(bool isBuyItem, int costCount, int coinOrDiamondId, int itemIdFor, int consumePath)
    {
    }

    public static void SendPageLog(bool isPage, string from, string to, string mark)
    {
    }

    public static UserService user { get; } = new();

    public static void ExitGame() => Device.Quit();

    public static void jumpToGP()
    {
    }

    public static void showComplaintDialog()
    {
    }

    public static void jumpToFBPage(string url)
    {
    }

    public static void sendJoinGroupPageShowLog()
    {
    }

    public sealed class UserService
    {
        public string getUid() => "";
    }
}
