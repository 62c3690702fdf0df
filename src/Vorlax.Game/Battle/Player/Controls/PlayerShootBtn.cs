namespace Vorlax;

/// <summary>The HUD's shoot button for manual fire. The touch controller tests fingers against it.</summary>
public sealed class PlayerShootBtn : Component
{
    public Image image = null!;
    public Action? OnPlayerShootBtnPressDown;

    public bool IsPressed { get; private set; }

    /// <summary>The button's centre in screen pixels, asked for each time because the window may be resized.</summary>
    public Vector2 ScreenPosition => Canvas.CanvasToScreen(new Vector2(Owner.Position.X, Owner.Position.Y));

    /// <summary>A thumb is given the button's whole width as its radius.</summary>
    public bool IsInShootRadius(float x, float y)
    {
        float thumbRadius = Owner.Rect.Size.X;
        return Vector2.DistanceSquared(new Vector2(x, y), ScreenPosition) < thumbRadius * thumbRadius;
    }

    public void OnTouchEnter()
    {
        IsPressed = true;
        image.Color = new Color(0.5f, 0.5f, 0.5f, 1);
    }

    public void OnTouchRelease()
    {
        IsPressed = false;
        image.Color = Color.White;
    }
}
