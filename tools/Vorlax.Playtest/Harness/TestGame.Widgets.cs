namespace Vorlax.Playtest;

/// <summary>Working the widgets with the mouse, as a player must.</summary>
public sealed partial class TestGame
{
    private const int MostWheelTurns = 200;

    /// <summary>Places on a widget to try, as fractions of its box, the middle first.</summary>
    private static readonly Vector2[] AimPoints =
        [new(0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.04f)];

    public void Click(Component widget) => Click(widget.Owner);

    /// <summary>Clicks a widget, scrolling to it and waiting for its page to settle. Fails if it stays hidden or covered.</summary>
    public void Click(SceneObject widget) => Click(PointAt(widget));

    /// <summary>Moves the mouse onto a widget as <see cref="Click(SceneObject)"/> does, and gives the pixel.</summary>
    public Vector2 PointAt(SceneObject widget, float patience = 2)
    {
        Step();
        ScrollTo(widget);
        Vector2? pixel = null;
        if (!TryRunUntil(() => (pixel = ReachablePixel(widget)) is not null, patience))
        {
            throw new PlayException($"Cannot click {widget.Path}: {WhyUnreachable(widget)}.");
        }

        MoveMouseTo(pixel!.Value);
        return pixel.Value;
    }

    /// <summary>A pixel at which a click would go to this widget right now, if there is one.</summary>
    public Vector2? ReachablePixel(SceneObject widget)
    {
        if (widget == null || !widget.ActiveInHierarchy || !UiInput.Enabled || Input.PointerCaptured)
        {
            return null;
        }

        (var min, var max) = widget.Rect.CanvasBounds();
        foreach (var aim in AimPoints)
        {
            var pixel = Canvas.CanvasToScreen(min + (max - min) * aim);
            var hit = UiInput.HitTest(pixel);
            var taker = UiInput.PressTarget(hit);
            bool reaches = UiInput.PressTarget(widget) == widget ? taker == widget : hit.OrNull()?.IsWithin(widget) == true;
            if (new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixel)
                && (reaches || (taker != null && taker == UiInput.PressTarget(widget))))
            {
                return pixel;
            }
        }

        return null;
    }

    /// <summary>Holds the left button while the mouse goes from one pixel to another, rests, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        MoveMouseTo(from);
        Hold(MouseButton.Left);
        for (int frame = 0; frame <= frames * 2; frame++)
        {
            Step();
            MoveMouseTo(Vector2.Lerp(from, to, Math.Min(frame + 1f, frames) / frames));
        }

        Release(MouseButton.Left);
        Step();
    }

    /// <summary>Every label that is switched on, on any canvas.</summary>
    public List<Label> ShownLabels() =>
        [.. Scene.FindComponents<Canvas>().SelectMany(canvas => canvas.Owner.GetAllInChildren<Label>()).Where(label => label.IsRunning)
            .Distinct()];

    /// <summary>The paths and texts of the shown labels that do not fit their rectangles.</summary>
    public List<string> OverflowingLabels() =>
        [.. ShownLabels().Where(label => label.Overflows).Select(label => $"{label.Owner.Path}: {label.Text}")];

    private static string WhyUnreachable(SceneObject widget) =>
        !widget.ActiveInHierarchy ? "it is hidden"
        : !UiInput.Enabled ? "input is switched off"
        : Input.PointerCaptured ? "the pointer is captured"
        : UiInput.HitTest(Canvas.CanvasToScreen(widget.Rect.Center)).OrNull() is { } cover ? $"it is covered by {cover.Path}"
        : "it is out of view, or takes no clicks";

    private void ScrollTo(SceneObject widget)
    {
        if (widget.Parent.OrNull()?.GetInParent<ScrollView>().OrNull() is not { IsRunning: true } view)
        {
            return;
        }

        var window = view.Owner.Rect;
        for (int turns = 0; turns < MostWheelTurns && ReachablePixel(widget) is null && !window.Contains(widget.Rect.Center); turns++)
        {
            var away = widget.Rect.Center - window.Center;
            MoveMouseTo(Canvas.CanvasToScreen(window.Center));
            TurnWheel(view.Vertical ? Math.Sign(away.Y) : -Math.Sign(away.X));
            Step();
            RunUntil(() => !view.IsMoving);
        }
    }
}
