namespace DataCenter;

/// <summary>Keeps the talent trees, whose points are bought with DNA.</summary>
public static class TalentDataManager
{
    public const int Tiers = 5;

    private const float ValueUnit = 0.0001f;
    private const float RefundShare = 0.9f;

    private sealed class State()
        : SavedTable<TalentData, TalentSaveData>("TalentData", GlobalData.TalentSaveKey, "InitTalentData", MergeForm.ByIndex)
    {
        public List<TalentCost> Costs = [];

        protected override void LoadOtherTables() => Costs = DataManager.LoadTable<TalentCost>("TalentCost");

        protected override void SetDefaults() => Rows.ForEach(talent => talent.Unlock |= talent.Tier == 1);

        protected override TalentSaveData ToRecord(TalentData row) => new() { ID = row.ID, Level = row.Level, Unlock = row.Unlock };

        protected override void Restore(TalentData row, TalentSaveData record) => (row.Level, row.Unlock) = (record.Level, record.Unlock);

        // A talent that the saved list lacks starts again from nothing, and the next point spent in its tree unlocks it when it may.
        protected override void Reset(TalentData row) => (row.Level, row.Unlock) = (0, false);

        protected override void Repair(TalentData row) => row.Level = Math.Clamp(row.Level, 0, row.MaxLevel);
    }

    private static State Table => World.State<State>();

    public static List<TalentData> GetTalentTree(int root) => Table.Rows.FindAll(talent => talent.Root == root);

    public static TalentData? GetTalentData(int id) => Table.Rows.ById(id);

    public static TalentData? GetTalentData(int root, int tier, int index) =>
        Table.Rows.Find(talent => talent.Root == root && talent.Tier == tier && talent.Index == index);

    /// <summary>The selected role's bonus of a kind, as a fraction.</summary>
    public static float GetTalentValue(Talent type)
    {
        int? root = RoleDataManager.GetRoleData(PlayerDataManager.Player.Role)?.TalentTree;
        float sum = 0;
        foreach (var talent in Table.Rows)
        {
            if (talent.Root == root && talent.Type == type)
            {
                sum += talent.Value[talent.Level] * ValueUnit;
            }
        }

        return sum;
    }

    /// <summary>Raises a talent by one level. The caller has checked that it may, and has taken the price.</summary>
    public static void Upgrade(int id) => Table.Change(id, talent =>
    {
        talent.Level++;
        AchievementDataManager.SetAchievementValue(AchievementType.TALENT_UPGRADE, 1);
        UnlockByPoints(talent.Root);
    });

    /// <summary>The points spent in a tier, or for tier 0 in the whole tree.</summary>
    public static int GetCurrentPoints(int root, int tier = 0) => InTier(root, tier).Sum(talent => talent.Level);

    public static int GetTotalPoints(int root, int tier = 0) => InTier(root, tier).Sum(talent => talent.MaxLevel);

    public static int GetUnlockNeedPoints(int root, int tier) => FirstOfTier(root, tier)?.RequirePoints ?? 0;

    public static bool isTierUnlocked(int root, int tier) => FirstOfTier(root, tier)?.Unlock ?? false;

    public static int GetTalentCost(int level) => Table.Costs.Find(cost => cost.Level == level)?.Cost ?? 0;

    /// <summary>The price of the tree's next point; 0 when it is full.</summary>
    public static int GetUpgradeCost(int root)
    {
        int spent = GetCurrentPoints(root);
        return spent < GetTotalPoints(root) ? GetTalentCost(spent + 1) : 0;
    }

    /// <summary>The DNA that has gone into a tree.</summary>
    public static int GetTotalCost(int root)
    {
        int spent = GetCurrentPoints(root);
        return Table.Costs.Where(cost => cost.Level <= spent).Sum(cost => cost.Cost);
    }

    /// <summary>Clears a tree and gives most of its DNA back.</summary>
    public static void Reset(int root)
    {
        ItemDataManager.SetCurrency(CommonDataType.DNA, (int)(GetTotalCost(root) * RefundShare));
        GetTalentTree(root).ForEach(talent => (talent.Level, talent.Unlock) = (0, false));
        UnlockByPoints(root);
        Table.Save();
    }

    private static void UnlockByPoints(int root)
    {
        int spent = GetCurrentPoints(root);
        GetTalentTree(root).ForEach(talent => talent.Unlock |= spent >= talent.RequirePoints);
    }

    private static IEnumerable<TalentData> InTier(int root, int tier) =>
        Table.Rows.Where(talent => talent.Root == root && (tier == 0 || talent.Tier == tier));

    private static TalentData? FirstOfTier(int root, int tier)
    {
        if (tier is < 1 or > Tiers)
        {
            Log.Error("序号错误");
            return null;
        }

        return GetTalentData(root, tier, 1);
    }
}
