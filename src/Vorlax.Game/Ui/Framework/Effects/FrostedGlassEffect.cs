namespace Vorlax;

/// <summary>Shows a still of the main camera's view in its image, taken anew each time it is switched on.</summary>
public sealed class FrostedGlassEffect : Component
{
    protected override void OnEnable()
    {
        var image = Owner.Require<Image>();
        image.Sprite = Camera.Main?.Capture();
        image.Enabled = image.Sprite != null;
    }
}
