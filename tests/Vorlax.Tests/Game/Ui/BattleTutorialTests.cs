/*
 * Plays up to the point where a TeachPage opens, then checks which input ends the lesson and what
 * it leaves behind. A flag in GlobalData such as FirstShouLei is 1 while its lesson is due and 0
 * once it is done or dropped, so tests raise it in the set-up that runs before the level. Lesson
 * waits for the page and confirms its step; after that the tests try wrong keys, then the right
 * input, and read the page, the flag and the battle state.
 */
using Vorlax.Content.Levels;
using static Vorlax.Tests.Game.Ui.PagePlay;

namespace Vorlax.Tests.Game.Ui;

public sealed class BattleTutorialTests
{
    private static GlobalData Flags => GlobalData.Instance;

    [Fact]
    public void The_first_level_teaches_moving_by_the_keys_and_then_aiming_by_the_mouse()
    {
        using var game = TestGame.InLevel(1);
        var page = Lesson(game, TeachType.MOVE);
        // Escape must not dismiss the lesson; only walking does.
        game.Press(Key.Escape);
        game.Run(3);
        Assert.True(page.IsShown);
        game.Hold(Key.W);
        game.Run(2.2f);
        game.Release(Key.W);
        Assert.Equal((false, 0), (page.IsShown, Flags.FirstMove));

        // The same page object returns with another step, so the variable stays valid for the
        // aiming lesson.
        new AutoPlayer(game).PlayUntil(() => page.IsShown);
        Assert.Equal(TeachType.SHOOT, page.teach);
        var input = game.Battle.GetPlayer().InputController;
        Assert.False(input.EnableMoveInput);

        // Rooted to the spot, the player may take all the time in the world.
        game.Run(90);
        // No enemy has appeared and health is still the full 40 after a long wait, so the lesson
        // holds the fight back until it is finished.
        Assert.Equal((true, 0, 40), (page.IsShown, game.Battle.GetAllEnemiesCount(), game.Player.HP));
        // Moves the mouse by one unit on each step, which makes the aiming continuous for the
        // whole run that follows.
        game.Stepped += () => game.MoveMouse(Vector2.UnitX);
        game.Run(2.3f);
        Assert.Equal((false, 0, true), (page.IsShown, Flags.FirstShoot, input.EnableMoveInput));
        game.RunUntil(() => game.Battle.GetAllEnemiesCount() > 0, 3);
    }

    [Fact]
    public void The_escort_teaches_the_grenade_even_to_a_player_who_has_none_and_no_other_key_ends_it()
    {
        using var game = TestGame.InLevel(3, prepare: () =>
        {
            CarryProps(grenades: 0, medkits: 2);
            Flags.FirstShouLei = 1;
        });
        new AutoPlayer(game).PlayUntil(() => Pages.IsShown(PageName.TeachPage));
        var page = Lesson(game, TeachType.SHOULEI);
        game.Press(Key.D2);
        game.Press(Key.Tab);
        game.Press(Key.Escape);
        // The player came with no grenade, yet the stock reads 1: the lesson hands out the one it
        // asks for, and throwing it brings the stock back to 0.
        Assert.Equal((true, PlayingState.GamePause, 1), (page.IsShown, game.Battle.PlayingState, Stock(ItemIds.Grenade)));

        game.Press(Key.D1);
        Assert.Equal((false, PlayingState.GamePlaying), (page.IsShown, game.Battle.PlayingState));
        Assert.Equal((0, 0), (Flags.FirstShouLei, Stock(ItemIds.Grenade)));
    }

    [Fact]
    public void A_hit_teaches_the_medkit_even_when_the_last_one_was_just_used()
    {
        using var game = InQuietBattle(7, () =>
        {
            CarryProps(grenades: 0, medkits: 1);
            Flags.FirstMedic = 1;
        });
        // Uses up the only medkit before the hit, so the lesson has to supply another.
        game.Press(Key.D2);
        game.Battle.GetPlayer().OnHit(10, false, AttackType.BOMB);
        var page = Lesson(game, TeachType.MEDIC);
        // Taken while the lesson is open; the healing is measured against it and arrives over
        // time, hence the wait at the end.
        float hurt = game.Battle.GetPlayer().HP;
        Assert.Equal((1, 1), (Stock(ItemIds.Medkit), Stock(ItemIds.Grenade)));

        game.Click(page.Button!);
        Assert.Equal((false, 0, PlayingState.GamePlaying), (page.IsShown, Flags.FirstMedic, game.Battle.PlayingState));
        game.RunUntil(() => game.Battle.GetPlayer().HP > hurt, 3);
    }

    [Fact]
    public void A_fatal_hit_brings_the_defeat_notice_and_no_lesson()
    {
        using var game = InQuietBattle(7, () =>
        {
            CarryProps(0, 1);
            Flags.FirstMedic = 1;
        });
        // The lesson is due and a medkit is in stock, so only the death keeps the page from being
        // created.
        game.Die();
        Assert.Null(Pages.GetPage(PageName.TeachPage));
    }

    [Fact]
    public void The_fourth_level_teaches_changing_weapon_and_the_choice_is_kept()
    {
        using var game = TestGame.Loading(4, prepare: () =>
        {
            // The second weapon is collected and equipped before loading, or there would be
            // nothing to change to.
            WeaponDataManager.CollectWeapon(ItemIds.SecondWeapon);
            PlayerDataManager.Equip(EquipmentPosition.Weapon2, ItemIds.SecondWeapon);
            Flags.FirstWeapon = 1;
        });
        Lesson(game, TeachType.WEAPON);
        game.Press(Key.Tab);
        game.RunUntil(() => Hud.curWeapon!.ID == ItemIds.SecondWeapon, 3);
        // Weapon index 1 is the second slot, counted from 0.
        Assert.Equal((0, 1, PlayingState.GamePlaying), (Flags.FirstWeapon, Flags.InGameWeaponIndex, game.Battle.PlayingState));
    }

    [Fact]
    public void The_cannon_lesson_survives_a_pause_and_ends_after_three_seconds_of_fire()
    {
        using var game = TestGame.InLevel(59, prepare: () => Flags.FirstPaoTai = 1);
        var page = Lesson(game, TeachType.PAOTAI);
        game.RunUntil(() => Input.PointerCaptured && game.Battle.PlayingState == PlayingState.GamePlaying, 10);
        // Losing the focus is what pauses the battle here, so it must already be in play; the
        // focus is given back before the pages are clicked.
        game.World.Input.HasFocus = false;
        var pause = game.Await<PausePage>(PageName.PausePage);
        game.World.Input.HasFocus = true;
        game.ClickOn(pause, "Options");
        game.Press(Key.Escape);
        Assert.False(page.IsShown);
        game.ClickOn(pause, "Continue");
        game.Step(2);

        game.Hold(MouseButton.Left);
        // Fire is held for 2.8 and then 0.4 more, which brackets the three seconds: still shown
        // before, gone at 3.2.
        game.Run(2.8f);
        Assert.True(page.IsShown);
        game.Run(0.4f);
        Assert.Equal((false, 0), (page.IsShown, Flags.FirstPaoTai));
        Assert.Same(Hud, Pages.CurrentPage);
    }

    [Fact]
    public void A_grenade_trigger_drops_the_lesson_for_good_when_no_grenade_is_carried()
    {
        var level = new Level(TestGame.YardLevel, TestGame.Yard, "Plaza").Teach(TeachType.SHOULEI).Roam();
        using var game = TestGame.InYard(level, prepare: () =>
        {
            // Item 0 empties the slot itself, unlike a carried grenade with a stock of zero, and
            // so the lesson is dropped instead of supplying one.
            PlayerDataManager.Equip(EquipmentPosition.Prop1, 0);
            Flags.FirstShouLei = 1;
        });
        game.RunUntil(() => Flags.FirstShouLei == 0, 5);
        Assert.Null(Pages.GetPage(PageName.TeachPage));
    }

    private static TeachPage Lesson(TestGame game, TeachType step)
    {
        var page = game.Await<TeachPage>(PageName.TeachPage);
        // The lessons share one page name, so the step has to be checked to know that the right
        // one opened.
        Assert.Equal(step, page.teach);
        return page;
    }
}
