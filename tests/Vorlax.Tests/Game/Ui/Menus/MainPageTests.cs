/*
 * Exercises the main menu by clicking its buttons and the figures in the room behind it, then
 * reading the page on top, the currencies and the scene state. Each test starts its own game at a
 * chosen level with TestGame.InMenu, and the static shortcuts look up the page, room and balance
 * anew on each use. Time has to be run by hand after a click that starts a camera move or a page
 * change, because the state is only settled once that has ended. Tests about what happens when the
 * page opens change the data first and then call Reopen.
 */
using Vorlax.Tests.Game.Ui;

namespace Vorlax.Tests.Ui.Menus;

public class MainPageTests
{
    private static UiManager Ui => UiManager.Instance;

    private static MainPage Main => MainPage.instance!;

    private static NpcScenceControl Room => NpcScenceControl.instance!;

    private static int Diamonds => ItemDataManager.GetCurrency(CommonDataType.DIAMOND);

    [Theory]
    [InlineData(RoomFigure.Tech, FunctionPageTag.Talent)]
    [InlineData(RoomFigure.Medic, FunctionPageTag.Equipment)]
    [InlineData(RoomFigure.Weapon, FunctionPageTag.Weapon)]
    [InlineData(RoomFigure.Prop, FunctionPageTag.Prop)]
    public void A_click_on_a_figure_takes_the_camera_to_its_station_and_back_brings_it_home(RoomFigure who, FunctionPageTag tab)
    {
        using var game = TestGame.InMenu(12);
        var figure = Room[who];
        // The figure stands in the 3D room, so a point one unit above its base is projected
        // through the room's camera to find the pixel to click.
        game.Click(Room.curBlur.WorldToScreen(figure.Body.Position + Vector3.Up).AsVector2());
        // Input is off while the camera travels and must be back on after 0.7 seconds, when the
        // station's page is open.
        Assert.False(UiInput.Enabled);
        game.Run(0.7f);
        Assert.Equal(tab, Assert.IsType<FunctionPage>(Ui.CurrentPage).CurrentTag);
        Assert.Equal((NpcScenceControl.FocusLayer, true), (figure.Body.Layer, UiInput.Enabled));
        Assert.Equal(0, Vector3.Distance(figure.CameraMark.Position, Room.curCamer.Position), 0.01f);

        game.Press(Key.Escape);
        game.Run(0.7f);
        Assert.Equal((0, 0f, true), (figure.Body.Layer, Room.curBlur.Blur, Main.IsShown));
        Assert.Equal(0, Vector3.Distance(Room.initPos.Position, Room.curCamer.Position), 0.01f);
    }

    [Fact]
    public void A_name_plate_opens_that_role_and_a_locked_station_opens_nothing()
    {
        using var game = TestGame.InMenu(5);
        // At level 5 the medic's station is still locked, so the click must leave the main page on
        // top.
        game.Click(Main.NpcBtn[(int)RoomFigure.Medic]);
        Assert.Same(Main, Ui.CurrentPage);

        // The plate is found through its text: the label's parent is the object that takes the
        // click.
        game.Click(Main.weaponNpcTxt.Owner.Parent!);
        game.Run(0.7f);
        Assert.Equal(2, Assert.IsType<RolePage>(Ui.CurrentPage).selectIndex);
        Assert.True(Room.RolesGo[2].Require<Animator>().CurrentState(0).IsName("Show"));
    }

    [Fact]
    public void Each_opening_raises_one_level_and_offers_the_vip_reward_until_it_is_taken()
    {
        using var game = TestGame.InMenu(4);
        ItemDataManager.SetCurrency(CommonDataType.VIP, 1);
        PlayerDataManager.AddExperience(500);
        // The argument is added to the present energy rather than replacing it, so this lowers it
        // by five.
        GlobalData.Instance.SetEnergy(-5);
        Reopen(game);
        // One opening raises one level, even though the experience suffices for two. Diamonds go
        // from the usual 30 to 32.
        Assert.Equal((2, 16, 32), (PlayerDataManager.Player.Level, GlobalData.Instance.GetEnergy(), Diamonds));
        game.Click(Assert.IsType<VipDayRewardPopup>(Ui.CurrentPage).BtnTxt.Owner.Parent!);
        game.DismissPopups();

        Reopen(game);
        Assert.IsType<AwardPopup>(Ui.CurrentPage);
        // No experience was added since, yet the level rises from 2 to 3. Of the 82 new diamonds,
        // 2 match the gain at the first level, which leaves 80 for the VIP reward.
        Assert.Equal((3, 32 + 80 + 2), (PlayerDataManager.Player.Level, Diamonds));
    }

    [Theory]
    [InlineData(12, 1, PageName.RecommendGiftPage)]
    [InlineData(11, 1, PageName.MainPage)]
    [InlineData(11, -1, PageName.RecommendGiftPage)]
    [InlineData(45, -1, PageName.MainPage)]
    [InlineData(47, 1, PageName.RecommendGiftPage)]
    public void A_milestone_a_defeat_or_a_won_trial_brings_an_offer(int played, int outcome, PageName top)
    {
        using var game = TestGame.InMenu(13);
        // Outcome 1 is a win and -1 a defeat. Level 11 brings an offer only when lost and level 12
        // does so when won, while losing level 45 brings none. Level 47 is the one the weapon
        // trial loads.
        LogonAwardSystem.SetAwardReceived(LogonAwardSystem.GetLogonAward(1)!);
        (CheckpointDataManager.SelectCheckpoint, Ui.GameSuccess) = (CheckpointDataManager.GetCheckpointData(played)!, outcome);
        Reopen(game);

        Assert.Equal(top, Ui.CurrentPage!.Name);
    }

    [Fact]
    public void The_end_of_the_story_unlocks_the_second_role_and_three_videos_a_day_pay_diamonds()
    {
        using var game = TestGame.InMenu(41);
        Assert.True(RoleDataManager.GetRoleData(ItemIds.SecondRole)!.Enable);

        for (int video = 0; video < 3; video++)
        {
            game.Click(Main.AdButton);
            game.Run(5);
        }

        // Three videos bring the usual 30 diamonds to 60, which is 10 for each, and the third one
        // hides the button.
        Assert.Equal((60, false), (Diamonds, Main.AdButton.Owner.ActiveSelf));
    }

    [Fact]
    public void A_tile_hands_over_its_batch_and_its_icon_flies_away()
    {
        using var game = TestGame.InMenu(4);
        var medkit = PropDataManager.GetPropData(ItemIds.Medkit)!;
        var tile = PageParts.Make<ItemNew>("UI/ItemNew", Main.Owner);
        // The tile gets its data before it is activated, so it is already filled when it first
        // becomes active.
        tile.propData = medkit;
        tile.Owner.SetActive(true);
        game.Click(tile);
        // The player starts with five medkits, and one click adds a whole batch, not a single
        // piece.
        Assert.Equal(5 + medkit.FabricateNumber, medkit.Count);
        Assert.NotNull(Main.Owner.GetInChildren<ItemPopup>());

        game.Run(2.2f);
        Assert.Null(Main.Owner.GetInChildren<ItemPopup>());
    }

    [Fact]
    public void The_guide_keeps_only_the_figures_met_so_far_and_points_at_the_one_with_a_lesson()
    {
        using var game = TestGame.InMenu(4);
        GlobalData.Instance.FirstWeapon = 2;
        // The lesson flag was changed after the menu had opened, so the check is run again by hand
        // to take it in.
        Main.CheckNpcAndTeach();
        game.Press(Key.Escape);

        // GetValues returns the figures in the order of their numbers. The third and fourth are
        // present, and only the third marker is lit.
        Assert.Equal([false, false, true, true], Enum.GetValues<RoomFigure>().Select(figure => Room[figure].Body.ActiveSelf));
        Assert.Equal([false, false, true, false], Main.GuideTrans.Select(marker => marker.ActiveSelf));
        Assert.Same(Main, Ui.CurrentPage);
    }

    [Theory]
    [InlineData(3, FunctionPageTag.Prop)]
    [InlineData(6, FunctionPageTag.Weapon)]
    public void With_a_finished_lesson_still_held_the_arsenal_opens_on_its_usual_tab(int level, FunctionPageTag tab)
    {
        using var game = TestGame.InMenu(level);
        // Leaves a page object that is not null but has no lesson and is hidden, so testing the
        // reference alone would not tell that the lesson is over.
        Main.curTeachPage = (UITeachPage)Ui.CreatePage(PageName.UITeachPage);
        Main.curTeachPage.type = TeachUIType.None;
        Main.curTeachPage.Hide();

        game.Click(Main.EquipBtnTran);

        Assert.Equal(tab, Assert.IsType<FunctionPage>(Ui.CurrentPage).CurrentTag);
    }

    [Fact]
    public void A_pushed_gift_is_forgotten_when_its_time_is_up_and_then_nothing_more_is_stored()
    {
        using var game = TestGame.InMenu(4);
        Assert.False(SaveStore.Has("pushGiftType"));
        UITick.setPushGiftSec(ItemIds.VideoGift, 1);
        game.Step();
        Assert.Equal(ItemIds.VideoGift, UITick.getPushGiftType());

        // Moving the wall clock by an hour ends the one-second gift without running any frames for
        // it.
        game.WallClock.Now += TimeSpan.FromHours(1);
        game.Step();
        Assert.Equal((0, false), (UITick.getPushGiftType(), Main.PushBtn.ActiveSelf));

        // With the key removed, two more steps must not write it again, which shows that ticking
        // without a gift stores nothing.
        SaveStore.Delete("pushGiftType");
        game.Step(2);
        Assert.False(SaveStore.Has("pushGiftType"));
    }

    [Fact]
    public void A_pack_that_was_just_bought_is_no_longer_on_offer()
    {
        using var game = TestGame.InMenu(4, () => ItemDataManager.SetCurrency(CommonDataType.DIAMOND, 8000));
        game.Click(Main.GiftMp5Button);
        game.Click(Assert.IsType<RecommendGiftPage>(Ui.CurrentPage).buyBtn);

        // The award on top proves that the purchase went through, so the stopped button below is
        // its result.
        Assert.IsType<AwardPopup>(Ui.CurrentPage);
        Assert.False(Main.GiftMp5Button.IsRunning);
    }

    [Fact]
    public void A_log_on_award_repeated_on_the_way_out_takes_the_badge_away()
    {
        using var game = TestGame.InMenu(5);
        game.Click(Main.LogonAwardButton);
        var page = Assert.IsType<LogonAwardPage>(Ui.CurrentPage);
        game.Click(page.LogonAwardChildren[0].ReceiveButton);
        game.TakeAward();
        // Taking the award once leaves the badge on, because it can still be repeated.
        Assert.True(Main.LogonAwardButton.Tip.ActiveSelf);

        // Close does not leave at once: another page comes up on top, and its Confirm repeats the
        // award.
        game.ClickOn(page, "Close");
        game.ClickOn(Ui.CurrentPage!, "Confirm");
        game.TakeAward();

        Assert.False(page.IsShown || Main.LogonAwardButton.Tip.ActiveSelf);
    }

    [Theory]
    [InlineData(PageName.EndlessPage, "Close", true)]
    [InlineData(PageName.SignPage, "Confirm", false)]
    [InlineData(PageName.MonthlyCardPage, "Confirm", true)]
    [InlineData(PageName.FiveStartPopup, "Cancel", true)]
    [InlineData(PageName.DayTaskPopup, "Confirm", true)]
    public void A_notice_closes_by_its_button_and_grants_nothing(PageName name, string button, bool obeysBackKey)
    {
        using var game = TestGame.InMenu(4);
        Ui.ShowPage(name);
        game.Press(Key.Escape);
        Assert.Equal(obeysBackKey, !Ui.IsShown(name));

        // Shown again for those that Escape closed. The sign page ignores Escape, so there the
        // call meets a page that is still open.
        Ui.ShowPage(name);
        game.ClickOn(Ui.CurrentPage!, button);

        Assert.Equal((PageName.MainPage, 30), (Ui.CurrentPage!.Name, Diamonds));
    }

    [Fact]
    public void The_strip_for_a_daily_task_opens_and_grants_nothing_while_there_is_none()
    {
        using var game = TestGame.InMenu(4);
        var strip = PageParts.Make<DayReward>("UI/DayReward", Main.Owner);

        game.Click(strip);
        // Called directly as well as through the click, so both ways in are tried without a task.
        strip.ShowReward();

        Assert.Same(Main, Ui.CurrentPage);
    }

    /// <summary>
    /// Opens the map and backs out of it, so that the main page runs its opening logic again on the
    /// data just changed. The last 0.6 seconds let the resulting pages come up.
    /// </summary>
    private static void Reopen(TestGame game)
    {
        game.OpenMap();
        game.Press(Key.Escape);
        game.Run(0.6f);
    }
}
