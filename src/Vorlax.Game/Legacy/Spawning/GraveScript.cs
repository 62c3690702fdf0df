namespace Vorlax.Legacy;

/// <summary>Marks a grave that enemies may rise from.</summary>
public sealed class GraveScript : Component
{
    protected override void OnOverlay() => DebugDraw.Sphere(Owner.Position, 1, Color.White);
}
