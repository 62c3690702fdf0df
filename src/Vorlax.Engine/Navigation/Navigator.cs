namespace Vorlax.Engine.Navigation;

/// <summary>Questions to the scene's navigation mesh. Bit n of an area mask admits area n.</summary>
public static class Navigator
{
    public const int AllAreas = -1;

    /// <summary>How far from the mesh the ends of a path may lie.</summary>
    internal const float SnapDistance = 5;

    /// <summary>Fills a path; false if either end is nowhere near the mesh.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        var system = World.State<NavSystem>();
        return system.FindPath(system.Nearest(from, SnapDistance, AllAreas), system.Nearest(to, SnapDistance, AllAreas), areaMask, path);
    }

    public static bool Sample(Vector3 point, float maxDistance, int areaMask, out Vector3 nearest)
    {
        var found = World.State<NavSystem>().Nearest(point, maxDistance, areaMask);
        nearest = found.Exists ? found.Position : point;
        return found.Exists;
    }

    /// <summary>Whether an agent of this radius would touch an obstacle if it stood at a point.</summary>
    public static bool IsObstructed(Vector3 point, float radius) =>
        World.State<NavSystem>().Obstacles.Exists(obstacle => obstacle.Touches(point, radius));
}
