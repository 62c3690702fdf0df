namespace Vorlax.Engine.Graphics;

/// <summary>
/// The looks that a <see cref="Material"/> can name, and the properties they read. Any other name draws as <see cref="Lit"/>.
/// </summary>
public static class Shaders
{
    public const string Lit = "Mobile/Diffuse";

    /// <summary>Shows its colours as they are, whatever the light.</summary>
    public const string Unlit = "Unlit";

    /// <summary>Washed with the colour <see cref="AddedColor"/>.</summary>
    public const string AddColor = "Unlit/Texture Add Color";

    /// <summary>Burns away as <see cref="DissolveThreshold"/> goes from 0 to 1, with an edge of <see cref="DissolveEdgeColor"/>.</summary>
    public const string Dissolve = "Custom/Dissolve";

    /// <summary>Lit, with a bright outline of <see cref="RimColor"/>; <see cref="RimPower"/> runs from 20 (faint) to 30 (strong).</summary>
    public const string Highlight = "Highlight";

    public const string MainColor = "_Color";
    public const string TintColor = "_TintColor";
    public const string MainTexture = "_MainTex";
    public const string AddedColor = "_AddColor";
    public const string DissolveThreshold = "_DissolveThreshold";
    public const string DissolveEdgeColor = "_DissolveEdgeColor";
    public const string RimColor = "_RimColor";
    public const string RimPower = "_RimPower";
}
