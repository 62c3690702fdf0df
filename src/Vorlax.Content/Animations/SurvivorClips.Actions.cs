/*
 * Builds a survivor's whole-body clips, from throwing and healing to falling, climbing and
 * vaulting. One-shot moves are timelines between shared poses, and some clips meet at them: Die
 * ends in Fallen, where Revive begins, and Sit sways about Seated, where GetUp begins. Both ways
 * of getting up finish through Rising. Climb and Vault go through Crossing, which puts the root on
 * a straight line and has Gripping move the gun along with a pinned right hand.
 */
using Vorlax.Content.Characters;

namespace Vorlax.Content.Animations;

// What a survivor does with the whole body.
public sealed partial class SurvivorClips
{
    /// <summary>
    /// Crossing stretches its timeline to this length, so step times there only set proportions:
    /// the 1.8 s of steps in Vault play about 1.3 times slower.
    /// </summary>
    private const float CrossingSeconds = 2.333f;

    private Pose Fallen => WithFree(OnBack with { HandL = OnFore, HandR = OnGrip, Jaw = 0.1f }, Hand.Out(0.75f, -0.14f, 0.4f)) with
    {
        Gun = new(-0.55f * FreeSide, -0.06f, hold.IsCarriedLeft ? -0.1f : 0.3f),
        GunTurn = new(0f, -30f * FreeSide, 80f * FreeSide),
    };

    /// <summary>
    /// The right leg lies out ahead on its heel, since a negative pitch pivots there and raises the
    /// toes. The left hand is pinned at 0.54 above the ground, so it stays there while Sit
    /// breathes.
    /// </summary>
    private Pose Seated => OneHanded with
    {
        Hips = new(0f, -0.81f, -0.2f),
        HipTurn = new(-25f, 0f, 0f),
        Chest = new(4f, 0f, 4f),
        Head = new(18f, 8f, 6f),
        Steady = 0f,
        FootL = new(0.06f, 0f, 0.28f),
        FootR = new(0.1f, 0f, 0.66f, -55f, 20f),
        HandL = Hand.At(0.12f, 0.54f, 0.12f, 0.4f),
        Gun = new(0.33f, -0.52f, 0.2f),
        GunTurn = new(10f, 15f, 0f),
    };

    public Clip Throw()
    {
        float side = FreeSide;
        // Steady must be 0 for the hips and chest to bend the lower spine; at 1 the solver holds
        // it upright whatever they do. The later poses of the throw are derived from this one and
        // inherit it.
        var wound = WithFree(OneHanded, Hand.Out(0.45f, 0.35f, -0.45f, 0.8f) with { Elbow = 0.8f }) with
        {
            Hips = new(0f, -0.07f, -0.08f),
            HipTurn = new(0f, 20f * side, 0f),
            Chest = new(-10f, 45f * side, 0f),
            Head = new(-8f, 0f, 0f),
            Steady = 0f,
        };
        var loosed = WithFree(wound, Hand.Out(0.1f, 0.6f, 0.7f, 0.3f, -70f)) with
        {
            Hips = new(0f, -0.07f, 0.08f),
            HipTurn = new(5f, -10f * side, 0f),
            Chest = new(14f, -18f * side, 0f),
        };
        return Once("Throw", new Timeline(Ready)
            .To(0.28f, wound)
            .To(0.13f, loosed, KeyEase.In).Mark(Mark.Release)
            .To(0.14f, WithFree(loosed, Hand.Out(-0.2f, -0.4f, 0.75f, 0.2f, -70f)) with { Chest = new(26f, -30f * side, 0f) }, KeyEase.Out)
            .To(0.28f, Ready));
    }

    public Clip Place()
    {
        // Gun is measured from the base of the neck, which drops far in this crouch, so the gun is
        // raised 0.2 and drawn back 0.15 to make up for some of it.
        var down = Kneeling(WithFree(OneHanded, Hand.At(0.1f, 0.14f, 0.45f, 0.5f))) with
        {
            HipTurn = new(30f, 0f, 0f),
            Chest = new(62f, -18f * FreeSide, 0f),
            Head = new(40f, 0f, 0f),
            Steady = 0f,
            Gun = OneHanded.Gun + new Vector3(0f, 0.2f, -0.15f),
            GunTurn = new(5f, 0f, 0f),
        };
        return Once("Place", new Timeline(Ready).To(0.36f, down).Mark(Mark.Release, 0.06f).Hold(0.16f).To(0.36f, Ready));
    }

    /// <summary>Jabs a syringe into the thigh.</summary>
    public Clip Medkit()
    {
        var raised = WithFree(OneHanded, Hand.Out(0.25f, -0.1f, 0.5f, 1f)) with { Head = new(20f, 18f * FreeSide, 0f) };
        var jabbed = WithFree(raised, Hand.Out(-0.05f, -0.9f, 0.1f, 1f)) with
        {
            Chest = new(20f, 0f, -8f * FreeSide),
            Hips = new(0f, -0.08f, 0f)
        };
        return Once("Medkit",
            new Timeline(Ready).To(0.25f, raised).To(0.12f, jabbed, KeyEase.In).Mark(Mark.Release).Hold(0.25f).To(0.28f, Ready));
    }

    /// <summary>A spinning kick that clears the ground all round.</summary>
    public Clip Melee()
    {
        var guard = Squatting(Ready, 0.2f) with { Hands = Hand.Out(-0.05f, -0.05f, 0.45f, 1f), Chest = new(22f, 50f, 0f), Spin = 25f };
        var kicking = guard with
        {
            Hips = new(-0.05f, 0.12f, 0f),
            HipTurn = new(0f, 0f, 42f),
            Chest = new(5f, 10f, 40f),
            Head = new(0f, 45f, 12f),
            Spin = -100f,
            FootL = new(-0.08f, 0.13f, 0f, 30f),
            FootR = new(0.8f, 1.05f, 0.12f, 25f, 40f),
            HandL = Hand.Out(-0.1f, 0f, 0.5f, 1f),
            HandR = Hand.Out(0.7f, -0.1f, -0.5f, 1f),
        };
        // Spin runs one way, from 25 through -100 and -300 to -360. The last pose must keep -360,
        // which looks the same as 0: ending at 0 would blend the body back through a whole turn.
        // Between the strike marks it sweeps 200 degrees in 0.22 s, linearly, so the kick passes
        // every side at an even speed.
        return Once("Melee", new Timeline(Ready)
            .To(0.22f, guard)
            .To(0.18f, kicking, KeyEase.In).Mark(Mark.Strike)
            .To(0.22f, kicking with { Spin = -300f }, KeyEase.Linear).Mark(Mark.StrikeEnd)
            .To(0.16f, guard with { Spin = -360f, Chest = new(28f, -10f, 0f) }, KeyEase.Out)
            .To(0.27f, Ready with { Spin = -360f }));
    }

    public Clip Hurt() => Once("Hurt", new Timeline(Ready)
        .To(0.09f, Struck, KeyEase.Out)
        .To(0.17f, Squatting(Ready, 0.14f) with { Head = new(20f, 0f, 0f) })
        .To(0.24f, Ready));

    public Clip Die()
    {
        var buckled = OneHanded with
        {
            Hips = new(0f, -0.42f, -0.28f),
            HipTurn = new(-15f, 0f, 0f),
            Chest = new(10f, 14f, 0f),
            Head = new(28f, 0f, 0f),
            Steady = 0f,
            Gun = OneHanded.Gun + new Vector3(0f, 0.15f, 0.1f),
        };
        // The step before the last lifts the chest from -89 to -80 degrees and the head with it, a
        // small rebound before the body lies still.
        return Once("Die", new Timeline(Ready)
            .To(0.14f, Struck, KeyEase.Out)
            .To(0.4f, buckled)
            .To(0.3f, Fallen, KeyEase.In)
            .To(0.1f, Fallen with { Chest = new(-80f, 0f, 0f), Head = new(-65f, 0f, 0f) }, KeyEase.Out)
            .To(0.2f, Fallen));
    }

    public Clip Revive()
    {
        // The hips sit further back than in Seated, -0.4 instead of -0.2, which is close to the
        // -0.45 at which Fallen leaves them.
        var sitting = WithFree(Seated with { HandL = OnFore, Gun = OneHanded.Gun with { Y = -0.3f } }, Hand.At(0.3f, 0.05f, -0.45f));
        return Once("Revive", Rising(new Timeline(Fallen).To(0.45f, sitting with { Hips = new(0f, -0.81f, -0.4f) })));
    }

    /// <summary>Snaps the gun up, sweeps it across the room and lowers it again.</summary>
    public Clip Show()
    {
        // The solver adds Gun to the neck without turning it by the chest, so the grip has to be
        // swung by the same yaw here, or the gun would stay ahead while the body turned.
        Pose Covering(float yaw) => Aiming with
        {
            Chest = Aiming.Chest + new Vector3(0f, yaw, 0f),
            Head = Aiming.Head + new Vector3(0f, yaw, 0f),
            Gun = Quaternion.FromEuler(0f, yaw, 0f) * hold.Aimed,
            GunTurn = new(0f, yaw, 0f),
            Steady = 0f,
        };
        return Once("Show", new Timeline(Ready).To(0.35f, Covering(-32f)).Hold(0.4f).To(0.6f, Covering(24f)).Hold(0.4f).To(0.55f, Ready));
    }

    /// <summary>Slumped against a wall.</summary>
    public Clip Sit() => Loop("Sit", 3f,
        phase => Breathing(Seated with { Head = Seated.Head + new Vector3(0f, 14f * Wave(phase), 0f) }, phase));

    public Clip GetUp() => Once("GetUp", Rising(new Timeline(Seated).To(0.3f, Seated with { Chest = new(25f, 0f, 0f), Head = default })));

    /// <summary>Waves and calls out.</summary>
    public Clip Help() =>
        Loop("Help", 1.6f, phase => WithFree(OneHanded, Hand.Out(0.35f + 0.3f * Wave(phase, 2), 0.82f, 0.15f, 0f, -70f)) with
        {
            Chest = new(-3f, 0f, -6f + 3f * Wave(phase, 2)),
            Head = new(-6f, 10f * Wave(phase), 0f),
            Jaw = 0.3f + 0.3f * Wave(phase, 2),
            Steady = 0f,
        });

    /// <summary>Works at a panel at chest height; loops.</summary>
    public Clip Operate() => Loop("Operate", 2f, phase =>
        WithFree(OneHanded, Hand.At(0.08f + 0.09f * Wave(phase), 1.2f + 0.04f * Wave(phase, 2), 0.5f + 0.035f * Wave(phase, 5), 0.4f)) with
        {
            Chest = new(16f, 12f, 0f),
            Head = new(20f, -8f * Wave(phase), 0f),
            Steady = 0f,
        });

    public Clip Jump() => Jumping(OneHanded with { Steady = 0f }, pose => WithFree(pose, Hand.Out(0.8f, 0.1f, 0.2f)));

    public Clip Land() => Landing(Ready);

    /// <summary>Climbs a wall while the game carries the root along the straight line to the top.</summary>
    public Clip Climb(float height = 2f, float ahead = 1.2f) =>
        Crossing("Climb", Climbing(OneHanded with { Steady = 0f }, height, ahead), new Vector3(0f, height, ahead));

    /// <summary>Swings the legs over a waist-high barrier halfway along, while the game carries the root straight through it.</summary>
    public Clip Vault(float ahead = 2f)
    {
        float end = ahead / Rig.Scale;
        var stand = OneHanded with { Steady = 0f };
        // Stays on the barrier's middle while MovedBy carries the body past. With ahead at 2 and
        // scale 1 the hand is at 1, and the body passes 0.52, 1, 1.56 and 2.
        var onTop = Hand.At(0.22f, 0.95f, end / 2f);
        var over = stand with
        {
            Hips = new(0.12f, 0.14f, 0f),
            HipTurn = new(-10f, 0f, 35f),
            Chest = new(22f, 0f, 30f),
            HandL = onTop,
            FootL = new(-0.55f, 0.98f, 0.35f),
            FootR = new(0.5f, 1.05f, 0.15f),
            Gun = new(0.55f, 0f, 0.15f),
        };
        return Crossing("Vault", new Timeline(stand)
            .To(0.5f, (Squatting(stand, 0.12f) with { HandL = onTop }).MovedBy(0f, end * 0.26f))
            .To(0.45f, over.MovedBy(0f, end * 0.5f))
            .To(0.4f, Squatting(stand, 0.3f).MovedBy(0f, end * 0.78f))
            .To(0.45f, stand.MovedBy(0f, end)), new Vector3(0f, 0f, ahead));
    }

    /// <summary>
    /// Taking 30 from the lowered pitch throws the muzzle up: the default 16 degrees down becomes
    /// 14 up.
    /// </summary>
    private Pose Struck => Ready with
    {
        Hips = new(0f, -0.05f, -0.1f),
        Chest = new(-16f, 20f, 5f),
        Head = new(-22f, 12f, 0f),
        Jaw = 0.5f,
        Steady = 0f,
        GunTurn = hold.LoweredTurn - new Vector3(30f, 0f, 0f),
    };

    /// <summary>
    /// Adds 0.95 s to the timeline it is given, going over one knee to Ready.
    /// </summary>
    private Timeline Rising(Timeline sitting) => sitting
        .To(0.45f, Kneeling(OneHanded) with { Chest = new(35f, 0f, 0f), Steady = 0f, Gun = OneHanded.Gun with { Y = -0.35f } })
        .To(0.5f, Ready);

    /// <summary>
    /// Replaces the root that MovedBy built up with one moving evenly along way: a climb of 2 up
    /// and 1.2 ahead has it at (0, 1, 0.6) at phase 0.5. Bake stores the pelvis relative to that
    /// root, so the body still follows its own path provided the game moves the root along the same
    /// line in the same time.
    /// </summary>
    private Clip Crossing(string name, Timeline moves, Vector3 way) =>
        Bake(name, CrossingSeconds, loops: false,
            phase => Gripping(moves.At(phase * moves.Length)) with { Root = way / Rig.Scale * phase }).InPlace();

    /// <summary>When the right hand goes to a ledge, the gun goes with it.</summary>
    private Pose Gripping(Pose pose)
    {
        // Estimates the neck, since Gun is measured from it; 0.75 of the chest's angles stands for
        // a spine that bends less than the chest. Pin already includes its share, so only the neck
        // and the old Gun are weighted below. At share 1 the grip lands on the pin, at 0 the gun
        // stays as posed, and between them it blends. The hand can then go back on the grip and
        // still reach the ledge.
        var neck = Rig[Joint.Pelvis] + pose.Hips + Quaternion.FromEuler(pose.Chest * 0.75f) * new Vector3(0f, Rig.Physique.Torso, 0f);
        return pose with { Gun = pose.Gun * (1f - pose.HandR.PinShare) + pose.HandR.Pin - neck * pose.HandR.PinShare, HandR = OnGrip };
    }
}
