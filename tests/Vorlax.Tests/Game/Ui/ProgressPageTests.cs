/*
 * Plays the pages that hold options, rewards and offers, and checks what they pay, charge and
 * save. A typical test starts at the cover, puts mission, achievement or balance data into a known
 * state, opens the page, clicks its button and reads the payout through TakeAward, which also
 * closes the popup. Data objects are edited in place, so the pages see the change only because
 * they share those objects with the managers. Restart is used to show that a result was saved, and
 * moving WallClock before a restart is how a new day begins. Award pairs are item id and count,
 * where 1 is gold and 2 is diamonds.
 */
using static Vorlax.Tests.Game.Ui.PagePlay;

namespace Vorlax.Tests.Game.Ui;

public sealed class ProgressPageTests
{
    private static int Diamonds => Balance(CommonDataType.DIAMOND);

    [Fact]
    public void Options_act_at_once_and_for_good()
    {
        using var game = OnCover();
        Pages.ShowTopBar(false);
        var cover = (CoverPage)Pages.CurrentPage!;
        game.ClickOn(cover, "Options");
        var options = game.Await<OptionPage>(PageName.OptionPage);
        Assert.Equal(("48", true), (options.SliderValueText.Text, GameAudioManager.Instance.MusicSource.IsPlaying));

        game.Click(options.MusicToggle);
        game.Click(options.SoundToggle);
        Assert.False(GameAudioManager.Instance.MusicSource.IsPlaying);
        var knob = game.PointAt(options.SensitivitySlider.Owner);
        // The drag's result is checked only after the restart, as a stored sensitivity of 30.
        game.Drag(knob, knob + new Vector2(400, 0));
        game.ClickOn(options, "SHOOTING_MODE_MANUAL");
        game.ClickOn(options, "Language");
        // The second entry of the language list is Chinese, as the label and IsChinese confirm
        // below.
        game.Click(options.LanguageLayer.Owner.Children[1]);
        Assert.True(Pages.IsShown(PageName.WaitingPopup));
        // The spinner covers the change for about a second, and by 1.1 seconds the cover
        // underneath must already show the new text.
        game.Run(1.1f);
        Assert.Equal((false, "开始游戏"), (Pages.IsShown(PageName.WaitingPopup), cover.TipText.Text));

        // From here on the values can come only from the save, so a setting that was applied but
        // not stored would fail.
        game.Restart();
        game.Await<CoverPage>(PageName.CoverPage);
        (var global, var audio) = (GlobalData.Instance, GameAudioManager.Instance);
        Assert.Equal(
            (30, 1, true, false, false), (global.Sensitivity, global.ShootingMode, Texts.IsChinese, audio.GameMusic, audio.GameSound));
        options = Pages.ShowPage<OptionPage>(PageName.OptionPage);
        // Music that was off when the game started must still be able to start from the toggle.
        game.Click(options.MusicToggle);
        Assert.True(audio.MusicSource.IsPlaying);
    }

    [Fact]
    public void Closing_the_options_during_a_change_of_language_takes_the_spinner_away()
    {
        using var game = OnCover();
        var options = Pages.ShowPage<OptionPage>(PageName.OptionPage);
        game.ClickOn(options, "Language");
        game.Click(options.LanguageLayer.Owner.Children[1]);
        // The key arrives while the spinner is up. It has to close both the options and the
        // spinner, and the change of language must still be carried through.
        game.Press(Key.Escape);
        Assert.False(options.IsShown || Pages.IsShown(PageName.WaitingPopup));
        Assert.Equal("开始游戏", ((CoverPage)Pages.CurrentPage!).TipText.Text);
    }

    [Fact]
    public void An_achievement_pays_each_stage_once_and_ends_with_its_stamp()
    {
        using var game = OnCover();
        var kills = AchievementDataManager.GetAchievementData(2)!;
        // Reaching the last target makes all the stages due together, so they can be claimed one
        // after another.
        AchievementDataManager.SetAchievementValue(kills.Type, kills.TargetValue[^1]);
        var page = Pages.ShowPage<AchievementPage>(PageName.AchievementPage);
        foreach ((int item, int count) in kills.AwardItem.Zip(kills.AwardCount))
        {
            int before = Balance((CommonDataType)item);
            // The card is looked up at index 0 on each round, because an achievement with a reward
            // waiting has to stay at the head of the list.
            game.Click(page.AchievementChildren[0].AwardButton);
            Assert.Equal([(item, count)], game.TakeAward());
            Assert.Equal(before + count, Balance((CommonDataType)item));
        }

        // Once its last stage is paid, the achievement moves to the end of the list and shows its
        // stamp in place of the button.
        Assert.True(page.AchievementChildren[^1].Compeleted.IsRunning);
        Assert.DoesNotContain(page.AchievementChildren, card => card.AwardButton.IsRunning);

        game.Restart();
        Assert.True(Pages.ShowPage<AchievementPage>(PageName.AchievementPage).AchievementChildren[^1].Compeleted.IsRunning);
    }

    /// <summary>
    /// The mission's gold is set to 15 below. Two passed levels pay it unchanged, while thirty
    /// raise it to 19.
    /// </summary>
    [Theory]
    [InlineData(2, 15)]
    [InlineData(30, 19)]
    public void A_daily_mission_pays_more_in_later_chapters_and_only_once(int passed, int gold)
    {
        using var game = OnCover(passed);
        var mission = DailyMissionSystem.GetCurrentMissions().Find(today => today.Type == DailyMissionType.KILL_ZOMBIE)!;
        (mission.AwardID, mission.AwardCount) = ([1, 525], [15, 1]);
        DailyMissionSystem.SetDailyMission(mission.Type, mission.TargetValue);
        int before = Balance(CommonDataType.GOLD);
        var page = Pages.ShowPage<DailyMissionPage>(PageName.DailyMissionPage);
        game.Click(CardOf(mission).FunctionButton);

        // No weapon has that quality, so gold stands in for the fragment.
        Assert.Equal([(1, gold), (1, 5000)], game.TakeAward());
        // The fragment's 5000 gold is not scaled, and the button goes dead once the reward is
        // taken.
        Assert.Equal((before + gold + 5000, false), (Balance(CommonDataType.GOLD), CardOf(mission).FunctionButton.Interactable));

        // The card is looked up by its mission at each use, so the test does not depend on its
        // place in the list. Single also fails if two cards show the same mission.
        DailyMissionChild CardOf(DailyMission shown) => page.MissionChildren.Single(card => card.Mission == shown);
    }

    [Fact]
    public void The_daily_cards_follow_a_list_that_changes_length_and_the_video_mission_pays_diamonds()
    {
        using var game = OnCover();
        var missions = DailyMissionSystem.GetCurrentMissions();
        var last = missions[^1];
        // The page is first built one card short, so putting the mission back forces it to add a
        // card on refresh.
        missions.Remove(last);
        var page = Pages.ShowPage<DailyMissionPage>(PageName.DailyMissionPage);
        missions.Add(last);
        page.Refresh();
        Assert.Equal(missions, page.MissionChildren.Select(card => card.Mission));
        missions.Remove(last);
        page.Refresh();
        // After the list shrinks, a spare card may stay in MissionChildren switched off, so only
        // running cards are counted.
        Assert.Equal(missions.Count, page.MissionChildren.Count(card => card.IsRunning));

        int before = Diamonds;
        var video = page.MissionChildren.Single(card => card.IsRunning && card.VedioIcon.IsRunning);
        game.Click(video.FunctionButton);
        // One watched video pays 10 diamonds straight to the balance, without an award popup to
        // confirm.
        game.RunUntil(() => Diamonds == before + 10, 10);
        Assert.StartsWith("1/", video.Progress.Text);
    }

    [Fact]
    public void The_share_mission_pays_diamonds_for_a_share_and_then_its_own_reward_once_a_day()
    {
        using var game = OnCover();
        int before = Diamonds;
        var page = Pages.ShowPage<DailyMissionPage>(PageName.DailyMissionPage);
        var share = page.MissionChildren.Single(card => card.Mission!.Type == DailyMissionType.FACEBOOK_SHARE);

        // The first click starts the share itself. Its 20 diamonds come when the dialog is
        // confirmed, and only then does the same button pay the mission's own reward.
        game.Click(share.FunctionButton);
        game.Run(0.5f);
        game.Press(Key.Enter);
        Assert.Equal([(2, 20)], game.TakeAward());
        game.Click(share.FunctionButton);

        Assert.Equal(share.Mission!.AwardID, game.TakeAward().Select(row => row.Id));
        // The balance is up by the share's 20 only, so the mission's own reward must not contain
        // diamonds.
        Assert.Equal((before + 20, false), (Diamonds, share.FunctionButton.Interactable));
        // A restart on the same day must not reopen the mission.
        Assert.Equal(RewardState.Taken, StateAfterRestart(days: 0));
        // A second share on the same day pays nothing and only shows the message.
        GlobalData.Instance.FacebookShare(null);
        Assert.Equal(Texts.Get("SHARED_TODAY"), game.Await<MessagePopup>(PageName.MessagePopup).Message.Text);
        Assert.Equal(RewardState.Pending, StateAfterRestart(days: 1));

        // Moves the clock before restarting, then waits at the cover for a second so that the
        // day's refresh is done before the state is read.
        int StateAfterRestart(int days)
        {
            game.WallClock.Now += TimeSpan.FromDays(days);
            game.Restart();
            game.Await<CoverPage>(PageName.CoverPage);
            game.Run(1);
            return DailyMissionSystem.CurrentMissions.Single(mission => mission.Type == DailyMissionType.FACEBOOK_SHARE).State;
        }
    }

    [Fact]
    public void Each_day_has_its_log_on_award_which_a_video_repeats_once_with_gold_for_a_weapon()
    {
        using var game = OnCover();
        // The three days take different ways through the page: on day 1 the repeat is taken from
        // the row, on day 2 it is declined in the reminder, and on day 3 it is accepted there.
        for (int day = 1; day <= 3; day++)
        {
            var award = LogonAwardSystem.GetLogonAward(day)!;
            var page = Pages.ShowPage<LogonAwardPage>(PageName.LogonAwardPage);
            // Single requires exactly one row with a button, so neither past nor future days can
            // be claimed.
            var take = page.LogonAwardChildren.Select(row => row.ReceiveButton).Single(button => button.IsRunning);
            game.Click(take);
            Assert.Equal([(award.AwardItem, award.AwardCount)], game.TakeAward());

            if (day == 1)
            {
                // After the first claim the same button offers the repeat for a video, and it
                // disappears once that is used.
                game.Click(take);
                Assert.Equal([(award.AwardItem, award.AwardCount)], game.TakeAward());
                Assert.False(take.IsRunning);
            }
            else
            {
                game.ClickOn(page, "Close");
                // Closing with the repeat still unused brings up a reminder first; Confirm there
                // plays the video.
                game.ClickOn(game.Await<RemindPopup>(PageName.RemindPopup), day == 2 ? "Cancel" : "Confirm");
                if (day == 3)
                {
                    // Day 3 gives a weapon, and its repeat pays 5000 gold instead of a second
                    // copy.
                    Assert.Equal([(1, 5000)], game.TakeAward());
                }

                Assert.Equal(PageName.CoverPage, Pages.CurrentPage!.Name);
            }

            game.WallClock.Now += TimeSpan.FromDays(1);
            game.Restart();
            game.Await<CoverPage>(PageName.CoverPage);
            game.Run(1);
        }
    }

    [Fact]
    public void The_fund_opens_the_gifts_of_passed_levels_and_each_is_taken_once()
    {
        using var game = OnCover(levelsPassed: 6);
        var gift = EachLevelGiftSystem.GetEachLevelGiftDatas()[0];
        int before = Diamonds;
        var page = Pages.ShowPage<EachLevelGiftPage>(PageName.EachLevelGiftPage);
        // Six passed levels open two gifts.
        Assert.Equal(2, page.EachLevelGifts.Count(item => item.ReceiveButton.IsUsable));
        game.Click(page.EachLevelGifts[0].ReceiveButton);
        Assert.Equal([(2, gift.AwardCount[0]), (3, gift.AwardCount[1])], game.TakeAward());

        game.Restart();
        page = Pages.ShowPage<EachLevelGiftPage>(PageName.EachLevelGiftPage);
        Assert.Equal(before + gift.AwardCount[0], Diamonds);
        // The first gift is taken, the second still waits, and the third needs more levels than
        // have been passed.
        Assert.Equal([false, true, false], page.EachLevelGifts.Take(3).Select(item => item.ReceiveButton.IsUsable));
    }

    [Fact]
    public void A_daily_pack_runs_out_counts_down_to_midnight_and_is_back_the_next_day()
    {
        using var game = OnCover();
        // At 23:00 the time left to midnight is just under an hour, which gives the countdown
        // below its fixed start of 00:59.
        game.WallClock.Now = game.WallClock.Now.Date.AddHours(23);
        var pack = StoreDataManager.GetCountLimitGifts()[0];
        var slot = Pages.ShowPage<DailyLimitedPage>(PageName.DailyLimitedPage).GiftObjects[0];
        for (int i = 0; i < pack.LimitCount; i++)
        {
            game.Click(slot.BuyButton);
            Assert.Equal(pack.ItemID.Zip(pack.ItemCount), game.TakeAward());
        }

        Assert.False(slot.BuyButton.Interactable);
        Assert.StartsWith("00:59:", slot.Timer.Text);
        // Two hours on from 23:00 is past midnight, so the restart falls on the next day.
        game.WallClock.Now += TimeSpan.FromHours(2);
        game.Restart();
        game.Run(2);
        Assert.True(Pages.ShowPage<DailyLimitedPage>(PageName.DailyLimitedPage).GiftObjects[0].BuyButton.Interactable);
    }

    [Fact]
    public void A_pack_for_videos_needs_them_all_and_closes_under_its_own_award()
    {
        using var game = OnCover();
        SaveStore.SetInt(GlobalData.AdsSixCountKey, 5);
        Pages.ShowPushGift(ItemIds.WeaponGift);
        var offer = game.Await<RecommendGiftPage>(PageName.RecommendGiftPage);
        Assert.Equal(("5/6", false), (offer.OriginalPrice.Text, offer.buyBtn.Interactable));

        // The count is written straight to the save, so the open page has to be refreshed before
        // its button wakes.
        SaveStore.SetInt(GlobalData.AdsSixCountKey, 6);
        offer.Refresh();
        game.Click(offer.buyBtn);
        Assert.Equal(offer.GiftData!.ItemID, game.TakeAward().Select(row => row.Id));
        // The default of -1 tells a counter that was set back to 0 from one that was deleted.
        Assert.Equal((0, true), (SaveStore.GetInt(GlobalData.AdsSixCountKey, -1), offer.GiftData.Purchased));
        // The offer closed while its award was on top, so dismissing the award leads straight to
        // the cover.
        Assert.Equal(PageName.CoverPage, Pages.CurrentPage!.Name);
    }

    /// <summary>
    /// The pack costs 3600. One diamond less leaves the balance untouched and opens the shortage
    /// popup, while the exact price is enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(3599, 3599, PageName.LackOfMoneyPopup)]
    [InlineData(3600, 0, PageName.AwardPopup)]
    public void Any_other_pack_costs_diamonds(int owned, int left, PageName next)
    {
        using var game = OnCover();
        SetBalance(CommonDataType.DIAMOND, owned);
        Pages.ShowPushGift(ItemIds.VideoGift);
        game.Click(game.Await<RecommendGiftPage>(PageName.RecommendGiftPage).buyBtn);
        Assert.Equal((left, next), (Diamonds, Pages.CurrentPage!.Name));
    }

    /// <summary>
    /// 250 diamonds less a fifth is 200. 5000 gold less a fifth is 4000, and that is charged as 133
    /// diamonds. The other two kinds of unlock get no offer, even when a price is set.
    /// </summary>
    [Theory]
    [InlineData(ItemUnlockType.GOLD, 5000, 133)]
    [InlineData(ItemUnlockType.DIAMOND, 250, 200)]
    [InlineData(ItemUnlockType.DNA, 250, null)]
    [InlineData(ItemUnlockType.NONE, 0, null)]
    public void A_weapon_is_offered_at_a_fifth_off_or_with_no_price_not_at_all(ItemUnlockType unlock, int price, int? diamonds)
    {
        using var game = OnCover();
        var weapon = WeaponDataManager.GetWeaponData(2007)!;
        (weapon.UnlockType, weapon.UnlockPrice) = (unlock, price);
        SetBalance(CommonDataType.DIAMOND, 1000);
        Pages.ShowWeaponPush(weapon.ID);
        if (diamonds != null)
        {
            game.ClickOn(Pages.CurrentPage!, "Buy");
        }

        // Buying the offer unlocks the weapon but does not make it owned. Without an offer it
        // stays locked and the 1000 diamonds stay whole.
        Assert.Equal((1000 - (diamonds ?? 0), diamonds == null, false), (Diamonds, weapon.IsLocked, weapon.IsOwned));
        Assert.Equal(PageName.CoverPage, Pages.CurrentPage!.Name);
    }

    [Fact]
    public void An_offer_of_something_that_does_not_exist_opens_nothing()
    {
        using var game = OnCover();

        // Neither id belongs to an item, so both calls have to return without opening a page or
        // throwing.
        Pages.ShowWeaponPush(2999);
        Pages.ShowPushGift(9999);

        Assert.Equal(PageName.CoverPage, Pages.CurrentPage!.Name);
        Assert.False(Pages.IsShown(PageName.WeaponPushGift) || Pages.IsShown(PageName.RecommendGiftPage));
    }

    [Theory]
    [InlineData(7, false, true)]
    [InlineData(30, true, false)]
    public void The_calendar_opens_with_today_in_view(int day, bool moreAbove, bool moreBelow)
    {
        using var game = OnCover();
        // SetLogon counts one more day at each call, so the loop brings the calendar to the wanted
        // day without moving the clock.
        while (LogonAwardSystem.LogonDays < day)
        {
            LogonAwardSystem.SetLogon();
        }

        var page = Pages.ShowPage<LogonAwardPage>(PageName.LogonAwardPage);
        game.Run(1);

        // A reachable pixel shows that today's row was scrolled into view and is not covered. Days
        // count from 1 and rows from 0.
        Assert.NotNull(game.ReachablePixel(page.LogonAwardChildren[day - 1].ReceiveButton.Owner));
        // The tags mark rows out of view: day 7 has more only below, and day 30, at the end, only
        // above.
        Assert.Equal((moreAbove, moreBelow), (page.TopTag.ActiveSelf, page.DownTag.ActiveSelf));
    }

    [Fact]
    public void An_achievement_that_pays_a_box_leads_to_the_boxes()
    {
        using var game = TestGame.InMenu(7);
        var first = AchievementDataManager.Achievements[0];
        (first.AwardItem[0], first.AwardCount[0]) = ((int)CommonDataType.BOX_SILVER, 2);
        int before = Balance(CommonDataType.BOX_SILVER);
        game.Click(MainPage.instance!.AchievementButton);

        game.Click(game.Await<AchievementPage>(PageName.AchievementPage).AchievementChildren[0].AwardButton);

        // The claim goes straight to the box page with no award popup between, and it has already
        // paid the boxes and moved the achievement to its next stage.
        Assert.Equal((PageName.BoxPage, before + 2, 1), (Pages.CurrentPage!.Name, Balance(CommonDataType.BOX_SILVER), first.Level));
        Assert.False(MainPage.instance.IsShown);
    }

    [Fact]
    public void The_career_shows_whole_minutes_and_rates_per_shot()
    {
        using var game = OnCover();
        var page = Pages.ShowPage<PlayerInfoPage>(PageName.PlayerInfoPage);
        // With no shots fired the hit rate must read 0 and not fail on the division.
        Assert.Equal("0", page.PropertyNumTxt[5].Text);
        var player = PlayerDataManager.Player;
        (player.GameDuration, player.TotalShootTimes, player.ShootHitTimes, player.ShootHeadTimes) = (3599, 200, 150, 37);
        page.RefreshPage();
        // 3599 seconds are 59 whole minutes. 150 hits in 200 shots are 75%, and 37 headshots are
        // also measured against the 200 shots, where 18.5 is cut to 18%.
        Assert.Equal(["59", "75%", "18%"], new[] { 2, 5, 6 }.Select(row => page.PropertyNumTxt[row].Text));
    }

    [Fact]
    public void The_level_up_and_the_invitation_pay_when_they_are_accepted()
    {
        using var game = OnCover();
        (int gold, int diamonds) = (Balance(CommonDataType.GOLD), Diamonds);
        PlayerDataManager.Player.Level = 5;
        Pages.ShowPlayerUpgradePopup();
        game.ClickOn(Pages.CurrentPage!, "Confirm");
        // The balances were read before the popup opened, so 1000 gold and 2 diamonds are the
        // whole payout for reaching level 5.
        Assert.Equal((gold + 1000, diamonds + 2), (Balance(CommonDataType.GOLD), Diamonds));

        var notice = Pages.ShowPage<FacebookNoticePage>(PageName.FaceBookNotice, page => page.Init("https://example.org/groups/vorlax"));
        Assert.Contains("Group", notice.NoticeDescribe.Text);
        game.ClickOn(notice, "Join");
        // 22 is the 2 from the level plus 20 for joining, and the saved result records that the
        // invitation was accepted.
        Assert.Equal((diamonds + 22, "SUCCESS"), (Diamonds, SaveStore.GetString("FACEBOOK_NOTICE_RESULT", "")));
    }
}
