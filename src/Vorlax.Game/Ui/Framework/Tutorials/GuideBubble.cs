namespace Vorlax;

/// <summary>
/// Keeps a tutorial's text, and the card under it, inside the window and clear of the control at its parent's centre.
/// The card is hidden while there is no text.
/// </summary>
public sealed class GuideBubble : Component
{
    private const float WindowMargin = 16;

    /// <summary>Half the size of the largest control that a tutorial points at.</summary>
    private static readonly Vector2 ControlReach = new(150, 84);

    public SceneObject Card = null!;

    /// <summary>Off for a text that is placed beside its control by hand rather than over it.</summary>
    public bool KeepsOffParent = true;

    protected override void OnLateUpdate()
    {
        Card.SetActive(Owner.Require<Label>().Text.Length > 0);
        Vector2 half = Card.Rect.Size / 2;
        Vector2 limit = Canvas.Size / 2 - half - new Vector2(WindowMargin);
        Vector2 place = Vector2.Clamp(Owner.Position.AsVector2(), -limit, limit);
        Vector2 control = Owner.Parent!.Position.AsVector2();
        Vector2 clearance = ControlReach + half;
        if (KeepsOffParent && MathF.Abs(place.X - control.X) < clearance.X && MathF.Abs(place.Y - control.Y) < clearance.Y - 1)
        {
            place.Y = control.Y + (control.Y > 0 ? -clearance.Y : clearance.Y);
        }

        Card.Position = Owner.Position = new Vector3(place, Owner.Position.Z);
    }
}
