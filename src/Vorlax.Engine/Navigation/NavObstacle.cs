namespace Vorlax.Engine.Navigation;

/// <summary>A small round thing put down after the mesh was baked. Paths ignore it; agents slip past as they meet it.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>The sine of the angle within which a walk counts as head-on.</summary>
    private const float HeadOn = 0.5f;

    private const float Height = 1.5f;

    private readonly NavSystem system = World.State<NavSystem>();

    public float Radius { get; set; } = 0.5f;

    /// <summary>What is left of an agent's step. A step outwards is always allowed, so nobody is ever caught inside.</summary>
    internal Vector3 Deflect(NavAgent agent, Vector3 step) => Deflect(agent, step, Owner.Position, Radius, agent.WalksRoundObstacles ? 1 : 0);

    /// <summary>
    /// The same for anything round that stands at a centre. An agent that walks round slides along its rim, keeping the sideways part
    /// of its step and the given share of the rest; one that a person steers keeps only the sideways part, and stops when it meets
    /// the thing head-on.
    /// </summary>
    internal static Vector3 Deflect(NavAgent agent, Vector3 step, Vector3 centre, float radius, float roundPace)
    {
        Vector3 from = agent.Owner.Position;
        Vector3 outwards = (from - centre).Flat.Unit;
        float inwards = -Vector3.Dot(step, outwards);
        if (inwards <= 0 || !Touches(centre, radius, from + step, agent.Radius))
        {
            return step;
        }

        Vector3 along = Vector3.Cross(Vector3.Up, outwards);
        float sideways = Vector3.Dot(step, along);
        if (agent.WalksRoundObstacles)
        {
            return along * MathF.CopySign(Maths.Lerp(Math.Abs(sideways), step.Length(), roundPace), sideways);
        }

        return Math.Abs(sideways) < HeadOn * step.Length() ? Vector3.Zero : along * sideways;
    }

    internal bool Touches(Vector3 point, float radius) => Touches(Owner.Position, Radius, point, radius);

    internal static bool Touches(Vector3 centre, float radius, Vector3 point, float pointRadius) =>
        Math.Abs(point.Y - centre.Y) < Height && Vector2.Distance(point.XZ, centre.XZ) < radius + pointRadius;

    protected override void OnEnable() => system.Obstacles.Add(this);

    protected override void OnDisable() => system.Obstacles.Remove(this);
}
