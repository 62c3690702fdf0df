namespace Vorlax.Desktop.Rendering;

/// <summary>How a model is drawn in one pass, beyond what it says of itself.</summary>
/// <param name="Fade">How far it is faded as a whole, as a body at the lens is.</param>
/// <param name="Threatens">Whether its outline is the warning one.</param>
/// <param name="IsWhole">Whether the caller knows that nothing of it is thinned out in this frame.</param>
internal readonly record struct ModelPass(DrawPass Pass, float Fade = 0, bool Threatens = false, bool IsWhole = false);
