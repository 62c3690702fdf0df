namespace Vorlax.Engine.Graphics;

/// <summary>Static geometry merged into batches, with its light worked out in advance. Immutable, so runs can share it.</summary>
/// <param name="Lightmap">Holds half the light, so that it can brighten as well as darken.</param>
public sealed record BakedScenery(IReadOnlyList<SceneryBatch> Batches, IReadOnlyList<Halo> Halos, Texture Lightmap, LightGrid Light)
{
    private Task<ShadowTree>? solids;

    /// <summary>
    /// What of it is drawn solid, for asking whether anything stands between two points. It is put together on another thread when
    /// first asked for, and is null until then.
    /// </summary>
    public ShadowTree? Solids
    {
        get
        {
            var made = solids ?? Interlocked.CompareExchange(ref solids, Task.Run(MakeSolids), null) ?? solids;
            return made.IsCompletedSuccessfully ? made.Result : null;
        }
    }

    /// <summary>Waits for <see cref="Solids"/>.</summary>
    public ShadowTree WaitForSolids()
    {
        _ = Solids;
        return solids!.Result;
    }

    private ShadowTree MakeSolids() => new([.. Batches.Where(batch => batch.Blend == BlendMode.Opaque).Select(batch => batch.Mesh)]);
}

/// <summary>
/// Neighbouring triangles drawn in one go. A mesh with a second UV set is lightmapped; one without has its light in its colours.
/// </summary>
public sealed record SceneryBatch(Mesh Mesh, Texture? Texture, BlendMode Blend, float DrawDistance);

/// <summary>The glow in the air around a lamp or a sign.</summary>
public readonly record struct Halo(Vector3 Position, float Radius, Color Color);
