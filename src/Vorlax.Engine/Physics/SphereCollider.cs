/*
 * Measures a sphere by the largest of its three axis scales, so uneven scaling makes it bigger but
 * never an ellipsoid.
 */
namespace Vorlax.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Convex Measure()
    {
        var scale = AxisScales();
        return Place(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
