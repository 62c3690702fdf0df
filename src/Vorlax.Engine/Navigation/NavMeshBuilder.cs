/*
 * Collects floor and obstacle outlines and turns them into the triangles of a NavMesh. Bake first
 * cuts from each floor whatever other floors hide, then shrinks the remainder by the agent's
 * radius except where a neighbouring floor carries on, removes the grown obstacles and
 * triangulates the result. Outlines are handled in plan, with the world's z as y, and each floor's
 * plane gives the heights back at the end. The order in which floors are added matters where they
 * overlap at one height.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Vorlax.Engine.Navigation;

/// <summary>
/// Bakes floors less obstacles into a mesh. Floors that touch within a step's height join up. A floor hides what lies less than a
/// man's height beneath it, and of two at one height the later holds, which is how an area is painted onto the ground.
/// </summary>
public sealed class NavMeshBuilder
{
    private const float Headroom = 1.8f;
    private const float SameHeight = 0.02f;

    /// <summary>Floors are cut into strips this wide, since long slivers mislead the search.</summary>
    private const double StripWidth = 12;

    private static readonly GeometryFactory Shapes = new();
    /// <summary>
    /// Overlay results snap to steps of 1/2048, about 0.0005, well inside the tolerance with which
    /// NavMesh matches edges.
    /// </summary>
    private static readonly PrecisionModel Grid = new(2048);
    /// <summary>
    /// Mitres keep corners to few points where arcs would add many. A right angle needs a ratio of
    /// 1.41 and stays sharp; much sharper corners are cut off.
    /// </summary>
    private static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };

    private readonly List<Floor> floors = [];
    private readonly List<(Geometry Outline, float MinY, float MaxY)> obstacles = [];

    /// <summary>Adds a flat or evenly sloping floor by its outline.</summary>
    public NavMeshBuilder AddFloor(IReadOnlyList<Vector3> outline, int area = 0)
    {
        // Sums a fan of triangles from corner 0, so a few corners in line do no harm. The outline
        // needs at least three corners and must not be vertical, since the next step divides by
        // the normal's y.
        var normal = Enumerable.Range(1, outline.Count - 2)
            .Aggregate(Vector3.Zero, (sum, i) => sum + Vector3.Cross(outline[i] - outline[0], outline[i + 1] - outline[0]));
        // The rise per unit of x and z. A normal of (-1, 2, 0) gives (0.5, 0), and reversing the
        // outline changes nothing because both signs flip.
        var slope = -normal.XZ / normal.Y;
        floors.Add(new Floor(
            ToPolygon(outline.Select(corner => corner.XZ)), slope, outline[0].Y - Vector2.Dot(slope, outline[0].XZ), area));
        return this;
    }

    /// <summary>Adds a level rectangle; the rectangle's y is the world's z.</summary>
    public NavMeshBuilder AddFloor(Rect ground, float height = 0, int area = 0) =>
        AddFloor([.. CornersOf(ground).Select(corner => corner.AtHeight(height))], area);

    public NavMeshBuilder AddObstacle(IReadOnlyList<Vector2> outline, float minY, float maxY)
    {
        obstacles.Add((ToPolygon(outline), minY, maxY));
        return this;
    }

    public NavMeshBuilder AddObstacle(Rect ground, float minY, float maxY) => AddObstacle(CornersOf(ground), minY, maxY);

    public NavMesh Bake(float agentRadius)
    {
        // Worked out for all floors first, because each floor below needs the visible parts of the
        // others.
        Geometry[] open = [.. floors.Select((_, index) => Uncovered(index))];
        Geometry[] grown = [.. obstacles.Select(obstacle => obstacle.Outline.Buffer(agentRadius, Mitred))];
        List<NavTriangle> triangles = [];
        for (int i = 0; i < floors.Count; i++)
        {
            var floor = floors[i];
            // This floor plus the parts of others within a step of its plane. Shrinking this
            // union, not the floor alone, leaves shared edges in place so that NavMesh can join
            // them.
            var supported = Union(open.Select(
                (part, other) => other == i ? part : Within(part, floors[other], floor, -NavMesh.StepHeight, NavMesh.StepHeight)));
            // The index pairs each grown outline with its obstacle's heights, so both lists must
            // keep the same order.
            var blocked = Union(grown.Where((outline, other) => floor.IsNear(outline) && Blocks(obstacles[other], floor)));
            var walkable = Overlay(open[i], supported.Buffer(-agentRadius, Mitred), OverlayNG.INTERSECTION);
            Triangulate(Overlay(walkable, blocked, OverlayNG.DIFFERENCE), floor, triangles);
        }

        return new NavMesh(triangles);
    }

    private static Vector2[] CornersOf(Rect rect) => [rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)];

    private static Vector2 ToVector(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);

    private static Geometry ToPolygon(IEnumerable<Vector2> outline)
    {
        Coordinate[] ring = [.. outline.Select(corner => new Coordinate(corner.X, corner.Y))];
        // A polygon's ring must end on the point where it began.
        return Shapes.CreatePolygon([.. ring, ring[0].Copy()]);
    }

    // An empty polygon, as a tile wholly under a building gives, would crash the triangulator.
    private static Geometry Polygons(Geometry mixed) =>
        Shapes.CreateMultiPolygon([.. PolygonExtracter.GetPolygons(mixed).Cast<Polygon>().Where(part => !part.IsEmpty)]);

    /// <summary>
    /// An overlay can leave stray points and lines, which Polygons drops.
    /// </summary>
    private static Geometry Overlay(Geometry a, Geometry b, NetTopologySuite.Operation.Overlay.SpatialFunction operation) =>
        Polygons(OverlayNG.Overlay(a, b, operation, Grid));

    private static Geometry Union(IEnumerable<Geometry> parts) =>
        parts.Where(part => !part.IsEmpty).ToList() is { Count: > 0 } some
            ? Polygons(UnaryUnionNG.Union(Shapes.BuildGeometry(some), Grid))
            : Polygon.Empty;

    private static bool Blocks((Geometry Outline, float MinY, float MaxY) obstacle, Floor floor)
    {
        var box = floor.Outline.EnvelopeInternal;
        var centre = obstacle.Outline.EnvelopeInternal.Centre;
        // One height stands for the whole obstacle: the floor's at the obstacle's centre, or at
        // the nearest point of the floor's bounding box.
        float ground =
            floor.HeightAt(ToVector(new Coordinate(Math.Clamp(centre.X, box.MinX, box.MaxX), Math.Clamp(centre.Y, box.MinY, box.MaxY))));
        // On ground at 0, an obstacle up to 0.15 high is walked over and one that starts at 2 is
        // walked under; neither blocks.
        return obstacle.MaxY > ground + NavMesh.StepHeight / 2 && obstacle.MinY < ground + Headroom;
    }

    /// <summary>The part of a region of one floor that is between two heights above the plane of another.</summary>
    private static Geometry Within(Geometry region, Floor floor, Floor other, float low, float high)
    {
        const float Far = 2000;
        if (region.IsEmpty || !other.IsNear(region))
        {
            return Polygon.Empty;
        }

        var centre = ToVector(region.EnvelopeInternal.Centre);
        float gap = floor.HeightAt(centre) - other.HeightAt(centre);
        var slope = floor.Slope - other.Slope;
        // Between parallel planes the gap is the same everywhere, so the region is kept or dropped
        // whole.
        if (slope.Length() < 1e-3f)
        {
            return gap >= low && gap <= high ? region : Polygon.Empty;
        }

        var across = new Vector2(-slope.Y, slope.X).Unit * Far;
        // Elsewhere the gap grows evenly along the slope, so the wanted part is a band between two
        // parallel lines. With slope (0.5, 0), a gap of 1 at the centre and limits of -0.4 and
        // 0.4, the lines lie at x offsets -2.8 and -1.2.
        var from = centre + slope * (low - gap) / slope.LengthSquared();
        var to = centre + slope * (high - gap) / slope.LengthSquared();
        return Overlay(region, ToPolygon([from - across, from + across, to + across, to - across]), OverlayNG.INTERSECTION);
    }

    private static void Triangulate(Geometry walkable, Floor floor, List<NavTriangle> triangles)
    {
        var box = walkable.EnvelopeInternal;

        // The odd offset keeps the cuts away from the round numbers that walls are built on.
        for (double x = box.MinX - 0.37; x < box.MaxX; x += StripWidth)
        {
            // The margin of 1 in z makes this cut in x alone; the tile below does the reverse.
            var strip =
                Overlay(walkable, Shapes.ToGeometry(new Envelope(x, x + StripWidth, box.MinY - 1, box.MaxY + 1)), OverlayNG.INTERSECTION);
            for (double z = box.MinY - 0.37; z < box.MaxY && !strip.IsEmpty; z += StripWidth)
            {
                var tile =
                    Overlay(strip, Shapes.ToGeometry(new Envelope(x - 1, x + StripWidth + 1, z, z + StripWidth)), OverlayNG.INTERSECTION);
                foreach (var piece in PolygonExtracter.GetPolygons(ConstrainedDelaunayTriangulator.Triangulate(tile))
                    .Where(piece => piece.Area > 1e-5))
                {
                    // The ring repeats its first corner at the end, so the first three are the
                    // triangle.
                    Vector3[] corners = [.. piece.Coordinates.Select(ToVector).Select(corner => corner.AtHeight(floor.HeightAt(corner)))];
                    // The list is shared by all floors, so the number is the triangle's place in
                    // the whole mesh.
                    triangles.Add(new NavTriangle(triangles.Count, floor.Area, corners[0], corners[1], corners[2]));
                }
            }
        }
    }

    private Geometry Uncovered(int index)
    {
        var floor = floors[index];
        // A later floor hides this one from just below its height upwards, an earlier one only
        // from just above. With two floors at 0, the gap of 0 passes the -0.02 limit but not the
        // 0.02 one, so only the earlier is cut.
        var covered = Union(floors.Select((other, i) =>
            i == index ? Polygon.Empty : Within(other.Outline, other, floor, i > index ? -SameHeight : SameHeight, Headroom)));
        return Overlay(floor.Outline, covered, OverlayNG.DIFFERENCE);
    }

    private sealed record Floor(Geometry Outline, Vector2 Slope, float HeightAtOrigin, int Area)
    {
        public float HeightAt(Vector2 point) => HeightAtOrigin + Vector2.Dot(Slope, point);

        /// <summary>
        /// A cheap test on bounding boxes in plan, which spares distant shapes the costly overlays.
        /// </summary>
        public bool IsNear(Geometry other) => Outline.EnvelopeInternal.Distance(other.EnvelopeInternal) < 2;
    }
}
