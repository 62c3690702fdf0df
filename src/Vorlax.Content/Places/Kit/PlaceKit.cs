using System.Runtime.InteropServices;

namespace Vorlax.Content.Places;

/// <summary>
/// The workshop in which a place is built: its scenery, lamps, colliders and navigation together. Coordinates are those of the innermost
/// <see cref="At(float, float, float, float)"/>. Ask for a builder (<see cref="Body"/>, <see cref="Wall"/> ...) after moving, not before.
/// </summary>
public sealed partial class PlaceKit(int seed)
{
    private const float BodyDistance = 70;
    private const float TrimDistance = 30;
    private const float Always = float.PositiveInfinity;

    private readonly Dictionary<LayerKey, MeshBuilder> layers = [];
    private readonly MeshBuilder unseen = new();
    private readonly List<BakedLamp> lamps = [];
    private readonly List<Halo> halos = [];
    private readonly Dictionary<object, Deck> decks = [];
    private DecalSheet sheet = new();
    private Matrix4x4 transform = Matrix4x4.Identity;

    /// <summary>Where each prop that the lens passes through was put, by its number.</summary>
    private readonly List<Matrix4x4> placements = [];

    /// <summary>Whether what is built now is part of a prop that the lens passes through, and the number of that prop.</summary>
    private bool passing;
    private int piece = -1;

    public Dice Dice { get; } = new(seed);

    /// <summary>For what shapes the view and is seen from any distance.</summary>
    public MeshBuilder Structure => Builder(new LayerKey(Lighting.Vertex, Always));

    /// <summary>For the main shapes of props.</summary>
    public MeshBuilder Body => Builder(new LayerKey(Lighting.Vertex, BodyDistance));

    /// <summary>For small parts, which are drawn only nearby and cast no shadow.</summary>
    public MeshBuilder Trim => Builder(new LayerKey(Lighting.Vertex, TrimDistance) { CastsShadows = false });

    /// <summary>For what lies far outside the place, and must not shade it.</summary>
    public MeshBuilder Distant => Builder(new LayerKey(Lighting.Vertex, Always) { CastsShadows = false });

    /// <summary>Casts shadows without being drawn.</summary>
    public MeshBuilder Unseen => Placed(unseen);

    /// <summary>For large flat faces, which get a lightmap of their own.</summary>
    public MeshBuilder Wall(Surface surface) => Builder(new LayerKey(Lighting.Faces, Always) { Surface = surface });

    /// <summary>For faces that lie at height 0.</summary>
    public MeshBuilder Floor(Surface surface) => Builder(new LayerKey(Lighting.Ground, Always) { Surface = surface });

    /// <summary>For textured shapes that are lit by their corners alone.</summary>
    public MeshBuilder Clad(Surface surface, bool castsShadows = true) =>
        Builder(new LayerKey(Lighting.Vertex, Always) { Surface = surface, CastsShadows = castsShadows });

    /// <summary>Moves and turns the kit until the result is disposed.</summary>
    public Scope At(float x, float z, float yaw = 0, float y = 0) => At(new Vector3(x, y, z), new Vector3(0, yaw, 0));

    public Scope At(Vector3 position, Vector3 euler)
    {
        var scope = new Scope(this, transform);
        transform = Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(euler)) * Matrix4x4.CreateTranslation(position) * transform;
        return scope;
    }

    /// <summary>
    /// Marks what is built until the result is disposed as passed by the lens, or not: if it is, as a prop of its own, put where the
    /// kit stands now, which the renderer fades out as a whole.
    /// </summary>
    private PassingScope Passing(bool passed)
    {
        var scope = new PassingScope(this, passing, piece);
        (passing, piece) = (passed, passed ? placements.Count : -1);
        if (passed)
        {
            placements.Add(transform);
        }

        return scope;
    }

    /// <summary>One of a set, never the same twice until all have had their turn.</summary>
    public T Deal<T>(IReadOnlyList<T> set)
    {
        if (!decks.TryGetValue(set, out var deck))
        {
            deck = decks[set] = new Deck(set.Count, Dice);
        }

        return set[deck.Deal()];
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, transform);

    /// <summary>Hangs a decal upright, facing +z unless turned.</summary>
    public void Hang(Decal decal, Vector3 center, float scale = 1, float glow = 0, uint tint = 0xffffff, float yaw = 0,
        Vector2? size = null)
    {
        bool seeThrough = decal.Background is null;
        var key = new LayerKey(Lighting.Vertex, Always)
        {
            UsesSheet = true,
            Blend = seeThrough ? BlendMode.Alpha : BlendMode.Opaque,
            CastsShadows = false,
        };
        var facing = Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward;
        Builder(key).Paint(tint, glow).Panel(center, size ?? decal.Size * scale, facing, sheet.RegionOf(decal));
    }

    /// <summary>Lays a decal on the ground, its top towards +z unless turned.</summary>
    public void Mark(Decal decal, float x, float z, float yaw = 0, float scale = 1, uint tint = 0xffffff, Vector2? size = null)
    {
        const float Lift = 0.024f;
        using (At(x, z, yaw))
        {
            Builder(new LayerKey(Lighting.Ground, Always) { UsesSheet = true, Blend = BlendMode.Alpha })
                .Paint(tint).Panel(Vector3.Up * Lift, size ?? decal.Size * scale, Vector3.Up, sheet.RegionOf(decal));
        }
    }

    /// <summary>Paints a line on the ground, in dashes of three metres with the given gaps.</summary>
    public void Stripe(Vector2 from, Vector2 to, float width, uint color, float gap = 0)
    {
        float length = Vector2.Distance(from, to);
        int count = Math.Max(1, (int)MathF.Round(length / (3 + gap)));
        for (int i = 0; i < count; i++)
        {
            var middle = Vector2.Lerp(from, to, (i + 0.5f) / count);
            Mark(Decals.WornPaint, middle.X, middle.Y, YawOf(to - from), tint: color, size: new Vector2(width, length / count - gap));
        }
    }

    /// <summary>Adds a baked light, and a glow in the air of the given radius.</summary>
    public void Lamp(Vector3 position, uint color, float range, float strength = 1, float halo = 0)
    {
        lamps.Add(new BakedLamp(ToWorld(position), Color.Hex(color) * strength, range));
        if (halo > 0)
        {
            Halo(position, color, halo);
        }
    }

    /// <summary>Adds a baked light that throws a pool on the floor below it.</summary>
    public void Downlight(Vector3 position, uint color, float range, float strength) =>
        lamps.Add(new BakedLamp(ToWorld(position), Color.Hex(color) * strength, range, IsShaded: true));

    /// <param name="flicker">The share of the time that it stutters, like a failing tube.</param>
    public void Halo(Vector3 position, uint color, float radius, float strength = 0.75f, float flicker = 0) =>
        halos.Add(new Halo(ToWorld(position), radius, Color.Hex(color, strength), flicker));

    /// <summary>Light made visible by dust: a cone that fades from its source.</summary>
    public void Shaft(Vector3 from, Vector3 to, float startRadius, float endRadius, uint color, float strength = 0.07f)
    {
        var beams = Builder(new LayerKey(Lighting.Vertex, Always) { Blend = BlendMode.Additive }).Paint(color, 1);
        var start = ToWorld(from);
        int first = beams.VertexCount;
        beams.Smooth = true;
        beams.Cylinder(from, to, startRadius, endRadius, sides: 10, caps: false)
            .Recolor(first, (point, shade) => shade.WithAlpha(Vector3.Distance(point, start) < startRadius * 1.1f ? strength : 0));
    }

    internal BakedScenery Bake(Atmosphere air)
    {
        var decals = Task.Run(sheet.Paint);
        SceneryLayer[] built = [.. layers.AsParallel().AsOrdered()
            .Select(layer => new SceneryLayer(Finish(layer.Key, layer.Value), layer.Key.Lighting)
        {
            Texture = layer.Key.UsesSheet ? decals.Result : layer.Key.Surface?.Texture,
            Blend = layer.Key.Blend,
            DrawDistance = layer.Key.Distance,
            CastsShadows = layer.Key.CastsShadows,
            IsPassed = layer.Key.IsPassed,
        })];
        layers.Clear();
        sheet = new DecalSheet();
        var pieces = PiecesOf(built.Where(layer => layer.IsPassed).Select(layer => layer.Mesh));
        placements.Clear();
        return SceneryBaker.Bake(air, built, unseen.Take(), lamps, halos, pieces);
    }

    /// <summary>Each prop that the lens passes through, with the boxes of its shapes in the frame that it was put in.</summary>
    private SceneryPiece[] PiecesOf(IEnumerable<Mesh> meshes)
    {
        var fromPlace = placements.ConvertAll(placement => Matrix4x4.Invert(placement, out var inverse) ? inverse : Matrix4x4.Identity);
        var corners = placements.ConvertAll(_ => new List<Vector3>());
        foreach (var mesh in meshes)
        {
            int[] indices = mesh.Indices;
            foreach (int vertex in indices)
            {
                int number = mesh.BoneWeights[vertex].First;
                corners[number].Add(Vector3.Transform(mesh.Positions[vertex], fromPlace[number]));
            }
        }

        // One that drew nothing but on the floor, which is never faded, has no box at all.
        return [.. placements.Select((placement, number) => SceneryPiece.Of(placement, CollectionsMarshal.AsSpan(corners[number])))];
    }

    private static float YawOf(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Maths.RadToDeg;

    private Mesh Finish(LayerKey key, MeshBuilder builder) => key.UsesSheet ? sheet.Fit(builder.Take()) : builder.Take();

    private MeshBuilder Builder(LayerKey key)
    {
        // What lies on the ground is never thinned, and stays in its layer, so that decals keep the order in which they were laid.
        key = key with { IsPassed = passing && key.Lighting != Lighting.Ground };
        if (!layers.TryGetValue(key, out var builder))
        {
            // What the lens passes through is built apart from the rest of its layer, but mottled as though it were not.
            bool isPlain = key is { Surface: null, UsesSheet: false, Blend: BlendMode.Opaque };
            var twin = layers.GetValueOrDefault(key with { IsPassed = !key.IsPassed });
            builder = layers[key] = new MeshBuilder
            {
                UvScale = 1 / (key.Surface?.Metres ?? 1),
                Mottle = isPlain ? 0.035f : 0,
                MottleDice = twin?.MottleDice ?? new Dice(1),
            };
        }

        return Placed(builder, key.IsPassed);
    }

    /// <param name="isPassed">Whether it builds what the lens passes through, whose vertices each keep their prop's number.</param>
    private MeshBuilder Placed(MeshBuilder builder, bool isPassed = false)
    {
        builder.Transform = transform;
        builder.Smooth = false;
        builder.Bone = isPassed ? piece : null;
        return builder;
    }

    /// <summary>Puts the kit back where it was when disposed.</summary>
    public readonly struct Scope(PlaceKit kit, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => kit.transform = before;
    }

    /// <summary>Puts back, when disposed, whether what is built is passed by the lens, and as part of which prop.</summary>
    private readonly struct PassingScope(PlaceKit kit, bool before, int pieceBefore) : IDisposable
    {
        public void Dispose() => (kit.passing, kit.piece) = (before, pieceBefore);
    }

    private sealed record LayerKey(Lighting Lighting, float Distance)
    {
        public Surface? Surface { get; init; }

        public bool UsesSheet { get; init; }

        public BlendMode Blend { get; init; }

        public bool CastsShadows { get; init; } = true;

        public bool IsPassed { get; init; }
    }
}
