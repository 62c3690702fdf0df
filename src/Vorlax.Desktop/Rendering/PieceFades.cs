using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorlax.Desktop.Rendering;

/// <summary>How much of a batch's props is drawn.</summary>
public enum PiecesShown
{
    /// <summary>All of them, whole.</summary>
    Whole,

    /// <summary>Some have gone, and are not drawn at all; the rest are whole.</summary>
    PartlyGone,

    /// <summary>Some are on their way, leaving out a share of their pixels.</summary>
    Going,

    /// <summary>None: every one has gone.</summary>
    Gone,
}

/// <summary>
/// How far each prop that the lens passes through has gone as a whole (<see cref="SceneryPiece"/>), from 0 while it is whole to 1
/// when nothing of it is drawn, eased from one look to the next. A prop goes where it would cover a broad part of the picture near
/// the lens, or stands near the lens between it and the point kept in sight; farther off, what stands between is thinned about the
/// line of sight as any prop is. It goes as a whole, rather than being cut off at a distance from the lens: a cut through a thing
/// beside a moving lens shimmers, a ragged shard of it there in one frame and gone in the next. And what has begun to go goes on
/// going for as long as it still stands so by a looser measure, and a moment longer, so that it never comes and goes from frame to
/// frame.
/// </summary>
/// <remarks>
/// Each <see cref="View"/> keeps its own, which it brings up to date as it looks: the one that the scenery is drawn through, and the
/// one that the playtest tool's meter reads, follow the same lens by the same rule.
/// </remarks>
public sealed class PieceFades
{
    /// <summary>Metres from the lens within which a prop goes wherever it stands, and within which, gone, it stays gone.</summary>
    private const float NearGoes = 1, NearHeld = 1.3f;

    /// <summary>
    /// Metres from the lens within which a prop goes if it covers more than <see cref="Broad"/> of the picture, and within which it
    /// stays gone while it still covers <see cref="BroadHeld"/>: nearer than the hero, so that what stands beside him stays whole.
    /// </summary>
    private const float BroadWithin = 1.6f, BroadHeldWithin = 2;

    /// <summary>The share of the picture that a prop so near must cover to go, and that it must still cover to stay gone.</summary>
    private const float Broad = 0.12f, BroadHeld = 0.06f;

    /// <summary>
    /// Metres about the line of sight within which a prop stands between the lens and the point kept in sight, and within which,
    /// gone, it stays so; metres from the lens along that line within which it goes, and within which it stays gone; and the metres
    /// short of the point kept in sight where the line stops, so that a prop before him is left to the thinning about the line.
    /// </summary>
    private const float BetweenWide = 0.15f, BetweenHeldWide = 0.3f, BetweenWithin = 1.3f, BetweenHeldWithin = 1.7f, ShortOfSight = 0.6f;

    /// <summary>
    /// Seconds that a prop takes to go, and to come back: once it comes back it is no longer in the way, and it comes slowly enough
    /// to be seen on its way in frames a tenth of a second apart, rather than thinned in one and whole in the next.
    /// </summary>
    private const float GoSeconds = 0.15f, ComeBackSeconds = 0.45f;

    /// <summary>
    /// Seconds that a prop, once it has begun to go, goes on going after it last stood so: a lens that grazes the edge of where a
    /// prop goes, as it turns or bobs, would otherwise catch it thinned in one frame and whole in the next.
    /// </summary>
    private const float HeldSeconds = 0.4f;

    /// <summary>
    /// Metres that the lens moves, and seconds that pass, between two looks beyond which the view has cut to another: there, each
    /// prop, and each body at the lens, is at once as it should be.
    /// </summary>
    internal const float CutMetres = 1, CutSeconds = 0.25f;

    /// <summary>How many rays across and down the picture tell how much of it a prop covers.</summary>
    private const int Columns = 16, Rows = 9;

    /// <summary>Metres from the lens beyond which no prop goes, by any of the measures.</summary>
    private static readonly float Reach = MathF.Max(MathF.Max(NearHeld, BroadHeldWithin), BetweenHeldWithin + BetweenHeldWide);

    private readonly ConditionalWeakTable<Scenery, State> states = [];
    private bool hasLooked;
    private float lastLook;
    private Vector3 lastEye;

    /// <summary>
    /// Brings each prop of the sceneries whose light is baked up to <paramref name="now"/>, in seconds, by the view's lens: only
    /// a view that keeps something in sight fades them out at all.
    /// </summary>
    internal void Look(View view, IReadOnlyList<Scenery> sceneries, float now)
    {
        if (!view.FadesNearLens)
        {
            states.Clear();
            hasLooked = false;
            return;
        }

        float step = now - lastLook;
        bool cuts = !hasLooked || step is < 0 or > CutSeconds || Vector3.Distance(view.Eye, lastEye) > CutMetres;
        (hasLooked, lastLook, lastEye) = (true, now, view.Eye);
        foreach (var scenery in sceneries)
        {
            if (scenery.Baked.IsValueCreated && scenery.Baked.Value.Pieces is { Count: > 0 } pieces)
            {
                var state = states.GetValue(scenery, _ => new State(pieces.Count));
                if (state.Gone.Length != pieces.Count)
                {
                    states.AddOrUpdate(scenery, state = new State(pieces.Count));
                }

                Look(view, state, pieces, scenery.Shift, cuts ? float.PositiveInfinity : step);
            }
        }
    }

    /// <summary>How far a prop of a scenery has gone, from 0 while it is whole to 1 when nothing of it is drawn.</summary>
    public float GoneOf(Scenery scenery, int number) => states.TryGetValue(scenery, out var state) ? Eased(state.Gone[number]) : 0;

    /// <summary>How much of a batch's props is drawn.</summary>
    public PiecesShown ShownOf(Scenery scenery, SceneryBatch batch)
    {
        if (batch.Pieces.Length == 0 || !states.TryGetValue(scenery, out var state))
        {
            return PiecesShown.Whole;
        }

        bool isAnyGone = false, isAnyGoing = false, isAllGone = true;
        foreach (int number in batch.Pieces)
        {
            float gone = state.Gone[number];
            (isAnyGone, isAnyGoing, isAllGone) = (isAnyGone || gone >= 1, isAnyGoing || gone is > 0 and < 1, isAllGone && gone >= 1);
        }

        return isAllGone ? PiecesShown.Gone : isAnyGoing ? PiecesShown.Going : isAnyGone ? PiecesShown.PartlyGone : PiecesShown.Whole;
    }

    /// <summary>Writes how far each of a batch's props has gone, four to an entry, and returns the entries written.</summary>
    public ReadOnlySpan<Vector4> GoneOf(Scenery scenery, SceneryBatch batch, Span<Vector4> entries)
    {
        int count = (batch.Pieces.Length + 3) / 4;
        entries[..count].Clear();
        var shares = MemoryMarshal.Cast<Vector4, float>(entries);
        float[]? gone = states.TryGetValue(scenery, out var state) ? state.Gone : null;
        for (int i = 0; gone != null && i < batch.Pieces.Length; i++)
        {
            shares[i] = Eased(gone[batch.Pieces[i]]);
        }

        return entries[..count];
    }

    /// <summary>Eased in and out, so that a prop begins and ends its going gently.</summary>
    private static float Eased(float gone) => Maths.SmoothStep(0, 1, gone);

    /// <summary>Whether a prop goes, by the stricter measures if it is whole and by the looser ones if it has begun to go.</summary>
    private static bool Goes(View view, SceneryPiece piece, Vector3 shift, bool isGoing)
    {
        var eye = Vector3.Transform(view.Eye - shift, piece.FromPlace);
        float gap = float.PositiveInfinity;
        foreach (var part in piece.Parts)
        {
            gap = MathF.Min(gap, View.Distance(part, eye));
        }

        if (gap < (isGoing ? NearHeld : NearGoes))
        {
            return true;
        }

        if (gap < (isGoing ? BroadHeldWithin : BroadWithin) && Cover(view, piece, eye) > (isGoing ? BroadHeld : Broad))
        {
            return true;
        }

        var way = Vector3.Transform(view.Sight.AsVector3() - shift, piece.FromPlace) - eye;
        float far = way.Length();
        float reach = MathF.Min(isGoing ? BetweenHeldWithin : BetweenWithin, far - ShortOfSight);
        float wide = isGoing ? BetweenHeldWide : BetweenWide;
        foreach (var part in piece.Parts)
        {
            if (reach > 0 && Meets(part.Grown(wide), eye, way / far, reach))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The share of the picture that a prop's parts cover, from the lens at <paramref name="eye"/> in its own frame.</summary>
    private static float Cover(View view, SceneryPiece piece, Vector3 eye)
    {
        if (view.Spread == Vector2.Zero)
        {
            return 0;
        }

        var forward = Vector3.TransformNormal(view.Forward, piece.FromPlace);
        var right = Vector3.TransformNormal(view.Right, piece.FromPlace) * view.Spread.X;
        var up = Vector3.TransformNormal(view.Up, piece.FromPlace) * view.Spread.Y;
        int met = 0;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var way = forward + right * ((column + 0.5f) / Columns * 2 - 1) + up * ((row + 0.5f) / Rows * 2 - 1);
                met += Meets(piece, eye, way) ? 1 : 0;
            }
        }

        return (float)met / (Columns * Rows);
    }

    /// <summary>Whether a ray from a point, in a prop's own frame, meets any of its parts.</summary>
    private static bool Meets(SceneryPiece piece, Vector3 from, Vector3 way)
    {
        if (!Meets(piece.Box, from, way, float.PositiveInfinity))
        {
            return false;
        }

        foreach (var part in piece.Parts)
        {
            if (Meets(part, from, way, float.PositiveInfinity))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a ray from a point meets a box within so many of its own lengths.</summary>
    private static bool Meets(in Bounds box, Vector3 from, Vector3 way, float within)
    {
        var inverse = Vector3.One / (way + new Vector3(1e-7f));
        var toMin = (box.Min - from) * inverse;
        var toMax = (box.Max - from) * inverse;
        var (enter, leave) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        float first = MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0));
        float last = MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, within));
        return first <= last;
    }

    private void Look(View view, State state, IReadOnlyList<SceneryPiece> pieces, Vector3 shift, float step)
    {
        var eye = view.Eye - shift;
        for (int i = 0; i < pieces.Count; i++)
        {
            ref float gone = ref state.Gone[i];
            bool wasGoing = state.Going[i];
            if (!wasGoing && gone <= 0 && View.Distance(pieces[i].Around, eye) > Reach)
            {
                continue;
            }

            ref float held = ref state.Held[i];
            held = Goes(view, pieces[i], shift, wasGoing) ? HeldSeconds : MathF.Max(0, held - step);
            bool goes = state.Going[i] = held > 0;
            gone = goes ? MathF.Min(1, gone + step / GoSeconds) : MathF.Max(0, gone - step / ComeBackSeconds);
        }
    }

    /// <summary>
    /// How far each of a scenery's props has gone, before it is eased, whether it is going or coming back, and for how many seconds
    /// more it goes on going if it no longer stands so.
    /// </summary>
    private sealed class State(int count)
    {
        public float[] Gone { get; } = new float[count];

        public bool[] Going { get; } = new bool[count];

        public float[] Held { get; } = new float[count];
    }
}
