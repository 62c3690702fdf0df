namespace Vorlax.Engine.Graphics;

/// <summary>Draws a rigid mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshRenderer? meshOwner;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            meshOwner = null;
        }
    }

    /// <summary>This renderer's private copy of its mesh, made on first use.</summary>
    public Mesh OwnMesh
    {
        get
        {
            if (Mesh is null || !ReferenceEquals(meshOwner, this))
            {
                Mesh = Mesh?.Copy() ?? new Mesh();
                meshOwner = this;
            }

            return Mesh;
        }
    }

    public override Bounds Bounds => InWorld(Mesh?.Bounds ?? default);
}
