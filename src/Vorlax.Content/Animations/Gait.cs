using Vorlax.Content.Characters;

namespace Vorlax.Content.Animations;

/// <summary>
/// Legs that cover ground. While a foot is down it moves back at exactly the body's speed, so it stays planted.
/// At phase 0 the left foot lands, in every direction, so that gaits can be blended.
/// </summary>
internal sealed record Gait(Vector3 Direction, float Stride, float Contact, float Lift)
{
    private const float LongestLeg = 0.85f;

    /// <summary>How far the hips rise and fall.</summary>
    public float Bounce { get; init; } = 0.015f;

    /// <summary>0 to 1: how much the right foot is dragged instead of lifted.</summary>
    public float Limp { get; init; }

    /// <summary>The natural gait for a speed at ordinary size: a walk, turning into a run from about 2 m/s.</summary>
    public static Gait For(float speed, Vector3 direction)
    {
        float run = Maths.InverseLerp(1.9f, 3.2f, speed);
        float stride = (0.62f + 0.42f * speed) * Maths.Lerp(0.78f, 1f, Maths.Clamp01(direction.Z));
        float contact = MathF.Min(0.6f, Maths.Lerp(0.78f, 0.7f, run) / stride);
        return new Gait(direction, stride, contact,
            Maths.Lerp(0.08f, 0.1f + 0.04f * speed, run))
        { Bounce = Maths.Lerp(0.012f, 0.035f, run) };
    }

    /// <summary>+1 when the left foot is furthest along, -1 when the right one is.</summary>
    public static float Swing(float phase) => MathF.Cos((phase + 0.06f) * MathF.Tau);

    /// <summary>Sets the pose's feet stepping about where they stand, and carries its hips over them.</summary>
    public Pose Apply(Rig rig, Pose pose, float phase)
    {
        pose.FootL = Step(pose.FootL, Sides.Left, phase, 0f);
        pose.FootR = Step(pose.FootR, Sides.Right, (phase + 0.5f) % 1f, Limp);
        float sinceMidStance = (phase - Contact / 2f) * MathF.Tau;
        pose.Hips.Y -= Bounce * (1f + MathF.Cos(2f * sinceMidStance) * (Contact < 0.5f ? 1f : -1f));
        pose.Hips.X -= 0.05f * Contact * MathF.Cos(sinceMidStance);
        pose.HipTurn.Y += 8f * Swing(phase) * Direction.Z;
        pose.Hips.Y -= MathF.Max(Shortfall(rig, pose, pose.FootL, Sides.Left), Shortfall(rig, pose, pose.FootR, Sides.Right));
        return pose;
    }

    /// <summary>How far the hips must sink for a foot on the ground to be within reach.</summary>
    private static float Shortfall(Rig rig, Pose pose, Foot foot, int side)
    {
        var hip = rig[Joint.Pelvis] + pose.Hips + Quaternion.FromEuler(pose.HipTurn) * rig.OffsetOf(Joint.ThighL.On(side));
        var leg = hip - PoseSolver.Ankle(rig, foot, side);
        float highest = MathF.Sqrt(MathF.Max(LongestLeg * LongestLeg - leg.Flat.LengthSquared(), 0.1f));
        return MathF.Max(leg.Y - highest, 0f) * Maths.Clamp01(1f - foot.Up / 0.12f);
    }

    private Foot Step(Foot foot, int side, float phase, float drag)
    {
        float sweep = Stride * Contact;
        float along;
        float pitch;
        if (phase < Contact)
        {
            float t = phase / Contact;
            along = sweep * (0.45f - t);
            pitch = -12f * Maths.Clamp01(1f - t / 0.2f) + 38f * KeyEase.In.Apply(Maths.InverseLerp(0.5f, 1f, t));
        }
        else
        {
            // The foot leaves and lands still moving backward, so it trails out behind and reaches out ahead.
            float t = (phase - Contact) / (1f - Contact);
            float overshoot = 0.55f * Stride * (1f - Contact) * t * (1f - t) * (1f - 2f * t);
            along = sweep * (KeyEase.Smooth.Apply(t) - 0.55f) - overshoot;
            float arc = MathF.Sin(MathF.PI * MathF.Pow(t, 0.75f));
            foot.Up += Lift * MathF.Max(arc, 0f) * (1f - 0.9f * drag);
            pitch = Maths.Lerp(38f, -12f, KeyEase.Smooth.Apply(t)) + arc * (Lift * 110f + 25f * drag);
        }

        foot.Out += side * Direction.X * along;
        foot.Ahead += Direction.Z * along;
        foot.Pitch = Direction.Z > 0f ? pitch : MathF.Abs(pitch) * 0.4f;
        foot.Yaw += 22f * drag;
        return foot;
    }
}
