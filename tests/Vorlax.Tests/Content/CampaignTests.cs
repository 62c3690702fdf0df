/*
 * Checks the campaign as a whole: the variety of missions, the pace at which enemies appear,
 * whether the weapons can be had, and where a player who buys nothing gets stuck. Some tests read
 * only the level tables and scripts, while others play through the menus and levels with a pilot.
 */
using Vorlax.Content.Levels;
using static Vorlax.EnemyType;

namespace Vorlax.Tests.Content;

/// <summary>The shape of the whole game. The playtest tool's <c>campaign</c> plays it from end to end.</summary>
public class CampaignTests
{
    [Fact]
    public void No_two_levels_in_a_row_have_the_same_chain_of_missions()
    {
        using var game = TestGame.Empty();
        // Each level becomes its goal keys joined by spaces. A level without a script gives an
        // empty chain, so two of them in a row would count as equal.
        List<string> chains = [.. CheckpointDataManager.GetMainLineList()
            .Select(level => LevelContent.All.SingleOrDefault(script => script.Id == level.SceneID)?.Goals ?? [])
            .Select(goals => string.Join(' ', goals.Select(goal => goal.Key)))];

        // Zipping the list with itself shifted by one pairs levels 1 and 2, then 2 and 3, and so
        // on.
        Assert.All(chains.Zip(chains.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void The_main_line_brings_in_new_kinds_of_enemy_one_at_a_time_and_the_gold_levels_give_none_away()
    {
        using var game = TestGame.Empty();
        var census = LevelCensus.Enemies(game);
        // A level counts each kind once, however many enemies show it.
        IEnumerable<string> KindsIn(CheckpointData level) => census[level.SceneID].SelectMany(Traits).Distinct();
        Dictionary<string, int> firstMet = [];
        foreach (var level in CheckpointDataManager.GetMainLineList().Where(level => level.Type == CheckpointType.MAINLINE))
        {
            // TryAdd is true only for a kind not met before, so the count is the number of
            // newcomers, and the level's ID is noted on the way. An enemy that is both armoured
            // and armed therefore cannot bring in both traits at once.
            Assert.InRange(KindsIn(level).Count(kind => firstMet.TryAdd(kind, level.ID)), 0, 1);
        }

        Assert.Equal(11, firstMet.Count);
        // A gold level may show only kinds that the main line has brought in by level
        // OpenGoleLevel + 1. A kind that the main line lacks has no entry, and the lookup throws.
        Assert.All(
            CheckpointDataManager.Checkpoints.Where(level => level.Type == CheckpointType.GOLD).SelectMany(KindsIn),
            kind => Assert.InRange(firstMet[kind], 1, CheckpointDataManager.OpenGoleLevel + 1));
    }

    [Fact]
    public void Every_weapon_can_be_bought_and_carried_by_clicks()
    {
        // SetCurrency adds, so the purse ends up holding the sum of the prices in each currency.
        using var game = TestGame.InMenu(level: 12, prepare: () => WeaponDataManager.Weapons.ForEach(weapon => ItemDataManager.SetCurrency(
            weapon.UnlockType == ItemUnlockType.GOLD ? CommonDataType.GOLD : CommonDataType.DIAMOND, weapon.UnlockPrice)));
        var arsenal = new ArsenalPilot(game);
        // FindAll makes its list before the first purchase, so weapons that become owned during
        // the loop do not disturb it.
        foreach (var weapon in WeaponDataManager.Weapons.FindAll(weapon => !weapon.IsOwned))
        {
            arsenal.Obtain(weapon);
            arsenal.Carry(weapon, EquipmentPosition.Weapon1);
        }

        Assert.All(WeaponDataManager.Weapons, weapon => Assert.True(weapon.IsOwned));
        var collector = AchievementDataManager.GetAchievementData(AchievementType.GAIN_WEAPON)!;
        // The last target is the highest step, so owning every weapon must complete the
        // achievement.
        Assert.True(collector.CurrentValue >= collector.TargetValue[^1]);
    }

    [Fact]
    public void A_weapon_beyond_the_purse_and_an_achievement_beyond_the_game_are_named()
    {
        // The catalog is spoilt on purpose: the level gifts are emptied, and the achievement asks
        // for 41, one more than the game holds.
        var faults = ContentChecks.Run(typeof(ReachCheck), catalog =>
        {
            TableEdits.Replacing("LevelPassGiftData", "")(catalog);
            TableEdits.Replacing("AchievementData", """<AchievementData ID="1" Type="1" TargetValue="41" />""")(catalog);
        });

        Assert.Contains(faults, fault => fault.StartsWith("WeaponData 2014"));
        Assert.Contains("AchievementData 1: it asks for 41, and the game holds 40", faults);
    }

    [Fact]
    public void A_player_who_buys_nothing_is_stopped_at_the_start_of_the_second_chapter()
    {
        using var game = TestGame.InMenu(level: 11);
        game.FrameTime = 1f / 30;
        List<LevelRow> rows = [];

        // PlayThrough must report failure, and the single row shows that the miser got no further
        // than level 11.
        Assert.False(new Campaigner(game, rows.Add) { IsMiser = true }.PlayThrough(CheckpointDataManager.GetCurrentCheckpoint()));
        Assert.Equal(11, Assert.Single(rows).Level.ID);
    }

    /// <summary>What a player tells apart: plain zombies are one kind, and armour, a weapon and red eyes each make another.</summary>
    private static string[] Traits(EnemyType code) => code switch
    {
        E_FAT_ARMOR or E_TSHIRT_ARMOR or ARMORS_RAMDOM => ["armoured"],
        E_FAT_WEAPON or E_TSHIRT_WEAPON or WEAPONS_RANDOM => ["armed"],
        ELITE_RANDOM => ["armoured", "armed"],
        REDEYE_NORMAL => ["red-eyed"],
        REDEYE_ARMOR => ["red-eyed", "armoured"],
        REDEYE_WEAPON => ["red-eyed", "armed"],
        REDEYE_RANDOM => ["red-eyed", "armoured", "armed"],
        >= E_SPITTER and < ZOMBIE_NUM => [code.ToString()],
        _ => ["plain"],
    };
}
