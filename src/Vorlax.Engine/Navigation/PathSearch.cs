/*
 * Finds a route over a navigation mesh and writes it into a path that the caller has emptied.
 * Unless a straight run is clear, an A* pass spreads from the start triangle and leaves in the
 * nodes, for each triangle reached, its parent and the portal or link that led in. That chain is
 * read back from the end and split at links, and a funnel pulls each walked stretch taut. The
 * lists and nodes are shared between calls, so an instance can run one search at a time.
 */
namespace Vorlax.Engine.Navigation;

/// <summary>A* over a mesh's triangles and the scene's links, then string-pulling through the portals on the way.</summary>
internal sealed class PathSearch(NavMesh mesh, List<NavLink> links)
{
    /// <summary>Metres that a turn keeps from the corner it goes round.</summary>
    private const float Clearance = 0.08f;

    /// <summary>Metres of walking that crossing a link is worth beyond its length.</summary>
    private const float LinkToll = 2;

    private readonly Node[] nodes = new Node[mesh.TriangleCount];
    private readonly PriorityQueue<NavTriangle, float> open = new(256);
    private readonly List<(NavPoint From, NavPoint To, Crossing Crossing)> crossings = new(32);
    private readonly List<NavTriangle> route = new(256);
    private readonly List<(Vector3 Left, Vector3 Right, NavTriangle Beyond)> gates = new(256);
    private readonly List<NavPoint> turns = new(32);
    private int search;

    public NavMesh Mesh => mesh;

    public void Find(NavPoint from, NavPoint to, int areaMask, NavPath path)
    {
        path.Add(from.Position);
        path.Status = NavPathStatus.Complete;
        if (NavMesh.IsClear(from, to.Position, areaMask))
        {
            path.Add(to.Position);
            return;
        }

        var last = Explore(from, to, areaMask);
        if (last != to.Triangle)
        {
            path.Status = NavPathStatus.Partial;
            to = new NavPoint(last, last.Closest(to.Position.XZ));
        }

        route.Clear();
        // The start triangle is closed first and so never gets a parent; the walk back ends there.
        // The route comes out goal first, hence the next loop counts down.
        for (var step = last; step != from.Triangle; step = nodes[step!.Index].Parent)
        {
            route.Add(step!);
        }

        gates.Clear();
        for (int i = route.Count - 1; i >= 0; i--)
        {
            ref var node = ref nodes[route[i].Index];
            if (node.Portal is { } portal)
            {
                gates.Add((portal.Left, portal.Right, portal.To));
                continue;
            }

            // A node without a portal was entered over a link: the stretch so far ends at the
            // link's start, the link is noted on that corner, and a new stretch begins at its far
            // end.
            PullString(from, crossings[node.Crossing].From, areaMask, path);
            path.Crossings[^1] = crossings[node.Crossing].Crossing;
            from = crossings[node.Crossing].To;
            path.Add(from.Position);
        }

        PullString(from, to, areaMask, path);
    }

    /// <summary>Where to go through a portal: on the straight line to the goal if that crosses it, else at its better end.</summary>
    private static Vector3 EntryPoint(Portal portal, Vector3 from, Vector3 goal)
    {
        // The signs differ when the line passes between the ends, and the sizes give the place: 3
        // for the left and -1 for the right make 3 / 4 of the way from left to right.
        float left = NavTriangle.Side(from.XZ, goal.XZ, portal.Left.XZ);
        float right = NavTriangle.Side(from.XZ, goal.XZ, portal.Right.XZ);
        if (left > 0 && right < 0)
        {
            return Vector3.Lerp(portal.Left, portal.Right, left / (left - right));
        }

        return Vector3.Distance(from, portal.Left) + Vector3.Distance(portal.Left, goal)
            < Vector3.Distance(from, portal.Right) + Vector3.Distance(portal.Right, goal) ? portal.Left : portal.Right;
    }

    /// <summary>Gives the goal's triangle, or else the reachable one nearest to the goal.</summary>
    private NavTriangle Explore(NavPoint from, NavPoint to, int areaMask)
    {
        // A new number makes every node of earlier searches count as unvisited without clearing
        // the array. The first is 1, so untouched nodes, which hold 0, do too.
        search++;
        open.Clear();
        GatherCrossings(areaMask);
        var goal = to.Position;
        Offer(from.Triangle, new Node { Entry = from.Position }, goal);
        (var nearest, float nearestGap) = (from.Triangle, float.MaxValue);
        while (open.TryDequeue(out var triangle, out _))
        {
            if (triangle == to.Triangle)
            {
                return triangle;
            }

            ref var node = ref nodes[triangle.Index];
            // A triangle is queued again whenever a better offer comes, so stale entries can turn
            // up after it was closed.
            if (node.Closed)
            {
                continue;
            }

            node.Closed = true;
            float gap = Vector3.Distance(triangle.Closest(goal.XZ), goal);
            (nearest, nearestGap) = gap < nearestGap ? (triangle, gap) : (nearest, nearestGap);
            Expand(triangle, node, goal, areaMask);
        }

        return nearest;
    }

    private void Expand(NavTriangle triangle, Node node, Vector3 goal, int areaMask)
    {
        foreach (var portal in triangle.Portals)
        {
            // A walk that starts outside the admitted areas may cross such ground until it gets
            // in, but from admitted ground it may not step out again.
            if (portal.To != node.Parent && (portal.To.IsIn(areaMask) || !triangle.IsIn(areaMask)))
            {
                var entry = EntryPoint(portal, node.Entry, goal);
                Offer(portal.To, new Node
                {
                    Parent = triangle,
                    Portal = portal,
                    Entry = entry,
                    Cost = node.Cost + Vector3.Distance(
                    node.Entry, entry)
                }, goal);
            }
        }

        for (int i = 0; i < crossings.Count; i++)
        {
            (var start, var end, var crossing) = crossings[i];
            if (start.Triangle == triangle)
            {
                // A link 3 m long whose start is 4 m from the entry adds 4 + 3 + 2 = 9 to the
                // cost, or only 4 if it is favoured.
                float across = crossing.Link!.IsFavoured ? 0 : Vector3.Distance(start.Position, end.Position) + LinkToll;
                float cost = node.Cost + Vector3.Distance(node.Entry, start.Position) + across;
                Offer(end.Triangle, new Node { Parent = triangle, Crossing = i, Entry = end.Position, Cost = cost }, goal);
            }
        }
    }

    private void Offer(NavTriangle triangle, Node offer, Vector3 goal)
    {
        ref var known = ref nodes[triangle.Index];
        offer.Search = search;
        offer.Estimate = offer.Cost + Vector3.Distance(offer.Entry, goal);
        // A slot from an older search is overwritten outright; within this one only a lower
        // estimate replaces it, and not once it is closed.
        if (known.Search != search || (!known.Closed && offer.Estimate < known.Estimate))
        {
            known = offer;
            open.Enqueue(triangle, offer.Estimate);
        }
    }

    private void GatherCrossings(int areaMask)
    {
        crossings.Clear();
        foreach (var link in links)
        {
            if (link.Activated && (areaMask >> link.Area & 1) != 0 && link.Locate(mesh) is ({ Exists: true } start, { Exists: true } end))
            {
                crossings.Add((start, end, new Crossing(link, false)));
                if (link.TwoWay)
                {
                    crossings.Add((end, start, new Crossing(link, true)));
                }
            }
        }
    }

    /// <summary>Adds the corners of one walked stretch, through the gates gathered for it, after its start.</summary>
    private void PullString(NavPoint from, NavPoint to, int areaMask, NavPath path)
    {
        // The destination goes in as a gate of no width, so the funnel closes on it like any
        // other.
        gates.Add((to.Position, to.Position, to.Triangle));
        turns.Clear();
        turns.Add(from);
        int passed = 0;
        while (passed < gates.Count)
        {
            passed = NextTurn(passed) + 1;
        }

        turns[^1] = to;
        gates.Clear();
        for (int i = 1; i < turns.Count - 1; i++)
        {
            var here = turns[i].Position.XZ;
            // The sum of the directions from both neighbours points out of the bend, away from the
            // corner that the taut line hugs.
            var outwards = ((here - turns[i - 1].Position.XZ).Unit + (here - turns[i + 1].Position.XZ).Unit).Unit;
            turns[i] = NavMesh.Slide(turns[i], outwards * Clearance, areaMask);
        }

        // The chain of triangles may bend where the ground does not ask for it.
        for (int i = 1; i < turns.Count - 1; i++)
        {
            // A turn is dropped if the last kept point has a clear run to the turn after it; the
            // next turn is then judged from that same point.
            if (!NavMesh.IsClear(from, turns[i + 1].Position, areaMask))
            {
                from = turns[i];
                path.Add(from.Position);
            }
        }

        path.Add(to.Position);
    }

    /// <summary>Narrows a funnel from the last turn until its sides cross, adds the corner where they did and gives its gate.</summary>
    private int NextTurn(int first)
    {
        var apex = turns[^1].Position.XZ;
        (int left, int right) = (-1, -1);
        for (int i = first; i < gates.Count; i++)
        {
            (var newLeft, var newRight) = (gates[i].Left.XZ, gates[i].Right.XZ);
            // Side gives the gate's width times the apex's distance from its line, so the
            // tolerance below amounts to a millimetre.
            if (left < 0)
            {
                // A gate that the apex stands on bounds nothing.
                bool standsOn = i < gates.Count - 1
                    && MathF.Abs(NavTriangle.Side(apex, newRight, newLeft)) < 1e-3f * Vector2.Distance(newLeft, newRight);
                (left, right) = standsOn ? (-1, -1) : (i, i);
                continue;
            }

            // The right side has swung past the left, so the string bends at the left corner.
            // Returning that corner's gate, not i, has the gates after it scanned again from the
            // new apex.
            if (NavTriangle.Side(apex, gates[left].Left.XZ, newRight) > 0)
            {
                return Turn(left, gates[left].Left);
            }

            if (NavTriangle.Side(apex, gates[right].Right.XZ, newLeft) < 0)
            {
                return Turn(right, gates[right].Right);
            }

            // A side moves only if that narrows the funnel, so left and right may come from
            // different gates.
            right = NavTriangle.Side(apex, gates[right].Right.XZ, newRight) >= 0 ? i : right;
            left = NavTriangle.Side(apex, gates[left].Left.XZ, newLeft) <= 0 ? i : left;
        }

        return Turn(gates.Count - 1, gates[^1].Left);
    }

    private int Turn(int gate, Vector3 corner)
    {
        turns.Add(new NavPoint(gates[gate].Beyond, corner));
        return gate;
    }

    private struct Node
    {
        public int Search;
        public bool Closed;
        public float Cost;
        public float Estimate;
        public Vector3 Entry;
        public NavTriangle? Parent;
        public Portal? Portal;
        /// <summary>
        /// An index into crossings, meaningful only if Portal is null.
        /// </summary>
        public int Crossing;
    }
}
