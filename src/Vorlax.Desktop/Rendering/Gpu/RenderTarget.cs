using Raylib_cs;

namespace Vorlax.Desktop.Rendering;

/// <summary>A picture that can be drawn into and then read.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private uint framebuffer;

    /// <summary>Whether drawing goes to the window, whose pixels the driver keeps in another form than a target's.</summary>
    internal static bool IsWindowBound { get; private set; } = true;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public uint TextureId { get; private set; }

    /// <summary>The size of one pixel in UV.</summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);

    /// <summary>Sends drawing to a target, or to the window if there is none.</summary>
    public static void Bind(RenderTarget? target, int width, int height)
    {
        IsWindowBound = target is null;
        Rlgl.EnableFramebuffer(target?.framebuffer ?? 0);
        Rlgl.Viewport(0, 0, width, height);
    }

    public void Bind() => Bind(this, Width, Height);

    public RenderTarget Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height)
        {
            return this;
        }

        Dispose();
        Width = width;
        Height = height;
        framebuffer = Rlgl.LoadFramebuffer();
        TextureId = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        GpuCache.SetSampling(TextureId, Rlgl.TEXTURE_WRAP_CLAMP, Rlgl.TEXTURE_FILTER_LINEAR);
        uint depth = Rlgl.LoadTextureDepth(width, height, true);
        Rlgl.FramebufferAttach(framebuffer, TextureId, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        return this;
    }

    /// <summary>What has been drawn into the bound target or window.</summary>
    public static Texture ReadBound(int width, int height)
    {
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        var picture = new Texture(width, height, new ReadOnlySpan<byte>(pixels, width * height * 4).ToArray());
        Raylib.MemFree(pixels);
        return picture;
    }

    public void Dispose()
    {
        if (framebuffer != 0)
        {
            Rlgl.UnloadTexture(TextureId);
            Rlgl.UnloadFramebuffer(framebuffer);
            framebuffer = 0;
            Width = 0;
        }
    }
}
