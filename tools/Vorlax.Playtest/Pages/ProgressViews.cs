/*
 * Brings up the pages and popups for a player's settings, progress, rewards and offers, so that
 * they can be pictured. Views() pairs names with opening actions, which FrameworkViews.OverMenu
 * turns into PageViews. Page() serves whatever is shown by its PageName, and may first change the
 * save through the game's own systems. The actions run later, when a view is opened in its game,
 * not while the list is built.
 */
namespace Vorlax.Playtest;

internal sealed class ProgressViews : IPageViews
{
    private const int TrialWeapon = 2007;

    private static UiManager Ui => UiManager.Instance;

    public IEnumerable<PageView> Views() =>
    [
        Page(PageName.OptionPage),
        FrameworkViews.OverMenu("OptionLanguages", () => Ui.ShowPage<OptionPage>(PageName.OptionPage).OnLanguageClick()),
        Page(PageName.AchievementPage, EarnAchievements),
        Page(PageName.DailyMissionPage, () => DailyMissionSystem.SetDailyMission(DailyMissionType.WATCH_VIDEO, 2)),
        Page(PageName.LogonAwardPage, LogOnForDays),
        Page(PageName.EachLevelGiftPage, ReachFundGifts),
        Page(PageName.DailyLimitedPage, () => StoreDataManager.Buy(StoreDataManager.GetCountLimitGifts()[^1].ID)),
        Page(PageName.PlayerInfoPage),
        Page(PageName.FiveStartPopup),
        Page(PageName.FaceBookNotice),
        FrameworkViews.OverMenu("OfferVip", () => Ui.ShowPushGift(ItemIds.VipGift)),
        FrameworkViews.OverMenu("OfferForVideos", () => Ui.ShowPushGift(ItemIds.WeaponGift)),
        FrameworkViews.OverMenu("OfferForDiamonds", () => Ui.ShowPushGift(ItemIds.VideoGift)),
        FrameworkViews.OverMenu("OfferWeapon", () => Ui.ShowWeaponPush(TrialWeapon)),
        FrameworkViews.OverMenu("PlayerUpgradePopup", () => Ui.ShowPlayerUpgradePopup()),
        FrameworkViews.OverMenu("DayTaskPopup", () => Ui.ShowDayTaskMessage(Texts.Get("DAILY_LIMITED_TIP"))),
    ];

    /// <summary>
    /// The data is changed just before ShowPage, so the page is opened on the new state.
    /// </summary>
    private static PageView Page(PageName page, Action? prepare = null) => FrameworkViews.OverMenu(page.ToString(), () =>
    {
        prepare?.Invoke();
        Ui.ShowPage(page);
    });

    private static void EarnAchievements()
    {
        foreach (var achievement in AchievementDataManager.Achievements.Take(3).ToList())
        {
            // The achievement with ID 1 reaches its whole first target and the others here half of
            // theirs, so finished and part-way rows show together.
            AchievementDataManager.SetAchievementValue(achievement.Type, achievement.TargetValue[0] / (achievement.ID == 1 ? 1 : 2));
        }
    }

    private static void LogOnForDays()
    {
        for (int day = 1; day <= 3; day++)
        {
            // The current award is fetched anew on each pass, before SetLogon. ReceiveTimes is
            // written after SetAwardReceived so that this value stands: 0, 0, then 1.
            var award = LogonAwardSystem.GetCurrentLogonAward()!;
            LogonAwardSystem.SetAwardReceived(award);
            award.ReceiveTimes = day == 3 ? 1 : 0;
            LogonAwardSystem.SetLogon();
        }
    }

    private static void ReachFundGifts()
    {
        var gifts = EachLevelGiftSystem.GetEachLevelGiftDatas();
        EachLevelGiftSystem.SetState(gifts[0], RewardState.Taken);
        EachLevelGiftSystem.SetState(gifts[1], RewardState.Ready);
    }
}
