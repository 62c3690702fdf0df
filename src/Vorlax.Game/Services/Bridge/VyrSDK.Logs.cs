/*
 * Gives the game its logging calls, which take two routes. Play, consume and page logs go to the
 * __LogSender in State, which builds them field by field; GP logs and stream events go to
 * Analystics as single calls.
 */
namespace Vorlax;

public static partial class VyrSDK
{
    public static void SendStartGameLog() => S.log.SendStartGameLog();

    /// <summary>
    /// The sender turns isWin into 1 or 0 and adds the current level itself, so neither has to be
    /// prepared here.
    /// </summary>
    public static void SendGameOverLog(
        bool isWin, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection) =>
        S.log.SendGameOverLog(isWin, revieveCount, distance, score, gameTimeSeconds, coinCollection);

    public static void SendConsumeLog(bool isBuyItem, int costCount, int coinOrDiamondId, int itemIdFor, int consumePath) =>
        S.log.SendConsumeLog(isBuyItem, costCount, coinOrDiamondId, itemIdFor, consumePath);

    public static void SendPageLog(bool isPage, string from, string to, string mark) => S.log.SendPageLog(isPage, from, to, mark);

    public static void SendGPLog(string category, string action, string label) => S.analys.SendLog(category, action, label);

    public static void SendStreamEvent(string eventName, string param, bool newUserEvent)
    {
        // Written before the send, so the event shows in the game's log even if the send then
        // throws.
        Log.Error($"SendStreamEvent:{eventName}, {param}, {newUserEvent}");
        S.analys.SendStreamEvent(eventName, param, newUserEvent);
    }

    public static void SendStreamEventJson(string eventName, string json, bool newUserEvent)
    {
        Log.Error($"SendStreamEventJson:{eventName}, {json}, {newUserEvent}, {nameof(Analystics)}");
        S.analys.SendStreamEventJson(eventName, json, newUserEvent);
    }
}
