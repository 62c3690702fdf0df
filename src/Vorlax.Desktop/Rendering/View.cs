using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vorlax.Desktop.Rendering;

/// <summary>One look at the world: from where, through what lens and in what light.</summary>
public sealed class View
{
    private const float Far = 1e6f;

    /// <summary>
    /// Metres: how far from the lens the shaders thin things out, and how far from the line of sight at its far end (the shaders'
    /// sightReach).
    /// </summary>
    private const float NearLensReach = 0.65f, SightReach = 0.8f;

    /// <summary>
    /// Metres: the same reach for a thing drawn see-through anyway. Wide, so that glass or a shaft of light between the lens and the
    /// point kept in sight goes faint wherever it would lie over the picture, not only about the line of sight: hiding nothing, it
    /// would only tint what lies behind it.
    /// </summary>
    private const float SeeThroughReach = 2.5f;

    private const int SightStretches = 6;

    /// <summary>Metres from the lens where what comes right up to it is thinned as far as it goes, and where it is still whole.</summary>
    public static readonly Vector2 NearLensFade = new(0.45f, NearLensReach);

    /// <summary>
    /// The same for a thing drawn see-through anyway: glass, a tank's glowing fluid or a shaft of light so near the lens lays its
    /// colour over a broad part of the picture wherever it stands, and hides nothing that the player needs to see through it.
    /// </summary>
    private static readonly Vector2 SeeThroughNearFade = new(1.5f, SeeThroughReach);

    /// <summary>
    /// Metres ahead of the lens where a model that it passes through, a crate or a pick-up, is gone, and where it is still whole.
    /// Far enough that the lens never comes near its face while it still fills the picture, so that it goes before it could open
    /// onto the dark inside it or lay its tint over the hero. Scenery that the lens passes through goes a prop at a time instead
    /// (<see cref="PieceFades"/>).
    /// </summary>
    private static readonly Vector2 PassedNearFade = new(0.85f, 1);

    /// <summary>What is left of a thinned surface that keeps a trace of itself: enough to tell that it is there, too little to tint.</summary>
    public const float Faintest = 0.06f;

    /// <summary>
    /// How far a surface must be cleared away to be thinned as far as it goes. Short, so that a thinned thing shows as a clean cut
    /// from solid to faint, not a broad half-shown band that tints what is behind it.
    /// </summary>
    private const float FullyCleared = 0.12f;

    /// <summary>How far a surface must be cleared away for the thinned pass to draw it rather than the solid one.</summary>
    private const float ThinnedFrom = 0.002f;

    /// <summary>The least share of a surface that is drawn at all; below it, nothing of it is, not even its depth.</summary>
    private const float LeastShown = 0.02f;

    /// <summary>
    /// The cone about the line of sight: its reach at the lens, as a share of its reach at the far end; the share of its reach
    /// within which it clears all away; and the metres short of the point kept in sight where it begins to close, and where it
    /// has closed, so that the point itself is never thinned. It widens from next to nothing at the lens, so that what it cuts out
    /// of a wall or a counter near the lens is no larger in the picture than the hero that it shows, not a broad hole onto the
    /// dark beneath it.
    /// </summary>
    private const float ConeAtLens = 0.05f, ConeCore = 0.55f, ConeClosesFrom = 0.45f, ConeClosedAt = 0.1f;

    /// <summary>
    /// For a solid, about which only what stands across the line of sight is thinned: how far the figure about the point kept in
    /// sight reaches up and down from it and to each side, in metres; and the metres that some of that figure must lie beyond the
    /// plane of a surface for it to begin to be thinned there, and to be thinned as far as the cone goes. A wall or a partition that
    /// runs beside the lens has all of the hero on its own side and stays whole; a counter's top before him hides his legs.
    /// </summary>
    private const float BodyHigh = 1.2f, BodyWide = 0.3f, AcrossFrom = 0, AcrossFull = 0.2f;

    /// <summary>
    /// How much of a thinned surface shows where it turns edge-on to the lens, as at its outline and its creases, and how far
    /// edge-on (0 facing the lens, 1 edge-on) it begins to and shows all of that.
    /// </summary>
    private const float EdgeShown = 0.5f, EdgeFrom = 0.8f, EdgeFull = 0.97f;

    /// <summary>
    /// How far what is kept in sight is thinned out before the part of it that the lens has come into is cut away as far as
    /// <see cref="SparedCut"/> reaches.
    /// </summary>
    private const float SparedCutFullFrom = 2 / 3f;

    /// <summary>
    /// How far from straight ahead, as the cosine of the angle off the lens's axis, a solid right at the lens is still thinned as
    /// far as it goes, and from where it is left whole: what stands in the middle of the picture so near would fill it, but a wall
    /// or a counter beside the lens covers only its edge, and behind it lies the dark of its underside or the room beyond.
    /// </summary>
    private const float NearCentreWhole = 0.88f, NearCentreCleared = 0.95f;

    /// <summary>How many ranks the shaders' screen-door pattern has, one for each pixel of a 4 x 4 block.</summary>
    private const float Ranks = 16;

    /// <summary>How far into its fade a body is still drawn whole.</summary>
    private const float BodyWholeUpTo = 0.01f;

    /// <summary>How many links a body's part follows to its trunk: the trunk may itself have been merged into one mesh.</summary>
    private const int TrunkLinks = 3;

    /// <summary>
    /// Metres between the lens and a body (a zombie, an ally, a corpse) where it is whole, and where it has faded away: it is gone
    /// before it could fill the picture, and never drawn as a hull that one sees into.
    /// </summary>
    private const float BodyWholeBeyond = 1.15f, BodyGoneWithin = 0.8f;

    /// <summary>How far into its fade a body at the lens has thinned to a faint trace, and from how far that trace goes too.</summary>
    private const float BodyFaintBy = 0.12f, BodyGoneFrom = 0.45f;

    /// <summary>
    /// Seconds in which a body that has come near enough to fade thins to its faint trace, and in which it comes back once it is far
    /// enough again; and the metres from the lens beyond which it comes back. A body that lingers at the edge of its fade would be
    /// drawn half shown for as long as it stands there.
    /// </summary>
    private const float BodyGoSeconds = 0.04f, BodyComeBackSeconds = 0.05f, BodyHeldWithin = 1.2f;

    /// <summary>Metres between the lens and the flakes of a steady glow within which it has gone, and beyond which it is whole.</summary>
    private const float GlowGoneWithin = 0.5f, GlowWholeBeyond = 0.9f;

    /// <summary>Metres from the lens, at the closest it comes, within which the hero is cleared away, and beyond which he is whole.</summary>
    private static readonly Vector2 SparedCut = new(0.62f, 0.75f);

    /// <summary>How far each body that has come near the lens is on its way to its faint trace, by its trunk.</summary>
    private readonly ConditionalWeakTable<Renderer, BodyGoing> bodiesGoing = [];

    private readonly Atmosphere studio = new();
    private readonly Plane[] sides = new Plane[6];

    private float lookedAt = float.NaN;
    private Vector3 lookedFrom;
    private bool cutsHere;
    private int looks;
    private Stage? stage;

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>Half the picture's width and height one metre ahead; zero when things do not shrink with distance.</summary>
    public Vector2 Spread { get; private set; }

    public float Detail { get; private set; }

    /// <summary>The size of the picture, in pixels.</summary>
    public Vector2 Pixels { get; private set; }

    /// <summary>The point that the camera keeps in sight, and how far what stands in front of it has faded.</summary>
    public Vector4 Sight { get; private set; }

    /// <summary>The layers that are never faded.</summary>
    public int SpareLayers { get; private set; }

    /// <summary>How far each prop of the scenery that the lens passes through has gone, as of the last look.</summary>
    public PieceFades Pieces { get; } = new();

    /// <summary>How far what is kept in sight is itself thinned out, because the lens has come too close to it.</summary>
    public float SparedFade { get; private set; }

    /// <summary>
    /// Metres from the lens within which what is kept in sight is cleared away, and beyond which it is whole, while
    /// <see cref="SparedFade"/> is above 0: the part of the hero that the lens has come into goes, and the rest of him, his hands
    /// and his gun, stays solid, so that nothing is ever seen inside him.
    /// </summary>
    public Vector2 SparedReach => SparedCut * Maths.Clamp01(SparedFade / SparedCutFullFrom);

    /// <summary>
    /// The point kept in sight, and how far what stands in front of it is thinned, for a thing drawn see-through anyway (glass, a
    /// shaft of light) if <paramref name="seeThrough"/>. The camera's casts never stop at such a thing, so it never counts as
    /// hiding the hero; yet between him and the lens it lays its colour over the picture. So it is always thinned there, as far
    /// as a solid that hides him.
    /// </summary>
    /// <remarks>
    /// So is a prop (<paramref name="isProp"/>): a post or a barrier that the camera's casts pass by, and that would otherwise be
    /// drawn whole across the hero the moment the lens moved away from it. Thinned wherever it stands about the line to him, it
    /// stays thinned for as long as it stands between.
    /// </remarks>
    public Vector4 SightFor(bool seeThrough, bool isProp = false) => (seeThrough || isProp) && FadesNearLens ? Sight with { W = 1 } : Sight;

    /// <summary>
    /// Whether the lens passes through a model, by the camera's own rule for its size, rather than stops at it: only a fixture that
    /// stands on the floor does, and it is cut off before the lens as scenery that the lens passes through is. A gun, a bullet
    /// or a cannon that a shot rides along with is shown on purpose, and stays as it is.
    /// </summary>
    public static bool PassesThrough(Renderer model, in Bounds box) =>
        model.IsFixture && !LensStops.Stops(box.Size.Y, MathF.Max(box.Size.X, box.Size.Z));

    /// <summary>
    /// The see-through rule's numbers, as the preprocessor's defines that the shaders read: the one place where they are written.
    /// </summary>
    public static string ShaderDefines { get; } = string.Concat(new (string Name, float Value)[]
    {
        ("FAINTEST", Faintest), ("FULLY_CLEARED", FullyCleared), ("THINNED_FROM", ThinnedFrom), ("LEAST_SHOWN", LeastShown),
        ("CONE_AT_LENS", ConeAtLens), ("CONE_CORE", ConeCore), ("CONE_CLOSES_FROM", ConeClosesFrom), ("CONE_CLOSED_AT", ConeClosedAt),
        ("BODY_HIGH", BodyHigh), ("BODY_WIDE", BodyWide), ("ACROSS_FROM", AcrossFrom), ("ACROSS_FULL", AcrossFull),
        ("NEAR_CENTRE_WHOLE", NearCentreWhole), ("NEAR_CENTRE_CLEARED", NearCentreCleared),
        ("EDGE_SHOWN", EdgeShown), ("EDGE_FROM", EdgeFrom), ("EDGE_FULL", EdgeFull),
    }.Select(number => $"#define {number.Name} {Glsl(number.Value)}\n")) + $"#define MOST_PIECES {SceneryBatch.MostPieces}\n";

    /// <summary>
    /// Gives a shader what it thins out by: the line of sight about which what stands before the point kept in sight is thinned, by
    /// <see cref="SightFor"/>, if <paramref name="inSight"/>, and how near the lens it is thinned, if <paramref name="nearLens"/>.
    /// What is kept in sight (<paramref name="isSpared"/>) is never thinned in the line of sight, and cleared away near the lens only
    /// by <see cref="SparedReach"/>, while the lens has come into it, all across the picture.
    /// </summary>
    public void ApplySight(
        ShaderProgram shader, bool seeThrough, bool inSight, bool nearLens, bool isSpared = false, bool isProp = false,
        bool isPassed = false, bool isPiece = false, bool isScenery = false)
    {
        bool isCut = isSpared && SparedFade > 0;
        var thinning = ThinningFor(
            inSight && !isSpared, seeThrough, nearLens && !isSpared, isProp, isPassed && !isSpared, isPiece, isScenery && !isSpared);
        shader.Set("sightTo", thinning.SightTo);
        shader.Set("sightReach", thinning.SightReach);
        shader.Set("nearFade", isCut ? 1 : thinning.NearFade);
        shader.Set("nearReach", isCut ? SparedReach : thinning.NearReach);
        shader.Set("nearAside", isCut ? 0 : thinning.NearAside);
        shader.Set("passed", thinning.Passed);
        shader.Set("acrossOnly", thinning.AcrossOnly);
        shader.Set("nearAcross", isCut ? 0 : thinning.NearAcross);
        shader.Set("lensForward", thinning.Forward);
    }

    /// <summary>
    /// What a shader is given to thin out a solid that is not a body, or a thing drawn see-through anyway if
    /// <paramref name="seeThrough"/>: about the line of sight only if <paramref name="inSight"/>, as a figure never is, and right at
    /// the lens only if <paramref name="nearLens"/>.
    /// </summary>
    /// <remarks>
    /// A model that the lens passes through rather than stops at (<paramref name="isPassed"/>), a crate or a pick-up, is thinned
    /// about the line of sight wherever it stands, as a prop is, and cut off all across the picture where it comes near the lens,
    /// not only in the middle, with nothing left of it there. So is scenery that the lens passes through (<paramref name="isPiece"/>),
    /// a pillar, a machine or a counter, about the line of sight; but rather than be cut through near the lens, it goes a prop at a
    /// time, as a whole (<see cref="Pieces"/>), so that nothing of it is left there and the solid parts of it are never seen to
    /// shimmer as the lens moves. A wall that the lens stops at (the rest of the <paramref name="isScenery"/>) keeps its face beside
    /// the lens, for behind that lies the dark; and in the middle of the picture too, unless it stands across the line to the point
    /// kept in sight, as the end of a wall at a corner may: one that runs beside the lens, cut there, would open a dark oval onto
    /// its inside.
    /// </remarks>
    public Thinning ThinningFor(
        bool inSight, bool seeThrough, bool nearLens = true, bool isProp = false, bool isPassed = false, bool isPiece = false,
        bool isScenery = false)
    {
        bool passes = isPassed && !seeThrough;
        var sight = inSight ? SightFor(seeThrough, isProp || passes || isPiece) : Vector4.Zero;
        return new(
            Eye, sight, passes ? PassedNearFade : NearFadeFor(seeThrough), ReachFor(seeThrough),
            nearLens && FadesNearLens && !GoesWhole(seeThrough, isPiece) ? 1 : 0, Forward: Forward,
            NearAside: seeThrough || passes ? 0 : 1, Passed: passes ? 1 : 0, AcrossOnly: seeThrough ? 0 : 1,
            NearAcross: isScenery && inSight && !seeThrough ? 1 : 0);
    }

    /// <summary>Metres from the lens where what comes right up to it is thinned as far as it goes, and where it is still whole.</summary>
    public static Vector2 NearFadeFor(bool seeThrough) => seeThrough ? SeeThroughNearFade : NearLensFade;

    /// <summary>Whether what comes right up to the lens is thinned out: only for a camera that keeps something in sight.</summary>
    public bool FadesNearLens => SpareLayers != 0;

    public Atmosphere Atmosphere => stage?.Atmosphere.OrNull() ?? studio;

    public BakedScenery? Scenery => stage is { Sceneries.Count: > 0 } ? stage.Sceneries[0].Baked.Value : null;

    /// <summary>Where the fog starts, and one over its depth.</summary>
    private Vector2 FogRange =>
        stage?.Atmosphere.OrNull() is { } air ? new Vector2(air.FogStart, 1 / MathF.Max(0.01f, air.FogEnd - air.FogStart)) : Vector2.Zero;

    /// <param name="pixels">The size of the picture that it draws into.</param>
    /// <param name="now">The real time of the look, in seconds, by which the props that the lens passes through fade: the clock's.</param>
    public void LookThrough(Camera camera, Vector2 pixels, float detail, float? now = null)
    {
        float aspect = pixels.X / pixels.Y;
        Pixels = pixels;
        stage = Stage.Current;
        Eye = camera.Owner.Position;
        Right = camera.Owner.Right;
        Up = camera.Owner.Up;
        Forward = camera.Owner.Forward;
        Spread = new Vector2(aspect, 1) * MathF.Tan(Math.Clamp(camera.FieldOfView, 0.1f, 175) * Maths.DegToRad / 2);
        Detail = detail;
        Sight = new Vector4(camera.KeptInSight, camera.SeeThrough);
        SpareLayers = camera.SeeThroughSpares;
        SparedFade = SpareLayers != 0 ? Maths.Clamp01(camera.SparedSeeThrough) : 0;

        // The one place where the world's left-handed axes meet OpenGL, whose depth runs from -1 to 1.
        float near = MathF.Max(0.01f, camera.NearPlane);
        float far = MathF.Max(near + 1, camera.FarPlane);
        var projection = new Matrix4x4
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        if (camera.Orthographic)
        {
            var scale = new Vector3(1 / (aspect * camera.OrthographicSize), 1 / camera.OrthographicSize, 2 / (far - near));
            projection = Matrix4x4.CreateTranslation(0, 0, -(far + near) / 2) * Matrix4x4.CreateScale(scale);
            Spread = Vector2.Zero;
        }

        SetMatrix(Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection);
        float at = now ?? Clock.RealTime;
        bool cuts = float.IsNaN(lookedAt) || at - lookedAt is < 0 or > PieceFades.CutSeconds
            || Vector3.Distance(Eye, lookedFrom) > PieceFades.CutMetres;
        (cutsHere, lookedAt, lookedFrom, looks) = (cuts, at, Eye, looks + 1);
        Pieces.Look(this, stage.Sceneries, at);
    }

    /// <summary>Looks along +z in studio light, with no fog and no lamps.</summary>
    public void LookStraight(in Matrix4x4 viewProjection)
    {
        stage = null;
        Eye = new Vector3(0, 0, -Far);
        Right = Vector3.UnitX;
        Up = Vector3.UnitY;
        Forward = Vector3.UnitZ;
        Spread = Vector2.Zero;
        Detail = 1;
        Sight = Vector4.Zero;
        SpareLayers = 0;
        SparedFade = 0;
        SetMatrix(viewProjection);
    }

    public bool Sees(in Bounds box)
    {
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, box.Center) + Vector3.Dot(Vector3.Abs(side.Normal), box.Size) / 2 < 0)
            {
                return false;
            }
        }

        return true;
    }

    public float DistanceTo(in Bounds box) => Gap(box, Eye);

    public bool Spares(int layer) => (SpareLayers >> layer & 1) != 0;

    /// <summary>
    /// The part of the picture, in pixels from the lower left, where a box may be thinned out: where it comes right up to the lens,
    /// if <paramref name="nearLens"/>, and where it stands about the line of sight to the point kept in sight, if
    /// <paramref name="inSight"/>, by the rule of things drawn see-through anyway if <paramref name="seeThrough"/>. Empty where
    /// none of it is.
    /// </summary>
    /// <remarks>
    /// A model that the lens passes through (<paramref name="isPassed"/>) is thinned as a prop is, and cut off all across the picture
    /// where it comes nearer than its reach ahead. Scenery that it passes through (<paramref name="isPiece"/>) is thinned as a prop
    /// is, and nowhere for coming near the lens: there it goes as a whole instead.
    /// </remarks>
    public Rect ThinnedArea(
        in Bounds box, bool nearLens, bool inSight, bool seeThrough = false, bool isProp = false, bool isPassed = false,
        bool isPiece = false)
    {
        isPassed &= !seeThrough;
        nearLens &= !GoesWhole(seeThrough, isPiece);
        var sight = SightFor(seeThrough, isProp || isPassed || isPiece);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var inView = Seen(box);
        float nearReach = NearFadeFor(seeThrough).Y;
        if (nearLens && FadesNearLens && isPassed)
        {
            Include(Overlap(inView, new Bounds(Vector3.Zero, new Vector3(Far, Far, PassedNearFade.Y * 2))), ref min, ref max);
        }
        else if (nearLens && FadesNearLens && Gap(box, Eye) < nearReach)
        {
            Include(Overlap(inView, new Bounds(Vector3.Zero, new Vector3(nearReach * 2))), ref min, ref max);
        }

        // The cone about the line of sight, taken a stretch at a time, so that a long wall beside the line is thinned only where
        // the cone comes near it.
        var way = sight.AsVector3() - Eye;
        for (int i = 0; inSight && sight.W > 0 && i <= SightStretches; i++)
        {
            float share = (float)i / SightStretches;
            float reach = ReachFor(seeThrough) * (ConeAtLens + (1 - ConeAtLens) * share);
            var point = Eye + way * share;
            if (Gap(box, point) < reach)
            {
                var around = new Bounds(point, new Vector3(reach * 2 + way.Length() / SightStretches));
                Include(Overlap(inView, Seen(around)), ref min, ref max);
            }
        }

        return Project(min, max);
    }

    /// <summary>The part of the picture, in pixels from the lower left, that a box covers; empty where none of it is in front.</summary>
    public Rect AreaOf(in Bounds box)
    {
        var inView = Seen(box);
        return Project(inView.Center - inView.Size / 2, inView.Center + inView.Size / 2);
    }

    /// <summary>How far a body is faded as a whole, from 0 while it is whole to 1 when it is gone, for how near it is to the lens.</summary>
    public float BodyFade(in Bounds box)
    {
        float fade = FadesNearLens ? Maths.SmoothStep(BodyWholeBeyond, BodyGoneWithin, Gap(box, Eye)) : 0;
        return fade < BodyWholeUpTo ? 0 : fade;
    }

    /// <summary>
    /// How far a body's parts, its gear and whatever glows on it are faded as a whole: by the part that they all go with. What it
    /// holds or wears that is not posed with it, a gun held out or a severed limb, fades by itself too where it comes nearer.
    /// </summary>
    public float BodyFade(Renderer part)
    {
        float own = part.OrNull() is MeshRenderer ? BodyFade(part.Bounds) : 0;
        for (int link = 0; link < TrunkLinks && part.FadesWith.OrNull() is { } trunk; link++)
        {
            part = trunk;
        }

        return MathF.Max(own, Held(part, BodyFade(part.Bounds)));
    }

    /// <summary>
    /// A body's fade, held: once it has begun, it thins to its faint trace within <see cref="BodyGoSeconds"/> however slowly it
    /// comes nearer, and stays so until it is farther than <see cref="BodyHeldWithin"/>; at a cut it is at once as it should be.
    /// </summary>
    private float Held(Renderer trunk, float fade)
    {
        if (!FadesNearLens)
        {
            return fade;
        }

        var going = bodiesGoing.GetValue(trunk, _ => new BodyGoing());
        if (going.Look != looks)
        {
            bool goes = fade > 0 || going.Share > 0 && Gap(trunk.Bounds, Eye) < BodyHeldWithin;
            float step = cutsHere || going.Look != looks - 1 ? float.PositiveInfinity : lookedAt - going.At;
            going.Share = goes ? MathF.Min(1, going.Share + step / BodyGoSeconds) : MathF.Max(0, going.Share - step / BodyComeBackSeconds);
            (going.Look, going.At) = (looks, lookedAt);
        }

        return going.Share > 0 ? MathF.Max(fade, BodyFaintBy * Maths.SmoothStep(0, 1, going.Share)) : fade;
    }

    /// <summary>
    /// How far a body that fades as it nears the lens is thinned out, from how far into its fade it is. It passes at once from whole
    /// to a faint trace, so that what it stands over, the hero most of all, shows true through it and never merges with it: a body
    /// half shown over him would read as one figure with him. Nearer still, the trace goes too. It keeps no outline: looked at from
    /// above, as by the risen lens, a figure's upright faces all turn edge-on, and would light up whole. What
    /// <paramref name="keepsTrace"/> says no to goes all the way at once.
    /// </summary>
    public static float BodyThinned(float fade, bool keepsTrace = true)
    {
        float least = keepsTrace ? Faintest : 0;
        float shown = float.Lerp(1, least, Maths.SmoothStep(0, BodyFaintBy, fade)) * (1 - Maths.SmoothStep(BodyGoneFrom, 1, fade));
        return fade > 0 ? 1 - shown : 0;
    }

    /// <summary>
    /// How much of a steady glow that faces the lens is shown, a fire's flames: all of it while the lens is a step away from its
    /// flakes, none once the lens is in among them, where they would lay their colour over much of the picture and the hero though
    /// none of them is near enough to fade by itself. It goes as a whole, as a body does. Only for a camera that keeps something in
    /// sight. The flakes are measured as they are drawn this frame: the emitter's own bounds allow each its full growth, and by them
    /// a fire a step ahead of the lens would already be half gone.
    /// </summary>
    public float GlowShown(ParticleEmitter emitter)
    {
        if (!emitter.Loop || emitter.Additive <= 0 || emitter.Facing != ParticleFacing.Camera || !FadesNearLens || emitter.Particles.IsEmpty)
        {
            return 1;
        }

        var matrix = emitter.WorldSpace ? Matrix4x4.Identity : emitter.Owner.WorldMatrix;
        float scale = matrix.X.AsVector3().Length();
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var particle in emitter.Particles)
        {
            var center = Vector3.Transform(particle.Position, matrix);
            var half = new Vector3(emitter.SizeOf(particle) * scale / 2);
            (min, max) = (Vector3.Min(min, center - half), Vector3.Max(max, center + half));
        }

        return Noise.Step(GlowGoneWithin, GlowWholeBeyond, Gap(new Bounds((min + max) / 2, max - min), Eye));
    }

    /// <summary>
    /// Whether a body at the lens keeps a faint trace of itself: a zombie does, so that the player can tell that one is there; an
    /// ally, who strikes nobody, goes all the way, rather than leave a ghost of himself beside the hero.
    /// </summary>
    public static bool KeepsTrace(Renderer part)
    {
        for (var at = part.Owner; at != null; at = at.Parent)
        {
            if (at.Layer == PhysicsLayer.NPC)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Metres from a box to a point; 0 inside it.</summary>
    public static float Distance(in Bounds box, Vector3 point) => Gap(box, point);

    /// <summary>
    /// How far a solid thing that is not a body is cleared away at a point, from 0 where it is whole to 1 where only the faintest
    /// trace of it is left, for what stands before the lens or, if <paramref name="inSight"/>, about the line of sight; for a thing
    /// drawn see-through anyway if <paramref name="seeThrough"/>, on a surface turned to <paramref name="facing"/>, or to the lens.
    /// </summary>
    public float ClearedAt(Vector3 world, bool inSight, bool seeThrough = false, Vector3? facing = null) =>
        Cleared(world, ThinningFor(inSight, seeThrough), facing ?? Eye - world);

    /// <summary>
    /// The share of a solid thing that is not a body that is drawn at a point, from 1 where it is whole to <see cref="Faintest"/>,
    /// more where its surface turns <paramref name="edgeOn"/> to the lens (from 0, facing it, to 1), and 0 where nothing is drawn.
    /// </summary>
    public float ShownAt(Vector3 world, bool inSight, bool seeThrough = false, float edgeOn = 0) =>
        Shown(Cleared(world, ThinningFor(inSight, seeThrough), Eye - world), edgeOn, keepsTrace: true, inBlend: seeThrough);

    /// <summary>
    /// How far what lies at a point, on a surface turned to <paramref name="facing"/> (either way), is thinned out, so that the point
    /// kept in sight shows through: in a cone about the line of sight, widest at its far end, that stops just short of the point
    /// itself; and right in front of the lens, where a pole or a shoulder would fill half the screen. Where only what stands across
    /// the line is thinned, a surface with the point kept in sight on its own side is left whole about it, and, where the thinning
    /// says so, before the lens too. The shaders' clearedAt, number for number.
    /// </summary>
    public static float Cleared(Vector3 world, in Thinning thinning, Vector3 facing)
    {
        var (eye, sight) = (thinning.Eye, thinning.SightTo);
        float near = NearCleared(world, thinning), across = 1;
        if (thinning.AcrossOnly > 0.5f && (sight.W > 0 || near * thinning.NearAcross > 0))
        {
            var front = facing.Unit * MathF.Sign(Vector3.Dot(facing, eye - world));
            float behind = Vector3.Dot(front, world - sight.AsVector3()) + BodyHigh * MathF.Abs(front.Y) + BodyWide * front.XZ.Length();
            across = Maths.SmoothStep(AcrossFrom, AcrossFull, behind);
        }

        float cleared = near * float.Lerp(1, across, thinning.NearAcross);
        if (sight.W > 0)
        {
            var way = sight.AsVector3() - eye;
            float far = way.Length();
            var along = way / far;
            float ahead = Vector3.Dot(world - eye, along);
            float aside = (world - eye - along * ahead).Length();
            float reach = thinning.SightReach * (ConeAtLens + (1 - ConeAtLens) * Maths.Clamp01(ahead / far));
            float inCone = (1 - Maths.SmoothStep(reach * ConeCore, reach, aside))
                * (1 - Maths.SmoothStep(far - ConeClosesFrom, far - ConeClosedAt, ahead));
            cleared = MathF.Max(cleared, ahead > 0 ? inCone * across * sight.W : 0);
        }

        return MathF.Max(thinning.Ghost, cleared);
    }

    /// <summary>
    /// How far what lies at a point is thinned out for coming right up to the lens: by its distance, and only in the middle of the
    /// picture where the thinning says so; or, for a thing that the lens passes through, by how far ahead of the lens it lies, all
    /// across the picture. The shaders' nearClearedAt, number for number.
    /// </summary>
    public static float NearCleared(Vector3 world, in Thinning thinning)
    {
        var (eye, near) = (thinning.Eye, thinning.NearReach);
        float centre = Vector3.Dot((world - eye).Unit, thinning.Forward);
        float away = float.Lerp(Vector3.Distance(world, eye), Vector3.Dot(world - eye, thinning.Forward), thinning.Passed);
        return thinning.NearFade * (1 - Maths.SmoothStep(near.X, near.Y, away))
            * float.Lerp(1, Maths.SmoothStep(NearCentreWhole, NearCentreCleared, centre), thinning.NearAside);
    }

    /// <summary>
    /// How far a thing that the lens passes through is gone at a point, trace and all, for coming near the lens; 0 for anything else.
    /// The shaders' goneAt, number for number.
    /// </summary>
    public static float Gone(Vector3 world, in Thinning thinning) =>
        thinning.Passed * Maths.SmoothStep(0, FullyCleared, NearCleared(world, thinning));

    /// <summary>
    /// The share of a surface turned to <paramref name="facing"/> drawn at a point, as the shaders draw it:
    /// <see cref="Shown(float, float, bool, bool, bool, float)"/> of how far it is cleared and gone there.
    /// </summary>
    public static float Shown(
        Vector3 world, in Thinning thinning, Vector3 facing, float edgeOn, bool keepsTrace, bool inBlend = false, bool outlined = true) =>
        Shown(Cleared(world, thinning, facing), edgeOn, keepsTrace, inBlend, outlined, Gone(world, thinning));

    /// <summary>
    /// The share of a surface cleared away by <paramref name="cleared"/> that is drawn, as the shaders draw it: the solid pass takes
    /// what is not thinned and the thinned pass the rest, unless it is blended anyway (<paramref name="inBlend"/>). What keeps a
    /// trace of itself goes in a short step to its faintest trace, and, if <paramref name="outlined"/>, shows more, and lighter,
    /// where it turns <paramref name="edgeOn"/> to the lens in the thinned pass; what does not keep one thins away to nothing. 0
    /// where nothing is drawn; and all of that only as far as it is not <paramref name="gone"/>. The shaders' shownShare, number for
    /// number.
    /// </summary>
    /// <remarks>
    /// Scenery keeps no outline: a wall beside the line of sight is seen edge-on across all of it, and would lay a pale wash over
    /// much of the picture; only a rounded thing turns edge-on in a thin line.
    /// </remarks>
    public static float Shown(float cleared, float edgeOn, bool keepsTrace, bool inBlend = false, bool outlined = true, float gone = 0)
    {
        bool isThinned = cleared > ThinnedFrom;
        float thinned = keepsTrace ? Maths.SmoothStep(0, FullyCleared, cleared) : cleared;
        float shown = 1 - thinned * (keepsTrace ? 1 - Faintest : 1);
        float edge = keepsTrace && isThinned && !inBlend && outlined ? thinned * Maths.SmoothStep(EdgeFrom, EdgeFull, edgeOn) : 0;
        shown = MathF.Max(shown, edge * EdgeShown) * (1 - gone);
        return shown < LeastShown ? 0 : shown;
    }

    /// <summary>
    /// The share of a thing that has gone as a whole by <paramref name="gone"/> that is still drawn: of each 4 x 4 block of pixels,
    /// those whose rank is not below it. The shaders' leftOut, pixel for pixel.
    /// </summary>
    public static float LeftIn(float gone) => gone > 0 ? (Ranks - Math.Clamp(MathF.Ceiling(gone * Ranks - 0.5f), 0, Ranks)) / Ranks : 1;

    private static float ReachFor(bool seeThrough) => seeThrough ? SeeThroughReach : SightReach;

    /// <summary>
    /// Whether a thing goes as a whole where it comes near the lens rather than being thinned there: a solid prop of the scenery
    /// that the lens passes through. Glass on one keeps the rule of what is see-through anyway as well.
    /// </summary>
    private static bool GoesWhole(bool seeThrough, bool isPiece) => isPiece && !seeThrough;

    /// <summary>A number as the shaders write it, with a point, to the last bit of the float that it stands for.</summary>
    private static string Glsl(float value)
    {
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }

    /// <summary>A distance as it seems through this lens: a scope brings things near.</summary>
    public float Apparent(float distance) => distance * MathF.Min(1, Spread.Y / 0.5f) / Detail;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public float FogAt(Vector3 point)
    {
        var range = FogRange;
        float amount = Maths.Clamp01((DepthOf(point) - range.X) * range.Y);
        return amount * (2 - amount);
    }

    /// <summary>The baked light of the nearest piece of scenery.</summary>
    public LightSample LightAt(Vector3 point)
    {
        Scenery? nearest = null;
        for (int i = 0; i < stage?.Sceneries.Count; i++)
        {
            var piece = stage.Sceneries[i];
            if (nearest == null || Vector3.DistanceSquared(piece.Shift, point) < Vector3.DistanceSquared(nearest.Shift, point))
            {
                nearest = piece;
            }
        }

        return nearest != null ? nearest.Baked.Value.Light.At(point - nearest.Shift) : new LightSample(Vector3.Zero, 1);
    }

    /// <summary>Sets the uniforms that all shaders share.</summary>
    public void Apply(ShaderProgram shader)
    {
        shader.Set("viewProjection", ViewProjection);
        shader.Set("eye", Eye);
        shader.Set("toKey", Atmosphere.ToKeyLight);
        shader.Set("fogColor", Atmosphere.Fog.Rgb);
        shader.Set("sunGlow", Atmosphere.SunGlow.Rgb);
        shader.Set("fogRange", FogRange);
    }

    /// <summary>Gives a shader the moving light that falls most strongly on a box.</summary>
    public void ApplyLamp(ShaderProgram shader, in Bounds box)
    {
        PointLight? best = null;
        float bestStrength = 0;
        for (int i = 0; i < stage?.Lights.Count; i++)
        {
            var light = stage.Lights[i];
            float strength = light.Brightness * (1 - Gap(box, light.Owner.Position) / light.Range);
            if (strength > bestStrength)
            {
                best = light;
                bestStrength = strength;
            }
        }

        shader.Set("lampPlace", best == null ? Vector4.Zero : new Vector4(best.Owner.Position, 1 / best.Range));
        shader.Set("lampColor", best == null ? Vector3.Zero : best.Color.Rgb * best.Brightness);
    }

    /// <summary>The part of the picture that a box, in metres right, up and ahead of the eye, covers; empty if it is all behind.</summary>
    private Rect Project(Vector3 min, Vector3 max)
    {
        // Only what lies beyond the near plane is drawn; with nothing there, or no perspective, there is nothing to work out.
        min.Z = MathF.Max(min.Z, 0.01f);
        if (min.X > max.X || min.Z > max.Z)
        {
            return default;
        }

        if (Spread == Vector2.Zero)
        {
            return new Rect(0, 0, Pixels.X, Pixels.Y);
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (float depth in (ReadOnlySpan<float>)[min.Z, max.Z])
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(min.X, min.Y), new(max.X, max.Y), new(min.X, max.Y), new(max.X, min.Y)])
            {
                var onScreen = corner / (depth * Spread);
                (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
            }
        }

        // Two pixels to spare on each side, for rounding.
        low = Vector2.Clamp((low + Vector2.One) / 2 * Pixels - new Vector2(2), Vector2.Zero, Pixels);
        high = Vector2.Clamp((high + Vector2.One) / 2 * Pixels + new Vector2(2), Vector2.Zero, Pixels);
        return high.X > low.X && high.Y > low.Y ? Rect.Between(low, high) : default;
    }

    private static Bounds? Overlap(in Bounds a, in Bounds b)
    {
        var min = Vector3.Max(a.Center - a.Size / 2, b.Center - b.Size / 2);
        var max = Vector3.Min(a.Center + a.Size / 2, b.Center + b.Size / 2);
        return min.X <= max.X && min.Y <= max.Y && min.Z <= max.Z ? new Bounds((min + max) / 2, max - min) : null;
    }

    private static void Include(Bounds? box, ref Vector3 min, ref Vector3 max)
    {
        if (box is { } some)
        {
            min = Vector3.Min(min, some.Center - some.Size / 2);
            max = Vector3.Max(max, some.Center + some.Size / 2);
        }
    }

    private static float Gap(in Bounds box, Vector3 point) =>
        Vector3.Max(Vector3.Abs(point - box.Center) - box.Size / 2, Vector3.Zero).Length();

    /// <summary>A box as the lens sees it: a box about it, in metres right, up and ahead of the eye.</summary>
    private Bounds Seen(in Bounds box)
    {
        var offset = box.Center - Eye;
        var half = box.Size / 2;
        var reach = new Vector3(
            Vector3.Dot(Vector3.Abs(Right), half), Vector3.Dot(Vector3.Abs(Up), half), Vector3.Dot(Vector3.Abs(Forward), half));
        return new Bounds(new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward)), reach * 2);
    }

    private void SetMatrix(in Matrix4x4 viewProjection)
    {
        ViewProjection = viewProjection;
        var columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            sides[axis * 2] = new Plane(columns.W + columns[axis]);
            sides[axis * 2 + 1] = new Plane(columns.W - columns[axis]);
        }
    }

    private sealed class BodyGoing
    {
        /// <summary>From 0 while whole to 1 at its faint trace.</summary>
        public float Share;

        /// <summary>The look that it was last brought up to, and when that was.</summary>
        public int Look = -1;

        public float At;
    }
}
