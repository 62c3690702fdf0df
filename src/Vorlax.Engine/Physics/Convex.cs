/*
 * Answers overlap and cast queries for one form of shape, in which a point core makes a sphere and
 * a zero radius makes a plain box. Distances are measured in the core's own frame, where the
 * nearest core point is a mere clamp. Overlaps compares distances when either side has a point
 * core, and otherwise asks NarrowPhase. Cast uses a direct box test when nothing is swollen, and
 * the stepping in March when something is.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vorlax.Engine.Physics;

/// <summary>A box, sphere or capsule in the world, all as one thing: a core box swollen by a radius.</summary>
internal readonly record struct Convex(Vector3 Position, Quaternion Rotation, Vector3 Core, float Radius) : ISupportMappable
{
    public Bounds Bounds =>
        new Bounds(default, Core * 2).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Grown(Radius) with { Center = Position };

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>
    /// The sign of each direction component picks the core's corner, and the radius then pushes it
    /// out along the direction.
    /// </summary>
    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Core, direction) + ((Vector3)direction).Unit * Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public bool Overlaps(in Convex other)
    {
        if (other.Core == Vector3.Zero)
        {
            return DistanceToCore(other.Position) <= Radius + other.Radius;
        }

        // The swapped call has a point core as its other shape, so it takes the branch above and
        // goes no deeper.
        return Core == Vector3.Zero
            ? other.Overlaps(this)
            : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Position, other.Position);
    }

    /// <summary>Where a sphere moving along a ray first touches. One that starts in contact does not hit.</summary>
    public bool Cast(in Ray ray, float radius, out float distance, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        var origin = inverse * (ray.Origin - Position);
        var direction = inverse * ray.Direction;
        // Swelling the core by both radii lets the sphere be cast as a point: radii 0.5 and 0.25
        // give a reach of 0.75.
        float reach = Radius + radius;
        (distance, normal) = (0, default);
        if (Vector3.Distance(origin, ClosestInCore(origin)) <= reach)
        {
            return false;
        }

        bool hit = reach == 0
            ? CastAtBox(origin, direction, out distance, out normal) : March(origin, direction, reach, out distance, out normal);
        normal = Rotation * normal;
        return hit;
    }

    private Vector3 ClosestInCore(Vector3 local) => Vector3.Clamp(local, -Core, Core);

    private float DistanceToCore(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation) * (point - Position);
        return Vector3.Distance(local, ClosestInCore(local));
    }

    private bool CastAtBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var inverse = Slabs.Invert(direction);
        bool hit = Slabs.Cross(origin, inverse, -Core, Core, float.MaxValue, out distance);
        // The ray enters the box through the near plane that it crosses last. Entry distances of
        // 2, 0.5 and -1 choose x, and a ray heading towards +x gets the normal (-1, 0, 0).
        var entry = (-Vector3.CopySign(Core, inverse) - origin) * inverse;
        int axis = entry.X >= entry.Y && entry.X >= entry.Z ? 0 : entry.Y >= entry.Z ? 1 : 2;
        normal = default;
        normal[axis] = -MathF.CopySign(1, direction[axis]);
        return hit;
    }

    // Each step goes to the plane that separates the sphere from the core, which can never be too far.
    private bool March(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        const float Touching = 1e-4f;
        const int MostSteps = 24;
        (distance, normal) = (0, default);
        for (int step = 0; step < MostSteps; step++)
        {
            var point = origin + direction * distance;
            var away = point - ClosestInCore(point);
            float gap = away.Length() - reach;
            normal = away.Unit;
            if (gap < Touching)
            {
                return true;
            }

            float closing = -Vector3.Dot(normal, direction);
            // A move along the separating plane or away from it cannot reach the convex core
            // behind it.
            if (closing < 1e-6f)
            {
                return false;
            }

            // A gap of 1 that closes by 0.5 per unit travelled takes a step of 2.
            distance += gap / closing;
        }

        // A graze that has not settled within the steps allowed counts as a miss.
        return false;
    }
}
