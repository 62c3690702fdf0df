namespace Vorlax.Desktop.Rendering;

/// <summary>The switches that make one model shader from another.</summary>
[Flags]
internal enum ModelVariant
{
    None = 0,
    Skinned = 1,
    Textured = 2,

    /// <summary>Only a figure's outline, for where something else hides it.</summary>
    Outline = 4,

    /// <summary>
    /// A solid that nothing thins out or burns away in this frame: it keeps no pixel back, so depth is settled before it is shaded.
    /// </summary>
    Whole = 8,
}
