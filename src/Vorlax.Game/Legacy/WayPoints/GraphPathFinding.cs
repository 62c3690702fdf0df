/*
 * Keeps one path for an enemy as a stack of waypoint objects, the next one on top. GetNextWayPoint
 * calls FindPath only when that stack is missing or empty; the caller then uses PopNode for a
 * waypoint it is done with, or ClearPath to force a new search. FindPath picks the start and the
 * goal, and SearchPath lets Explore write parent links and walks them back from the goal. The
 * links sit on the scene's waypoints, which other searches use too, so one search must end before
 * the next begins.
 */
namespace Vorlax.Legacy;

/// <summary>Searches the waypoints depth first, so the path it finds need not be the shortest.</summary>
public class GraphPathFinding : IPathFinding
{
    private const float SearchRange = 99999;
    private const float SightHeight = 0.5f;
    private const int MostOpenNodes = 100;
    private const int LongestPath = 30;

    /// <summary>For the owner's own use; the search does not read it.</summary>
    public SceneObject? currentWayPoint;

    private readonly Stack<WayPointScript> openStack = new();
    private readonly Stack<WayPointScript> closeStack = new();
    private Stack<SceneObject>? path;

    /// <summary>What hides a waypoint from the enemy.</summary>
    protected virtual int SightMask => LayerMask.Of(PhysicsLayer.WALL, PhysicsLayer.FLOOR, PhysicsLayer.TRANSPARENT_WALL);

    public Stack<SceneObject>? FindPath(Vector3 enemyPos, Vector3 playerPos)
    {
        WayPointScript? start = null;
        float nearest = SearchRange;
        foreach (var place in Scene.FindAllByTag(TagName.WAYPOINT))
        {
            var waypoint = place.Require<WayPointScript>();
            // The walk back in SearchPath runs until a null parent, so a link left by an earlier
            // search would lead it past the start.
            waypoint.parent = null;
            var offset = place.Position - enemyPos;
            // Distance is tested first, so a ray is cast only for a waypoint nearer than the best
            // one so far.
            if (offset.Length() < nearest
                && !Physics3D.Raycast(enemyPos + Vector3.Up * SightHeight, offset.Unit, out _, offset.Length(), SightMask))
            {
                start = waypoint;
                nearest = offset.Length();
            }
        }

        var goal = GameApp.Battle.GetPlayer().NearestWayPoint;
        if (goal == null)
        {
            Log.Info("to null");
        }
        else if (start != null)
        {
            // Without a goal or a visible start this is skipped, and the path keeps its earlier
            // value, null before the first search.
            path = SearchPath(start, goal);
        }

        return path;
    }

    public SceneObject? GetNextWayPoint(Vector3 enemyPos, Vector3 playerPos)
    {
        if (!HavePath())
        {
            FindPath(enemyPos, playerPos);
        }

        return HavePath() ? path!.Peek() : null;
    }

    public void ClearPath() => path?.Clear();

    public bool HavePath() => path is { Count: > 0 };

    public void PopNode() => path?.TryPop(out _);

    /// <summary>A goal that cannot be reached gives a path of the goal alone.</summary>
    public virtual Stack<SceneObject> SearchPath(WayPointScript from, WayPointScript goal)
    {
        // The goal goes in first and ends at the bottom. With links A to B to C, start A and goal
        // C, the pushes are C, B, A, and Peek gives A.
        var found = new Stack<SceneObject>([goal.Owner]);
        if (from == goal)
        {
            return found;
        }

        Explore(from, goal);
        // Explore can return with nodes still open, and leftovers would enter the next search.
        openStack.Clear();
        closeStack.Clear();
        for (var step = goal; step.parent != null; step = step.parent)
        {
            // The path is cut here and begins with the waypoint after the forbidden one.
            if (IsOffLimits(step.parent))
            {
                step.parent = null;
                break;
            }

            // The count starts at 1 and the last push happens at 30, so a path holds at most 31
            // waypoints.
            if (found.Count > LongestPath)
            {
                Log.Info("Memeroy Explode! Parent Forever..");
                break;
            }

            found.Push(step.parent.Owner);
        }

        return found;
    }

    protected virtual bool IsOffLimits(WayPointScript waypoint) => false;

    private void Explore(WayPointScript from, WayPointScript goal)
    {
        openStack.Push(from);
        while (openStack.Count > 0)
        {
            if (openStack.Count > MostOpenNodes)
            {
                Log.Info("Memeroy Explode! To many nodes in open stack..");
                return;
            }

            var node = openStack.Pop();
            closeStack.Push(node);
            foreach (var neighbour in node.nodes)
            {
                if (neighbour == goal)
                {
                    goal.parent = node;
                    // This leaves only the neighbour loop. Nodes still open are explored further,
                    // and a later one that links to the goal replaces its parent.
                    break;
                }

                // A waypoint is opened once, so loops in the graph end and its parent is not
                // overwritten.
                if (!openStack.Contains(neighbour) && !closeStack.Contains(neighbour))
                {
                    neighbour.parent = node;
                    openStack.Push(neighbour);
                }
            }
        }
    }
}
