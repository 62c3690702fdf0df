/*
 * Turns a list of rectangular zones into floors, walls and colliders, and records the loop of
 * landmarks. Plan stores all the zones first, since walls depend on what lies beyond each edge.
 * FrontagesOf then cuts every edge into stretches with a single neighbour, or none, and Line
 * builds each one in its own local frame. Wall builders called from there can ask DepthBehind how
 * far they may reach back.
 */
namespace Vorlax.Content.Places;

// The floor plan: zones, the walls around them, and the areas in which levels are fought.
public sealed partial class PlaceKit
{
    private const float FloorTile = 12;
    private const float OutdoorWallHeight = 14;

    private readonly List<Zone> zones = [];
    /// <summary>
    /// Holds only the stretches with no zone behind them; Line fills it.
    /// </summary>
    private readonly List<Frontage> frontages = [];
    private readonly List<Landmark> loop = [];

    internal Dictionary<string, Landmark> Landmarks { get; } = [];

    /// <summary>Names the areas in the order of the loop. Each faces the next, and the way between them is kept clear of clutter.</summary>
    public void Loop(params (string Name, float X, float Z, float Radius)[] areas)
    {
        for (int i = 0; i < areas.Length; i++)
        {
            var (area, next) = (areas[i], areas[(i + 1) % areas.Length]);
            // The remainder makes the last area face the first. The same landmark goes into the
            // lookup by name and, in order, into the loop.
            loop.Add(Landmarks[area.Name] = new Landmark(new Vector3(area.X, 0, area.Z), YawOf(new(next.X - area.X, next.Z - area.Z)),
                area.Radius));
        }
    }

    /// <summary>Lays the floors of all zones and builds their walls.</summary>
    public void Plan(params Zone[] plan)
    {
        // This has to come before any wall is built, because ZoneAt searches this list for
        // neighbours.
        zones.AddRange(plan);
        // Grows a rectangle around all the zones. It starts from the first, so an empty plan
        // throws.
        var whole = plan.Aggregate(plan[0].Area, (all, zone) =>
            Rect.Between(Vector2.Min(all.Min, zone.Area.Min), Vector2.Max(all.Max, zone.Area.Max)));
        // A single slab from -2 m to 0 lies under everything, including any gaps between zones.
        Collide(whole.Center.AtHeight(-1), whole.Size.AtHeight(2), PhysicsLayer.FLOOR);
        foreach (var zone in plan)
        {
            if (zone.Floor is not null)
            {
                Pave(zone.Area, zone.Floor, zone.FloorColor, 0);
            }

            if (!zone.IsBackdrop)
            {
                ground.AddFloor(zone.Area);
            }

            if (zone.IsIndoors)
            {
                // The slab is 1 m thick and centred half a metre up, so its underside is level
                // with the ceiling.
                Collide(zone.Area.Center.AtHeight(zone.Ceiling + 0.5f), zone.Area.Size.AtHeight(1), PhysicsLayer.WALL);
            }

            foreach (var frontage in FrontagesOf(zone))
            {
                Line(frontage);
            }
        }
    }

    /// <summary>Covers a rectangle of the ground; on top of a zone's own floor unless told otherwise.</summary>
    public void Pave(Rect area, Surface surface, uint color, float height = 0.012f)
    {
        for (float x = area.X; x < area.Max.X; x += FloorTile)
        {
            for (float z = area.Y; z < area.Max.Y; z += FloorTile)
            {
                // The last tile is cut to fit: 30 m is laid as 12, 12 and 6.
                var tile = area.Intersection(new Rect(x, z, FloorTile, FloorTile));
                Floor(surface).Paint(color).Panel(tile.Center.AtHeight(height), tile.Size, Vector3.Up);
            }
        }
    }

    /// <summary>How many metres of solid ground, up to a limit, lie behind a stretch of the wall being built.</summary>
    public float DepthBehind(float from, float to, int limit)
    {
        // The first metre is taken for granted, so the result is at least 1. With a zone starting
        // 3 m behind and a limit of 5, the checks at 1.5 and 2.5 m pass, the one at 3.5 m fails,
        // and 3 is returned. A stretch shorter than 1 m has nothing to check and gets the limit.
        int depth = 1;
        while (depth < limit && Enumerable.Range(0, (int)(to - from))
            .All(i => ZoneAt(ToWorld(new(from + i + 0.5f, 0, -depth - 0.5f)).XZ) is null))
        {
            depth++;
        }

        return depth;
    }

    /// <summary>
    /// Where zones overlap, the one listed first wins.
    /// </summary>
    private Zone? ZoneAt(Vector2 point) => zones.Find(zone => zone.Area.Contains(point));

    private IEnumerable<Frontage> FrontagesOf(Zone zone)
    {
        var area = zone.Area;
        (Vector2 Corner, Vector2 Inwards, float Length)[] sides =
        [
            (area.Min, Vector2.UnitY, area.Width), (new(zone.East, zone.South), -Vector2.UnitX, area.Height),
            (area.Max, -Vector2.UnitY, area.Width), (new(zone.West, zone.North), Vector2.UnitX, area.Height),
        ];
        foreach (var (corner, inwards, length) in sides)
        {
            var along = new Vector2(inwards.Y, -inwards.X);
            // Looks half a metre to one side of the edge, at the middle of a metre: side 1 is
            // inside the zone, -1 beyond it. Metres -1 and length lie just past the ends.
            Zone? Beside(int metre, float side) => ZoneAt(corner + along * (metre + 0.5f) + inwards * side / 2);
            // No zone on the inner side means the wall meets a corner of the room; zones on both
            // sides mean that it juts out.
            WallEnd EndAt(int metre) => Beside(metre, 1) is null ? WallEnd.Inside : Beside(metre, -1) is null ? WallEnd.Straight
                : WallEnd.Outside;

            // A 10 m edge with a neighbour at metres 4 to 6 gives stretches of 4, 3 and 3 m. Edges
            // must be whole metres long, as the last stretch is returned only when end equals
            // length.
            for (int start = 0, end = 1; end <= length; end++)
            {
                if (end == length || !ReferenceEquals(Beside(end, -1), Beside(start, -1)))
                {
                    yield return new Frontage(zone, Beside(start, -1), corner + along * start, inwards, end - start, EndAt(start - 1),
                        EndAt(end));
                    start = end;
                }
            }
        }
    }

    private void Line(Frontage frontage)
    {
        var (zone, neighbour) = (frontage.Zone, frontage.Neighbour);
        using (At(frontage.Origin.X, frontage.Origin.Y, frontage.Yaw))
        {
            // Between two zones only the taller one builds, to fill the wall above the lower one's
            // opening.
            if (neighbour is null || neighbour.Ceiling < zone.Ceiling)
            {
                zone.Walls?.Invoke(this, frontage);
            }

            neighbour?.Brink?.Invoke(this, frontage);
            if (neighbour is null)
            {
                frontages.Add(frontage);
            }

            // The pattern also matches null, so a zone that is not backdrop is closed off
            // everywhere except towards another such zone. Backdrop is closed only where it has
            // walls and no neighbour.
            if (zone.Walls is not null && neighbour is null || !zone.IsBackdrop && neighbour is not { IsBackdrop: false })
            {
                float height = zone.IsIndoors ? zone.Ceiling : OutdoorWallHeight;
                int layer = neighbour is null ? PhysicsLayer.WALL : PhysicsLayer.TRANSPARENT_WALL;

                // The fence stays low, so that it is never in a sniper's way.
                height = neighbour is null ? height : 3;
                // The box lies from 1 m behind the edge up to the edge itself, so it takes no room
                // from the zone.
                Collide(new Vector3(frontage.Length / 2f, height / 2, -0.5f), new Vector3(frontage.Length, height, 1), layer);
            }
        }
    }
}
