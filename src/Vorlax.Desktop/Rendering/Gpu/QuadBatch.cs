using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorlax.Desktop.Rendering;

/// <summary>Gathers textured quads and draws each run that shares a texture in one call, in whatever state is set.</summary>
public sealed unsafe class QuadBatch
{
    private const int Capacity = 2048;

    private readonly ShaderProgram shader = new("Effect");
    private readonly Corner[] corners = new Corner[Capacity * 4];
    private readonly GpuCache cache;
    private readonly uint array;
    private readonly uint buffer;
    private Texture? texture;
    private int count;

    public QuadBatch(GpuCache cache)
    {
        this.cache = cache;
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, corners.Length * sizeof(Corner), true);
        GpuMesh.Describe(0, 3, Rlgl.FLOAT, sizeof(Corner), 0);
        GpuMesh.Describe(4, 2, Rlgl.FLOAT, sizeof(Corner), 12);
        GpuMesh.Describe(2, 4, Rlgl.UNSIGNED_BYTE, sizeof(Corner), 20, normalized: true);
        LoadIndices(Capacity);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Applies to everything gathered, so flush before changing it.</summary>
    public Matrix4x4 ViewProjection { get; set; }

    /// <summary>Gives the bound vertex array the indices that make two triangles of every four corners.</summary>
    public static void LoadIndices(int quads)
    {
        ReadOnlySpan<int> order = [0, 1, 2, 0, 2, 3];
        ushort[] indices = new ushort[quads * order.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            indices[i] = (ushort)(i / order.Length * 4 + order[i % order.Length]);
        }

        fixed (ushort* first = indices)
        {
            Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        }
    }

    /// <summary>Adds a quad from its centre and its half-axes.</summary>
    public void Add(Texture picture, Rect uv, Vector3 center, Vector3 right, Vector3 up, uint color) => Add(
        picture,
        new Corner(center - right + up, new Vector2(uv.X, uv.Y), color),
        new Corner(center + right + up, new Vector2(uv.X + uv.Width, uv.Y), color),
        new Corner(center + right - up, new Vector2(uv.X + uv.Width, uv.Y + uv.Height), color),
        new Corner(center - right - up, new Vector2(uv.X, uv.Y + uv.Height), color));

    public void Add(Texture picture, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (picture != texture || count == corners.Length)
        {
            Flush();
            texture = picture;
        }

        corners[count++] = a;
        corners[count++] = b;
        corners[count++] = c;
        corners[count++] = d;
    }

    /// <summary>
    /// Draws nothing, in the state that is set, reading a picture of this kind, unless the shader has drawn so before: the driver
    /// makes it for that kind then. True if it drew.
    /// </summary>
    public bool WarmUp(Texture picture)
    {
        Flush();
        shader.Use().SetTexture("picture", cache.TextureId(picture));
        if (shader.HasDrawnIn(GpuState.Current, RenderTarget.IsWindowBound))
        {
            return false;
        }

        var kept = ViewProjection;
        ViewProjection = default;
        Add(picture, default, default, default, default);
        Flush();
        ViewProjection = kept;
        return true;
    }

    public void Flush()
    {
        if (count == 0 || texture is null)
        {
            return;
        }

        shader.Use().Set("viewProjection", ViewProjection);
        shader.SetTexture("picture", cache.TextureId(texture));
        Rlgl.EnableVertexArray(array);
        fixed (Corner* first = corners)
        {
            Rlgl.UpdateVertexBuffer(buffer, first, count * sizeof(Corner), 0);
        }

        ShaderStates.Drawing();
        Rlgl.DrawVertexArrayElements(0, count / 4 * 6, null);
        count = 0;
    }

    /// <param name="Color">Premultiplied, from <see cref="GpuMesh.Pack"/>; an alpha of 0 adds light.</param>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color);
}
