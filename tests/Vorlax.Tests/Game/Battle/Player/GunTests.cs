/*
 * Checks guns on a practice range: rate of fire, reloads, damage, piercing, shells, talents and
 * ammunition boxes. A test prepares the save before the battle loads, places targets, aims and
 * fires through the same input a player uses, then compares rounds and lost health. The Loadout
 * helpers set talents and ammunition and measure the loss. Simulated time moves only when the game
 * is stepped, so waits are part of each test.
 */
using Vorlax.Content.Weapons;
using static Vorlax.Tests.Loadout;

namespace Vorlax.Tests;

public sealed class GunTests
{
    /// <summary>
    /// The rows come from the enum, so a gun added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Models => [.. Enum.GetNames<GunIndex>()];

    [Theory]
    [MemberData(nameof(Models))]
    public void Every_gun_is_held_in_both_hands_fires_at_its_rate_hits_and_reloads(string model)
    {
        using var game = TestGame.OnRange(model);
        var gun = game.Gun;
        var target = game.AddTarget(8);
        game.AimAt(target);

        game.Shoot();
        // The clock is read after the first shot, so the two that follow span exactly two
        // intervals.
        float firstShot = Clock.Time;
        game.Shoot();
        game.Shoot();
        var row = WeaponDataManager.GetWeaponData(gun.ID)!;
        // The data table holds milliseconds. Other models that carry the ID 2001 would all find
        // the same row, so their interval comes from the armoury instead.
        float interval = gun.ID == 2001 && model != "M4" ? Armoury.Named(model).ShotSeconds : row.Speed / 1000f;
        Near(2 * interval, Clock.Time - firstShot, 0.035f);
        Assert.True(gun.GunObject.Find(Weapon.MuzzleName)!.Require<ParticleEmitter>().IsAlive);

        // The third shot must have run its course before rounds, damage and the pose of the hands
        // are read.
        game.Run(interval + 0.3f);
        Assert.Equal(gun.MaxCapacity - 3, gun.BulletCount);
        Assert.True(target.Lost() > 0);
        Assert.True(Vector3.AngleBetween(gun.GunObject.Forward, game.BattleCamera.Owner.Forward) < 5);
        foreach (var hand in new[] { game.Player.GetPlayerIK().leftHand, game.Player.GetPlayerIK().rightHand })
        {
            // The wrist is moved into the gun's own space, where the model's points lie, so the
            // nearest point gives the gap between hand and gun.
            var wrist = gun.GunObject.ToLocal(hand.Position);
            Assert.True(Armoury.Named(model).Model.Whole.Positions.Min(point => Vector3.Distance(point, wrist)) < 0.14f, hand.Name);
        }

        game.Press(Key.R);
        float reloadStart = Clock.Time;
        Assert.Same(Player.CHARGER_STATE, game.Player.GetState());
        game.RunUntil(() => game.Player.GetState() != Player.CHARGER_STATE, 5);
        // Three rounds were fired, so the reload moves three from the reserve: with 30 loaded and
        // 90 spare, 27 and 90 become 30 and 87.
        Assert.Equal((gun.MaxCapacity, gun.MaxBulletNum - 3), (gun.BulletCount, gun.MaxGunLoad));
        Assert.True(gun.GunAtt.charger!.ActiveSelf);
        // A gun that loads round by round is left out, as its reload is not held to the single
        // time in the table.
        if (!gun.ReloadOneByOne())
        {
            Near(row.ReloadingTime / 1000f, Clock.Time - reloadStart, 0.06f);
        }
    }

    [Fact]
    public void No_two_guns_share_an_outline()
    {
        // Each pixel is four bytes with alpha last, so indices 3, 7, 11 and so on give the
        // outline. AsOrdered keeps each outline at its gun's index, which the failure message
        // relies on.
        bool[][] outlines = [.. Armoury.All.AsParallel().AsOrdered().Select(gun =>
            GunIcons.Draw(gun).Texture.Pixels.Where((_, i) => i % 4 == 3).Select(alpha => alpha > 200).ToArray())];
        for (int a = 0; a < outlines.Length; a++)
        {
            for (int b = 0; b < a; b++)
            {
                // The count of unlike pixels is weighed against the area of the first gun: an
                // outline of 1000 pixels needs more than 80 that differ.
                int differing = outlines[a].Zip(outlines[b]).Count(pixel => pixel.First != pixel.Second);
                Assert.True(differing > 0.08f * outlines[a].Count(inside => inside), $"{Armoury.All[a].Name} and {Armoury.All[b].Name}");
            }
        }
    }

    [Fact]
    public void Clicking_cannot_hurry_a_gun_and_the_shortest_click_fires_it()
    {
        using var game = TestGame.OnRange("DE");
        game.Click(Vector2.Zero);
        game.Run(1);
        Assert.Equal(game.Gun.MaxCapacity - 1, game.Gun.BulletCount);

        // Thirty quick clicks may spend only three more rounds, which makes four with the first.
        for (int i = 0; i < 30; i++)
        {
            game.Click(Vector2.Zero);
        }

        Assert.Equal(game.Gun.MaxCapacity - 4, game.Gun.BulletCount);
    }

    [Fact]
    public void What_is_under_the_crosshair_is_hit_for_the_damage_that_the_talents_give()
    {
        using var game = TestGame.OnRange("M1911", () =>
        {
            Learn(Talent.DAMAGE_2_NORMAL, 0.1f);
            Learn(Talent.DAMAGE_2_ELITE, 0.5f);
            Learn(Talent.HEADSHOT_DAMAGE, 0.25f);
        });
        (Enemy Target, Bone Bone, float Factor)[] shots =
        [
            (game.AddTarget(6, aside: -2), Bone.MiddleSpine, 1.1f),
            (game.AddTarget(12), Bone.Head, 1.1f * 2.5f),
            (game.AddTarget(7, aside: 3, kind: EnemyType.E_SPITTER), Bone.Pelvis, 1.5f),
        ];
        // Each target must still be unhurt when its turn comes, which shows that the earlier shots
        // struck nothing but their own target. The factors multiply: 1.1 for a normal enemy, times
        // 2.5 on the head.
        foreach ((var target, var bone, float factor) in shots)
        {
            Assert.Equal(0, target.Lost());
            game.AimAt(target, bone);
            game.Shoot();
            Near(game.Gun.Damage * factor, target.Lost());
            game.Run(0.4f);
        }

        Assert.Equal(3, PlayerDataManager.Player.ShootHitTimes);
    }

    [Theory]
    [InlineData("M1911", false, false)]
    [InlineData("M1911", true, true)]
    [InlineData("AWP", false, true)]
    public void A_bullet_reaches_the_enemy_behind_only_when_it_pierces(string model, bool hasTalent, bool pierces)
    {
        // A chance of 1 or 0 takes the luck out of the roll. The AWP row has no talent and must
        // pierce all the same.
        using var game = TestGame.OnRange(model, () => Learn(Talent.BULLET_ACROSS_PROBABILITY, hasTalent ? 1 : 0));
        var front = game.AddTarget(8);
        var behind = game.AddTarget(10);
        game.AimAt(front);
        game.Shoot();
        Assert.True(front.Lost() > 0);
        Assert.Equal(pierces, behind.Lost() > 0);
    }

    [Fact]
    public void A_pellet_weakens_with_each_body_and_a_stray_collider_is_no_hit()
    {
        using var game = TestGame.OnRange("KSG");
        var target = game.AddTarget(8);
        game.AimAt(target);
        // The hit is found once and handed straight to DoCheckHit, so the test can choose the body
        // index and the critical flag, which a real shot would settle by itself.
        var ray = new Ray(game.BattleCamera.Owner.Position, game.BattleCamera.Owner.Forward);
        Assert.True(Physics3D.Raycast(ray.Origin, ray.Direction, out var hit, 30, Weapon.ShotMask));

        // The shares fit a loss of 0.15 a body: 1 - 2 × 0.15 = 0.7. At index 7 that would be
        // -0.05, so the row checks that damage stops at zero and does not heal.
        foreach ((int index, bool critical, float share) in new[] { (0, false, 1), (2, false, 0.7f), (7, false, 0), (0, true, 1.5f) })
        {
            float before = target.HP;
            Assert.True(game.Gun.DoCheckHit(hit, critical, ray, index));
            Near(game.Gun.Damage * share, before - target.HP);
        }

        // The aim check reads the names of every new zombie that comes into the sights, and must make no garbage doing so.
        foreach (var bone in new[] { Bone.LeftKnee, Bone.RightElbow })
        {
            var collider = target.GetBoneTransform(bone);
            // The counter covers this thread only. The difference is taken before the result is
            // compared, so that garbage made by the assertion itself is not counted.
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            var read = EnemyPart.Read(collider);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
            Assert.Equal((target, bone), read);
        }

        // These names have an unknown enemy, no bone, an unknown bone, a number where a bone's
        // name belongs, and two separators. The array is built before the loop renames the object,
        // so the last one still starts from the real name.
        foreach (string name in new[] { "E_999|Head", target.Name, target.Name + "|Tail", target.Name + "|10", hit.Object.Name + "|Head" })
        {
            hit.Object.Name = name;
            Assert.False(game.Gun.DoCheckHit(hit, false, ray, 0), name);
        }
    }

    [Fact]
    public void Automatic_fire_waits_for_an_enemy_in_the_sights_and_in_range()
    {
        using var game = TestGame.OnRange("WINCHERSTER", () => GlobalData.Instance.ShootingMode = (int)GameControlMode.AUTOFIRE);
        // This target stands 2 beyond the range, so the sights find it but a held button must not
        // spend a round.
        var far = game.AddTarget(game.Gun.FireRange + 2);
        var near = game.AddTarget(6, aside: 3);
        game.AimAt(far);
        game.Hold(MouseButton.Left);
        game.Run(1);
        Assert.Equal((AimState.OutRange, game.Gun.MaxCapacity), (game.Player.AimState, game.Gun.BulletCount));
        Assert.Contains(Overlay.Items.ToArray(), item => item.Sprite?.Name == "reticle_too_far");

        game.AimAt(near);
        game.Run(0.2f);
        Assert.True(near.Lost() > 0);
        Assert.Contains(Overlay.Items.ToArray(), item => item.Sprite?.Name == "reticle_dot_red");
    }

    [Fact]
    public void A_dry_gun_reloads_then_gives_way_to_the_other_and_a_drop_ends_the_shortage()
    {
        using var game = TestGame.OnRange(prepare: () => TestGame.Carry(EquipmentPosition.Weapon2, "M1911"));
        (var rifle, var pistol) = (game.Player.WeaponList[0], game.Player.WeaponList[1]);
        // This leaves one shot, a reload of two, two more shots, then the pistol's single round
        // before all is spent.
        rifle.Leave(1, reserve: 2);
        pistol.Leave(1, reserve: 0);

        game.Hold(MouseButton.Left);
        // The rifle starts at one round, so a count of two can only come from the reload.
        game.RunUntil(() => rifle.BulletCount == 2, 4);
        game.RunUntil(game.Player.BulletEmpty, 3);
        Assert.Same(pistol, game.Gun);
        Assert.Equal((false, true), (rifle.GunObject.ActiveSelf, pistol.GunObject.ActiveSelf));
        Assert.Equal(0, GlobalData.Instance.InGameWeaponIndex);
        Assert.True(game.Hud.NoArmor.IsRunning);

        game.Player.AddBullet();
        Assert.False(game.Hud.NoArmor.IsRunning);
        // The drop gives half a magazine rounded up: integer division turns a capacity of 7 into 8
        // / 2 = 4.
        Assert.Equal((pistol.MaxCapacity + 1) / 2, pistol.MaxGunLoad);
    }

    [Fact]
    public void Shells_go_in_two_at_a_time_and_those_in_stay_when_the_reload_is_cut()
    {
        using var game = TestGame.OnRange("SPAS12", () => TestGame.Carry(EquipmentPosition.Weapon2, "M1911"));
        var shotgun = game.Gun;
        shotgun.Leave(1, reserve: 9);
        game.Press(Key.R);
        // The wait ends as the first pair goes in, so the switch below cuts the reload between
        // pairs.
        game.RunUntil(() => shotgun.BulletCount > 1, 2);
        Assert.True(game.Hud.bulletProgress.ActiveSelf);

        game.Press(Key.Tab);
        game.Run(3);
        // One pair went in: 1 + 2 = 3 loaded and 9 - 2 = 7 spare. The three seconds show that no
        // more follow after the switch.
        Assert.Equal((3, 7), (shotgun.BulletCount, shotgun.MaxGunLoad));
        Assert.Equal("M1911", game.Gun.Name);
        Assert.False(game.Hud.bulletProgress.ActiveSelf);
    }

    [Fact]
    public void The_shell_row_has_a_slot_for_each_round_the_gun_holds_in_a_line_centred_on_the_crosshair()
    {
        using var game = TestGame.OnRange("SPAS12");
        var shotgun = game.Gun;
        shotgun.Leave(1, reserve: 9);
        game.Press(Key.R);
        // The row is measured in the middle of a reload, while it is on show and only partly
        // filled.
        game.RunUntil(() => shotgun.BulletCount > 1, 2);

        var hud = game.Hud;
        SceneObject[] slots = [.. hud.bulletsBg.Where(slot => slot.ActiveInHierarchy)];
        Assert.Equal(shotgun.MaxCapacity, slots.Length);
        Assert.Equal(shotgun.BulletCount, hud.bulletFg.Count(shell => shell.ActiveInHierarchy));

        var boxes = slots.Select(slot => slot.Rect.CanvasBounds()).ToList();
        // Each slot must end before the next begins, which proves both the gaps and the
        // left-to-right order.
        Assert.All(boxes.Zip(boxes.Skip(1)), pair => Assert.True(pair.First.Max.X < pair.Second.Min.X, "Slots overlap or run backwards."));
        (var ringMin, var ringMax) = hud.circleProgress.Owner.Rect.CanvasBounds();
        Near((ringMin.X + ringMax.X) / 2, (boxes[0].Min.X + boxes[^1].Max.X) / 2, 0.5f);
    }

    [Fact]
    public void A_throw_cuts_a_reload_short_and_leaves_the_gun_whole_and_able_to_reload()
    {
        using var game = TestGame.OnRange(prepare: () => TestGame.CarryProp(4003));
        game.Gun.Leave(5, reserve: 12);
        game.Press(Key.R);
        // The gun's own magazine is hidden at this point of the reload, so the throw comes at the
        // worst moment: it must be shown again and no mesh may stay in the left hand.
        game.RunUntil(() => !game.Gun.GunAtt.charger!.ActiveSelf, 1);
        game.Press(Key.D1);
        game.Run(3);
        Assert.Equal(5, game.Gun.BulletCount);
        Assert.True(game.Gun.GunAtt.charger!.ActiveSelf);
        Assert.Empty(game.Player.GetPlayerIK().leftHand.GetAllInChildren<MeshRenderer>(true));

        game.Press(Key.R);
        game.Run(2.2f);
        // The reserve is too small to fill the gun, so all of it goes in: 5 + 12 = 17, with 0
        // left.
        Assert.Equal((17, 0), (game.Gun.BulletCount, game.Gun.MaxGunLoad));
    }

    [Fact]
    public void Ammunition_talents_widen_the_reserve_spare_bullets_and_reload_in_a_flash()
    {
        using var game = TestGame.OnRange(prepare: () =>
        {
            Learn(Talent.BULLET_LIMIT, 0.15f);
            Learn(Talent.NO_CONSUME_BULLET_PROBABILITY, 1);
            Learn(Talent.FLASH_RELOAD_PROBABILITY, 1);
        });
        var gun = game.Gun;
        // The cast drops the fraction: 30 rounds × 5 magazines × 1.15 = 172.5 gives 172.
        Assert.Equal((int)(gun.MaxCapacity * gun.Charger * 1.15f), gun.MaxGunLoad);
        gun.BulletCount = 4;
        game.Shoot();
        Assert.Equal(4, gun.BulletCount);
        game.Press(Key.R);
        // The gun is full as soon as the key press returns, without passing through the reload
        // state.
        Assert.Equal(gun.MaxCapacity, gun.BulletCount);
        Assert.NotSame(Player.CHARGER_STATE, game.Player.GetState());
    }

    [Fact]
    public void A_launchers_shell_deals_its_whole_damage_within_five_metres_and_none_beyond()
    {
        using var game = TestGame.OnRange("M32");
        // The other two stand 4 and 6 to the sides of the burst. The one at 4 must lose as much as
        // the one that is struck, so damage does not fade with distance.
        Enemy[] targets = [game.AddTarget(10), game.AddTarget(10, aside: 4), game.AddTarget(10, aside: -6)];
        game.AimAt(targets[0]);
        game.Shoot();
        game.Run(0.8f);
        Assert.Equal([game.Gun.Damage, game.Gun.Damage, 0], targets.Select(target => target.Lost()));
    }

    [Fact]
    public void A_shell_bursts_on_a_thin_wall_however_long_the_frame()
    {
        using var game = TestGame.OnRange("M32");
        var target = game.AddTarget(7);
        // The turn takes the shell's path off the target. The burst on the wall is still roughly 3
        // from it, inside the blast, whereas a shell that flew on through would do no harm.
        game.Turn(20);
        var eye = game.BattleCamera.Owner;
        var wall = new SceneObject("Wall") { Position = eye.ToWorld(Vector3.Forward * 8), Rotation = eye.Rotation };
        wall.Layer = PhysicsLayer.WALL;
        wall.Add(new BoxCollider { Size = new Vector3(3, 3, 0.02f) });
        game.Shoot();
        // The wall is 0.02 thick, so in a frame this long a shell checked only at the end of each
        // step would jump over it.
        game.FrameTime = 0.3f;
        game.Run(1);
        Assert.Equal(game.Gun.Damage, target.Lost());
    }

    [Fact]
    public void Running_at_an_ammunition_box_stops_at_it_and_fills_but_a_zombie_walks_round_it()
    {
        using var game = TestGame.OnRange();
        var player = game.Player.GetTransform();
        var box = Assets.Require<Template>(PropTemplates.AmmunitionBox)
            .Instantiate(player.ToWorld(new Vector3(0.15f, 0, 3)), player.Rotation);
        game.Gun.Leave(0, reserve: 0);
        game.Hold(Key.W);
        game.Run(3);
        Assert.InRange(player.ToLocal(box.Position).Z, 0.7f, 1);
        Assert.True(game.Gun.IsCapacityFull());

        // Backing off clears space in front of the box, which then stands between the player and
        // the zombie.
        game.Hold(Key.S);
        game.Release(Key.W);
        game.Run(1);
        game.Release(Key.S);
        var zombie = game.AddTarget(9, aside: -0.35f, chases: true);
        float nearest = float.MaxValue;
        // The gap is sampled on each step, as the closest pass may fall anywhere in the chase.
        game.Stepped += () => nearest = Math.Min(nearest, Vector3.Distance(zombie.GetPosition(), box.Position));
        game.RunUntil(() => game.Player.HP < game.Player.GetMaxHp(), 12);
        // The lower bound shows that the zombie did not cut through the box, the upper one that
        // the box really was in its way.
        Assert.InRange(nearest, 0.7f, 1);
    }

    [Fact]
    public void An_ammunition_box_fills_a_magazine_a_second_while_faced_until_it_is_spent()
    {
        using var game = TestGame.OnRange();
        var player = game.Player.GetTransform();
        var box = Assets.Require<Template>(PropTemplates.AmmunitionBox).Instantiate(player.ToWorld(Vector3.Back * 1.2f), player.Rotation)
            .Require<ArmorBox>();
        // The capacity counts magazines, so the box is spent after two.
        box.capacity = 2;
        game.Gun.Leave(0, reserve: 0);
        game.Run(0.5f);
        Assert.True(game.Gun.IsBulletEmpty());

        game.Turn(180);
        game.Run(1);
        // Loaded and spare rounds are added up, since a reload may move some from one to the other
        // meanwhile.
        Near(game.Gun.MaxCapacity, game.Gun.BulletCount + game.Gun.MaxGunLoad, 1);
        // Three more seconds would be enough for three magazines, but only one is left to give.
        game.Run(3);
        Near(2 * game.Gun.MaxCapacity, game.Gun.BulletCount + game.Gun.MaxGunLoad, 1);
        Assert.False(box.raycastTrigger.ActiveSelf);
    }
}
