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
            var made = solids ?? Interlocked.CompareExchange(ref solids, StartSolids(), null) ?? solids;
            return made.IsCompletedSuccessfully ? made.Result : null;
        }
    }

    /// <summary>Waits for <see cref="Solids"/>.</summary>
    public ShadowTree WaitForSolids()
    {
        _ = Solids;
        return solids!.Result;
    }

    /// <summary>On a thread of its own at the lowest priority, so that the frames being drawn meanwhile come first.</summary>
    private Task<ShadowTree> StartSolids()
    {
        var made = new TaskCompletionSource<ShadowTree>();
        var thread = new Thread(() => made.SetResult(MakeSolids())) { IsBackground = true, Priority = ThreadPriority.Lowest };
        thread.Start();
        return made.Task;
    }

    private ShadowTree MakeSolids() => new([.. Batches.Where(batch => batch.Blend == BlendMode.Opaque).Select(batch => batch.Mesh)]);
}

/// <summary>
/// Neighbouring triangles drawn in one go. A mesh with a second UV set is lightmapped; one without has its light in its colours.
/// </summary>
public sealed record SceneryBatch(Mesh Mesh, Texture? Texture, BlendMode Blend, float DrawDistance)
{
    /// <summary>
    /// Part of what the camera's lens passes through rather than stops at, as a counter or a pillar: drawn thinned wherever the lens
    /// comes near it, not only about the line of sight.
    /// </summary>
    public bool IsPassed { get; init; }
}

/// <summary>The glow in the air around a lamp or a sign.</summary>
/// <param name="Flicker">The share of the time that a failing tube stutters, from 0 for a steady light.</param>
public readonly record struct Halo(Vector3 Position, float Radius, Color Color, float Flicker = 0)
{
    /// <summary>How many times a second a stuttering tube can catch or drop out.</summary>
    private const float Beats = 13;

    /// <summary>The share of the glow at a moment, from 0 to 1.</summary>
    public float StrengthAt(float seconds)
    {
        if (Flicker <= 0)
        {
            return 1;
        }

        // Each tube keeps its own time, so that failing lamps never stutter together.
        int phase = Noise.Hash((int)(Position.X * 8), (int)(Position.Y * 8), (int)(Position.Z * 8)) & 0xffff;
        float beat = seconds * Beats + phase;
        bool isStuttering = Noise.At((int)(beat / Beats * 1.6f), phase, 61) < Flicker;
        return isStuttering && Noise.At((int)beat, phase, 62) < 0.6f ? 0.12f : 1;
    }
}
