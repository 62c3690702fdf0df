using Raylib_cs;

namespace Vorlax.Desktop.Rendering;

/// <summary>The few states in which things are drawn. Blending is always of premultiplied colours.</summary>
public static class GpuState
{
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
    SeeThrough,
    ThinnedDepth,
    Thinned,
    Flat,
    FlatBlended,
}
