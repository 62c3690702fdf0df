/*
 * Plays each kind of mission and checks when it is completed, lost or left open. Walkthroughs
 * pairs a name with the expected kind and with a function that adds the mission to a level; the
 * theory writes that level, idles briefly and then lets AutoPlayer win it. The remaining tests
 * cover the rules round the edges: the countdown, pausing, reviving, which kills count, escaping
 * targets and the guide line. They read their results from the current mission and from
 * sceneMissions.
 */
using Vorlax.Content.Levels;
using static Vorlax.Content.Levels.Pack;
using static Vorlax.EnemyType;

namespace Vorlax.Tests.Game.Battle;

public class MissionTests
{
    /// <summary>
    /// Only the names go to the test runner; the test looks up the functions itself, so each case
    /// has a readable, simple argument.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Walkthroughs.Keys];

    private static Dictionary<string, (EMission Kind, Func<Level, Level> Write)> Walkthroughs => new()
    {
        ["kill"] = (EMission.KILL_ENEMY, level => level.Kill(4, every: 1, [E_MAN1], within: 60)),
        ["head shots"] = (EMission.KILL_ENEMY, level => level.Kill(2, every: 2, [E_MAN1], headShots: true)),
        ["wave"] = (EMission.KILL_WAVE, level => level.KillWave(Wave(2, E_MAN1).ThenWait(), Wave(1, E_FAT1))),
        ["reach"] = (EMission.REACH_POSITION, level => level.Reach(["Alley", "ClinicYard"], within: 40)),
        ["hold"] = (EMission.HOLD_IN_POSITION, level => level.Hold(3, at: "Alley")),
        ["collect"] = (EMission.COLLECT_ITEM, level => level.Collect(Loot.Fuses, ["Plaza", "Plaza", "Alley"])),
        ["carry twice to one place"] = (EMission.TRANSPORT_ITEM, level => level.Carry(Cargo.Fuel, from: ["Plaza", "Alley"])),
        ["escort"] = (EMission.PROTECT_NPC, level => level.Alongside(Ally.Medic).Escort(["Alley", "ClinicYard"], workingAt: "Alley")),
        ["guard to the last second"] = (EMission.PROTECT_NPC, level => level.Alongside(Ally.Engineer).Guard(3)),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_mission_is_won_by_playing_it_and_not_by_waiting(string name)
    {
        (var kind, var write) = Walkthroughs[name];
        using var game = TestGame.InYard(level => write(level).Win());
        Assert.Equal(kind, game.Mission!.mType);
        // Idling for 1.5 s is shorter than the 3 s of the hold and guard missions, so no kind may
        // count as done yet.
        game.Run(1.5f);
        Assert.False(game.Battle.sceneMissions.IsSubmitted);

        Assert.Equal(Outcome.Won, new AutoPlayer(game).PlayToTheEnd(120).Outcome);
        Assert.True(UiManager.Instance.IsShown(PageName.GameOverPage));
        Assert.Empty(game.World.Log.Missing);
    }

    [Fact]
    public void Running_out_of_time_loses_but_a_pause_costs_none_and_a_revive_winds_the_clock_up()
    {
        using var game = TestGame.InYard(level => level.Reach("Market", within: 3).Win());
        game.Press(Key.Escape);
        // The pause of 5 s is longer than the whole limit of 3 s, so still playing after 2 s more
        // proves that paused time is free.
        game.Run(5);
        game.Press(Key.Escape);
        game.Run(2);
        Assert.Equal(PlayingState.GamePlaying, game.Battle.PlayingState);

        // 2 + 1.5 = 3.5 s of play now exceed the 3 s allowed.
        game.Run(1.5f);
        Assert.Equal(PlayingState.GameLose, game.Battle.PlayingState);
        Assert.True(UiManager.Instance.IsShown(PageName.FailedNoticePage));

        game.Battle.Revive();
        Assert.Equal(3, game.Mission!.countDown);
    }

    [Fact]
    public void The_clock_of_a_completed_mission_stops()
    {
        using var game = TestGame.InYard(level => level.Hold(1, within: 3).Wait(6).Roam());
        game.RunUntil(() => game.Mission!.mType == EMission.NONE, 10);
        Assert.Equal(PlayingState.GamePlaying, game.Battle.PlayingState);
    }

    [Fact]
    public void Leaving_a_place_to_hold_keeps_the_seconds_already_spent()
    {
        using var game = TestGame.InYard(level => level.Hold(6).Roam());
        game.Hold(Key.W);
        // Walking off spends some of the six seconds inside the place and the rest outside. Over
        // 10 s pass in all, yet the mission stays open because time outside does not count.
        game.Run(4);
        game.Release(Key.W);
        game.Run(6);
        Assert.False(game.Battle.sceneMissions.IsSubmitted);

        var player = new AutoPlayer(game);
        player.PlayUntil(() =>
            Vector3.Distance(game.Battle.GetPlayer().GetTransform().Position, game.Battle.sceneMissions.GetMissionTarget()) < 3.5f);
        // The limit of 5.3 s is less than the full 6, so this succeeds only if the seconds from
        // before leaving were kept.
        Assert.True(player.PlayUntil(() => game.Battle.sceneMissions.IsSubmitted, seconds: 5.3f));
    }

    [Fact]
    public void A_kill_mission_counts_only_the_kills_that_it_asks_for_whoever_makes_them()
    {
        // The interval of 999 s keeps the level from supplying a stream of targets; the kills that
        // matter are reported by hand.
        using var game = TestGame.InYard(level => level.Kill(2, every: 999, [E_MAN1], headShots: true).Wait(9).Roam());
        var battle = game.Battle;
        battle.DoKillEnemy(E_MAN1, WeaponType.AssaultRifle, headShot: false, keyEnemy: true);
        battle.DoKillEnemy(E_MAN1, WeaponType.NoGun, headShot: true, keyEnemy: false);
        // The first kill was no head shot, so it counts for the player but not for the mission.
        // The second was made without a gun, so it counts for the mission but not for the player.
        Assert.Equal((1, 1, 0), (game.Mission!.curAmount, battle.PlayerKill, battle.PlayerHeadShot));

        // The simulation counts in this copy: it answers that one more head shot would finish the
        // mission, and leaves the mission itself open.
        int foreseen = game.Mission.curAmount;
        Assert.True(battle.sceneMissions.SimulateKillEnemy(headShot: true, keyEnemy: false, ref foreseen));
        Assert.False(battle.sceneMissions.IsSubmitted);

        // A spitter is not the enemy the level sends, yet its head shot completes the mission, so
        // the kind of enemy does not matter here.
        battle.DoKillEnemy(E_SPITTER, WeaponType.HandGun, headShot: true, keyEnemy: false);
        Assert.True(battle.sceneMissions.IsSubmitted);
        Assert.Equal(1, PlayerDataManager.GetStatisticsDatas(PlayerStatistics.ShootHeadTimes));
        Assert.Equal(2, PlayerDataManager.GetStatisticsDatas(PlayerStatistics.KillZombieCounts));
    }

    [Fact]
    public void A_sniper_loses_when_a_needed_target_gets_away()
    {
        using var game = TestGame.InYard(Level.Sniper(6, TestGame.Yard, "Plaza", PlayerPose.STAND).Snipe(targets: 2, runners: 1).Win());
        game.Press(Key.Enter);
        game.RunUntil(() => game.Battle.PlayingState == PlayingState.GameLose, 90);
        // No shot is fired, so one of the two targets is still there and the runner is the one
        // that got away. Time left on the clock shows that the escape, and not the countdown, lost
        // the level.
        Assert.Single(game.Battle.GetEnemies());
        Assert.True(game.Mission!.countDown > 0);
    }

    [Fact]
    public void The_guide_line_runs_from_the_player_round_the_block_and_goes_with_its_mission()
    {
        using var game = TestGame.InYard(level => level.Reach("Crossroads").Wait(9).Roam());
        var guide = game.Battle.GetMissionPath();
        game.Run(2.5f);
        // A straight line needs only two points, so more than two means that the path bends round
        // the block.
        Assert.True(guide.PathRender.PointCount > 2);
        Assert.True(Vector3.Distance(guide.PathRender.GetPoint(0), game.Battle.GetPlayer().GetTransform().Position) < 0.2f);
        Assert.True(Vector3.Distance(guide.PathRender.Points[^1], TestGame.Yard["Crossroads"].Position) < 0.2f);
        Assert.Contains(guide.Elfs, runner => runner.Child.ActiveInHierarchy);

        new AutoPlayer(game).PlayUntil(() => game.Battle.sceneMissions.IsSubmitted);
        Assert.False(guide.IsRunning);
    }
}
