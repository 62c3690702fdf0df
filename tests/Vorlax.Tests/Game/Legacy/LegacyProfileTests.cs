/*
 * Checks the earlier framework's configuration, profile, achievements, daily tasks, lottery and
 * small UI rows. xUnit makes a new instance of the class for each test, so the game in the field
 * is started with the legacy fixtures before each test body and disposed after it. Most state is
 * reached through static Instance properties and SaveStore, which is why even tests that never
 * mention the game rely on it. Restarting the game, sometimes after moving its wall clock, shows
 * which values were saved and how they are read back.
 */
using System.Xml;
using Vorlax.Legacy;
using static Vorlax.Legacy.AchievementType;
using Trophy = Vorlax.Legacy.Trophies.AchievementInfo;

namespace Vorlax.Tests.Legacy;

public sealed class LegacyProfileTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty(LegacyFixtures.Register);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Expected values come from LegacyFixtures.Config. Avatars are numbered from 1, so number 2 is
    /// the one priced 300. E_FAT2 has no health attribute of its own, so on day 7 it gets the
    /// E_NORMAL value, 7.5.
    /// </summary>
    [Fact]
    public void The_configuration_is_read_by_element_name_at_any_depth()
    {
        var config = LegacyFixtures.NewProfile().gConfig;

        Assert.Equal((0.75f, 30, 300),
            (config.globalConf.resolution, config.playerConf.upgradeArmorPrice, config.GetAvatarConfig(2).price));
        Assert.Equal((4.5f, 6), (config.GetMonsterConfig("Tank")!.rushAttackDamage, config.GetMonsterConfig("Tank")!.rushInterval));
        Assert.Equal((12.5f, 0.2f),
            (config.GetWeaponConfig("AK47")!.damageConf.baseData, config.GetWeaponConfig("AK47")!.attackRateConf.baseData));
        Assert.Equal("WINCHERSTER", Assert.Single(config.GetPossibleLootWeapons(5)).name);
        Assert.Equal("AK47", config.GetUnLockWeapon(6)!.name);
        Assert.Equal((30, 7.5f), (config.GetLevelCfgs().Count, config.GetLevelEnemyHp(EnemyType.E_FAT2, 7)));
        // The configuration holds no role record, and a missing one must give null instead of an
        // exception.
        Assert.Null(config.GetRoleAttribute(AvatarType.Sam));
    }

    /// <summary>
    /// The faults are a Damage element with no weapon before it, a fraction where a whole number is
    /// needed, and a repeated level id. All are well-formed XML, so they come to light only while
    /// records are being stored.
    /// </summary>
    [Theory]
    [InlineData("""<Damage base="1" />""")]
    [InlineData("""<Weapon /><Damage maxLevel="5.5" />""")]
    [InlineData("""<LevelCfg id="1" /><LevelCfg id="1" />""")]
    public void A_wrong_record_ends_the_load_and_those_before_it_stay(string fault)
    {
        // The avatar stands before the fault, so its price of 9 shows that records read earlier
        // are kept and not rolled back.
        LegacyFixtures.WriteConfig($"""<Config><Avatar price="9" />{fault}</Config>""");
        var broken = new GameConfig();

        Assert.ThrowsAny<Exception>(() => broken.LoadFromXML(LegacyFixtures.Folder));
        Assert.Equal(9, broken.GetAvatarConfig(1).price);
    }

    /// <summary>
    /// The texts are empty, cut off inside a tag, and closed in the wrong order. Unlike a wrong
    /// record, malformed XML must be noticed before anything is stored.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""<Config><Global startMoney="9" /><Avatar price="9" /><Weap""")]
    [InlineData("""<Config><Global startMoney="9" /><Avatar price="9"></Config>""")]
    public void A_configuration_that_is_cut_short_or_not_xml_changes_nothing(string text)
    {
        var config = LegacyFixtures.NewProfile().gConfig;
        LegacyFixtures.WriteConfig(text);

        Assert.Throws<XmlException>(() => config.LoadFromXML(LegacyFixtures.Folder));
        Assert.Throws<XmlException>(() => new GameParametersXML().Load(LegacyFixtures.Folder, 1));
        // Had the damaged text been applied in part, the start money would be 9 or the avatar
        // count would differ from 2.
        Assert.Equal((500, 2), (config.globalConf.startMoney, config.avatarConfTable.Count));
    }

    [Fact]
    public void Damaged_lottery_and_daily_keys_fail_to_load_and_change_nothing()
    {
        // Gives the middle slot a state in memory, so that a failed load which overwrote or
        // cleared the slots would be seen.
        TimeMgr.Instance.DoLottery(1);
        // The first two parts are valid numbers and differ from the state in memory, so storing
        // them before reaching the x would break the next check.
        SaveStore.SetString(RecorderKey.LOTTERY_STATE, "3_2_x");
        Assert.Throws<FormatException>(TimeMgr.Instance.LoadLotteryState);
        Assert.Equal([0, 1, 0], Enumerable.Range(0, 3).Select(TimeMgr.Instance.GetLotteryState));

        // The date lacks its day. The failure has to come before the count is written, which
        // leaves 4 and not 5.
        SaveStore.SetString(RecorderKey.DAILY_DATE_RECODER, "2018-3");
        SaveStore.SetInt("LOTTERYTimes", 4);
        Assert.Throws<FormatException>(() => DailyTaskMgr.Instance.AddDailyTaskNum(DailyTask.LOTTERY, 1, save: true));
        Assert.Equal(4, SaveStore.GetInt("LOTTERYTimes"));
    }

    [Fact]
    public void A_reward_row_shows_either_money_or_a_gun()
    {
        static ArenaReward Row()
        {
            var root = new SceneObject("Row");
            // Each part gets a Group of its own, so hiding the parent of one part leaves the
            // others visible.
            T Part<T>() where T : Component, new() => root.AddChild("Group").AddChild("Part").Add<T>();
            return root.Add(new ArenaReward
            {
                lv = Part<Label>(),
                cash = Part<Label>(),
                dia = Part<Label>(),
                gunName = Part<Label>(),
                gunSprite = Part<Image>(),
                bg = Part<Image>(),
                cover = root.AddChild("Cover"),
            });
        }

        // An empty label would still add a space to the joined text, so an exact match also proves
        // that the labels of the other kind of reward are not shown at all.
        static string Shown(ArenaReward row) => string.Join(' ', row.Owner.GetAllInChildren<Label>(false).Select(label => label.Text));

        var (money, gun) = (Row(), Row());
        money.Init(3, 500, 20, null, isCover: true);
        gun.Init(4, "Gatling", null, null, isCover: false);
        Assert.Equal(("3 500 20", true), (Shown(money), money.cover.ActiveSelf));
        Assert.Equal(("4 Gatling", false), (Shown(gun), gun.cover.ActiveSelf));
    }

    /// <summary>
    /// The count is readable up to 9 and becomes question marks from 10. The time 3607 is 60
    /// minutes and 7 seconds; minutes run on past 59 and no hours appear.
    /// </summary>
    [Fact]
    public void Quests_hide_a_big_count_and_show_time_as_minutes_and_seconds()
    {
        Quest[] quests =
            [new KillAllQuest { enemyLeft = 9 }, new KillAllQuest { enemyLeft = 10 }, new SurvivalQuest { timeSurvive = 3607 }];
        Array.ForEach(quests, quest => quest.Init());
        Assert.Equal(["Mission: Kill Them All  9", "Mission: Kill Them All  ???", "60:07"], quests.Select(quest => quest.GetQuestInfo()));
    }

    [Fact]
    public void A_new_level_keeps_boss_kills_and_only_a_retry_keeps_the_head_shot_handlers()
    {
        var (counters, heard) = (DynamicData.Instance, new List<int>());
        counters.OnHeadShotNumChanged += heard.Add;
        // The first clear is a retry, so the handler also hears the second head shot, again as 1
        // because the level count was reset. The second clear starts a new level and drops the
        // handler, so the third shot goes unheard. Hence two calls, while the totals and the daily
        // task reach 3.
        foreach (bool isRetry in (bool[])[true, false, true])
        {
            counters.DoHeadShot();
            counters.DoKillBoss();
            counters.ClearLevelData(true, isRetry);
        }

        Assert.Equal([1, 1], heard);
        Assert.Equal((3, 3, 3), (counters.KillBoss, counters.totalHeadShotNum, DailyTaskMgr.Instance.GetDailyTaskNum(DailyTask.HEADSHOT)));
    }

    [Fact]
    public void Waves_load_by_level_and_a_level_past_the_end_replays_one_of_the_last_ten()
    {
        LegacyFixtures.WriteConfig(LegacyFixtures.Config);
        // Single also checks that just the wave of the requested level is returned.
        Wave Load(int level) => new GameParametersXML().Load(LegacyFixtures.Folder, level).Waves.Single();

        Assert.Equal(12, Load(12).intermission);
        Assert.Equal(
            [(EnemyType.E_FAT1, 4, SpawnFromType.Door), (EnemyType.E_FAT2, 1, SpawnFromType.Grave)],
            Load(1).Rounds.Single().EnemyInfos.Select(entry => (entry.EType, entry.Count, entry.From)));
        // With 12 levels, the last ten are 3 to 12, and each wave's intermission names its level.
        // If the draws are even, the chance that 200 of them miss one of the ten is below one in a
        // million.
        Assert.Equal(Enumerable.Range(3, 10), Enumerable.Range(0, 200).Select(_ => (int)Load(13).intermission).Distinct().Order());

        // In level 1 only the round has an intermission of 3, so it is the round's fraction that
        // cannot be parsed.
        LegacyFixtures.WriteConfig(LegacyFixtures.Config.Replace("intermission=\"3\"", "intermission=\"2.5\""));
        Assert.Throws<FormatException>(() => Load(1));
    }

    /// <summary>
    /// The profile starts with 500. The refused attempts must leave the money alone and not call
    /// the handler; the accepted ones cost 100, 100, 100 and 200, which ends at 0 after four calls.
    /// </summary>
    [Fact]
    public void The_profile_spends_only_what_it_has_and_counts_it_toward_the_day()
    {
        var profile = LegacyFixtures.NewProfile();
        int changes = 0;
        profile.RegisterCashNum(() => changes++);
        var shotgun = profile.GetWeaponByName("WINCHERSTER")!;

        Assert.Equal(["AK47", "WINCHERSTER"], profile.GetBattleWeapons().Select(weapon => weapon.Name));
        Assert.Equal(Vorlax.WeaponType.AssaultRifle, profile.RandomBattleWeapons());
        // The chain goes on only while each attempt returns false, so a false result means that
        // all three were tried and refused. One coin too many is enough for a refusal, and Sam is
        // refused even at price 0.
        Assert.False(profile.Alert_cash(-501) || profile.BuyAvatar(AvatarType.Sam, 0)
            || profile.UpgradeWeapon(shotgun, 1, 0, 0, 0, 0, 501));
        Assert.Equal(WeaponBuyStatus.NotEnoughCash, profile.BuyWeapon(shotgun, 501));
        Assert.Equal(0, changes);

        Assert.Equal(WeaponBuyStatus.Succeed, profile.BuyWeapon(shotgun, 100));
        Assert.True(profile.BuyAvatar(AvatarType.Laura, 100) && profile.UpgradeWeapon(shotgun, 1, 0, 0, 0, 0, 100)
            && profile.Alert_cash(-200));
        // The shotgun is equipped from the start, so buying it leaves the number of owned weapons
        // at 2.
        Assert.Equal((0, 4, 2, 1), (profile.Cash, changes, profile.GetOwnedWeaponNum(), shotgun.DamageLevel));

        game.Restart();
        // Of the 500 spent, 200 count toward the daily task, and that number has to be read back
        // after the restart.
        Assert.Equal(200, DailyTaskMgr.Instance.GetDailyTaskNum(DailyTask.CONSUME_CASH));
    }

    /// <summary>
    /// Completing a level does not open the next one: after level 1 alone the highest stays 1,
    /// while completing three and opening the fourth gives 3 and 4. Level 30 is the last in the
    /// configuration, so there is no further level to open.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0, 1)]
    [InlineData(3, true, 3, 4)]
    [InlineData(1, false, 1, 1)]
    [InlineData(30, false, 30, 30)]
    public void Level_progress_is_counted_whether_or_not_the_next_level_is_open(int completed, bool nextOpen, int expected, int highest)
    {
        var profile = LegacyFixtures.NewProfile();
        for (int id = 1; id <= completed; id++)
        {
            profile.CompleteLevel(id);
        }

        if (nextOpen)
        {
            profile.UnlockLevel(completed + 1);
        }

        Assert.Equal((expected, highest), (profile.GetCompleteLevelNum(), profile.GetMaxLevelID()));
    }

    /// <summary>
    /// An attribute without a matching field is passed over, and a row without a price keeps the
    /// field's default of 0.
    /// </summary>
    [Fact]
    public void Reward_rows_fill_the_fields_that_their_attributes_name()
    {
        using var withRows = TestGame.Empty(catalog => catalog.Add("Rows", () => """<R><A price="3" other="x" /><A /></R>"""));
        Assert.Equal([3, 0], new GameState().InitArenaReward<AvatarConfig>("Rows").Select(row => row.price));
    }

    [Fact]
    public void An_achievement_row_pays_each_stage_once_and_the_progress_outlives_a_restart()
    {
        // The manager and the row below share one profile, so the progress is judged on the same
        // money that the rewards are paid into.
        var profile = AchievementInfoManager.Instance.gameState = LegacyFixtures.NewProfile();
        AchievementInfoManager.Instance.JudgeAchievement();
        Assert.True(AchievementInfoManager.Instance.IsAchievementComplete());

        var row = NewRow(profile);
        // The row works with the money passed here, not with the live amount. 500 exceeds the
        // first goal, so the progress text stops at 100/100.
        row.Init(AchievementInfoManager.Instance.GetAchieveGroup(Achievement_GetCoin), profile.Cash);
        Assert.Equal(("Hoarder I", "100/100", "UnReceive", "5"),
            (row.nameText.Text, row.processText.Text, row.buttonText.Text, row.rewardText.Text));
        row.OnReceiveClick();
        // The first click pays 100 money and 5 diamonds and moves the row to the next stage. The
        // second click finds 500 of 550, since the row still holds the amount from Init although
        // the profile now has 600, and pays nothing.
        row.OnReceiveClick();
        Assert.Equal((600, 25), (profile.Cash, profile.Diamond));
        Assert.Equal(("Hoarder II", "500/550", "UnDone", "Reach 550"),
            (row.nameText.Text, row.processText.Text, row.buttonText.Text, row.descText.Text));
        Assert.Equal([true, false], row.starArray.Select(star => star.ActiveSelf));

        game.Restart();
        row = NewRow(profile);
        // The new row receives 600, which passes 550, so the first click pays 7 and the second
        // nothing. That the row resumes at stage two shows that the paid stage was saved.
        row.Init(AchievementInfoManager.Instance.GetAchieveGroup(Achievement_GetCoin), profile.Cash);
        row.OnReceiveClick();
        row.OnReceiveClick();
        Assert.Equal((607, 25, "Completed", false), (profile.Cash, profile.Diamond, row.buttonText.Text, row.button.Owner.ActiveSelf));
        Assert.Equal(1, SaveStore.GetInt("Achievement_GetCoinAchievement_GetCoin"));
        Assert.False(AchievementInfoManager.Instance.IsAchievementComplete());
    }

    /// <summary>
    /// The repeated announcement of the same type and goal must be dropped. Two entries then
    /// remain, taken last in first out: the kill is shown first, the guns after it, and the stack
    /// is empty after the second call.
    /// </summary>
    [Fact]
    public void Stages_are_announced_once_each_and_the_latest_first()
    {
        var pop = new SceneObject("Pop").Add<AchievementUIPop>();
        AchievementSystem.Instance.AchievementPopUI(Achievement_OwnGuns, 100);
        AchievementSystem.Instance.AchievementPopUI(Achievement_OwnGuns, 100);
        AchievementSystem.Instance.AchievementPopUI(Achievement_KillZombie, 100);

        pop.JudgeStackIsEmpty();
        Assert.Equal(Achievement_KillZombie, pop.achieveItem.achievementInfo.AchiveType);
        game.Run(4);
        pop.JudgeStackIsEmpty();
        Assert.True(pop.IsStackEmpty() && pop.showAchieve);
        // An empty stack does not close the popup at once; the last entry stays until its own time
        // has run out.
        game.Run(1.1f);
        Assert.False(pop.showAchieve);
    }

    /// <summary>
    /// The goal of 2 is met by two kills but not by one new avatar, so completed and open
    /// achievements both pass through the record.
    /// </summary>
    [Fact]
    public void The_oldest_tracker_keeps_its_counters_in_56_bytes_and_rejects_a_short_record()
    {
        static AchievementState NewTracker()
        {
            var tracker = new AchievementState();
            tracker.GetAchievementInfoList()
                .AddRange(Enum.GetValues<AchieveType>().Select(type => new Trophy { type = type, upperlimit = 2 }));
            return tracker;
        }

        var (played, loaded, cutShort) = (NewTracker(), NewTracker(), NewTracker());
        played.AddScore(258);
        ((List<Action>)[played.KillEnemy, played.KillEnemy, played.LoseGame, played.LoseGame, played.GotNewAvatar])
            .ForEach(count => count());
        using var stream = new MemoryStream();
        played.Save(new BinaryWriter(stream));
        byte[] record = stream.ToArray();
        loaded.Load(new BinaryReader(new MemoryStream(record)));

        // BinaryWriter puts the low byte first, so the score 258, which is 1 * 256 + 2, begins
        // with the bytes 2 and 1. These fixed positions pin down the layout that saved records
        // depend on.
        Assert.Equal((56, 2, 1, 2, 1), (record.Length, record[0], record[1], record[8], record[25 + 2 * (int)AchieveType.Killer]));
        Assert.Equal([AchieveType.TookAShoot, AchieveType.Killer],
            loaded.GetAchievementInfoList().Where(a => a.complete).Select(a => a.type));
        Assert.Equal((2, 1),
            (loaded.GetCurNumByAchieveType(AchieveType.NeverGiveUp), loaded.GetCurNumByAchieveType(AchieveType.AvatarMaster)));
        // Ten bytes hold the whole score but end before the record does. Loading fills the tracker
        // as it reads, so the score stays at 258 while the kill count is still 0 when the stream
        // runs out.
        Assert.Throws<EndOfStreamException>(() => cutShort.Load(new BinaryReader(new MemoryStream(record[..10]))));
        Assert.Equal((258, 0), (cutShort.score, cutShort.GetCurNumByAchieveType(AchieveType.Killer)));
    }

    [Fact]
    public void Kills_earn_energy_for_the_daily_boxes_until_the_day_is_over()
    {
        for (int kill = 0; kill < 40; kill++)
        {
            // Runs before each kill, so it shows that 39 kills earn nothing yet. Clearing the
            // level after each kill also proves that the daily count does not depend on the
            // level's own count.
            Assert.Equal(0, DailyTaskMgr.Instance.GetDailyEnegeryNum());
            DynamicData.Instance.DoKillEnemy();
            DynamicData.Instance.ClearLevelData(false, true);
        }

        Assert.Equal((0, 40), (DynamicData.Instance.KillNum, DynamicData.Instance.totalKillNum));
        DailyTaskMgr.Instance.AddDailyTaskNum(DailyTask.BUY_GUN, 1, save: true);
        game.Restart();
        // The dot is lit while a box can be collected. Claiming box 0 must put it out at once,
        // without the menu being built again.
        var dot = new SceneObject("Menu").Add(new DayMissionPointLogic { redPoint = new SceneObject("Dot") }).redPoint;
        Assert.Equal((30, true), (DailyTaskMgr.Instance.GetDailyEnegeryNum(), dot.ActiveSelf));
        DailyTaskMgr.Instance.SetDailyBoxGot(0);
        Assert.False(dot.ActiveSelf);

        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        // On the next day the energy is 0 although the stored kill count still reads 40, so the
        // stored number alone does not tell what counts today.
        Assert.Equal((0, 40), (DailyTaskMgr.Instance.GetDailyEnegeryNum(), SaveStore.GetInt("KILL_ZOMBIETimes")));
    }

    /// <summary>
    /// Three draws leave a wait of 360 seconds, or 120 each. A new draw gets state 1 and raises the
    /// earlier ones, so the oldest has the highest number and is the first to be freed.
    /// </summary>
    [Fact]
    public void Each_lottery_draw_that_comes_back_frees_one_slot_also_across_a_restart()
    {
        static (int, string) Lottery() =>
            (TimeMgr.Instance.LotteryTimes, string.Concat(Enumerable.Range(0, 3).Select(TimeMgr.Instance.GetLotteryState)));

        for (int slot = 0; slot < 3; slot++)
        {
            TimeMgr.Instance.DoLottery(slot);
        }

        Assert.Equal(((0, "321"), 360), (Lottery(), TimeMgr.Instance.LotteryColdDown));
        // With the 3.5 seconds run below, 238.5 seconds have passed: one draw is back, the second
        // is due at 240. Three more seconds reach 241.5 and free the next slot.
        game.WallClock.Advance(TimeSpan.FromSeconds(235));
        game.Restart();
        int ticks = 0;
        TimeMgr.Instance.RegisterTimeTick(() => ticks++);
        game.Run(3.5f);
        Assert.Equal(((1, "021"), 4), (Lottery(), ticks));
        game.Run(3);
        Assert.Equal((2, "001"), Lottery());
    }

    /// <summary>
    /// Two stars match the two stages that the fixture gives each achievement. The row is handed
    /// the caller's profile, so its rewards can be checked there.
    /// </summary>
    private static AchievementUIItem NewRow(GameState profile)
    {
        var root = new SceneObject("Row");
        T Part<T>() where T : Component, new() => root.AddChild(typeof(T).Name).Add<T>();
        return root.Add(new AchievementUIItem
        {
            nameText = Part<Label>(),
            descText = Part<Label>(),
            buttonText = Part<Label>(),
            processText = Part<Label>(),
            rewardText = Part<Label>(),
            processBar = Part<Slider>(),
            button = Part<Button>(),
            buttonImage = Part<Image>(),
            gameState = profile,
            starArray = [root.AddChild("Star"), root.AddChild("Star")],
            rewardParent = root.AddChild("Reward"),
            rewardMax = root.AddChild("Max"),
        });
    }
}
