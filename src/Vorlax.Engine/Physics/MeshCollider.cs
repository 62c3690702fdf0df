/*
 * Keeps a world-space copy of the mesh's triangles and tests them one by one. Measure rebuilds the
 * copy and returns a box around the vertices, which serves the index as a coarse bound. Cast and
 * Overlaps read the copy as it stands, so they rely on Measure having run since the last change.
 * AddShapes hands the triangles to the simulation, moved into the body's frame.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Vorlax.Engine.Physics;

/// <summary>Triangles that are hit from both sides. Every one is tested, so keep these meshes coarse.</summary>
public sealed class MeshCollider : Collider
{
    private Triangle[] triangles = [];

    /// <summary>
    /// Writing into the array bypasses the setter, so assign the property to have a change
    /// measured.
    /// </summary>
    public Vector3[] Vertices { get; set => Reshape(ref field, value); } = [];

    public int[] Indices { get; set => Reshape(ref field, value); } = [];

    internal override Convex Measure()
    {
        // Leftover indices are dropped: 7 indices make two triangles. Without vertices there are
        // none.
        Array.Resize(ref triangles, Vertices.Length == 0 ? 0 : Indices.Length / 3);
        for (int i = 0; i < triangles.Length; i++)
        {
            triangles[i] = new Triangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        }

        var box = Bounds.Around(Vertices);
        return new Convex(Owner.ToWorld(Center + box.Center), Owner.Rotation, box.Extents * AxisScales(), 0);
    }

    internal override bool Cast(in Ray ray, float radius, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.MaxValue, default);
        var ball = Convex.Sphere(default, radius);
        var inverse = Slabs.Invert(ray.Direction);
        foreach (var triangle in triangles)
        {
            // The extra margin gives some thickness to the box of a triangle that lies flat in an
            // axis plane.
            var box = triangle.Bounds.Grown(radius + 1e-3f);
            // The nearest time so far limits the slab test, so triangles whose boxes lie beyond it
            // skip the costlier sweep.
            if (Slabs.Cross(ray.Origin, inverse, box.Min, box.Max, distance, out _)
                && NarrowPhase.Sweep(
                    triangle, ball, JQuaternion.Identity, ray.Origin, ray.Direction, out _, out _, out var facing, out float time)
                && time > 0 && time < distance)
            {
                (distance, normal) = (time, facing);
            }
        }

        return distance < float.MaxValue;
    }

    internal override bool Overlaps(in Convex other)
    {
        var box = other.Bounds;
        foreach (var triangle in triangles)
        {
            if (triangle.Bounds.Intersects(box) && NarrowPhase.Overlap(triangle, other, other.Rotation, other.Position))
            {
                return true;
            }
        }

        return false;
    }

    internal override void AddShapes(SolverBody body, Vector3 position, Quaternion rotation)
    {
        // Called for its effect on the triangles, which may lag behind the pose because the index
        // measures only on demand.
        Measure();
        var inverse = Quaternion.Conjugate(rotation);
        foreach (var triangle in triangles)
        {
            var face = new Triangle(inverse * (triangle.A - position), inverse * (triangle.B - position), inverse * (triangle.C - position));
            body.AddShape(new FaceShape(this, face), MassInertiaUpdateMode.Preserve);
        }
    }

    private Vector3 Corner(int index) => Owner.ToWorld(Center + Vertices[Indices[index]]);

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
    {
        public Bounds Bounds => Bounds.Around([A, B, C]);

        public void SupportMap(in JVector direction, out JVector result)
        {
            // With corners (0, 0, 0), (1, 0, 0) and (0, 1, 0) and direction (1, 2, 0), B beats A
            // by 1 to 0, then C beats B by 2 to 1.
            var best = Vector3.Dot(A - B, direction) > 0 ? A : B;
            result = Vector3.Dot(best - C, direction) > 0 ? best : C;
        }

        public void GetCenter(out JVector point) => point = (A + B + C) / 3;
    }

    private sealed class FaceShape(Collider collider, Triangle triangle) : ColliderShape(collider)
    {
        public override void SupportMap(in JVector direction, out JVector result) => triangle.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => triangle.GetCenter(out point);
    }
}
