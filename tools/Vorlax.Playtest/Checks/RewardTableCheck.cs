/*
 * Checks the tables that hand something to the player, and the references from them to items,
 * levels and charge points. Inspect goes through them group by group, and each group first runs a
 * rule on every row and then states what the table as a whole must offer. Those later rules must
 * follow their own table directly, since a fault carries the name of the table loaded last. The
 * length of the main line bounds the missions and gifts.
 */
using ItemKind = DataCenter.ItemType;

namespace Vorlax.Playtest;

/// <summary>Common items, the store, boxes, achievements, daily missions and gifts.</summary>
public sealed class RewardTableCheck : TableCheck
{
    private const int Boxes = 3;
    private const int CalendarDays = 30;
    private const int FeaturedDay = 20;

    /// <summary>
    /// The count doubles as the number of the last level, which holds as long as main-line ids run
    /// from 1 without a gap, as LevelTableCheck demands.
    /// </summary>
    private static int LastLevel => CheckpointDataManager.GetMainLineList().Count;

    protected override void Inspect()
    {
        // The enumeration's numbers are the row ids, so a new CommonDataType member needs a row
        // with its number as id.
        Rows(EachItem<ItemData>("CommonItemData", ItemKind.Common, _ => { }), [.. Enum.GetValues<CommonDataType>().Cast<int>()]);
        InspectStore();
        InspectBoxes();
        InspectMissions();
        InspectGifts();
    }

    /// <summary>
    /// Follows packs inside packs. Packs that loop among themselves without meeting the id would
    /// recurse without end, so a descent past depth 8 stops and counts as a hit. For a pack that
    /// holds pack B, which holds the first pack again, the hit comes at depth 1.
    /// </summary>
    private static bool Holds(StoreData entry, int id, int depth = 0) => depth > 8
        || entry.ItemID.Any(item => item == id || (StoreDataManager.GetStoreData(item) is { } inner && Holds(inner, id, depth + 1)));

    private void InspectStore()
    {
        var entries = EachItem<StoreData>("StoreData", ItemKind.Gift, entry =>
        {
            Awards(entry.ItemID, entry.ItemCount);
            Icon(entry.PushIcon);
            Require(StoreDataManager.GetChargePoint(entry.ChargePoint) != null, $"no charge point {entry.ChargePoint}");
            Require(!Holds(entry, entry.ID), "it contains itself");
            // The limit is demanded of daily packs only; other entries may leave it at 0.
            Require(!entry.IsDailyPack || entry.LimitCount > 0, "a daily pack needs a LimitCount");
        });
        Rows(entries, ItemIds.VipGift, ItemIds.DoubleGoldGift, ItemIds.MonthlyCardGift, ItemIds.NoviceGift, ItemIds.ReviveCoinGift);
        Rows(entries, ItemIds.WeaponGift, ItemIds.VideoGift);
        for (int section = 1; section <= StoreData.LimitedSection; section++)
        {
            Require(entries.Exists(entry => entry.Type == section), $"section {section} is empty");
        }
    }

    private void InspectBoxes()
    {
        var cards = Each<BoxData>("BoxData", card =>
        {
            Item(card.ItemID);
            Length(card.LibraryTag, Boxes, nameof(card.LibraryTag));
            Length(card.SpecialTag, Boxes, nameof(card.SpecialTag));
            Length(card.Weight, Boxes, nameof(card.Weight));
            Require(card.Quality is >= 1 and <= 4, "Quality must be 1 to 4");
        });
        for (int box = 0; box < Boxes; box++)
        {
            // Only common items and props count, and only with a value above 0 in all three
            // columns for this box. A column that is too short reads as 0 here, so it lowers the
            // count instead of throwing.
            int lasting = cards.Count(card => ItemIds.KindOf(card.ItemID) is ItemKind.Common or ItemKind.Prop
                && new[] { card.LibraryTag, card.SpecialTag, card.Weight }.All(column => column.ElementAtOrDefault(box) > 0));
            Require(lasting >= BoxDataManager.CardCount, $"box {box} can run out of cards");
        }

        Each<BossExtraAward>("BossExtraAward", award =>
        {
            Item(award.AwardID);
            // A level that does not exist gives null, which is not BOSS, so this catches a wrong
            // Index as well as a wrong type.
            Require(CheckpointDataManager.GetCheckpointData(award.Index)?.Type == CheckpointType.BOSS,
                $"level {award.Index} is no boss level");
        });
    }

    private void InspectMissions()
    {
        var kinds = new HashSet<AchievementType>();
        Each<AchievementData>("AchievementData", achievement =>
        {
            Text(achievement.Name, achievement.Describe);
            Icon(achievement.Icon);
            Awards(achievement.AwardItem, achievement.AwardCount);
            Length(achievement.TargetValue, achievement.AwardItem.Length, nameof(achievement.TargetValue));
            // Add fails on the second achievement of the same type, so each type may have one row.
            Require(kinds.Add(achievement.Type) && achievement.Type != AchievementType.PLAY_AD_TIMES, "nothing feeds it");
        });
        var missions = Each<DailyMission>("DailyMission", mission =>
        {
            Text(mission.Describe);
            Awards(mission.AwardID, mission.AwardCount);
            Length(mission.LevelRange, 2, nameof(mission.LevelRange));
            Require(mission.AwardID.Length <= 2, "its card shows only two awards");
        });
        foreach (int level in Enumerable.Range(1, LastLevel))
        {
            // Both ends belong to the range: [1, 5] and [6, 10] leave no gap, while [1, 5] and [7,
            // 10] miss level 6. A range without exactly two entries covers no level.
            Require(missions.Exists(mission => mission.LevelRange is [var low, var high] && low <= level && level <= high),
                $"none at level {level}");
        }
    }

    private void InspectGifts()
    {
        var days = Each<LogonAward>("LogonAward", award =>
        {
            Text(award.Name);
            Icon(award.Icon);
            Item(award.AwardItem);
            Require(award.ID != FeaturedDay || ItemIds.KindOf(award.AwardItem) == ItemKind.Weapon, "the featured award must be a weapon");
        });
        // The comparison also fixes the order of the rows, so all 30 days in a shuffled table
        // still fail.
        Require(days.Select(day => day.ID).SequenceEqual(Enumerable.Range(1, CalendarDays)), "the days must run from 1 to 30");
        Each<EachLevelGiftData>("EachLevelGift", gift =>
        {
            Length(gift.AwardCount, 2, nameof(gift.AwardCount));
            Require(gift.RequireLevel < LastLevel, "it can never open");
        });
        int before = 0;
        Each<LevelPassGiftData>("LevelPassGiftData", gift =>
        {
            Text(gift.Describe);
            Awards(gift.AwardID, gift.AwardCount);
            Require(gift.RequireLevel > before && gift.RequireLevel <= LastLevel,
                "its level must come after the one before, within the main line");
            // This moves on even after a fault, so each gift is compared with its direct
            // neighbour. For levels 5, 3, 4 only the 3 is reported.
            before = gift.RequireLevel;
        });
    }
}
