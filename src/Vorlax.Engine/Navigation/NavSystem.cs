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

    /// <summary>The bodies in the way of one step: where each stands, and how far it keeps the mover's centre from its own.</summary>
    private readonly List<(Vector3 Centre, float Radius)> nearby = [];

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
        // Only the bodies within a step's reach can turn it, so they are picked out once and the passes run over those few: a crowd
        // of a hundred would otherwise cost each of its members three walks through everyone.
        nearby.Clear();
        var from = mover.Owner.Position.XZ;
        float reach = step.Length();
        foreach (var body in Agents)
        {
            float room = Room(mover, body);
            if (Vector2.DistanceSquared(body.Place.XZ, from) < (reach + room) * (reach + room) && Blocks(body, mover))
            {
                nearby.Add((body.Place, room - mover.Radius));
            }
        }

        for (int pass = 0; pass < 2; pass++)
        {
            foreach (var (centre, radius) in nearby)
            {
                step = NavObstacle.Deflect(mover, step, centre, radius, RoundPace);
            }
        }

        foreach (var (centre, radius) in nearby)
        {
            if (NavObstacle.Deflect(mover, step, centre, radius, RoundPace) != step)
            {
                return Vector3.Zero;
            }
        }

        return step;
    }

    public void Step(float seconds)
    {
        foreach (var agent in Agents)
        {
            agent.Advance(seconds);
        }

        foreach (var agent in Agents)
        {
            agent.MeasureShoulders();
        }

        float strength = MathF.Min(1, Stiffness * seconds);
        for (int i = 0; i < Agents.Count; i++)
        {
            for (int j = 0; j < i && Agents[i].Jostles; j++)
            {
                Separate(Agents[i], Agents[j], strength, i + j);
            }
        }

        foreach (var agent in Agents)
        {
            agent.Settle(seconds);
        }
    }

    private static void Separate(NavAgent a, NavAgent b, float strength, int pair)
    {
        var offset = a.Place - b.Place;
        float room = Room(a, b);
        if (offset.XZ.LengthSquared() >= room * room || MathF.Abs(offset.Y) > AgentHeight || !b.Jostles)
        {
            return;
        }

        // A little sideways push lets two that meet head-on slip past each other.
        var away = offset.XZ.Unit == Vector2.Zero ? new Vector2(MathF.Cos(pair), MathF.Sin(pair)) : offset.XZ.Unit;
        var push = (away + new Vector2(away.Y, -away.X) * 0.15f) * ((room - offset.XZ.Length()) * strength);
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

    /// <summary>How near two agents may stand: nobody comes closer to one that a person steers than their radii.</summary>
    private static float Room(NavAgent a, NavAgent b) =>
        a.WalksRoundObstacles && b.WalksRoundObstacles ? a.ShoulderRadius + b.ShoulderRadius : a.Radius + b.Radius;

    private static float ShareOfGivingWay(int own, int other) =>
        own == other ? 0.5f : own == 0 ? 0 : other == 0 ? 1 : own < other ? 0.15f : 0.85f;
}
