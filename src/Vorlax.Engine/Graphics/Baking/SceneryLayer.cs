namespace Vorlax.Engine.Graphics;

/// <summary>Where a layer's baked light is kept.</summary>
public enum Lighting
{
    /// <summary>In its vertex colours: for props, whose faces are small.</summary>
    Vertex,

    /// <summary>In a patch of lightmap for each flat face: for walls and ceilings.</summary>
    Faces,

    /// <summary>In the one top-down lightmap of the ground at height 0, shared by floors and whatever is painted on them.</summary>
    Ground,
}

/// <summary>All of a place's geometry that is drawn in one way, in world space.</summary>
public sealed record SceneryLayer(Mesh Mesh, Lighting Lighting)
{
    public Texture? Texture { get; init; }

    public BlendMode Blend { get; init; }

    public float DrawDistance { get; init; } = float.PositiveInfinity;

    public bool CastsShadows { get; init; } = true;

    /// <inheritdoc cref="SceneryBatch.IsPassed"/>
    public bool IsPassed { get; init; }
}

/// <summary>A lamp that exists only in the bake.</summary>
/// <param name="IsShaded">Throws most of its light straight down, in a pool.</param>
public readonly record struct BakedLamp(Vector3 Position, Color Color, float Range, bool IsShaded = false);
