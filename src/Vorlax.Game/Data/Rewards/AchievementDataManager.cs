/*
 * Counts towards achievements and moves them through their stages. SetAchievementValue changes a
 * counter and marks the stage as reached; the caller then grants the award and calls EarnAward,
 * which opens the next stage or completes the achievement. Both save and sort the shared list, and
 * merging saved records sorts it too. Level is the index into TargetValue, and a Level equal to
 * its length means no stage is left.
 */
namespace DataCenter;

/// <summary>Keeps the achievements' counters, with those whose award is waiting at the head of the list.</summary>
public static class AchievementDataManager
{
    private sealed class State()
        : SavedTable<AchievementData, AchievementSaveData>("AchievementData", GlobalData.AchievementSaveKey, "InitAchievementData")
    {
        /// <summary>
        /// False sorts before true, so waiting awards come first, then those in progress, then the
        /// completed, each group by ID: 1 in progress, 2 completed and 3 waiting give 3, 1, 2.
        /// </summary>
        public void Sort() => Rows.Sort(static (a, b) => (a.Completed, !a.Reached, a.ID).CompareTo((b.Completed, !b.Reached, b.ID)));

        /// <summary>Every kill counts towards some, so the list is saved often.</summary>
        private readonly AchievementSaveData written = new();

        protected override AchievementSaveData ToRecord(AchievementData row) => Fill(new(), row);

        /// <summary>
        /// Refills one record, so a result holds only until the next call; ToRecord makes a new one
        /// each time.
        /// </summary>
        protected override ISavedRecord RecordToWrite(AchievementData row) => Fill(written, row);

        protected override void Restore(AchievementData row, AchievementSaveData record) =>
            (row.CurrentValue, row.Level, row.Reached, row.Completed) =
                (record.CurrentValue, record.Level, record.Reached, record.Completed);

        private static AchievementSaveData Fill(AchievementSaveData record, AchievementData row)
        {
            (record.ID, record.CurrentValue, record.Level, record.Reached, record.Completed) =
                (row.ID, row.CurrentValue, row.Level, row.Reached, row.Completed);
            return record;
        }

        protected override void Merge(List<AchievementSaveData> records)
        {
            base.Merge(records);
            Sort();
        }

        protected override void Repair(AchievementData row)
        {
            row.Level = Math.Clamp(row.Level, 0, row.TargetValue.Length);
            row.Completed = !HasStage(row);
        }
    }

    private static State Table => World.State<State>();

    public static List<AchievementData> Achievements => Table.Rows;

    /// <summary>Asked for at every kill, so it looks without a closure.</summary>
    public static AchievementData? GetAchievementData(AchievementType type)
    {
        foreach (var achievement in Achievements)
        {
            if (achievement.Type == type)
            {
                return achievement;
            }
        }

        return null;
    }

    public static AchievementData? GetAchievementData(int id) => Achievements.ById(id);

    /// <summary>Feeds the counter of a kind.</summary>
    public static void SetAchievementValue(AchievementType type, int value)
    {
        if (GetAchievementData(type) is not { } achievement)
        {
            return;
        }

        achievement.CurrentValue = achievement.Tag switch
        {
            1 => achievement.CurrentValue.Plus(value),
            2 => value,
            _ => achievement.CurrentValue,
        };
        // Once reached, a stage stays reached: with Tag 2 and a target of 10, a value of 12
        // followed by 4 still leaves the award waiting.
        achievement.Reached |= !achievement.Completed && MeetsTarget(achievement);
        SaveAndSort();
    }

    public static string GetDescribe(AchievementData achievement)
    {
        string text = Texts.Get(achievement.Describe);
        return HasStage(achievement) ? text.Replace("#value#", achievement.TargetValue[achievement.Level].ToText()) : text;
    }

    /// <summary>Whether an award is waiting.</summary>
    public static bool CheckAchievement() => Achievements.Exists(static achievement => achievement is { Reached: true, Completed: false });

    /// <summary>Moves on to the next stage. The caller has granted the award.</summary>
    public static void EarnAward(AchievementData achievement)
    {
        achievement.Level++;
        if (HasStage(achievement))
        {
            // The counter is not reset, so the next stage may be met already: with 50 counted and
            // targets 10, 30 and 100, the second is reached at once and the third is not.
            achievement.Reached = MeetsTarget(achievement);
        }
        else
        {
            // Reached is left as it was, which is why CheckAchievement tests Completed too.
            achievement.Completed = true;
        }

        SaveAndSort();
    }

    private static bool HasStage(AchievementData achievement) => achievement.Level < achievement.TargetValue.Length;

    private static bool MeetsTarget(AchievementData achievement) =>
        HasStage(achievement) && achievement.CurrentValue >= achievement.TargetValue[achievement.Level];

    private static void SaveAndSort()
    {
        Table.Save();
        // Reorders the list that Achievements hands out, so a foreach over it must not feed a
        // counter or earn an award inside the loop.
        Table.Sort();
    }
}
