/*
 * Checks the player's body and health: movement, actions, damage, equipment, death, revival and
 * the melee strike. Most tests load a range, drive the player by keys or by direct hits, and step
 * the game until the state machine settles in the state they expect. The player starts with 40
 * health, which the expected figures build on. Private helpers at the end start a reload, measure
 * a walk and count dodges.
 */
using static Vorlax.Tests.Loadout;

namespace Vorlax.Tests;

public sealed class PlayerTests
{
    [Theory]
    [InlineData(1001)]
    [InlineData(1002)]
    [InlineData(1003)]
    public void Every_avatar_runs_aims_up_and_down_and_lowers_the_gun_again(int role)
    {
        using var game = TestGame.OnRange(prepare: () => PlayerDataManager.Player.Role = role);
        var avatar = game.Player.GetPlayerIK();
        // The animator counts avatars from zero while roles start at 1001, so role 1003 gives 2.
        Assert.Equal(role - 1001, avatar.animator.GetInt(AnimatorParameter.AvatarType));
        game.Hold(Key.D);
        Near(avatar.normalSpeed, WalkedInASecond(game).X, 0.1f);
        Assert.Same(Player.RUN_STATE, game.Player.GetState());

        game.Hold(MouseButton.Left);
        // A second passes before the measurement, so the change from running to aiming does not
        // count towards the speed.
        game.Run(1);
        Near(avatar.aimSpeed, WalkedInASecond(game).X, 0.1f);
        Assert.Same(Player.RUNSHOOT_STATE, game.Player.GetState());

        game.Release(MouseButton.Left);
        game.Release(Key.D);
        foreach (float pitch in new[] { 25, -55 })
        {
            game.Turn(0, pitch);
            game.Run(0.4f);
            // Comparing the height of the two forward vectors checks the slope alone and ignores
            // any sideways offset of the gun.
            Near(game.BattleCamera.Owner.Forward.Y, game.Gun.GunObject.Forward.Y, 0.08f);
        }

        game.Run(avatar.aimDuration);
        Assert.Same(Player.IDLE_STATE, game.Player.GetState());
        Assert.False(game.Player.IsAim);
    }

    [Theory]
    [InlineData(1001)]
    [InlineData(1002)]
    [InlineData(1003)]
    public void Every_avatar_reloads_switches_throws_places_strikes_flinches_dies_and_gets_up(int role)
    {
        using var game = TestGame.OnRange("SPAS12", () =>
        {
            PlayerDataManager.Player.Role = role;
            TestGame.Carry(EquipmentPosition.Weapon2, "M4");
        });
        var player = game.Player;
        var hand = player.GetPlayerIK().rightHand;
        var target = game.AddTarget(-1.5f);
        bool HasLeft<T>() => GamePropManager.Instance.PropPool.Any(prop => prop.OrNull() is T && prop.IsRunning);
        (string Name, Action Begin, Func<bool> HasWorked)[] actions =
        [
            ("shells", () => Reload(game), () => game.Gun.IsCapacityFull()),
            ("switch", () => game.Press(Key.Tab), () => game.Gun.Name == "M4"),
            ("magazine", () => Reload(game), () => game.Gun.IsCapacityFull()),
            ("strike", () => game.Press(Key.F), () => target.HP <= 0),
            ("throw", () => player.DoSkill(4003), HasLeft<GrenadeProp>),
            ("place", () => player.DoSkill(4004), HasLeft<LandmineProp>),
            ("flinch", () => player.OnHit(1, true, AttackType.BOMB), () => player.HP == 39),
        ];

        // The order matters: the shotgun loads shells first, then the switch brings the M4 for the
        // magazine reload. The flinch expects 39 health, so nothing before it may cost the player
        // any.
        foreach ((string name, var begin, var hasWorked) in actions)
        {
            var rest = hand.Position;
            float furthest = 0;
            begin();
            // The condition runs as the game steps, so it also records how far the hand strays. An
            // action that never starts ends the wait at once, with too little movement to pass.
            game.RunUntil(
                () =>
                {
                    furthest = Math.Max(furthest, Vector3.Distance(rest, hand.Position));
                    return player.GetState() == Player.IDLE_STATE;
                },
                5);
            Assert.True(hasWorked() && furthest > 0.03f && game.Gun.GunObject.ActiveSelf, $"{name}: the hand moved {furthest} m.");
            // The pause lets the pose settle, because the next action measures from where the hand
            // is then.
            game.Run(0.5f);
        }

        // An empty gun that then reloads in a flash plays no clip that could end the dead state.
        Learn(Talent.FLASH_RELOAD_PROBABILITY, 1);
        player.OnHit(100, false, AttackType.BOMB);
        game.Run(3);
        // The hand's height tells whether the body really lies down, which the state alone would
        // not show.
        Assert.True(hand.Position.Y < 0.5f);
        game.Battle.Revive();
        game.Gun.BulletCount = 0;
        game.RunUntil(() => player.GetState() == Player.IDLE_STATE, 4);
        Assert.True(hand.Position.Y > 0.8f && game.Gun.IsCapacityFull());
    }

    [Fact]
    public void Health_is_cut_to_a_whole_number_and_only_a_critical_hit_staggers()
    {
        using var game = TestGame.OnRange();
        game.Player.OnHit(2.7f, false, AttackType.NORMAL);
        // 40 - 2.7 = 37.3, which is cut to 37.
        Assert.Equal((37, true), (game.Player.HP, game.Player.IsFullBodyActionOver));

        game.Player.OnHit(1, true, AttackType.NORMAL);
        Assert.Same(Player.FULLBODY_ACTION, game.Player.GetState());
        game.RunUntil(() => game.Player.IsFullBodyActionOver, 1);

        game.Gun.BulletCount = 1;
        game.Press(Key.R);
        // A critical hit during a reload costs health but must not interrupt it.
        game.Player.OnHit(1, true, AttackType.NORMAL);
        Assert.Same(Player.CHARGER_STATE, game.Player.GetState());

        game.Press(Key.Escape);
        game.Player.OnHit(10, false, AttackType.NORMAL);
        // The two critical hits brought 37 down to 35. The blow of 10 fell while the game was
        // paused and took nothing.
        Assert.Equal(35, game.Player.HP);

        // A blow that leaves a little less than nothing leaves nothing, and not "-0".
        game.Press(Key.Escape);
        game.Player.OnHit(35.5f, false, AttackType.NORMAL);
        Assert.Equal("0", FormattableString.Invariant($"{game.Player.HP:0}"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Worn_equipment_changes_health_attack_speed_and_defence(int set)
    {
        using var game = TestGame.OnRange(prepare: () =>
        {
            // The argument counts sets from 1 in the order in which the data lists them. The first
            // three pieces of a set are worn as cap, coat and shoes, so that order in the data
            // matters.
            int[] pieces = [.. EquipmentDataManager.Equipments.GroupBy(piece => piece.SetID).ElementAt(set - 1).Select(piece => piece.ID)];
            Array.ForEach(pieces, EquipmentDataManager.Collect);
            (PlayerDataManager.Player.Cap, PlayerDataManager.Player.Coat, PlayerDataManager.Player.Shoes) =
                (pieces[0], pieces[1], pieces[2]);
        });
        var bonus = PlayerDataManager.GetEquipmentAttribute();
        // Without a bonus the checks below would pass for equipment that does nothing.
        Assert.NotEqual(default, bonus);
        Assert.Equal(40 + bonus.attrHP, game.Player.HP);
        Near(game.Gun.Damage * (1 + bonus.attack), game.Gun.GetDamage(false, false, false));
        game.Run(1.5f);
        Near(game.Player.GetPlayerIK().normalSpeed * (1 + bonus.moveSpeed), game.Player.WalkSpeed);

        foreach ((var type, float defence) in new[] { (AttackType.REMOTE, bonus.remoteDefense),
            (AttackType.BOMB, bonus.bombDefense) })
        {
            float before = game.Player.HP;
            game.Player.OnHit(15, false, type);
            // The rest is cut, not rounded: 40 health and a defence of 0.1 leave 40 - 13.5 = 26.5,
            // which becomes 26.
            Assert.Equal(MathF.Truncate(before - 15 * (1 - defence)), game.Player.HP);
        }

        Near(bonus.dodge, ShareDodged(game.Player, AttackType.NORMAL), 0.02f);
        Assert.Equal(0, ShareDodged(game.Player, AttackType.NORMAL_UNDODGGE));
    }

    [Theory]
    [InlineData(EquipmentAttribute.RANGED_DEFENSE, AttackType.REMOTE)]
    [InlineData(EquipmentAttribute.EXPLODE_DEFENSE, AttackType.BOMB)]
    public void A_piece_of_defence_stops_the_blows_that_it_guards_against_and_no_others(EquipmentAttribute guard, AttackType guarded)
    {
        // No shipped piece carries a defence, so the first cap is made into one that takes the whole blow.
        using var game = TestGame.OnRange(prepare: () =>
        {
            var cap = EquipmentDataManager.GetEquipmentData(3001)!;
            (cap.AttributeType, cap.AttributeValue) = (guard, [0, 1, 1, 1, 1, 1]);
            EquipmentDataManager.Collect(cap.ID);
            PlayerDataManager.Player.Cap = cap.ID;
        });
        // The third type cannot be dodged, so luck plays no part in its result. Two blows of 15
        // get through and leave 10 of 40, so the player lives through all three.
        foreach (var type in new[] { AttackType.REMOTE, AttackType.BOMB, AttackType.NORMAL_UNDODGGE })
        {
            float before = game.Player.HP;
            game.Player.OnHit(15, false, type);
            Assert.Equal(type == guarded ? before : before - 15, game.Player.HP);
        }
    }

    [Fact]
    public void The_dead_stay_down_until_a_revive_which_clears_the_screen_and_gives_six_safe_seconds()
    {
        using var game = TestGame.OnRange();
        var blood = game.BattleCamera.Owner.Find("Screen_Blood_Dead")!;
        // The last round is fired below, so the ammunition warning is up when the player dies and
        // the revive has something to clear.
        game.Gun.Leave(1, reserve: 0);
        game.Shoot();
        game.Player.OnHit(float.PositiveInfinity, true, AttackType.REMOTE);
        // Healing must not raise the dead.
        game.Player.AddHp(5);
        game.Run(3);
        Assert.Same(Player.DEAD_STATE, game.Player.GetState());
        Assert.True(blood.ActiveSelf);
        Assert.True(game.Player.GetPlayerIK().rightHand.Position.Y < 0.4f);

        game.Click(UiManager.Instance.GetPage<FailedNoticePage>(PageName.FailedNoticePage)!.RebirthTxt);
        // With the key held down, the running state shows the first moment at which the player can
        // act again.
        game.Hold(Key.W);
        game.RunUntil(() => game.Player.GetState() == Player.RUN_STATE, 3);
        game.Player.OnHit(5, false, AttackType.NORMAL);
        Assert.Equal((40, true), (game.Player.HP, game.Gun.IsBulletFull()));
        Assert.Equal((false, false), (blood.ActiveSelf, game.Hud.NoArmor.IsRunning));

        game.Release(Key.W);
        // These five seconds and the time spent getting up outlast the protection, so the same
        // blow now counts: 40 - 5 = 35.
        game.Run(5);
        game.Player.OnHit(5, false, AttackType.NORMAL);
        Assert.Equal(35, game.Player.HP);
    }

    [Fact]
    public void The_strike_hits_those_around_once_by_their_rank_and_gives_gun_and_camera_back()
    {
        using var game = TestGame.OnRange();
        // Three stand within reach, in front, behind and to the side, and the last is too far off
        // at 5.
        Enemy[] targets =
        [
            game.AddTarget(1.5f, health: 80),
            game.AddTarget(-1.5f, aside: -1, health: 300, kind: EnemyType.E_SPITTER),
            game.AddTarget(0, aside: -2.4f, health: 2000, kind: EnemyType.E_BOSS_FAT),
            game.AddTarget(5, health: 80),
        ];
        game.Press(Key.F);
        Assert.Equal((FollowMode.Animation, false), (game.BattleCamera.fMode, game.Gun.GunObject.ActiveSelf));
        // A second strike is refused while the first still runs.
        Assert.False(game.Player.DoQTE());

        game.RunUntil(() => game.Player.IsFullBodyActionOver, 2);
        // The normal enemy loses all its 80 health, the spitter 90 of 300, or 30 percent, and the
        // boss 100 of 2000, or 5 percent. A strike that landed twice would show as double the last
        // two.
        Assert.Equal([80, 90, 100, 0], targets.Select(target => MathF.Round(target.Lost())));
        Assert.Equal((FollowMode.PlayerMode, true), (game.BattleCamera.fMode, game.Gun.GunObject.ActiveSelf));

        game.Press(Key.F);
        Assert.True(game.Player.IsFullBodyActionOver, "The button is cooling down.");
    }

    [Fact]
    public void Mashing_every_key_under_fire_never_leaves_the_player_stuck()
    {
        using var game = TestGame.OnRange("SPAS12", () =>
        {
            TestGame.Carry(EquipmentPosition.Weapon2, "AWP");
            TestGame.CarryProp(4003);
            Learn(Talent.FLASH_RELOAD_PROBABILITY, 0.2f);
        });
        var dice = new Dice(7);
        Key[] keys = [Key.R, Key.Tab, Key.D1, Key.F, Key.W, Key.A];
        for (int round = 0; round < 25; round++)
        {
            // Frames from 8 to 90 milliseconds make the inputs fall at ever different points of
            // the animations.
            game.FrameTime = dice.Float(0.008f, 0.09f);
            for (int frame = 0; frame < 60; frame++)
            {
                game.World.Input.SetKey(keys[dice.Int(0, keys.Length)], dice.Value < 0.3f);
                game.World.Input.SetMouseButton(MouseButton.Left, dice.Value < 0.6f);
                // The blow has no damage, so a critical one staggers without wearing the player
                // down over the rounds.
                game.Player.OnHit(0, dice.Value < 0.03f, AttackType.BOMB);
                game.Step();
            }

            Array.ForEach(keys, game.Release);
            game.Release(MouseButton.Left);
            // With all input released, the player must come to rest by itself within eight
            // seconds.
            game.RunUntil(() => game.Player.GetState() == Player.IDLE_STATE && game.Player.IsFullBodyActionOver, 8);
            // Exactly one carried gun may be visible, and it must be the one the player would
            // fire.
            Assert.Same(game.Gun, Assert.Single(game.Player.WeaponList, gun => gun.GunObject.ActiveSelf));
            game.Gun.FillCapacity();
            // A shot proves that the controls still answer; the refill before it rules out an
            // empty gun.
            game.Shoot();
        }
    }

    [Theory]
    [InlineData(EnemyType.E_MAN1, 0, false)]
    [InlineData(EnemyType.E_FAT1, 0.2f, false)]
    [InlineData(EnemyType.E_BUTCHER, 0, false)]
    [InlineData(EnemyType.E_MAN1, 0.6f, true)]
    public void A_player_cannot_walk_through_a_zombie_and_edges_round_one_met_aslant(EnemyType kind, float aside, bool getsPast)
    {
        using var arena = new Arena();
        var zombie = arena.Spawn(kind, arena.At(aside, 3), Enemy.FORCE_IDLE);
        var stand = zombie.GetPosition();
        // The two bodies touch when their centres are as far apart as both radii together.
        float room = zombie.Nav.Radius + arena.Player.GetTransform().Require<NavAgent>().Radius;
        float nearest = float.MaxValue;
        arena.Game.Stepped += () => nearest = Math.Min(nearest, Vector2.Distance(arena.PlayerPosition.XZ, zombie.GetPosition().XZ));
        arena.Game.Hold(Key.W);
        arena.Game.Run(2.5f);

        // The upper bound proves that they met, the lower one that they did not sink into each
        // other.
        Assert.InRange(nearest, room - 0.02f, room + 0.05f);
        Assert.InRange(Vector3.Distance(stand, zombie.GetPosition()), 0, 0.05f);
        // A zombie behind the player has a negative Z in the player's space, so the sign tells who
        // got past.
        Assert.Equal(getsPast, arena.Player.GetTransform().ToLocal(zombie.GetPosition()).Z < 0);
    }

    private static void Reload(TestGame game)
    {
        // Three rounds leave something to load in either gun.
        game.Gun.BulletCount = 3;
        game.Press(Key.R);
    }

    private static Vector3 WalkedInASecond(TestGame game)
    {
        var start = game.Player.GetTransform().Position;
        game.Run(1);
        // The start is seen from the end point and negated, which gives the path in the player's
        // own axes: after 4 to the right, the start lies at -4 and X is 4.
        return -game.Player.GetTransform().ToLocal(start);
    }

    /// <summary>
    /// With 2000 rolls, chance shifts a share of 0.1 by about 0.007, well inside the caller's
    /// margin of 0.02.
    /// </summary>
    private static float ShareDodged(Player player, AttackType type) => Enumerable.Range(0, 2000).Count(_ =>
    {
        // Each roll starts from full health, so a blow of 1 that leaves it full was dodged.
        player.AddHp(100);
        player.OnHit(1, false, type);
        return player.HP == player.GetMaxHp();
    }) / 2000f;
}
