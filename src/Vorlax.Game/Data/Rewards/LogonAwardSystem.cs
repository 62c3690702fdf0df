/*
 * Counts log-on days and moves the calendar's awards from Pending through Ready to Taken. SetLogon
 * adds a day and readies an award, and SetAwardReceived closes one. The award states are saved as
 * a table, but the day count has its own key, so changes to either go through the private Save,
 * which stores both. Merge reads the count back when saved records are merged.
 */
namespace DataCenter;

/// <summary>Keeps the log-on calendar: each day on which the game is started readies one more award.</summary>
public static class LogonAwardSystem
{
    private const int CalendarDays = 30;
    private const string DaysKey = "LogonDaysSaveKey";

    private static readonly int[] RecommendDays = [2, 3, 10, 20, 30];

    private sealed class State() : SavedTable<LogonAward, LogonSaveData>("LogonAward", "LogonAwardSystemSaveKey", "InitLogonAwardSystem")
    {
        public int Days;

        protected override void SetDefaults()
        {
            Rows.ForEach(award => award.State = RewardState.Pending);
            SaveStore.SetInt(DaysKey, 0);
        }

        protected override LogonSaveData ToRecord(LogonAward row) => new() { ID = row.ID, State = row.State };

        protected override void Restore(LogonAward row, LogonSaveData record) => row.State = record.State;

        protected override void Merge(List<LogonSaveData> records)
        {
            Days = SaveStore.GetInt(DaysKey, 0);
            base.Merge(records);
        }

        protected override void Repair(LogonAward row) => row.State = RewardState.Known(row.State);
    }

    private static State Table => World.State<State>();

    public static List<LogonAward> LogonAwards => Table.Rows;

    public static int LogonDays => Table.Days;

    public static LogonAward? GetLogonAward(int id) => LogonAwards.ById(id);

    /// <summary>Counts one more day.</summary>
    public static void SetLogon()
    {
        Table.Days = Table.Days.Plus(1);
        // Readies the first Pending award in table order, not the one whose ID equals the day
        // count. When none is Pending, only the count changes.
        LogonAwards.Find(award => award.State == RewardState.Pending)?.State = RewardState.Ready;
        Save();
    }

    /// <summary>
    /// Also writes the clamped count back, so 31 becomes 30 for later readers of LogonDays. It does
    /// not save.
    /// </summary>
    public static int GetLogonDays() => Table.Days = Math.Clamp(Table.Days, 0, CalendarDays);

    /// <summary>
    /// Null before the first day is counted, and also when no award has the day's ID.
    /// </summary>
    public static LogonAward? GetCurrentLogonAward() => LogonDays == 0 ? null : GetLogonAward(LogonDays);

    public static bool CanReceive() => LogonAwards.Exists(static award => award.State == RewardState.Ready);

    /// <summary>Whether today's award can be taken a second time, for a video.</summary>
    public static bool CanReceiveAgain() => GetCurrentLogonAward() is { State: RewardState.Taken, ReceiveTimes: 1 };

    public static void SetAwardReceived(LogonAward award)
    {
        award.State = RewardState.Taken;
        award.ReceiveTimes = award.ReceiveTimes.Plus(1);
        Save();
    }

    /// <summary>The next milestone to look forward to.</summary>
    public static LogonAward? GetRecommendAward() => RecommendDays.Where(day => day > LogonDays).Select(GetLogonAward).FirstOrDefault();

    private static void Save()
    {
        Table.Save();
        SaveStore.SetInt(DaysKey, LogonDays);
    }
}
