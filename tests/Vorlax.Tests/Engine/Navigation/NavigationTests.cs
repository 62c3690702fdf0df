/*
 * Checks path finding and agent movement on small navigation meshes that the tests bake for
 * themselves. A test takes the 40 by 40 floor from Yard, adds obstacles, ramps or links, and hands
 * the builder to Use, which bakes it into a NavSurface; only then are paths searched or agents
 * placed. The game moves the agents as it runs, while path searches and Move act at once. xUnit
 * makes a new instance for each test, so the game and the path are not carried over.
 */
namespace Vorlax.Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly NavPath path = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Paths_are_straight_in_the_open_go_round_walls_and_respect_areas()
    {
        // The wall covers X from -5 to 5 and Z from -1 to 1. The strip from Z 10 to 20 is laid as
        // area 3.
        Use(Yard().AddObstacle(new Rect(-5, -1, 10, 2), 0, 2).AddFloor(new Rect(-20, 10, 40, 10), area: 3));

        Navigator.FindPath(new Vector3(-18, 0, -15), new Vector3(17, 0.3f, -3), 1, path);
        Assert.Equal((NavPathStatus.Complete, 2), (path.Status, path.Corners.Count));

        Navigator.FindPath(new Vector3(1, 0, -5), new Vector3(1, 0, 15), Navigator.AllAreas, path);
        Assert.Equal((NavPathStatus.Complete, 4), (path.Status, path.Corners.Count));
        // From X 1 the wall's right end is the nearer. It lies at X 5, and the 0.4 baked in keeps
        // the path off it by that much, so the corner falls near 5.4.
        Assert.Equal(5.45f, path.Corners[1].X, 0.1f);

        // Without area 3 the goal at Z 15 is out of reach, so the path stops at the strip's near
        // edge, Z 10.
        Navigator.FindPath(new Vector3(1, 0, -5), new Vector3(1, 0, 15), 1, path);
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.Equal(10, path.Corners[^1].Z, 0.01f);

        Assert.False(Navigator.FindPath(default, new Vector3(90, 0, 0), Navigator.AllAreas, path));
    }

    [Fact]
    public void A_platform_is_reached_by_its_ramp_and_not_over_its_edge()
    {
        Use(Yard().AddFloor(new Rect(5, -5, 10, 10), height: 1.5f)
            .AddFloor([new(8, 0, -11), new(12, 0, -11), new(12, 1.5f, -5), new(8, 1.5f, -5)]));
        NavAgent agent = AgentAt(default);
        agent.SetDestination(new Vector3(10, 1.5f, 0));

        // Straight across the edge would be about 10. By the ramp's foot at Z -11 it is about 14
        // to the foot, 6 up the slope and 5 on to the goal.
        Assert.InRange(agent.RemainingDistance, 20, 26);
        game.RunUntil(() => Vector3.Distance(agent.Owner.Position, new Vector3(10, 1.5f, 0)) < 0.01f, 9);
    }

    [Fact]
    public void An_agent_waits_on_a_link_until_it_is_completed_and_others_avoid_one_that_is_off()
    {
        // The wall spans the yard's whole width, which leaves the link as the only way over.
        Use(Yard().AddObstacle(new Rect(-20, -1, 40, 2), 0, 1));
        var holder = new SceneObject("Link");
        NavLink link =
            holder.Add(new NavLink { Start = holder.AddChild("A", new(3, 0, -2)), End = holder.AddChild("B", new(3, 0, 2)), Area = 9 });
        NavAgent agent = AgentAt(new Vector3(0, 0, -8));
        agent.SetDestination(new Vector3(0, 0, 8));

        game.Run(6);
        Assert.Same(link, agent.Link);
        Assert.True(agent.Owner.Position.Z < -1.9f);

        // Switching the link off shuts it to new searches, but the agent already on it can still
        // complete it below.
        link.Activated = false;
        Navigator.FindPath(new Vector3(0, 0, -8), new Vector3(0, 0, 8), Navigator.AllAreas, path);
        Assert.Equal(NavPathStatus.Partial, path.Status);

        agent.CompleteLink();
        game.RunUntil(() => agent.Owner.Position.Z > 7.99f, 3);
    }

    [Fact]
    public void A_pushed_agent_slides_along_a_wall()
    {
        Use(Yard().AddObstacle(new Rect(-18, 2, 36, 2), 0, 2));
        NavAgent agent = AgentAt(new Vector3(-15, 0, 0));
        // The moves add up to 30 along X, from -15 to 15. Along Z the wall at 2, less the baked
        // 0.4, stops the agent at 1.6, and the downward part must not sink it.
        for (int i = 0; i < 300; i++)
        {
            agent.Move(new Vector3(0.1f, -0.2f, 0.1f));
        }

        Assert.True(Vector3.Distance(new Vector3(15, 0, 1.6f), agent.Owner.Position) < 0.1f, agent.Owner.Position.ToString());
    }

    [Fact]
    public void A_crowd_gets_through_a_cluttered_yard_and_does_not_stack()
    {
        var dice = new Dice(4);
        NavMeshBuilder yard = Yard();
        for (int i = 0; i < 70; i++)
        {
            Vector3 centre = new(dice.Float(-17, 17), 0, dice.Float(-14, 12));
            Quaternion turn = Quaternion.FromEuler(0, dice.Float(0, 180), 0);
            Vector3[] corners = [new(-1, 0, -0.4f), new(1, 0, -0.4f), new(1, 0, 0.4f), new(-1, 0, 0.4f)];
            yard.AddObstacle([.. corners.Select(corner => (centre + turn * corner).XZ)], 0, 1);
        }

        Use(yard);
        var goal = new Vector3(0, 0, 17);
        // Fifteen agents stand from X -17 to 16.6 at Z -18, clear of the boxes, whose centres
        // begin at Z -14.
        List<NavAgent> crowd = [.. Enumerable.Range(0, 15).Select(i => AgentAt(new Vector3(i * 2.4f - 17, 0, -18)))];
        crowd.ForEach(agent => agent.SetDestination(goal));
        crowd.ForEach(agent => agent.StoppingDistance = 1.5f);
        // A path cannot be shorter than the straight line; 0.999 leaves room for rounding.
        Assert.All(crowd, agent => Assert.InRange(agent.RemainingDistance / Vector3.Distance(agent.Owner.Position, goal), 0.999f, 1.3f));
        game.Run(20);

        // Bodies that keep apart take more room round the goal than a stack did.
        Assert.All(crowd, agent => Assert.InRange(Vector3.Distance(agent.Owner.Position, goal), 0, 4.5f));
        // The closest pair is measured: under 0.78 bodies would overlap, over 1 they would not
        // have gathered.
        Assert.InRange(crowd.Min(a => crowd.Where(b => b != a).Min(b => Vector3.Distance(a.Owner.Position, b.Owner.Position))), 0.78f, 1);
    }

    private static NavMeshBuilder Yard() => new NavMeshBuilder().AddFloor(new Rect(-20, -20, 40, 40));

    private static void Use(NavMeshBuilder builder) => new SceneObject("Ground").Add(new NavSurface { Mesh = builder.Bake(0.4f) });

    private static NavAgent AgentAt(Vector3 position) => new SceneObject("Agent") { Position = position }.Add<NavAgent>();
}
