/*
 * Drives whole battles and races through the UI, by key presses, clicks and direct HUD calls, and
 * checks which page follows and what the purse, the level's passed flag and the pickup totals hold
 * afterwards. The usual path is to open a game in a using variable, take a Purse snapshot, act,
 * wait for the next page with Await and compare with the snapshot. The tests lean on static state
 * such as GlobalData.Instance, Clock and the selected checkpoint, so the moment at which a test
 * sets a value matters. One test makes random moves instead, with its own helpers near the end,
 * and checks only that a way on remains.
 */
using RacingMode;
using Vorlax.Content.Levels;
using static Vorlax.Tests.Game.Ui.PagePlay;

namespace Vorlax.Tests.Game.Ui;

/// <summary>Pausing, leaving, losing and winning, and what each does to the save.</summary>
public sealed class BattleEndingTests
{
    /// <summary>
    /// Looked up again at each use, so after a level hands over to the next one this is already the
    /// next level's data.
    /// </summary>
    private static CheckpointData Selected => CheckpointDataManager.SelectCheckpoint;

    /// <summary>
    /// A tuple of numbers, so a stored copy keeps the old balances and compares by value with a
    /// later read.
    /// </summary>
    private static (int Gold, int Dna) Purse => (Balance(CommonDataType.GOLD), Balance(CommonDataType.DNA));

    [Fact]
    public void Escape_pauses_the_options_return_to_the_pause_page_and_continuing_takes_the_mouse_again()
    {
        using var game = InQuietBattle();
        game.Press(Key.Escape);
        var pause = game.Await<PausePage>(PageName.PausePage);
        // Read once the pause page is up and again after the detour through the options. The
        // comparison is exact, so any play time counted in between fails the test.
        float played = GlobalData.Instance.GameTimes;
        Assert.Equal((PlayingState.GamePause, false), (game.Battle.PlayingState, Input.PointerCaptured));

        game.ClickOn(pause, "Options");
        game.ClickOn(game.Await<OptionPage>(PageName.OptionPage), "SHOOTING_MODE_MANUAL");
        // This Escape has to close the options only, because the next click needs the pause page.
        game.Press(Key.Escape);
        Assert.Equal(played, GlobalData.Instance.GameTimes);

        game.ClickOn(pause, "Continue");
        game.Step();
        Assert.Equal((PlayingState.GamePlaying, true), (game.Battle.PlayingState, Input.PointerCaptured));
        Assert.True(Hud.playerShootBtn.IsRunning);
        Assert.False(Pages.IsShown(PageName.CoverPage) || pause.IsShown);
    }

    [Fact]
    public void Leaving_pays_nothing_and_gets_out_even_while_time_stands_still()
    {
        using var game = InQuietBattle();
        var before = Purse;
        // Gives the battle something to lose; without a pickup, an unchanged purse would say
        // little about leaving.
        Hud.ShowPickup(DropItemType.GOLD, 10);
        // The clock is stopped before the pause opens, so the way out must not wait on scaled
        // time, and the scale of 1 checked in the menu must have been restored on the way.
        Clock.Scale = 0;
        game.Press(Key.Escape);
        game.ClickOn(game.Await<PausePage>(PageName.PausePage), "Exit");
        game.Await<MainPage>(PageName.MainPage);
        Assert.Equal(("UI", 1f, before), (Scene.Name, Clock.Scale, Purse));
        Assert.Null(Pages.Hud);
        Assert.True(FadeAnimationScript.GetInstance().FadeOutComplete());
    }

    [Fact]
    public void A_coin_revives_then_a_video_and_with_neither_left_the_player_can_only_give_up()
    {
        // One coin and one video allow two revivals, so the third death is the one with nothing
        // left.
        using var game = InQuietBattle(prepare: () => SetBalance(CommonDataType.REVIVE_COIN, 1));
        GlobalData.Instance.AdvertisementReviveTimes = 1;
        var before = Purse;
        Hud.ShowPickup(DropItemType.GOLD, 10);

        game.ClickOn(game.Die(), "Revive");
        Assert.Equal((0, 1), (Balance(CommonDataType.REVIVE_COIN), game.Battle.reviveCount));
        // Both conditions are needed before the next death: health back above zero and the battle
        // in play again.
        game.RunUntil(() => game.Battle.GetPlayer().HP > 0 && game.Battle.PlayingState == PlayingState.GamePlaying, 5);

        game.ClickOn(game.Die(), "VideoRevive");
        game.RunUntil(() => game.Battle.reviveCount == 2, 10);

        var notice = game.Die();
        // The second revival used up the one video, so its button is gone, while Revive still
        // answers and leads to the shortage offer.
        Assert.False(notice.AdReviveButton.IsRunning);
        game.ClickOn(notice, "Revive");
        game.Await<LackOfMoneyPopup>(PageName.LackOfMoneyPopup);
        game.Press(Key.Escape);
        // Closing the offer must bring back the same notice object, not a new one, as the test
        // goes on clicking it.
        Assert.Same(notice, Pages.CurrentPage);

        game.ClickOn(notice, "GiveUp");
        Assert.True(game.Await<GameOverPage>(PageName.GameOverPage).GameLose.ActiveSelf);
        var results = game.Await<CommonFinishPage>(PageName.CommonFinishPage);
        // The purse equals the snapshot although gold was picked up: giving up discards it and
        // offers no doubling.
        Assert.Equal((before, false, false), (Purse, Selected.Passed, results.DoubleButton.IsRunning));
    }

    [Fact]
    public void The_back_key_on_the_defeat_notice_skips_the_banner_and_never_pays_for_an_earlier_win()
    {
        using var game = InQuietBattle();
        var before = Purse;
        // Plants the mark of an earlier win. If the defeat path trusted it, the title would not be
        // the failed one or the purse would grow.
        Pages.GameSuccess = 1;
        game.Die();
        game.Press(Key.Escape);
        Assert.Equal(("Mission failed", before), (game.Await<CommonFinishPage>(PageName.CommonFinishPage).TitleName.Text, Purse));
        // Null shows that the banner page was not even created, whereas the GiveUp button in the
        // test above does bring it up.
        Assert.Null(Pages.GetPage(PageName.GameOverPage));

        game.Press(Key.Escape);
        game.Await<MainPage>(PageName.MainPage);
    }

    [Fact]
    public void A_lost_sniper_level_restarts_for_free()
    {
        using var game = TestGame.InLevel(6);
        int coins = Balance(CommonDataType.REVIVE_COIN);
        // Kept to tell a reload from a revival: a restarted level has a new HUD object, a revived
        // one would keep this one.
        var first = Hud;
        game.Press(Key.Enter);
        game.Battle.LoseGame();
        game.ClickOn(game.Await<FailedNoticePage>(PageName.FailedNoticePage), "Revive");
        // The pattern is false while there is no HUD, so the wait can span the reload until the
        // new intro page is up.
        game.RunUntil(() => Pages.Hud.OrNull() is { snipeUI.introPage.ActiveInHierarchy: true });
        Assert.NotSame(first, Hud);
        Assert.Equal(coins, Balance(CommonDataType.REVIVE_COIN));
    }

    [Fact]
    public void The_first_level_leads_into_the_second_even_when_lost_and_pays_nothing()
    {
        // FirstMove at 0 marks the moving lesson as done, and it is set before the level opens so
        // that the lesson does not get in the way.
        using var game = InQuietBattle(1, () => GlobalData.Instance.FirstMove = 0);
        var before = Purse;
        game.ClickOn(game.Die(), "GiveUp");
        game.Await<LoadingPage>(PageName.LoadingPage);
        // The loss has already moved the selection to level 2, so level 1 must be fetched by its
        // number to see that it counts as passed.
        Assert.Equal((2, true, before), (Selected.ID, CheckpointDataManager.GetCheckpointData(1)!.Passed, Purse));
        Assert.Null(Pages.GetPage(PageName.CommonFinishPage));
    }

    [Fact]
    public void What_the_results_of_a_fought_battle_show_is_what_the_save_gains_and_a_video_pays_it_once_more()
    {
        using var game = TestGame.InYard(level => level.KillWave(Pack.Wave(4, EnemyType.E_MAN1)).Win());
        var before = Purse;
        new AutoPlayer(game).PlayToTheEnd();
        var results = game.Await<CommonFinishPage>(PageName.CommonFinishPage);
        (int gold, int dna) = (Selected.AwardCount[0] + Hud.curGold, Selected.AwardCount[1] + Hud.curDNA);
        // Row 0 is the four kills of the wave, row 2 the gold and row 3 the DNA, each of the last
        // two being the level's award plus what the HUD collected.
        Assert.Equal(["4", gold.ToText(), dna.ToText()], new[] { 0, 2, 3 }.Select(row => results.rewardNumTxt[row].Text));
        Assert.Equal((before.Gold + gold, before.Dna + dna), Purse);

        game.Click(results.DoubleButton);
        // The video pays the same amounts a second time, with 1 standing beside the gold and 3
        // beside the DNA.
        Assert.Equal([(1, gold), (3, dna)], game.TakeAward());
        // The row still shows the single amount after doubling, and the button is gone so that it
        // cannot pay a third time.
        Assert.Equal((false, gold.ToText()), (results.DoubleButton.IsRunning, results.rewardNumTxt[2].Text));
        game.ClickOn(results, "Return");
        game.Await<MainPage>(PageName.MainPage);

        // Reading the purse after a restart proves that both payments reached the save and not
        // just memory, hence twice the gold and twice the DNA.
        game.Restart();
        Assert.Equal((before.Gold + 2 * gold, before.Dna + 2 * dna), Purse);
        Assert.True(CheckpointDataManager.GetCheckpointData(TestGame.YardLevel)!.Passed);
    }

    /// <summary>
    /// Level 5 awards 420: a first win shows 420, a replay 420 / 10 = 42, a first win with the
    /// double item 420 x 2 = 840. Level 41 shows its full 500 even on a replay, so the cut to a
    /// tenth does not reach it.
    /// </summary>
    [Theory]
    [InlineData(5, false, false, 420)]
    [InlineData(5, true, false, 42)]
    [InlineData(5, false, true, 840)]
    [InlineData(41, true, false, 500)]
    public void A_replay_of_the_main_line_pays_a_tenth_and_the_double_item_doubles(int level, bool replay, bool doubled, int gold)
    {
        using var game = InQuietBattle(level);
        (Selected.AwardCount, Selected.Passed) = ([level == 5 ? 420 : 500, 0], replay);
        // Set to 1 or 0 in each case, so that a count already in the save cannot decide the
        // result.
        ItemDataManager.SetCurrency(CommonDataType.DOUBLE, doubled ? 1 : 0);
        Hud.GameWin();
        Assert.Equal(gold.ToText(), game.Await<CommonFinishPage>(PageName.CommonFinishPage).rewardNumTxt[2].Text);
    }

    /// <summary>
    /// Winning level 45 or 47 takes one off its counter, while level 41 adds one to its own.
    /// </summary>
    [Theory]
    [InlineData(45, "GOLD_CHECKPOINT", -1)]
    [InlineData(47, "WEAPON_TRY_CHECKPOINT", -1)]
    [InlineData(41, "BOSS_CHECKPOINT_0", 1)]
    public void A_won_special_level_moves_its_counter(int level, string counter, int change)
    {
        using var game = InQuietBattle(level);
        game.Run(1);
        // Read after the battle has run a little, so that a change made on entry is not mistaken
        // for the win's.
        int before = SaveStore.GetInt(counter, 0);
        // Taken before the win, so the expected amount does not depend on anything the win changes
        // in the list of passed levels.
        int twiceTheMainLine = 2 * CheckpointDataManager.GetMaxPassedCheckpoint()!.AwardCount[0];
        Hud.GameWin();
        var results = game.Await<CommonFinishPage>(PageName.CommonFinishPage);
        Assert.Equal(before + change, SaveStore.GetInt(counter, 0));
        // Level 47 is the one case without a double button. Level 41 is the one with an award
        // popup and its own award in the gold row; 45 and 47 show twice the award of the highest
        // passed level.
        Assert.Equal(level != 47, results.DoubleButton.IsRunning);
        Assert.Equal(level == 41, Pages.IsShown(PageName.AwardPopup));
        Assert.Equal((level == 41 ? Selected.AwardCount[0] : twiceTheMainLine).ToText(), results.rewardNumTxt[2].Text);
    }

    [Fact]
    public void A_win_under_a_message_still_closes_the_hud_and_pays_this_battle()
    {
        using var game = InQuietBattle();
        // A large leftover that must not turn up in the results, which are built from this battle
        // alone.
        GlobalData.Instance.GameGoldCoins = 99_999;
        Hud.ShowPickup(DropItemType.DNA, 2);
        Pages.ShowMessage("hello", 1);
        Hud.GameWin();
        var results = game.Await<CommonFinishPage>(PageName.CommonFinishPage);
        Assert.False(Hud.IsShown);
        // The slice from row 2 holds exactly gold and DNA. A DNA pickup of 2 adds 20, that is 10
        // for each.
        Assert.Equal(
            [Selected.AwardCount[0].ToText(), (Selected.AwardCount[1] + 20).ToText()], results.rewardNumTxt[2..].Select(n => n.Text));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_order_of_clicks_and_escapes_leaves_a_battle_without_a_way_on(int seed)
    {
        // One Dice runs on through all twelve rounds, so what happens in a round depends on the
        // draws of the rounds before it.
        var dice = new Dice(seed);
        for (int round = 0; round < 12; round++)
        {
            using var game = InQuietBattle(prepare: () => SetBalance(CommonDataType.REVIVE_COIN, 1));
            List<string> trail = [];
            for (int move = 0; move < 30 && Scene.Name != LoadingPage.MenuScene; move++)
            {
                // The page name is read before the move is made, as the left operand is evaluated
                // first, so the trail names the page the move started from.
                trail.Add(Pages.CurrentPage.OrNull()?.Name + ": " + MakeRandomMove(game, dice));
                // Waits 0.02, 0.32 or 0.62, so the next move may fall in the middle of a page
                // change.
                game.Run(dice.Int(0, 3) * 0.3f + 0.02f);
            }

            // BackOut comes last and returns false, so it acts only while neither goal is met and
            // the wait goes on after each attempt.
            bool found = game.TryRunUntil(() => IsPlaying() || Pages.IsShown(PageName.MainPage) || BackOut(game), 40);
            Assert.True(found, string.Join("\n", trail));
            Assert.False(IsPlaying() && Pages.TopBar.OrNull() is { IsShown: true }, "Top bar over the battle:\n" + string.Join("\n", trail));
        }
    }

    [Fact]
    public void The_results_of_a_race_carry_nothing_over_from_the_last_battle()
    {
        using var game = InQuietBattle();
        // Leaves a fragment among the battle's pickups, which the results of the later race must
        // not show.
        Hud.ShowPickup(DropItemType.DEBRIS, 1);
        game.Press(Key.Escape);
        game.Run(3);
        Hud.OnclickExit();
        game.Await<MainPage>(PageName.MainPage);
        Assert.Null(Pages.Hud);

        CheckpointDataManager.SelectCheckpoint = CheckpointDataManager.GetCheckpointData(8)!;
        Pages.ShowLoadingPage(LoadingPage.RacingScene, PageName.InRacingPage);
        game.RunUntil(() => RacingSceneManager.Instance != null);
        // The race is declared won and its results page opened directly, without driving, as only
        // the carried-over values matter here.
        Pages.GameSuccess = 1;
        var results = Pages.ShowPage<CommonFinishPage>(PageName.CommonFinishPage);
        Assert.DoesNotContain(results.DebrisObjects, cell => cell.ActiveSelf);
        Assert.Equal((0, 1), (PlayerDataManager.Player.GameDuration, GlobalData.Instance.RacingTimes));
    }

    [Fact]
    public void Every_dropped_fragment_is_granted_once_whether_it_was_picked_up_or_left_lying()
    {
        using var game = InQuietBattle();
        int before = FragmentsOwned();
        var player = game.Battle.GetPlayer().GetTransform();
        // The fragment at distance 0 is picked up at once; those at 9 and 10 stay on the ground
        // until the win.
        foreach (float distance in new[] { 0f, 9, 10 })
        {
            DropItemManager.Instance.AddDropItem(DropItemType.DEBRIS);
            DropItemManager.Instance.CreateDropItem(DropItemType.DEBRIS, player.Position + player.Forward * distance);
        }

        game.Await<PickInGamePage>(PageName.PickInGamePage);
        // The picked-up fragment is granted while its page still holds the clock at 0, before the
        // player closes it.
        Assert.Equal((0f, before + 1), (Clock.Scale, FragmentsOwned()));
        game.Press(Key.Escape);
        Assert.Equal((1f, PlayingState.GamePlaying), (Clock.Scale, game.Battle.PlayingState));

        Hud.GameWin();
        var results = game.Await<CommonFinishPage>(PageName.CommonFinishPage);
        // Leaves ample time for a late second grant to show up before the count of three is
        // checked.
        game.Run(30);
        Assert.Equal(before + 3, FragmentsOwned());
        // The first character of each cell's text is skipped to reach the number. Summing works
        // whether the three fragments share a cell or not.
        Assert.Equal(3, results.DebrisNumber.Where(cell => cell.IsRunning).Sum(cell => int.Parse(cell.Text[1..])));

        // Adds up ids 8000 to 8999; an id without data counts as zero.
        static int FragmentsOwned() => Enumerable.Range(8000, 1000).Sum(id => DebrisDataManager.GetDebrisData(id)?.Count ?? 0);
    }

    /// <summary>
    /// The HUD must be the current page and the clock must run, so a battle under a popup or
    /// stopped by the fragment page does not count as playing.
    /// </summary>
    private static bool IsPlaying() =>
        Pages.Hud.OrNull() is { IsShown: true } hud && Pages.CurrentPage == hud && hud.GetGameState() == PlayingState.GamePlaying && Clock.Scale > 0;

    private static string MakeRandomMove(TestGame game, Dice dice)
    {
        // Draws 0 to 9. In play, 0 to 6 pick a turn by the remainder of 4: 0, 1, 4 and 5 kill the
        // player, 2 and 6 drop a fragment, 3 wins. Elsewhere they click a random button, and 7 to
        // 9 press Escape in both cases.
        int roll = dice.Int(0, 10);
        if (IsPlaying() && roll < 7)
        {
            Action[] turns = [() => game.Die(), () => game.Die(), () => Hud.ShowPickup(DropItemType.DEBRIS, 1), Hud.GameWin];
            turns[roll % turns.Length]();
            return "turn " + (roll % turns.Length).ToText();
        }

        var buttons = ReachableButtons(game);
        if (roll >= 7 || buttons.Count == 0)
        {
            game.Press(Key.Escape);
            return "Escape";
        }

        var button = buttons[dice.Int(0, buttons.Count)].Owner;
        // The pixel cannot be null here, since the list keeps only buttons that have one.
        game.Click(game.ReachablePixel(button)!.Value);
        return button.Name;
    }

    /// <summary>Presses Escape, or where that is switched off the first button in reach.</summary>
    private static bool BackOut(TestGame game)
    {
        // With Escape switched off and no button in reach, the pattern fails and Escape is pressed
        // all the same.
        if (!Pages.CanBack && ReachableButtons(game) is [var button, ..])
        {
            game.Click(game.ReachablePixel(button.Owner)!.Value);
        }
        else
        {
            game.Press(Key.Escape);
        }

        return false;
    }

    private static List<Button> ReachableButtons(TestGame game) =>
        [.. Pages.Owner.GetAllInChildren<Button>(false).Where(button => button.IsUsable && game.ReachablePixel(button.Owner) != null)];

    [Fact]
    public void A_revive_coin_from_the_shortage_offer_shows_on_the_defeat_notice_at_once()
    {
        using var game = InQuietBattle(prepare: () => SetBalance(CommonDataType.REVIVE_COIN, 0));
        var notice = game.Die();
        game.ClickOn(notice, "Revive");
        game.Await<LackOfMoneyPopup>(PageName.LackOfMoneyPopup).OnBuyClick();

        // The size of the offer is left open between 1 and 10; what counts is that the label on
        // the notice, opened before the purchase, follows the new balance.
        Assert.InRange(Balance(CommonDataType.REVIVE_COIN), 1, 10);
        Assert.Equal(Balance(CommonDataType.REVIVE_COIN).ToText(), notice.AllAmoutNumTxt.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trip_to_the_store_for_a_revive_coin_leads_back_to_the_defeat_notice_and_on_into_play(bool racing)
    {
        using var game = racing ? TestGame.InLevel(38) : InQuietBattle();
        SetBalance(CommonDataType.REVIVE_COIN, 0);
        // An idling driver loses the race by itself, which brings up the same defeat notice that
        // Die gives in a battle.
        if (racing)
        {
            new AutoDriver(game) { Idles = true }.PlayToTheEnd();
        }

        var notice = racing ? game.Await<FailedNoticePage>(PageName.FailedNoticePage) : game.Die();
        game.ClickOn(notice, "Revive");
        game.Click(game.Await<LackOfMoneyPopup>(PageName.LackOfMoneyPopup).ShopGo);
        var store = game.Await<StorePage>(PageName.StorePage);
        // The list pattern matches an item made up of the revive coin alone, so a bundle that
        // merely contains it is passed over.
        game.Click(store.StoreItems.First(cell => cell.IsRunning && cell.data.ItemID is [(int)CommonDataType.REVIVE_COIN]).BuyButton);
        game.TakeAward();
        game.Press(Key.Escape);
        // Leaving the store must uncover the notice it was opened from, with its coin label up to
        // date.
        Assert.Equal((false, true), (store.IsShown, notice.IsShown));
        Assert.Equal(Balance(CommonDataType.REVIVE_COIN).ToText(), notice.AllAmoutNumTxt.Text);

        game.ClickOn(notice, "Revive");
        game.Run(1);
        Assert.True(racing ? RacingSceneManager.Instance!.GameState == RacingState.RACING : game.Battle.GetPlayer().HP > 0);
        Assert.Equal(racing ? PageName.InRacingPage : PageName.InGamePage, Pages.CurrentPage!.Name);
        // The top bar has to be gone again once play resumes.
        Assert.Equal((true, false), (Pages.CurrentPage.IsShown, Pages.IsShown(PageName.TopBar)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_race_is_left_from_the_pause_page_or_given_up_and_pays_nothing(bool wrecked)
    {
        using var game = TestGame.InLevel(38);
        var before = Purse;
        // A wreck leads through the defeat notice and the results page, a pause straight to the
        // menu; both must end with the same purse and a running clock.
        if (wrecked)
        {
            new AutoDriver(game) { Idles = true }.PlayToTheEnd();
            game.ClickOn(game.Await<FailedNoticePage>(PageName.FailedNoticePage), "GiveUp");
            game.ClickOn(game.Await<CommonFinishPage>(PageName.CommonFinishPage), "Return");
        }
        else
        {
            game.Press(Key.Escape);
            game.ClickOn(game.Await<PausePage>(PageName.PausePage), "Exit");
        }

        game.Await<MainPage>(PageName.MainPage);
        Assert.Equal((before, false, 1f), (Purse, Pages.IsShown(PageName.InRacingPage), Clock.Scale));
    }
}
