/*
 * Follows boxes, the lottery reel and the store from the click to the goods received. Several
 * tests take a snapshot with Holdings, apply the expected cost and prize to it, and demand that a
 * new snapshot be equal, which also exposes anything granted by mistake. Animations take game
 * time, so the tests run the game between clicks and try leaving or clicking again where that must
 * have no effect. OpenBoxes and OpenReel expect the main page, and TurnCardsAndContinue expects a
 * hand that has been dealt.
 */
using static Vorlax.Tests.Game.Ui.Arsenal.Shopper;

namespace Vorlax.Tests.Game.Ui.Arsenal;

/// <summary>Boxes, the lottery and the store.</summary>
public sealed class RewardTests
{
    [Fact]
    public void A_golden_box_lifts_its_lid_and_deals_the_four_cards_that_were_granted()
    {
        using var game = Arrive(diamonds: 199, prepare: () => GlobalData.Instance.FirAdvice = 0);
        var page = OpenBoxes(game);
        var before = Holdings();
        // Takes the price off the snapshot, so that the later comparison covers cost and cards
        // together.
        before[(int)CommonDataType.DIAMOND] -= BoxPage.GoldCost;
        game.Click(page.NoGo);
        var lid = page.BoxTreasure[BoxKind.Golden].FindDeep("Lid")!;
        // The dot product of two rotations is the cosine of half the angle between them, so below
        // 0.7 means that the lid has turned by more than about 91 degrees.
        game.RunUntil(() => Quaternion.Dot(lid.LocalRotation, Quaternion.Identity) < 0.7f, 2);
        Assert.Empty(page.listCard);

        game.Run(2);
        // Neither Escape nor a direct Close may remove the page while its cards wait to be turned.
        game.Press(Key.Escape);
        page.Close();
        // Four cards stand 260 apart, centred on zero.
        Assert.Equal([-390, -130, 130, 390], page.listCard.Select(card => card.Owner.LocalPosition.X));
        // Counts are added by item id, so two cards with the same item add up. The goods are
        // already held before a card has been turned.
        page.listCard.ForEach(card => before[card.data.ID] += BoxDataManager.GetItemById(card.BoxDataId).ItemCount);
        Assert.Equal(before, Holdings());

        TurnCardsAndContinue(game, page);
        // The variable still refers to the object; the comparison is true because a page that is
        // gone counts as null.
        Assert.True(page == null);
        FillPurse(diamonds: 99);
        game.Click(Current<BoxPage>().NoGo);
        Assert.Equal((CommonDataType.DIAMOND, 99), (Current<LackOfMoneyPopup>().currencyType, Diamonds));
    }

    [Fact]
    public void Tokens_open_one_a_visit_and_a_click_during_the_fade_deals_no_second_hand()
    {
        using var game = Arrive(diamonds: 500, prepare: () => ItemDataManager.CollectItems([401, 402], [1, 1]));
        GlobalData.Instance.FirAdvice = 0;
        var page = Pages.ShowPage<BoxPage>(PageName.BoxPage);
        // This button buys a golden box and 500 diamonds would pay for it, but a token is being
        // opened, so the third count stays 0.
        game.Click(page.NoGo);
        game.Run(4);
        Assert.Equal([0, 1, 0], Openings());

        TurnCardsAndContinue(game, page);
        // The second token is used only when the box page comes back after the first hand.
        Assert.Equal([1, 1, 0], Openings());

        static IEnumerable<int> Openings() => Enumerable.Range(0, 3).Select(BoxDataManager.getAllOpenCount);
    }

    [Fact]
    public void The_box_tutorial_leads_to_a_silver_box_and_a_held_token_waits_for_it()
    {
        using var game = Arrive(prepare: () => ItemDataManager.SetCurrency(CommonDataType.BOX_COPPER, 1));
        GlobalData.Instance.FirstBox = GlobalData.Instance.FirstBoxGuide = 1;
        // The type is set in the callback, before the page is shown, and RefreshPage then builds
        // the matching step.
        var guide = Pages.ShowPage<UITeachPage>(PageName.UITeachPage, page => page.type = TeachUIType.MainBox);
        guide.RefreshPage();
        game.Choose(guide.Button!.Require<Button>());
        // Escape must not get the player out of the lesson; the guide's button still works
        // afterwards.
        game.Press(Key.Escape);
        game.Watch(guide.Button!.Require<Button>());

        // The held token was not spent on a wooden box while the lesson was asking for a silver
        // one.
        Assert.Equal((0, 1), (BoxDataManager.getAllOpenCount(BoxKind.Wooden), BoxDataManager.getAllOpenCount(BoxKind.Silver)));
        Assert.Equal((false, 0), (guide.IsShown, GlobalData.Instance.FirstBox));
    }

    [Fact]
    public void The_third_wooden_box_starts_a_two_hour_wait()
    {
        // Two video boxes are already counted, so the one watched below is the third.
        using var game = Arrive(prepare: () => UITick.setVideoBoxNum(2));
        GlobalData.Instance.FirAdvice = 0;
        var page = OpenBoxes(game);
        game.Watch(page.FreeBtn);
        game.Run(3);
        TurnCardsAndContinue(game, page);
        page = Current<BoxPage>();
        Assert.False(page.FreeBtn.Interactable);
        // A few seconds of the two hours have passed by now, hence 01:59.
        Assert.StartsWith("01:59", page.FreeTime.freeLabel.Text);

        game.WallClock.Now += TimeSpan.FromHours(2);
        game.Run(1.1f);
        // The end of the wait also sets the video box count back to 0.
        Assert.Equal((true, 0), (page.FreeBtn.Interactable, UITick.getVideoBoxNum()));
    }

    [Fact]
    public void The_reel_stops_on_the_prize_that_is_granted_and_cannot_be_left_before()
    {
        using var game = Arrive();
        // The two spins set here and the day's free one make the three turns of the loop, after
        // which the button is disabled.
        var page = OpenReel(game, spins: 2);
        for (int spin = 0; spin < 3; spin++)
        {
            var before = Holdings();
            game.Click(page.StartButton);
            // The click does not set the reel turning at once, so the test waits for the start and
            // only then for the stop.
            game.RunUntil(() => page.IsAction, 6);
            game.RunUntil(() => !page.IsAction);
            // Pressed right after the stop: the page must stay open and the reel must not start
            // again before the award is taken.
            game.Press(Key.Escape);
            game.Click(page.StartButton);
            game.Run(0.3f);

            var prize =
                page.LotteryAwards[page.Items.FindIndex(cell => Math.Abs(cell.Position.Y - page.Root.Parent!.Position.Y) < 1)];
            var award = Pages.GetPage<AwardPopup>(PageName.AwardPopup)!;
            Assert.Equal((page.LotteryAwards[page.AwardIndex], true, false), (prize, page.IsShown, page.IsAction));
            before[award.AwardID[0]] += prize.Count;
            Assert.Equal(before, Holdings());
            // Closes the award, so that the next turn can start.
            game.Click(award.BtnTxt);
        }

        Assert.False(page.StartButton.Interactable);
    }

    [Fact]
    public void A_power_loss_while_the_reel_turns_keeps_the_prize_with_the_spent_spin()
    {
        using var game = Arrive();
        var page = OpenReel(game, spins: 1);
        int before = Holdings().Values.Sum();
        game.Click(page.StartButton);
        game.RunUntil(() => page.IsAction, 6);
        // One second into the turn the result is already fixed, although the player has not seen
        // it.
        game.Run(1);
        int prize = page.LotteryAwards[page.AwardIndex].Count;

        // What storage holds now is all that a power cut leaves.
        var storage = game.World.Options.Storage;
        var stored = storage.Read();
        // Writing the copy back during the restart undoes whatever an orderly shutdown saved.
        game.Restart(() => storage.Write(stored, urgent: true));

        // The spent spin and its prize must have been stored together before the reel stopped.
        // Losing either would show here.
        Assert.Equal((0, before + prize), (GlobalData.Instance.FreeLotteryTimes, Holdings().Values.Sum()));
    }

    [Fact]
    public void The_store_opens_on_the_tab_asked_for_and_gives_the_starter_kit_once()
    {
        using var game = Arrive();
        game.Click(MainPage.instance!.LotteryButton);
        game.Click(Pages.TopBar!.GoldButton);
        var page = Current<StorePage>();
        game.Click(page.PageTags[StorePage.DnaTab]);
        Assert.Equal(3, page.StoreItems[0].data.Type);
        // The diamond tab is hidden in a normal game; the debug switch test further down opens it.
        Assert.False(page.PageTags[StorePage.DiamondTab].IsRunning);
        game.Click(page.PageTags[StorePage.GiftTab]);
        game.Press(Key.Escape);
        game.DismissPopups();
        Pages.ShowLackOfMoney(CommonDataType.GOLD, 1);
        game.Click(Current<LackOfMoneyPopup>().ShopGo);
        // The page variable is still valid after leaving the store, so the same page is shown
        // again and has switched tabs.
        Assert.Equal((StorePage.GoldTab, true), (page.PageIndex, page.PageTags[StorePage.GoldTab].IsOn));

        game.Click(page.PageTags[StorePage.GiftTab]);
        var kit = page.StoreItems.First(cell => cell.data.ID == ItemIds.NoviceGift);
        game.Watch(kit.BuyButton);
        game.Click(Current<AwardPopup>().BtnTxt);
        game.Watch(kit.BuyButton);
        // The purse started without gold, so holding one kit's amount proves that the second
        // attempt granted nothing.
        Assert.Equal(kit.data.ItemCount[0], Gold);

        int diamonds = Diamonds;
        game.Watch(page.AdvertisementButton);
        // The button stays only while advertisement turns are left, whatever their number is.
        Assert.Equal((diamonds + 10, GlobalData.Instance.StorePageAdvertisement > 0), (Diamonds, page.AdvertisementButton.IsRunning));
    }

    [Fact]
    public void The_vip_pass_takes_ten_videos_and_the_one_that_fetches_it_starts_the_next_count()
    {
        using var game = Arrive(prepare: () => SaveStore.SetInt(GlobalData.AdsTenCountKey, 9));
        game.Click(Pages.TopBar!.GoldButton);
        var page = Current<StorePage>();
        var vip = page.StoreItems.First(cell => cell.data.ID == ItemIds.VipGift);
        Assert.Equal(("9/10", false), (vip.adsCount.Text, vip.BuyButton.Interactable));
        // This video is the tenth, which unlocks the pass.
        game.Watch(page.AdvertisementButton);
        page.Refresh();
        game.Watch(vip.BuyButton);

        // The count ends at 1 and not 0: the ten are used up, and the video watched to fetch the
        // pass counts towards the next ten.
        Assert.Equal((1, 1), (ItemDataManager.GetCurrency(CommonDataType.VIP), SaveStore.GetInt(GlobalData.AdsTenCountKey, 0)));
    }

    [Fact]
    public void Under_the_debug_switch_the_shortage_offers_and_the_diamond_tab_grant_at_once()
    {
        using var game = TestGame.Empty(configure: options => options with { DebugSwitch = true });
        FillPurse();
        Pages.ShowTopBar(true);
        Pages.ShowStorePage(StorePage.DiamondTab);
        var pack = Current<StorePage>().StoreItems[0];
        game.Click(pack.BuyButton);
        game.Click(Current<AwardPopup>().BtnTxt);
        Assert.Equal(pack.data.ItemCount[0], Diamonds);

        var gold = StoreDataManager.GetStoreList(StorePage.GoldTab);
        // Being short by exactly the first pack's amount is met with the second pack, as the gold
        // total below shows.
        Pages.ShowLackOfMoney(CommonDataType.GOLD, gold[0].ItemCount[0]);
        game.Click(Current<LackOfMoneyPopup>().Owner.FindDeep("Buy")!);
        game.Click(Current<AwardPopup>().BtnTxt);
        Pages.ShowLackOfMoney(CommonDataType.GOLD, 1);
        game.Click(Current<LackOfMoneyPopup>().DoubleTxt);
        // The second shortage grants the doubling item alone, so the gold is still that of the one
        // pack.
        Assert.Equal(
            (gold[1].ItemCount[0], 1, true), (Gold, ItemDataManager.GetCurrency(CommonDataType.DOUBLE), Current<AwardPopup>().IsShown));
    }

    [Fact]
    public void The_offer_after_a_battle_pays_for_a_video_that_is_watched_to_its_end()
    {
        using var game = Arrive();
        var page = Pages.ShowPage<AdvertisementPushPage>(PageName.AdvertisementPushPage);
        game.Watch(page.Confirm);

        Assert.Equal((20, false, 20), (Diamonds, page.IsShown, Current<AwardPopup>().AwardCount[0]));
    }

    private static BoxPage OpenBoxes(TestGame game)
    {
        game.Click(MainPage.instance!.BoxButton);
        game.Run(0.7f);
        return Current<BoxPage>();
    }

    private static void TurnCardsAndContinue(TestGame game, BoxPage page)
    {
        game.DismissPopups();
        // Turning a card reveals its stars, so they can be counted only after the wait below;
        // their number has to equal the reward's quality.
        page.listCard.ForEach(card => game.Click(card.Model));
        game.Run(1.4f);
        Assert.Equal(
            page.listCard.Select(card => BoxDataManager.GetItemById(card.BoxDataId).Quality),
            page.listCard.Select(card => card.Stars.Count(star => star.ActiveInHierarchy)));
        game.Click(page.ContinueGo);
        game.Run(0.6f);
    }

    /// <summary>The count of everything that stacks, by id.</summary>
    private static Dictionary<int, int> Holdings() =>
        Enumerable.Range(1, 8999).Select(ItemDataManager.GetItemData).OfType<ItemData>().ToDictionary(item => item.ID, item => item.Count);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_vip_pass_is_on_sale_again_a_week_after_it_was_taken_in_the_store_or_from_its_offer(bool fromOffer)
    {
        // Ten videos are already counted, so the pass can be taken by either route.
        using var game = Arrive(prepare: () => SaveStore.SetInt(GlobalData.AdsTenCountKey, 10));
        if (fromOffer)
        {
            // The offer hands over the pass on a plain click, while the store asks for one more
            // video.
            Pages.ShowPushGift(ItemIds.VipGift);
            game.Click(Current<RecommendGiftPage>().buyBtn);
        }
        else
        {
            game.Click(Pages.TopBar!.GoldButton);
            game.Watch(Current<StorePage>().StoreItems.First(cell => cell.data.ID == ItemIds.VipGift).BuyButton);
        }

        Assert.True(StoreDataManager.GetStoreData(ItemIds.VipGift)!.Purchased);
        game.ComeBackAfter(TimeSpan.FromDays(7));
        Assert.False(StoreDataManager.GetStoreData(ItemIds.VipGift)!.Purchased);
    }

    [Fact]
    public void What_an_earlier_shortage_asked_for_is_not_run_by_a_later_one()
    {
        using var game = Arrive();
        bool ran = false;
        Pages.ShowLackOfMoney(CommonDataType.DIAMOND, 1, () => ran = true);
        game.Press(Key.Escape);
        // Asked without an action. The one left by the closed popup must have been dropped, or
        // ShopGo would run it.
        Pages.ShowLackOfMoney(CommonDataType.DNA, 1);
        game.Click(Current<LackOfMoneyPopup>().ShopGo);

        Assert.Equal((false, StorePage.DnaTab, false), (ran, Current<StorePage>().PageIndex, Pages.IsShown(PageName.MainPage)));
    }

    [Fact]
    public void A_box_whose_table_holds_fewer_than_four_rewards_can_still_be_left()
    {
        const string OneRow =
            """<BoxData ID="1" LibraryTag="1,1,1" SpecialTag="1,1,1" Weight="1,1,1" ItemID="1" ItemCount="5" Quality="1" />""";
        using var game = TestGame.InMenu(Level, content: TableEdits.Replacing("BoxData", OneRow));
        // Exactly one golden box can be paid for, and the gold starts at zero, so the 5 at the end
        // come from the card.
        FillPurse(diamonds: BoxPage.GoldCost);
        var page = OpenBoxes(game);
        game.Click(page.NoGo);
        game.RunUntil(() => page.listCard.Count > 0, 5);
        game.Run(1);
        // The only row yields one card instead of four, and turning that one has to be enough to
        // make the page closable.
        game.Click(Assert.Single(page.listCard).Model);
        game.Click(page.ContinueTxt);

        Assert.Equal((true, 5), (page == null, Gold));
    }

    /// <summary>On the main page, with this many of the day's spins left, opens the reel.</summary>
    private static AdvertisementLotteryPage OpenReel(TestGame game, int spins)
    {
        // Set before the page is opened, so that the page finds this number when it appears.
        GlobalData.Instance.AdvertisementLotteryTimes = spins;
        game.Click(MainPage.instance!.LotteryButton);
        return Current<AdvertisementLotteryPage>();
    }
}
