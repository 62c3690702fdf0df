/*
 * Splits a layer's triangles by where they stand and copies each group into a mesh of its own. Cut
 * drops unseen undersides, Halve divides the rest until the groups are small and hold few enough
 * props, and Batch has Extract copy the vertices that a group uses. Between these steps a triangle
 * is its number in the layer's index list, so the middles and prop numbers stay valid however the
 * groups are split. The layer's own mesh is only read.
 */
namespace Vorlax.Engine.Graphics;

/// <summary>Cuts a layer into batches: small enough to be culled, large enough to be worth a call.</summary>
internal static class SceneryBatcher
{
    /// <summary>
    /// A goal rather than a limit: a group less than 1 across is left whole even if it holds more.
    /// </summary>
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

        // What the lens passes through keeps, in each vertex's first bone, the number of the prop that it belongs to.
        int[] pieces = layer.IsPassed && mesh.BoneWeights.Length > 0
            ? Array.ConvertAll(indices, vertex => mesh.BoneWeights[vertex].First) : [];

        // See-through faces overlap, and must keep the order in which they were laid.
        var groups = layer.Blend == BlendMode.Opaque ? Halve(seen, middles, pieces) : [seen];
        return [.. groups.Where(group => group.Length > 0).Select(group => Batch(layer, group, pieces))];
    }

    private static SceneryBatch Batch(SceneryLayer layer, int[] triangles, int[] pieces)
    {
        var mesh = Extract(layer.Mesh, triangles, keepsBones: pieces.Length > 0);
        int[] numbers = [];
        if (pieces.Length > 0)
        {
            // Each vertex keeps, in place of the prop's number, its place among the batch's own.
            numbers = [.. triangles.Select(triangle => pieces[triangle * 3]).Distinct()];
            // Halve cannot rule this out: it stops where the middles have no spread along the
            // axis, and see-through layers are not halved at all.
            if (numbers.Length > SceneryBatch.MostPieces)
            {
                throw new InvalidOperationException($"{numbers.Length} props that the lens passes through stand on one spot: too many.");
            }

            // Props 7, 12, 7 give the numbers [7, 12], and a vertex of prop 12 then holds 1. The
            // numbers are read from each triangle's first corner, so its other corners must belong
            // to the same prop, or the lookup can throw.
            var within = numbers.Select((number, i) => (number, i)).ToDictionary(pair => pair.number, pair => pair.i);
            mesh.BoneWeights = Array.ConvertAll(mesh.BoneWeights, bone => (BoneWeight)within[bone.First]);
        }

        return new SceneryBatch(mesh, layer.Texture, layer.Blend, layer.DrawDistance) { IsPassed = layer.IsPassed, Pieces = numbers };
    }

    private static IEnumerable<int[]> Halve(int[] triangles, Vector3[] middles, int[] pieces)
    {
        var box = Bounds.Around(Array.ConvertAll(triangles, i => middles[i]));
        // Only the ground plan is cut, never the height.
        int axis = box.Size.X > box.Size.Z ? 0 : 2;
        bool isSmall = triangles.Length <= MostTriangles || box.Size[axis] < 1;
        bool holdsFewProps = pieces.Length == 0 || triangles.Select(i => pieces[i * 3]).Distinct().Count() <= SceneryBatch.MostPieces;
        // 400 triangles with too many props are still cut, while 900 within 0.8 metres stay
        // together if their props are few. With no size along the axis, every middle would fall on
        // the upper side and the halving would never end.
        if ((isSmall && holdsFewProps) || box.Size[axis] <= 0)
        {
            return [triangles];
        }

        float cut = box.Center[axis];
        // A triangle that spans the cut goes whole to the side of its middle, so none is lost or
        // doubled.
        return Halve(Array.FindAll(triangles, i => middles[i][axis] < cut), middles, pieces)
            .Concat(Halve(Array.FindAll(triangles, i => middles[i][axis] >= cut), middles, pieces));
    }

    private static Mesh Extract(Mesh mesh, int[] triangles, bool keepsBones)
    {
        int[] source = mesh.Indices;
        var renumbered = new Dictionary<int, int>();
        var used = new List<int>();
        int[] indices = new int[triangles.Length * 3];
        for (int i = 0; i < indices.Length; i++)
        {
            int vertex = source[triangles[i / 3] * 3 + i % 3];
            // Succeeds only when a vertex is first met, and gives it the next free number. Source
            // indices 8, 5, 8 become 0, 1, 0, with 8 and 5 in the used list.
            if (renumbered.TryAdd(vertex, used.Count))
            {
                used.Add(vertex);
            }

            indices[i] = renumbered[vertex];
        }

        // An empty array means that the mesh lacks this attribute, and it stays empty.
        T[] Used<T>(T[] values) => values.Length == 0 ? values : [.. used.Select(vertex => values[vertex])];

        // Normals and Glow are left behind, as the baked light already accounts for them.
        return new Mesh
        {
            Positions = Used(mesh.Positions),
            Colors = Used(mesh.Colors),
            Uv = Used(mesh.Uv),
            Uv2 = Used(mesh.Uv2),
            BoneWeights = keepsBones ? Used(mesh.BoneWeights) : [],
            Indices = indices,
        };
    }
}
