/*
 * Serves as the single entrance for items of every kind. ItemIds.KindOf reads the kind from the
 * id, and GetItemData and CollectItem pass the id on to the manager of that kind. Only the common
 * items, such as gold, diamonds and the VIP flag, have their counts stored in this table.
 * SetCurrency is where they change, and it also feeds the achievements and statistics. Boss prizes
 * are drawn here but granted by a separate call to CollectItem.
 */
namespace DataCenter;

/// <summary>Keeps the balances of the common items, and finds or grants any item by its id.</summary>
public static class ItemDataManager
{
    private const int StartingReviveCoins = 3;

    private sealed class State() : SavedTable<ItemData, ItemSaveData>("CommonItemData", GlobalData.CommonItemSaveKey, "InitItemData")
    {
        public List<BossExtraAward> BossAwards = [];

        protected override void LoadOtherTables() => BossAwards = DataManager.LoadTable<BossExtraAward>("BossExtraAward");

        /// <summary>
        /// SetCurrency adds for this item, so the three coins come on top of the count in the row.
        /// </summary>
        protected override void SetDefaults() => SetCurrency(CommonDataType.REVIVE_COIN, StartingReviveCoins);

        protected override ItemSaveData ToRecord(ItemData row) => new() { ID = row.ID, Count = row.Count };

        protected override void Restore(ItemData row, ItemSaveData record) => row.Count = record.Count;

        /// <summary>
        /// A restored balance starts at zero or above, though SetCurrency may take it lower during
        /// play. Flags keep their saved number as it is.
        /// </summary>
        protected override void Repair(ItemData row) => row.Count = IsFlag((CommonDataType)row.ID) ? row.Count : Math.Max(row.Count, 0);
    }

    private static State Table => World.State<State>();

    public static ItemData? GetCommonItem(CommonDataType type) => Table.Rows.ById((int)type);

    /// <summary>
    /// A type without a row reads as a balance of 0.
    /// </summary>
    public static int GetCurrency(CommonDataType type) => GetCommonItem(type)?.Count ?? 0;

    /// <summary>
    /// Adds to a balance, or sets it for the items that are flags. Callers check first: a balance can go below zero. A sum beyond
    /// what a balance holds stops at its limit rather than wrapping round.
    /// </summary>
    public static void SetCurrency(CommonDataType type, int num)
    {
        // Leaves before the bookkeeping, so a type without a row adds nothing to achievements or
        // statistics.
        if (GetCommonItem(type) is not { } item)
        {
            return;
        }

        // A balance of 100 with -30 becomes 70, whereas a flag given 1 twice is still 1.
        item.Count = IsFlag(type) ? num : item.Count.Plus(num);
        // The records take the amount asked for, not the difference in the balance, so they count
        // it in full even where the sum stopped at its limit.
        switch (type)
        {
            case CommonDataType.GOLD:
                RecordTurnover(num, AchievementType.USE_GOLD, PlayerStatistics.EarnGoldCoins);
                break;
            case CommonDataType.DIAMOND:
                RecordTurnover(num, AchievementType.USE_DIAMOND, PlayerStatistics.EarnDiamonds);
                break;
            // Only gains count towards this achievement; spent DNA passes through without a
            // record.
            case CommonDataType.DNA when num > 0:
                AchievementDataManager.SetAchievementValue(AchievementType.GAIN_DNA, num);
                break;
        }

        Table.Save();
    }

    /// <summary>
    /// The id 2101 divided by 1000 gives 2, a weapon. An id such as 5001 gives a number that
    /// matches no kind, and the result is null.
    /// </summary>
    public static ItemData? GetItemData(int id) => ItemIds.KindOf(id) switch
    {
        ItemType.Common => GetCommonItem((CommonDataType)id),
        ItemType.Role => RoleDataManager.GetRoleData(id),
        ItemType.Weapon => WeaponDataManager.GetWeaponData(id),
        ItemType.Equipment => EquipmentDataManager.GetEquipmentData(id),
        ItemType.Prop => PropDataManager.GetPropData(id),
        ItemType.Debris => DebrisDataManager.GetDebrisData(id),
        ItemType.Gift => StoreDataManager.GetStoreData(id),
        _ => null,
    };

    /// <summary>Grants an item. The amount matters only for items that stack.</summary>
    public static void CollectItem(int id, int num)
    {
        switch (ItemIds.KindOf(id))
        {
            case ItemType.Common:
                SetCurrency((CommonDataType)id, num);
                break;
            case ItemType.Role:
                RoleDataManager.Unlcok(id);
                break;
            case ItemType.Weapon:
                WeaponDataManager.CollectWeapon(id);
                StoreDataManager.SetGiftPurchased(id);
                break;
            case ItemType.Equipment:
                EquipmentDataManager.Collect(id);
                // Collect does not mark the matching gift as purchased, as Unlock does, so it is
                // done here. It happens even if the piece was already owned.
                StoreDataManager.SetGiftPurchased(id);
                break;
            case ItemType.Prop:
                PropDataManager.CollectProp(id, num);
                break;
            case ItemType.Debris:
                DebrisDataManager.CollcetDebris(id, num);
                break;
            case ItemType.Gift:
                StoreDataManager.Buy(id);
                break;
        }
    }

    /// <summary>Grants each item with the amount at the same position.</summary>
    public static void CollectItems(int[] ids, int[] counts)
    {
        // The ids set the length, so counts needs at least as many entries; any further ones are
        // ignored.
        for (int i = 0; i < ids.Length; i++)
        {
            CollectItem(ids[i], counts[i]);
        }
    }

    public static List<BossExtraAward> GetBossExtraAwardList(int levelId) => Table.BossAwards.FindAll(award => award.Index == levelId);

    /// <summary>Draws a boss level's extra prize, passing over fragments that the player no longer needs. The caller grants it.</summary>
    public static BossExtraAward? GetBossExtraAward(int levelId)
    {
        // This list is a fresh copy of the matching rows, so the removal below does not touch the
        // table.
        var candidates = GetBossExtraAwardList(levelId);
        candidates.RemoveAll(award =>
            ItemIds.KindOf(award.AwardID) == ItemType.Debris && !DebrisDataManager.IsDebrisEffective(award.AwardID));
        // With weights 10 and 30, draws 0 to 9 give the first prize and 10 to 39 the second. The
        // result is null when no candidate is left.
        return WeightedPick.Fair(candidates, award => award.AwardWeight);
    }

    private static bool IsFlag(CommonDataType type) => type is CommonDataType.VIP or CommonDataType.MONTHLY_CARD
        or CommonDataType.EACH_LEVEL_AWARD_GIFT or CommonDataType.DOUBLE
        or CommonDataType.ADDITIONAL_GOLD or CommonDataType.ADDITIONAL_DIAMOND or CommonDataType.ADDITIONAL_DNA;

    private static void RecordTurnover(int amount, AchievementType spent, PlayerStatistics earned)
    {
        // Spending arrives as a negative amount and is recorded as a positive one: -50 adds 50 to
        // the achievement. Zero goes to the earnings, where it adds nothing to the sum.
        if (amount < 0)
        {
            AchievementDataManager.SetAchievementValue(spent, -amount);
        }
        else
        {
            PlayerDataManager.SetStatisticsDatas(earned, amount);
        }
    }
}
