/*
 * Picks the missions whose level range holds the player's current checkpoint, counts progress on
 * them and moves each from Pending through Ready to Taken. Today holds the same row objects as the
 * table, so a change made through one list shows in the other. SetDailyMission raises progress and
 * readies missions, and GetAward closes them. Both re-sort the list and then save it, while
 * Restore rebuilds it from the saved records.
 */
namespace DataCenter;

/// <summary>Keeps today's missions, which are chosen by the player's progress. Only they are saved.</summary>
public static class DailyMissionSystem
{
    private sealed class State()
        : SavedTable<DailyMission, DailyMissionSaveData>("DailyMission", GlobalData.DailyMissionSaveKey, "InitDailyMissionSystem")
    {
        public readonly List<DailyMission> Today = [];

        protected override List<DailyMission> RowsToSave => Today;

        protected override bool SavesEveryRow => false;

        protected override void SetDefaults() => ResetDailyMission();

        /// <summary>Kills count towards them, so the list is saved often.</summary>
        private readonly DailyMissionSaveData written = new();

        protected override DailyMissionSaveData ToRecord(DailyMission row) => Fill(new(), row);

        /// <summary>
        /// Hands out one shared record for every row, so it must be written out before the next row
        /// is asked for. ToRecord makes a new record, which can be kept.
        /// </summary>
        protected override ISavedRecord RecordToWrite(DailyMission row) => Fill(written, row);

        protected override void Restore(DailyMission row, DailyMissionSaveData record)
        {
            (row.CurrentValue, row.State) = (record.CurrentValue, record.State);
            // Having a saved record is what puts a row back on today's list.
            Today.Add(row);
        }

        protected override void Repair(DailyMission row) => row.State = RewardState.Known(row.State);

        private static DailyMissionSaveData Fill(DailyMissionSaveData record, DailyMission row)
        {
            (record.ID, record.CurrentValue, record.State) = (row.ID, row.CurrentValue, row.State);
            return record;
        }
    }

    private static State Table => World.State<State>();

    public static List<DailyMission> CurrentMissions => Table.Today;

    /// <summary>Starts a new day's list.</summary>
    public static void ResetDailyMission()
    {
        int level = CheckpointDataManager.GetCurrentCheckpoint().ID;
        Table.Rows.ForEach(mission => (mission.CurrentValue, mission.State) = (0, RewardState.Pending));
        CurrentMissions.Clear();
        // Both bounds count: a range of 5 to 10 offers the mission at level 5 and at level 10.
        // LevelRange needs two entries, or the indexing throws.
        CurrentMissions.AddRange(Table.Rows.Where(mission => mission.LevelRange[0] <= level && level <= mission.LevelRange[1]));
        Table.Save();
    }

    /// <summary>Feeds today's open missions of a kind.</summary>
    public static void SetDailyMission(DailyMissionType type, int value)
    {
        foreach (var mission in CurrentMissions)
        {
            if (mission.Type != type || mission.State != RewardState.Pending)
            {
                continue;
            }

            mission.CurrentValue = mission.CurrentValue.Plus(value);
            if (mission.CurrentValue >= mission.TargetValue)
            {
                mission.State = RewardState.Ready;
                if (IsAllComplete())
                {
                    SetAllMissionComplete();
                }
            }
        }

        // Sorting waits until the loop is over, because sorting a list while foreach runs over it
        // makes the next step throw.
        Sort();
        Table.Save();
    }

    /// <summary>Marks a mission's award as taken. The caller grants it.</summary>
    public static void GetAward(DailyMission mission)
    {
        mission.State = RewardState.Taken;
        Sort();
        Table.Save();
    }

    /// <summary>
    /// Sorts the live list in place and returns it, not a copy, so a caller's changes to it change
    /// today's missions.
    /// </summary>
    public static List<DailyMission> GetCurrentMissions()
    {
        Sort();
        return CurrentMissions;
    }

    public static bool HasMissionCompleted() => CurrentMissions.Exists(static mission => mission.State == RewardState.Ready);

    /// <summary>
    /// Appends to the caller's list without clearing it first.
    /// </summary>
    public static void GetSameStateMissions(List<DailyMission> list, int state) =>
        list.AddRange(CurrentMissions.Where(mission => mission.State == state));

    /// <summary>
    /// Passes over COMPLETE_ALL missions, which would otherwise wait for themselves. An empty list
    /// counts as complete.
    /// </summary>
    public static bool IsAllComplete() =>
        CurrentMissions.TrueForAll(static mission => mission.Type == DailyMissionType.COMPLETE_ALL || mission.State != RewardState.Pending);

    public static void SetAllMissionComplete()
    {
        foreach (var mission in CurrentMissions.Where(mission => mission.Type == DailyMissionType.COMPLETE_ALL))
        {
            mission.CurrentValue = mission.TargetValue;
            mission.State = RewardState.Ready;
        }

        Table.Save();
    }

    /// <summary>No mission is singled out as the current one.</summary>
    public static DailyMission? GetCurrentDailyMission() => null;

    private static void Sort() => CurrentMissions.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));

    /// <summary>
    /// Within a group, Ready (-1) comes before Pending (0) and Taken (2). A Taken COMPLETE_ALL
    /// mission ranks (0, 2, 1, ID) and so still stands above a Ready KILL_ZOMBIE one at (3, -1, 4,
    /// ID). The ID settles ties, since List.Sort does not keep equal items in order.
    /// </summary>
    private static (int Group, int Urgency, int Type, int ID) Rank(DailyMission mission)
    {
        int group = mission.Type switch
        {
            DailyMissionType.COMPLETE_ALL => 0,
            DailyMissionType.FACEBOOK_SHARE => 1,
            DailyMissionType.WATCH_VIDEO => 2,
            _ => 3,
        };
        return (group, mission.State == RewardState.Ready ? -1 : mission.State, (int)mission.Type, mission.ID);
    }
}
