/*
 * Runs shader passes over a drawn picture: ApplyBlurs writes its blurs back into that picture, and
 * Finish draws it to the output, with bloom if wanted. Both work through two shared scratch
 * targets, and each effect starts with Shrink, which resizes both and refills small, so no effect
 * may count on what an earlier one left there. Every pass draws into whichever target was bound
 * last, so binding comes before Run.
 */
namespace Vorlax.Desktop.Rendering;

/// <summary>The passes over a finished picture of the world.</summary>
internal sealed class PostEffects(GpuCache cache)
{
    private const float BloomThreshold = 0.72f;

    /// <summary>Blurs work on a copy this many pixels high, so they look and cost the same at any size.</summary>
    private const int SmallHeight = 180;
    /// <summary>
    /// The radial blur halves this by shifting: two halvings give 720 &gt;&gt; 2 = 180 rows, and
    /// ten would give 0, which is raised to 1.
    /// </summary>
    private const int FullHeight = 720;

    private readonly Dictionary<(string, string), ShaderProgram> passes = [];
    private readonly RenderTarget small = new();
    private readonly RenderTarget spare = new();

    /// <summary>One triangle that covers all of clip space.</summary>
    public static Mesh WholePicture { get; } = new MeshBuilder().Triangle(new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0)).Build();

    /// <summary>Applies a camera's blurs in place, so that cameras above it still draw sharp.</summary>
    public void ApplyBlurs(Camera camera, RenderTarget picture)
    {
        if (camera.Blur > 0.01f)
        {
            Shrink(picture, threshold: 0);
            BlurSmall(camera.Blur / 3);
            picture.Bind();
            Run(Pass("COPY"), small, default, 0);
        }

        if (camera.RadialBlur > 0.01f)
        {
            Shrink(picture, threshold: 0, Math.Max(1, FullHeight >> camera.RadialBlurHalvings));
            spare.Bind();
            Run(Pass("STREAK"), small, camera.RadialBlurCentre, camera.RadialBlur);
            picture.Bind();
            // Shrink left blending off, so the plain blur above replaces the picture; the streaks
            // are blended over it.
            GpuState.Flat(blended: true);
            Run(Pass("COPY"), spare, default, 0);
        }
    }

    public void Finish(Camera camera, GraphicsQuality quality, RenderTarget picture, RenderTarget? output, int width, int height)
    {
        bool bloom = quality.Bloom && camera.Bloom;
        if (bloom)
        {
            Shrink(picture, BloomThreshold);
            BlurSmall(1);
            BlurSmall(2);
        }

        // Bound only now, because the bloom passes bind their own targets.
        RenderTarget.Bind(output, width, height);
        GpuState.Flat(blended: false);
        var shader = Pass(quality.SmoothEdges ? "SMOOTH_EDGES" : "", bloom ? "BLOOM" : "");
        shader.SetTexture("glow", small.TextureId, slot: 1);
        Run(shader, picture, picture.Texel, camera.Saturation);
    }

    private void Shrink(RenderTarget picture, float threshold, int height = SmallHeight)
    {
        // Multiplies before dividing to keep the proportions in whole numbers: 180 * 1920 / 1080 =
        // 320.
        int width = height * picture.Width / picture.Height;
        spare.Resize(width, height);
        small.Resize(width, height).Bind();
        GpuState.Flat(blended: false);
        Run(Pass("SHRINK"), picture, small.Texel / 4, threshold);
    }

    /// <summary>
    /// Blurs across into spare, then down back into small, so the result ends where it began and a
    /// second call blurs it further.
    /// </summary>
    private void BlurSmall(float size)
    {
        spare.Bind();
        Run(Pass("BLUR"), small, small.Texel * Vector2.UnitX * size, 0);
        small.Bind();
        Run(Pass("BLUR"), spare, small.Texel * Vector2.UnitY * size, 0);
    }

    private ShaderProgram Pass(string name, string option = "")
    {
        if (!passes.TryGetValue((name, option), out var shader))
        {
            shader = passes[(name, option)] = new ShaderProgram("Post", name, option);
        }

        return shader.Use();
    }

    /// <summary>
    /// The meaning of amount depends on the pass: a threshold for SHRINK, the saturation for the
    /// final one.
    /// </summary>
    private void Run(ShaderProgram shader, RenderTarget source, Vector2 stride, float amount)
    {
        shader.SetTexture("picture", source.TextureId);
        shader.Set("stride", stride);
        shader.Set("amount", amount);
        cache.Draw(WholePicture);
    }
}
