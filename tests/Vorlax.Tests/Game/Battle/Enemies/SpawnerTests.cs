/*
 * Drives the enemy spawners through a real arena and judges them by which enemies are alive,
 * where, and when. The helpers at the end build a trigger, put it on a scene object and activate
 * it; Start also triggers it, while a group spawns on activation alone. The tests then run the
 * game, and kill or remove enemies to let the next step happen. The arena is shared within a test
 * and disposed after it.
 */
using Vorlax.Content.Enemies;
using static Vorlax.EnemyType;

namespace Vorlax.Tests.Enemies;

public sealed class SpawnerTests : IDisposable
{
    readonly Arena arena = new();

    /// <summary>
    /// Builds a new list at each call, so a list kept in a variable still holds enemies that have
    /// since been removed.
    /// </summary>
    List<Enemy> Alive => [.. arena.Battle.GetEnemies().Values];

    public void Dispose() => arena.Dispose();

    [Fact]
    public void An_automatic_trigger_spawns_in_periods_with_pauses_between()
    {
        // Spawns at 3, 6 and 9 fit into the period of 10. The next comes at 17, not 18: one second
        // of the interval has passed by 10, the pause lasts until 15, and the remaining two
        // seconds follow.
        Start(Auto([Point("A", -9)], E_MAN1, new() { spawnInterval = 3, spawnLastTime = 10, spawnColdDown = 5 }));
        float start = Clock.Time;
        var times = new List<int>();
        while (times.Count < 5)
        {
            arena.Game.RunUntil(() => Alive.Count > 0, 10);
            times.Add((int)MathF.Round(Clock.Time - start));
            // Clears the field so that the next RunUntil waits for a new spawn instead of seeing
            // this one again.
            arena.Battle.RemoveAllEnemiesInSceneWithCallback();
        }

        Assert.Equal([3, 6, 9, 17, 20], times);
    }

    [Fact]
    public void A_burst_spreads_over_the_points_out_of_sight_and_puts_no_elite_where_none_may_come()
    {
        // One point lies ahead of the player and two behind. The points are at least 6 m apart, so
        // the circles of 2 m used for counting below can't overlap.
        SpawnPointInfo[] points = [Point("Seen", 12), Point("A", -8), Point("B", -14)];
        // The interval of 99 keeps later spawns out of the 0.3 run, leaving the first four, two
        // for each hidden point. The kind asked for is E_BUTCHER, yet ordinary ones must come in
        // its place.
        Start(Auto(points, E_BUTCHER, new() { firstWaveNum = 4, spawnInterval = 99 }));
        arena.Game.Run(0.3f);

        Assert.All(Alive, enemy => Assert.True(enemy.EnemyType is E_MAN1 or E_WOMAN1));
        Assert.Equal([0, 2, 2],
            points.Select(point => Alive.Count(enemy => Vector3.Distance(enemy.GetPosition(), point.trans.Position) < 2)));
    }

    [Fact]
    public void A_spent_quota_ends_every_active_trigger()
    {
        var first = Start(Auto([Point("A", -9)], E_MAN1, new() { spawnInterval = 0.2f }));
        var second = Start(Auto([Point("B", -12)], E_MAN2, new() { spawnInterval = 0.2f, totalCreateNum = 3, closeOtherTriggers = false }));
        // Long enough for about fifteen intervals of 0.2, so a trigger still running would show up
        // as extra enemies or as E_MAN1 among the three.
        arena.Game.Run(3);

        Assert.Equal([E_MAN2, E_MAN2, E_MAN2], Alive.Select(enemy => enemy.EnemyType));
        Assert.False(first.isActived || second.isActived);
    }

    [Fact]
    public void A_wave_waits_at_its_breaks_and_for_room_and_reports_its_last_death()
    {
        int reports = 0;
        var wave = Wave(maxEnemies: 2, (E_MAN1, true), (E_MAN1, false), (E_MAN1, false), (E_MAN1, false));
        wave.SetOnAllEnemyDie(() => reports++);
        // The first entry is a break, so one enemy stands alone until it dies. Then two come and
        // fill the limit, the fourth takes the place of the next one killed, and the last is left
        // alone. The kill follows the check, so no report is due inside the loop.
        foreach (int expected in (int[])[1, 2, 2, 1])
        {
            arena.Game.Run(1);
            Assert.Equal((expected, 0), (Alive.Count, reports));
            arena.Hit(Alive[0], float.MaxValue);
        }

        // The last death came after the loop's final check, and its report is due within one more
        // step.
        arena.Game.Step();
        Assert.Equal(1, reports);
    }

    [Fact]
    public void A_wave_with_an_elite_ignores_the_limit_until_spawning_is_stopped()
    {
        // Three alive already exceeds the limit of 1. After the stop, a run of 1 would have room
        // for several more delays of 0.2, so a count still at 3 shows that spawning has ended.
        Wave(maxEnemies: 1, [(E_BUTCHER, false), .. Enumerable.Repeat((E_MAN1, false), 30)]);
        arena.Game.RunUntil(() => Alive.Count == 3, 2);
        arena.Battle.RemoveAllEnemySpawnCurrentlyTriggered();
        arena.Game.Run(1);
        Assert.Equal(3, Alive.Count);
    }

    [Fact]
    public void A_group_patrols_until_one_is_shot_and_a_removed_member_is_left_alone()
    {
        var walker = Member(EnemyBornAction.PATROL, -4);
        walker.patrolInfo.patrolInPath = true;
        walker.patrolInfo.patrolPath = [new() { trans = walker.trans, resetTime = 0.5f }, new() { trans = arena.Mark(arena.At(-4, 14)) }];
        var members = Group(Member(EnemyBornAction.WAIT, 0), walker, Member(EnemyBornAction.WAIT, 4));
        // Index 1 is the walker because the list comes in the order of the infos. He must reach
        // the far point 2 m on, and then return to his start.
        arena.Game.RunUntil(() => Vector3.Distance(members[1].GetPosition(), arena.At(-4, 14)) < 0.2f, 6);
        arena.Game.RunUntil(() => Vector3.Distance(members[1].GetPosition(), walker.trans.Position) < 0.2f, 6);

        // The removed member is still in the list, so its state can be read: the shot that rouses
        // the other two must leave it in WAIT_STATE.
        members[2].RemoveImmediatelyWithCallBack();
        arena.Hit(members[0], 1);
        Assert.Equal([Enemy.WAKEUP_STATE, Enemy.CATCHING_STATE, Enemy.WAIT_STATE], members.Select(member => member.GetState()));
    }

    [Fact]
    public void A_walker_on_a_beat_stands_at_each_point_for_that_points_rest()
    {
        var walker = Member(EnemyBornAction.PATROL, -4);
        walker.patrolInfo.patrolInPath = true;
        walker.patrolInfo.patrolPath =
            [new() { trans = walker.trans, resetTime = 1.5f }, new() { trans = arena.Mark(arena.At(-4, 15)), resetTime = 0.8f }];
        Enemy enemy = Group(walker)[0];

        // A stop is a spell at under half the walking pace.
        var stops = new List<float>();
        float stopped = 0;
        var last = enemy.GetPosition();
        for (int frame = 0; stops.Count < 3; frame++)
        {
            // Ends the otherwise open loop with the stops found so far if the walker never makes
            // three.
            Assert.True(frame < 1200, $"Stops so far: {string.Join(", ", stops)}");
            arena.Game.Step();
            float pace = Vector3.Distance(last, enemy.GetPosition()) / arena.Game.FrameTime;
            last = enemy.GetPosition();
            if (pace < enemy.Attr.patrolSpeed / 2)
            {
                stopped += arena.Game.FrameTime;
            }
            else if (stopped > 0)
            {
                // A stop is recorded when he walks on, so its length is known in full. The first
                // is the rest at his starting point, where he spawns.
                stops.Add(stopped);
                stopped = 0;
            }
        }

        float[] rests = [1.5f, 0.8f, 1.5f];
        // A frame at a slow pace while he brakes or sets off also counts as standing, hence more
        // room above the rest than below it.
        Assert.All(rests.Zip(stops), pair => Assert.InRange(pair.Second, pair.First - 0.05f, pair.First + 0.15f));
    }

    [Fact]
    public void A_deferred_group_comes_each_time_its_object_is_switched_on()
    {
        var group = Activate(new SceneEnemySpawnTrigger { spawnWhenActive = false, infos = [Member(EnemyBornAction.PATROL, 0)] });
        for (int groups = 0; groups < 3; groups++)
        {
            // Checks before switching, so the counts run 0, 1, 2: nothing comes from the first
            // activation, and one enemy from each switch after it.
            arena.Game.Step(5);
            Assert.Equal(groups, Alive.Count);
            group.Owner.SetActive(false);
            group.Owner.SetActive(true);
        }
    }

    [Fact]
    public void Sniper_targets_wander_thaw_after_a_freeze_and_flee_when_one_is_hit()
    {
        // Builds a target whose patrol point sits on its own starting mark and leads to an exit 6
        // m further on.
        SceneEnemySpawnInfo Target(float x)
        {
            var target = Member(EnemyBornAction.SNIPE_PATROL, x);
            var exit = arena.Mark(arena.At(x, 18));
            var escape =
                new SnipePatrolPointInfo { isEscape = true, nextPoint = exit, speed = 3, patrolAnimationName = EnemyAnimator.SnipeRun };
            target.snipePatrolInfos = [target.trans.Add(escape)];
            return target;
        }

        var targets = Group(Target(-4), Target(4));
        var start = targets[1].GetPosition();
        arena.Battle.FreezeAllEnemies();
        arena.Battle.UnFreezeAllEnemies();
        // Freezing and thawing in the same frame must leave the animator at normal speed, and the
        // other target must still wander off afterwards.
        Assert.Equal(1, targets[0].EnemyObject.Require<Animator>().Speed);
        arena.Game.RunUntil(() => Vector3.Distance(targets[1].GetPosition(), start) > 0.8f, 9);

        // One hit for 1 damage must send both away. They vanish by escaping, so the kill count
        // stays at 0.
        arena.Hit(targets[0], 1);
        arena.Game.RunUntil(() => Alive.Count == 0, 6);
        Assert.Equal(0, arena.Battle.PlayerKill);
    }

    static T Activate<T>(T spawner) where T : BaseEnemySpawn
    {
        new SceneObject("Spawner").Add(spawner).DoActive(-1);
        return spawner;
    }

    /// <summary>
    /// Activation has to come before DoTrigger, so the two are kept together here.
    /// </summary>
    static T Start<T>(T trigger) where T : BaseEnemySpawn, IEnemySpawnTrigger
    {
        Activate(trigger).DoTrigger();
        return trigger;
    }

    /// <summary>
    /// Takes the timings in a ready trigger, fills in its points and kinds, and returns that same
    /// object. E_DESPOT is listed with wi 0 beside the wanted kind, and the tests that look at
    /// kinds expect none of it.
    /// </summary>
    static AutoEnemySpawnTrigger Auto(SpawnPointInfo[] points, EnemyType kind, AutoEnemySpawnTrigger pace)
    {
        pace.allPoints = [.. points];
        pace.allEnemyInfos = [new(E_DESPOT) { wi = 0 }, new(kind)];
        return pace;
    }

    SpawnPointInfo Point(string name, float ahead)
    {
        var place = arena.Mark(arena.At(0, ahead));
        (place.Name, place.Layer) = (name, PhysicsLayer.SPAWNPOINT);
        return new SpawnPointInfo
        {
            pt_name = name,
            trans = place,
            collider = place.Add(new SphereCollider { IsTrigger = true, Enabled = false })
        };
    }

    /// <summary>
    /// Entries share one place 14 m ahead and a delay of 0.2, so tests differ just in kinds, breaks
    /// and the limit.
    /// </summary>
    WaveEnemySpawnTrigger Wave(int maxEnemies, params (EnemyType Kind, bool Break)[] entries) => Start(new WaveEnemySpawnTrigger
    {
        maxEnemyInScene = maxEnemies,
        infos = [.. entries.Select(entry =>
            new WaveEnemySpawnInfo { type = entry.Kind, isBreak = entry.Break, delay = 0.2f, trans = arena.Mark(arena.At(0, 14)) })],
    });

    SceneEnemySpawnInfo Member(EnemyBornAction action, float x) =>
        new() { type = E_MAN1, bornAction = action, trans = arena.Mark(arena.At(x, 12)) };

    /// <summary>
    /// Waits until exactly as many enemies live as there are members, so it needs an arena with no
    /// others in it. The result is a snapshot that tests index in the order given.
    /// </summary>
    List<Enemy> Group(params SceneEnemySpawnInfo[] members)
    {
        Activate(new SceneEnemySpawnTrigger { infos = [.. members] });
        arena.Game.RunUntil(() => Alive.Count == members.Length, 1);
        return Alive;
    }
}
