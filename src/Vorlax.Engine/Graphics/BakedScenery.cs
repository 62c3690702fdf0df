namespace Vorlax.Engine.Graphics;

/// <summary>Static geometry merged into batches, with its light worked out in advance. Immutable, so runs can share it.</summary>
/// <param name="Lightmap">Holds half the light, so that it can brighten as well as darken.</param>
public sealed record BakedScenery(IReadOnlyList<SceneryBatch> Batches, IReadOnlyList<Halo> Halos, Texture Lightmap, LightGrid Light)
{
    private Task<ShadowTree>? solids;

    /// <summary>The props that the lens passes through, by their numbers in <see cref="SceneryBatch.Pieces"/>.</summary>
    public IReadOnlyList<SceneryPiece> Pieces { get; init; } = [];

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
    /// Part of what the camera's lens passes through rather than stops at, as a counter or a pillar: thinned about the line of sight
    /// wherever it stands, and faded out a whole prop at a time where the lens comes up to it.
    /// </summary>
    public bool IsPassed { get; init; }

    /// <summary>
    /// The numbers, in <see cref="BakedScenery.Pieces"/>, of the props whose shapes it holds, if it is passed: each vertex's first
    /// bone is the place of its prop in this list, so that the renderer can fade one prop out as a whole and leave the rest.
    /// </summary>
    public int[] Pieces { get; init; } = [];

    /// <summary>The most props that one batch may hold: a vertex keeps its prop's place in the batch in a byte.</summary>
    public const int MostPieces = 256;
}

/// <summary>
/// A prop that the lens passes through, as a whole, wherever the bake put its shapes: the renderer fades it out all at once where the
/// lens comes up to it, rather than cut through it. Its boxes are taken in its own frame, so that a bench set down at a slant is not
/// taken for all of the floor about it; and a prop that is mostly air, as a lamp post with its arm out or a traffic light over the
/// road is, keeps a few smaller boxes about its parts (<see cref="Parts"/>), so that the air under the arm is not taken for it.
/// </summary>
/// <param name="Placement">From its own frame to the place's: where it was put, and which way it was turned.</param>
/// <param name="Box">Its shapes' box in its own frame.</param>
/// <param name="Parts">Boxes in its own frame that between them hold all of its shapes, at most <see cref="MostParts"/>.</param>
public sealed record SceneryPiece(Matrix4x4 Placement, Bounds Box, IReadOnlyList<Bounds> Parts)
{
    public const int MostParts = 8;

    /// <summary>
    /// How much of its box's surface two halves of a part must still have between them to be kept as one: a solid thing halved
    /// has more, and one shaped like an L much less.
    /// </summary>
    private const float KeptWhole = 0.75f;

    /// <summary>From the place's frame to its own.</summary>
    public Matrix4x4 FromPlace { get; } = Matrix4x4.Invert(Placement, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>The box along the place's axes about it.</summary>
    public Bounds Around { get; } = Box.Transformed(Placement);

    /// <summary>
    /// A prop put by a placement, from the corners of its triangles, three to each, in its own frame: with no box, or parts, where
    /// it draws nothing.
    /// </summary>
    public static SceneryPiece Of(Matrix4x4 placement, ReadOnlySpan<Vector3> corners)
    {
        var parts = new List<Bounds>();
        if (corners.IsEmpty)
        {
            return new SceneryPiece(placement, default, parts);
        }

        var box = Bounds.Around(corners);
        Halve(corners, box, int.Log2(MostParts), parts);
        return new SceneryPiece(placement, box, parts);
    }

    /// <summary>
    /// Halves a part across the middle of its longest side, as long as its halves hold much less than it does, and at most so many
    /// times over; the halves cut the triangles through, so that a long face is shared out between them.
    /// </summary>
    private static void Halve(ReadOnlySpan<Vector3> corners, Bounds part, int times, List<Bounds> parts)
    {
        int axis = part.Size.X >= MathF.Max(part.Size.Y, part.Size.Z) ? 0 : part.Size.Y >= part.Size.Z ? 1 : 2;
        var (lowMax, highMin) = (part.Max, part.Min);
        (lowMax[axis], highMin[axis]) = (part.Center[axis], part.Center[axis]);
        var (low, high) = (Within(corners, Bounds.Between(part.Min, lowMax)), Within(corners, Bounds.Between(highMin, part.Max)));
        if (times == 0 || low is not { } lower || high is not { } upper || Surface(lower) + Surface(upper) > KeptWhole * Surface(part))
        {
            parts.Add(part);
            return;
        }

        Halve(corners, lower, times - 1, parts);
        Halve(corners, upper, times - 1, parts);
    }

    /// <summary>The box about what of the triangles lies within a region; null where none does.</summary>
    private static Bounds? Within(ReadOnlySpan<Vector3> corners, in Bounds region)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        Span<Vector3> polygon = stackalloc Vector3[16];
        Span<Vector3> clipped = stackalloc Vector3[16];
        for (int i = 0; i + 2 < corners.Length; i += 3)
        {
            (polygon[0], polygon[1], polygon[2]) = (corners[i], corners[i + 1], corners[i + 2]);
            int count = 3;
            for (int side = 0; side < 6 && count > 0; side++)
            {
                int axis = side / 2;
                float bound = side % 2 == 0 ? region.Min[axis] : region.Max[axis];
                float sign = side % 2 == 0 ? 1 : -1;
                int kept = 0;
                for (int j = 0; j < count; j++)
                {
                    var (from, to) = (polygon[j], polygon[(j + 1) % count]);
                    (float a, float b) = ((from[axis] - bound) * sign, (to[axis] - bound) * sign);
                    if (a >= 0)
                    {
                        clipped[kept++] = from;
                    }

                    if ((a >= 0) != (b >= 0))
                    {
                        clipped[kept++] = Vector3.Lerp(from, to, a / (a - b));
                    }
                }

                clipped[..kept].CopyTo(polygon);
                count = kept;
            }

            foreach (var point in polygon[..count])
            {
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        return min.X <= max.X ? Bounds.Between(min, max) : null;
    }

    /// <summary>Half the surface of a box, which stays of a size for a flat one.</summary>
    private static float Surface(in Bounds box) => box.Size.X * box.Size.Y + box.Size.Y * box.Size.Z + box.Size.Z * box.Size.X;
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
