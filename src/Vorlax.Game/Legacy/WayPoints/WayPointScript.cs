namespace Vorlax.Legacy;

/// <summary>A node of the hand-made graph, on an object tagged "WayPoint". Links are one-way.</summary>
public sealed class WayPointScript : Component
{
    private const float GroundCeiling = 10005;

    public WayPointScript[] nodes = [];

    /// <summary>Where the last search came here from.</summary>
    public WayPointScript? parent;

    protected override void OnOverlay()
    {
        var color = Owner.Position.Y < GroundCeiling ? Color.White : new Color(1, 0, 1, 1);
        DebugDraw.Sphere(Owner.Position, 1, color);
        foreach (var node in nodes)
        {
            DebugDraw.Line(Owner.Position, node.Owner.Position, color);
        }
    }
}
