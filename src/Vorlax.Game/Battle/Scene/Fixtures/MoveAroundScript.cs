/*
 * Heads for the point opposite the one it last came near, at a fixed speed; until it first comes
 * near one, it has no target and stays still.
 */
namespace Vorlax;

/// <summary>Shuttles its object between two points. It must start at one of them.</summary>
public class MoveAroundScript : Component
{
    private const float Speed = 10f;

    public SceneObject pointA = null!;
    public SceneObject pointB = null!;

    private SceneObject? target;

    protected override void OnUpdate()
    {
        if (IsAt(pointA))
        {
            target = pointB;
        }
        else if (IsAt(pointB))
        {
            target = pointA;
        }

        if (target != null)
        {
            Owner.Translate((target.Position - Owner.Position).Unit * Speed * Clock.DeltaTime);
        }
    }

    /// <summary>
    /// Both sides are squared, so "at" means within one unit.
    /// </summary>
    private bool IsAt(SceneObject point) => Vector3.DistanceSquared(Owner.Position, point.Position) < 1;
}
