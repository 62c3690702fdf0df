namespace Vorlax.Engine.Animation;

/// <summary>Turns a chain of bones so that an object carried by it points at a target. Solved after the animators.</summary>
public sealed class AimIk : AnimationComponent
{
    private const int Passes = 3;

    /// <summary>What to point at; without one, <see cref="TargetPosition"/>.</summary>
    public SceneObject? Target;
    public Vector3 TargetPosition;
    public float Weight = 1f;
    public SceneObject? AimObject;

    /// <summary>The direction, in the aim object's frame, that is to point at the target.</summary>
    public Vector3 AimAxis = Vector3.UnitZ;

    /// <summary>The bones that share the turn, from the root outward.</summary>
    public SceneObject[] Chain = [];

    /// <summary>A target nearer than this to the chain's root is pushed out along its bearing, as it could lie behind the muzzle.</summary>
    public float NearestTarget = 1.5f;

    public Action? BeforeSolve;
    public Action? AfterSolve;

    internal override AnimationStage Stage => AnimationStage.Aim;

    internal override void Animate(float deltaTime)
    {
        BeforeSolve?.Invoke();
        if (Weight > 0f && AimObject != null && Chain.Length > 0)
        {
            Solve(AimObject.Position, AimObject.Rotation * AimAxis);
        }

        AfterSolve?.Invoke();
    }

    private void Solve(Vector3 origin, Vector3 direction)
    {
        var target = Target != null ? Target.Position : TargetPosition;
        var root = Chain[0].Position;
        target = root + (target - root).Unit * MathF.Max(Vector3.Distance(root, target), NearestTarget);
        var wanted = Quaternion.Blend(Quaternion.Identity, Quaternion.Between(direction, target - origin), Weight);
        var goal = origin + wanted * direction * Vector3.Distance(origin, target);

        // Each turn also moves the muzzle, so the chain is walked a few times.
        for (int pass = 0; pass < Passes; pass++)
        {
            for (int i = 0; i < Chain.Length; i++)
            {
                var turn = Quaternion.Blend(Quaternion.Identity, Quaternion.Between(direction, goal - origin),
                    1f / (Chain.Length - i));
                var pivot = Chain[i].Position;
                Chain[i].Rotation = turn * Chain[i].Rotation;
                origin = pivot + turn * (origin - pivot);
                direction = turn * direction;
            }
        }
    }
}
