/*
 * Uses each prop in a live battle on the test range and checks its healing, slow motion, damage,
 * targeting and sounds. With puts one prop into the loadout while the game is being prepared. The
 * thrown and placed props are then set off through Use, which presses the key and hands back the
 * pooled object, while the medkit and adrenaline tests press the key or attach a launcher
 * themselves. Time passes only as the test runs the game, so each check depends on the seconds run
 * before it.
 */
using Vorlax.Content.Sounds;
using static Vorlax.Tests.Loadout;

namespace Vorlax.Tests;

public sealed class PropTests
{
    private const int Medkit = 4001, Adrenaline = 4002, Grenade = 4003, Landmine = 4004, Turret = 4005, Decoy = 4006;

    /// <summary>Explosives have grown with each main-line level up to the yard's.</summary>
    private static readonly float Growth = MathF.Pow(1.132f, TestGame.YardLevel);

    /// <summary>
    /// Health goes from 40 to 5 by the hit, to 35 by the first use, and stays there while the
    /// button cools down. The last use would give 65 and is capped at 40. The pool still holds one
    /// object, so the second use took the first one again.
    /// </summary>
    [Fact]
    public void A_medkit_heals_no_further_than_full_health_and_is_reused()
    {
        using var game = With(Medkit);
        // Pins the heal at 30, so that the sums below don't depend on the table.
        PropDataManager.GetPropData(Medkit)!.Value = 30;
        game.Player.OnHit(35, false, AttackType.BOMB);
        game.Press(Key.D1);
        Assert.Equal(5 + 30, game.Player.HP);

        game.Press(Key.D1);
        Assert.True(game.Player.HP < 40, "The button is cooling down.");
        game.Run(5.1f);
        game.Press(Key.D1);
        Assert.Equal(40, game.Player.HP);
        Assert.Single(GamePropManager.Instance.PropPool);
    }

    [Fact]
    public void Adrenaline_lasts_ten_seconds_whatever_the_talent()
    {
        // If the talent counted here, the effect would last 15 seconds and still be on at the
        // second check, 9.8 + 0.4 = 10.2 seconds in.
        using var game = With(Adrenaline, () => Learn(Talent.ADRENALINE_TIME, 0.5f));
        var walker = game.AddTarget(20, chases: true);
        game.Press(Key.D1);
        game.Run(9.8f);
        Assert.Equal((0.3f, 0.5f), (Camera.Main!.Saturation, walker.GetTransform().Require<Animator>().Speed));
        Assert.True(Sounds(SoundBank.Props.AdrenalineLoop));
        Assert.True(game.Battle.IsInBulletTime);
        game.Run(0.4f);
        Assert.False(game.Battle.IsInBulletTime || Sounds(SoundBank.Props.AdrenalineLoop));
    }

    [Fact]
    public void Adrenaline_set_off_by_a_launcher_lasts_as_long_as_the_table_and_the_talent_say()
    {
        using var game = With(Adrenaline, () => Learn(Talent.ADRENALINE_TIME, 0.25f));
        var prop = Assets.Instantiate(GamePropManager.Folder + "Adrenaline")!.Require<GameProp>();
        // No key is pressed here: the launcher starts the prop, and on this path the talent does
        // count. The two checks lie 0.2 seconds either side of the table's duration times 1.25.
        new SceneObject("Launcher").Add(new GamePropLauncher { CurrentProp = prop });
        game.Run(PropDataManager.GetPropData(Adrenaline)!.Duration * 1.25f - 0.2f);
        Assert.True(game.Battle.IsInBulletTime && prop.IsRunning);
        game.Run(0.4f);
        Assert.False(game.Battle.IsInBulletTime || prop.IsRunning);
    }

    [Fact]
    public void A_turret_stops_firing_at_a_target_that_leaves_its_range()
    {
        using var game = With(Turret);
        var target = game.AddTarget(6);
        var turret = (TurretProp)Use(game);
        game.RunUntil(() => turret.Target == target, 2);
        // The target stood 6 ahead and is pushed on by the turret's whole range, so it ends up out
        // of reach while still alive.
        target.GetTransform().Position += game.Player.GetTransform().Forward * turret.Range;
        // Waits longer than one firing interval, so a turret that still held its target would have
        // had time to fire again.
        game.Run(turret.Rate + 0.2f);
        Assert.False(turret.Target != null || turret.FireParticle.IsRunning);
    }

    [Fact]
    public void A_grenade_bursts_once_on_contact_by_rank_and_spares_the_far_and_the_sheltered()
    {
        using var game = With(Grenade, () => Learn(Talent.BOMB_DAMAGE, 0.5f));
        Enemy[] targets =
        [
            game.AddTarget(8),
            game.AddTarget(8, aside: -2.5f, kind: EnemyType.E_SPITTER),
            game.AddTarget(7.5f, aside: 3),
            game.AddTarget(15),
        ];
        // The first and third targets stand about 3 apart. The wall's centre is 65% of the way,
        // about 1 short of the third, so it shelters that one from a burst at the first.
        CameraTests.AddWall(Vector3.Lerp(targets[0].GetPosition(), targets[2].GetPosition(), 0.65f), new Vector3(1.2f, 6, 1.2f));
        var grenade = Use(game);
        // The limit ends 0.3 seconds before the fuse would, so only contact can explain the
        // damage.
        game.RunUntil(() => targets[0].Lost() > 0, grenade.Delay - 0.3f);

        // Another walks into the smoke.
        var latecomer = game.AddTarget(20);
        // Put where the grenade went off, after the burst. Any loss on this target would mean that
        // the lingering effect still does harm.
        latecomer.GetTransform().Position = grenade.Owner.Position;
        game.RunUntil(() => !grenade.Owner.ActiveSelf, 3);

        // Growth and the talent's 1.5 scale only the table value. The fixed part, 5000 for the
        // ordinary target and 2000 for the spitter, is added unscaled.
        float bonus = Growth * PropDataManager.GetPropData(Grenade)!.Value * 1.5f;
        Near(5000 + bonus, targets[0].Lost());
        Near(2000 + bonus, targets[1].Lost());
        Assert.Equal((0, 0, 0), (targets[2].Lost(), targets[3].Lost(), latecomer.Lost()));
    }

    [Fact]
    public void A_grenade_that_touches_nobody_bursts_on_its_fuse_and_flies_again_when_reused()
    {
        using var game = With(Grenade);
        var landings = new List<Vector3>();
        for (int i = 0; i < 2; i++)
        {
            var grenade = (GrenadeProp)Use(game);
            float thrown = Clock.Time;
            // The body disappears at the burst, while the owner stays active for the aftermath.
            // That makes the body the one to time the fuse by.
            game.RunUntil(() => !grenade.Body.ActiveSelf, 3);
            Near(grenade.Delay, Clock.Time - thrown);
            // Stored in the player's own frame, so Z is the distance thrown ahead, whichever way
            // the player faces.
            landings.Add(game.Player.GetTransform().ToLocal(grenade.Owner.Position));
            game.Run(5);
        }

        Assert.All(landings, landing => Assert.InRange(landing.Z, 8, 14));
    }

    [Fact]
    public void A_mine_beeps_until_the_first_step_and_bursts_once()
    {
        using var game = With(Landmine);
        Use(game);
        // Backs the player away from the mine before anything walks onto it.
        game.Hold(Key.S);
        game.Run(1);
        game.Release(Key.S);
        Assert.True(Sounds(SoundBank.Props.Warning));

        // The second walker follows 0.9 behind the first, near enough to be caught by the burst
        // that the first sets off.
        Enemy[] walkers = [game.AddTarget(7, aside: -0.6f, chases: true), game.AddTarget(7.9f, aside: -0.6f, chases: true)];
        game.RunUntil(() => walkers[0].Lost() > 0, 8);
        // Leaves time for a second burst, which would show up as a double loss below.
        game.Run(2.5f);
        Assert.All(walkers, walker => Near(5000 + Growth * PropDataManager.GetPropData(Landmine)!.Value, walker.Lost()));
        Assert.False(Sounds(SoundBank.Props.Warning));
    }

    [Fact]
    public void A_turret_takes_the_nearest_that_it_can_see_and_blows_itself_away_in_the_end()
    {
        using var game = With(Turret);
        var hidden = game.AddTarget(4, aside: -4);
        var seen = game.AddTarget(8, aside: 2, health: 300);
        // The hidden target is the nearer one, about 5.7 away against 8.2, so only the wall can
        // make the turret choose the other.
        CameraTests.AddWall(Vector3.Lerp(game.Player.GetTransform().Position, hidden.GetPosition(), 0.65f), new Vector3(1.5f, 6, 1.5f));
        var turret = (TurretProp)Use(game);

        game.RunUntil(() => seen.Lost() > 0, 2);
        Near(30 + turret.Value, seen.Lost());
        game.Step(2);
        // Point 1 is the far end of the infrared beam, which has to rest on the target's aim bone.
        var dot = turret.Owner.GetInChildren<TurretInfrared>()!.Owner.Require<LineRenderer>().GetPoint(1);
        Assert.True(Vector3.Distance(dot, seen.GetAimBone().Position) < 0.6f);

        game.RunUntil(() => seen.HP <= 0, 5);
        game.Run(0.1f);
        // With its visible target dead and the other behind the wall, the turret has nothing to
        // shoot at and its muzzle effect must be off.
        Assert.False(turret.FireParticle.Owner.ActiveSelf);
        game.RunUntil(() => !turret.Owner.ActiveSelf, turret.Duration + 2);
        Assert.Equal(0, hidden.Lost());
    }

    [Fact]
    public void A_decoy_draws_those_in_range_then_bursts_lets_go_and_falls_silent()
    {
        using var game = With(Decoy);
        var near = game.AddTarget(10, aside: 3, chases: true);
        var far = game.AddTarget(-8);
        var decoy = (SneerBomb)Use(game);
        game.Run(1.5f);
        // The near enemy was chasing the player and has to switch to the decoy. The one behind the
        // player keeps its target.
        Assert.Same(decoy, near.GetTarget());
        Assert.Same(game.Player, far.GetTarget());
        Assert.True(Sounds(SoundBank.Props.DecoySiren));

        game.RunUntil(() => near.Lost() > 0, decoy.Duration);
        Assert.Same(game.Player, near.GetTarget());
        Assert.False(Sounds(SoundBank.Props.DecoySiren));
    }

    private static TestGame With(int prop, Action? prepare = null) => TestGame.OnRange(prepare: () =>
    {
        TestGame.CarryProp(prop);
        prepare?.Invoke();
    });

    /// <summary>
    /// Expects the pool to hold exactly one prop, so a second use succeeds only if the same object
    /// is switched on again. It waits up to a second for that, because the object doesn't have to
    /// be active in the frame of the key press.
    /// </summary>
    private static GameProp Use(TestGame game)
    {
        game.Press(Key.D1);
        game.RunUntil(() => GamePropManager.Instance.PropPool is [var prop] && prop != null && prop.Owner.ActiveSelf, 1);
        return GamePropManager.Instance.PropPool[0];
    }

    private static bool Sounds(SoundClip clip) =>
        Scene.FindComponents<Speaker>().Any(speaker => speaker.Clip == clip && speaker.IsPlaying);
}
