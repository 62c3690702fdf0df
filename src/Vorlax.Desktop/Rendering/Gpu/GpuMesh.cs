/*
 * Copies a mesh into one interleaved vertex buffer, with an index buffer where its size allows,
 * and draws it from there. The constructor does all the uploading and records the layout in a
 * vertex array, so that `Draw` only binds that array and makes one call, with whatever shader and
 * state are set. The copy is never updated: `GpuCache` compares `Version` with the mesh's and,
 * when they differ, disposes this one and builds another.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Vorlax.Engine.Mathematics.Color;
using Mesh = Vorlax.Engine.Graphics.Mesh;

namespace Vorlax.Desktop.Rendering;

/// <summary>A mesh's copy on the graphics card.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array;
    private readonly uint vertexBuffer;
    /// <summary>
    /// Stays 0 for a mesh drawn without indices, which is how `Draw` chooses its call.
    /// </summary>
    private readonly uint indexBuffer;
    private readonly int cornerCount;

    public GpuMesh(Mesh mesh)
    {
        Version = mesh.Version;

        // The engine's fronts run clockwise, OpenGL's the other way.
        int[] corners = [.. Enumerable.Reverse(mesh.Indices)];
        cornerCount = corners.Length;

        // Indices have 16 bits, so a mesh too large for them goes without.
        bool indexed = mesh.Positions.Length <= ushort.MaxValue;
        // Without indices every corner gets a vertex of its own: 70,000 positions under 300,000
        // indices become 300,000 vertices.
        var vertices = new Vertex[indexed ? mesh.Positions.Length : corners.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex(mesh, indexed ? i : corners[i]);
        }

        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* first = vertices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), false);
        }

        // Offsets follow the field order of `Vertex`, 48 bytes in all, so a field moved or resized
        // there must be changed here too.
        Describe(0, 3, Rlgl.FLOAT, sizeof(Vertex), 0);
        Describe(1, 3, Rlgl.FLOAT, sizeof(Vertex), 12);
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, sizeof(Vertex), 24, normalized: true);
        Describe(3, 4, Rlgl.UNSIGNED_BYTE, sizeof(Vertex), 28);
        Describe(4, 2, Rlgl.FLOAT, sizeof(Vertex), 32);
        Describe(5, 2, Rlgl.FLOAT, sizeof(Vertex), 40);
        if (indexed)
        {
            // The vertex array is still bound and remembers this buffer, so `Draw` need not bind
            // it.
            fixed (ushort* first = Array.ConvertAll(corners, corner => (ushort)corner))
            {
                indexBuffer = Rlgl.LoadVertexBufferElement(first, corners.Length * sizeof(ushort), false);
            }
        }

        Rlgl.DisableVertexArray();
    }

    public int Version { get; }

    public int TriangleCount => cornerCount / 3;

    /// <summary>Four channels from 0 to 1 as the bytes of a vertex colour.</summary>
    public static uint Pack(Vector4 channels)
    {
        // Adding a half makes the cast round to nearest: 0.5 gives 128, and 1 gives 255.5, cut to
        // 255.
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    /// <summary>Says where one of the shaders' inputs lies in the bound vertex buffer.</summary>
    public static void Describe(uint input, int count, int type, int stride, int offset, bool normalized = false)
    {
        Rlgl.SetVertexAttribute(input, count, type, normalized, stride, offset);
        Rlgl.EnableVertexAttribute(input);
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        if (indexBuffer != 0)
        {
            Rlgl.DrawVertexArrayElements(0, cornerCount, null);
        }
        else
        {
            Rlgl.DrawVertexArray(0, cornerCount);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        // OpenGL ignores the name 0, so a mesh without indices needs no check.
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Vertex
    {
        private readonly Vector3 position;
        private readonly Vector3 normal;
        private readonly uint color;
        private readonly uint skin;
        private readonly Vector2 uv;
        private readonly Vector2 uv2;

        public Vertex(Mesh mesh, int index)
        {
            // Optional arrays may be empty or short; positions have no fallback and must cover
            // every index.
            T Of<T>(T[] values, T fallback) => index < values.Length ? values[index] : fallback;

            var tint = Of(mesh.Colors, Color.White);
            var bones = Of(mesh.BoneWeights, default);
            position = mesh.Positions[index];
            normal = Of(mesh.Normals, Vector3.UnitY);
            color = Pack(tint.Rgba);
            // Bone numbers are divided by 255 only to undo the scaling in `Pack`: bone 7 is stored
            // as byte 7. Input 3 is not normalized, so the shader reads all four as 0 to 255.
            skin = Pack(new Vector4(bones.First / 255f, bones.Second / 255f, bones.Share, Of(mesh.Glow, 0)));
            uv = Of(mesh.Uv, default);
            uv2 = Of(mesh.Uv2, default);
        }
    }
}
