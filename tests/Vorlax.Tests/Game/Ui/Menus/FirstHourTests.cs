/*
 * Plays the opening levels as a new player would and checks that the menu lessons between them can
 * be finished, interrupted or backed out of. MenuPilot works the menus up to the start of a level
 * and collects the lessons it meets, while AutoPlayer fights the level itself. BeforeLesson builds
 * the saved state that the interruption tests start from. The managers are reached through
 * statics, so a test's game must be started before any of them is read.
 */
using static Vorlax.TeachUIType;

namespace Vorlax.Tests.Ui.Menus;

public class FirstHourTests
{
    private static int Level => CheckpointDataManager.GetCurrentCheckpoint().ID;

    [Fact]
    public void A_new_player_gets_through_five_levels_and_their_lessons_by_keys_and_clicks()
    {
        using var game = TestGame.Start();
        game.FrameTime = 1f / 30;
        var pilot = new MenuPilot(game);
        for (int level = 1; level <= 5; level++)
        {
            pilot.StartNextLevel();
            Assert.Equal(level, CheckpointDataManager.SelectCheckpoint.ID);
            Assert.Equal(Outcome.Won, new AutoPlayer(game).PlayToTheEnd().Outcome);
            // The fight's result comes before the way back to the menus, so the next start has to
            // wait until the pilot has left the level.
            game.RunUntil(() => !pilot.IsInLevel);
        }

        game.RunUntil(() => UiManager.Instance.IsShown(PageName.CommonFinishPage));
        var player = PlayerDataManager.Player;
        Assert.Equal((6, ItemIds.Grenade, ItemIds.SecondWeapon), (Level, player.Prop1, player.Weapon2));
        Assert.Superset(new HashSet<TeachUIType> { MainProp, Prop, MainWeapon, TeachUIType.Weapon, MapUpgrade, WeaponUpgrade, Map },
            pilot.Lessons.ToHashSet());
        Assert.Equal(RewardState.Taken, LogonAwardSystem.GetLogonAward(1)!.State);
        Assert.True(WeaponDataManager.GetWeaponData(ItemIds.FirstSniperRifle)!.IsOwned);
        Assert.Equal(2, WeaponPartSystem.GetWaponPartData(ItemIds.FirstWeapon, WeaponPartEnum.BULLET)!.Level);
        Assert.Empty(game.World.Log.Missing);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(11)]
    public void Closing_the_game_at_any_step_of_a_lesson_leaves_a_way_on(int level)
    {
        // The loop has no upper limit: each pass builds a fresh game and allows one more click,
        // until the clicks suffice to reach the loading page.
        for (int clicks = 1; ; clicks++)
        {
            using var game = BeforeLesson(level);
            var pilot = new MenuPilot(game);
            pilot.StartNextLevel(clicks);
            if (UiManager.Instance.IsShown(PageName.LoadingPage))
            {
                // Guards against an empty success, where the level started without any lesson to
                // interrupt.
                Assert.NotEmpty(pilot.Lessons);
                return;
            }

            // The restart drops the half-done lesson, and the second start has no click limit. The
            // pass succeeds if that call returns without throwing.
            game.Restart();
            pilot.StartNextLevel();
        }
    }

    [Fact]
    public void Backing_out_of_a_lesson_leaves_a_clear_title_screen_and_the_lesson_comes_back()
    {
        using var game = BeforeLesson(3);
        game.EnterMenu();
        game.Press(Key.Escape);
        Assert.False(UiManager.Instance.IsShown(PageName.UITeachPage));

        var pilot = new MenuPilot(game);
        pilot.StartNextLevel();
        Assert.Equal(ItemIds.Grenade, PlayerDataManager.Player.Prop1);
        Assert.Equal(8, GlobalData.Instance.GetEnergy());
    }

    /// <summary>A player who has had every lesson before that level, and not its own.</summary>
    private static TestGame BeforeLesson(int level)
    {
        var game = TestGame.Start();
        game.FrameTime = 1f / 20;
        Progress.Reach(level);
        var global = GlobalData.Instance;
        // The blocks add up: level 3 runs none of them, level 4 only the grenade, level 5 the
        // grenade and second weapon, and levels 8, 10 and 11 all three.
        if (level > 5)
        {
            Progress.SkipMenuLessons();
            (global.FirstTalent, global.FirstEquipMent, global.FirstSpecial) = (1, 3, 1);
        }

        if (level > 3)
        {
            global.FirstShouLei = 0;
            PlayerDataManager.Equip(EquipmentPosition.Prop1, ItemIds.Grenade);
        }

        if (level > 4)
        {
            global.FirstWeapon = 0;
            PlayerDataManager.Equip(EquipmentPosition.Weapon2, ItemIds.SecondWeapon);
        }

        return game;
    }
}
