namespace Vorlax.Content.Pages.Framework;

/// <summary>What the tutorials point and speak with.</summary>
internal static class Guides
{
    /// <summary>A ripple and a tapping hand, centred on whatever it is moved onto.</summary>
    public static SceneObject Pointer(SceneObject parent, string name)
    {
        SceneObject pointer = parent.Node(name, Spot.Sized(0, 0));
        pointer.Picture("Ripple", Spot.Sized(104, 104), "ring", Theme.Amber).Pulses(1.25f, 0.5f).Blinks(0.25f, 0.5f);
        pointer.Icon("Hand", Spot.At(26, -40, 64, 64), "teach_hand").Pulses(0.86f, 0.5f).Owner.LocalEulerAngles = new Vector3(0, 0, 24);
        return pointer;
    }

    /// <summary>A text on a card, which keeps inside the window and off its parent's centre, and is gone while the text is empty.</summary>
    public static Label Bubble(SceneObject parent, Spot spot)
    {
        SceneObject card = parent.Picture("Card", spot, "panel_window").Owner;
        card.Rect.Size += new Vector2(40, 20);
        card.Picture("Edge", Spot.Fill(), "frame", Theme.Amber);
        Label text = parent.Text("Text", spot, TextLook.Strong.Sized(22));
        text.Owner.Add(new GuideBubble { Card = card });
        return text;
    }

    /// <summary>A text on a card that hangs below the point it is put at, such as a lesson's words under the button they explain.</summary>
    public static Label Caption(SceneObject parent, Vector2 size, Color edge)
    {
        const float Margin = 12;
        SceneObject card = parent.Picture("Card", Spot.Sized(size.X + 3 * Margin, size.Y + 2 * Margin), "panel_window").Owner;
        card.Rect.Pivot = new Vector2(0.5f, 1 - Margin / card.Rect.Size.Y);
        card.Picture("Edge", Spot.Fill(), "frame", edge);
        Label text = parent.Text("Text", Spot.Sized(size.X, size.Y), TextLook.Strong.In(edge).Outlined);
        text.Owner.Rect.Pivot = new Vector2(0.5f, 1);
        text.Owner.Add(new GuideBubble { Card = card, KeepsOffParent = false });
        return text;
    }
}
