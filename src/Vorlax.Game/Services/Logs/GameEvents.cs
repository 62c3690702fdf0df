/*
 * Turns moments of play into analytics events, most of which go to two places: the stream log and
 * the social network. Simple events pass through Send, one-time events reach it through SendOnce,
 * and level events go through SendForLevel. Events that carry several values are sent as JSON to
 * the stream log alone.
 */
using System.Text.Json.Nodes;
using static System.FormattableString;

namespace Vorlax;

/// <summary>Standard analytics events, some of them sent only once for each installation.</summary>
public static class GameEvents
{
    /// <summary>The social network takes only so many event names, so later levels get none of their own.</summary>
    private const int NamedLevels = 100;

    /// <summary>
    /// SendOnce saves 1 under "tag_" plus the event name; a missing or different value counts as
    /// not sent.
    /// </summary>
    public static bool isTagSend(string tag) => SaveStore.GetInt("tag_" + tag) == 1;

    public static void sendEnterMainPage() => SendOnce("FirstLoginScreen", "进入选人界面日志发送");

    public static void sendEnterLevelPage() => SendOnce("FirstLoginLevel", "进入关卡选择界面日志发送");

    public static void sendEnterRolePage() => SendOnce("FirstLoginRole", "进入选人界面日志发送");

    public static void sendStartTutorial() => Send("StartTutorial", "开始教学日志发送");

    /// <summary>
    /// Sends the network's own tutorial event as well as the EndTutorial pair. It has no once-only
    /// guard, so each call sends again.
    /// </summary>
    public static void sendEndTutorial() => Send("EndTutorial", "教学结束日志发送", VyrSDK.sendCompletedTutorialEvent);

    public static void sendGameStart(int level)
    {
        VyrSDK.showTestToast(Invariant($"开始关卡({level})日志发送"));
        SendForLevel("zLevelStart", level);
    }

    public static void sendGameResult(int level, bool result)
    {
        VyrSDK.showTestToast(Invariant($"关卡结束({level}, {result})日志发送"));
        // A win also sends the network's standard level event, besides the zLevelSuccess events
        // below; a loss sends only zLevelFail.
        if (result)
        {
            VyrSDK.sendCompleLevelEvent(level);
        }

        SendForLevel(result ? "zLevelSuccess" : "zLevelFail", level);
    }

    public static void sendLevelUp(string character, long level)
    {
        VyrSDK.showTestToast(Invariant($"升级事件({character}, {level})日志发送"));
        SendJson("level_up", new() { ["character"] = character, ["level"] = level });
    }

    public static void sendSpendVirtualCurrency(string itemName, string virtualCurrencyName, double value)
    {
        VyrSDK.showTestToast(Invariant($"消耗虚拟货币事件({itemName}, {virtualCurrencyName}, {value})日志发送"));
        SendJson("spend_virtual_currency",
            new() { ["item_name"] = itemName, ["value"] = value, ["virtual_currency_name"] = virtualCurrencyName });
    }

    public static void sendEarnVirtualCurrency(string virtualCurrencyName, double value) =>
        SendJson("earn_virtual_currency", new() { ["value"] = value, ["virtual_currency_name"] = virtualCurrencyName });

    private static void SendJson(string name, JsonObject json) => VyrSDK.SendStreamEventJson(name, json.TextForm(), false);

    /// <summary>
    /// Level 5 of zLevelStart gives the stream event zLevelStart with "lv_5" and the network event
    /// zLevelStart_5. Level 99 is the last with a network event; level 100 goes to the stream only.
    /// </summary>
    private static void SendForLevel(string name, int level)
    {
        VyrSDK.SendStreamEvent(name, "lv_" + level.ToText(), false);
        if (level < NamedLevels)
        {
            VyrSDK.sendFBEvent($"{name}_{level.ToText()}");
        }
    }

    private static void SendOnce(string tag, string toast)
    {
        if (!isTagSend(tag))
        {
            // Saved and flushed before the send, so an interruption can lose the event but cannot
            // make it go out twice.
            SaveStore.SetInt("tag_" + tag, 1);
            SaveStore.Flush();
            Send(tag, toast);
        }
    }

    /// <summary>
    /// The optional action runs after the stream event and before the network event of the same
    /// name.
    /// </summary>
    private static void Send(string name, string toast, Action? alongside = null)
    {
        VyrSDK.SendStreamEvent(name, "", false);
        alongside?.Invoke();
        VyrSDK.sendFBEvent(name);
        VyrSDK.showTestToast(toast);
    }
}
