/*
 * Builds the clips of a figure with a gun from a few base poses and the measures in hold. Ready is
 * the root: Aiming and OneHanded change it, Posted starts from Aiming and Slung from OneHanded, so
 * an edit to Ready reaches clips that never name it. Breathing and walking clips compute a pose
 * from a phase, while shooting, reloading and slinging key their poses on a Timeline. WithFree
 * replaces only the hand that may leave the gun, which lets one reload serve guns carried on
 * either side.
 */
using Vorlax.Content.Characters;

namespace Vorlax.Content.Animations;

/// <summary>How a sniper lies up at a post.</summary>
public enum Stance
{
    Stand,
    Crouch,
    Prone,
}

/// <summary>The clips of someone who holds a gun. Each moves the whole body; layer masks take the part they want.</summary>
public sealed partial class SurvivorClips(Body body, GunHold hold) : HumanoidClips(body)
{
    private static readonly Hand OnGrip = Hand.OnGun(Vector3.Zero, new(-78f, 0f, 0f), elbow: 0.55f);

    private Hand OnFore => Hand.OnGun(hold.Fore, hold.ForeTurn, 0.7f, 0.2f);

    /// <summary>The side of the hand that can let go of the gun.</summary>
    private int FreeSide => hold.IsCarriedLeft ? Sides.Right : Sides.Left;

    /// <summary>
    /// Both hands are on the gun here, and a pose made from this one keeps them there unless it
    /// replaces HandL or HandR.
    /// </summary>
    private Pose Ready => new()
    {
        Hips = new(0f, -0.025f, 0f),
        HipTurn = new(0f, 10f, 0f),
        Chest = new(3f, hold.Blade * 0.7f, 0f),
        Steady = 1f,
        FootL = new(0.06f, 0f, 0.09f, 0f, 2f),
        FootR = new(0.07f, 0f, -0.09f, 0f, 24f),
        HandL = OnFore,
        HandR = OnGrip,
        Gun = hold.Lowered,
        GunTurn = hold.LoweredTurn,
    };

    /// <summary>
    /// Takes its hands and Steady from Ready. The zero GunTurn matters to Shooting, whose kick sets
    /// a whole new turn instead of adding to the aim's, so a turn given here would vanish during
    /// each kick.
    /// </summary>
    private Pose Aiming => Ready with
    {
        Hips = new(0f, -0.06f, 0f),
        HipTurn = new(0f, 22f, 0f),
        Chest = new(9f, hold.Blade, 0f),
        Head = new(6f, 2f, -7f),
        FootL = new(0.06f, 0f, 0.19f, 0f, -4f),
        FootR = new(0.09f, 0f, -0.17f, 0f, 38f),
        Gun = hold.Aimed,
        GunTurn = default,
    };

    /// <summary>The gun hanging from one hand, the other empty.</summary>
    private Pose OneHanded => WithFree(Ready, Hand.Out(0.2f, -0.8f, 0.25f)) with
    {
        Gun = hold.IsCarriedLeft ? new(-0.3f, -0.45f, -0.1f) : new(0.3f, -0.52f, 0.14f),
        GunTurn = new(hold.IsCarriedLeft ? 15f : 38f, 4f, 0f),
    };

    public Clip Idle() => Loop("Idle", 3.2f, phase => Breathing(Ready with { Head = new(0f, 7f * Wave(phase, 1, 0.4f), 0f) }, phase));

    public Clip Aim() => Loop("Aim", 2.6f, phase => Breathing(Aiming, phase, 0.5f));

    public Clip Walk(float speed) => Moving("Walk", Ready, 0f, 1f, speed, sway: 0.5f);

    /// <summary>Runs toward (x, z) with the gun low, still facing ahead.</summary>
    public Clip Run(float x, float z, float speed) =>
        Moving("Run", Ready with { Chest = new(6f + 11f * z, hold.Blade * 0.7f, -5f * x) }, x, z, speed, sway: 1f);

    /// <summary>Moves toward (x, z) with the gun aimed ahead.</summary>
    public Clip Strafe(float x, float z, float speed) => Moving("Strafe", Aiming, x, z, speed, sway: 0f);

    /// <summary>One shot and its recovery. It loops, and its length is the time between shots.</summary>
    public Clip Shoot(float seconds) => Loop("Shoot", Shooting(Aiming, seconds));

    public Clip Reload() => Once("Reload", Reloading(Aiming));

    /// <summary>One shell from the belt into the gun; loops.</summary>
    public Clip LoadShell()
    {
        // The loop starts and ends on this pose, so it repeats without a jump. One round takes
        // 0.18 + 0.2 + 0.08 + 0.07 = 0.53 seconds, with MagIn at 0.46.
        var open = WithFree(Tilted(Aiming), AtMagazine(new(0f, -0.05f, -0.03f)));
        return Loop("LoadShell", new Timeline(open)
            .To(0.18f, WithFree(open, AtBelt))
            .To(0.2f, open)
            .To(0.08f, WithFree(open, AtMagazine(new(0f, 0f, 0.03f))) with { Gun = open.Gun + new Vector3(0f, 0.015f, 0.01f) })
            .Mark(Mark.MagIn)
            .To(0.07f, open));
    }

    public Clip GunOff() => Once("GunOff", new Timeline(Ready).To(0.28f, Slung));

    /// <summary>
    /// Mark counts from the latest key, here the one at zero, so Release falls 0.02 seconds into
    /// the clip and not after the move to Ready.
    /// </summary>
    public Clip GunOn() => Once("GunOn", new Timeline(Slung).Mark(Mark.Release, 0.02f).To(0.3f, Ready));

    public Clip Post(Stance stance) => Loop("Post", 3.4f, phase => Breathing(Posted(stance), phase, 0.4f));

    /// <summary>
    /// Plays once where Shoot loops, but takes its length from seconds in the same way.
    /// </summary>
    public Clip PostShoot(Stance stance, float seconds) => Once("PostShoot", Shooting(Posted(stance), seconds));

    public Clip PostReload(Stance stance) => Once("PostReload", Reloading(Posted(stance)));

    /// <summary>Leaning into the two handles of a mounted gun.</summary>
    public Clip Cannon() => Loop("Cannon", 2.4f, phase => Breathing(Aiming with
    {
        Chest = new(16f, 0f, 0f),
        Head = default,
        HipTurn = new(0f, 8f, 0f),
        Gun = new(0f, -0.22f, 0.34f),
        HandL = Hand.OnGun(new(-0.17f, 0f, 0f), new(-80f, 0f, 0f)),
        HandR = Hand.OnGun(new(0.17f, 0f, 0f), new(-80f, 0f, 0f)),
    }, phase, 0.6f));

    private static Hand AtBelt => Hand.Out(-0.02f, -0.74f, 0.14f, 0.7f) with { Elbow = 0.7f };

    /// <summary>The gun swung up behind the shoulder, where it is exchanged.</summary>
    private Pose Slung => OneHanded with
    {
        Chest = new(6f, -14f * FreeSide, 0f),
        Head = new(4f, -14f * FreeSide, 0f),
        Gun = hold.IsCarriedLeft ? new(-0.3f, -0.25f, 0.2f) : new(0.3f, 0.05f, 0.16f),
        GunTurn = new(-112f, 0f, 0f),
    };

    /// <summary>
    /// Sets the right hand when the gun is carried on the left, and otherwise the left hand. The
    /// carrying hand keeps whatever the given pose had.
    /// </summary>
    private Pose WithFree(Pose pose, Hand hand) => hold.IsCarriedLeft ? pose with { HandR = hand } : pose with { HandL = hand };

    private Hand AtMagazine(Vector3 offset) => Hand.OnGun(hold.Magazine + offset, new(-70f, -25f * FreeSide, 0f), 0.75f);

    /// <summary>
    /// The gun's height depends on how low the hips are. Standing, with hips at -0.06, the second
    /// value is -0.79 and -0.16 wins; prone, with hips at -0.81, it is -0.04, the same height as in
    /// the prone aim. The change comes at hips below -0.69.
    /// </summary>
    private Pose Tilted(Pose aim) => aim with
    {
        Gun = new(0.14f, MathF.Max(-0.16f, -0.85f - aim.Hips.Y), 0.29f),
        GunTurn = new(-24f, -26f, -22f),
        Head = new(20f, 0f, 0f),
        Chest = aim.Chest with { Y = aim.Chest.Y * 0.5f },
    };

    /// <summary>
    /// Stand and undefined values fall through to plain Aiming. Prone turns the hips by 86 degrees,
    /// and Reloading recognises the stance by that number.
    /// </summary>
    private Pose Posted(Stance stance) => stance switch
    {
        Stance.Crouch => Kneeling(Aiming) with { Chest = new(16f, hold.Blade, 0f) },
        Stance.Prone => Aiming with
        {
            Hips = new(0f, -0.81f, -0.5f),
            HipTurn = new(86f, 0f, 0f),
            Chest = new(52f, 6f, 0f),
            Head = new(8f, 0f, -6f),
            Steady = 0f,
            FootL = new(0.16f, 0f, -1.52f, 95f),
            FootR = new(0.2f, 0f, -1.48f, 95f),
            Gun = new(0.11f, -0.04f, 0.22f),
        },
        _ => Aiming,
    };

    private Clip Moving(string name, Pose upper, float x, float z, float speed, float sway)
    {
        // The feet, the hip opening and the gait use this unit direction, but the hip pitch below
        // and the lean in Run use x and z as given, so callers should pass values of about unit
        // length.
        var direction = new Vector3(x, 0f, z).Unit;

        // Going sideways the hips open toward the way, and one foot passes in front of the other.
        float open = 42f * direction.X * (direction.Z < -0.1f ? -0.7f : 1f);
        // The two signs multiply to 1 going forward or straight sideways and to -1 going backward,
        // so the crossing foot changes with the way the hips open. For (1, 0) open is 42 and pass
        // 0.11; for a backward diagonal with X at 0.707 they are about -20.8 and -0.078.
        float pass = 0.11f * direction.X * MathF.Sign(open) * MathF.Sign(direction.X);
        // Hips, hip turn and feet of the upper pose are all replaced, so only its chest, head,
        // hands and gun survive. That drops the 22-degree hip turn of Aiming while strafing.
        var stance = upper with
        {
            Hips = new(0f, speed > 2f ? -0.03f : -0.005f, 0f),
            HipTurn = new(4f * z, open, 0f),
            FootL = new(-0.01f, 0f, pass, 0f, 4f - open),
            FootR = new(-0.01f, 0f, -pass, 0f, 4f + open),
        };
        // Every added motion is multiplied by sway, so Strafe, which passes 0, keeps chest and gun
        // still while the legs step.
        return Stepping(name, GaitFor(speed, direction), speed, phase => stance with
        {
            Chest = stance.Chest + new Vector3(1.5f * Wave(phase, 2), -8f * Gait.Swing(phase), 0f) * sway,
            Gun = stance.Gun + new Vector3(-0.04f * Gait.Swing(phase), 0.012f * Wave(phase, 2, 0.3f), 0f) * sway,
            GunTurn = stance.GunTurn + new Vector3(0f, -8f * Gait.Swing(phase) * sway, 0f),
        });
    }

    /// <summary>
    /// The parts are cut so that they add up to seconds, because the clip's length sets the rate of
    /// fire. Fire is marked at time zero, before the kick.
    /// </summary>
    private Timeline Shooting(Pose aim, float seconds)
    {
        // For 0.1 seconds the snap is 0.025, the settle 0.075 and the rest 0; for 1 second they
        // are 0.045, 0.22 and 0.735. Short intervals thus squeeze the recoil instead of
        // overrunning the next shot.
        float snap = MathF.Min(0.045f, seconds * 0.25f);
        float settle = MathF.Min(0.22f, seconds - snap);
        float rest = seconds - snap - settle;
        var shot = new Timeline(aim).Mark(Mark.Fire)
            .To(snap, aim with
            {
                Gun = aim.Gun + new Vector3(0f, 0.004f, -0.022f) * hold.Kick,
                GunTurn = new(-hold.Climb * hold.Kick, 0f, 0f),
                Chest = aim.Chest + new Vector3(-1.8f, 1.2f, 0f) * hold.Kick,
                Head = aim.Head - new Vector3(hold.Kick, 0f, 0f),
            }, KeyEase.Out)
            .To(settle, aim);
        // A remainder this small is dropped rather than keyed, which shortens the clip by less
        // than 0.01 seconds.
        if (rest < 0.01f)
        {
            return shot;
        }

        // Needs seconds above 0.565 to leave room for the stroke. The left hand slides the fore
        // grip 0.1 back and forward again, and the shares 0.4, 0.4 and 0.2 use up the rest
        // exactly.
        if (rest > 0.3f && hold.IsPumped)
        {
            return shot.To(rest * 0.4f, aim with { HandL = OnFore with { Grip = hold.Fore - new Vector3(0f, 0f, 0.1f) } })
                .To(rest * 0.4f, aim).Hold(rest * 0.2f);
        }

        // With the gun carried on the left the right hand is free to work the bolt. This needs
        // seconds above 0.765, and its four quarters again fill the rest.
        if (rest > 0.5f && hold.IsCarriedLeft)
        {
            var bolt = aim with { HandR = OnGrip with { Grip = new(0.05f, 0.08f, 0.04f) } };
            var drawn = aim with { HandR = OnGrip with { Grip = new(0.05f, 0.1f, -0.06f) } };
            return shot.To(rest * 0.25f, bolt).To(rest * 0.25f, drawn).To(rest * 0.25f, bolt).To(rest * 0.25f, aim);
        }

        return shot.Hold(rest);
    }

    /// <summary>
    /// Takes 1.56 seconds whatever the stance. Each Mark must directly follow its key, since it is
    /// timed from the latest one: MagOut 0.25, MagDrop 0.44, MagShow 0.69, MagIn 1.14.
    /// </summary>
    private Timeline Reloading(Pose aim)
    {
        var tilted = Tilted(aim);
        var below = WithFree(tilted, AtMagazine(new(0.03f * FreeSide, -0.14f, 0f)));
        // Only the prone pose pitches the hips past 45 degrees; lying down, the hand reaches out
        // to the side instead of to the belt.
        var atBelt = WithFree(tilted, aim.HipTurn.X > 45f ? Hand.Out(0.3f, -0.3f, 0.1f) : AtBelt);
        return new Timeline(aim)
            .To(0.25f, WithFree(tilted, AtMagazine(Vector3.Zero))).Mark(Mark.MagOut)
            .To(0.16f, below, KeyEase.In).Mark(Mark.MagDrop, 0.03f)
            .To(0.22f, atBelt, KeyEase.Out).Mark(Mark.MagShow, 0.06f)
            .Hold(0.1f)
            .To(0.28f, below)
            .To(0.13f, WithFree(tilted, AtMagazine(Vector3.Zero)), KeyEase.In).Mark(Mark.MagIn)
            .To(0.07f, pose => pose with { Gun = pose.Gun + new Vector3(0f, 0.03f, 0f) }, KeyEase.Out)
            .To(0.35f, aim);
    }
}
