namespace Vorlax.Engine.Graphics;

/// <summary>
/// The modelling kit. Set the brush (<see cref="Paint(Color, float)"/>, <see cref="Smooth"/>, <see cref="Bone"/>), add shapes under any
/// nesting of <see cref="At(Vector3, Vector3, Vector3?)"/> and <see cref="Mirrored(Action)"/>, then <see cref="Build"/>.
/// Solid shapes always face outwards, whichever way their points are listed.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly BlockList<MeshVertex> vertices = new();
    private readonly List<int> indices = [];
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool isMirrored;
    private bool hasBones;
    private bool hasSecondUv;

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 (lit by the scene) to 1 (shines by itself).</summary>
    public float Glow { get; set; }

    /// <summary>
    /// Whether lofts, lathes, tubes, cylinders and spheres are shaded round or in facets. Round takes far fewer vertices.
    /// </summary>
    public bool Smooth { get; set; }

    /// <summary>How much the brightness varies from face to face; 0.05 looks hand-made, 0.15 worn.</summary>
    public float Mottle { get; set; }

    /// <summary>
    /// Where the mottle's chances come from. Builders that share it split one run of faces between them, each face mottled as it
    /// would have been in a single builder.
    /// </summary>
    public Dice MottleDice { get; init; } = new(1);

    /// <summary>Texture repeats to a metre. Shapes are mapped from the side that they face most.</summary>
    public float UvScale { get; set; } = 1;

    /// <summary>The bones that carry what is added next; a plain bone number will do.</summary>
    public BoneWeight? Bone { get; set; }

    /// <summary>If set, chooses each new vertex's bones from its position in the mesh, in place of <see cref="Bone"/>.</summary>
    public Func<Vector3, BoneWeight>? Skin { get; set; }

    /// <summary>From the space in which shapes are now given to the mesh's.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            isMirrored = value.GetDeterminant() < 0;
            normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    /// <summary>Note this before adding shapes, to <see cref="Deform"/> or <see cref="Recolor"/> just those.</summary>
    public int VertexCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    public MeshBuilder Paint(Color color, float glow = 0)
    {
        Color = color;
        Glow = glow;
        return this;
    }

    public MeshBuilder Paint(uint hex, float glow = 0) => Paint(Color.Hex(hex), glow);

    /// <summary>Moves, turns and scales what is added until the result is disposed: <c>using (b.At(p)) { ... }</c>.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => At(position, Quaternion.FromEuler(euler), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        Push(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position));

    public Scope Push(Matrix4x4 transform)
    {
        var scope = new Scope(this, Transform);
        Transform = transform * Transform;
        return scope;
    }

    /// <summary>Adds the shapes as given, then again with x flipped.</summary>
    public MeshBuilder Mirrored(Action shapes) => Mirrored(_ => shapes());

    /// <summary>Adds the shapes as given (passing 1), then again with x flipped (passing -1).</summary>
    public MeshBuilder Mirrored(Action<int> shapes)
    {
        shapes(1);
        using (Push(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            shapes(-1);
        }

        return this;
    }

    /// <summary>Adds a finished mesh with its own colours. The brush's bones, if any, replace the mesh's.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = vertices.Count;
        hasSecondUv |= mesh.Uv2.Length > 0;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var own = Bone is null && Skin is null && mesh.BoneWeights.Length > 0 ? mesh.BoneWeights[i] : (BoneWeight?)null;
            var color = mesh.Colors.Length > 0 ? mesh.Colors[i] : Color;
            AddVertex(mesh.Positions[i], mesh.Normals.Length > 0 ? mesh.Normals[i] : Vector3.UnitY, color, own);
            vertices[^1] = vertices[^1] with
            {
                Glow = mesh.Glow.ElementAtOrDefault(i),
                Uv = mesh.Uv.ElementAtOrDefault(i),
                Uv2 = mesh.Uv2.ElementAtOrDefault(i),
            };
        }

        int[] triangles = mesh.Indices;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }

        return this;
    }

    /// <summary>Moves the vertices added since <paramref name="firstVertex"/>, in the mesh's space, and shades them anew.</summary>
    public MeshBuilder Deform(int firstVertex, Func<Vector3, Vector3> move)
    {
        for (int i = firstVertex; i < vertices.Count; i++)
        {
            vertices[i] = vertices[i] with { Position = move(vertices[i].Position) };
        }

        var sums = new Vector3[vertices.Count - firstVertex];
        for (int i = indices.Count - 3; i >= 0 && indices[i] >= firstVertex; i -= 3)
        {
            var a = vertices[indices[i]].Position;
            var normal = Vector3.Cross(vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            for (int corner = 0; corner < 3; corner++)
            {
                sums[indices[i + corner] - firstVertex] += normal;
            }
        }

        for (int i = 0; i < sums.Length; i++)
        {
            vertices[firstVertex + i] = vertices[firstVertex + i] with { Normal = Direction(sums[i]) };
        }

        return this;
    }

    /// <summary>Dents what was added since <paramref name="firstVertex"/> by up to so many metres, without opening seams.</summary>
    public MeshBuilder Roughen(int firstVertex, float amount, int seed = 0) => Deform(firstVertex, position =>
    {
        var cell = Vector3.Round(position * 500);
        int key = Noise.Hash((int)cell.X, (int)cell.Y, (int)cell.Z);
        return position + (new Vector3(Noise.At(key, 1, seed), Noise.At(key, 2, seed), Noise.At(key, 3, seed)) * 2 - Vector3.One) * amount;
    });

    /// <summary>
    /// Repaints the vertices added since <paramref name="firstVertex"/> from their position and colour: stains, fades, dirt.
    /// </summary>
    public MeshBuilder Recolor(int firstVertex, Func<Vector3, Color, Color> repaint)
    {
        for (int i = firstVertex; i < vertices.Count; i++)
        {
            vertices[i] = vertices[i] with { Color = repaint(vertices[i].Position, vertices[i].Color) };
        }

        return this;
    }

    public Mesh Build(string name = "") => new()
    {
        Name = name,
        Positions = vertices.Gather(vertex => vertex.Position),
        Normals = vertices.Gather(vertex => vertex.Normal),
        Colors = vertices.Gather(vertex => vertex.Color),
        Glow = vertices.Gather(vertex => vertex.Glow),
        Uv = vertices.Gather(vertex => vertex.Uv),
        Uv2 = hasSecondUv ? vertices.Gather(vertex => vertex.Uv2) : [],
        BoneWeights = hasBones ? vertices.Gather(vertex => vertex.Bone) : [],
        Indices = [.. indices],
    };

    /// <summary>Builds the mesh and empties the builder, so that whoever still holds it does not hold a second copy.</summary>
    public Mesh Take()
    {
        var mesh = Build();
        vertices.Clear();
        indices.Clear();
        indices.TrimExcess();
        return mesh;
    }

    private static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : Vector3.UnitY;

    private int AddVertex(Vector3 position, Vector3 normal, Color color, BoneWeight? bone = null)
    {
        position = Vector3.Transform(position, Transform);
        normal = Direction(Vector3.TransformNormal(normal, normalTransform));
        bone ??= Skin?.Invoke(position) ?? Bone;
        hasBones |= bone is not null;

        var facing = Vector3.Abs(normal);
        var uv = facing.Y >= MathF.Max(facing.X, facing.Z) ? new Vector2(position.X, -position.Z)
            : new Vector2(facing.X > facing.Z ? position.Z : position.X, -position.Y);
        vertices.Add(new MeshVertex(position, normal, color, Glow, uv * UvScale, default, bone ?? default));
        return vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c) => indices.AddRange(a, isMirrored ? c : b, isMirrored ? b : c);

    private Color Mottled(Color color) => Mottle > 0 ? color * (1 + MottleDice.Float(-Mottle, Mottle)) : color;

    /// <summary>Puts the builder's transform back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.Transform = before;
    }

    private readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Glow, Vector2 Uv, Vector2 Uv2,
        BoneWeight Bone);
}
