namespace Vorlax.Engine.Graphics;

/// <summary>
/// Triangles, clockwise seen from the front. Every per-vertex array but <see cref="Positions"/> may be empty.
/// Assigning an array tells the renderer; after writing into one, assign it again.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public string Name { get; set; } = "";

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    public Vector3[] Positions
    {
        get;
        set
        {
            field = Changed(value);
            bounds = null;
        }
    } = [];

    public Vector3[] Normals { get; set => field = Changed(value); } = [];

    public Color[] Colors { get; set => field = Changed(value); } = [];

    /// <summary>How far each vertex shines by itself: 0 is lit by the scene, 1 shows its own colour in the dark.</summary>
    public float[] Glow { get; set => field = Changed(value); } = [];

    public Vector2[] Uv { get; set => field = Changed(value); } = [];

    /// <summary>The second UV set: where each vertex lies in the lightmap.</summary>
    public Vector2[] Uv2 { get; set => field = Changed(value); } = [];

    public BoneWeight[] BoneWeights { get; set => field = Changed(value); } = [];

    /// <summary>For each bone, the matrix from the mesh's space to that bone's space in the pose in which the mesh was modelled.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>The index list of each sub-mesh. A renderer draws them all with its one material.</summary>
    public int[][] SubMeshes { get; set => field = Changed(value); } = [];

    /// <summary>All triangles; assigning leaves one sub-mesh.</summary>
    public int[] Indices
    {
        get => SubMeshes.Length == 1 ? SubMeshes[0] : [.. SubMeshes.SelectMany(indices => indices)];
        set => SubMeshes = [value];
    }

    public int TriangleCount => SubMeshes.Sum(indices => indices.Length) / 3;

    /// <summary>Measured from the positions, unless set after them.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Bounds.Around(Positions);
        set => bounds = value;
    }

    /// <summary>Merges meshes, each placed by its matrix, into one with a single sub-mesh. Bone numbers are kept as they are.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Transform)> pieces)
    {
        var builder = new MeshBuilder();
        foreach (var (mesh, transform) in pieces)
        {
            using (builder.Push(transform))
            {
                builder.Add(mesh);
            }
        }

        return builder.Build("Combined");
    }

    /// <summary>A mesh with its own arrays, safe to edit while others share this one.</summary>
    public Mesh Copy() => new()
    {
        Name = Name,
        Positions = [.. Positions],
        Normals = [.. Normals],
        Colors = [.. Colors],
        Glow = [.. Glow],
        Uv = [.. Uv],
        Uv2 = [.. Uv2],
        BoneWeights = [.. BoneWeights],
        BindPoses = [.. BindPoses],
        SubMeshes = [.. SubMeshes.Select(indices => indices.ToArray())],
    };

    private T Changed<T>(T value)
    {
        Version++;
        return value;
    }
}
