namespace Vorlax.Engine.Animation;

/// <summary>Bends an arm or a leg so that its end reaches a target. Solved after the animators and the aim solvers.</summary>
public sealed class LimbIk : AnimationComponent
{
    public SceneObject Upper = null!;
    public SceneObject Lower = null!;
    public SceneObject Tip = null!;
    public SceneObject? Target;
    public float PositionWeight = 1f;
    public float RotationWeight;

    internal override AnimationStage Stage => AnimationStage.Limbs;

    /// <summary>Where the middle joint of a limb lies when it reaches from root to goal and bends toward a direction.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bendToward)
    {
        const float Slack = 1e-4f;
        var along = (goal - root).Unit;
        float reach = Math.Clamp(Vector3.Distance(root, goal), MathF.Abs(upperLength - lowerLength) + Slack,
            upperLength + lowerLength - Slack);
        float ahead = (upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2f * reach);
        var aside = (bendToward - along * Vector3.Dot(bendToward, along)).Unit;
        return root + along * ahead + aside * MathF.Sqrt(MathF.Max(upperLength * upperLength - ahead * ahead, 0f));
    }

    internal override void Animate(float deltaTime)
    {
        if (Target == null || (PositionWeight <= 0f && RotationWeight <= 0f))
        {
            return;
        }

        var root = Upper.Position;
        var middle = Lower.Position;
        var end = Tip.Position;
        var goal = Vector3.Blend(end, Target.Position, PositionWeight);
        var endRotation = Quaternion.Blend(Tip.Rotation, Target.Rotation, RotationWeight);

        // The limb keeps bending the way the clip bent it; a straight one bends forward.
        var bend = middle - root - (end - root).Unit * Vector3.Dot(middle - root, (end - root).Unit) + Upper.Forward * 1e-3f;
        bend = Quaternion.Between(end - root, goal - root) * bend;
        var joint = Joint(root, goal, Vector3.Distance(root, middle), Vector3.Distance(middle, end), bend);
        Upper.Rotation = Quaternion.Between(middle - root, joint - root) * Upper.Rotation;
        Lower.Rotation = Quaternion.Between(Tip.Position - joint, goal - joint) * Lower.Rotation;
        Tip.Rotation = endRotation;
    }
}
