/*
 * Gives the log sender its field setters, which hand their value to the ILog method of the same
 * name. They fill the log that InitLog opened, and SendLog sends it, so they belong between those
 * two calls.
 */
namespace Vorlax;

public sealed partial class __LogSender
{
    /// <summary>The consume log carries no distance.</summary>
    public void SetConsumeDistance(int value) { }

    public void SetDeathScore(int value) => Impl.SetDeathScore(value);

    public void SetDeathDistance(int value) => Impl.SetDeathDistance(value);

    /// <summary>
    /// SendPlayLog puts the game's current level here, not a name.
    /// </summary>
    public void SetDeathRoadName(int value) => Impl.SetDeathRoadName(value);

    public void SetDeathRevieveCount(int value) => Impl.SetDeathRevieveCount(value);

    /// <summary>
    /// SendPlayLog does not fill this field; a caller who needs it has to build the log with
    /// InitLog, the setters and SendLog.
    /// </summary>
    public void SetDeathItemCosts(string value) => Impl.SetDeathItemCosts(value);

    public void SetDeathDiamondNum(int value) => Impl.SetDeathDiamondNum(value);

    public void SetDeathResult(int value) => Impl.SetDeathResult(value);

    public void SetDeathItems(string value) => Impl.SetDeathItems(value);

    public void SetDeathGameStar(int value) => Impl.SetDeathGameStar(value);

    public void SetDeathCoinCollection(int value) => Impl.SetDeathCoinCollection(value);

    public void SetDeathGameTime(int value) => Impl.SetDeathGameTime(value);

    public void SetDeathPath(int value) => Impl.SetDeathPath(value);

    public void SetDeathHeroId(string value) => Impl.SetDeathHeroId(value);

    public void SetConsumeItemId(int value) => Impl.SetConsumeItemId(value);

    public void SetConsumeMaxLevel(int value) => Impl.SetConsumeMaxLevel(value);

    /// <summary>
    /// SendConsumeLog puts the id of the currency here, and the amount spent goes to
    /// SetConsumeDiamondNum.
    /// </summary>
    public void SetConsumeCardNum(int value) => Impl.SetConsumeCardNum(value);

    public void SetConsumeDiamondNum(int value) => Impl.SetConsumeDiamondNum(value);

    public void SetConsumePath(int value) => Impl.SetConsumePath(value);

    public void SetConsumeHeroId(string value) => Impl.SetConsumeHeroId(value);

    public void SetPageType(int value) => Impl.SetPageType(value);

    public void SetPageFrom(string value) => Impl.SetPageFrom(value);

    public void SetPageTo(string value) => Impl.SetPageTo(value);

    public void SetPageRemark(string value) => Impl.SetPageRemark(value);
}
