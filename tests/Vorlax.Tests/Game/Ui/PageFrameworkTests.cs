/*
 * Drives the page framework through a running game and checks the stacks, shown flags and widget
 * state that come out. A test that plays opens its TestGame first and holds it with using, because
 * Pages, SaveStore and GlobalData are reached statically and belong to the game that is running.
 * Input goes in through Press and Click, and time passes only when the test runs the game, so the
 * durations passed to Run are chosen to fall just before or after a deadline. The last two tests
 * play no game: they hand deliberately faulty pages to the content checks and look for the
 * reports.
 */
using Vorlax.Content.Pages.Kit;
using static Vorlax.Tests.Game.Ui.PagePlay;

namespace Vorlax.Tests.Game.Ui;

public sealed class PageFrameworkTests
{
    [Fact]
    public void Popups_stack_and_the_back_key_unwinds_them_down_to_the_page_that_was_hidden()
    {
        using var game = OnCover();
        // The cover is hidden but not closed, so it stays at the bottom of the page stack while
        // the popups pile up over it.
        Pages.CurrentPage!.Hide();
        game.Click(Pages.TopBar!.PlayerInfoButton);
        Pages.ShowPage(PageName.OptionPage);
        // The second request for the same popup must not push another entry: the count of two is
        // PlayerInfoPage plus a single OptionPage.
        Pages.ShowPage(PageName.OptionPage);
        Assert.Equal(2, Pages.PopupStack.Count);

        game.Press(Key.Escape);
        Assert.Equal(PageName.PlayerInfoPage, Pages.CurrentPage!.Name);
        // The cover was hidden by hand earlier, yet it has to be showing again under the popup
        // that remains.
        Assert.True(Pages.IsShown(PageName.CoverPage));
        game.Click(Pages.TopBar.BackButton);
        Assert.Equal(PageName.CoverPage, Pages.CurrentPage!.Name);
        Assert.Equal((1, 0), (Pages.PageStack.Count, Pages.PopupStack.Count));
    }

    [Fact]
    public void A_message_ignores_the_back_key_keeps_its_first_time_and_takes_only_itself_off_the_stack()
    {
        using var game = OnCover();
        Pages.ShowMessage("first", 1);
        game.Press(Key.Escape);
        // A message that is already up takes the new text but not the new time, so the popup still
        // ends after 1 second and not after 30.
        Pages.ShowMessage("second", 30);
        Assert.Equal("second", game.Await<MessagePopup>(PageName.MessagePopup).Message.Text);

        // This puts another popup above the message, so the message is no longer on top when its
        // time runs out and has to be taken from the middle of the stack.
        Pages.ShowPage(PageName.PlayerInfoPage);
        game.Run(1.1f);
        Assert.False(Pages.IsShown(PageName.MessagePopup));
        // The key still finds PlayerInfoPage to close, which shows that the expired message did
        // not pop the wrong entry.
        game.Press(Key.Escape);
        Assert.False(Pages.IsShown(PageName.PlayerInfoPage));
        Assert.Equal(PageName.CoverPage, Pages.CurrentPage!.Name);
    }

    [Fact]
    public void An_award_lists_each_known_item_once_and_holds_the_top_bar_until_its_coins_have_landed()
    {
        using var game = OnCover();
        // 7777 is not a known item, so its row is dropped and two rows remain out of three.
        Pages.ShowAward([1, 2, 7777], [500, 10, 1]);
        var award = game.Await<AwardPopup>(PageName.AwardPopup);
        // A second refresh must rebuild the rows and not append to them, or the list below would
        // hold four.
        award.Refresh();
        game.Press(Key.Escape);
        Assert.Equal(["Gold  X 500", "Diamonds  X 10"], award.Owner.GetAllInChildren<RewardItem>(false).Select(row => row.Num.Text));

        game.ClickOn(award, "Confirm");
        var effect = game.Await<EarnMoneyEffectPage>(PageName.EarnMoneyEffect);
        // 500 gold sends 6 coins and the 10 diamonds send 10, which makes 16.
        Assert.Equal(16, effect.Owner.GetAllInChildren<EarnMoneyEffectChild>(false).Count());
        // Both have to be off while coins fly; the negated "or" fails if either one is still on.
        Assert.False(Pages.CanBack || Pages.TopBar!.GoldButton.Interactable);
        game.Run(2.1f);
        Assert.True(Pages.CanBack && Pages.TopBar!.GoldButton.Interactable);
        // The first gold coin must finish within 40 units of the gold counter, so the flight is
        // checked to end at the right place as well as on time.
        Assert.True(Vector2.Distance(effect.GoldEffect[0].Owner.Position.AsVector2(), Pages.TopBar.GoldRoot.Position.AsVector2()) < 40);
    }

    /// <summary>
    /// The rows fit 3 coins plus 6 per thousand gold, rounded up: 1000 gives 9 and 3500 gives 24.
    /// 4000 would give 27 but is held at 25, and no gold sends no coins.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(499, 6)]
    [InlineData(1000, 9)]
    [InlineData(3500, 24)]
    [InlineData(4000, 25)]
    public void More_gold_sends_more_coins_flying(int gold, int coins)
    {
        using var game = TestGame.Empty();
        Pages.ShowEarnMoneyEffect(gold, 40, 0);
        // With no top bar up the effect does not open at all, so the same call is repeated once
        // the bar is shown.
        Assert.Null(Pages.GetPage(PageName.EarnMoneyEffect));

        Pages.ShowTopBar(true);
        Pages.ShowEarnMoneyEffect(gold, 40, 0);
        var effect = Pages.GetPage<EarnMoneyEffectPage>(PageName.EarnMoneyEffect)!;
        // 40 diamonds meet the same ceiling of 25, whatever the gold is.
        Assert.Equal((coins, 25), (effect.GoldCount, effect.DiamondCount));
    }

    [Fact]
    public void A_menu_tutorial_leaves_only_its_own_copy_of_a_control_working()
    {
        using var game = OnCover();
        Pages.ShowPage(PageName.PlayerInfoPage);
        Pages.ShowPage(PageName.OptionPage);
        // The step is set in the callback of ShowPage, and RefreshPage then lays the tutorial out
        // for it.
        var tutorial = Pages.ShowPage<UITeachPage>(PageName.UITeachPage, page => page.type = TeachUIType.WeaponUpgradeBack);
        tutorial.RefreshPage();
        game.Press(Key.Escape);
        // The tutorial does not become the current page, so OptionPage is still the one the back
        // key would have closed.
        Assert.Equal(PageName.OptionPage, Pages.CurrentPage!.Name);
        // A null pixel means that no point of the real button can be clicked, since the tutorial
        // covers it.
        Assert.Null(game.ReachablePixel(Pages.TopBar!.GoldButton.Owner));

        // The tutorial's copy does the work of the control it stands for: it closes OptionPage and
        // moves the tutorial on to its Map step, with going back still blocked.
        game.Click(tutorial.Button!);
        Assert.Equal((PageName.PlayerInfoPage, TeachUIType.Map, false), (Pages.CurrentPage!.Name, tutorial.type, Pages.CanBack));

        // The text's place is given from the control, which here is in a corner.
        (var low, var high) = tutorial.GuideTxt.Owner.Rect.CanvasBounds();
        // Clamping the text's corners to the canvas must change nothing, which holds only when the
        // whole text lies inside it.
        Assert.Equal((low, high), (Vector2.Max(low, -Canvas.Size / 2), Vector2.Min(high, Canvas.Size / 2)));
        // Setting the step to None and refreshing is what gives the back key back.
        tutorial.type = TeachUIType.None;
        tutorial.RefreshPage();
        Assert.True(Pages.CanBack);
    }

    [Fact]
    public void The_back_key_is_dead_while_a_scene_loads_even_after_coins_have_landed()
    {
        using var game = OnCover();
        Pages.ShowPage(PageName.PlayerInfoPage);
        Pages.ShowEarnMoneyEffect(500, 0, 0);
        // The coins land by about 2.1 seconds, so loading starts just before that and the landing
        // falls inside it. The landing normally allows going back again, and must not do so here.
        game.Run(1.9f);
        Pages.ShowLoadingPage(LoadingPage.MenuScene, PageName.PlayerInfoPage);
        game.Run(0.2f);
        game.Press(Key.Escape);
        Assert.True(Pages.IsShown(PageName.LoadingPage) && Pages.IsShown(PageName.PlayerInfoPage));
    }

    [Fact]
    public void The_top_bar_shows_energy_as_it_comes_back()
    {
        using var game = OnCover();
        // SetEnergy takes a change: 2 off a full 8 leaves 6.
        GlobalData.Instance.SetEnergy(-2);
        Assert.Equal("6", Pages.TopBar!.EnergyCount.Text);
        // Longer frames get through the wait of about 15 minutes in far fewer steps.
        game.FrameTime = 0.25f;
        game.RunUntil(() => Pages.TopBar.EnergyCount.Text == "7", 905);
        Assert.Equal(7 / 8f, Pages.TopBar.EnergyProgress.FillAmount);
    }

    [Theory]
    [InlineData(9, 0, 0)]
    [InlineData(10, 30_000, 100)]
    [InlineData(30, 120_000, 300)]
    public void A_player_from_an_earlier_version_is_compensated_once(int passed, int gold, int diamonds)
    {
        using var game = OnCover(passed);
        (int Gold, int Diamonds) before = (Balance(CommonDataType.GOLD), Balance(CommonDataType.DIAMOND));
        // OnCover writes this mark, so it has to be removed for the next start to treat the save
        // as an old one.
        SaveStore.Delete("UpdateCompensate");
        // The balances are noted once, before both starts, so a second payment would show as a
        // doubled sum.
        for (int start = 0; start < 2; start++)
        {
            game.Restart();
            game.Await<CoverPage>(PageName.CoverPage);
            game.Run(1);
            Assert.Equal(start == 0 && gold > 0, Pages.IsShown(PageName.AwardPopup));
            // The popup has not been confirmed at this point, so the reward is credited when it is
            // shown and not when it is dismissed.
            Assert.Equal((before.Gold + gold, before.Diamonds + diamonds), (Balance(CommonDataType.GOLD), Balance(CommonDataType.DIAMOND)));
        }
    }

    [Fact]
    public void A_save_from_a_newer_version_keeps_its_marks_gets_no_gift_and_says_where_it_comes_from()
    {
        // 30 passed levels would earn the full compensation, so an unchanged balance shows that
        // the newer mark was respected.
        using var game = OnCover(30);
        (int Gold, int Diamonds) before = (Balance(CommonDataType.GOLD), Balance(CommonDataType.DIAMOND));
        SaveStore.SetString("UpdateCompensate", "V9.9");
        SaveStore.SetString("GameVersion", "Version_9.9");
        game.Restart();
        game.Run(1);

        Assert.Contains(game.ShownLabels(), label => label.TextKey == $"SAVE_{SaveNotice.NewerVersion}");
        // The notice has to be dismissed before the cover comes up.
        game.Press(Key.Enter);
        game.Await<CoverPage>(PageName.CoverPage);
        game.Run(1);
        Assert.False(Pages.IsShown(PageName.AwardPopup));
        Assert.Equal(before, (Balance(CommonDataType.GOLD), Balance(CommonDataType.DIAMOND)));
        Assert.Equal(("V9.9", "Version_9.9"), (SaveStore.GetString("UpdateCompensate"), SaveStore.GetString("GameVersion")));
    }

    [Fact]
    public void A_fade_ends_after_its_callback_and_one_that_the_callback_starts_runs_in_full()
    {
        using var game = TestGame.Empty();
        var fade = FadeAnimationScript.GetInstance();
        int ended = 0;
        fade.SetColor(Color.Black, "Title");
        // The colour is already full black, so the callback runs inside this call, before a frame
        // has passed.
        fade.FadeInBlack(5, () => ended++);
        Assert.Equal(1, ended);

        // It starts true so that the check below also fails if the callback is never run.
        bool wasClearInCallback = true;
        fade.FadeOutBlack(1, () =>
        {
            wasClearInCallback = fade.FadeOutComplete();
            // The fade's own ending comes after the callback and wipes this colour and title,
            // which is why the text ends empty and the alpha at 0.
            fade.SetColor(new Color(0, 0, 0, 0.5f), "Next");
        });
        game.Run(0.5f);
        Assert.Equal(0.5f, fade.sceneTitle.Color.A, 0.05f);
        game.Run(0.6f);
        Assert.False(wasClearInCallback);
        Assert.Equal(("", 0f), (fade.sceneTitle.Text, fade.MatColor.A));

        // The fade-out begins at about 1 second and lasts 2. At 1.1 seconds the alpha is near
        // 0.95, and at 2.1 seconds 1.1 of the 2 have gone, which leaves 0.45.
        fade.FadeInBlack(1, () => fade.FadeOutBlack(2));
        game.Run(1.1f);
        Assert.InRange(fade.MatColor.A, 0.9f, 1);
        game.Run(1);
        Assert.Equal(0.45f, fade.MatColor.A, 0.05f);
    }

    [Fact]
    public void A_floating_tip_shows_on_the_pages_canvas_and_removes_itself()
    {
        using var game = InQuietBattle();
        GameApp.GetInstance().ShowTip("Look out");
        game.Run(0.5f);
        Assert.Contains(game.ShownLabels(), label => label.Text == "Look out");
        game.Run(2);
        Assert.Null(Scene.FindComponent<FlagText>());
    }

    [Fact]
    public void The_page_check_reports_a_missing_text_and_one_that_overflows()
    {
        var view = new PageView("Broken", _ =>
        {
            Pages.PageRoot.Caption("NO_SUCH_KEY", Spot.Sized(400, 40), TextLook.Body);
            // The key exists, but its text cannot fit in a spot of 40 by 20.
            Pages.PageRoot.Caption("TIP_01", Spot.Sized(40, 20), TextLook.Body);
        });
        List<string> faults = [.. PageCheck.Faults(view)];
        Assert.Equal(2, faults.Count(fault => fault.Contains("missing") && fault.Contains("NO_SUCH_KEY")));
        Assert.Equal(2, faults.Count(fault => fault.Contains("too long") && fault.Contains("TIP_01")));

        // The caption is hidden, and its missing text must be reported all the same.
        Assert.Contains(
            PageCheck.TemplateFaults(catalog => catalog.AddTemplate(
                "UI/Broken", root => root.Caption("NO_SUCH_KEY", Spot.Sized(400, 40), TextLook.Body).Hidden())),
            fault => fault.Contains("UI/Broken") && fault.Contains("NO_SUCH_KEY"));
    }

    [Fact]
    public void The_template_check_reports_a_pages_unwired_widget_and_its_unfilled_list()
    {
        var faults = ContentChecks.Run(typeof(TemplateCheck), catalog => catalog.AddTemplate("Broken", root => root.Add<StorePage>()));

        Assert.Contains("Broken: StorePage.ItemRoot is not wired", faults);
        // PageTags is a list, and one left unfilled is reported in the same words as a missing
        // widget.
        Assert.Contains("Broken: StorePage.PageTags is not wired", faults);
    }
}
