using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Vorlax.Engine.Physics;

/// <summary>
/// Pins this object's body to another at this object's origin: a hinge if <see cref="HingeAxis"/> is set, else a ball joint.
/// Axes are local. Limits are degrees from the pose the two had when the joint was created, however they are posed afterwards.
/// </summary>
public sealed class RagdollJoint : Component
{
    private Quaternion rest = Quaternion.Identity;
    [NotCloned]
    private (SolverBody? Inner, SolverBody? Outer) joined;

    public RigidBody? Connected { get; set; }

    public Vector3 TwistAxis { get; set; } = Vector3.Up;

    public float SwingLimit { get; set; } = 45;

    public float TwistLimit { get; set; } = 20;

    public Vector3 HingeAxis { get; set; }

    public float HingeMin { get; set; } = -90;

    public float HingeMax { get; set; } = 90;

    internal void Connect(Jitter2.World solver)
    {
        if (Connected?.Solved is not { } inner || Get<RigidBody>()?.Solved is not { } outer || joined == (inner, outer))
        {
            return;
        }

        joined = (inner, outer);
        solver.CreateConstraint<BallSocket>(inner, outer).Initialize(Owner.Position);

        // A limit measures from the pose in which it is set up, so the limb is turned to its rest pose for that long.
        Quaternion posed = outer.Orientation;
        var atRest = (Quaternion)inner.Orientation * rest;
        outer.Orientation = atRest;
        if (HingeAxis != Vector3.Zero)
        {
            solver.CreateConstraint<HingeAngle>(inner, outer)
                .Initialize(atRest * HingeAxis.Unit, AngularLimit.FromDegree(HingeMin, HingeMax));
        }
        else
        {
            var axis = atRest * TwistAxis.Unit;
            solver.CreateConstraint<ConeLimit>(inner, outer).Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
            solver.CreateConstraint<TwistAngle>(inner, outer).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        }

        outer.Orientation = posed;
    }

    protected override void OnCreate() => rest = Quaternion.Conjugate(Connected?.Owner.Rotation ?? Owner.Rotation) * Owner.Rotation;

    protected override void OnEnable() => Get<RigidBody>()?.Joint = this;

    protected override void OnDisable()
    {
        if (Get<RigidBody>() is { } body)
        {
            body.Joint = null;
            body.Invalidate();
        }
    }
}
