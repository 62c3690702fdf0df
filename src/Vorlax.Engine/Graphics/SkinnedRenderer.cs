namespace Vorlax.Engine.Graphics;

/// <summary>Draws a mesh that follows bones. Its own object's pose plays no part.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public const int MaxBones = 64;

    // Flesh, hair and clothes reach this far past the bones, as a share of the whole mesh's size.
    private const float BoundsMargin = 0.25f;

    public Mesh? Mesh { get; set; }

    /// <summary>A simpler mesh on the same bones, drawn when the figure is small on screen.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>One for each of the mesh's bind poses.</summary>
    public SceneObject[] Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null || Bones.Length == 0)
            {
                return InWorld(default);
            }

            var min = Bones[0].Position;
            var max = min;
            foreach (var bone in Bones)
            {
                var position = bone.Position;
                min = Vector3.Min(min, position);
                max = Vector3.Max(max, position);
            }

            float margin = Mesh.Bounds.Size.Length() * BoundsMargin * MathF.Abs(Bones[0].WorldScale.Y);
            return new Bounds((min + max) / 2, max - min + new Vector3(margin));
        }
    }
}
