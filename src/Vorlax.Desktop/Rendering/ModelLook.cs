namespace Vorlax.Desktop.Rendering;

/// <summary>What decides the shader that a model is drawn with in a pass.</summary>
/// <param name="Burning">Whether some of it is burnt away.</param>
/// <param name="Whole">Whether the caller knows that nothing of it is thinned out in this frame.</param>
internal readonly record struct ModelLook(bool Skinned, bool Textured, bool Burning, DrawPass Pass, bool Whole)
{
    /// <summary>
    /// The shader's switches. An outline never burns away, as only the hero and those who strike at him are outlined: those shaders
    /// are never asked for, and not made. An outline keeps the picture's switch although it shows no picture, so that its vertices
    /// are worked out by the same code as the figure's own, to the same depth: else it shows over the figure itself. Only a solid
    /// pass draws a thing whole.
    /// </summary>
    public ModelVariant Variant =>
        (Skinned ? ModelVariant.Skinned : 0) | (Textured ? ModelVariant.Textured : 0) | (Pass == DrawPass.Outline ? ModelVariant.Outline : 0)
            | (Whole && !Burning && Pass == DrawPass.Solid ? ModelVariant.Whole : 0);

    /// <summary>Every look that a model may be drawn with.</summary>
    public static IEnumerable<ModelLook> All =>
        from skinned in (bool[])[false, true]
        from textured in (bool[])[false, true]
        from burning in (bool[])[false, true]
        from pass in Enum.GetValues<DrawPass>()
        from whole in (bool[])[false, true]
        select new ModelLook(skinned, textured, burning, pass, whole);
}
