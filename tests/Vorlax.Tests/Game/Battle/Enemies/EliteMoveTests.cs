/*
 * Plays the special moves of elites, bombers and bosses in a simulated arena and checks who they
 * hurt and what stops them. Each run builds a fresh Arena, spawns its enemies at set distances,
 * and drives them to the moment of interest with KeepAwayUntil, RunUntilIn or a direct Hit. Harm
 * to the player is read from arena.DamageTaken, a running total, so a test that must ignore
 * earlier blows sets it to zero first. Where two cases differ only in a pressed key, both go
 * through the same steps from the start.
 */
using static Vorlax.EnemyType;

namespace Vorlax.Tests.Enemies;

public class EliteMoveTests
{
    /// <summary>What a player needs to notice a wind-up and put a finger on a key.</summary>
    private const float ReactionSeconds = 0.35f;

    /// <summary>
    /// The last value counts from the moment the move is seen and includes the reaction time. For
    /// the E_BUTCHER row the player stands for 0.35 s and then has 3.2 - 0.35 = 2.85 s with the key
    /// held.
    /// </summary>
    [Theory]
    [InlineData(E_MAN1, 1.1f, StateKey.ATTACK_STATE, Key.S, 1)]
    [InlineData(E_SPITTER, 8, StateKey.ATTACK_STATE, Key.D, 2)]
    [InlineData(E_BOMBER, 2.3f, StateKey.ATTACK_STATE, Key.S, 2)]
    [InlineData(E_BUTCHER, 9, StateKey.RUSH_START, Key.D, 3.2f)]
    [InlineData(E_DESPOT, 10, StateKey.RUSH_START, Key.D, 3.2f)]
    [InlineData(E_DESPOT, 10, StateKey.SKILL_STATE, Key.D, 3)]
    [InlineData(E_BOSS_FAT, 10, StateKey.THROW_STATE, Key.S, 3.5f)]
    [InlineData(E_BOSS_BUTCHER, 6.5f, StateKey.BOSS_ATTACK, Key.D, 2)]
    [InlineData(E_BOSS_BUTCHER, 10, StateKey.BOSS_ATTACK, Key.S, 2.2f)]
    public void A_move_hurts_a_player_who_stands_still_and_misses_one_who_runs(EnemyType kind, float distance, StateKey move, Key escape,
        float seconds)
    {
        // Builds a new arena per call, so the standing and the running player meet the same
        // opening and only the key can explain a different result.
        float DamageWhen(bool runs)
        {
            using var arena = new Arena();
            var enemy = arena.Spawn(kind, distance);
            // Both conditions must hold in the same frame, so that the reaction time does not
            // start in the middle of a full body action of the player.
            arena.KeepAwayUntil(enemy, distance, () => enemy.GetState().key == move && arena.Player.IsFullBodyActionOver);
            // Damage must come from the enemy under test alone. ToList takes a copy first, because
            // the removals may change the collection that is being walked.
            foreach (var other in arena.Battle.GetEnemies().Values.Where(other => other != enemy).ToList())
            {
                other.RemoveImmediatelyWithCallBack();
            }

            // Blows that landed during the wait above do not belong to the move, so the count
            // starts here.
            arena.DamageTaken = 0;
            arena.Game.Run(ReactionSeconds);
            // No move may land before a player could have reacted, whether he goes on to run or
            // not.
            Assert.Equal(0, arena.DamageTaken);
            arena.Game.World.Input.SetKey(escape, runs);
            arena.Game.Run(seconds - ReactionSeconds);
            return arena.DamageTaken;
        }

        // The hit on the standing player gives the next check its meaning: a move that never
        // landed would also leave a runner unhurt.
        Assert.NotEqual(0, DamageWhen(runs: false));
        Assert.Equal(0, DamageWhen(runs: true));
    }

    [Fact]
    public void A_rush_stops_at_the_player_and_kills_the_zombies_in_its_way()
    {
        using var arena = new Arena();
        var butcher = arena.Spawn(E_BUTCHER, 10);
        arena.KeepAwayUntil(butcher, 10, () => butcher.GetState() == Enemy.RUSH_START);
        // Spawned only once the rush has begun, at half the butcher's distance, so that it stands
        // in the path.
        var bystander = arena.Spawn(E_MAN1, 5, Enemy.WAIT_STATE);
        arena.RunUntilIn(butcher, Enemy.RUSH_END);

        Assert.InRange(butcher.DistancesFromPlayer, 0.5f, 2.2f);
        Assert.Same(Enemy.DEAD_STATE, bystander.GetState());
        // A zombie trampled by the butcher is not credited to the player.
        Assert.Equal(0, arena.Battle.PlayerKill);
    }

    [Theory]
    [InlineData(E_BUTCHER)]
    [InlineData(E_DESPOT)]
    public void A_brute_shrugs_off_small_hits_but_reels_from_their_sum(EnemyType kind)
    {
        using var arena = new Arena();
        var brute = arena.Spawn(kind, 14);
        // The brute reels at change2Hurt * MaxHp of summed damage, and one share is 60% of that.
        // With a threshold of 100 the first hit brings 60 and is ignored, the second brings 120
        // and staggers it.
        float share = ((ButcherAttr)brute.Attr).change2Hurt * brute.MaxHp * 0.6f;
        arena.Hit(brute, share);
        Assert.Same(Enemy.CATCHING_STATE, brute.GetState());
        arena.Hit(brute, share);
        Assert.Same(Enemy.GOTHIT_STATE, brute.GetState());

        arena.RunUntilIn(brute, Enemy.DIZZINESS_STATE, 2);
        arena.RunUntilIn(brute, Enemy.CATCHING_STATE, 4);
    }

    [Fact]
    public void The_slam_spares_a_player_behind_the_boss_and_its_warning_dies_with_the_boss()
    {
        using var arena = new Arena();
        var boss = arena.Spawn(E_BOSS_BUTCHER, 6.5f);
        arena.KeepAwayUntil(boss, 6.5f, () => Scene.Find("Warning(Clone)") != null);
        // The point is taken in the boss's own space, so it lies five units behind its back
        // whichever way it faces when the warning appears.
        arena.Player.SetPlayerPosition(boss.GetTransform().ToWorld(Vector3.Back * 5));
        arena.RunUntilIn(boss, Enemy.CATCHING_STATE);
        // The total was not reset in this test, so it also shows that nothing hit the player
        // during the wait.
        Assert.Equal(0, arena.DamageTaken);

        arena.KeepAwayUntil(boss, 6.5f, () => Scene.Find("Warning(Clone)") != null);
        // Killed while the second warning is showing. One step is then enough for the mark to be
        // gone.
        arena.Hit(boss, boss.MaxHp);
        arena.Game.Step();
        Assert.Null(Scene.Find("Warning(Clone)"));
    }

    [Fact]
    public void The_fat_bomber_survives_a_burst_that_kills_zombies_and_spares_elites()
    {
        using var arena = new Arena();
        var bomber = arena.Spawn(E_BOMBER, 2);
        var near = arena.Spawn(E_MAN1, 7, Enemy.WAIT_STATE);
        var far = arena.Spawn(E_MAN2, 10, Enemy.WAIT_STATE);
        // The elite is placed closer in than the zombie that dies, so it is spared for its kind
        // and not for its distance.
        var elite = arena.Spawn(E_BUTCHER, arena.At(3, 4), Enemy.WAIT_STATE);
        arena.Game.RunUntil(() => arena.DamageTaken > 0, 3);
        arena.Game.Step();

        Assert.Same(Enemy.DEAD_STATE, near.GetState());
        Assert.All((Enemy[])[bomber, far, elite], enemy => Assert.Equal(enemy.MaxHp, enemy.HP));
        Assert.False(((BoomerAttr)bomber.Attr).upperBodyMesh.ActiveSelf);
    }

    [Fact]
    public void The_tumour_bomber_arms_at_one_health_and_no_late_pellet_revives_it()
    {
        using var arena = new Arena();
        var bomber = (Boomer2)arena.Spawn(E_BOMBER2, 14);
        // Even an infinite hit leaves exactly 1 health, which keeps the bomber alive to arm its
        // bomb.
        arena.Hit(bomber, float.PositiveInfinity);
        Assert.Equal(1, bomber.HP);
        Assert.True(bomber.EnemyObject.Find(Boomer2.MESH_NAME)!.ActiveSelf);

        arena.Game.RunUntil(() => bomber.HP == 0, 3);
        // This hit arrives after health has reached 0 and must not bring the bomber back to the
        // one-health state it had on arming.
        arena.Hit(bomber, 5);
        arena.RunUntilIn(bomber, Enemy.DEAD_STATE, 0.1f);
        Assert.Equal(0, arena.DamageTaken);
    }

    [Fact]
    public void A_tumour_bomber_spawned_within_range_shows_its_bomb_and_goes_off()
    {
        using var arena = new Arena();
        var bomber = arena.Spawn(E_BOMBER2, 2);
        Assert.True(bomber.EnemyObject.Find(Boomer2.MESH_NAME)!.ActiveSelf);
        // No link area is left in its mask, so an armed bomber cannot path over jumps or climbs.
        Assert.Equal(0, bomber.Nav.AreaMask & NavMeshArea.EnemyLinkMask);
        arena.RunUntilIn(bomber, Enemy.DEAD_STATE, 3);
        Assert.NotEqual(0, arena.DamageTaken);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_armed_tumour_bomber_can_be_outrun(bool runs)
    {
        using var arena = new Arena();
        var bomber = (Boomer2)arena.Spawn(E_BOMBER2, 6);
        // The flag turns true when the countdown begins, not at the blast, which is why there is
        // still time to run after it.
        arena.Game.RunUntil(() => bomber.isExploded, 3);
        arena.Game.Run(ReactionSeconds);
        arena.Game.World.Input.SetKey(Key.S, runs);
        arena.RunUntilIn(bomber, Enemy.DEAD_STATE, 3);
        // One check serves both rows: the runner must take no damage, the one who stands must take
        // some.
        Assert.Equal(runs, arena.DamageTaken == 0);
    }

    [Fact]
    public void A_badly_hurt_fat_boss_roars_then_reels_and_calls_zombies()
    {
        using var arena = new Arena();
        var boss = arena.Spawn(E_BOSS_FAT, 14);
        arena.Hit(boss, boss.MaxHp * 0.31f);
        Assert.Same(Enemy.SHOUT_STATE, boss.GetState());
        arena.RunUntilIn(boss, Enemy.DIZZINESS_STATE, 3);
        // The roar alone costs the player between 19% and 30% of his full health, even from a
        // distance of 14.
        Assert.InRange(arena.DamageTaken / arena.Player.GetMaxHp(), 0.19f, 0.3f);

        // The 1 is the boss itself, so with a callNumOnce of 4 the wait would end at 5 enemies.
        arena.Game.RunUntil(() => arena.Battle.GetEnemies().Count == 1 + ((BossBoomerAttr)boss.Attr).callNumOnce, 15);
    }

    [Fact]
    public void Drums_that_are_shot_down_hurt_nobody_and_one_dropped_on_the_spot_goes_off_at_once()
    {
        using var arena = new Arena();
        var boss = arena.Spawn(E_BOSS_FAT, 14);
        arena.KeepAwayUntil(boss, 14, () => arena.Battle.allBossOilDrums.Count == 3);
        // With the boss gone no further drum is thrown, and damage after the reset can only come
        // from the three that exist.
        arena.Battle.RemoveAllEnemiesInSceneWithCallback();
        arena.DamageTaken = 0;
        arena.Battle.allBossOilDrums.ToList().ForEach(drum => drum.OnHit(drum.hp));
        arena.Game.Run(3);
        Assert.Equal(0, arena.DamageTaken);
        Assert.Null(Scene.Find("Warning(Clone)"));

        var dropped =
            Assets.Require<Template>(BossOilDrum.TemplatePath).Instantiate(arena.PlayerPosition + Vector3.Up * 3, Quaternion.Identity);
        dropped.Require<BossOilDrum>().Init(arena.PlayerPosition, 5, 2, 1, new SceneObject("Warning"), Camera.Main!);
        arena.Game.Step();
        // The 5 is the damage handed to Init above, dealt in full within a single step.
        Assert.Equal(5, arena.DamageTaken);
    }
}
