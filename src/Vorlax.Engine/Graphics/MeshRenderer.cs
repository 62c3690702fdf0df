namespace Vorlax.Engine.Graphics;

/// <summary>Draws a rigid mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    [NotCloned]
    private bool ownsMesh;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            ownsMesh = false;
        }
    }

    /// <summary>This renderer's private copy of its mesh, made on first use.</summary>
    public Mesh OwnMesh
    {
        get
        {
            if (Mesh is null || !ownsMesh)
            {
                Mesh = Mesh?.Copy() ?? new Mesh();
                ownsMesh = true;
            }

            return Mesh;
        }
    }

    public override Bounds Bounds => InWorld(Mesh?.Bounds ?? default);
}
