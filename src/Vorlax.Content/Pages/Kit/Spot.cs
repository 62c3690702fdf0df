namespace Vorlax.Content.Pages.Kit;

/// <summary>
/// Where a widget goes in its parent. Measured from an edge, a number is the gap between that edge and the widget; measured from
/// the middle, it is the offset of the widget's middle, x right and y up. The pivot is always the widget's middle.
/// </summary>
public readonly record struct Spot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 SizeDelta)
{
    public static Spot At(float x, float y, float width, float height) => Anchored(0.5f, 0.5f, x, y, width, height);

    /// <summary>In the middle, or wherever a row, column or grid puts it.</summary>
    public static Spot Sized(float width, float height) => At(0, 0, width, height);

    public static Spot TopLeft(float left, float top, float width, float height) => Anchored(0, 1, left, top, width, height);

    public static Spot Top(float x, float top, float width, float height) => Anchored(0.5f, 1, x, top, width, height);

    public static Spot TopRight(float right, float top, float width, float height) => Anchored(1, 1, right, top, width, height);

    public static Spot Left(float left, float y, float width, float height) => Anchored(0, 0.5f, left, y, width, height);

    public static Spot Right(float right, float y, float width, float height) => Anchored(1, 0.5f, right, y, width, height);

    public static Spot BottomLeft(float left, float bottom, float width, float height) => Anchored(0, 0, left, bottom, width, height);

    public static Spot Bottom(float x, float bottom, float width, float height) => Anchored(0.5f, 0, x, bottom, width, height);

    public static Spot BottomRight(float right, float bottom, float width, float height) => Anchored(1, 0, right, bottom, width, height);

    public static Spot Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Spot Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>Across the parent's whole width, but for a margin on both sides.</summary>
    public static Spot TopBand(float top, float height, float margin = 0) => Top(0, top, -2 * margin, height).Across();

    public static Spot MiddleBand(float y, float height, float margin = 0) => At(0, y, -2 * margin, height).Across();

    public static Spot BottomBand(float bottom, float height, float margin = 0) => Bottom(0, bottom, -2 * margin, height).Across();

    /// <summary>Down the parent's whole height, but for a margin above and below.</summary>
    public static Spot LeftBand(float left, float width, float margin = 0) => Left(left, 0, width, -2 * margin).Down();

    public static Spot RightBand(float right, float width, float margin = 0) => Right(right, 0, width, -2 * margin).Down();

    public void ApplyTo(SceneObject widget)
    {
        widget.Rect.SetAnchors(AnchorMin, AnchorMax, new Vector2(0.5f));
        widget.Rect.SizeDelta = SizeDelta;
        widget.Rect.AnchoredPosition = Position;
    }

    private static Spot Anchored(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new Spot(anchor, anchor, new Vector2(Middle(anchorX, x, width), Middle(anchorY, y, height)), new Vector2(width, height));
    }

    private static float Middle(float anchor, float offset, float size) => anchor == 0.5f ? offset : (1 - 2 * anchor) * (offset + size / 2);

    private Spot Across() => this with { AnchorMin = AnchorMin with { X = 0 }, AnchorMax = AnchorMax with { X = 1 } };

    private Spot Down() => this with { AnchorMin = AnchorMin with { Y = 0 }, AnchorMax = AnchorMax with { Y = 1 } };
}
