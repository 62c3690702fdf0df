namespace Vorlax.Engine.Navigation;

internal sealed class NavSystem
{
    /// <summary>Agents further apart in height than this do not notice each other.</summary>
    private const float AgentHeight = 1.5f;

    /// <summary>The share of an overlap that is undone in a second; soft enough that a crowd settles and does not shiver.</summary>
    private const float Stiffness = 20;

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

    private static float ShareOfGivingWay(int own, int other) =>
        own == other ? 0.5f : own == 0 ? 0 : other == 0 ? 1 : own < other ? 0.15f : 0.85f;
}
