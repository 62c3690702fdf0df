/*
 * Checks the state that `GlobalData` and its neighbours work out at start-up or as real time
 * passes: first page, energy, daily counters, language and device quality. Each test opens its own
 * `TestGame`, then moves its wall clock or sets its options, and restarts it where the rule
 * depends on a new start. `Global` looks the instance up on each use, so no test carries an old
 * one across a restart.
 */
using System.Globalization;

namespace Vorlax.Tests.Core;

public class GlobalDataTests
{
    private static GlobalData Global => GlobalData.Instance;

    [Theory]
    [InlineData(1, PageName.InGamePage)]
    [InlineData(2, PageName.InGamePage)]
    [InlineData(3, PageName.CoverPage)]
    public void A_new_player_starts_in_battle_and_anyone_else_on_the_title_screen(int level, PageName first)
    {
        using var game = TestGame.Start();
        Progress.Reach(level);

        // The UI manager may not exist during the first frames, so a missing one counts as "not
        // shown yet" and the wait goes on up to its limit.
        game.RunUntil(() => UiManager.Existing.OrNull()?.IsShown(first) == true, 10);
        Assert.Equal(first == PageName.InGamePage ? level : -1, CheckpointDataManager.SelectCheckpoint.ID);
        Assert.False(Global.isDebug || Global.IngoreChange);
    }

    /// <summary>
    /// `SetEnergy` adds its argument. From a full 8 the +1 is cut off at the cap and -3 leaves 5;
    /// 1000 seconds at 900 a point give back one, with 800 seconds to go for the next.
    /// </summary>
    [Fact]
    public void Energy_comes_back_while_the_game_is_closed_and_never_leaves_its_bounds()
    {
        using var game = TestGame.Empty();
        Global.SetEnergy(1);
        Global.SetEnergy(-3);
        game.WallClock.Now += TimeSpan.FromSeconds(1000);
        game.Restart();
        Assert.Equal((6, 800f), (Global.GetEnergy(), Global.GetEnergyRecoveryTime()));

        Global.SetEnergy(-20);
        Assert.Equal(0, Global.GetEnergy());
        // VIP raises the cap to 16, and two days are far more than enough to fill it from 0.
        ItemDataManager.SetCurrency(CommonDataType.VIP, 1);
        game.WallClock.Now += TimeSpan.FromDays(2);
        Assert.Equal(16, Global.GetEnergy());
    }

    /// <summary>
    /// 8 - 2 = 6 must survive the jump back of 400 days, and recovery must count from the new,
    /// earlier time: 901 seconds later one point is back.
    /// </summary>
    [Fact]
    public void A_clock_set_back_neither_drains_energy_nor_stops_it_coming_back()
    {
        using var game = TestGame.Empty();
        Global.SetEnergy(-2);
        game.WallClock.Now -= TimeSpan.FromDays(400);
        game.Restart();
        Assert.Equal(6, Global.GetEnergy());

        game.WallClock.Now += TimeSpan.FromSeconds(901);
        Assert.Equal(7, Global.GetEnergy());
    }

    /// <summary>
    /// An earlier date renews the day just as a later one does. Passing midnight in a running game
    /// changes nothing until the restart.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(-1, 2)]
    public void The_day_is_renewed_at_the_first_start_on_any_other_date(int days, int logonDays)
    {
        using var game = TestGame.Empty();
        Wake(game);
        (Global.FreeLotteryTimes, Global.MainPageAdvertisementCount) = (0, 0);
        StoreDataManager.Buy(9051);
        game.WallClock.Now += TimeSpan.FromDays(days);
        game.Run(1);
        Assert.Equal(1, LogonAwardSystem.LogonDays);

        game.Restart();
        Wake(game);
        Assert.Equal((logonDays, logonDays), (LogonAwardSystem.LogonDays, PlayerDataManager.Player.LogonDays));
        Assert.Equal(
            days == 0 ? (0, 0, 1) : (1, 3, 0),
            (Global.FreeLotteryTimes, Global.MainPageAdvertisementCount, StoreDataManager.GetStoreData(9051)!.Count));
    }

    /// <summary>
    /// The number after the underscore counts only while the switch before it is 1. Text that
    /// doesn't parse falls back to the default "1_3", hence 3.
    /// </summary>
    [Theory]
    [InlineData("1_5", 5)]
    [InlineData("0_3", 0)]
    [InlineData("7", 3)]
    [InlineData("1_many", 3)]
    public void A_remote_allowance_is_a_switch_and_a_count(string parameter, int count)
    {
        using var game = TestGame.Empty();
        VyrSDK.serverDynamicData["MAIN_PAGE"] = parameter;

        Assert.Equal(count, Global.ParseServerAdvertisementData((int)GAME_AD_POSITION.MAIN_PAGE, "1_3"));
    }

    [Theory]
    [InlineData("zh-TW", "金币")]
    [InlineData("tr-TR", "Gold")]
    public void The_first_language_follows_the_system_and_a_missing_text_shows_its_key(string system, string gold)
    {
        using var game = TestGame.Empty(configure: options => options with { Language = CultureInfo.GetCultureInfo(system) });

        Assert.Equal((gold, "NOPE"), (Texts.Get("GOLD"), Texts.Get("NOPE")));
        Assert.Contains("*==语言表没有:NOPE==*", game.LogLines);
    }

    /// <summary>
    /// 59 seconds cost the same as none, and 60 step up to 17. A day costs 2689, well under 24
    /// times the 236 of an hour.
    /// </summary>
    [Fact]
    public void Skipping_a_wait_gets_cheaper_by_the_minute()
    {
        using var game = TestGame.Empty();

        Assert.Equal([10, 10, 17, 236, 2689], new[] { 0, 59, 60, 3600, 86400 }.Select(Global.GetSkipDiamond));
    }

    [Theory]
    [InlineData(-1, 0, 40)]
    [InlineData(1299, 0, 40)]
    [InlineData(1300, 1, 50)]
    [InlineData(2100, 2, 60)]
    public void Quality_follows_the_memory(int megabytes, int quality, int frameRate)
    {
        using var game = TestGame.Empty(configure: options => options with { MemoryMb = megabytes });
        new SceneObject("Quality").Add<QualityManager>();
        game.Step();

        Assert.Equal((quality, frameRate, quality < 2), (Device.QualityLevel, Device.TargetFrameRate, QualityManager.isLow));
    }

    /// <summary>
    /// Runs 0.7 seconds on after `Init`, so the day's renewal is finished before a test reads the
    /// counters.
    /// </summary>
    private static void Wake(TestGame game)
    {
        Global.Init();
        game.Run(0.7f);
    }
}
