namespace Vorlax.Engine.Ui;

/// <summary>The pointer as the widgets see it.</summary>
public static class UiInput
{
    /// <summary>The one switch for all widgets: while it is off nothing is pressed, clicked, dragged or scrolled.</summary>
    public static bool Enabled
    {
        get => World.State<PointerRouter>().Enabled;
        set => World.State<PointerRouter>().Enabled = value;
    }

    /// <summary>The control under the pointer, if it would answer a click.</summary>
    public static Control? HoveredControl =>
        World.State<PointerRouter>().Hovered?.GetInParent<Control>() is { IsUsable: true, ShowsState: true } control ? control : null;

    /// <summary>The object of the topmost graphic that stops the pointer at a pixel.</summary>
    public static SceneObject? HitTest(Vector2 pixel)
    {
        var point = Canvas.ScreenToCanvas(pixel);
        var canvases = World.State<UiSystem>().Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (UiSystem.IsOutermost(canvases[i]) && HitTest(canvases[i].Owner, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The object that a press on this one goes to: itself or the nearest one above that listens for presses or clicks.</summary>
    public static SceneObject? PressTarget(SceneObject? hit) =>
        PointerRouter.Nearest<IPointerDownHandler>(hit) ?? PointerRouter.Nearest<IPointerClickHandler>(hit)
        ?? PointerRouter.Nearest<IPointerUpHandler>(hit);

    private static SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        if (!node.ActiveSelf)
        {
            return null;
        }

        bool blocks = false;
        for (int i = 0; i < node.Components.Length; i++)
        {
            switch (node.Components[i])
            {
                case UiGroup { Enabled: true, BlocksClicks: false }:
                case UiClip { Enabled: true } when !node.Rect.Contains(point):
                    return null;
                case Graphic { Enabled: true, BlocksClicks: true } or ScrollView { Enabled: true }:
                    blocks = true;
                    break;
            }
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return blocks && node.Rect.Contains(point) ? node : null;
    }
}
