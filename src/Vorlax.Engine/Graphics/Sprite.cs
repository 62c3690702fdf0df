namespace Vorlax.Engine.Graphics;

/// <summary>A named picture, or a part of one, with the size at which it is meant to be shown.</summary>
public class Sprite
{
    private readonly Texture? texture;

    public Sprite(string name, Texture texture, Vector2? size = null)
        : this(name, size ?? new Vector2(texture.Width, texture.Height))
    {
        this.texture = texture;
    }

    /// <summary>For sprites that make their pixels on demand.</summary>
    protected Sprite(string name, Vector2 size)
    {
        Name = name;
        Size = size;
    }

    public string Name { get; }

    public virtual Texture Texture => texture ?? Texture.White;

    /// <summary>Natural size in design units, whatever the texture's resolution.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that do not stretch, in design units: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The part of the texture shown, in UV.</summary>
    public Rect Region { get; init; } = new(0, 0, 1, 1);

    /// <summary>Whether <see cref="Texture"/> can be had without the slow work that <see cref="Prepare"/> does.</summary>
    public virtual bool IsReady => true;

    /// <summary>Does the slow work of making the picture ahead of time. Any thread may call it.</summary>
    public virtual void Prepare() => _ = Texture;
}
