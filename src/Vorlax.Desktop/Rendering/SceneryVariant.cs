namespace Vorlax.Desktop.Rendering;

/// <summary>The switches that make one scenery shader from another.</summary>
[Flags]
internal enum SceneryVariant
{
    None = 0,
    Textured = 1,
    Lightmapped = 2,

    /// <summary>Streamed scenery that thins away in the fog until it is near enough to stand whole.</summary>
    Arriving = 4,

    /// <inheritdoc cref="ModelVariant.Whole"/>
    Whole = 8,
}
