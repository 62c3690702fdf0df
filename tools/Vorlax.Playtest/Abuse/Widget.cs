/*
 * Finds what a click could work at this moment. InReach walks the active scene tree through
 * Gather, and PixelOn probes each listening node for a spot where a press would really reach it.
 * Pixels come from the caller's dice, so the result varies from call to call and uses up draws.
 */
namespace Vorlax.Playtest;

/// <summary>Something that a click would work right now, and a pixel at which it would.</summary>
internal sealed record Widget(SceneObject Owner, Vector2 Pixel)
{
    private const int Tries = 3;

    /// <summary>
    /// Kept from the first read, so it does not follow later changes to the owner.
    /// </summary>
    public string Path => field ??= Owner.Path;

    public static List<Widget> InReach(Dice dice)
    {
        List<Widget> widgets = [];
        if (UiInput.Enabled && !Input.PointerCaptured)
        {
            foreach (var root in Scene.Roots)
            {
                Gather(root, dice, widgets);
            }
        }

        return widgets;
    }

    private static void Gather(SceneObject node, Dice dice, List<Widget> widgets)
    {
        if (!node.ActiveSelf)
        {
            return;
        }

        bool listens = node.Get<IPointerClickHandler>() is not null || node.Get<IPointerDownHandler>() is not null;
        // An unusable control is left out, but its children are still searched.
        if (listens && node.Get<Control>().OrNull() is null or { IsUsable: true } && PixelOn(node, dice) is { } pixel)
        {
            widgets.Add(new Widget(node, pixel));
        }

        foreach (var child in node.Children)
        {
            Gather(child, dice, widgets);
        }
    }

    private static Vector2? PixelOn(SceneObject node, Dice dice)
    {
        (var min, var max) = node.Rect.CanvasBounds();
        // A partly covered widget can be missed: with half of it hidden, all three tries fail
        // about one time in eight.
        for (int i = 0; i < Tries; i++)
        {
            var pixel = Canvas.CanvasToScreen(min + (max - min) * new Vector2(dice.Float(0.1f, 0.9f), dice.Float(0.1f, 0.9f)));
            if (new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixel) && UiInput.PressTarget(UiInput.HitTest(pixel)) == node)
            {
                return pixel;
            }
        }

        return null;
    }
}
