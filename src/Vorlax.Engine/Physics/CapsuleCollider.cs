namespace Vorlax.Engine.Physics;

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The local axis it lies along: 0 x, 1 y, 2 z.</summary>
    public int Axis { get; set => Reshape(ref field, value); } = 1;

    internal override Convex Measure()
    {
        var scale = AxisScales();
        float radius = Radius * MathF.Max(scale[(Axis + 1) % 3], scale[(Axis + 2) % 3]);
        return Place(Vector3.Zero.WithElement(Axis, MathF.Max(0, Height * scale[Axis] / 2 - radius)), radius);
    }
}
