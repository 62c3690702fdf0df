/*
 * Measures a box as a core of scaled half sizes with no radius.
 */
namespace Vorlax.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Convex Measure() => Place(Vector3.Abs(Size) * AxisScales() / 2, 0);
}
