using System.Diagnostics;
using Raylib_cs;
using Mesh = Vorlax.Engine.Graphics.Mesh;

namespace Vorlax.Desktop.Rendering;

/// <summary>Uploads meshes and textures when first drawn, keeps them current, and frees those that have gone unused.</summary>
public sealed unsafe class GpuCache(bool isSoftware)
{
    private const int FramesKept = 1800;
    private const int Anisotropy = 8;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Dictionary<Mesh, Entry<GpuMesh>> meshes = [];
    private readonly Dictionary<Texture, Entry<uint>> textures = [];
    private int frame;

    /// <summary>Triangles of meshes drawn since the frame began.</summary>
    public int TrianglesDrawn { get; private set; }

    public void Draw(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var entry) || entry.Value.Version != mesh.Version)
        {
            long began = Stopwatch.GetTimestamp();
            entry?.Value.Dispose();
            entry = meshes[mesh] = new Entry<GpuMesh>(new GpuMesh(mesh));
            WorkTally.Uploaded(began);
        }

        entry.LastUsed = frame;
        entry.Value.Draw();
        TrianglesDrawn += entry.Value.TriangleCount;
    }

    /// <summary>The OpenGL name of a texture, with any changed rows sent again.</summary>
    public uint TextureId(Texture texture)
    {
        bool changed = texture.TakeChanges(out int top, out int rows);
        if (!textures.TryGetValue(texture, out var entry))
        {
            long began = Stopwatch.GetTimestamp();
            entry = textures[texture] = new Entry<uint>(Upload(texture));
            WorkTally.Uploaded(began);
        }
        else if (changed)
        {
            fixed (byte* first = &texture.Pixels[top * texture.Width * 4])
            {
                Rlgl.UpdateTexture(entry.Value, 0, top, texture.Width, rows, Format, first);
            }

            MakeMipmaps(entry.Value, texture);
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
        Sweep(textures, frames, static id => Rlgl.UnloadTexture(id));
    }

    internal static void SetSampling(uint id, int wrap, int shrinking)
    {
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrinking);
    }

    private static void MakeMipmaps(uint id, Texture texture)
    {
        if (texture.Mipmaps)
        {
            int levels;
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        }
    }

    private uint Upload(Texture texture)
    {
        uint id;
        fixed (byte* first = texture.Pixels)
        {
            id = Rlgl.LoadTexture(first, texture.Width, texture.Height, Format, 1);
        }

        MakeMipmaps(id, texture);
        int mipmapped = isSoftware ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_MIP_LINEAR;
        int wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        SetSampling(id, wrap, texture.Mipmaps ? mipmapped : Rlgl.TEXTURE_FILTER_LINEAR);
        if (texture.Mipmaps && !isSoftware)
        {
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, Anisotropy);
        }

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
