namespace Vorlax.Desktop.Rendering;

/// <summary>What a quality preset affords on this machine.</summary>
/// <param name="Resolution">The world's picture, as a multiple of the window's size. Pages are always sharp.</param>
/// <param name="Detail">Multiplies the distances at which small things vanish and figures turn simple.</param>
public readonly record struct GraphicsQuality(float Resolution, bool SmoothEdges, bool Bloom, float Detail)
{
    private const float SoftwarePixelBudget = 1280 * 720;
    private const float SupersampledPixelBudget = 3840 * 2160;

    public static GraphicsQuality For(int level, bool isSoftware, int width, int height)
    {
        float pixels = (float)width * height;
        if (isSoftware)
        {
            // Every pixel costs processor time, so a larger window gets no more of them. Halos stand in for bloom.
            float fitting = MathF.Min(1, MathF.Sqrt(SoftwarePixelBudget / pixels));
            return level switch
            {
                <= 0 => new(fitting * 0.75f, SmoothEdges: false, Bloom: false, Detail: 0.7f),
                1 => new(fitting, SmoothEdges: true, Bloom: false, Detail: 0.85f),
                _ => new(fitting, SmoothEdges: true, Bloom: false, Detail: 1),
            };
        }

        return level switch
        {
            <= 0 => new(1, SmoothEdges: false, Bloom: false, Detail: 1),
            1 => new(1, SmoothEdges: true, Bloom: true, Detail: 2),
            _ => new(pixels * 4 <= SupersampledPixelBudget ? 2 : 1, SmoothEdges: true, Bloom: true, Detail: 3),
        };
    }
}
