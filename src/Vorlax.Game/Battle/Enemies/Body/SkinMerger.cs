using System.Collections.Concurrent;

namespace Vorlax;

/// <summary>Makes one skinned renderer of several. Every spawn asks for the same few merges, so their meshes are made once.</summary>
internal static class SkinMerger
{
    private static readonly ConcurrentDictionary<Mesh[], Mesh> Merged = new(
        EqualityComparer<Mesh[]>.Create((a, b) => a!.SequenceEqual(b!), meshes => meshes[0].GetHashCode()));

    public static SkinnedRenderer Merge(SkinnedRenderer[] parts)
    {
        SceneObject[] bones = [.. parts.SelectMany(part => part.Bones).Distinct()];
        Mesh MeshOf(Func<SkinnedRenderer, Mesh> pick) => Merged.GetOrAdd([.. parts.Select(pick)], meshes => Join(meshes, parts, bones));
        return new SkinnedRenderer
        {
            Bones = bones,
            Mesh = MeshOf(part => part.Mesh!),
            FarMesh = MeshOf(part => part.FarMesh ?? part.Mesh!),
            Material = parts[0].Material,
            ShadowRadius = parts.Max(part => part.ShadowRadius),
        };
    }

    private static Mesh Join(Mesh[] meshes, SkinnedRenderer[] parts, SceneObject[] bones)
    {
        var bindPoses = new Matrix4x4[bones.Length];
        var pieces = new List<(Mesh, Matrix4x4)>();
        for (int i = 0; i < meshes.Length; i++)
        {
            int[] renumbered = [.. parts[i].Bones.Select(bone => Array.IndexOf(bones, bone))];
            for (int bone = 0; bone < renumbered.Length; bone++)
            {
                bindPoses[renumbered[bone]] = meshes[i].BindPoses[bone];
            }

            var piece = BoneInfo.CreatMeshWithMesh(meshes[i]);
            piece.BoneWeights = [.. piece.BoneWeights.Select(w => new BoneWeight(renumbered[w.First], renumbered[w.Second], w.Share))];
            pieces.Add((piece, Matrix4x4.Identity));
        }

        var joined = Mesh.Combine(pieces);
        joined.BindPoses = bindPoses;
        return joined;
    }
}
