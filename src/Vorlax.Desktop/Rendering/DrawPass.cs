namespace Vorlax.Desktop.Rendering;

/// <summary>Which part of a surface a pass draws, where what stands before the point kept in sight is thinned out.</summary>
internal enum DrawPass
{
    /// <summary>What stays whole; the thinned part is left to <see cref="Thinned"/>.</summary>
    Solid,

    /// <summary>Only what is thinned out, blended over everything else.</summary>
    Thinned,

    /// <summary>All of it, for what is blended anyway.</summary>
    Blended,

    /// <summary>A figure's outline alone, over whatever hides it.</summary>
    Outline,
}
