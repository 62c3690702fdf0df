/*
 * Plays the arsenal pages as a player would, by clicks, waits and restarts, then compares what the
 * page shows with what the data managers hold. Arrive starts a game with a given purse, and its
 * prepare action sets up what the player already owns; the lesson tests use TestGame.InMenu with a
 * level and the lesson's counter instead. Many expected values are computed from the loaded item
 * data, so prices and durations are not repeated here. The lesson tests press the one button the
 * guide offers, and their limit of eight clicks ends the loop if a lesson gets stuck.
 */
using static Vorlax.Tests.Game.Ui.Arsenal.Shopper;

namespace Vorlax.Tests.Game.Ui.Arsenal;

/// <summary>Equipment, props, talents and roles.</summary>
public sealed class GearTests
{
    private const int Adrenaline = 4002;

    [Fact]
    public void A_set_bought_and_worn_gives_its_bonus_and_a_piece_is_upgraded_across_a_restart()
    {
        using var game = Arrive(gold: 5000);
        var panel = game.OpenTab<EquipmentPanel>(FunctionPageTag.Equipment);
        foreach (var cell in panel.EquipmentChildren.Take(3))
        {
            game.Choose(cell);
            Assert.Equal("item_gold", panel.CostTypeImg.Sprite!.Name);
            game.Click(panel.Buybtn);
            game.Click(panel.EquipButton);
        }

        var set = EquipmentDataManager.GetSets(Piece.SetID);
        // The three cells clicked are compared with the whole set, so this relies on the first
        // three pieces in the list forming one complete set.
        Assert.Equal(5000 - set.Sum(piece => piece.UnlockPrice), Gold);
        Assert.Equal(("Health +20%", Color.White), (panel.SetAttributeValue.Text, panel.SetAttributeValue.Color));
        // The 20% set bonus applies to the sum of the pieces: values of 10, 20 and 30 would give
        // 60 * 1.2 = 72.
        Assert.Equal(set.Sum(piece => piece.AttributeValue[1]) * 1.2f, PlayerDataManager.GetEquipmentAttribute().attrHP, 0.01f);

        game.Click(panel.ChooseGo[0]);
        Assert.Equal(4, panel.Cells.Count(cell => cell.IsRunning));
        game.Choose(panel.Cells[0]);
        game.Click(panel.UpgradeButton);
        // The upgrade runs out while the game is away, so the level has to be settled from the
        // elapsed time on return.
        game.ComeBackAfter(TimeSpan.FromHours(2));
        game.OpenTab<EquipmentPanel>(FunctionPageTag.Equipment);
        Assert.Equal((2, EquipmentState.待升级), (Piece.Level, Piece.State));
    }

    [Fact]
    public void Equipment_is_sped_up_by_diamonds_only_and_not_without_them()
    {
        using var game = Arrive(gold: 5000, diamonds: 1, prepare: () => EquipmentDataManager.Unlock(Cap));
        var panel = game.OpenTab<EquipmentPanel>(FunctionPageTag.Equipment);
        game.Click(panel.EquipButton);
        // The first click pays gold and starts production; this one asks to speed it up, which
        // costs more than the 1 diamond held.
        game.Click(panel.EquipButton);
        Assert.Equal((CommonDataType.DIAMOND, 1, EquipmentState.制作中), (Current<LackOfMoneyPopup>().currencyType, Diamonds, Piece.State));

        game.Press(Key.Escape);
        // SetCurrency adds to the balance. With 1 diamond in hand, the price minus 1 makes exactly
        // the price, which is why 0 remains afterwards.
        ItemDataManager.SetCurrency(CommonDataType.DIAMOND, int.Parse(panel.EquipButtonCostValue.Text) - 1);
        game.Click(panel.EquipButton);
        // Gold has dropped by the production price alone, so speeding up took none.
        Assert.Equal((true, 1, 0, 5000 - Piece.RequiredPrice[0]), (Piece.IsOwned, Piece.Level, Diamonds, Gold));
    }

    [Fact]
    public void What_an_interrupted_save_left_waiting_is_collected_once()
    {
        // Calling FinishFabricate directly leaves finished goods that nobody has collected, the
        // state an interrupted save would leave.
        using var game = Arrive(prepare: () =>
        {
            EquipmentDataManager.FinishFabricate(Cap);
            PropDataManager.FinishFabricate(ItemIds.Grenade);
        });
        // Read after the game has started, and still without the waiting batch, because opening
        // the tab is what collects it.
        int grenades = Grenades.Count;
        game.OpenTab<EquipmentPanel>(FunctionPageTag.Equipment);
        game.OpenTab<PropPanel>(FunctionPageTag.Prop);
        // The second visit must add nothing: the expected count holds one batch.
        game.OpenTab<PropPanel>(FunctionPageTag.Prop);

        Assert.Equal((1, grenades + Grenades.FabricateNumber), (Piece.Level, Grenades.Count));
    }

    [Fact]
    public void Props_are_produced_by_waiting_and_by_video_and_swap_slots()
    {
        using var game = Arrive(gold: 5000);
        int stock = Grenades.Count;
        var panel = game.OpenTab<PropPanel>(FunctionPageTag.Prop);
        game.Click(panel.FabricateButton);
        // The video completes the first batch at once, so the next click pays for and starts a
        // second one.
        game.Watch(panel.FabricateButton);
        game.Click(panel.FabricateButton);

        // The time runs out while the mark is on its way to a locked prop, which must get nothing.
        game.RunUntil(() => panel.CountDown < 0.15f, Grenades.FabricateTime + 1);
        game.Choose(panel.PropChildren[3]);
        // The batch belongs to the grenades even though another prop is selected when the time
        // runs out.
        Assert.Equal((0, true), (panel.Selected.Count, panel.Selected.IsLocked));
        game.Choose(panel.PropChildren[2]);
        Assert.Equal((stock + 2 * Grenades.FabricateNumber, 5000 - 2 * Grenades.FabricatePrice), (Grenades.Count, Gold));

        // Putting the grenade into slot 2 must move the medkit to slot 1 instead of losing it.
        game.Click(panel.PropButton2);
        game.Click(panel.EquipButton);
        Assert.Equal((ItemIds.Medkit, ItemIds.Grenade), (PlayerDataManager.Player.Prop1, PlayerDataManager.Player.Prop2));
    }

    [Fact]
    public void The_countdown_pulses_only_in_its_last_ten_seconds_and_settles_after_them()
    {
        using var game = Arrive(gold: 5000, prepare: () => PropDataManager.Unlock(Adrenaline));
        var panel = game.OpenTab<PropPanel>(FunctionPageTag.Prop);
        game.Choose(panel.PropChildren[1]);
        // The test needs a prop that takes longer than ten seconds; otherwise there would be no
        // calm phase to observe.
        Assert.True(panel.Selected.FabricateTime > 10);

        // The second round shows that the first left no scale or transparency behind.
        for (int round = 0; round < 2; round++)
        {
            game.Click(panel.FabricateButton);
            Assert.True(Calm(0.5f), $"round {round}: pulsing with more than ten seconds left");
            game.RunUntil(() => panel.CountDown < 5);
            Assert.False(Calm(0.6f), $"round {round}: not pulsing in the last seconds");
            game.RunUntil(() => !panel.TimeRoot.ActiveSelf);
            Assert.True(Calm(0.5f), $"round {round}: still pulsing once the time was up");
        }

        // Samples the label every 0.1 seconds, after 0.2 seconds for a change to take hold. It
        // counts as calm if the scale was exactly one and the label fully opaque at every sample.
        bool Calm(float seconds)
        {
            bool calm = true;
            game.Run(0.2f);
            for (float t = 0; t < seconds; t += 0.1f)
            {
                calm &= panel.TimeValue.Owner.LocalScale == Vector3.One && panel.TimeValue.Color.A >= 0.999f;
                game.Run(0.1f);
            }

            return calm;
        }
    }

    [Fact]
    public void Talent_points_open_the_next_tier_and_a_reset_is_paid_for_or_refused()
    {
        using var game = Arrive(diamonds: 150, dna: 1000);
        var panel = game.OpenTab<TalentPanel>(FunctionPageTag.Talent);
        for (int point = 0; point < TalentDataManager.GetUnlockNeedPoints(1, 2); point++)
        {
            // Checked before each click, so the tier must stay locked until the very last point
            // has been spent.
            Assert.True(panel.Layers[1].Skills[0].LockImage.IsRunning);
            game.Click(panel.UpgradeButton);
        }

        // Has to be read before the reset, which clears the points this total is built from.
        int spent = TalentDataManager.GetTotalCost(1);
        Assert.Equal((false, 1000 - spent), (panel.Layers[1].Skills[0].LockImage.IsRunning, Dna));

        Reset();
        // A reset costs 100 diamonds and returns 90% of the DNA, rounded down: 15 spent would give
        // back 13.
        Assert.Equal((0, 50, 1000 - spent + (int)(spent * 0.9f)), (TalentDataManager.GetCurrentPoints(1), Diamonds, Dna));

        game.Click(panel.UpgradeButton);
        Reset();
        // With 50 diamonds the second reset is refused, and both the point and the diamonds stay.
        Assert.Equal((1, 50, true), (TalentDataManager.GetCurrentPoints(1), Diamonds, Current<LackOfMoneyPopup>().IsShown));
        game.Press(Key.Escape);
        Assert.True(Current<FunctionPage>().IsShown);

        void Reset()
        {
            game.Click(panel.ResetButtonName);
            game.Click(Current<PayPromptPopup>().Sure);
        }
    }

    [Fact]
    public void The_third_role_is_bought_once_and_chosen_and_the_second_is_not_for_sale()
    {
        using var game = Arrive(diamonds: 3999);
        MainPage.instance!.ShowRole01();
        var page = Current<RolePage>();
        Assert.Equal((false, true, false), (page.FuncitonButton.IsRunning, page.FuncitonTxt.IsRunning, page.BtnLeft.ActiveSelf));
        game.Run(0.6f);
        game.Click(page.BtnRight);
        game.Click(page.BtnRight);
        game.Click(page.FuncitonButton);
        Assert.Equal((CommonDataType.DIAMOND, 3999), (Current<LackOfMoneyPopup>().currencyType, Diamonds));

        game.Press(Key.Escape);
        // Adds the one diamond that was missing: 3999 + 1 is exactly the price, so 0 is left.
        ItemDataManager.SetCurrency(CommonDataType.DIAMOND, 1);
        game.Click(page.FuncitonButton);
        // The first click buys and this one chooses. A second charge would fail for lack of
        // diamonds and leave the role unchosen.
        game.Click(page.FuncitonButton);
        game.Restart();
        Assert.Equal((AvatarType.Johnson, 0), (PlayerDataManager.GetRole(), Diamonds));
    }

    [Theory]
    [InlineData(3, TeachUIType.Prop)]
    [InlineData(4, TeachUIType.Weapon)]
    [InlineData(8, TeachUIType.Talent)]
    [InlineData(10, TeachUIType.Equipment)]
    public void A_tutorial_ends_for_a_player_who_clicks_only_what_it_shows(int level, TeachUIType lesson)
    {
        using var game = TestGame.InMenu(level, () =>
        {
            var global = GlobalData.Instance;
            PlayerDataManager.Equip(EquipmentPosition.Prop1, 0);
            // The second weapon slot is emptied only for the weapon lesson, whose outcome is that
            // the slot gets filled.
            PlayerDataManager.Equip(EquipmentPosition.Weapon2, lesson == TeachUIType.Weapon ? 0 : ItemIds.SecondWeapon);
            // An assignment is an expression in C#, so the switch can pick which lesson counter to
            // set; its own result is discarded.
            _ = lesson switch
            {
                TeachUIType.Prop => global.FirstShouLei = 2,
                TeachUIType.Weapon => global.FirstWeapon = 2,
                TeachUIType.Talent => global.FirstTalent = 1,
                _ => global.FirstEquipMent = 3,
            };
        });
        var guide = Pages.GetPage<UITeachPage>(PageName.UITeachPage)!;
        for (int clicks = 0; clicks < 8 && guide.OrNull() is { IsShown: true, type: not TeachUIType.TopBar }; clicks++)
        {
            // Single throws unless the guide offers exactly one button, which enforces that the
            // player can follow only the lesson.
            game.Choose(guide.Owner.GetAllInChildren<Button>().Single());
        }

        var player = PlayerDataManager.Player;
        Assert.True(lesson switch
        {
            TeachUIType.Prop => player.Prop1 == ItemIds.Grenade && guide.type == TeachUIType.TopBar,
            TeachUIType.Weapon => player.Weapon2 == ItemIds.SecondWeapon && GlobalData.Instance.FirstWeapon == 1,
            TeachUIType.Talent => TalentDataManager.GetCurrentPoints(1) == 1 && GlobalData.Instance.FirstTalent == 0,
            _ => EquipmentDataManager.isSetsActivated(Piece.SetID) == 3 && GlobalData.Instance.FirstEquipMent == 0,
        });
        // The prop lesson moves on to the top bar and is still showing. The other lessons have
        // closed the guide and given back navigation.
        Assert.Equal(lesson != TeachUIType.Prop, Pages.CanBack && !guide.IsShown);
    }

    [Fact]
    public void Coins_that_land_during_the_lesson_do_not_make_its_back_button_go_back_twice()
    {
        using var game = TestGame.InMenu(3, () =>
        {
            PlayerDataManager.Equip(EquipmentPosition.Prop1, 0);
            GlobalData.Instance.FirstShouLei = 2;
        });
        var guide = Pages.GetPage<UITeachPage>(PageName.UITeachPage)!;
        for (int clicks = 0; clicks < 8 && guide.type != TeachUIType.TopBar; clicks++)
        {
            game.Choose(guide.Owner.GetAllInChildren<Button>().Single());
        }

        // The coins need time to land, and the guide is still on its top bar step while they do.
        Pages.ShowEarnMoneyEffect(10, 0, 0);
        game.Run(2.5f);
        game.Choose(guide.Owner.GetAllInChildren<Button>().Single());

        // One click goes back one page, to the main page. A click handled twice would already have
        // gone past it.
        Assert.Equal((TeachUIType.Main, PageName.MainPage), (guide.type, Pages.CurrentPage!.Name));
        game.Choose(guide.Owner.GetAllInChildren<Button>().Single());
        Assert.Equal((TeachUIType.Map, PageName.MapsPage), (guide.type, Pages.CurrentPage!.Name));
        Assert.False(Pages.IsShown(PageName.CoverPage) || Pages.IsShown(PageName.MainPage));
    }

    [Fact]
    public void The_talent_lesson_lets_go_when_its_talent_is_already_at_the_top()
    {
        // Assigned inside the preparation, because talent data can be looked up only once the game
        // is running.
        TalentData first = null!;
        using var game = TestGame.InMenu(8, () =>
        {
            GlobalData.Instance.FirstTalent = 1;
            first = TalentDataManager.GetTalentData(TalentPanel.TalentTreeID, 1, 1)!;
            for (int level = first.Level; level < first.MaxLevel; level++)
            {
                TalentDataManager.Upgrade(first.ID);
            }
        });
        var guide = Pages.GetPage<UITeachPage>(PageName.UITeachPage)!;
        for (int clicks = 0; clicks < 8 && guide.OrNull() is { IsShown: true }; clicks++)
        {
            game.Choose(guide.Owner.GetAllInChildren<Button>().Single());
        }

        // The points equal the talent's maximum, so the lesson added none, yet its counter was
        // cleared and it ended.
        Assert.Equal((first.MaxLevel, 0), (TalentDataManager.GetCurrentPoints(TalentPanel.TalentTreeID), GlobalData.Instance.FirstTalent));
        Assert.True(Pages.CanBack && !guide.IsShown);
    }

    /// <summary>
    /// Looked up afresh at each use, so a count read after a restart or a collection is the current
    /// one.
    /// </summary>
    private static PropData Grenades => PropDataManager.GetPropData(ItemIds.Grenade)!;
}
