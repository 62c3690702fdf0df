namespace Vorlax.Engine.Graphics;

/// <summary>Cuts a layer into batches: small enough to be culled, large enough to be worth a call.</summary>
internal static class SceneryBatcher
{
    private const int MostTriangles = 450;

    public static IEnumerable<SceneryBatch> Cut(SceneryLayer layer)
    {
        var mesh = layer.Mesh;
        int[] indices = mesh.Indices;
        var middles = new Vector3[indices.Length / 3];
        for (int i = 0; i < middles.Length; i++)
        {
            middles[i] = (mesh.Positions[indices[i * 3]] + mesh.Positions[indices[i * 3 + 1]] + mesh.Positions[indices[i * 3 + 2]]) / 3;
        }

        // Nobody sees the underside of what stands on the ground.
        int[] seen = [.. Enumerable.Range(0, middles.Length)
            .Where(i => MathF.Abs(middles[i].Y) > 0.3f || mesh.Normals[indices[i * 3]].Y > -0.9f)];

        // See-through faces overlap, and must keep the order in which they were laid.
        var groups = layer.Blend == BlendMode.Opaque ? Halve(seen, middles) : [seen];
        return [.. groups.Where(group => group.Length > 0)
            .Select(group => new SceneryBatch(Extract(mesh, group), layer.Texture, layer.Blend, layer.DrawDistance)
            {
                IsPassed = layer.IsPassed,
            })];
    }

    private static IEnumerable<int[]> Halve(int[] triangles, Vector3[] middles)
    {
        var box = Bounds.Around(Array.ConvertAll(triangles, i => middles[i]));
        int axis = box.Size.X > box.Size.Z ? 0 : 2;
        if (triangles.Length <= MostTriangles || box.Size[axis] < 1)
        {
            return [triangles];
        }

        float cut = box.Center[axis];
        return Halve(Array.FindAll(triangles, i => middles[i][axis] < cut), middles)
            .Concat(Halve(Array.FindAll(triangles, i => middles[i][axis] >= cut), middles));
    }

    private static Mesh Extract(Mesh mesh, int[] triangles)
    {
        int[] source = mesh.Indices;
        var renumbered = new Dictionary<int, int>();
        var used = new List<int>();
        int[] indices = new int[triangles.Length * 3];
        for (int i = 0; i < indices.Length; i++)
        {
            int vertex = source[triangles[i / 3] * 3 + i % 3];
            if (renumbered.TryAdd(vertex, used.Count))
            {
                used.Add(vertex);
            }

            indices[i] = renumbered[vertex];
        }

        T[] Used<T>(T[] values) => values.Length == 0 ? values : [.. used.Select(vertex => values[vertex])];

        return new Mesh
        {
            Positions = Used(mesh.Positions),
            Colors = Used(mesh.Colors),
            Uv = Used(mesh.Uv),
            Uv2 = Used(mesh.Uv2),
            Indices = indices,
        };
    }
}
