namespace Vorlax.Engine.Graphics;

/// <summary>Static geometry merged into batches, with its light worked out in advance. Immutable, so runs can share it.</summary>
/// <param name="Lightmap">Holds half the light, so that it can brighten as well as darken.</param>
public sealed record BakedScenery(IReadOnlyList<SceneryBatch> Batches, IReadOnlyList<Halo> Halos, Texture Lightmap, LightGrid Light);

/// <summary>
/// Neighbouring triangles drawn in one go. A mesh with a second UV set is lightmapped; one without has its light in its colours.
/// </summary>
public sealed record SceneryBatch(Mesh Mesh, Texture? Texture, BlendMode Blend, float DrawDistance);

/// <summary>The glow in the air around a lamp or a sign.</summary>
public readonly record struct Halo(Vector3 Position, float Radius, Color Color);
