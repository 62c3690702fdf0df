/*
 * Bakes poses, given as functions of phase or as timelines, into sampled clips for one body, and
 * supplies the stock poses and whole-body moves to build them from. Every clip made here ends in
 * the phase-driven Bake, which asks for a pose at evenly spaced phases, solves it, and reads the
 * joints back before the solver is reused for the next sample. Poses are at ordinary size, so
 * metres and speeds are divided by Rig.Scale on the way in and positions multiplied by it on the
 * way out.
 */
using Vorlax.Content.Characters;

namespace Vorlax.Content.Animations;

/// <summary>Bakes poses into clips for one body.</summary>
public abstract class HumanoidClips(Body body)
{
    private const int SamplesPerSecond = 40;
    /// <summary>
    /// Counts both ends. A 0.25 s clip would get 0.25 * 40 + 1 = 11 samples, so this floor raises
    /// it to 13.
    /// </summary>
    private const int FewestSamples = 13;

    private protected Body Body { get; } = body;

    private protected Rig Rig => Body.Rig;

    /// <summary>How far out, in arm lengths, a hanging hand must be to clear the body.</summary>
    private protected float Spread =>
        0.14f + MathF.Max(0.19f * Rig.Physique.Waist + 0.03f * Rig.Physique.Arm - Rig.Physique.Shoulder, 0f) * 1.9f;

    private protected Pose Upright =>
        new() { Hips = new(0f, -0.012f, 0f), Feet = new(0.035f, 0f, 0f), Hands = Hand.Out(Spread, -0.95f, 0.1f) };

    /// <summary>
    /// Hips count from standing height, so a thicker waist lies higher: at Waist 1 they sink by
    /// 0.82, at 1.5 only by 0.765.
    /// </summary>
    private protected Pose OnBack => new()
    {
        Hips = new(0f, -0.93f + 0.11f * Rig.Physique.Waist, -0.45f),
        HipTurn = new(-88f, 0f, 0f),
        Chest = new(-89f, 0f, 0f),
        Head = new(-88f, 14f, 12f),
        Jaw = 0.4f,
        FootL = new(0.14f, 0f, 0.47f, -65f, 25f),
        FootR = new(0.05f, 0f, 0.3f, -40f, 30f),
        HandL = Hand.Out(0.75f, -0.14f, 0.5f),
        HandR = Hand.Out(0.8f, -0.14f, -0.3f),
    };

    private protected Pose OnFace => new()
    {
        Hips = new(0f, -0.82f + Rig.Physique.Belly, 0.3f),
        HipTurn = new(88f, 0f, 0f),
        Chest = new(90f, 0f, 0f),
        Head = new(84f, 20f, 18f),
        FootL = new(0.14f, -0.02f, -0.8f, 115f),
        FootR = new(0.03f, -0.02f, -0.82f, 115f),
        HandL = Hand.At(0.48f, 0.05f, 1.1f),
        HandR = Hand.At(0.45f, 0.05f, 0.45f),
    };

    /// <summary>Down on the right knee.</summary>
    private protected static Pose Kneeling(Pose pose) => pose with
    {
        Hips = new(0f, -0.47f, -0.08f),
        FootL = new(0.05f, 0f, 0.3f),
        FootR = new(0.03f, 0f, -0.52f, 70f),
    };

    /// <summary>
    /// Replaces the hips instead of adding to them, so MovedBy must come after this call, or the
    /// hips lose their shift while the feet keep theirs. The feet stay as given, which bends the
    /// knees. Depth 0.3 puts the hips at (0, -0.3, -0.09) and bows them 18 degrees and the chest
    /// 39.
    /// </summary>
    private protected static Pose Squatting(Pose pose, float depth) => pose with
    {
        Hips = new(0f, -depth, -depth * 0.3f),
        HipTurn = new(depth * 60f, 0f, 0f),
        Chest = new(15f + depth * 80f, 0f, 0f),
        Steady = 0f,
    };

    /// <summary>The pose with a breath drawn and let go over phase 0 to 1.</summary>
    private protected static Pose Breathing(Pose pose, float phase, float depth = 1f) => pose with
    {
        Hips = pose.Hips + new Vector3(0.006f * Wave(phase, 1, 0.25f), 0.004f * Wave(phase), 0f) * depth,
        Chest = pose.Chest + new Vector3(-1.4f * depth * Wave(phase), 0f, 0f),
        Head = pose.Head + new Vector3(depth * Wave(phase, 1, 0.15f), 0f, 0f),
    };

    /// <summary>A sine that runs a whole number of times over phase 0 to 1.</summary>
    private protected static float Wave(float phase, int cycles = 1, float lag = 0f) => MathF.Sin((phase * cycles - lag) * MathF.Tau);

    private protected Clip Once(string name, Timeline timeline) => Bake(name, timeline, loops: false);

    private protected Clip Loop(string name, Timeline timeline) => Bake(name, timeline, loops: true);

    /// <summary>
    /// Phases 0 and 1 are both baked, so poseAtPhase must return the same pose for each, or the
    /// loop jumps.
    /// </summary>
    private protected Clip Loop(string name, float seconds, Func<float, Pose> poseAtPhase) => Bake(name, seconds, loops: true, poseAtPhase);

    /// <summary>
    /// Climbs a wall that stands halfway along the way, from a pose to the same pose on top. Metres; the root follows the body.
    /// </summary>
    private protected Timeline Climbing(Pose stand, float height, float ahead)
    {
        float top = height / Rig.Scale;
        float end = ahead / Rig.Scale;
        float wall = end * 0.5f;
        // Pinned in the frame that the clip began in. MovedBy shifts hips, feet and root but not
        // hands, so the body rises past hands that stay on the ledge.
        var ledge = Hand.At(0.27f, top + 0.04f, wall + 0.02f, 0.5f);
        var hanging = stand with { Hands = ledge, Chest = new(6f, 0f, 0f), Head = new(-30f, 0f, 0f), HipTurn = default };
        var pulled = hanging with { FootL = new(0.05f, 0.45f, 0.12f, -25f, 30f), FootR = new(0.03f, 0.05f, 0f, 40f) };
        var pressed = hanging with
        {
            Chest = new(55f, 0f, 0f),
            HipTurn = new(25f, 0f, 0f),
            Head = default,
            Feet = new(0.03f, 0.1f, -0.05f, 45f)
        };
        var kneeOver = Squatting(hanging, 0.5f) with
        {
            Chest = new(72f, 0f, 8f),
            FootL = new(0.03f, -0.35f, -0.3f, 50f),
            FootR = new(0.2f, 0f, 0.12f),
            Head = default
        };
        // The rises are clamped at 0 so that a low wall does not push the body into the ground.
        // With top at 2 the body is carried up by 0.15, 0.65, 1.18 and then the full 2.
        return new Timeline(stand)
            .To(0.3f, (Squatting(stand, 0.22f) with { Head = new(-25f, 0f, 0f) }).MovedBy(0f, MathF.Max(wall - 0.35f, 0f) * 0.5f))
            .Mark(Mark.TakeOff)
            .To(0.25f, hanging.MovedBy(MathF.Max(top - 1.85f, 0f), wall - 0.3f), KeyEase.Out)
            .To(0.4f, pulled.MovedBy(MathF.Max(top - 1.35f, 0f), wall - 0.3f))
            .To(0.35f, pressed.MovedBy(MathF.Max(top - 0.82f, 0f), wall - 0.22f))
            .To(0.35f, kneeOver.MovedBy(top, wall))
            .To(0.3f, Squatting(stand, 0.35f).MovedBy(top, (wall + end) / 2f))
            .To(0.3f, stand.MovedBy(top, end));
    }

    /// <summary>Springs off and stays tucked in the air, for as long as the game carries the root.</summary>
    private protected Clip Jumping(Pose stand, Func<Pose, Pose> airborne) => Once("Jump", new Timeline(stand)
        .To(0.25f, Squatting(stand, 0.3f)).Mark(Mark.TakeOff)
        .To(0.2f, airborne(stand with
        {
            Hips = new(0f, 0.35f, 0.05f),
            Chest = new(20f, 0f, 0f),
            FootL = new(0.04f, 0.7f, 0.35f),
            FootR = new(0.04f, 0.45f, -0.4f, 60f),
        }), KeyEase.Out)
        .To(0.35f, pose => pose with { Hips = new(0f, 0.1f, 0f), FootL = new(0.06f, 0.25f, 0.25f), FootR = new(0.06f, 0.3f, 0f, 25f) }));

    private protected Clip Landing(Pose stand) =>
        Once("Land", new Timeline(Squatting(stand, 0.1f)).To(0.12f, Squatting(stand, 0.38f), KeyEase.Out).To(0.3f, stand));

    /// <summary>
    /// Gaits are worked out at ordinary size: a body of scale 1.25 at 2.5 m/s takes the gait for 2
    /// m/s, and Stepping scales its stride back up.
    /// </summary>
    private protected Gait GaitFor(float speed, Vector3 direction) => Gait.For(speed / Rig.Scale, direction);

    /// <summary>One cycle of a gait under an upper body given by phase.</summary>
    private protected Clip Stepping(string name, Gait gait, float speed, Func<float, Pose> poseAtPhase)
    {
        float stride = gait.Stride * Rig.Scale;
        // One cycle covers one stride, so a stride of 1.2 m at 1.5 m/s lasts 0.8 s; speed must be
        // above 0. The wrap turns the last sample's phase 1 into 0, so both ends of the loop have
        // the same footing.
        var clip = Loop(name, stride / speed, phase => gait.Apply(Rig, poseAtPhase(phase), phase % 1f));
        return clip with { Stride = gait.Direction * stride };
    }

    private protected Clip Bake(string name, float seconds, bool loops, Func<float, Pose> poseAtPhase)
    {
        int count = Math.Max((int)(seconds * SamplesPerSecond) + 1, FewestSamples);
        var samples = new Dictionary<(string Path, AnimatedProperty Property), Vector4[]>();
        var travel = new Vector3[count];
        var solver = new PoseSolver(Rig);
        for (int i = 0; i < count; i++)
        {
            // Dividing by count - 1 puts the last sample exactly at phase 1.
            var pose = poseAtPhase(i / (count - 1f));
            solver.Solve(pose);
            travel[i] = pose.Root * Rig.Scale;
            // The root's way is kept in travel, so it is taken out of the pelvis here. Spin swings
            // the pelvis about the root, and must match the spin that LocalRotation puts into the
            // pelvis's own rotation.
            var pelvis = Quaternion.FromEuler(0f, pose.Spin, 0f) * (Rig[Joint.Pelvis] + pose.Hips - pose.Root) * Rig.Scale;
            Samples(Rig.PathOf(Joint.Pelvis), AnimatedProperty.Position)[i] = new Vector4(pelvis, 0f);
            for (var joint = Joint.Pelvis; joint <= Joint.FootR; joint++)
            {
                Samples(Rig.PathOf(joint), AnimatedProperty.Rotation)[i] = solver.LocalRotation(joint).AsVector4();
            }

            foreach (int side in Rig.CarriesGuns ? Sides.Both : [])
            {
                (var position, var rotation) = solver.Mount(side);
                Samples(Rig.MountPath(side), AnimatedProperty.Position)[i] = new Vector4(position, 0f);
                Samples(Rig.MountPath(side), AnimatedProperty.Rotation)[i] = rotation.AsVector4();
            }
        }

        Track[] tracks = [.. samples.Select(entry => Track.From(entry.Key.Path, entry.Key.Property, entry.Value))];
        return new Clip(name, seconds, loops, tracks) { Travel = travel.Any(way => way != Vector3.Zero) ? travel : [] };

        // Each array has its full length from the first request, so samples can be written by
        // index.
        Vector4[] Samples(string path, AnimatedProperty property) =>
            samples.TryGetValue((path, property), out var found) ? found : samples[(path, property)] = new Vector4[count];
    }

    /// <summary>
    /// Marks go from seconds to phase: one at 0.25 s in a 0.8 s timeline becomes 0.3125. The
    /// timeline's length must be above 0.
    /// </summary>
    private Clip Bake(string name, Timeline timeline, bool loops) =>
        Bake(name, timeline.Length, loops, phase => timeline.At(phase * timeline.Length)) with
        {
            Marks = timeline.Marks.ToDictionary(mark => mark.Key, mark => mark.Value / timeline.Length),
        };
}
