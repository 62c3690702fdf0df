using Raylib_cs;

namespace Vorlax.Desktop.Rendering;

/// <summary>
/// The few states in which things are drawn. Blending is of premultiplied colours, but for the warning ring, which is laid only
/// where the hero is marked.
/// </summary>
public static class GpuState
{
    private const int DestinationAlpha = 0x0304, OneMinusDestinationAlpha = 0x0305, Add = 0x8006;

    /// <summary>Whether the writing or the blending was last set for the hero's mark, which only <see cref="Solid"/> sets back.</summary>
    private static bool isMarking;

    /// <summary>The state last set, which with the shader in use is what the driver makes a shader anew for.</summary>
    internal static DrawState Current { get; private set; }

    /// <summary>Hides and is hidden by other solids.</summary>
    public static void Solid()
    {
        Current = DrawState.Solid;
        DepthRule.Usual();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.EnableBackfaceCulling();
        if (isMarking)
        {
            isMarking = false;
            Rlgl.ColorMask(true, true, true, true);
            Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        }
    }

    /// <summary>
    /// Blended over whatever hides it, seen from both sides, and nowhere else, as for an outline that the figure itself then covers
    /// wherever it is in sight: the pixels where it is in sight are not worked on twice. Call <see cref="Solid"/> after.
    /// </summary>
    public static void Hidden()
    {
        Flat(blended: true);
        Current = DrawState.Hidden;
        if (DepthRule.Hidden())
        {
            Rlgl.EnableDepthTest();
        }
    }

    /// <summary>
    /// As <see cref="Hidden"/>, but writing only the alpha, which the hero's own pixels leave at nought as a mark: what is drawn here
    /// takes the mark away where its figure lies behind him. Call <see cref="Solid"/> after.
    /// </summary>
    public static void Unmarking()
    {
        Hidden();
        (Current, isMarking) = (DrawState.Unmarking, true);
        Rlgl.DisableColorBlend();
        Rlgl.ColorMask(false, false, false, true);
    }

    /// <summary>
    /// As <see cref="Hidden"/>, but laying its colour, whole, only where the hero is still marked, and leaving the mark as it is. Call
    /// <see cref="Solid"/> after.
    /// </summary>
    public static void OverMarked()
    {
        Hidden();
        (Current, isMarking) = (DrawState.OverMarked, true);
        Rlgl.ColorMask(true, true, true, false);
        Rlgl.SetBlendFactors(OneMinusDestinationAlpha, DestinationAlpha, Add);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Custom);
    }

    /// <summary>Hidden by solids, blended over what is behind, and seen from both sides.</summary>
    public static void SeeThrough()
    {
        Flat(blended: true);
        Current = DrawState.SeeThrough;
        Rlgl.EnableDepthTest();
    }

    /// <summary>
    /// Thinned out over what stands behind, within a scissor. Where the depth goes first, alone, only the nearest thinned surface
    /// shows at each pixel, never a stack of them, as the colours follow where their depth is that nearest. Neither pass works on
    /// the pixels where the same surface was drawn solid, which a software rasteriser would otherwise shade twice more only to
    /// throw away.
    /// </summary>
    public static void Thinned(bool depthOnly)
    {
        Current = depthOnly ? DrawState.ThinnedDepth : DrawState.Thinned;
        DepthRule.Behind(onlyWhereDrawn: !depthOnly);
        Rlgl.EnableScissorTest();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.ColorMask(!depthOnly, !depthOnly, !depthOnly, !depthOnly);
        if (depthOnly)
        {
            Rlgl.EnableDepthMask();
            Rlgl.DisableColorBlend();
        }
        else
        {
            Rlgl.DisableDepthMask();
            Rlgl.EnableColorBlend();
        }
    }

    /// <summary>Draws to the whole picture again, in colour, after <see cref="Thinned"/>.</summary>
    public static void EndThinned()
    {
        Current = Current == DrawState.Thinned ? DrawState.SeeThrough : DrawState.Solid;
        DepthRule.Usual();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Over everything, with no regard to depth.</summary>
    public static void Flat(bool blended)
    {
        Current = blended ? DrawState.FlatBlended : DrawState.Flat;
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        if (blended)
        {
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }
    }

    /// <summary>Sets one of the states by its name.</summary>
    internal static void Enter(DrawState state)
    {
        switch (state)
        {
            case DrawState.Solid:
                Solid();
                break;
            case DrawState.Hidden:
                Hidden();
                break;
            case DrawState.Unmarking:
                Unmarking();
                break;
            case DrawState.OverMarked:
                OverMarked();
                break;
            case DrawState.SeeThrough:
                SeeThrough();
                break;
            case DrawState.ThinnedDepth or DrawState.Thinned:
                Thinned(depthOnly: state == DrawState.ThinnedDepth);
                break;
            default:
                Flat(blended: state == DrawState.FlatBlended);
                break;
        }
    }

    /// <summary>While the scissor test is on, keeps drawing to an area, in pixels from the lower left.</summary>
    public static void Scissor(Rect area) => Rlgl.Scissor((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);

    /// <summary>Keeps drawing to an area, in pixels from the lower left, until <see cref="Everywhere"/>.</summary>
    public static void OnlyIn(Rect area)
    {
        Scissor(area);
        Rlgl.EnableScissorTest();
    }

    public static void Everywhere() => Rlgl.DisableScissorTest();

    public static void Clear(byte alpha = 255)
    {
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, alpha);
        Rlgl.ClearScreenBuffers();
    }

    public static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Clear();
        Rlgl.ColorMask(true, true, true, true);
    }
}

/// <summary>The states of <see cref="GpuState"/>, by what the driver compiles a shader for: depth, blending and what is written.</summary>
internal enum DrawState
{
    Solid,
    Hidden,
    Unmarking,
    OverMarked,
    SeeThrough,
    ThinnedDepth,
    Thinned,
    Flat,
    FlatBlended,
}
