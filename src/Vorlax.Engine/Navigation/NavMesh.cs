/*
 * Holds walkable triangles, links those whose edges meet, and answers movement and nearest-point
 * queries on them. The constructor files triangles in a grid of square cells and has Join open
 * portals between neighbours. Walk then goes from triangle to triangle, with FindExit choosing the
 * edge and Through the portal, while Slide repeats Walk along each edge that stops it. Nearest
 * uses the same grid to find a starting place. Queries only read the mesh, and movement is worked
 * out in plan, with heights taken from the triangles.
 */
namespace Vorlax.Engine.Navigation;

/// <summary>The ground that the centre of an agent can stand on. It never changes, so runs can share it.</summary>
public sealed class NavMesh
{
    internal const float StepHeight = 0.4f;

    private const float CellSize = 4;
    /// <summary>
    /// Slack for matching edges in Join. Through allows twice as much.
    /// </summary>
    private const float Tolerance = 0.004f;
    private const int MostSlides = 4;

    /// <summary>
    /// A triangle is listed in each cell that its slightly widened bounds touch. Height plays no
    /// part in the key.
    /// </summary>
    private readonly Dictionary<(int X, int Z), List<NavTriangle>> cells = [];
    private readonly Bounds extent;

    internal NavMesh(List<NavTriangle> triangles)
    {
        Triangles = triangles;
        // Aggregate throws on an empty sequence, so an empty mesh gets default bounds.
        extent = triangles.Count == 0 ? default : triangles.Select(triangle => triangle.Bounds).Aggregate((a, b) => a.Including(b));
        foreach (var triangle in triangles)
        {
            var neighbours = new HashSet<NavTriangle>();
            (int left, int near) = CellOf(triangle.Bounds.Min - new Vector3(Tolerance));
            (int right, int far) = CellOf(triangle.Bounds.Max + new Vector3(Tolerance));
            for (int x = left; x <= right; x++)
            {
                for (int z = near; z <= far; z++)
                {
                    var cell = cells.TryGetValue((x, z), out var known) ? known : cells[(x, z)] = [];
                    // Collected before the triangle itself is added, so it meets only earlier
                    // triangles and each pair is joined once. The set removes neighbours found in
                    // several cells.
                    neighbours.UnionWith(cell);
                    cell.Add(triangle);
                }
            }

            // Sorting gives portals a repeatable order, which a hash set does not promise.
            foreach (var other in neighbours.OrderBy(other => other.Index))
            {
                Join(triangle, other);
            }
        }
    }

    public int TriangleCount => Triangles.Count;

    internal List<NavTriangle> Triangles { get; }

    /// <summary>The nearest point of some areas within a distance, for use while authoring; null if there is none.</summary>
    public Vector3? Snap(Vector3 point, float maxDistance, int areaMask = Navigator.AllAreas) =>
        Nearest(point, maxDistance, areaMask) is { Exists: true } found ? found.Position : null;

    /// <summary>Goes straight towards a point until it or an edge of the mesh is reached. Gives the edge, or -1 on arrival.</summary>
    internal static int Walk(ref NavPoint walker, Vector2 target, int areaMask)
    {
        // Caps the loop, so a walk ends after this many triangles at the latest.
        const int MostTriangles = 512;
        var triangle = walker.Triangle;
        // Start and move stay fixed, and progress is a fraction of the whole move, so rounding
        // does not build up from triangle to triangle.
        var start = walker.Position.XZ;
        var move = target - start;
        float length = move.Length();
        float done = 0;
        int wall = -1;
        for (int visited = 0; visited < MostTriangles; visited++)
        {
            (int edge, float exit) = FindExit(triangle, start, move, length);
            // The target lies before the nearest exit, so it is in this triangle. A zero move also
            // ends here, since FindExit then reports no edge.
            if (exit >= 1)
            {
                done = 1;
                break;
            }

            // Rounding can place the next exit slightly behind the last one; progress must not run
            // backwards.
            done = MathF.Max(done, exit);
            if (Through(triangle, edge, start + move * done, areaMask) is not { } next)
            {
                wall = edge;
                break;
            }

            triangle = next;
        }

        // Brings the point back onto the last triangle and gives it that triangle's height.
        walker = new NavPoint(triangle, triangle.Closest(start + move * done));
        return wall;
    }

    /// <summary>Whether walking straight from one place arrives at another, and not above or below it.</summary>
    internal static bool IsClear(NavPoint from, Vector3 to, int areaMask) =>
        Walk(ref from, to.XZ, areaMask) < 0 && MathF.Abs(from.Position.Y - to.Y) <= StepHeight;

    /// <summary>Moves over the mesh, sliding along its edges.</summary>
    internal static NavPoint Slide(NavPoint walker, Vector2 move, int areaMask)
    {
        var target = walker.Position.XZ + move;
        for (int slide = 0; slide < MostSlides && Walk(ref walker, target, areaMask) is var wall and >= 0; slide++)
        {
            // Aiming a hair inside the edge keeps the next walk from meeting it again.
            var outward = walker.Triangle.Outward[wall];
            var rest = target - walker.Position.XZ;
            // Takes out the part of the remaining move that presses into the edge. With (1, 0)
            // left at an edge facing (0.6, 0.8), the rest is (0.64, -0.48), which is 0.8 long.
            rest -= outward * Vector2.Dot(rest, outward);
            // In a corner the slide would turn back against the intended move, so the walker stays
            // put instead.
            if (Vector2.Dot(rest, move) <= 0)
            {
                break;
            }

            target = walker.Position.XZ + rest - outward * (rest.Length() * 0.01f);
        }

        return walker;
    }

    internal NavPoint Nearest(Vector3 point, float maxDistance, int areaMask)
    {
        NavPoint best = default;
        float bestDistance = maxDistance;
        // The point's own cell goes first, because a hit there shrinks the box of cells to scan.
        // At x = 1 a reach of 2 spans cells -1 to 0, but after a hit at 0.5 only cell 0. Clamping
        // to the extent keeps a large reach from scanning empty space.
        Search(CellOf(point), point, areaMask, ref best, ref bestDistance);
        (int left, int near) = CellOf(Vector3.Max(point - new Vector3(bestDistance), extent.Min));
        (int right, int far) = CellOf(Vector3.Min(point + new Vector3(bestDistance), extent.Max));
        for (int x = left; x <= right && bestDistance > 0; x++)
        {
            for (int z = near; z <= far; z++)
            {
                Search((x, z), point, areaMask, ref best, ref bestDistance);
            }
        }

        return best;
    }

    /// <summary>
    /// Floor rather than a plain cast, which would put -0.5 and 0.5 in the same cell.
    /// </summary>
    private static (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private static (int Edge, float Fraction) FindExit(NavTriangle triangle, Vector2 start, Vector2 move, float length)
    {
        (int Edge, float Fraction) exit = (-1, float.MaxValue);
        for (int edge = 0; edge < 3; edge++)
        {
            float approach = Vector2.Dot(move, triangle.Outward[edge]);
            // Distance to the edge over the speed towards it: an edge 1 ahead of a move of 4
            // straight at it gives 0.25. Edges that the move leaves behind or runs almost parallel
            // to are passed over, as dividing by a tiny approach is unreliable.
            if (approach > length * 1e-4f && -triangle.Beyond(edge, start) / approach is var fraction && fraction < exit.Fraction)
            {
                exit = (edge, fraction);
            }
        }

        return exit;
    }

    private static NavTriangle? Through(NavTriangle triangle, int edge, Vector2 point, int areaMask)
    {
        (NavTriangle? best, float bestGap) = (null, Tolerance * 2);
        foreach (var portal in triangle.Portals)
        {
            // From inside the mask only triangles inside it can be entered. A walker already
            // outside the mask may cross anywhere, so it can find its way out.
            if (portal.Edge == edge && (portal.To.IsIn(areaMask) || !triangle.IsIn(areaMask)))
            {
                (var left, var right) = (portal.Left.XZ, portal.Right.XZ);
                // One edge can hold several portals, so the one whose span lies nearest the
                // crossing point wins, if it is near enough.
                float gap = Vector2.Distance(point, Vector2.Lerp(left, right, NavTriangle.Along(left, right, point)));
                (best, bestGap) = gap < bestGap ? (portal.To, gap) : (best, bestGap);
            }
        }

        return best;
    }

    /// <summary>Opens a portal wherever two edges lie on each other at about one height. They need not share corners.</summary>
    private static void Join(NavTriangle a, NavTriangle b)
    {
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                // Edges that meet must face opposite ways.
                if (Vector2.Dot(a.Outward[i], b.Outward[j]) > -0.999f)
                {
                    continue;
                }

                (var from, var to) = (a.Corners[i].XZ, a.Corners[i + 1].XZ);
                // Projects the ends of b's edge onto a's. The edges run in opposite directions, so
                // b's second corner matches a's first.
                var right = a.Lift(Vector2.Lerp(from, to, NavTriangle.Along(from, to, b.Corners[j + 1].XZ)));
                var left = a.Lift(Vector2.Lerp(from, to, NavTriangle.Along(from, to, b.Corners[j].XZ)));
                // Edges that touch at a mere point get no portal.
                if (Vector3.Distance(left, right) > Tolerance && LiesOn(b, j, left) && LiesOn(b, j, right))
                {
                    // The sides swap for b because it is crossed the other way.
                    a.Portals.Add(new Portal(i, left, right, b));
                    b.Portals.Add(new Portal(j, right, left, a));
                }
            }
        }
    }

    private static bool LiesOn(NavTriangle triangle, int edge, Vector3 point) =>
        MathF.Abs(triangle.Beyond(edge, point.XZ)) < Tolerance && MathF.Abs(triangle.Lift(point.XZ).Y - point.Y) <= StepHeight + Tolerance;

    private void Search((int, int) cell, Vector3 point, int areaMask, ref NavPoint best, ref float bestDistance)
    {
        if (!cells.TryGetValue(cell, out var triangles))
        {
            return;
        }

        foreach (var triangle in triangles)
        {
            // Distance includes height, so of stacked floors the one closest to the point wins. On
            // a tie the later triangle is kept.
            if (triangle.IsIn(areaMask) && triangle.Closest(point.XZ) is var closest && Vector3.Distance(closest, point) <= bestDistance)
            {
                (best, bestDistance) = (new NavPoint(triangle, closest), Vector3.Distance(closest, point));
            }
        }
    }
}
