/*
 * Follows enemies from spawn to death and back into the pool, and checks the rules that hold
 * across kinds: no state lasts for ever, a death is reported once, and a reused model keeps
 * nothing of its last life. Most tests spawn through Arena, strike with arena.Hit and let the game
 * run until a condition holds. Others call the static helpers of Enemy directly or play a real
 * level with an AutoPlayer. The pool is shared state here, so the order of spawn, removal and next
 * spawn is what several tests depend on.
 */
using Vorlax.Content.Enemies;
using static Vorlax.EnemyType;

namespace Vorlax.Tests.Enemies;

public class EnemyLifeTests
{
    /// <summary>
    /// Taken from the breed list itself, so a breed added there is tested without a change here.
    /// </summary>
    public static TheoryData<EnemyType> Kinds => [.. Breeds.All.Select(breed => breed.Kind)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_rises_hurts_the_player_dies_and_fights_again_on_the_same_model(EnemyType kind)
    {
        using var arena = new Arena();
        SceneObject? model = null;
        // The first life bursts out of the ground animation and fills the pool, the second passes
        // 0 instead and must be given the same model back.
        for (int life = 0; life < 2; life++)
        {
            var enemy = arena.Spawn(kind, 12, Enemy.COMEOUT_STATE, life == 0 ? Enemy.BurstOutAniID : 0);
#pragma warning disable VX0001 // The first life's very object, destroyed or not: the second must be that one.
            // On the first pass this stores the model and compares it with itself. Only the second
            // pass tests anything.
            Assert.Same(model ??= enemy.EnemyObject, enemy.EnemyObject);
#pragma warning restore VX0001
            Assert.Equal(enemy.MaxHp, enemy.HP);
            // While alive, each checked bone carries its owner's name before a '|', and
            // EnemyPart.Read leads from the object back to enemy and bone. The root object reads
            // as Bone.None.
            Assert.Equal(enemy.Name + "|Head", enemy.GetBoneTransform(Bone.Head).Name);
            Assert.Equal((enemy, Bone.Head), EnemyPart.Read(enemy.GetBoneTransform(Bone.Head)));
            Assert.Equal((enemy, Bone.None), EnemyPart.Read(enemy.EnemyObject));

            arena.DamageTaken = 0;
            arena.Game.RunUntil(() => arena.DamageTaken > 0, 30);
            arena.Hit(enemy, enemy.MaxHp);
            arena.Game.RunUntil(() => arena.Battle.GetEnemyByID(enemy.Name) == null, 10);

            Assert.Same(Enemy.DEAD_STATE, enemy.GetState());
            Assert.False(model.ActiveSelf);
            // The owner's prefix must be off again, or the pooled bone would still point to the
            // dead enemy.
            Assert.DoesNotContain('|', enemy.GetBoneTransform(Bone.Head).Name);
            // Clears whatever else the enemy brought into the battle, so that the second life
            // starts alone like the first.
            arena.Battle.RemoveAllEnemiesInSceneWithCallback();
        }
    }

    [Theory]
    [InlineData(REDEYE_WEAPON)]
    [InlineData(E_SPITTER)]
    [InlineData(E_BUTCHER)]
    [InlineData(E_BOMBER)]
    [InlineData(E_DESPOT)]
    [InlineData(E_BOSS_FAT)]
    [InlineData(E_BOSS_BUTCHER)]
    public void No_mix_of_hits_and_pauses_leaves_an_enemy_hanging_in_a_state(EnemyType kind)
    {
        using var arena = new Arena();
        arena.Game.FrameTime = 1f / 30;
        var enemy = arena.Spawn(kind, 12);
        // Seeded by the kind, so each kind meets its own series of events and a failure can be
        // played again.
        var dice = new Dice((int)kind);
        var (state, since) = (enemy.GetState(), Clock.Time);
        for (int frame = 0; frame < 2400; frame++)
        {
            if (dice.Chance(0.02f))
            {
                // Health is refilled before each hit, so 15% damage never adds up to a death. At
                // 2% a frame about 48 hits fall in the 2400 frames.
                enemy.hp = enemy.MaxHp;
                arena.Hit(enemy, enemy.MaxHp * 0.15f, (Bone)dice.Int(0, BoneInfo.BoneCount));
            }

            // Play is left at 1% a frame and resumed at 10%, so a stretch of play averages 100
            // frames and a pause only 10. The enemy acts most of the time but is interrupted in
            // many states.
            if (dice.Chance(arena.Battle.PlayingState == PlayingState.GamePlaying ? 0.01f : 0.1f))
            {
                arena.Battle.PlayingState =
                    arena.Battle.PlayingState == PlayingState.GamePlaying ? PlayingState.GamePlot : PlayingState.GamePlaying;
            }

            // Moves the player away now and then once he is within reach, so that the enemy must
            // give up its attack and chase again.
            if (enemy.DistancesFromPlayer < enemy.AttackRange && dice.Chance(0.05f))
            {
                arena.Player.SetPlayerPosition(new Vector3(dice.Float(-44, -28), 0, dice.Float(-10, 10)));
            }

            arena.Game.Step();
            (state, since) = enemy.GetState() == state ? (state, since) : (enemy.GetState(), Clock.Time);
            // The time restarts whenever the state changes, so 8 s is the limit for one unbroken
            // state. CATCHING_STATE is exempt, as a long chase is legitimate.
            Assert.True(state == Enemy.CATCHING_STATE || Clock.Time - since < 8, $"Stuck in {state.key}");
        }

        // 2400 frames of 1/30 s make 80 s. Without this check a frozen clock would pass, since no
        // state could then seem to last long.
        Assert.True(Clock.Time > 80, "The battle itself stood still.");
    }

    /// <summary>
    /// The second number passed to StrengthAgainst is the power asked for. At 100% or more the
    /// factor is 1, from 80% up it is 3, below that 6, and 80 itself still counts as 3.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(99, 3)]
    [InlineData(80, 3)]
    [InlineData(79.9f, 6)]
    public void An_under_armed_player_meets_stronger_enemies(float power, float factor) =>
        Assert.Equal(factor, Enemy.StrengthAgainst(power, 100));

    [Fact]
    public void Spawn_codes_draw_kinds_with_their_variant_and_other_values_draw_nothing()
    {
        using var game = TestGame.Empty();
        List<EnemySpawnType> Draw(EnemyType code) => [.. Enumerable.Range(0, 300).Select(_ => Enemy.GetSpawnType(code)!)];

        Assert.Equal(9, Draw(NORMAL_RANDOM).Select(drawn => drawn.eType).Distinct().Count());
        // The inequality of the two flags means exactly one of them is set. The <= comparisons
        // here and below rest on the order in which EnemyType declares its values.
        Assert.All(Draw(ELITE_RANDOM), drawn => Assert.True(drawn.eType <= E_FAT2 && drawn.isArmored != drawn.isArmed && !drawn.isRedEye));
        Assert.All(Draw(REDEYE_RANDOM), drawn => Assert.True(drawn.isRedEye && drawn.eType <= E_WOMAN4));
        Assert.Null(Enemy.GetSpawnType(ZOMBIE_NUM));
        // Names must match in case, and a number in text gives E_NONE, although a plain enum parse
        // would accept "12".
        Assert.Equal([E_DESPOT, E_NONE, E_NONE], ((string[])["E_DESPOT", "e_despot", "12"]).Select(Enemy.GetEnemyTypeByName));
    }

    [Fact]
    public void A_pooled_model_sheds_the_armour_and_the_hiding_of_its_last_life()
    {
        using var arena = new Arena();
        var armored = arena.Spawn(E_TSHIRT_ARMOR, 9);
        Assert.Equal(EnemyDataManager.GetEnemyHp(EnemyDataType.ARMORED), armored.MaxHp);
        Assert.Contains(armored.Attr.armors, suit => suit.armors[0].ActiveSelf);
        armored.SetVisible(false);
        // Hiding twice is deliberate: the second call must not make the model forget which meshes
        // to show again.
        armored.SetVisible(false);
        armored.RemoveImmediatelyWithCallBack();

        // The second round shows that a plain life leaves the model as clean as it found it, with
        // one combined mesh and not one more per life.
        for (int life = 0; life < 2; life++)
        {
            var plain = arena.Spawn(E_TSHIRT, 9);
            Assert.Same(armored.EnemyObject, plain.EnemyObject);
            Assert.DoesNotContain(plain.Attr.armors, suit => suit.armors[0].ActiveSelf);
            Assert.True(plain.Attr.meshs[(int)Bone.MiddleSpine]!.Enabled);
            Assert.Single(plain.EnemyObject.Children, child => child.Name == "combineMesh");
            plain.RemoveImmediatelyWithCallBack();
        }
    }

    [Theory]
    [InlineData(E_MAN1, Bone.Head, "limbsHead")]
    [InlineData(E_MAN1, Bone.LeftKnee, "limbsLeg")]
    [InlineData(E_MAN1, Bone.RightElbow, "limbsArm")]
    [InlineData(E_MAN1, Bone.Pelvis, null)]
    [InlineData(E_FAT_ARMOR, Bone.Head, null)]
    public void The_killing_hit_severs_the_limb_it_struck_and_the_ragdoll_falls_and_burns_away(EnemyType kind, Bone bone, string? pool)
    {
        using var arena = new Arena();
        var enemy = arena.Spawn(kind, 6);
        arena.Hit(enemy, enemy.MaxHp, bone);
        var ragdoll = Scene.FindComponent<RagdollAttr>()!;
        arena.Game.Run(2);

        Assert.Equal(bone == Bone.Head ? 1 : 0, arena.Battle.PlayerHeadShot);
        // A severed part is hidden on the ragdoll, and where no limb pool is named the mesh must
        // stay. The armoured fat zombie keeps its head, yet the hit still counts as a head shot.
        Assert.Equal(pool == null, ragdoll.meshs[(int)bone]!.Enabled);
        // After two seconds the spine must lie within 0.6 of the ground, so a ragdoll that stays
        // upright or sinks through the floor fails.
        Assert.InRange(ragdoll.bones[(int)Bone.MiddleSpine].Position.Y, 0, 0.6f);
        if (pool != null)
        {
            var limb = Assert.Single(Scene.Find(pool)!.Children, child => child.ActiveSelf);
            Assert.InRange(Vector3.Distance(limb.Position, enemy.GetPosition()), 0, 6);
            Assert.InRange(limb.Position.Y, -0.1f, 1);
        }

        // Burnt away, it is out of the scene, kept for the next death of its kind.
        arena.Game.RunUntil(() => !ragdoll.Owner.ActiveInHierarchy, 3);
        Assert.Empty(Scene.FindComponents<RagdollAttr>());
    }

    [Theory]
    [InlineData(E_BUTCHER)]
    [InlineData(E_DESPOT)]
    [InlineData(E_BOSS_FAT)]
    [InlineData(E_BOSS_BUTCHER)]
    public void A_corpse_takes_no_hits_and_is_reported_to_its_spawner_once(EnemyType kind)
    {
        using var arena = new Arena();
        var enemy = arena.Spawn(kind, 9);
        int reports = 0;
        enemy.SetDieCallBack(_ => reports++);
        arena.Hit(enemy, enemy.MaxHp);
        // A full-health hit also passes the threshold that makes a boss roar. Death has to take
        // precedence.
        Assert.NotSame(Enemy.SHOUT_STATE, enemy.GetState());
        arena.Game.Run(1);

        arena.Hit(enemy, 10);
        Assert.Equal(0, enemy.HP);
        Assert.False(enemy.Attr.hpGameObject.ActiveSelf);
        // This removal runs callbacks too, so a corpse still in the list must not report its death
        // a second time.
        arena.Battle.RemoveAllEnemiesInSceneWithCallback();
        Assert.Equal(1, reports);
    }

    [Fact]
    public void A_waiting_bomber_that_no_hit_wakes_still_dies()
    {
        using var arena = new Arena();
        var bomber = arena.Spawn(E_BOMBER, 9, Enemy.WAIT_STATE);
        arena.Hit(bomber, bomber.MaxHp);
        arena.RunUntilIn(bomber, Enemy.DEAD_STATE, 0.1f);
    }

    [Fact]
    public void A_flinch_is_not_restarted_and_the_spitter_walks_on_after_it()
    {
        using var arena = new Arena();
        var spitter = arena.Spawn(E_SPITTER, 16);
        int frames = 0;
        // Hits it again every frame. If each hit restarted the flinch, the state would never end
        // and the count would reach the guard of 100, outside the range below.
        for (arena.Hit(spitter, 1); spitter.GetState() == Enemy.GOTHIT_STATE && frames < 100; frames++)
        {
            arena.Hit(spitter, 1);
            arena.Game.Step();
        }

        Assert.InRange(frames, 10, 45);
        arena.Game.RunUntil(() => spitter.DistancesFromPlayer < 14, 3);
    }

    [Fact]
    public void A_spitter_that_is_a_snipers_last_target_counts_before_the_targets_left_are_checked()
    {
        using var game = TestGame.InLevel(6);
        new AutoPlayer(game).PlayUntil(() => Clock.Scale == 1 && game.Battle.GetEnemies().Count > 0);
        var mission = game.Mission!;
        var place = game.Battle.GetEnemies().Values.First().GetTransform();
        game.Battle.RemoveAllEnemiesInSceneWithCallback();
        Enemy? spitter = null;
        // The enemy is handed over through a callback, possibly some frames later, hence the wait
        // before it is used.
        game.Battle.GetEnemyManager()!.CreateEnemyPrefab(place, E_SPITTER, Enemy.SNIPE_PATROL, 0, made => spitter = made);
        game.RunUntil(() => spitter != null, 1);
        spitter!.SetIsKeyEnemy(true);
        // One kill short of the goal, with the spitter as the only enemy left: if the remaining
        // targets were checked before this kill counted, the mission would be lost.
        mission.curAmount = mission.targetAmount - 1;

        spitter.OnHit(new DamageProperty(spitter.MaxHp), Vorlax.WeaponType.Sniper, Bone.Pelvis);
        // No frame runs after the hit, so the kill must be counted within OnHit itself.
        Assert.Equal(mission.targetAmount, mission.curAmount);
        Assert.NotEqual(PlayingState.GameLose, game.Battle.PlayingState);
    }

    [Fact]
    public void A_sensor_draws_every_enemy_until_it_is_switched_off()
    {
        using var arena = new Arena();
        var sleeper = arena.Spawn(E_MAN1, 8, Enemy.WAIT_STATE);
        var sensor = arena.Mark(arena.At(0, 14)).Add<EnemyFocusSensor>();
        arena.Game.RunUntil(() => sleeper.DistancesFromPlayer < 2, 8);
        Assert.Same(sensor, sleeper.GetTarget());

        sensor.Owner.SetActive(false);
        // Read without another step: the target falls back to the player as soon as the sensor's
        // object is inactive.
        Assert.Same(arena.Player, sleeper.GetTarget());
    }
}
