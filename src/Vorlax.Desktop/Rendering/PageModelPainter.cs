namespace Vorlax.Desktop.Rendering;

/// <summary>
/// Draws the meshes and particles inside pages. Meshes go by way of a larger sheet, to be as smooth as the widgets round them.
/// </summary>
public sealed class PageModelPainter(GpuCache cache, WorldPainter world)
{
    /// <summary>How far before and behind the page its models may reach, in design units.</summary>
    private const float Depth = 4000;

    /// <summary>In a window taller than this the pixels are too small for their steps to show.</summary>
    private const int TallestOversampled = 1200;

    /// <summary>The box of an animated figure is only about right.</summary>
    private const float Slack = 1.15f;

    private readonly ShaderProgram shader = new("PageModel");
    private readonly RenderTarget sheet = new();
    private readonly List<Renderer> renderers = [];

    /// <summary>Expects the scissor test on and set to <paramref name="clip"/>, and leaves the output bound for blended quads.</summary>
    public void Draw(UiModel model, float opacity, Rect clip, RenderTarget? output, int width, int height)
    {
        renderers.Clear();
        model.Owner.GetAllInChildren(renderers);
        renderers.RemoveAll(static renderer => renderer == null || !renderer.IsRunning || renderer.OrNull() is ParticleEmitter { Particles.IsEmpty: true });
        if (renderers.Count == 0)
        {
            return;
        }

        var area = AreaCovered(new Vector2(width, height)).Intersection(clip);
        bool isDirect = opacity >= 1 && renderers.TrueForAll(static renderer => renderer.OrNull() is ParticleEmitter);
        if (isDirect)
        {
            GpuState.ClearDepth();
        }
        else
        {
            int density = height <= TallestOversampled ? 2 : 1;
            sheet.Resize(width * density, height * density).Bind();
            GpuState.Scissor(Rect.Between(area.Min * density, area.Max * density));
            GpuState.Clear(alpha: 0);
        }

        world.Draw(renderers, Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Canvas.Size, 1 / Depth)));
        GpuState.Flat(blended: true);
        if (!isDirect)
        {
            RenderTarget.Bind(output, width, height);
            GpuState.Scissor(area);
            shader.Use().Set("opacity", opacity);
            shader.SetTexture("picture", sheet.TextureId);
            cache.Draw(PostEffects.WholePicture);
        }
    }

    private Rect AreaCovered(Vector2 pixels)
    {
        var box = renderers[0].Bounds;
        foreach (var renderer in renderers)
        {
            box = box.Including(renderer.Bounds);
        }

        var scale = pixels / Canvas.Size;
        var middle = box.Center.AsVector2() * scale + pixels / 2;
        var reach = box.Size.AsVector2() * scale * Slack / 2 + Vector2.One;
        return Rect.Between(Vector2.Round(middle - reach), Vector2.Round(middle + reach));
    }
}
