namespace Vorlax;

/// <summary>Shows a still of the main camera's view in its image, taken anew each time it is switched on.</summary>
public sealed class FrostedGlassEffect : Component
{
    private int mScreenx;
    private int mScreeny;

    protected override void OnEnable()
    {
        // Measured each time, as the window may have been resized since the last still.
        (mScreenx, mScreeny) = (Screen.Width, Screen.Height);
        var image = Owner.Require<Image>();
        image.Sprite = Camera.Main.OrNull()?.Capture(mScreenx, mScreeny);
        image.Enabled = image.Sprite != null;
    }
}
