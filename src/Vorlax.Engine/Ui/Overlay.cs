namespace Vorlax.Engine.Ui;

/// <summary>A picture or a text of the overlay. Its placement takes its own pixels, from its top left corner, into the window.</summary>
public readonly record struct OverlayItem(
    Matrix3x2 Placement, Vector2 Size, Color Color, Sprite? Sprite = null, string? Text = null, float FontSize = 0,
        TextAlign Align = default);

/// <summary>Draws over everything, for this frame only. Call it from a component's overlay step. It works in pixels, with y down.</summary>
public static class Overlay
{
    private const float FontSize = 16;

    private static readonly Color ButtonColor = new(0.14f, 0.16f, 0.19f, 0.9f);
    private static readonly Color HoveredButtonColor = new(0.26f, 0.29f, 0.34f, 0.9f);

    /// <summary>What has been drawn this frame.</summary>
    public static ReadOnlySpan<OverlayItem> Items => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(World.State<State>().Items);

    /// <summary>Draws a sprite, or with none a plain rectangle, turned clockwise about its middle.</summary>
    public static void Texture(Rect area, Sprite? sprite, Color? color = null, float degrees = 0) =>
        Add(new OverlayItem(
            Matrix3x2.CreateRotation(degrees * Maths.DegToRad, area.Size / 2) * At(area), area.Size, color ?? Color.White, sprite));

    public static void Label(Rect area, string text, Color? color = null, float fontSize = FontSize, TextAlign align = TextAlign.TopLeft) =>
        Add(new OverlayItem(At(area), area.Size, color ?? Color.White, null, text, fontSize, align));

    /// <summary>Draws a button, and says whether it was clicked this frame.</summary>
    public static bool Button(Rect area, string text)
    {
        bool hovered = !Input.PointerCaptured && area.Contains(Input.MousePosition with { Y = Screen.Height - Input.MousePosition.Y });
        Texture(area, null, hovered ? HoveredButtonColor : ButtonColor);
        Label(area, text, align: TextAlign.Center);
        return hovered && Input.MouseReleased(MouseButton.Left);
    }

    public static void Line(Vector2 from, Vector2 to, Color color, float width = 1)
    {
        var span = to - from;
        var placement = Matrix3x2.CreateTranslation(0, -width / 2) * Matrix3x2.CreateRotation(MathF.Atan2(span.Y, span.X));
        Add(new OverlayItem(placement * Matrix3x2.CreateTranslation(from), new Vector2(span.Length(), width), color));
    }

    internal static void Clear() => World.State<State>().Items.Clear();

    private static void Add(OverlayItem item) => World.State<State>().Items.Add(item);

    private static Matrix3x2 At(Rect area) => Matrix3x2.CreateTranslation(area.X, area.Y);

    private sealed class State
    {
        public List<OverlayItem> Items { get; } = [];
    }
}
