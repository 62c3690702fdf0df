/*
 * Assembles play, consume and page logs from plain arguments. Each send method opens a log of one
 * type, fills its fields through the setters and sends it under the same type; levels come from
 * VyrSDK.Game. The ILog that does the work is chosen by VyrControl.
 */
namespace Vorlax;

/// <summary>Play, consume, output, temporary, click, page-jump and page-show logs.</summary>
public enum _LogType
{
    /// <summary>
    /// The number, not the name, is what reaches the library, so existing values must stay as they
    /// are.
    /// </summary>
    死亡日志 = 1,
    消费日志 = 2,
    产出日志 = 5,
    临时日志 = 6,
    点击日志 = 7,
    页面跳转日志 = 8,
    界面展示日志 = 10,
}

/// <summary>Builds the publisher's structured logs.</summary>
public sealed partial class __LogSender
{
    /// <summary>
    /// Stands in the result field, where 1 is a win and 0 a loss, to mark a start.
    /// </summary>
    private const int LevelStarted = -100;

    private static ILog Impl => VyrControl.getLogImpl();

    public void Init() => Impl.Init();

    public void InitLog(int logType) => Impl.InitLog(logType);

    public void SendLog(int logType) => Impl.SendLog(logType);

    /// <summary>
    /// A start has no results yet, so revives, distance and score are sent as -1.
    /// </summary>
    public void SendStartGameLog() => SendPlayLog(LevelStarted, -1, -1, -1, 0, 0);

    public void SendGameOverLog(bool isWin, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection) =>
        SendPlayLog(isWin ? 1 : 0, revieveCount, distance, score, gameTimeSeconds, coinCollection);

    public void SendPlayLog(int code, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection)
    {
        InitLog((int)_LogType.死亡日志);
        // The casts drop the fraction: a score of 12.9 is logged as 12.
        SetDeathScore((int)score);
        SetDeathDistance((int)distance);
        SetDeathRoadName(VyrSDK.Game.GetGameLevel(false));
        SetDeathRevieveCount(revieveCount);
        SetDeathCoinCollection(coinCollection);
        SetDeathGameTime(gameTimeSeconds);
        SetDeathResult(code);
        SendLog((int)_LogType.死亡日志);
    }

    public void SendConsumeLog(bool isBuyItem, int costCount, int coinOrDiamondId, int itemIdFor, int consumePath)
    {
        InitLog((int)_LogType.消费日志);
        // Joins the kind of purchase and the item: for item 7, "1_7" when an item is bought and
        // "4_7" otherwise.
        SetConsumeHeroId((isBuyItem ? "1_" : "4_") + itemIdFor.ToText());
        SetConsumeCardNum(coinOrDiamondId);
        SetConsumeItemId(itemIdFor);
        SetConsumeDiamondNum(costCount);
        SetConsumePath(consumePath);
        // Asks for the highest level (true), where the play log asks for the selected one (false).
        SetConsumeMaxLevel(VyrSDK.Game.GetGameLevel(true));
        SendLog((int)_LogType.消费日志);
    }

    public void SendPageLog(bool isPage, string from, string to, string mark)
    {
        InitLog((int)_LogType.页面跳转日志);
        SetPageType(isPage ? 1 : 2);
        SetPageFrom(from);
        SetPageTo(to);
        SetPageRemark(mark);
        SendLog((int)_LogType.页面跳转日志);
    }

    public void SendPageLog(int logType, string data, string callback) { }
}
