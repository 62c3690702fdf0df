namespace Vorlax.Engine.Graphics;

/// <summary>An unlit picture in the world: in its object's xy plane, or turned to the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const float DesignUnitsPerMetre = 100;

    /// <summary>Without one, the material's texture is shown.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In metres, before the object's scale. Unless set, a hundredth of the sprite's size.</summary>
    public Vector2 Size
    {
        get => field != Vector2.Zero ? field : Sprite?.Size / DesignUnitsPerMetre ?? Vector2.One;
        set;
    }

    public bool FacesCamera { get; set; }

    /// <summary>Adds its light to what is behind, as does a material with that blend mode.</summary>
    public bool Additive { get; set; }

    public override Bounds Bounds => InWorld(new Bounds(Vector3.Zero, new Vector3(Size.Length())));
}
