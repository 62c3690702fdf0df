/*
 * Holds what a renderer needs to know to draw a surface, reachable through typed properties or by
 * string name. The methods that take a name send the main names to the matching property, so both
 * routes see one value. Other colours, floats and textures go to dictionaries by name, and these
 * stay null until the first write.
 */
namespace Vorlax.Engine.Graphics;

public enum BlendMode
{
    /// <summary>
    /// Has the value 0, so a material whose Blend is never assigned is opaque.
    /// </summary>
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is drawn. Its colour and texture multiply the mesh's vertex colours.</summary>
public sealed class Material
{
    private Dictionary<string, Color>? colors;
    private Dictionary<string, float>? floats;
    private Dictionary<string, Texture?>? textures;

    public string Name { get; set; } = "";

    /// <summary>One of <see cref="Shaders"/>.</summary>
    public string Shader { get; set; } = Shaders.Lit;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>Light added to the whole surface.</summary>
    public Color Emission { get; set; } = Color.Black;

    public BlendMode Blend { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>A see-through material that adds its own light: beams, rings, markers.</summary>
    public static Material Glowing(Color color, Texture? texture = null) =>
        new() { Shader = Shaders.Unlit, Color = color, Texture = texture, Blend = BlendMode.Additive, TwoSided = true };

    public void SetColor(string name, Color value)
    {
        if (IsMainColor(name))
        {
            Color = value;
        }
        else
        {
            (colors ??= [])[name] = value;
        }
    }

    /// <summary>
    /// The fallback serves only names kept in the dictionary; a main name gives Color, which is
    /// white until set.
    /// </summary>
    public Color GetColor(string name, Color fallback = default) =>
        IsMainColor(name) ? Color : colors?.GetValueOrDefault(name, fallback) ?? fallback;

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    /// <summary>
    /// A stored 0 comes back as 0, even with a fallback of 1; only an absent name gives the
    /// fallback.
    /// </summary>
    public float GetFloat(string name, float fallback = 0) => floats?.GetValueOrDefault(name, fallback) ?? fallback;

    public void SetTexture(string name, Texture? value)
    {
        if (name == Shaders.MainTexture)
        {
            Texture = value;
        }
        else
        {
            (textures ??= [])[name] = value;
        }
    }

    /// <summary>
    /// Null means either that the name was never set or that it was set to null.
    /// </summary>
    public Texture? GetTexture(string name) => name == Shaders.MainTexture ? Texture : textures?.GetValueOrDefault(name);

    /// <summary>Only the main texture is ever drawn, so only it has an offset.</summary>
    public void SetTextureOffset(string name, Vector2 offset)
    {
        if (name == Shaders.MainTexture)
        {
            TextureOffset = offset;
        }
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        // MemberwiseClone copies only the references to the dictionaries, so without new ones a
        // SetFloat on the copy could also change the source. The textures themselves stay shared.
        copy.colors = colors is null ? null : new(colors);
        copy.floats = floats is null ? null : new(floats);
        copy.textures = textures is null ? null : new(textures);
        return copy;
    }

    /// <summary>
    /// Both names lead to one colour: a value set under either is read back under the other.
    /// </summary>
    private static bool IsMainColor(string name) => name is Shaders.MainColor or Shaders.TintColor;
}
