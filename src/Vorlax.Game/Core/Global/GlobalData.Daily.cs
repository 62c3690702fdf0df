/*
 * Keeps the daily counters and renews them when the date changes. OnStart starts DailyRefresh as a
 * routine, which compares the current date with the saved one and, if they differ, counts the new
 * day, resets the plain allowances and then takes the advertisement counts from remote parameters.
 * The counters work directly on the save store, except TodayVIPReward, which reads a field that
 * initData has filled, and PushAdevertisementCounts, which lives in memory alone.
 */
namespace Vorlax;

// What is left of today's allowances, and the refresh that renews them.
public sealed partial class GlobalData
{
    public const int DailyWeaponTrials = 1;
    public const int DailyGoldLevels = 2;

    private const float DailyRefreshDelay = 0.5f;
    /// <summary>
    /// Written in the form that ParseDailyCount reads: 0 before the underscore switches the
    /// position off, and otherwise the number after it is the count, so this gives 1 and
    /// ThricePerDay gives 3.
    /// </summary>
    private const string OncePerDay = "1_1";
    private const string ThricePerDay = "1_3";

    /// <summary>Pushed advertisements left. It is not saved.</summary>
    public int PushAdevertisementCounts = 1;

    private int todayVIPReward;

    /// <summary>1 while today's VIP reward is unclaimed.</summary>
    public int TodayVIPReward
    {
        get => todayVIPReward;
        // The inner assignment sets the field and passes the same value on, so memory and save
        // store change together.
        set => SaveStore.SetInt(TodayVipRewardKey, todayVIPReward = value);
    }

    /// <summary>Fragments dropped today.</summary>
    public int DebrisDropCount
    {
        get => SaveStore.GetInt("DEBRIS_DROP_COUNT", 0);
        set => SaveStore.SetInt("DEBRIS_DROP_COUNT", value);
    }

    public int FreeLotteryTimes
    {
        get => SaveStore.GetInt(FreeLotterySaveKey, 1);
        set => SaveStore.SetInt(FreeLotterySaveKey, value);
    }

    public int AdvertisementLotteryTimes
    {
        get => SaveStore.GetInt(AdvertisementLotterySaveKey, 1);
        set => SaveStore.SetInt(AdvertisementLotterySaveKey, value);
    }

    public int FinishPageAdvertisement
    {
        // The default of 3 holds until the first renewal writes a count, and equals the
        // ThricePerDay fallback used there.
        get => SaveStore.GetInt("FINISH_PAGE_AD", 3);
        set => SaveStore.SetInt("FINISH_PAGE_AD", value);
    }

    public int MainPageAdvertisementCount
    {
        get => SaveStore.GetInt(DayMainSaveKey, 3);
        set => SaveStore.SetInt(DayMainSaveKey, value);
    }

    public int SpeedUpAdvertisementCount
    {
        get => SaveStore.GetInt(DayAdSkipSaveKey, 3);
        set => SaveStore.SetInt(DayAdSkipSaveKey, value);
    }

    public int StorePageAdvertisement
    {
        get => SaveStore.GetInt("STORE_PAGE_AD", 1);
        set => SaveStore.SetInt("STORE_PAGE_AD", value);
    }

    public int SliverBoxAdvertisement
    {
        get => SaveStore.GetInt(AdSliverBoxSaveKey, 1);
        set => SaveStore.SetInt(AdSliverBoxSaveKey, value);
    }

    public int AdvertisementReviveTimes
    {
        get => SaveStore.GetInt("GAME_REVIVE_AD", 1);
        set => SaveStore.SetInt("GAME_REVIVE_AD", value);
    }

    private IEnumerator<Wait> DailyRefresh()
    {
        yield return Wait.Seconds(DailyRefreshDelay);

        Log.Info("Daily_Refresh");
        string today = GameTimeManager.getCurrentTime(CurrentTime.Date)!;
        // The test is for a different date, not a later one, so a date that moves backwards renews
        // the allowances too.
        if (today != SaveStore.GetString(DateSaveKey, ""))
        {
            // The date is recorded before the renewals, so if one of them throws, a later run on
            // the same day does not count the day twice.
            SaveStore.SetString(DateSaveKey, today);
            CountNewDay();
            RenewAllowances();
            RenewAdvertisements();
        }
    }

    private static void CountNewDay()
    {
        LogonAwardSystem.SetLogon();
        PlayerDataManager.SetStatisticsDatas(PlayerStatistics.LogonDays, 1);
        AchievementDataManager.SetAchievementValue(AchievementType.LOGIN_DAYS, 1);
        DailyMissionSystem.ResetDailyMission();
        StoreDataManager.ResetCountLimitGifts();
    }

    private void RenewAllowances()
    {
        SaveStore.SetString(ShareKey, "true");
        SaveStore.SetInt(WeaponTryKey, DailyWeaponTrials);
        SaveStore.SetInt(GoldCheckpointKey, DailyGoldLevels);
        // Boss levels are keyed by index from zero, so the first one is reset under
        // BOSS_CHECKPOINT_0.
        for (int i = 0; i < CheckpointDataManager.GetBossCheckpointCount(); i++)
        {
            SaveStore.SetInt(BossCheckpointKeyPrefix + i.ToText(), 0);
        }

        DebrisDropCount = 0;
        TodayVIPReward = 1;
        FreeLotteryTimes = 1;
    }

    private void RenewAdvertisements()
    {
        SpeedUpAdvertisementCount = Allowance(GAME_AD_POSITION.EQUIPMENT_PAGE, ThricePerDay);
        MainPageAdvertisementCount = Allowance(GAME_AD_POSITION.MAIN_PAGE, ThricePerDay);
        AdvertisementLotteryTimes = Allowance(GAME_AD_POSITION.LOTTERY_AD, OncePerDay);
        StorePageAdvertisement = Allowance(GAME_AD_POSITION.STORE_PAGE, OncePerDay);
        FinishPageAdvertisement = Allowance(GAME_AD_POSITION.RESULT_PAGE, ThricePerDay);
        SliverBoxAdvertisement = Allowance(GAME_AD_POSITION.OPEN_BOX_PAGE, OncePerDay);
        PushAdevertisementCounts = Allowance(GAME_AD_POSITION.PUSH_AD, OncePerDay);
        AdvertisementReviveTimes = Allowance(GAME_AD_POSITION.PUSH_AD, OncePerDay);

        // The position travels as a number and is turned back into the member's name to look up
        // the remote parameter. An answer of 0_5 gives 0, 1_5 gives 5, and one that cannot be
        // parsed gives the fallback's count.
        int Allowance(GAME_AD_POSITION position, string fallback) => ParseServerAdvertisementData((int)position, fallback);
    }
}
