/*
 * Merge gathers the bones of all parts into one list without repeats, and has MeshOf supply a near
 * and a far mesh whose weights index that list. MeshOf looks in the shared cache first and calls
 * Join only for a set of meshes it has not seen. The array of parts must not be empty, as the
 * first one gives the material.
 */
using System.Collections.Concurrent;

namespace Vorlax;

/// <summary>Makes one skinned renderer of several. Every spawn asks for the same few merges, so their meshes are made once.</summary>
internal static class SkinMerger
{
    /// <summary>
    /// Keys match by content and order. Hashing the first mesh is enough, since equal arrays share
    /// it.
    /// </summary>
    private static readonly ConcurrentDictionary<Mesh[], Mesh> Merged = new(
        EqualityComparer<Mesh[]>.Create((a, b) => a!.SequenceEqual(b!), meshes => meshes[0].GetHashCode()));

    /// <remarks>It runs at every spawn, so it is written out in loops rather than with queries and closures.</remarks>
    public static SkinnedRenderer Merge(SkinnedRenderer[] parts)
    {
        var shared = new List<SceneObject>();
        var (near, far) = (new Mesh[parts.Length], new Mesh[parts.Length]);
        float shadowRadius = float.MinValue;
        for (int i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            foreach (var bone in part.Bones)
            {
                if (!shared.Contains(bone))
                {
                    shared.Add(bone);
                }
            }

            (near[i], far[i]) = (part.Mesh!, part.FarMesh ?? part.Mesh!);
            shadowRadius = Math.Max(shadowRadius, part.ShadowRadius);
        }

        SceneObject[] bones = [.. shared];
        return new SkinnedRenderer
        {
            Bones = bones,
            Mesh = MeshOf(near, parts, bones),
            FarMesh = MeshOf(far, parts, bones),
            Material = parts[0].Material,
            ShadowRadius = shadowRadius,
        };
    }

    /// <summary>
    /// The key holds only meshes, so renderers with the same meshes must list matching bones in the
    /// same order, or the cached indices would point at wrong ones.
    /// </summary>
    private static Mesh MeshOf(Mesh[] meshes, SkinnedRenderer[] parts, SceneObject[] bones) =>
        Merged.GetOrAdd(meshes, static (key, made) => Join(key, made.Parts, made.Bones), (Parts: parts, Bones: bones));

    private static Mesh Join(Mesh[] meshes, SkinnedRenderer[] parts, SceneObject[] bones)
    {
        var bindPoses = new Matrix4x4[bones.Length];
        var pieces = new List<(Mesh, Matrix4x4)>();
        for (int i = 0; i < meshes.Length; i++)
        {
            // Maps a part's bone numbers to shared ones: with parts [hip, knee] and [knee, foot]
            // the second gets [1, 2].
            int[] renumbered = [.. parts[i].Bones.Select(bone => Array.IndexOf(bones, bone))];
            for (int bone = 0; bone < renumbered.Length; bone++)
            {
                bindPoses[renumbered[bone]] = meshes[i].BindPoses[bone];
            }

            // A copy, because the next line rewrites the weights.
            var piece = BoneInfo.CreatMeshWithMesh(meshes[i]);
            piece.BoneWeights = [.. piece.BoneWeights.Select(w => new BoneWeight(renumbered[w.First], renumbered[w.Second], w.Share))];
            pieces.Add((piece, Matrix4x4.Identity));
        }

        var joined = Mesh.Combine(pieces);
        joined.BindPoses = bindPoses;
        return joined;
    }
}
