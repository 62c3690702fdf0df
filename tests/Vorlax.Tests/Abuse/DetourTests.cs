/*
 * Plays detours through pages, lessons and a battle's loading, and checks that the player still
 * arrives somewhere useful. Tests put the game in a chosen state, click or press keys as a player
 * would, and compare the shown pages or let WayOn look for the way into play.
 */
using Vorlax.Tests.Game.Ui;
using static Vorlax.Tests.Game.Ui.PagePlay;

namespace Vorlax.Tests.Abuse;

/// <summary>Odd ways through the game that once left it broken.</summary>
public sealed class DetourTests
{
    [Fact]
    public void Popups_wait_while_the_store_is_visited_from_under_them()
    {
        using var game = TestGame.InMenu(12);
        game.Click(MainPage.instance!.DailyMissionButton);
        game.Click(Pages.TopBar!.EnergyButton);
        game.Click(Pages.TopBar.GoldButton);
        Assert.Equal([PageName.StorePage, PageName.TopBar], WayOn.ShownPages);

        game.Press(Key.Escape);
        // Both popups must be back after the store closes. The logon award is left out of the
        // comparison, so it may be showing or not.
        Assert.Equal(
            [PageName.MainPage, PageName.TopBar, PageName.EnergyShortagePage, PageName.DailyMissionPage],
            WayOn.ShownPages.Except([PageName.LogonAwardPage]));
    }

    [Fact]
    public void The_store_leads_back_to_the_defeat_and_not_to_the_menus()
    {
        using var game = TestGame.InMenu(12, () =>
        {
            // With no revive coin, the Revive button leads to the shortage popup, whose Shop
            // button opens the store in mid-battle.
            SetBalance(CommonDataType.REVIVE_COIN, 0);
            Outfitter.PrepareFor(CheckpointDataManager.GetCurrentCheckpoint());
        });
        game.Click(game.OpenMap().StartBtn);
        game.RunUntil(() => WayOn.IsFighting && Input.PointerCaptured);

        game.ClickOn(game.Die(), "Revive");
        game.ClickOn(game.Await<LackOfMoneyPopup>(PageName.LackOfMoneyPopup), "Shop");
        Assert.Equal([PageName.StorePage, PageName.TopBar], WayOn.ShownPages.Except([PageName.DialoguePage]));

        game.Press(Key.Escape);
        // The battle's own page must lie beneath the defeat notice; MainPage here would mean that
        // the fight was lost.
        Assert.Equal([PageName.InGamePage, PageName.FailedNoticePage], WayOn.ShownPages.Except([PageName.DialoguePage]));
    }

    [Fact]
    public void The_upgrade_lesson_ends_though_the_clock_was_set_back_during_an_upgrade()
    {
        using var game = TestGame.Start();
        new StartingSave(5, Means.Poor).Write();
        SaveStore.SetString("InitSnipeTeach", "false");
        var bullets = WeaponPartSystem.GetWaponPartData(ItemIds.FirstWeapon, WeaponPartEnum.BULLET)!;
        WeaponPartSystem.StartUpgrade(bullets);
        // The upgrade's time is recorded before the clock goes back, which leaves it a year ahead
        // of the present.
        GameTimeManager.RecordTime(bullets.UpgradeStamp);
        game.WallClock.Now -= TimeSpan.FromDays(365);
        game.EnterMenu();
        game.OpenMap();
        game.RunUntil(() => Pages.IsShown(PageName.UITeachPage), 2);

        new WayOn(game, new Dice(1), _ => { }).FindPlay();

        // Level 2 shows that the upgrade was completed in spite of the clock.
        Assert.Equal(2, bullets.Level);
    }

    [Fact]
    public void The_grenade_lesson_leads_into_a_level_when_it_was_entered_from_the_map()
    {
        using var game = TestGame.InMenu(12, () => Outfitter.PrepareFor(CheckpointDataManager.GetCurrentCheckpoint()));
        GlobalData.Instance.FirstShouLei = 2;
        game.OpenMap().OnclickProp(0);
        game.RunUntil(() => Pages.IsShown(PageName.UITeachPage), 2);

        // The dice have a fixed seed, so a failure can be repeated.
        new WayOn(game, new Dice(1), _ => { }).FindPlay();

        Assert.True(WayOn.IsFighting);
    }

    [Fact]
    public void A_battle_that_loads_in_a_minimised_window_can_be_walked_in()
    {
        using var game = TestGame.Loading(TestGame.YardLevel);
        // The screen measures one by one while the battle loads and gets its normal size back only
        // once fighting has begun.
        game.World.ScreenSize = Vector2.One;
        game.RunUntil(() => WayOn.IsFighting);
        game.World.ScreenSize = Canvas.DesignSize;
        var start = game.Battle.GetPlayer().GetTransform().Position;

        game.Hold(Key.W);
        // This wait is the test's only check: holding W must take the player more than 1 away from
        // the start.
        game.RunUntil(() => Vector3.Distance(start, game.Battle.GetPlayer().GetTransform().Position) > 1, 20);
    }
}
