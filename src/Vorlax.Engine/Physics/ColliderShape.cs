/*
 * Presents a collider to the simulation as a shape in its body's frame, leaving the geometry to
 * Convex and keeping the collider reachable from the shape.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vorlax.Engine.Physics;

/// <summary>A collider, or a piece of one, as the simulation knows it.</summary>
internal abstract class ColliderShape(Collider collider) : RigidBodyShape
{
    public Collider Collider => collider;
}

internal sealed class ConvexShape(Collider collider, Convex local) : ColliderShape(collider)
{
    public override void SupportMap(in JVector direction, out JVector result)
    {
        // Convex answers in its own centred, unturned frame, so the direction is turned in, and
        // the corner is turned and moved back out.
        local.SupportMap(Quaternion.Conjugate(local.Rotation) * (Vector3)direction, out var corner);
        result = local.Position + local.Rotation * (Vector3)corner;
    }

    public override void GetCenter(out JVector point) => point = local.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        // The local pose applies first and the body's pose on top of it, hence the order of the
        // rotations.
        var bounds = (local with { Position = (Vector3)position + turn * local.Position, Rotation = turn * local.Rotation }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
