namespace Vorlax.Desktop.Rendering;

/// <summary>
/// What a shader is given to thin a surface out: the lens, the point kept in sight and how far what stands before it has faded,
/// the metres from the lens where what comes up to it is thinned as far as it goes and where it is whole, the reach about the line
/// of sight at its far end, whether what comes up to the lens is thinned at all, how far the whole surface is thinned, the way the
/// lens looks, whether what comes up to it beside the middle of the picture is left whole (1) or thinned all the same (0), and
/// whether it is a thing that the lens passes through (1), cut off before the lens and gone there, and whether only what stands
/// across the line of sight is thinned about it (1) or all within reach (0), and whether what comes up to the lens is thinned only
/// where it stands across that line as well (1), as a wall is, or wherever it comes (0).
/// </summary>
public readonly record struct Thinning(
    Vector3 Eye, Vector4 SightTo, Vector2 NearReach, float SightReach, float NearFade, float Ghost = 0, Vector3 Forward = default,
    float NearAside = 0, float Passed = 0, float AcrossOnly = 0, float NearAcross = 0);
