/*
 * Holds the rules of the data managers to worked examples: currencies, fragments, boxes, equipment
 * sets, talents, achievements, missions, prizes, levels and publisher events. Each test opens a
 * fresh empty `TestGame`, and some swap a table for a few rows so that the result can be worked
 * out by hand. They act through the static managers and then read the state back, so calls within
 * a test build on each other. Random draws are repeated often enough to check the set of results
 * or their share.
 */
using static DataCenter.CommonDataType;

namespace Vorlax.Tests.Data;

public class RuleTests
{
    [Fact]
    public void Balances_add_or_are_set_and_feed_their_counters()
    {
        using var game = TestGame.Empty();
        // Gold goes 500 + 200 - 50 = 650 and DNA 20 + 30 - 10 = 40, but VIP given twice stays 1
        // because it is set, not added. Gains and losses feed separate counters, so 200 earned and
        // 50 spent don't cancel out.
        ItemDataManager.CollectItems([1, 1, 3, 3, 101, 101, 5500, 12000], [200, -50, 30, -10, 1, 1, 1, 1]);

        Assert.Equal([650, 40, 1], new[] { GOLD, DNA, VIP }.Select(ItemDataManager.GetCurrency));
        Assert.Equal((200, 50, 30),
            (PlayerDataManager.Player.EarnGoldCoins, Counter(AchievementType.USE_GOLD), Counter(AchievementType.GAIN_DNA)));
    }

    [Fact]
    public void Fragments_unlock_once_and_leave_a_running_batch_alone()
    {
        using var game = TestGame.Empty();
        var mine = PropDataManager.GetPropData(4004)!;
        var rifle = WeaponDataManager.GetWeaponData(2005)!;

        // One fragment short must leave the mine locked; the next one unlocks it.
        ItemDataManager.CollectItem(mine.DebrisID, mine.RequiredDebris - 1);
        Assert.True(mine.IsLocked);
        ItemDataManager.CollectItem(mine.DebrisID, 1);
        PropDataManager.StartFabricate(mine.ID);
        // This surplus fragment arrives during production and must not throw the mine back to its
        // freshly unlocked state.
        ItemDataManager.CollectItem(mine.DebrisID, 1);
        ItemDataManager.CollectItem(rifle.DebrisID, rifle.RequiredDebris);

        Assert.Equal((PropState.制作中, WeaponState.待制作), (mine.State, rifle.State));
        Assert.True(UiManager.Instance.IsShown(PageName.NewWeaponPage));
        // Unlocking the rifle through fragments also marks the weapon gift as bought, which leaves
        // no gift to push.
        Assert.True(StoreDataManager.GetStoreData(ItemIds.WeaponGift)!.Purchased);
        Assert.Null(StoreDataManager.GetPushGift());
    }

    /// <summary>
    /// Nothing can drop at level 2. At level 3 the fragment for weapon 2003 can, until that weapon
    /// is owned.
    /// </summary>
    [Fact]
    public void Only_fragments_of_locked_items_below_the_current_level_drop()
    {
        using var game = TestGame.Empty();
        Progress.Reach(2);
        Assert.Null(DebrisDataManager.CollectDropDebris());

        Progress.Reach(3);
        Assert.Equal(2003, DebrisDataManager.CollectDropDebris()!.ItemID);
        WeaponDataManager.CollectWeapon(2003);
        Assert.False(DebrisDataManager.HasDebris());
    }

    [Fact]
    public void Boxes_deal_four_different_useful_cards_and_the_golden_one_leads_with_its_best()
    {
        using var game = TestGame.Empty();
        ItemDataManager.CollectItems([2003, 2013, 3007], [1, 1, 1]);
        // The fragments of the two weapons just collected, and the equipment piece itself, which
        // is now owned.
        int[] useless = [8203, 8213, 3007];

        foreach (int draw in Enumerable.Range(0, 600))
        {
            // The two remainders pair up in all six ways, so each box is drawn 100 times with and
            // 100 times without `special`.
            var (box, special) = (draw % 3, draw % 2 == 0);
            var cards = BoxDataManager.GetBoxDatas(box, special);
            Assert.Equal(4, cards.Distinct().Count());
            Assert.DoesNotContain(cards, card => useless.Contains(card.ItemID) || (special ? card.SpecialTag : card.LibraryTag)[box] != 1);
            // Only the ordinary draw of box 2 promises a first card of quality 4.
            Assert.True(box != 2 || special || cards[0].Quality == 4);
        }
    }

    /// <summary>
    /// An ordinary draw skips cards whose weight for that box is 0: box 0 finds one card, box 1
    /// none. A special draw takes both, whatever their weight.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, false, 0)]
    [InlineData(0, true, 2)]
    public void A_box_that_cannot_fill_its_hand_deals_what_it_has(int box, bool special, int expected)
    {
        using var game = TestGame.Empty(TableEdits.Replacing("BoxData", """
            <BoxData ID="1" LibraryTag="1,1,0" SpecialTag="1,1,0" Weight="5,0,0" ItemID="1" />
            <BoxData ID="2" LibraryTag="1,1,0" SpecialTag="1,1,0" Weight="0,0,0" ItemID="2" />
            """));

        Assert.Equal(expected, BoxDataManager.GetBoxDatas(box, special).Count);
    }

    /// <summary>
    /// Each piece gives 10 and the full set adds 20 percent. Health sums up, 3 * 10 * 1.2 = 36, but
    /// blast defence counts one piece only, 10 * 1.2 = 12.
    /// </summary>
    [Theory]
    [InlineData(EquipmentAttribute.HEALTH, 36, 0)]
    [InlineData(EquipmentAttribute.EXPLODE_DEFENSE, 0, 12)]
    public void A_complete_set_adds_its_percentage(EquipmentAttribute attribute, float health, float blast)
    {
        string Piece(int part) =>
            $"""<EquipmentData ID="{3000 + part}" Part="{part}" SetID="1" AttributeType="{(int)attribute}" AttributeValue="0,10" />""";
        using var game = TestGame.Empty(TableEdits.Replacing("EquipmentData", Piece(1) + Piece(2) + Piece(3))
            + TableEdits.Replacing("EquipmentSetData", $"""<EquipmentSetData ID="1" Type="{(int)attribute}" Value="20" />"""));
        ItemDataManager.CollectItems([3001, 3002, 3003], [1, 1, 1]);
        PlayerDataManager.Equip(EquipmentPosition.Cap, 3001);
        PlayerDataManager.Equip(EquipmentPosition.Coat, 3002);
        var partial = PlayerDataManager.GetEquipmentAttribute();
        PlayerDataManager.Equip(EquipmentPosition.Shoes, 3003);
        var whole = PlayerDataManager.GetEquipmentAttribute();

        // Two of three pieces earn no bonus yet. Only one of the two attributes is ever set, so
        // their sum is the one under test.
        Assert.Equal(health > 0 ? 20 : 10, partial.attrHP + partial.bombDefense);
        Assert.Equal((health, blast), (whole.attrHP, whole.bombDefense));
    }

    [Fact]
    public void Talent_points_open_tiers_and_a_reset_refunds_nine_tenths()
    {
        using var game = TestGame.Empty();
        for (int point = 0; point < 5; point++)
        {
            // Checked before each point, so the second tier must open with the fifth and no
            // sooner.
            Assert.False(TalentDataManager.isTierUnlocked(1, 2));
            TalentDataManager.Upgrade(101);
        }

        Assert.Equal((true, 150, 45),
            (TalentDataManager.isTierUnlocked(1, 2), TalentDataManager.GetTotalCost(1), TalentDataManager.GetUpgradeCost(1)));
        TalentDataManager.Reset(1);
        // The 20 are the starting balance, untouched because `Upgrade` itself takes no DNA, and
        // 135 is nine tenths of the 150 spent.
        Assert.Equal(20 + 135, ItemDataManager.GetCurrency(DNA));
        Assert.Equal((true, false), (TalentDataManager.isTierUnlocked(1, 1), TalentDataManager.isTierUnlocked(1, 2)));
    }

    [Fact]
    public void A_role_and_a_level_count_once_and_an_achievement_keeps_stages_it_has_overshot()
    {
        using var game = TestGame.Empty();
        // The same role twice counts once, and reaching level 12 twice still counts 11 levels
        // passed.
        ItemDataManager.CollectItems([1002, 1002], [1, 1]);
        Progress.Reach(12);
        Progress.Reach(12);
        var levels = AchievementDataManager.GetAchievementData(AchievementType.PASS_CHECKPOINT)!;

        Assert.Equal((1, 11), (Counter(AchievementType.FAMILY_PORTRAIT), levels.CurrentValue));
        AchievementDataManager.EarnAward(levels);
        // 11 also covers the next stage, so after the first award the achievement is still at the
        // head of the list. After the second the goal is 20 and out of reach.
        Assert.Same(levels, AchievementDataManager.Achievements[0]);
        AchievementDataManager.EarnAward(levels);
        Assert.False(levels.Reached);
        Assert.Contains("20", AchievementDataManager.GetDescribe(levels));
    }

    [Fact]
    public void The_last_daily_mission_completes_the_one_for_all_of_them()
    {
        using var game = TestGame.Empty();
        var all = DailyMissionSystem.GetCurrentMissions()[0];
        // `ToList` fixes the missions before the loop starts to change them. The overall mission
        // must stay pending until the last of the others is done.
        foreach (var mission in DailyMissionSystem.GetCurrentMissions().Skip(1).ToList())
        {
            Assert.Equal(RewardState.Pending, all.State);
            DailyMissionSystem.SetDailyMission(mission.Type, mission.TargetValue);
        }

        Assert.Equal((DailyMissionType.COMPLETE_ALL, RewardState.Ready), (all.Type, all.State));
    }

    /// <summary>
    /// Both offers have lower IDs than the weapon just collected, 2005 after 2009 and 2010 after
    /// 2014, so ID order doesn't decide the choice. `SetTryWeapon` runs again after each change,
    /// before the offer is read.
    /// </summary>
    [Fact]
    public void The_trial_offers_the_next_weapon_that_starts_stronger_than_the_best()
    {
        using var game = TestGame.Empty();
        WeaponDataManager.CollectWeapon(2009);
        WeaponDataManager.SetTryWeapon();
        Assert.Equal(2005, WeaponDataManager.GetTryWeapon()!.ID);

        SaveStore.SetString(GlobalData.FirstWeaponPushKey, "false");
        WeaponDataManager.SetTryWeapon();
        WeaponDataManager.CollectWeapon(2014);
        WeaponDataManager.SetTryWeapon();
        Assert.Equal(2010, WeaponDataManager.GetTryWeapon()!.ID);
    }

    [Fact]
    public void A_boss_prize_is_drawn_by_weight_and_is_never_a_fragment_of_something_owned()
    {
        using var game = TestGame.Empty(TableEdits.Replacing("BossExtraAward", """
            <BossExtraAward ID="1" Index="41" AwardID="1" AwardWeight="0" />
            <BossExtraAward ID="2" Index="41" AwardID="8205" AwardWeight="3" />
            <BossExtraAward ID="3" Index="41" AwardID="8404" AwardWeight="1" />
            <BossExtraAward ID="4" Index="42" AwardID="2" AwardWeight="9" />
            """));

        int[] drawn = [.. Enumerable.Range(0, 400).Select(_ => ItemDataManager.GetBossExtraAward(41)!.ID)];
        Assert.Equal([2, 3], drawn.Distinct().Order());
        // Weights 3 and 1 make 300 of 400 the expected count, and the margin of 40 is over four
        // standard deviations, so chance will hardly ever fail this.
        Assert.InRange(drawn.Count(id => id == 2), 260, 340);

        WeaponDataManager.CollectWeapon(2005);
        PropDataManager.Unlock(4004);
        // With both fragments ruled out only the row of weight 0 is left, which can't be drawn, so
        // there is no prize.
        Assert.Null(ItemDataManager.GetBossExtraAward(41));
    }

    [Fact]
    public void Side_levels_come_from_chapters_already_entered_and_sniper_levels_come_in_order()
    {
        using var game = TestGame.Empty();
        // Chapter 2 begins at level 12: at 11 only chapter 1 is drawn.
        Progress.Reach(11);
        Assert.Equal([1], DrawnChapters());
        Progress.Reach(12);
        Assert.Equal([1, 2], DrawnChapters());

        var posts = CheckpointDataManager.Checkpoints.Where(level => level.Type == CheckpointType.SNIPE).ToList();
        foreach (var post in posts)
        {
            Assert.Same(post, CheckpointDataManager.GetSnipeCheckpoint());
            CheckpointDataManager.SetCheckpointPassed(post);
        }

        // When all sniper levels are passed the last one is offered again, and passing them has
        // not moved the main level.
        Assert.Same(posts[^1], CheckpointDataManager.GetSnipeCheckpoint());
        Assert.Equal(12, CheckpointDataManager.GetCurrentCheckpoint().ID);

        static IEnumerable<int> DrawnChapters() =>
            Enumerable.Range(0, 100).Select(_ => (int)CheckpointDataManager.GetRandomCheckpoint()!.Chapters).Distinct().Order();
    }

    [Fact]
    public void The_publisher_hears_of_known_events_only_and_of_the_lottery_when_it_opens()
    {
        using var game = TestGame.Empty();
        GlobalData.Instance.Init();

        // Reaching level 16 alone sends the lottery's opening event. The two sniper calls yield
        // one event between them, and the lottery call with 4 yields none.
        Progress.Reach(16);
        GameLogManager.SendSnipeLog(2);
        GameLogManager.SendSnipeLog(3);
        GameLogManager.SendLotteryLog(4);
        GameLogManager.SendCheckpointLog(false, 12);

        Assert.Equal(
            ["Luck_Spin, open, False", "Game_Sniper, fail, False", "Game_Level_Fail, 12, False"],
            game.LogLines.Where(line => line.StartsWith("SendStreamEvent:", StringComparison.Ordinal)).Select(line => line.Split(':')[1]));
    }

    /// <summary>
    /// Throws if the table has no achievement of this type.
    /// </summary>
    private static int Counter(AchievementType type) => AchievementDataManager.GetAchievementData(type)!.CurrentValue;
}
