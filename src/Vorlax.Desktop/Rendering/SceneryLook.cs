namespace Vorlax.Desktop.Rendering;

/// <summary>What decides the shader that a batch of scenery is drawn with in a pass.</summary>
/// <param name="Arriving">Whether it is streamed in and still thins away in the fog.</param>
/// <param name="Whole">Whether nothing of it is thinned out in this frame.</param>
internal readonly record struct SceneryLook(bool Textured, bool Lightmapped, bool Arriving, DrawPass Pass, bool Whole)
{
    /// <summary>The shader's switches. Only a solid pass draws a batch whole.</summary>
    public SceneryVariant Variant =>
        (Textured ? SceneryVariant.Textured : 0) | (Lightmapped ? SceneryVariant.Lightmapped : 0)
            | (Arriving ? SceneryVariant.Arriving : 0) | (Whole && Pass == DrawPass.Solid ? SceneryVariant.Whole : 0);
}
