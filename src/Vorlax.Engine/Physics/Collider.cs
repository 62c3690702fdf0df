using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Vorlax.Engine.Physics;

/// <summary>A shape that casts can hit and that is either solid or a trigger. It follows its object's pose and layer.</summary>
public abstract class Collider : Component, IPoseWatcher
{
    [NotCloned]
    internal ColliderEntry Entry;

    /// <summary>A trigger blocks nothing, and reports what it overlaps on the layers that meet its own.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.6f;

    public Bounds Bounds => Measure().Bounds;

    /// <summary>The body that this collider moves with, if any.</summary>
    public RigidBody? Body => Owner.GetInParent<RigidBody>();

    internal override void PoseChanged()
    {
        if (IsRunning)
        {
            World.State<ColliderIndex>().MarkMoved(this);
        }
    }

    /// <summary>The shape as it stands in the world now.</summary>
    internal abstract Convex Measure();

    internal virtual bool Cast(in Ray ray, float radius, out float distance, out Vector3 normal) =>
        Entry.Shape.Cast(ray, radius, out distance, out normal);

    internal virtual bool Overlaps(in Convex other) => Entry.Shape.Overlaps(other);

    /// <summary>Adds the pieces for the simulation to a body at the given pose, in its frame.</summary>
    internal virtual void AddShapes(SolverBody body, Vector3 position, Quaternion rotation)
    {
        var shape = Measure();
        var inverse = Quaternion.Conjugate(rotation);
        body.AddShape(
            new ConvexShape(this, shape with { Position = inverse * (shape.Position - position), Rotation = inverse * shape.Rotation }),
            MassInertiaUpdateMode.Preserve);
    }

    protected override void OnEnable() => World.State<ColliderIndex>().Add(this);

    protected override void OnDisable() => World.State<ColliderIndex>().Remove(this);

    private protected Convex Place(Vector3 core, float radius) => new(Owner.ToWorld(Center), Owner.Rotation, core, radius);

    private protected Vector3 AxisScales()
    {
        ref readonly var matrix = ref Owner.WorldMatrix;
        return Vector3.SquareRoot(new Vector3(matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared()));
    }

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        if (IsRunning)
        {
            World.State<ColliderIndex>().Reshape(this);
        }
    }
}
