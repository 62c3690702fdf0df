/*
 * Counts a victory and pays it out for the results page. OnEnable calls CountWin first, for
 * statistics, missions, counters and achievements, and then RefreshPage calls PayWin, which grants
 * experience, DNA, gold and fragments. PayWin leaves its totals in goldNum, dnaNum and GlobalData,
 * where the reward rows and the doubling video pick them up. Neither method guards against a
 * second run; the isSettled check in OnEnable does that.
 */
namespace Vorlax;

public sealed partial class CommonFinishPage
{
    private const int WinExperience = 10;

    /// <summary>The video offer opens on the second win of a run beyond the first five levels.</summary>
    private const int LevelsWithoutOffer = 5;
    private const int OfferOnWin = 2;

    private static bool IsMainLine => Level.Type is CheckpointType.MAINLINE or CheckpointType.RACING or CheckpointType.MAINLINE_SNIPE;

    /// <summary>The level's own award of a currency. Ask before the level is marked passed: a replay pays a tenth.</summary>
    public static int GetRewardCount(CommonDataType type) => CheckpointDataManager.GetAward(Level, type);

    /// <summary>
    /// A key not yet saved counts as 0, and a negative amount takes away, as the weapon and gold
    /// levels do.
    /// </summary>
    private static void AddToCounter(string key, int amount) => SaveStore.SetInt(key, SaveStore.GetInt(key, 0) + amount);

    /// <summary>Statistics, daily missions, achievements and the counters of the special levels.</summary>
    private static void CountWin()
    {
        PlayerDataManager.SetStatisticsDatas(PlayerStatistics.CheckpointPassedTimes, 1);
        // The increment comes last in the condition, so boss levels and levels up to 5 leave the
        // count alone. Winning levels 6 and 7 brings it to 1 and then 2, and only the 2 opens the
        // page.
        if (Level.Type != CheckpointType.BOSS && Level.ID > LevelsWithoutOffer && ++CheckpointDataManager.SuccessTimes == OfferOnWin)
        {
            Manager.ShowPage(PageName.AdvertisementPushPage);
        }

        switch (Level.Type)
        {
            case CheckpointType.BOSS:
                DailyMissionSystem.SetDailyMission(DailyMissionType.FINISH_BOSS_CHECKPOINT, 1);
                AddToCounter("BOSS_CHECKPOINT_" + (Manager.MapsPage.OrNull()?.PageIndex ?? 0).ToText(), 1);
                if (ItemDataManager.GetBossExtraAward(Level.ID) is { } extra)
                {
                    Manager.ShowAward([extra.AwardID], [extra.AwardCount]);
                    ItemDataManager.CollectItem(extra.AwardID, extra.AwardCount);
                }

                break;
            case CheckpointType.WEAPON:
                SaveStore.SetString("FirstWeaponPush", "false");
                AddToCounter("WEAPON_TRY_CHECKPOINT", -1);
                break;
            case CheckpointType.GOLD:
                DailyMissionSystem.SetDailyMission(DailyMissionType.FINISH_GOLD_CHECKPOINT, 1);
                AddToCounter("GOLD_CHECKPOINT", -1);
                GameTimeManager.RecordTime("GOLD_CHECKPOINT");
                break;
            // Compares enum values, so a type numbered from WIPE_OUT upwards lands here unless a
            // case above takes it.
            case >= CheckpointType.WIPE_OUT:
                DailyMissionSystem.SetDailyMission(DailyMissionType.FINISH_RANDOM_CHECKPOINT, 1);
                break;
        }

        AchievementType? achievement = Level.Type switch
        {
            CheckpointType.CONVOY => AchievementType.CONVOY_CHECKPOINT,
            CheckpointType.BATTERY => AchievementType.DEFENSE_CHECKPOINT,
            CheckpointType.CARRY => AchievementType.TRANSPORT_CHECKPOINT,
            CheckpointType.WIPE_OUT => AchievementType.WIPEOUT_CHECKPOINT,
            _ => null,
        };
        if (achievement is { } type)
        {
            AchievementDataManager.SetAchievementValue(type, 1);
        }
    }

    private void PayWin()
    {
        var global = GlobalData.Instance;
        PlayerDataManager.AddExperience(WinExperience);
        int factor = ItemDataManager.GetCurrency(CommonDataType.DOUBLE) == 1 ? 2 : 1;
        // The factor covers pickups and award alike: 30 picked up and an award of 20 give 100 with
        // the double on, else 50.
        dnaNum = (global.GameDNA + GetRewardCount(CommonDataType.DNA)) * factor;
        goldNum = (global.GameGoldCoins + GetRewardCount(CommonDataType.GOLD)) * factor;
        ItemDataManager.SetCurrency(CommonDataType.DNA, dnaNum);
        ItemDataManager.SetCurrency(CommonDataType.GOLD, goldNum);

        if (global.ListGameDebris is { } fragments)
        {
            // Those picked up are granted already; the ones left lying are granted now.
            listDebris = fragments;
            DebrisNum = DropItemManager.Instance.GetDropList().Count(drop => drop == DropItemType.DEBRIS);
            // Tops the list up to the number dropped: with 3 dropped and 1 listed, two more are
            // collected, fewer if the source returns null. The list is GlobalData's own, so the
            // additions show there too.
            while (listDebris.Count < DebrisNum && DebrisDataManager.CollectDropDebris() is { } fragment)
            {
                listDebris.Add(fragment);
            }

            listDebris.ForEach(AddDic);
            ShowDebris();
        }

        global.GameDNA = dnaNum;
        global.GameGoldCoins = goldNum;
        // Stays after the GetRewardCount calls above, or a first win would be paid as a replay.
        if (IsMainLine || Level.Type == CheckpointType.SNIPE)
        {
            CheckpointDataManager.SetCheckpointPassed(Level);
        }
    }
}
