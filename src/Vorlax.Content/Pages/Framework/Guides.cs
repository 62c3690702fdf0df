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
}
