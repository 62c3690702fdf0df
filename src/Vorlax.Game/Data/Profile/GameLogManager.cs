/*
 * Counts page changes in a saved list and passes game events on to VyrSDK. The counters are loaded
 * with the run's state, empty on a first run; each page change then finds or adds its counter,
 * raises it, saves the list and sends the new total. The other events keep nothing here: they are
 * forwarded at once, with level results and coded events turned into text first.
 */
using System.Text.Json;

namespace DataCenter;

/// <summary>How often the player has gone from one place to another.</summary>
public sealed class LogData : ISavedRecord
{
    public string Name = "";
    public int Count;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteString(nameof(Name), Name ?? "");
        json.WriteNumber(nameof(Count), Count);
    }
}

/// <summary>Turns what the player does into the publisher's analytics events.</summary>
public static class GameLogManager
{
    private const string SaveKey = "GameLogDatas";
    private const string FirstRunFlag = "InitGameLog";

    /// <summary>
    /// The position of each text is the code that callers pass, so reordering either array changes
    /// what a code reports.
    /// </summary>
    private static readonly string[] SniperEvents = ["open", "success", "fail"];
    private static readonly string[] LotteryEvents = ["open", "free", "video_success", "video_fail"];

    private sealed class State : IRunState
    {
        public List<LogData> Counters = [];

        public void Load()
        {
            if (DataManager.IsFirstRun(FirstRunFlag, SaveKey))
            {
                DataManager.SaveToJson(SaveKey, Counters);
                DataManager.EndFirstRun(FirstRunFlag);
            }
            else
            {
                Counters = DataManager.ParseJson<LogData>(SaveKey);
            }
        }
    }

    private static List<LogData> Counters => World.State<State>().Counters;

    public static LogData? GetLog(string name) => Counters.Find(counter => counter.Name == name);

    public static void SendPageLog(PageName from, PageName to) => SendPageLog(from.ToString(), to.ToString());

    public static void SendPageLog(string from, string to)
    {
        // The pair of names is the key, so each direction has its own counter: A to B is counted
        // as "A_B" and B to A as "B_A".
        string name = from + "_" + to;
        if (GetLog(name) is not { } counter)
        {
            counter = new LogData { Name = name };
            // Added to the shared list itself, so the next move between the same pages finds it
            // and counts 2.
            Counters.Add(counter);
        }

        counter.Count = counter.Count.Plus(1);
        DataManager.SaveToJson(SaveKey, Counters);
        VyrSDK.SendPageLog(false, from, to, counter.Count.ToText());
    }

    /// <param name="currency">1 gold, 2 diamonds, 3 DNA.</param>
    /// <param name="path">0 a golden box, 1 a production, 2 an upgrade, 3 a skipped wait.</param>
    public static void SendCostLog(int currency, int amount, int itemId, int path) =>
        VyrSDK.SendConsumeLog(true, amount, currency, itemId, path);

    public static void StartGameLog() => VyrSDK.SendStartGameLog();

    public static void SendGameOverLog(bool win, int reviveCount) => VyrSDK.SendGameOverLog(win, reviveCount, 0, 0, 0, 0);

    public static void SendCheckpointLog(bool success, int levelId) =>
        VyrSDK.SendStreamEvent(success ? "Game_Level_Success" : "Game_Level_Fail", levelId.ToText(), false);

    /// <param name="code">0 opened, 1 won, 2 lost.</param>
    public static void SendSnipeLog(int code) => SendCoded("Game_Sniper", SniperEvents, code);

    /// <param name="code">0 opened, 1 free spin, 2 video watched, 3 video failed.</param>
    public static void SendLotteryLog(int code) => SendCoded("Luck_Spin", LotteryEvents, code);

    private static void SendCoded(string eventName, string[] parameters, int code)
    {
        // A code outside the array sends nothing: 3 is dropped for the sniper levels, whose codes
        // end at 2, but sends "video_fail" for the lottery.
        if (code >= 0 && code < parameters.Length)
        {
            VyrSDK.SendStreamEvent(eventName, parameters[code], false);
        }
    }
}
