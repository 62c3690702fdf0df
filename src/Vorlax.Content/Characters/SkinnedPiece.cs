namespace Vorlax.Content.Characters;

/// <summary>A near and a far mesh that follow the same few joints.</summary>
internal sealed record SkinnedPiece(string Name, Mesh Near, Mesh Far, Joint[] Joints)
{
    /// <summary>Takes the triangles that a test keeps, scales them to the rig, and binds them to just the joints they use.</summary>
    public static SkinnedPiece Cut(string name, Rig rig, Mesh near, Mesh far, Func<Joint, bool> keeps)
    {
        int[] nearCorners = CornersOf(near, keeps);
        int[] farCorners = CornersOf(far, keeps);
        var weights = nearCorners.Select(i => near.BoneWeights[i]).Concat(farCorners.Select(i => far.BoneWeights[i]));
        int[] bones = [.. weights.SelectMany(weight => new[] { weight.First, weight.Second }).Distinct().Order()];
        return new SkinnedPiece(name, Bind(name, rig, near, nearCorners, bones), Bind(name, rig, far, farCorners, bones),
            [.. bones.Cast<Joint>()]);
    }

    // A triangle belongs to the joint that carries the most of any of its corners.
    private static int[] CornersOf(Mesh mesh, Func<Joint, bool> keeps) => [.. mesh.Indices.Chunk(3).Where(triangle =>
    {
        var firmest = triangle.Select(i => mesh.BoneWeights[i]).MaxBy(weight => MathF.Abs(weight.Share - 0.5f));
        return keeps((Joint)(firmest.Share > 0.5f ? firmest.Second : firmest.First));
    }).SelectMany(triangle => triangle)];

    private static Mesh Bind(string name, Rig rig, Mesh source, int[] corners, int[] bones)
    {
        int[] used = [.. corners.Distinct().Order()];
        return new Mesh
        {
            Name = name,
            Positions = [.. used.Select(i => source.Positions[i] * rig.Scale)],
            Normals = [.. used.Select(i => source.Normals[i])],
            Colors = [.. used.Select(i => source.Colors[i])],
            Glow = [.. used.Select(i => source.Glow[i])],
            BoneWeights = [.. used.Select(i => source.BoneWeights[i])
                .Select(weight => new BoneWeight(Array.IndexOf(bones, weight.First), Array.IndexOf(bones, weight.Second), weight.Share))],
            BindPoses = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-rig[(Joint)bone] * rig.Scale))],
            Indices = [.. corners.Select(i => Array.BinarySearch(used, i))],
        };
    }
}
