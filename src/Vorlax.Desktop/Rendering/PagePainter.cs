using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorlax.Desktop.Rendering;

/// <summary>Draws the canvases and the overlay over whatever is in the bound target, at its full resolution.</summary>
public sealed unsafe class PagePainter
{
    /// <summary>All that indices of 16 bits reach; a page with more loses its last quads.</summary>
    private const int MostQuads = 16384;

    private const PixelFormat AtlasFormat = PixelFormat.UncompressedGrayscale;

    private readonly ShaderProgram pictures = new("Page");
    private readonly ShaderProgram letters = new("Page", "LETTERS");
    private readonly ShaderProgram plain = new("Page", "PLAIN");
    private readonly ShaderProgram[] shaders;
    private readonly UiDrawList list = new();
    private readonly Dictionary<Sprite, Task> making = [];
    private readonly GpuCache cache;
    private readonly PageModelPainter models;
    private readonly List<UiBatch> shown = [];
    private readonly uint array;
    private readonly uint buffer;
    private readonly uint atlas;

    public PagePainter(GpuCache cache, WorldPainter world)
    {
        this.cache = cache;
        shaders = [pictures, letters, plain];
        models = new PageModelPainter(cache, world);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, MostQuads * 4 * sizeof(UiVertex), true);
        GpuMesh.Describe(0, 2, Rlgl.FLOAT, sizeof(UiVertex), 0);
        GpuMesh.Describe(4, 2, Rlgl.FLOAT, sizeof(UiVertex), 8);
        GpuMesh.Describe(2, 4, Rlgl.UNSIGNED_BYTE, sizeof(UiVertex), 16, normalized: true);
        GpuMesh.Describe(3, 4, Rlgl.UNSIGNED_BYTE, sizeof(UiVertex), 20, normalized: true);
        QuadBatch.LoadIndices(MostQuads);
        Rlgl.DisableVertexArray();

        fixed (byte* first = list.Atlas.Coverage)
        {
            atlas = Rlgl.LoadTexture(first, GlyphAtlas.Side, GlyphAtlas.Side, AtlasFormat, 1);
        }

        GpuCache.SetSampling(atlas, Rlgl.TEXTURE_WRAP_CLAMP, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    /// <summary>
    /// Whether the window shows nothing but pages, one of whose pictures is still being made on another thread, so that they are
    /// better not drawn yet: a frame would otherwise wait the whole time for it, and the game with it.
    /// </summary>
    public bool IsWaiting { get; private set; }

    /// <summary>Gathers what the frame's pages show, and says whether any of the world can be seen behind them.</summary>
    /// <param name="mayWait">Whether pages that cover the window may wait for their pictures, rather than have them made at once.</param>
    /// <param name="isWorldEmpty">Whether no camera draws anything behind the pages, which then cover the window as well.</param>
    public bool Prepare(bool mayWait, bool isWorldEmpty)
    {
        list.LeavesOutUnready = mayWait;
        list.Build();
        foreach (var sprite in list.Unready)
        {
            if (!making.TryGetValue(sprite, out var task))
            {
                making[sprite] = Task.Run(sprite.Prepare);
            }
            else if (task.IsCompleted)
            {
                // It failed there, and fails again here, where it is told.
                list.LeavesOutUnready = false;
            }
        }

        // Over a world, which would give way to a black window, the picture is made at once, as is one that failed elsewhere.
        if (list.Unready.Count > 0 && (!isWorldEmpty || !list.LeavesOutUnready))
        {
            list.LeavesOutUnready = false;
            list.Build();
        }

        IsWaiting = list.Unready.Count > 0;
        if (IsWaiting)
        {
            // The window is left black.
            shown.Clear();
        }

        return !list.HidesWorld;
    }

    /// <summary>How many shaders the pages are drawn with.</summary>
    public int ShaderCount => shaders.Length;

    public void Draw(RenderTarget? output, int width, int height)
    {
        Upload();
        shown.Clear();
        shown.AddRange(list.Batches);
        Draw(list.Batches, output, width, height, withModels: true);
    }

    /// <summary>
    /// Draws into the window what the pages last drew there, as it was, whatever they have gathered since: so that a frame can
    /// keep a load's cover up a little longer. Models are left out, as what they showed may have gone with the last scene.
    /// </summary>
    public void DrawAgain(int width, int height) => Draw(CollectionsMarshal.AsSpan(shown), null, width, height, withModels: false);

    /// <summary>
    /// Draws nothing with one of the page shaders, into the bound target, which should be the window: the first thing that a shader
    /// draws makes the driver compile it for that state and target, which is best done while nothing is shown.
    /// </summary>
    public void WarmUp(int index) => DrawNothing(shaders[index], atlas);

    /// <summary>
    /// Draws nothing with the shader of the pages' pictures, into the window, reading a picture of this kind, unless it has drawn
    /// so before. True if it drew.
    /// </summary>
    public bool WarmUp(Texture picture)
    {
        uint id = cache.TextureId(picture);
        pictures.Use().SetTexture("picture", id);
        GpuState.Flat(blended: true);
        if (pictures.HasDrawnIn(GpuState.Current, RenderTarget.IsWindowBound))
        {
            return false;
        }

        DrawNothing(pictures, id);
        return true;
    }

    private void DrawNothing(ShaderProgram shader, uint texture)
    {
        GpuState.Flat(blended: true);
        Rlgl.EnableScissorTest();
        GpuState.Scissor(new Rect(0, 0, 1, 1));
        shader.Use().Set("pixelSize", Vector2.One / Screen.Size);
        shader.SetTexture("picture", texture);
        // A quad with its corners in one point covers no pixel.
        var nowhere = stackalloc UiVertex[4];
        Rlgl.UpdateVertexBuffer(buffer, nowhere, 4 * sizeof(UiVertex), 0);
        Rlgl.EnableVertexArray(array);
        ShaderStates.Drawing();
        Rlgl.DrawVertexArrayElements(0, 6, null);
        Rlgl.DisableScissorTest();
    }

    private void Draw(ReadOnlySpan<UiBatch> batches, RenderTarget? output, int width, int height, bool withModels)
    {
        GpuState.Flat(blended: true);
        Rlgl.EnableScissorTest();
        var scale = new Vector2(width, height) / Screen.Size;
        foreach (var batch in batches)
        {
            var clip = Vector4.Round(batch.Clip * new Vector4(scale, scale.X, scale.Y));
            var area = Rect.Between(new Vector2(clip.X, height - clip.W), new Vector2(clip.Z, height - clip.Y));
            GpuState.Scissor(area);
            if (batch.Model.OrNull() is { } model)
            {
                if (withModels)
                {
                    models.Draw(model, batch.ModelOpacity, area, output, width, height);
                }
            }
            else if (batch.FirstQuad + batch.QuadCount <= MostQuads)
            {
                DrawQuads(batch);
            }
        }

        Rlgl.DisableScissorTest();
    }

    private void Upload()
    {
        (int top, int rows) = list.Atlas.TakeChangedRows();
        if (rows > 0)
        {
            fixed (byte* first = &list.Atlas.Coverage[top * GlyphAtlas.Side])
            {
                Rlgl.UpdateTexture(atlas, 0, top, GlyphAtlas.Side, rows, AtlasFormat, first);
            }
        }

        fixed (UiVertex* first = list.Vertices)
        {
            Rlgl.UpdateVertexBuffer(buffer, first, Math.Min(list.Vertices.Length, MostQuads * 4) * sizeof(UiVertex), 0);
        }
    }

    private void DrawQuads(UiBatch batch)
    {
        // Veils and flashes cover the window, and are much cheaper on a software rasteriser with no texture to read.
        var shader = batch.Texture is null ? letters : batch.Texture == Texture.White ? plain : pictures;
        shader.Use().Set("pixelSize", Vector2.One / Screen.Size);
        shader.SetTexture("picture", batch.Texture is null ? atlas : cache.TextureId(batch.Texture));
        Rlgl.EnableVertexArray(array);
        ShaderStates.Drawing();
        Rlgl.DrawVertexArrayElements(batch.FirstQuad * 6, batch.QuadCount * 6, null);
    }
}
