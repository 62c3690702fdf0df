namespace Vorlax.Legacy;

/// <summary>An authoring tool that cuts a mesh into objects of their own. It is far too slow to run in a frame.</summary>
public sealed class SplitMesh : Component
{
    private const float WeldDistanceSquared = 1e-10f;
    private const float VertexMarkerRadius = 0.01f;

    public MeshRenderer meshFilter = null!;

    /// <summary>The colour in which each piece is marked.</summary>
    public Color[] gizmosColors = [];

    // Sample data for trying things by hand.
    public readonly Vector3[] test = [new(0), new(1), new(2), new(3), new(4)];
    public readonly int[] testTrain = [0, 1, 2, 2, 3, 4];

    /// <summary>The vertex indices of each piece that was found, three to a triangle.</summary>
    public List<List<int>> finalMeshTrians { get; private set; } = [];

    private Mesh Source => meshFilter.Mesh!;

    /// <summary>Makes one object of each connected piece, taking vertices at the same place as one.</summary>
    public void Test()
    {
        var positions = Source.Positions;
        int[] welded = Weld(positions);
        finalMeshTrians = FindPieces(Source.Indices.Select(index => welded[index]));
        gizmosColors = [.. finalMeshTrians.Select(_ => Color.White)];
        for (int i = 0; i < finalMeshTrians.Count; i++)
        {
            var mesh = new Mesh { Name = "SplitMesh_" + i };
            DeleteUnusedVertice(mesh, positions, finalMeshTrians[i], null, null, null);
            var piece = new SceneObject(mesh.Name, Owner.Parent);
            piece.SetLocalPose(Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);
            piece.Add(new MeshRenderer { Mesh = mesh });
            piece.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size, IsTrigger = true });
            mesh.Bounds = new Bounds(mesh.Bounds.Center, Vector3.Zero);
        }
    }

    /// <summary>Copies the first of several sub-meshes to an object named "Split".</summary>
    public void SplitBySubMesh()
    {
        var source = Source;
        if (source.SubMeshes.Length < 2)
        {
            return;
        }

        Log.Info("Vertice num = " + source.SubMeshes[0].Distinct().Count());
        var mesh = new Mesh { Name = "Split" };
        DeleteUnusedVertice(mesh, source.Positions, source.SubMeshes[0], source.Normals, source.Uv, source.Uv2);
        new SceneObject(mesh.Name) { LocalScale = Owner.LocalScale }.Add(new MeshRenderer { Mesh = mesh, Material = meshFilter.Material });
    }

    /// <summary>Fills a mesh with only the vertices that the triangles use, in their old order.</summary>
    public static void DeleteUnusedVertice(
        Mesh mesh, Vector3[] positions, IReadOnlyList<int> indices, Vector3[]? normals, Vector2[]? uv, Vector2[]? uv2)
    {
        int[] used = [.. indices.Distinct().Order()];
        T[] Keep<T>(T[]? values) => values is { Length: > 0 } ? [.. used.Select(index => values[index])] : [];
        mesh.Positions = Keep(positions);
        mesh.Indices = [.. indices.Select(index => Array.BinarySearch(used, index))];
        mesh.Normals = Keep(normals);
        mesh.Uv = Keep(uv);
        mesh.Uv2 = Keep(uv2);
    }

    public void ChangeCollider()
    {
    }

    public void Testaa()
    {
    }

    protected override void OnOverlay()
    {
        for (int i = 0; i < finalMeshTrians.Count; i++)
        {
            foreach (int index in finalMeshTrians[i])
            {
                DebugDraw.Sphere(Owner.ToWorld(Source.Positions[index]), VertexMarkerRadius, gizmosColors[i]);
            }
        }
    }

    /// <summary>For each vertex, the first one at the same place.</summary>
    private static int[] Weld(Vector3[] positions)
    {
        var keys = new List<int>();
        int[] keyOf = new int[positions.Length];
        for (int v = 0; v < positions.Length; v++)
        {
            int group = keys.FindIndex(key => Vector3.DistanceSquared(positions[key], positions[v]) < WeldDistanceSquared);
            keyOf[v] = group < 0 ? v : keys[group];
            if (group < 0)
            {
                keys.Add(v);
            }
        }

        return keyOf;
    }

    private static List<List<int>> FindPieces(IEnumerable<int> indices)
    {
        var pieces = new List<List<int>>();
        foreach (int[] triangle in indices.Chunk(3))
        {
            var touched = triangle.SelectMany(corner => pieces.Where(piece => piece.Contains(corner))).Distinct().ToList();
            if (touched.Count == 0)
            {
                pieces.Add([.. triangle]);
                continue;
            }

            touched[0].AddRange(triangle);
            foreach (var other in touched.Skip(1).OrderByDescending(pieces.IndexOf).ToList())
            {
                touched[0].AddRange(other);
                pieces.Remove(other);
            }
        }

        return pieces;
    }
}
