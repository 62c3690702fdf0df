namespace Vorlax;

/// <summary>The quadratic curve from <paramref name="p1"/> to <paramref name="p3"/>, bent towards <paramref name="p2"/>.</summary>
public sealed class ThreePointBezier(Vector3 p1, Vector3 p2, Vector3 p3)
{
    public Vector3 p1 = p1;
    public Vector3 p2 = p2;
    public Vector3 p3 = p3;

    /// <summary>The curve goes on beyond 0 and 1.</summary>
    public Vector3 GetPointAtTime(float percent)
    {
        var a = p1 + (p2 - p1) * percent;
        var b = p2 + (p3 - p2) * percent;
        return a + (b - a) * percent;
    }
}
