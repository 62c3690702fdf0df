namespace Vorlax.Desktop.Rendering;

/// <summary>
/// Each shader in each state and kind of target that it has drawn in, in the order in which they first drew. The driver makes a
/// shader anew for each, in the frame that first asks for it, which costs a software rasteriser a tenth of a second: so whatever a
/// fight or a page asks for should have drawn once already, while nothing is shown or before the fighting begins.
/// </summary>
public static class ShaderStates
{
    private static readonly List<FirstDraw> Firsts = [];

    /// <summary>Every shader state drawn in so far, the first time each was.</summary>
    public static IReadOnlyList<FirstDraw> InOrder => Firsts;

    /// <summary>
    /// Whether what is drawn now is part of a load: drawn where nobody sees it, to warm the driver up or while pages cover the
    /// place. Whatever is shown is play, a place's first picture too.
    /// </summary>
    internal static bool IsWarming { get; set; }

    /// <summary>Notes the shader in use and the state that it now draws in, if it has not drawn so before.</summary>
    internal static void Drawing()
    {
        var shader = ShaderProgram.InUse;
        var state = GpuState.Current;
        bool toWindow = RenderTarget.IsWindowBound;
        if (shader is not null && shader.DrawsFirstIn(state, toWindow))
        {
            Firsts.Add(new FirstDraw(shader.Name, state + Sampling.Describe(shader.TexturesRead), toWindow, IsWarming, Scene.Name));
        }
    }
}

/// <param name="Shader">The shader's file and switches.</param>
/// <param name="State">How depth, blending and writing were set, and the kinds of texture read.</param>
/// <param name="ToWindow">Whether it drew into the window rather than a picture of the game's own.</param>
/// <param name="WasWarming">Whether it drew where nobody saw it.</param>
/// <param name="Place">The scene that it drew in.</param>
public readonly record struct FirstDraw(string Shader, string State, bool ToWindow, bool WasWarming, string Place)
{
    public override string ToString() => $"{Shader} in {State}{(ToWindow ? " to the window" : "")}, in {Place}";
}
