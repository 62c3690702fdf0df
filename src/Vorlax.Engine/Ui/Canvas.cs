namespace Vorlax.Engine.Ui;

/// <summary>
/// The root of a tree of widgets. Its space has the origin in the middle of the window and y up. It always holds the whole
/// design area, and grows along one axis when the window has another shape.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>Canvases with a higher order draw over, and take clicks before, those with a lower one.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Pixels to a design unit.</summary>
    public static float Scale => Math.Max(Math.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y), 0.01f);

    /// <summary>The window's size in design units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    public static Vector2 ScreenToCanvas(Vector2 pixel) => (pixel - Screen.Size / 2) / Scale;

    public static Vector2 ScreenToCanvas(Vector3 pixel) => ScreenToCanvas(pixel.AsVector2());

    public static Vector2 CanvasToScreen(Vector2 point) => point * Scale + Screen.Size / 2;

    public static Vector2 CanvasToScreen(Vector3 point) => CanvasToScreen(point.AsVector2());

    internal void FitWindow() => Owner.Rect.Size = Size;

    protected override void OnEnable()
    {
        FitWindow();
        World.State<UiSystem>().Add(this);
    }

    protected override void OnDisable() => World.State<UiSystem>().Remove(this);
}
