namespace DataCenter;

/// <summary>Knows the levels, how far the player has come and which level is to be played.</summary>
public static class CheckpointDataManager
{
    // A special level is on offer once the id of the current main-line level is above its gate.
    public const int OpenGoleLevel = 3;
    public const int OpenSniperLevel = 4;
    public const int OpenBossLevel = 5;
    public const int OpenWeaponLevel = 7;
    public const int OpenRandomLevel = 10;

    /// <summary>Seconds allowed for a boss level.</summary>
    public const int LimitBossTime = 120;

    /// <summary>Passing this level of the first chapter opens the daily missions and the lottery.</summary>
    private const int DailyLifeIndex = 5;
    private const int ReplayShare = 10;

    private sealed class State()
        : SavedTable<CheckpointData, CheckpointSaveData>("CheckpointData", GlobalData.CheckpointSaveKey, "InitCheckponitData")
    {
        public List<CheckpointScene> Scenes = [];
        public List<CheckpointData> MainLine = [];
        public CheckpointData Selected = new() { ID = -1, SceneID = -1 };
        public int SuccessTimes;

        protected override void LoadOtherTables()
        {
            Scenes = DataManager.LoadTable<CheckpointScene>("CheckpointScene");
            MainLine = [.. Rows.Where(level => level.IsMainLine).OrderBy(level => level.Chapters).ThenBy(level => level.Index)];
        }

        protected override void SetDefaults() =>
            Rows.ForEach(level => (level.Passed, level.Unlock) = (false, level.IsAt(ChapterEnum.CHAPTERNAME_01, 1)));

        protected override CheckpointSaveData ToRecord(CheckpointData row) =>
            new() { ID = row.ID, Unlock = row.Unlock, Passed = row.Passed };

        protected override void Restore(CheckpointData row, CheckpointSaveData record) =>
            (row.Unlock, row.Passed) = (record.Unlock, record.Passed);
    }

    private static State Table => World.State<State>();

    /// <summary>Every level, in table order.</summary>
    public static IReadOnlyList<CheckpointData> Checkpoints => Table.Rows;

    /// <summary>The level of the next battle. Until one is chosen it is a placeholder whose id and scene id are -1.</summary>
    public static CheckpointData SelectCheckpoint
    {
        get => Table.Selected;
        set => Table.Selected = value;
    }

    /// <summary>Wins since the last advertisement offer. It is not saved.</summary>
    public static int SuccessTimes
    {
        get => Table.SuccessTimes;
        set => Table.SuccessTimes = value;
    }

    public static CheckpointData? GetCheckpointData(int id) => Table.Rows.ById(id);

    public static CheckpointData? GetCheckpointData(ChapterEnum chapter, int index) => Table.Rows.Find(level => level.IsAt(chapter, index));

    public static CheckpointData? GetCheckPointDataBySceneID(int sceneId) => Table.Rows.Find(level => level.SceneID == sceneId);

    public static string? GetScene(int sceneId) => Table.Scenes.ById(sceneId)?.Scene;

    public static List<CheckpointData> GetMainLineList() => [.. Table.MainLine];

    /// <summary>The first main-line level that is not passed, or the last one.</summary>
    public static CheckpointData GetCurrentCheckpoint() => Table.MainLine[GetCurrentCheckpointIndex() - 1];

    /// <summary>The last main-line level that is passed, or the first one.</summary>
    public static CheckpointData GetMaxPassedCheckpoint() => Table.MainLine.FindLast(static level => level.Passed) ?? Table.MainLine[0];

    /// <summary>The position of the current level in the main line, from 1.</summary>
    public static int GetCurrentCheckpointIndex()
    {
        int index = Table.MainLine.FindIndex(static level => !level.Passed);
        return index < 0 ? Table.MainLine.Count : index + 1;
    }

    public static void SetCheckpointPassed(CheckpointData level)
    {
        if (level.Passed)
        {
            return;
        }

        level.Passed = true;
        if (level.IsMainLine)
        {
            Table.MainLine.ElementAtOrDefault(Table.MainLine.IndexOf(level) + 1)?.Unlock = true;
            if (level.IsAt(ChapterEnum.CHAPTERNAME_01, DailyLifeIndex))
            {
                DailyMissionSystem.ResetDailyMission();
                GameLogManager.SendLotteryLog(0);
            }

            AchievementDataManager.SetAchievementValue(AchievementType.PASS_CHECKPOINT, 1);
        }

        Table.Save();
    }

    /// <summary>What winning a level pays of a currency. Ask before marking it passed: a replay of the main line pays a tenth.</summary>
    public static int GetAward(CheckpointData level, CommonDataType currency)
    {
        bool hasOwnAward = level.IsMainLine || level.Type is CheckpointType.SNIPE or CheckpointType.BOSS;
        var source = hasOwnAward ? level : GetMaxPassedCheckpoint();
        int award = source.AwardCount.ElementAtOrDefault(Array.LastIndexOf(source.AwardItem, (int)currency));
        return level switch
        {
            { IsMainLine: true, Passed: true } => award / ReplayShare,
            { Type: CheckpointType.GOLD or CheckpointType.WEAPON } => award * 2,
            _ => award,
        };
    }

    /// <summary>A side level from the chapters in which the player has passed something.</summary>
    public static CheckpointData? GetRandomCheckpoint()
    {
        var reached = GetMaxPassedCheckpoint().Chapters;
        return AnyOf(Table.Rows.FindAll(level => level.IsSideLevel && level.Chapters <= reached));
    }

    public static int GetBossCheckpointCount() => OfType(CheckpointType.BOSS).Count;

    public static CheckpointData GetBossCheckpoint(int index) => OfType(CheckpointType.BOSS)[index];

    public static CheckpointData? GetGoldCheckpoint() => AnyOf(OfType(CheckpointType.GOLD));

    public static CheckpointData? GetWeaponCheckpoint() => AnyOf(OfType(CheckpointType.WEAPON));

    /// <summary>The first sniper level that is not passed, or the last one.</summary>
    public static CheckpointData GetSnipeCheckpoint()
    {
        var levels = OfType(CheckpointType.SNIPE);
        return levels.Find(level => !level.Passed) ?? levels[^1];
    }

    private static List<CheckpointData> OfType(CheckpointType type) =>
        [.. Table.Rows.Where(level => level.Type == type).OrderBy(level => level.ID)];

    private static CheckpointData? AnyOf(List<CheckpointData> levels) => levels.Count == 0 ? null : levels[Rng.Int(0, levels.Count)];
}
