/*
 * Turns typed calls into pairs of an operation name and one value, which each platform handles in
 * its own Pass. A log is made in order: InitLog with a type, the setters for its fields, then
 * SendLog with the same type. The names are plain strings that the compiler cannot check against
 * the library, so a changed letter here breaks that field without a build error.
 */
namespace Vorlax;

/// <summary>Structured logs of one platform: a log of a kind is opened, filled field by field and sent.</summary>
public abstract class ILog
{
    public abstract void Init();

    /// <summary>
    /// The library's name for this step is "initLogT", which does not follow the method's name.
    /// </summary>
    public void InitLog(int logType) => Pass("initLogT", logType);

    public void SendLog(int logType) => Pass("sendLog", logType);

    public void SetDeathScore(int value) => Pass("setDeathScore", value);

    public void SetDeathDistance(int value) => Pass("setDeathDistance", value);

    public void SetDeathRoadName(int value) => Pass("setDeathRoadName", value);

    public void SetDeathRevieveCount(int value) => Pass("setDeathRevieveCount", value);

    public void SetDeathItemCosts(string value) => Pass("setDeathItemCosts", value);

    public void SetDeathDiamondNum(int value) => Pass("setDeathDiamondNum", value);

    /// <summary>
    /// __LogSender passes 1 for a win, 0 for a loss and -100 for a game that has just started.
    /// </summary>
    public void SetDeathResult(int value) => Pass("setDeathResult", value);

    public void SetDeathItems(string value) => Pass("setDeathItems", value);

    public void SetDeathGameStar(int value) => Pass("setDeathGameStar", value);

    public void SetDeathCoinCollection(int value) => Pass("setDeathCoinCollection", value);

    public void SetDeathGameTime(int value) => Pass("setDeathGameTime", value);

    public void SetDeathPath(int value) => Pass("setDeathPath", value);

    public void SetDeathHeroId(string value) => Pass("setDeathHeroId", value);

    public void SetConsumeItemId(int value) => Pass("setConsumeItemId", value);

    /// <summary>
    /// __LogSender's method of this name has an empty body and does not lead here.
    /// </summary>
    public void SetConsumeDistance(int value) => Pass("setConsumeDistance", value);

    public void SetConsumeMaxLevel(int value) => Pass("setConsumeMaxLevel", value);

    public void SetConsumeCardNum(int value) => Pass("setConsumeCardNum", value);

    public void SetConsumeDiamondNum(int value) => Pass("setConsumeDiamondNum", value);

    public void SetConsumePath(int value) => Pass("setConsumePath", value);

    public void SetConsumeHeroId(string value) => Pass("setConsumeHeroId", value);

    /// <summary>
    /// __LogSender passes 1 for a page and 2 for anything else.
    /// </summary>
    public void SetPageType(int value) => Pass("setPageType", value);

    public void SetPageFrom(string value) => Pass("setPageFrom", value);

    public void SetPageTo(string value) => Pass("setPageTo", value);

    public void SetPageRemark(string value) => Pass("setPageRemark", value);

    /// <summary>
    /// Only writes an error to the game's log; it does not go through Pass, so nothing reaches the
    /// library.
    /// </summary>
    public void printNotImpl(string method) => VyrControl.PrintNotImpl(method);

    /// <summary>Hands one step on, under the name that the library knows it by.</summary>
    protected abstract void Pass(string operation, object value);
}
