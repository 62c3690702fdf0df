/*
 * Runs the earlier guns, enemies, spawners, path finders, cameras and quests inside a battle arena
 * filled by LegacyFixtures.Register. The usual course is to place things relative to the player
 * with arena.At, act, run the game for a set time and compare health, states or positions. Equip
 * readies a gun, InSights puts a motionless zombie in the line of fire, and Point makes a spawn
 * point. xUnit creates a new instance of the class for every case, so no arena is shared, and
 * Dispose closes it.
 */
using Vorlax.Legacy;

namespace Vorlax.Tests.Legacy;

public sealed class LegacyBattleTests : IDisposable
{
    /// <summary>
    /// Keeps a target where it was placed, so that the distances in a test stay true. The one
    /// instance is shared by all enemies that are given it.
    /// </summary>
    private static readonly EnemyState Still = new StopState();

    private readonly Arena arena = new(content: LegacyFixtures.Register);

    public void Dispose() => arena.Dispose();

    [Fact]
    public void The_machine_gun_hurts_what_it_meets_and_a_miss_costs_no_bullet()
    {
        var gun = Equip("Gatling");
        // Tilts the view by 30 degrees so that the first shot meets nothing; the count must then
        // still be 5.
        arena.Battle.GetCamera().CameraTransform.Rotate(new Vector3(-30, 0, 0));
        gun.Fire(0);
        Assert.Equal(5, gun.BulletCount);
        arena.Game.Run(1);

        // Setting it up for another battle must not add its record to its damage again.
        gun.Init();
        gun.GunOn();
        var zombie = InSights(9);
        gun.Fire(0);
        // One hit costs one bullet, 5 to 4, and takes 12.5. Damage added twice by the second Init
        // would show up here as a larger loss.
        Assert.Equal((12.5f, 4), (zombie.MaxHp - zombie.HP, gun.BulletCount));
        Assert.Equal(5, Scene.FindComponents<FireLineScript>().Count);
        arena.Game.Run(0.6f);
        gun.DoLogic(0);
        Assert.Empty(Scene.FindComponents<FireLineScript>());
    }

    [Fact]
    public void A_rocket_deals_full_damage_near_its_blast_half_further_out_and_none_beyond()
    {
        var launcher = Equip("RPG-7", Projectile(new SphereCollider { Radius = 0.2f }));
        // The rocket bursts at the first zombie, so what counts is the distance from there: 0
        // gives full damage, 3 gives half, 8 gives none.
        Enemy[] zombies = [InSights(9), InSights(12), InSights(17)];
        launcher.Fire(0);
        arena.Game.Run(1);

        Assert.Equal([12.5f, 6.25f, 0], zombies.Select(zombie => zombie.MaxHp - zombie.HP));
        Assert.Null(Scene.FindComponent<ProjectileScript>());
    }

    [Fact]
    public void The_laser_burns_through_a_row_of_enemies_until_it_is_let_go()
    {
        // Colliders are centred, so moving the box forward by half its length makes the beam begin
        // at the gun and reach BeamLength ahead.
        var beam =
            new BoxCollider { Center = Vector3.Forward * LaserGun.BeamLength / 2, Size = new Vector3(0.1f, 0.1f, LaserGun.BeamLength) };
        var laser = Equip("Laser", Projectile(beam));
        Enemy[] zombies = [InSights(9), InSights(13)];
        laser.Fire(0);
        laser.FireUpdate(0);
        arena.Game.Run(0.1f);
        // Both have lost one dose of 12.5: the first zombie does not shield the second, and a
        // tenth of a second is too short for another dose.
        Assert.All(zombies, zombie => Assert.Equal(12.5f, zombie.MaxHp - zombie.HP));

        laser.StopFire();
        Assert.Null(Scene.FindComponent<ProjectileScript>());
    }

    [Fact]
    public void The_saw_never_runs_dry_and_hides_only_its_blades()
    {
        var saw = Equip("Chainsaw");
        var blade = saw.GunObject.Find("Saw02")!.Require<Renderer>();
        // With the count at zero, HaveBullets must not depend on it.
        saw.BulletCount = 0;
        Assert.True(saw.HaveBullets() && blade.Enabled);
        saw.GunOff();
        // Putting the saw away disables the blade's renderer but leaves the gun object active,
        // unlike hiding the whole gun.
        Assert.True(saw.GunObject.ActiveSelf && !blade.Enabled);
    }

    [Fact]
    public void A_homing_shot_finds_its_target_and_saliva_falls_to_the_ground()
    {
        var zombie = arena.Spawn(new Zombie(), arena.At(8, 12), Still);
        ProjectileScript Launch(Vorlax.WeaponType kind)
        {
            var shot = Projectile(new SphereCollider { Radius = 0.2f }).Instantiate(arena.At(0, 2) + Vector3.Up * 2, Quaternion.Identity);
            // Both shots start two above the ground and go straight up. The homing one can reach
            // the zombie only by steering, while the saliva has to come down where it started.
            shot.Require<ProjectileScript>().Launch(kind, Vector3.Up, 10, 0, 3);
            return shot.Require<ProjectileScript>();
        }

        var homing = Launch(Vorlax.WeaponType.Sniper);
        (homing.flySpeed, homing.explodeRadius, homing.targetTransform) = (12, 4, zombie.GetAimBone());
        var saliva = Launch(Vorlax.WeaponType.NurseSaliva);
        arena.Game.Run(2);

        Assert.True(zombie.HP < zombie.MaxHp);
        Assert.InRange(Vector3.Distance(arena.At(0, 2), saliva.SplashPoint!.Value), 0, 0.1f);
    }

    /// <summary>
    /// Five kinds must first walk up to the player from 5 away, whereas the Tank and the Hunter
    /// start within 1.1 and only have to strike.
    /// </summary>
    [Theory]
    [InlineData(typeof(Zombie), 5)]
    [InlineData(typeof(Zombie_2), 5)]
    [InlineData(typeof(Nurse), 5)]
    [InlineData(typeof(Swat), 5)]
    [InlineData(typeof(Zombie_Boomer), 5)]
    [InlineData(typeof(Tank), 1.1f)]
    [InlineData(typeof(Hunter), 1.1f)]
    public void The_earlier_kinds_reach_the_player_and_strike(Type kind, float distance)
    {
        arena.Spawn((Enemy)Activator.CreateInstance(kind)!, arena.At(0, distance));
        // No attack is triggered by hand: the enemy's own states must lead to damage within the
        // limit.
        arena.Game.RunUntil(() => arena.DamageTaken > 0, 6);
    }

    [Fact]
    public void The_bomber_takes_its_neighbours_and_itself_with_it()
    {
        var bomber = arena.Spawn(new Zombie_Boomer { upMesh = new SceneObject("Upper") }, arena.At(0, 1.3f));
        // The neighbours stand 4.7 and 5.7 from where the bomber starts, on either side of the
        // edge of its blast, so one dies and the other keeps its full health.
        Enemy[] others = [arena.Spawn(new Zombie(), arena.At(0, 6), Still), arena.Spawn(new Zombie(), arena.At(0, 7), Still)];
        arena.RunUntilIn(bomber, Enemy.DEAD_STATE, 2);

        Assert.Equal([0, others[1].MaxHp], others.Select(other => other.HP));
        Assert.False(bomber.upMesh!.ActiveSelf);
    }

    [Fact]
    public void The_thrower_attacks_from_afar_and_its_first_death_only_blows_up_its_can()
    {
        var can = arena.Mark(arena.At(9, 12)).Add<WoodBoxScript>();
        var thrower = arena.Spawn(new Zombie_Throw { throwRadius = 8, woodBox = can }, arena.At(0, 10));
        // A scratch is enough to make the thrower give chase, from 10 away.
        arena.Hit(thrower, 1);
        Assert.Same(Enemy.CATCHING_STATE, thrower.GetState());
        arena.RunUntilIn(thrower, Enemy.ATTACK_STATE, 3);
        // The attack has to begin as soon as the distance falls within throwRadius, and not after
        // walking right up to the player.
        Assert.InRange(thrower.DistancesFromPlayer, 7.5f, 8);

        // As a head shot, half the remaining health is enough for the first death. That uses up
        // isSpecial and blows up the can, and the thrower stays registered in the battle.
        thrower.OnHeadShoot(new DamageProperty(thrower.HP / 2), Vorlax.WeaponType.Sniper, thrower.GetPosition());
        arena.Game.Step();
        Assert.Equal((1, false), (DynamicData.Instance.HeadShotNum, thrower.isSpecial));
        Assert.True(can.hp < 0);
        Assert.Same(thrower, arena.Battle.GetEnemyByID(thrower.Name));
    }

    [Fact]
    public void A_dead_tank_rolls_for_loot()
    {
        var tank = arena.Spawn(new Tank(), arena.At(0, 9));
        var loot = tank.EnemyObject.Add<LootManagerScript>();
        (loot.itemTables[3], loot.rateTables[3]) = (Vorlax.ItemType.Gold, 1);
        arena.Hit(tank, tank.MaxHp);
        Assert.Equal((Vorlax.ItemType.Gold, PhysicsLayer.DEADBODY), (loot.Chosen, tank.EnemyObject.Layer));
    }

    [Fact]
    public void Every_enemy_that_shares_a_path_end_plays_its_whole_list()
    {
        // One state object serves both walkers. If it kept its place in the list, the second
        // walker would find the list used up by the first.
        var pathEnd = new PathEndState(["Climb", "Drop"], [1, 2]);
        for (int i = 0; i < 2; i++)
        {
            var walker = arena.Spawn(new Impatient(), arena.At(i, 12), pathEnd);
            // Impatient reports its animation as finished at once, so the state has already gone
            // from the first entry to the last.
            Assert.Equal("Drop", pathEnd.AniName);
            arena.RunUntilIn(walker, Enemy.CATCHING_STATE, 0.1f);
        }
    }

    [Fact]
    public void An_enemy_looks_around_for_two_seconds_and_a_path_walker_can_still_die()
    {
        // The hunter's start time is set by hand because it is put straight into the state. The
        // looks at 1.9 and within 0.2 after that enclose the two seconds.
        var looker = arena.Spawn(new Hunter { lookAroundStartTime = Clock.Time }, arena.At(0, 9), Hunter.LOOKAROUND_STATE);
        Enemy[] doomed = [.. ((EnemyState[])[new PathState(), new GraveBornState(), new AngeryState(), new WalkHitState()])
            .Select(state => arena.Spawn(new Zombie(), arena.At(4, 12), state))];
        // Setting hp directly bypasses the handling of a hit, so each of the four states has to
        // notice by itself that its enemy is dead.
        Array.ForEach(doomed, enemy => enemy.hp = 0);
        arena.Game.Run(1.9f);
        Assert.Same(Hunter.LOOKAROUND_STATE, looker.GetState());
        Assert.All(doomed, enemy => Assert.Same(Enemy.DEAD_STATE, enemy.GetState()));
        arena.RunUntilIn(looker, Enemy.CATCHING_STATE, 0.2f);
    }

    [Fact]
    public void The_tuning_panels_step_the_camera_at_a_click()
    {
        var camera = (TPSSimpleCameraScript)arena.Battle.GetCamera();
        var panel = new SceneObject("Tuning").Add(new Panel { Draw = camera.TestBtn });
        arena.Battle.PlayingState = PlayingState.GamePause;
        arena.Game.Step(2);
        // Presses the nth overlay item with this caption, counting from 0. The item must have been
        // drawn in an earlier frame, and the step afterwards lets the panel react.
        void Click(string caption, int nth = 0)
        {
            var item = Overlay.Items.ToArray().Where(item => item.Text == caption).ElementAt(nth);
            // The placement matrix takes the middle of the item to the screen. Overlay y runs down
            // and pointer y runs up, so on a screen 720 high an item at 100 is clicked at 620.
            var middle = Vector2.Transform(item.Size / 2, item.Placement);
            arena.Game.Click(new Vector2(middle.X, Screen.Height - middle.Y));
            arena.Game.Step();
        }

        var (swing, stability) = (camera.swingSpeedHorizontal, camera.gunShootStabilityHMin);
        Click("H ++");
        panel.Draw = camera.TestGunShoot;
        // The new panel's buttons exist only after it has been drawn once.
        arena.Game.Step();
        Click("--");
        // Many buttons share this caption; index 4 is the fifth, the one that raises
        // gunShootStabilityHMin by 0.1.
        Click("++", nth: 4);
        Assert.Equal((swing + 0.05f, stability + 0.1f), (camera.swingSpeedHorizontal, camera.gunShootStabilityHMin));
    }

    [Fact]
    public void The_probes_report_paths_and_find_points_on_the_ground()
    {
        var begin = arena.Mark(new Vector3(-16, 0, 4));
        var end = arena.Mark(new Vector3(-4, 0, 15));
        var bench = new SceneObject("Bench").Add(new Test { start = begin, end = end, target = arena.Mark(arena.At(3, 5)) });
        bench.FindPath();
        // A straight path has two corners, so at least three prove that the path goes round
        // something.
        Assert.InRange(bench.corners.Length, 3, 6);
        bench.WrapPlayer2Target();
        Assert.InRange(Vector3.Distance(bench.target.Position, arena.PlayerPosition), 0, 0.2f);
        Assert.True(RandomPointOnNavMesh.RandomPoint(arena.PlayerPosition, 2, out _));
        // Fifty above the player there is no ground within a radius of 2, and the search has to
        // say so rather than return a distant point.
        Assert.False(RandomPointOnNavMesh.RandomPoint(Vector3.Up * 50, 2, out _));
    }

    /// <summary>
    /// The two scripts differ in what they push and how hard: one gives the body named E_9 a speed
    /// of 2, the other gives a scene object 20.
    /// </summary>
    [Theory]
    [InlineData(typeof(ControllerHitScript), "E_9", PhysicsLayer.Default, 2)]
    [InlineData(typeof(FatZombieControllerHitScript), "Crate", PhysicsLayer.SCENE_OBJECT, 20)]
    public void A_mover_shoves_the_loose_body_that_it_walks_into(Type script, string name, int layer, float speed)
    {
        var loose = new SceneObject(name) { Position = arena.At(3, 6) + Vector3.Up, Layer = layer };
        // The box is 2 high with its centre at 1, so it stands on the ground. Its near face is 1.5
        // from the walker, which the move of 2 therefore reaches.
        loose.Add(new BoxCollider { Size = new Vector3(1, 2, 1) });
        var body = loose.Add<RigidBody>();
        var mover = new SceneObject("Walker") { Position = loose.Position.Flat + Vector3.Back * 2 }.Add<CharacterMover>();
        mover.Owner.Add((Component)Activator.CreateInstance(script)!);
        arena.Game.Step(2);
        mover.Move(Vector3.Forward * 2);
        Assert.Equal(speed, body.Velocity.Z, 1);
    }

    [Fact]
    public void A_corpse_bleeds_through_the_effect_registry_and_a_ragdoll_can_be_stiffened()
    {
        ResourceConfigScript.Instance.Owner.Name = "ResourceConfig";
        var spot = arena.Mark(arena.At(0, 5));
        var (corpse, probe) = (spot.Add<BodyGeneratorScript>(), spot.Add<InitiatePerformanceScript>());
        var ragdoll = EnemyFactory.GetInstance().GetDeadBody(EnemyType.E_MAN1, spot.Position, Quaternion.Identity)!.Require<BoneInfo>();
        spot.Add(new TestRagdoll { ragdollInfo = ragdoll }).DisableRigidBody();
        arena.Game.Run(1.1f);
        corpse.PlayBloodEffect();

        Assert.Equal(spot.Position + Vector3.Up * 0.5f, Scene.Find("deadBlood(Clone)")!.Position);
        Assert.True(probe.rConfig != null && probe.timer.Ready());
        // A limp body would have sunk to the ground in the 1.1 seconds, so a head still this high
        // shows that the ragdoll was stiffened.
        Assert.InRange(ragdoll.bones[(int)Bone.Head].Position.Y, 1.3f, 2);
    }

    [Fact]
    public void A_proximity_trigger_fires_once_and_tops_up_until_its_quota()
    {
        // The trigger stands 10 from the player, outside its radius of 5, and so must stay quiet
        // at first.
        var trigger = arena.Mark(arena.At(0, 10)).Add(new TriggerScript { radius = 5, maxSpawn = 3, minEnemy = 1 });
        // The empty entry has to be skipped: two enemies appear from these three slots.
        trigger.spawns = [Point(-2), null, Point(2)];
        trigger.secondarySpawns = [Point(-4), Point(4)];
        // Waits 2.1 before counting, to give the trigger time to act. The count is whatever the
        // battle has registered.
        int AliveAfterAWhile()
        {
            arena.Game.Run(2.1f);
            return arena.Battle.GetEnemies().Count;
        }

        Assert.Equal(0, AliveAfterAWhile());
        // The second position is 4 from the player and within the radius, which sets the trigger
        // off without anyone moving.
        trigger.SecondPosition = arena.Mark(arena.At(0, 4));
        Assert.Equal(2, AliveAfterAWhile());
        // With one enemy killed, the trigger is due to top up, and it must then report that its
        // quota is reached.
        arena.Hit(arena.Battle.GetEnemies().Values.First(), float.MaxValue);
        Assert.Equal((3, true), (AliveAfterAWhile(), trigger.AlreadyMaxSpawned));
    }

    [Fact]
    public void An_arena_brings_in_each_point_on_the_waves_it_takes_part_in()
    {
        // The late point joins from wave 3 on and on every second wave, so wave 2 is too early, 3
        // and 5 are odd, and 4 and 6 remain. Its E_FAT1 enemies appear as Nurse, which tells them
        // apart from the other point's.
        var late = Point(3);
        (late.onlySpawnFromRound, late.onlySpawnEvery, late.enemyType) = (3, 2, EnemyType.E_FAT1);
        var waves = arena.Mark(arena.At(0, 5)).Add(new ArenaTriggerScript { spawns = [Point(-3), late] });
        var nurseWaves = new List<int>();
        arena.Game.FrameTime = 0.1f;
        arena.Game.RunUntil(() =>
        {
            nurseWaves.AddRange(arena.Battle.GetEnemies().Values.OfType<Nurse>().Select(_ => waves.WaveNum));
            // Clearing the field lets the next wave come, and it also keeps a nurse from being
            // counted again in a later frame.
            arena.Battle.RemoveAllEnemiesInSceneWithCallback();
            // Stopping at wave 7 ensures that wave 6 has been seen and cleared.
            return waves.WaveNum == 7;
        });

        Assert.Equal([4, 6], nurseWaves);
    }

    [Fact]
    public void The_configured_arena_takes_its_doors_in_turn_and_finds_the_nearest_grave()
    {
        // The same two marks serve as doors, taken in order, and as graves, compared by distance:
        // 9 against 5 from the player.
        SceneObject[] marks = [arena.Mark(arena.At(0, 9)), arena.Mark(arena.At(0, 5))];
        Array.ForEach(marks, mark => mark.Tag = TagName.GRAVE);
        var spawner = new SceneObject("Arena").Add(new ArenaTriggerFromConfigScript { doors = marks });
        Vector3 AtDoor(int index) =>
            spawner.CreateEnemy(EnemyType.E_TSHIRT, 1, index, LegacyFixtures.ZombieModel, SpawnFromType.Door, null).Position;

        // Three spawns with two doors go to the first, the second and the first again, so an index
        // past the end wraps round.
        Assert.Equal([marks[0].Position, marks[1].Position, marks[0].Position], Enumerable.Range(0, 3).Select(AtDoor));
        Assert.Same(marks[1], spawner.CalculateGravePosition(arena.Player.GetTransform()));
    }

    [Fact]
    public void The_waypoint_search_starts_at_a_visible_point_and_keeps_the_tank_out_of_the_small_house()
    {
        WayPointScript Waypoint(int number, float x, float z) =>
            new SceneObject("WayPoint" + number) { Tag = TagName.WAYPOINT, Position = new Vector3(x, 0.5f, z) }.Add<WayPointScript>();
        // Shortens a route to the last digit of every waypoint name, so WayPoint2, WayPoint6 and
        // WayPoint7 read as 267. The numbers must therefore stay below ten.
        string Route(IPathFinding finder) =>
            string.Concat(finder.FindPath(new Vector3(-13, 0, 11), default)!.Select(point => point.Name[^1]));

        // Point 1 is about 3.4 from the start and point 2 is 5 away, but a wall hides the nearer
        // one, so a route has to begin at 2. Point 9 gets no links.
        var (behindTheWall, first, door, house, island) =
            (Waypoint(1, -10, 12.5f), Waypoint(2, -18, 11), Waypoint(6, -18, 0), Waypoint(7, -18, -9), Waypoint(9, -40, 0));
        (first.nodes, door.nodes) = ([behindTheWall, door], [first, house]);
        // Asking for the next point before any path was searched gives null.
        Assert.Null(new GraphPathFinding().GetNextWayPoint(default, default));

        arena.Player.NearestWayPoint = house;
        // The goal is the waypoint nearest to the player. The tank's search leaves out the house
        // and ends at the door.
        Assert.Equal(("267", "26"), (Route(new GraphPathFinding()), Route(new TankGraphPathFinding())));
        arena.Player.NearestWayPoint = island;
        // With no links to the goal, the route is the goal alone, not null or a partial path.
        Assert.Equal("9", Route(new GraphPathFinding()));
    }

    [Fact]
    public void The_top_down_camera_looks_down_on_the_player()
    {
        var rig = new SceneObject("Top");
        var camera = rig.Add(new TopWatchingCameraScript
        {
            cameraComponent = rig.Add<Camera>(),
            cameraDistanceFromPlayerWhenIdle = new(0, 12, -5)
        });
        camera.Init(null);
        arena.Game.Step(3);

        // The offset of 12 up and 5 back has a length of 13, from 144 + 25 = 169.
        Assert.Equal(13, Vector3.Distance(rig.Position, arena.PlayerPosition), 2);
        Assert.InRange(Vector3.AngleBetween(rig.Forward, arena.PlayerPosition - rig.Position), 0, 0.1f);
    }

    [Fact]
    public void Top_down_controls_read_the_axes_or_when_switched_a_thumb()
    {
        var controls = new TopWatchingInputController();
        controls.Init();
        // Runs one frame of input and turns the resulting world direction into the player's own
        // axes, so the expected values do not depend on where the player faces.
        Vector3 Move()
        {
            arena.Game.Step();
            controls.ProcessInput(0, new InputInfo());
            return arena.Player.GetRespawnTransform().DirectionToLocal(controls.moveDirection);
        }

        arena.Game.Hold(Key.D);
        Assert.InRange(Vector3.Distance(Vector3.Right, Move()), 0, 0.01f);

        // While the battle plays, keyboard and mouse stand in for both fingers.
        arena.Battle.PlayingState = PlayingState.GamePause;
        arena.Game.Step(2);
        controls.UsesTouchScreen = true;
        var center = new Vector2(controls.ThumbRadius);
        arena.Game.World.Input.SetTouch(5, center);
        Assert.Equal(Vector3.Zero, Move());
        Move();
        arena.Game.World.Input.SetTouch(5, center + new Vector2(3, 1) * controls.ThumbRadius);
        // The thumb is 3 radii to the side and 1 up. Both parts are divided by the larger, giving
        // 1 and 1/3; limiting the length to 1 would give about 0.95 and 0.32.
        Assert.InRange(Vector3.Distance(new Vector3(1, 0, 1f / 3), Move()), 0, 0.01f);
    }

    [Fact]
    public void Planting_is_interrupted_by_an_enemy_and_the_quest_ends_at_the_exit()
    {
        var exit = new SceneObject("Exit") { Position = arena.At(0, 3) };
        exit.AddChild("glow").Add<MeshRenderer>();
        var (spot, quest) = (new BombSpot { bombSpotObj = exit }, new BombQuest { bombTotal = 3 });
        spot.Init();
        quest.Init();
        Assert.Equal((true, "Mission: Bomb 3/3"), (spot.CheckInSpot(), quest.GetQuestInfo()));
        spot.Install();
        // The zombie stands still and does not attack: its presence alone must break off the
        // planting at the next DoLogic.
        arena.Spawn(new Zombie(), arena.At(0, 7), Still);
        spot.DoLogic();
        Assert.False(spot.isInstalling());

        quest.bombCompleted = true;
        quest.DoLogic();
        // Finished bombs are not enough while the player is 3 from the exit; at 1.5 the quest
        // completes.
        Assert.False(quest.QuestCompleted);
        arena.Player.SetPlayerPosition(arena.At(0, 1.5f));
        quest.DoLogic();
        Assert.Equal("Mission Complete", quest.GetQuestInfo());
    }

    /// <summary>
    /// The first bomb lies 2.5 from the player on the ground plan with a clear line. The second is
    /// about 4.5 away with a wall between, so it does nothing.
    /// </summary>
    [Theory]
    [InlineData(-14.5f, 11, 20)]
    [InlineData(-11, 13, 0)]
    public void A_cop_bomb_hurts_only_a_player_that_no_wall_shields(float x, float z, float damage)
    {
        arena.Player.SetPlayerPosition(new Vector3(-13, 0, 9));
        var bomb = new SceneObject("Bomb") { Position = new Vector3(x, 1, z) }.Add(new CopBombScript { explodeTime = 0.2f });
        // The variable is not reassigned, so this turns true through the component's own equality,
        // which treats a destroyed one as null.
        arena.Game.RunUntil(() => bomb == null, 1);
        Assert.Equal(damage, arena.DamageTaken);
    }

    /// <summary>
    /// The shape is a trigger, so the projectile reports what it touches without pushing it. A new
    /// template is made for every use, each with its own collider.
    /// </summary>
    private static Template Projectile(Collider shape) => new("Projectile", root =>
    {
        root.Layer = BattleLayers.PlayerAttack;
        root.Add(shape).IsTrigger = true;
        root.Add<ProjectileScript>();
    });

    /// <summary>
    /// Takes a gun from a fresh profile. The projectile and the selection are set before Init and
    /// before the gun goes to the player, and the second that follows lets it become ready to fire.
    /// An unknown name fails here.
    /// </summary>
    private Weapon Equip(string name, Template? projectile = null)
    {
        var gun = (LegacyGun)LegacyFixtures.NewProfile().GetWeaponByName(name)!;
        (gun.projectile, gun.IsSelectedForBattle) = (projectile, true);
        gun.Init();
        arena.Player.ChangeWeapon(gun);
        arena.Game.Run(1);
        return gun;
    }

    /// <summary>
    /// The distance is measured along the camera's view, not from the player, and the spot is then
    /// dropped to the ground. The camera is read at the call, so turn it beforehand.
    /// </summary>
    private Zombie InSights(float distance)
    {
        var camera = arena.Battle.GetCamera().CameraTransform;
        return arena.Spawn(new Zombie(), (camera.Position + camera.Forward * distance).Flat, Still);
    }

    /// <summary>
    /// Places the point 16 ahead of the arena's origin, with x to the side.
    /// </summary>
    private EnemySpawnScript Point(float x) => arena.Mark(arena.At(x, 16)).Add(new EnemySpawnScript { enemyTemplate = LegacyFixtures.ZombieModel });

    /// <summary>
    /// Gives a tuning method the overlay callback it needs to draw its buttons. Draw can be
    /// exchanged between frames but must be set before the first one.
    /// </summary>
    private sealed class Panel : Component
    {
        public Action Draw = null!;

        protected override void OnOverlay() => Draw();
    }

    /// <summary>
    /// Reports the end of its animation whenever asked, so a path end goes through its list without
    /// waiting for real animations.
    /// </summary>
    private sealed class Impatient : NormalEnemy
    {
        public override bool PathEndAnimationEnds() => true;
    }
}
