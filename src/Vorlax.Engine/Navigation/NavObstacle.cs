namespace Vorlax.Engine.Navigation;

/// <summary>A small round thing put down after the mesh was baked. Paths ignore it; agents slip past as they meet it.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>The sine of the angle within which a walk counts as head-on.</summary>
    private const float HeadOn = 0.5f;

    private const float Height = 1.5f;

    private readonly NavSystem system = World.State<NavSystem>();

    public float Radius { get; set; } = 0.5f;

    internal bool Touches(Vector3 point, float radius) =>
        Math.Abs(point.Y - Owner.Position.Y) < Height && Vector2.Distance(point.XZ, Owner.Position.XZ) < Radius + radius;

    /// <summary>What is left of an agent's step. A step outwards is always allowed, so nobody is ever caught inside.</summary>
    internal Vector3 Deflect(NavAgent agent, Vector3 step)
    {
        Vector3 from = agent.Owner.Position;
        Vector3 outwards = (from - Owner.Position).Flat.Unit;
        float inwards = -Vector3.Dot(step, outwards);
        if (inwards <= 0 || !Touches(from + step, agent.Radius))
        {
            return step;
        }

        Vector3 along = Vector3.Cross(Vector3.Up, outwards);
        float sideways = Vector3.Dot(step, along);
        if (agent.WalksRoundObstacles)
        {
            return along * MathF.CopySign(step.Length(), sideways);
        }

        return Math.Abs(sideways) < HeadOn * step.Length() ? Vector3.Zero : along * sideways;
    }

    protected override void OnEnable() => system.Obstacles.Add(this);

    protected override void OnDisable() => system.Obstacles.Remove(this);
}
