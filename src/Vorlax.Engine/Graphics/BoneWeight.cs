namespace Vorlax.Engine.Graphics;

/// <summary>The bones that carry a vertex: <paramref name="First"/>, and <paramref name="Second"/> by a share from 0 to 1.</summary>
public readonly record struct BoneWeight(int First, int Second, float Share)
{
    public static implicit operator BoneWeight(int bone) => new(bone, bone, 0);
}
