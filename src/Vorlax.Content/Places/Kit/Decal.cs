namespace Vorlax.Content.Places;

/// <summary>A picture to put on a wall or the floor, so many metres in size: a window, a sign, a stain.</summary>
/// <param name="Name">Decals of one name share their room on a place's sheet.</param>
/// <param name="Background">Null if what is behind shows through.</param>
public sealed record Decal(string Name, float Width, float Height, uint? Background, Action<DecalBrush> Paint)
{
    public Vector2 Size => new(Width, Height);
}
