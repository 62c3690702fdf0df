/*
 * Sells and gives away the store's entries, whose rows and purchase marks live in one SavedTable
 * that loads on first use. A purchase looks up the row, hands its items to ItemDataManager, marks
 * the row and saves. Daily packs are counted in Count until ResetCountLimitGifts clears it, while
 * one-time packs set Purchased. WeaponDataManager calls SetGiftPurchased when a weapon is gained
 * or unlocked, and GetPushGift reads weapon strengths in return.
 */
namespace DataCenter;

/// <summary>Grants the store's entries and remembers which packs have been bought.</summary>
public static class StoreDataManager
{
    private static readonly int[] PushCandidates = [ItemIds.WeaponGift, 9036, 9037, 9038, 9039];

    private readonly record struct WeaponGift(int ID, int Fighting);

    private sealed class State() : SavedTable<StoreData, StoreSaveData>("StoreData", GlobalData.StoreSaveKey, "InitStoreData")
    {
        public List<ChargePoint> Prices = [];

        protected override void LoadOtherTables() => Prices = DataManager.LoadTable<ChargePoint>("ChargePoint");

        /// <summary>
        /// A field stored here must also be in Restore and in StoreSaveData.WriteMembers, or it is
        /// lost at the next load.
        /// </summary>
        protected override StoreSaveData ToRecord(StoreData row) =>
            new() { ID = row.ID, Purchased = row.Purchased, Display = row.Display, Count = row.Count };

        protected override void Restore(StoreData row, StoreSaveData record) =>
            (row.Purchased, row.Display, row.Count) = (record.Purchased, record.Display, record.Count);
    }

    private static State Table => World.State<State>();

    public static StoreData? GetStoreData(int id) => Table.Rows.ById(id);

    public static StoreData? GetStoreData(ChargePoint price) => Table.Rows.Find(entry => entry.ChargePoint == price.ID);

    public static ChargePoint? GetChargePoint(int id) => Table.Prices.ById(id);

    public static List<StoreData> GetStoreList(int type) =>
        [.. Table.Rows.Where(entry => entry.Type == type).OrderBy(entry => entry.Priority).ThenBy(entry => entry.ID)];

    /// <summary>Grants an entry's content and records the purchase. The caller has taken the price.</summary>
    public static void Buy(int id)
    {
        // An unknown id throws before anything is granted.
        var entry = GetStoreData(id) ?? throw new ArgumentException($"The store has no entry {id}.", nameof(id));
        ItemDataManager.CollectItems(entry.ItemID, entry.ItemCount);
        if (entry.IsDailyPack)
        {
            entry.Count = entry.Count.Plus(1);
        }
        else if (entry is { Type: StoreData.GiftSection, Tag: 1 } or { Type: StoreData.LimitedSection })
        {
            // Limited packs that are not daily come here whatever their Tag. Entries of sections 1
            // to 3 get no mark.
            entry.Purchased = true;
        }

        Table.Save();
    }

    /// <summary>
    /// Entries may share a price, and all that bear it are granted; a price that none bears grants
    /// nothing.
    /// </summary>
    public static void BuyChargePoint(int chargePoint) =>
        Table.Rows.FindAll(entry => entry.ChargePoint == chargePoint).ForEach(entry => Buy(entry.ID));

    /// <summary>Marks the packs that hold an item as bought, if they have nothing left to unlock.</summary>
    public static void SetGiftPurchased(int itemId)
    {
        foreach (var entry in Table.Rows)
        {
            // With two locked weapons in a pack, unlocking the first leaves the pack unmarked and
            // unlocking the second marks it.
            if (entry.Type is StoreData.GiftSection or StoreData.LimitedSection && entry.ItemID.Contains(itemId)
                && !entry.ItemID.Any(IsLocked))
            {
                entry.Purchased = true;
            }
        }

        Table.Save();
    }

    public static List<StoreData> GetCountLimitGifts() => Table.Rows.FindAll(static entry => entry.IsDailyPack);

    /// <summary>
    /// Also true when the table has no daily pack.
    /// </summary>
    public static bool IsAllLimitGiftsBought() => !Table.Rows.Exists(static entry => entry is { IsDailyPack: true, Count: 0 });

    public static void ResetCountLimitGifts()
    {
        GetCountLimitGifts().ForEach(entry => entry.Count = 0);
        Table.Save();
    }

    /// <summary>Puts a one-time pack on offer again.</summary>
    public static void ResetFunctionGift(int id)
    {
        GetStoreData(id)?.Purchased = false;
        Table.Save();
    }

    /// <summary>The weapon pack to offer: one whose weapon can outgrow the player's best.</summary>
    public static StoreData? GetPushGift()
    {
        // A pack is rated by the last weapon among its items, with parts at their top level, or 0
        // if it holds none.
        var gifts = PushCandidates
            .Select(id => GetStoreData(id))
            .Where(entry => entry is { Purchased: false, ID: ItemIds.VipGift or ItemIds.WeaponGift or ItemIds.VideoGift })
            .Select(entry => new WeaponGift(entry!.ID,
                Rating(entry.ItemID.Select(WeaponDataManager.GetWeaponData).OfType<WeaponData>().LastOrDefault())))
            .OrderBy(gift => gift.Fighting)
            .ToList();
        int threshold = Rating(WeaponDataManager.GetMaxFightingWeapon());
        int index = gifts.FindIndex(gift => gift.Fighting > threshold);
        if (index < 0)
        {
            return null;
        }

        // The list rises in rating, so the next pack beats the threshold too. With ratings 300,
        // 500 and 800 and a threshold of 400, index is 1: the 500 pack is offered, or the 800 one
        // when RandomRate returns false. WeaponGift is not passed over.
        bool takeNext = index < gifts.Count - 1 && gifts[index].ID != ItemIds.WeaponGift && !ZombieMath.Math.RandomRate(50);
        return GetStoreData(gifts[takeNext ? index + 1 : index].ID);
    }

    private static int Rating(WeaponData? weapon) => weapon == null ? 0 : WeaponDataManager.GetMaxFightingStrength(weapon);

    /// <summary>
    /// Items of other kinds count as unlocked.
    /// </summary>
    private static bool IsLocked(int itemId) =>
        ItemDataManager.GetItemData(itemId) is RoleData { Enable: false } or WeaponData { IsLocked: true }
            or EquipmentData { IsLocked: true };
}
