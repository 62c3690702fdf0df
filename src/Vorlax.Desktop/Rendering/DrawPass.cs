namespace Vorlax.Desktop.Rendering;

/// <summary>
/// Which part of a surface a pass draws, where what stands before the point kept in sight is thinned out. The shaders know each by
/// the name of the same number (<c>PASS_SOLID</c> and so on, in Common.glsl).
/// </summary>
internal enum DrawPass
{
    /// <summary>What stays whole; the thinned part is left to <see cref="Thinned"/>.</summary>
    Solid = 0,

    /// <summary>Only what is thinned out, blended over everything else.</summary>
    Thinned = 1,

    /// <summary>All of it, for what is blended anyway.</summary>
    Blended = 2,

    /// <summary>A figure's outline alone, over whatever hides it.</summary>
    Outline = 3,
}
