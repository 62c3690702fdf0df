/*
 * Makes the special moves of the undead, most of them as a Timeline that leaves Stand, winds up,
 * strikes or lets go, and returns to Stand. The key poses are small changes to shared ones such as
 * Lunging, Rearing, Charging and Clinging, so an edit to one of those shifts several moves at
 * once. Trembling stretches a wind-up by 0.15 seconds for each shake, which also delays the marks
 * set after it. The rush is split into RushStart, Rush and RushEnd, which meet in or near the
 * Charging pose, and Leap ends in the Clinging pose that Shake works from.
 */
namespace Vorlax.Content.Animations;

// The moves of elites, bosses and the zombies of the highway. Every attack gives the player most of a second's warning.
public sealed partial class ZombieClips
{
    /// <summary>
    /// Length of the BombRun clip at any speed; a faster runner fits more strides and more ground
    /// into the same time.
    /// </summary>
    private const float FuseSeconds = 2.5f;

    /// <summary>
    /// Release comes at 0.5 + 0.3 + 0.14 = 0.94 seconds, the 0.3 being two shakes. Changing the
    /// number of shakes moves it.
    /// </summary>
    public Clip Spit()
    {
        var gagging = Inhaling with { Hips = new(0f, -0.05f, -0.14f), Chest = new(-24f, 0f, 0f), Head = new(-48f, 0f, 0f) };
        var spewing = Lunging with { Chest = new(48f, 0f, 0f), Head = new(-10f, 0f, 0f), Hands = Hand.Out(0.55f, -0.25f, -0.6f, 0.2f) };
        return Once("Spit", Trembling(new Timeline(Stand).To(0.5f, gagging), gagging, 2)
            .To(0.14f, spewing, KeyEase.In).Mark(Mark.Release).Hold(0.3f).To(0.45f, Stand));
    }

    /// <summary>Clutches its belly, swells up shuddering, and throws itself open.</summary>
    public Clip Burst()
    {
        // The crouch lasts 0.35 seconds and shakes for 0.45, the swelling 0.25 and 0.3, so Release
        // stands at 1.35, just before the body is thrown open.
        var clutching = Squatting(Stand, 0.16f) with { Head = new(30f, 0f, 0f), Hands = Hand.Out(0.1f, -0.6f, 0.6f, 0.4f) };
        var swollen = Bellowing with { Chest = new(-22f, 0f, 0f), Head = new(-45f, 0f, 0f), Hands = Hand.Out(0.85f, 0.4f, 0f, 0f) };
        return Once("Burst", Trembling(Trembling(new Timeline(Stand).To(0.35f, clutching), clutching, 3).To(0.25f, swollen), swollen, 2)
            .Mark(Mark.Release).To(0.12f, Squatting(Stand, 0.25f), KeyEase.Out).To(0.5f, Stand));
    }

    /// <summary>The last sprint of a walking bomb, with its arms rising over its head.</summary>
    public Clip BombRun(float speed)
    {
        var gait = RunningGait(speed);
        // Turns metres into rig units by dividing by the scale, then counts strides. With speed 6,
        // scale 1 and a gait stride of 2 this is 7.5; a broken stride at the end does no harm, as
        // the clip doesn't loop.
        float strides = FuseSeconds * speed / Rig.Scale / gait.Stride;
        var clip = Bake("BombRun", FuseSeconds, loops: false, phase =>
        {
            // Multiplication comes first, so this is the fraction of the current stride. With 7.5
            // strides, phase 0.5 gives 3.75 and a step of 0.75.
            float step = phase * strides % 1f;
            var frantic = Sprinting(step) with
            {
                Chest = new(-8f, 0f, 6f * Wave(step, 2)),
                Head = new(-30f, 0f, 0f),
                Hands = Hand.Out(0.5f + 0.1f * Wave(step, 2), 0.75f, 0.2f, 0.1f),
            };
            // The arms are fully up once phase reaches 0.625, about 1.56 seconds in; until then
            // the pose is a mix with the plain sprint.
            return gait.Apply(Rig, Pose.Blend(Sprinting(step), frantic, Maths.Clamp01(phase * 1.6f)), step);
        });
        // Bake is given no travel or marks, so both are set here. Stride is the ground covered in
        // the whole clip, not in one step.
        return clip with
        {
            Stride = Vector3.Forward * speed * FuseSeconds,
            Marks = new Dictionary<string,
            float>
            { [Mark.Release] = 0.96f }
        };
    }

    /// <summary>Roars, drops a shoulder and paws the ground.</summary>
    public Clip RushStart()
    {
        // The clip ends on this pose, which is Charging with lower hips and the right foot set
        // back, so that Rush can take over without passing through Stand.
        var set = Charging with { Hips = new(0f, -0.22f, -0.08f), FootR = Stand.FootR with { Ahead = -0.45f, Pitch = 30f } };
        var pawing = set with { FootR = Stand.FootR with { Ahead = -0.05f, Up = 0.06f } };
        return Once("RushStart",
            new Timeline(Stand).To(0.3f, Bellowing).Hold(0.15f).To(0.25f, pawing).To(0.15f, set).To(0.17f, pawing).To(0.15f, set));
    }

    public Clip Rush(float speed) => Stepping("Rush", RunningGait(speed), speed, phase =>
    {
        // Both feet start from Stand.FootL with no stagger, which gives them the same spread and
        // turn before the gait steps them.
        var pose = Charging with
        {
            FootL = Stand.FootL with { Ahead = 0f, Out = 0.04f },
            FootR = Stand.FootL with { Ahead = 0f, Out = 0.04f }
        };
        // Only the chest and the right arm swing; the left arm stays fixed in front, behind the
        // lowered shoulder.
        pose.Chest.Y -= 8f * Gait.Swing(phase);
        pose.HandR.Reach.Z += 0.35f * Gait.Swing(phase);
        return pose;
    });

    public Clip RushEnd()
    {
        // Hips still forward but chest thrown back from 46 to -8 degrees shows the braking before
        // the squat and the return to Stand.
        var braking = Lunging with { Hips = new(0f, -0.2f, 0.05f), Chest = new(-8f, 20f, 0f), Hands = Hand.Out(0.75f, -0.1f, 0.3f) };
        return Once("RushEnd", new Timeline(Charging).To(0.2f, braking, KeyEase.Out).To(0.4f, Squatting(Stand, 0.2f)).To(0.4f, Stand));
    }

    /// <summary>Heaves the weapon overhead in both hands and brings it down on the ground ahead.</summary>
    public Clip Slam()
    {
        // Warn is at 0.05 seconds and Strike at 1.55: 0.35 and 0.55 to raise, 0.45 of trembling,
        // then 0.12 and 0.08 to fall. The weapon then rests on the ground for 0.55 seconds.
        var raised = Rearing with { Chest = new(-22f, 0f, 0f), Head = new(-15f, 0f, 0f), Hands = Wielding(-0.25f, 0.9f, -0.1f, 0f) };
        var falling = Lunging with { Chest = new(25f, 0f, 0f), Hands = Wielding(-0.3f, 0.35f, 0.88f, 20f) };
        var down = Lunging with
        {
            Hips = new(0f, -0.34f, 0.22f),
            HipTurn = new(30f, 0f, 0f),
            Chest = new(64f, 0f, 0f),
            Head = new(10f, 0f, 0f),
            Hands = Wielding(-0.3f, -0.65f, 0.7f, 45f),
        };
        return Once("Slam", Trembling(new Timeline(Stand).Mark(Mark.Warn, 0.05f).To(0.35f, Squatting(Stand, 0.15f)).To(0.55f, raised),
            raised, 3)
            .To(0.12f, falling, KeyEase.In).To(0.08f, down, KeyEase.Linear).Mark(Mark.Strike).Hold(0.55f).To(0.55f, Stand));
    }

    /// <summary>Winds the weapon far round to the right and scythes it across the ground ahead.</summary>
    public Clip Sweep()
    {
        // Fixes the height at -0.25 and the wrist turn, so the weapon stays level through all the
        // keys and only its place around the body changes.
        Hand Level(float outward, float ahead) => Hand.Out(outward, -0.25f, ahead, 1f) with { Wrist = new(55f, -80f, 0f) };
        var wound = Stand with
        {
            Hips = new(0.06f, -0.18f, -0.1f),
            HipTurn = new(8f, 35f, 0f),
            Chest = new(14f, 85f, 0f),
            Head = new(0f, 15f, 0f),
            HandR = Level(0.35f, -0.85f),
            HandL = Hand.Out(-0.3f, -0.15f, 0.7f),
        };
        // Carries the hand round the side. A straight blend from (0.35, -0.85) to (-0.05, 0.95)
        // would pass (0.15, 0.05), close to the body; this key takes it out to 0.92.
        var side = Pose.Blend(wound, Lunging, 0.5f) with { HandR = Level(0.92f, 0.2f) };
        var across = Lunging with { Chest = new(28f, -25f, 0f), HandR = Level(-0.05f, 0.95f), HandL = Hand.Out(0.7f, -0.3f, -0.2f) };
        var through = across with { HipTurn = new(10f, -35f, 0f), Chest = new(26f, -80f, 0f), HandR = Level(-0.9f, 0.2f) };
        // Warn at 0.05, Strike at 1.6: 0.8 to wind up, 0.6 of trembling, 0.12 and 0.08 to swing.
        // Strike is marked with the hand straight ahead, before the follow-through.
        return Once("Sweep", Trembling(new Timeline(Stand).Mark(Mark.Warn, 0.05f).To(0.8f, wound), wound, 4)
            .To(0.12f, side, KeyEase.In).To(0.08f, across, KeyEase.Linear).Mark(Mark.Strike).To(0.2f, through, KeyEase.Out).Hold(0.35f)
            .To(0.55f, Stand));
    }

    /// <summary>Reaches over its shoulders for the drums on its back and heaves them forward.</summary>
    public Clip ThrowDrum()
    {
        var reaching = Rearing with { Chest = new(-20f, 0f, 0f), Hands = Hand.Out(0.15f, 0.65f, -0.4f, 0.7f) with { Elbow = 0.8f } };
        var heaving = Lunging with { Chest = new(18f, 0f, 0f), Hands = Hand.Out(0.05f, 0.75f, 0.62f, 0.2f, -70f) };
        // Release falls at 1.08 seconds, when the hands are still high and ahead; the key after it
        // only carries the arms down.
        return Once("ThrowDrum", new Timeline(Stand).To(0.6f, reaching).Hold(0.3f).To(0.18f, heaving, KeyEase.In).Mark(Mark.Release)
            .To(0.2f, heaving with { Chest = new(38f, 0f, 0f), Hands = Hand.Out(0.2f, -0.3f, 0.85f, 0.2f, -70f) }, KeyEase.Out)
            .To(0.5f, Stand));
    }

    /// <summary>
    /// Each Wave runs a whole number of times in the one-second loop, so its end meets its start.
    /// The eightfold ones make the fast shudder.
    /// </summary>
    public Clip Shout() => Loop("Shout", 1f, phase => Bellowing with
    {
        Chest = new(-10f + 3f * Wave(phase, 2), 10f * Wave(phase), 1.5f * Wave(phase, 8)),
        Head = new(-26f, 16f * Wave(phase), 4f * Wave(phase, 8)),
        Hands = Hand.Out(0.78f, 0.25f + 0.04f * Wave(phase, 6), 0.15f, 0.9f),
    });

    /// <summary>Tears a slab out of the ground, holds it overhead and hurls it.</summary>
    public Clip ThrowRock()
    {
        var digging = Squatting(Stand, 0.42f) with
        {
            Chest = new(66f, -20f, 0f),
            Head = new(30f, 0f, 0f),
            HandR = Hand.At(0.3f, 0.14f, 0.55f, 0.6f)
        };
        var raised = Rearing with
        {
            Chest = new(-14f, 35f, 10f),
            HandR = Hand.Out(0.35f, 0.72f, -0.3f, 0.5f, -70f),
            HandL = Reaching(0f, 0f)
        };
        var hurling = Lunging with { Chest = new(14f, -18f, 0f), HandR = Hand.Out(-0.1f, 0.55f, 0.8f, 0.2f, -70f) };
        // Grab is 0.1 seconds after the hand reaches the ground, inside the hold of 0.18, and
        // Release is at 1.68. The follow-through is the third pose of Swipe, so a change there
        // shows here too.
        return Once("ThrowRock", new Timeline(Stand).To(0.45f, digging).Mark(Mark.Grab, 0.1f).Hold(0.18f).To(0.55f, raised).Hold(0.35f)
            .To(0.15f, hurling, KeyEase.In).Mark(Mark.Release).To(0.18f, Swipe().Item3, KeyEase.Out).To(0.5f, Stand));
    }

    /// <summary>Sprawled on the road, propped on one arm and clawing at whatever passes.</summary>
    public Clip Recline() => Loop("Recline", 2.2f, phase => OnBack with
    {
        HipTurn = new(-62f, 0f, 0f),
        Chest = new(-34f + 5f * Wave(phase), -14f, 0f),
        Head = new(0f, 14f * Wave(phase), 10f),
        Jaw = 0.5f + 0.3f * Wave(phase, 2),
        HandL = Hand.At(0.34f, 0.05f, -0.8f),
        HandR = Hand.Out(0.1f, 0.3f + 0.2f * Wave(phase), 0.82f, 0.4f, -70f),
    });

    /// <summary>Hangs on to something ahead with hands and feet, rocks it and gnaws at it.</summary>
    public Clip Shake()
    {
        var back = Clinging with { Chest = new(8f, 0f, 0f), Head = new(-28f, 0f, 8f), Jaw = 1f };
        // The jaw shuts here and stays shut while the head wrenches from 10 to -16 degrees, then
        // opens on the way back. The loop starts and ends on back.
        var bite = Clinging with { Chest = new(46f, 8f, 0f), Head = new(28f, 10f, 0f), Jaw = 0f };
        return Loop("Shake",
            new Timeline(back).To(0.14f, bite, KeyEase.In).To(0.12f, bite with { Head = new(24f, -16f, 0f) }).To(0.34f, back));
    }

    /// <summary>
    /// Starts already crouched, without a key at Stand, and ends holding on after 0.5 seconds.
    /// </summary>
    public Clip Leap() => Once("Jump", new Timeline(Squatting(Stand, 0.25f))
        .To(0.2f, Stand with
        {
            Hips = new(0f, 0.1f, 0f),
            HipTurn = new(35f, 0f, 0f),
            Chest = new(42f, 0f, 0f),
            Head = new(-15f, 0f, 0f),
            Jaw = 1f,
            Hands = Hand.Out(0.25f, 0.4f, 0.85f, 0.3f, -70f),
            FootL = new(0.05f, 0.35f, -0.6f, 70f),
            FootR = new(0.05f, 0.55f, -0.35f, 60f),
        }, KeyEase.Out)
        .To(0.3f, Clinging));

    /// <summary>
    /// The chest is turned 24 degrees and the left arm tucked across, so that one shoulder leads;
    /// the right arm trails for Rush to swing.
    /// </summary>
    private Pose Charging => Stand with
    {
        Hips = new(0f, -0.1f, 0f),
        HipTurn = new(18f, 0f, 0f),
        Chest = new(46f, 24f, 0f),
        Head = new(4f, 0f, 0f),
        Jaw = 0.8f,
        HandL = Hand.Out(-0.3f, -0.15f, 0.55f, 1f) with { Elbow = 0.9f },
        HandR = Hand.Out(Spread + 0.3f, -0.5f, -0.2f, 1f),
    };

    private Pose Clinging => Stand with
    {
        Hips = new(0f, -0.3f, -0.18f),
        HipTurn = new(15f, 0f, 0f),
        Chest = new(26f, 0f, 0f),
        Feet = new(0.14f, 0.05f, 0.1f, -15f, 30f),
        Hands = Hand.At(0.3f, 1.15f, 0.42f, 0.6f),
    };
}
