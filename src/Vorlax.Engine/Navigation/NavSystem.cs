namespace Vorlax.Engine.Navigation;

internal sealed class NavSystem
{
    /// <summary>Agents further apart in height than this do not notice each other.</summary>
    private const float AgentHeight = 1.5f;

    /// <summary>The share of an overlap that is undone in a second; soft enough that a crowd settles and does not shiver.</summary>
    private const float Stiffness = 20;

    /// <summary>
    /// The share of its pace at which an agent that meets another head-on edges round it. Low, so that in a crowd the ones behind
    /// stand and wait rather than circle those in front.
    /// </summary>
    private const float RoundPace = 0.3f;

    private PathSearch? search;

    public NavSurface? Surface { get; set; }

    public List<NavLink> Links { get; } = [];

    public List<NavAgent> Agents { get; } = [];

    public List<NavObstacle> Obstacles { get; } = [];

    public NavPoint Nearest(Vector3 point, float maxDistance, int areaMask) =>
        Surface?.Mesh.Nearest(point, maxDistance, areaMask) ?? default;

    public bool FindPath(NavPoint from, NavPoint to, int areaMask, NavPath path)
    {
        path.Clear();
        if (Surface is null || !from.Exists || !to.Exists)
        {
            return false;
        }

        search = search?.Mesh == Surface.Mesh ? search : new PathSearch(Surface.Mesh, Links);
        search.Find(from, to, areaMask, path);
        return true;
    }

    /// <summary>
    /// What is left of an agent's own step once the bodies in its way have turned it aside. Where two turn it back and forth it
    /// stands, rather than shiver between them; what it already overlaps is left to the jostling to undo.
    /// </summary>
    public Vector3 MakeWay(NavAgent mover, Vector3 step)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (NavAgent body in Agents)
            {
                if (Blocks(body, mover))
                {
                    step = NavObstacle.Deflect(mover, step, body.Place, body.Radius, RoundPace);
                }
            }
        }

        foreach (NavAgent body in Agents)
        {
            if (Blocks(body, mover) && NavObstacle.Deflect(mover, step, body.Place, body.Radius, RoundPace) != step)
            {
                return Vector3.Zero;
            }
        }

        return step;
    }

    public void Step(float seconds)
    {
        foreach (NavAgent agent in Agents)
        {
            agent.Advance(seconds);
        }

        float strength = MathF.Min(1, Stiffness * seconds);
        for (int i = 0; i < Agents.Count; i++)
        {
            for (int j = 0; j < i && Agents[i].Jostles; j++)
            {
                Separate(Agents[i], Agents[j], strength, i + j);
            }
        }

        foreach (NavAgent agent in Agents)
        {
            agent.Settle(seconds);
        }
    }

    private static void Separate(NavAgent a, NavAgent b, float strength, int pair)
    {
        Vector3 offset = a.Place - b.Place;
        float room = a.Radius + b.Radius;
        if (offset.XZ.LengthSquared() >= room * room || MathF.Abs(offset.Y) > AgentHeight || !b.Jostles)
        {
            return;
        }

        // A little sideways push lets two that meet head-on slip past each other.
        Vector2 away = offset.XZ.Unit == Vector2.Zero ? new Vector2(MathF.Cos(pair), MathF.Sin(pair)) : offset.XZ.Unit;
        Vector2 push = (away + new Vector2(away.Y, -away.X) * 0.15f) * ((room - offset.XZ.Length()) * strength);
        float share = ShareOfGivingWay(a.AvoidancePriority, b.AvoidancePriority);
        a.Push += push * share;
        b.Push -= push * (1 - share);
    }

    /// <summary>
    /// One that a person steers is stopped by every body and stops every other agent. Otherwise no agent walks into another, but
    /// for one that pushes through and a 0 among higher numbers: those shoulder their way, and the jostling moves the rest aside.
    /// </summary>
    private static bool Blocks(NavAgent body, NavAgent mover) =>
        body != mover && body.Jostles
        && (!mover.WalksRoundObstacles
            || (!mover.PushesThrough
                && (!body.WalksRoundObstacles || ShareOfGivingWay(mover.AvoidancePriority, body.AvoidancePriority) > 0)));

    private static float ShareOfGivingWay(int own, int other) =>
        own == other ? 0.5f : own == 0 ? 0 : other == 0 ? 1 : own < other ? 0.15f : 0.85f;
}
