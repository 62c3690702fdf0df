namespace Vorlax.Engine.Ui;

/// <summary>
/// A window onto a larger child, moved by dragging and by the wheel. The child is held inside its limits however it was moved;
/// when it is smaller than the window it rests at the top left.
/// </summary>
public sealed class ScrollView : UiClip, IDragHandler, IWheelHandler, ILayoutElement
{
    private const float WheelStep = 120;
    private const float GlideRate = 14;
    private const float FlingSeconds = 0.12f;
    private const float ShortestThumb = 32;

    private Vector2 glide;
    private Vector2 dragVelocity;
    private Vector2? reported;

    [NotCloned]
    private Action? report;

    /// <summary>A direct child.</summary>
    public SceneObject Content { get; set; } = null!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>
    /// A bar inside a track of its own, sized and moved to show where the window is; hidden with its track when all fits.
    /// </summary>
    public UiRect? Thumb { get; set; }

    /// <summary>Raised with both positions after the content has moved.</summary>
    public Action<Vector2>? Changed { get; set; }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Position.X;
        set => SetPosition(0, value);
    }

    public bool IsMoving => glide != Vector2.Zero;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 ContentSize => Content.Rect.Size * Content.LocalScale.AsVector2();

    /// <summary>How far the content can travel.</summary>
    private Vector2 Range => Vector2.Max(ContentSize - Owner.Rect.Size, Vector2.Zero);

    /// <summary>How far the window is to the right of, and below, the content's top left corner.</summary>
    private Vector2 Offset
    {
        get
        {
            var corner = Content.LocalPosition.AsVector2() + TopLeft(Content.Rect) * Content.LocalScale.AsVector2();
            return (TopLeft(Owner.Rect) - corner) * new Vector2(1, -1);
        }
        set
        {
            var change = (Vector2.Clamp(value, Vector2.Zero, Range) - Offset) * Axes;
            if (change.LengthSquared() > 1e-6f)
            {
                Content.LocalPosition += new Vector3(-change.X, change.Y, 0);
            }
        }
    }

    private Vector2 Position
    {
        get
        {
            var fraction = Vector2.Clamp(Offset / Vector2.Max(Range, new Vector2(0.01f)), Vector2.Zero, Vector2.One);
            return new Vector2(fraction.X, 1 - fraction.Y);
        }
    }

    public void StopMovement() => glide = Vector2.Zero;

    void IDragHandler.OnDrag(PointerEvent e)
    {
        var moved = new Vector2(-e.Delta.X, e.Delta.Y) / Canvas.Scale;
        StopMovement();
        Offset += moved;
        dragVelocity = Vector2.Lerp(dragVelocity, moved / Math.Max(Clock.RealDeltaTime, 0.001f), 0.5f);
    }

    void IDragHandler.OnEndDrag(PointerEvent e) => (glide, dragVelocity) = (dragVelocity * FlingSeconds * Axes, Vector2.Zero);

    void IWheelHandler.OnWheel(float notches) => glide -= notches * WheelStep * (Vertical ? Vector2.UnitY : Vector2.UnitX);

    void ILayoutElement.LayOut()
    {
        if (Content == null)
        {
            return;
        }

        // What is left of a fling or a wheel turn is covered a little each frame, and never points past the ends.
        glide = Vector2.Clamp(Offset + glide, Vector2.Min(Offset, Vector2.Zero), Vector2.Max(Offset, Range)) - Offset;
        var step = glide.LengthSquared() < 1 ? glide : glide * (1 - MathF.Exp(-GlideRate * Clock.RealDeltaTime));
        glide -= step;
        dragVelocity *= 0.8f;
        Offset += step;
        PlaceThumb();
        if (reported != Offset)
        {
            reported = Offset;
            Log.Guard(report ??= () => Changed?.Invoke(Position));
        }
    }

    protected override void OnDisable() => StopMovement();

    private static Vector2 TopLeft(UiRect rect) => new(rect.Min.X, rect.Max.Y);

    private void SetPosition(int axis, float position)
    {
        UiLayout.Refresh(Content);
        StopMovement();
        Offset = Offset.WithElement(axis, Range[axis] * (axis == 0 ? position : 1 - position));
    }

    private void PlaceThumb()
    {
        if (Thumb?.Owner.Parent is not { } track)
        {
            return;
        }

        int axis = Vertical ? 1 : 0;
        track.SetActive(Range[axis] > 0.5f);
        float room = track.Rect.Size[axis];
        float length = Math.Clamp(room * Owner.Rect.Size[axis] / Math.Max(ContentSize[axis], 1), Math.Min(ShortestThumb, room), room);
        Thumb.Size = track.Rect.Size.WithElement(axis, length);
        Thumb.AnchoredPosition = Vector2.Zero.WithElement(axis, (room - length) * (Position[axis] - 0.5f));
    }
}
