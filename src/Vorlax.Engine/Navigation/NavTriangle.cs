namespace Vorlax.Engine.Navigation;

/// <summary>A place on the mesh; the default is none.</summary>
internal readonly record struct NavPoint(NavTriangle Triangle, Vector3 Position)
{
    public bool Exists => Triangle is not null;
}

/// <summary>The stretch of an edge that opens into a neighbour. Left and right are as seen when going through.</summary>
internal sealed record Portal(int Edge, Vector3 Left, Vector3 Right, NavTriangle To);

/// <summary>A triangle whose corners run anticlockwise seen from above. Edge i goes from corner i to the next.</summary>
internal sealed class NavTriangle
{
    public NavTriangle(int index, int area, Vector3 a, Vector3 b, Vector3 c)
    {
        (Index, Area) = (index, area);
        Corners = Side(a.XZ, b.XZ, c.XZ) > 0 ? [a, b, c, a] : [a, c, b, a];
        Outward = [.. Enumerable.Range(0, 3).Select(i => (Corners[i + 1] - Corners[i]).XZ.Unit)
            .Select(along => new Vector2(along.Y, -along.X))];
        var normal = Vector3.Cross(b - a, c - a);
        Slope = -normal.XZ / normal.Y;
        Bounds = Bounds.Around(Corners);
    }

    public int Index { get; }

    public int Area { get; }

    /// <summary>The first is repeated at the end.</summary>
    public Vector3[] Corners { get; }

    public Vector2[] Outward { get; }

    public Bounds Bounds { get; }

    public List<Portal> Portals { get; } = [];

    private Vector2 Slope { get; }

    /// <summary>Positive when a point is left of the line from one point through another.</summary>
    public static float Side(Vector2 from, Vector2 through, Vector2 point) => Vector2.Cross(through - from, point - from);

    /// <summary>How far along a segment, from 0 to 1, its nearest point to another is.</summary>
    public static float Along(Vector2 from, Vector2 to, Vector2 point) =>
        Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));

    public bool IsIn(int areaMask) => (areaMask >> Area & 1) != 0;

    public Vector3 Lift(Vector2 point) => point.AtHeight(Corners[0].Y + Vector2.Dot(Slope, point - Corners[0].XZ));

    /// <summary>The distance of a point outside an edge's line; negative inside.</summary>
    public float Beyond(int edge, Vector2 point) => Vector2.Dot(point - Corners[edge].XZ, Outward[edge]);

    public Vector3 Closest(Vector2 point)
    {
        var best = point;
        float bestDistance = float.MaxValue;
        for (int edge = 0; edge < 3; edge++)
        {
            if (Beyond(edge, point) > 0)
            {
                (var a, var b) = (Corners[edge].XZ, Corners[edge + 1].XZ);
                var onEdge = Vector2.Lerp(a, b, Along(a, b, point));
                float distance = Vector2.DistanceSquared(onEdge, point);
                (best, bestDistance) = distance < bestDistance ? (onEdge, distance) : (best, bestDistance);
            }
        }

        return Lift(best);
    }
}
