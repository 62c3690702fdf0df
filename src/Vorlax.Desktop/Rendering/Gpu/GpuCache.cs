using System.Runtime.InteropServices;
using System.Diagnostics;
using Raylib_cs;
using Mesh = Vorlax.Engine.Graphics.Mesh;

namespace Vorlax.Desktop.Rendering;

/// <summary>
/// Uploads meshes and textures when first drawn, sends a mesh again when it has changed, and frees those that have gone unused. A
/// texture is never changed once drawn.
/// </summary>
public sealed unsafe class GpuCache(bool isSoftware)
{
    private const int FramesKept = 1800;
    private const int Anisotropy = 8;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Dictionary<Mesh, Entry<GpuMesh>> meshes = [];
    private readonly Dictionary<Texture, Entry<uint>> textures = [];
    private int frame;

    private long cutOff;

    /// <summary>Triangles of meshes drawn since the frame began.</summary>
    public int TrianglesDrawn { get; private set; }

    /// <summary>Whether something was left undrawn since <see cref="DrawFor"/>, as its time was up.</summary>
    public bool HasLeftOut { get; private set; }

    /// <summary>
    /// Until <see cref="DrawFor"/> is called without a time, draws and uploads nothing once so long has passed. For a picture
    /// that nobody sees, drawn over several frames for what it compiles and uploads, so that no one frame stalls for all of it.
    /// </summary>
    public void DrawFor(TimeSpan? time)
    {
        cutOff = time is { } some ? Stopwatch.GetTimestamp() + (long)(some.TotalSeconds * Stopwatch.Frequency) : 0;
        HasLeftOut = false;
    }

    public void Draw(Mesh mesh)
    {
        if (IsTimeUp())
        {
            return;
        }

        if (!meshes.TryGetValue(mesh, out var entry) || entry.Value.Version != mesh.Version)
        {
            long began = Stopwatch.GetTimestamp();
            entry?.Value.Dispose();
            entry = meshes[mesh] = new Entry<GpuMesh>(new GpuMesh(mesh));
            WorkTally.Uploaded(began);
        }

        entry.LastUsed = frame;
        ShaderStates.Drawing();
        entry.Value.Draw();
        TrianglesDrawn += entry.Value.TriangleCount;
    }

    /// <summary>The OpenGL name of a texture.</summary>
    public uint TextureId(Texture texture)
    {
        if (!textures.TryGetValue(texture, out var entry))
        {
            // Nothing is drawn with it, and it is sent whole when next asked for.
            if (IsTimeUp())
            {
                return 0;
            }

            long began = Stopwatch.GetTimestamp();
            entry = textures[texture] = new Entry<uint>(Upload(texture));
            WorkTally.Uploaded(began);
        }

        entry.LastUsed = frame;
        return entry.Value;
    }

    public void BeginFrame()
    {
        TrianglesDrawn = 0;
        if (++frame % FramesKept == 0)
        {
            FreeUnused(FramesKept);
        }
    }

    /// <summary>Frees whatever has not been drawn for so many frames.</summary>
    public void FreeUnused(int frames)
    {
        Sweep(meshes, frames, static mesh => mesh.Dispose());
        Sweep(textures, frames, static id =>
        {
            Rlgl.UnloadTexture(id);
            Sampling.Forget(id);
        });
    }

    internal static void SetSampling(uint id, int wrap, int shrinking)
    {
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrinking);
    }

    private bool IsTimeUp()
    {
        HasLeftOut |= cutOff != 0 && Stopwatch.GetTimestamp() > cutOff;
        return HasLeftOut;
    }

    /// <summary>How many pictures a picture's mipmaps make, itself and each halving down to one pixel, and their bytes in all.</summary>
    public static int MipmapLevels(int width, int height, out int bytes)
    {
        int levels = 1 + (int)Math.Log2(Math.Max(width, height));
        bytes = 0;
        for (int level = 0; level < levels; level++)
        {
            bytes += Math.Max(1, width >> level) * Math.Max(1, height >> level) * 4;
        }

        return levels;
    }

    /// <summary>
    /// Writes the picture followed by each of its halvings down to one pixel, as the driver takes them in one call. Made here
    /// rather than by the driver, which on a software rasteriser compiles shaders of its own to make them, a stall of a tenth of a
    /// second on the first frames that upload any.
    /// </summary>
    public static void WriteMipmaps(Texture texture, Span<byte> chain)
    {
        (int width, int height) = (texture.Width, texture.Height);
        int levels = MipmapLevels(width, height, out _);
        texture.Pixels.AsSpan(0, width * height * 4).CopyTo(chain);
        int from = 0;
        for (int level = 1; level < levels; level++)
        {
            int to = from + width * height * 4;
            int smallWidth = Math.Max(1, width / 2);
            int smallHeight = Math.Max(1, height / 2);
            Halve(chain.Slice(from, width * height * 4), width, height, chain.Slice(to, smallWidth * smallHeight * 4), smallWidth, smallHeight);
            (from, width, height) = (to, smallWidth, smallHeight);
        }
    }

    /// <summary>Each pixel of the smaller picture is the mean of the two by two that it covers, or of the one pixel of an odd edge.</summary>
    private static void Halve(ReadOnlySpan<byte> large, int width, int height, Span<byte> small, int smallWidth, int smallHeight)
    {
        for (int y = 0; y < smallHeight; y++)
        {
            int top = Math.Min(2 * y, height - 1) * width;
            int bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < smallWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1);
                int right = Math.Min(2 * x + 1, width - 1);
                int at = (y * smallWidth + x) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = large[(top + left) * 4 + channel] + large[(top + right) * 4 + channel]
                        + large[(bottom + left) * 4 + channel] + large[(bottom + right) * 4 + channel];
                    small[at + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }

    private uint Upload(Texture texture)
    {
        uint id;
        if (texture.Mipmaps)
        {
            // Outside the collected heap, and given back at once, so that the large ones leave nothing behind.
            int levels = MipmapLevels(texture.Width, texture.Height, out int bytes);
            byte* chain = (byte*)NativeMemory.Alloc((nuint)bytes);
            try
            {
                WriteMipmaps(texture, new Span<byte>(chain, bytes));
                id = Rlgl.LoadTexture(chain, texture.Width, texture.Height, Format, levels);
            }
            finally
            {
                NativeMemory.Free(chain);
            }
        }
        else
        {
            fixed (byte* first = texture.Pixels)
            {
                id = Rlgl.LoadTexture(first, texture.Width, texture.Height, Format, 1);
            }
        }

        int mipmapped = isSoftware ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_MIP_LINEAR;
        int wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        SetSampling(id, wrap, texture.Mipmaps ? mipmapped : Rlgl.TEXTURE_FILTER_LINEAR);
        if (texture.Mipmaps && !isSoftware)
        {
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, Anisotropy);
        }

        Sampling.Uploaded(id, texture);
        return id;
    }

    private void Sweep<TKey, TValue>(Dictionary<TKey, Entry<TValue>> entries, int frames, Action<TValue> free)
        where TKey : notnull
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed >= frames)
            {
                free(entry.Value);
                entries.Remove(key);
            }
        }
    }

    private sealed class Entry<T>(T value)
    {
        public T Value => value;

        public int LastUsed { get; set; }
    }
}
