namespace Vorlax.Desktop.Rendering;

/// <summary>Fills whatever the solids left uncovered with the sky.</summary>
internal sealed class SkyPainter(GpuCache cache)
{
    private const float CloudDrift = 0.0012f;

    private readonly ShaderProgram shader = new("Sky");
    private readonly Texture clouds = PaintClouds();

    public void Draw(View view)
    {
        var air = view.Atmosphere;
        view.Apply(shader.Use());
        shader.Set("viewRight", view.Right * view.Spread.X);
        shader.Set("viewUp", view.Up * view.Spread.Y);
        shader.Set("viewForward", view.Forward);
        shader.Set("zenith", air.Zenith.Rgb);
        shader.Set("horizon", air.Horizon.Rgb);
        shader.Set("clouds", air.Clouds);
        shader.Set("drift", Clock.Time * CloudDrift % 1);
        shader.SetTexture("picture", cache.TextureId(clouds));
        cache.Draw(PostEffects.WholePicture);
    }

    /// <summary>Red is how thick the cloud is, green how much light it catches: most on its thin edges.</summary>
    private static Texture PaintClouds()
    {
        var texture = Texture.Paint(256, 256, (u, v) =>
        {
            float thickness = Noise.Fractal(u, v, 5, 5, seed: 3);
            return new Color(Noise.Step(0.46f, 0.58f, thickness), Noise.Step(0.68f, 0.48f, thickness), 0, 1);
        });
        texture.Repeats = true;
        return texture;
    }
}
