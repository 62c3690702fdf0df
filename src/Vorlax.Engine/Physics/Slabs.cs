namespace Vorlax.Engine.Physics;

/// <summary>A ray against a box along the axes.</summary>
internal static class Slabs
{
    /// <summary>One over each component, kept finite so that a ray along a face gives no NaN.</summary>
    public static Vector3 Invert(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-12f)), direction);

    public static bool Cross(Vector3 origin, Vector3 inverseDirection, Vector3 min, Vector3 max, float length, out float entry)
    {
        var a = (min - origin) * inverseDirection;
        var b = (max - origin) * inverseDirection;
        var near = Vector3.MinNative(a, b);
        var far = Vector3.MaxNative(a, b);
        entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return entry <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
    }
}
