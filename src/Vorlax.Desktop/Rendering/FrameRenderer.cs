using Raylib_cs;

namespace Vorlax.Desktop.Rendering;

/// <summary>Draws the current world: its cameras, the passes over their picture, then its pages. Needs an open window.</summary>
public sealed class FrameRenderer
{
    private const int RecentFrames = 2;

    private readonly WorldPainter world;
    private readonly PostEffects post;
    private readonly PagePainter pages;
    private readonly RenderTarget picture = new();
    private readonly RenderTarget photo = new();
    private readonly RenderTarget scrap = new();
    private readonly List<Camera> cameras = [];
    private int warmedUp;
    private bool isWarm;
    private string scene = "";
    private bool hasShownScenery;

    public FrameRenderer(bool isSoftware)
    {
        IsSoftware = isSoftware;
        Cache = new GpuCache(isSoftware);
        world = new WorldPainter(Cache);
        post = new PostEffects(Cache);
        pages = new PagePainter(Cache, world);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    public GpuCache Cache { get; }

    /// <summary>Draws a frame into the window.</summary>
    public void Draw(int width, int height) => DrawFrame(null, width, height);

    /// <summary>Draws a frame, pages and all, and returns it.</summary>
    public Texture Photograph(int width, int height)
    {
        DrawFrame(photo.Resize(width, height), width, height);
        return RenderTarget.ReadBound(width, height);
    }

    /// <summary>What one camera sees, without pages.</summary>
    public Texture Photograph(Camera camera, int width, int height)
    {
        cameras.Clear();
        cameras.Add(camera);
        DrawCameras(photo.Resize(width, height), width, height);
        return RenderTarget.ReadBound(width, height);
    }

    private void DrawFrame(RenderTarget? output, int width, int height)
    {
        Cache.BeginFrame();
        if (scene != Scene.Name)
        {
            (scene, hasShownScenery) = (Scene.Name, false);
            Cache.FreeUnused(RecentFrames);
        }

        Stage.Current.Photographer ??= Photograph;
        cameras.Clear();
        ChooseCameras();
        if (!pages.Prepare())
        {
            PrepareUnseen(width, height);
            cameras.Clear();
        }

        DrawCameras(output, width, height);
        pages.Draw(output, width, height);
    }

    /// <summary>
    /// Uses a frame in which pages cover the world, as they do while a level loads, for a little of the work that would otherwise stall
    /// the first frames in which it is seen.
    /// </summary>
    private void PrepareUnseen(int width, int height)
    {
        if (WarmUp())
        {
            return;
        }

        if (!hasShownScenery && Stage.Current.Sceneries is [var first, ..] && first != null && first.Baked.IsValueCreated && cameras.Count > 0)
        {
            DrawCameras(null, width, height);
        }
    }

    /// <summary>
    /// Compiles the next of the shaders that a fight may call for, in every state it is drawn in: a new one stalls the frame that
    /// first draws it. Numbers that stand for no shader are passed over at once. False once all are done.
    /// </summary>
    private bool WarmUp()
    {
        if (isWarm)
        {
            return false;
        }

        scrap.Resize(1, 1).Bind();
        int compiled = WorkTally.ShadersCompiled;
        while (world.WarmUp(warmedUp))
        {
            warmedUp++;
            if (WorkTally.ShadersCompiled != compiled)
            {
                return true;
            }
        }

        isWarm = true;
        WorkTally.Mark("the models' shaders are warm");
        return false;
    }

    /// <summary>Lists the running cameras from the bottom up, leaving out any that a higher one would paint over.</summary>
    private void ChooseCameras()
    {
        foreach (var camera in Stage.Current.Cameras)
        {
            int at = cameras.Count;
            while (at > 0 && cameras[at - 1].Depth > camera.Depth)
            {
                at--;
            }

            cameras.Insert(at, camera);
        }

        cameras.RemoveRange(0, Math.Max(0, cameras.FindLastIndex(static camera => camera.ClearsBackground)));
    }

    private void DrawCameras(RenderTarget? output, int width, int height)
    {
        if (cameras.Count == 0)
        {
            RenderTarget.Bind(output, width, height);
            GpuState.Clear();
            return;
        }

        var quality = GraphicsQuality.For(Device.QualityLevel, IsSoftware, width, height);
        picture.Resize((int)MathF.Round(width * quality.Resolution), (int)MathF.Round(height * quality.Resolution)).Bind();
        GpuState.Clear();
        for (int i = 0; i < cameras.Count; i++)
        {
            if (i > 0)
            {
                GpuState.ClearDepth();
            }

            world.Draw(cameras[i], new Vector2(picture.Width, picture.Height), quality.Detail);
            post.ApplyBlurs(cameras[i], picture);
        }

        post.Finish(cameras[0], quality, picture, output, width, height);
        if (!hasShownScenery && Stage.Current.Sceneries.Count > 0)
        {
            hasShownScenery = true;
            WorkTally.Mark($"{Scene.Name} is drawn");
            Cache.FreeUnused(RecentFrames);
            Housekeeping.ReturnMemory();
            WorkTally.Mark("the load's garbage is cleared");
        }
    }
}
