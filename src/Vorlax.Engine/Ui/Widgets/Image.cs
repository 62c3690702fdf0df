namespace Vorlax.Engine.Ui;

/// <summary>The way in which an image shows more of itself as its fill amount grows.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
    RadialAnticlockwise,
}

/// <summary>A tinted sprite, or with none a plain rectangle. A sprite with a border keeps its corners when stretched.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksClicks = true;

    public Sprite? Sprite { get; set; }

    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>A second tint, reached at the bottom edge and multiplied with the first.</summary>
    public Color? BottomTint { get; set; }

    /// <summary>
    /// A promise that its sprite has no holes. While it fills the window, nothing behind it is drawn, the world included.
    /// </summary>
    public bool IsSolid { get; set; }

    /// <summary>Adds its light to what is behind, for glows.</summary>
    public bool Additive { get; set; }

    /// <summary>
    /// The largest that <see cref="SetNativeSize"/> may make it, so that any sprite stays inside the place laid out for it.
    /// </summary>
    public Vector2? NativeSizeLimit { get; set; }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            var room = (NativeSizeLimit ?? Sprite.Size) / Sprite.Size;
            Owner.Rect.Size = Sprite.Size * Math.Min(room.X, room.Y);
        }
    }
}
