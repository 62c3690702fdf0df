namespace Vorlax.Desktop.Rendering;

/// <summary>How a model is drawn in one pass, beyond what it says of itself.</summary>
/// <param name="Fade">How far it is faded as a whole, as a body at the lens is.</param>
/// <param name="Outlining">Which outline an outline pass draws.</param>
/// <param name="IsWhole">Whether the caller knows that nothing of it is thinned out in this frame.</param>
internal readonly record struct ModelPass(DrawPass Pass, float Fade = 0, Outlining Outlining = Outlining.Hero, bool IsWhole = false);

/// <summary>The outlines that an outline pass draws.</summary>
internal enum Outlining
{
    /// <summary>The hero's own, where something hides him.</summary>
    Hero,

    /// <summary>Nothing to be seen: the hero's mark taken away where one who strikes at him lies behind him.</summary>
    Unmark,

    /// <summary>The warning ring about one who strikes at him, where it is still over his marked pixels.</summary>
    Warning,
}
