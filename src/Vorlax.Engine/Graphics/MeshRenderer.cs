namespace Vorlax.Engine.Graphics;

/// <summary>Draws a rigid mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => InWorld(Mesh?.Bounds ?? default);
}
