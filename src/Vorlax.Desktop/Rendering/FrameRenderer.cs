using System.Diagnostics;
using Raylib_cs;

namespace Vorlax.Desktop.Rendering;

/// <summary>Draws the current world: its cameras, the passes over their picture, then its pages. Needs an open window.</summary>
public sealed class FrameRenderer
{
    private const int RecentFrames = 2;

    /// <summary>
    /// How long a frame that nobody sees spends on the first pictures of a place, before it leaves the rest to the next: each new
    /// state costs the driver tens of milliseconds, and a frame longer than the game's step holds the whole start back.
    /// </summary>
    private static readonly TimeSpan UnseenDrawing = TimeSpan.FromMilliseconds(40);

    /// <summary>
    /// How long a frame that holds the load's cover up after the load spends making the place's scenery shaders: the place waits for
    /// them all, so one a frame would add a frame's own drawing and showing to each.
    /// </summary>
    private static readonly TimeSpan HeldCoverWarming = TimeSpan.FromMilliseconds(200);

    private readonly WorldPainter world;
    private readonly PostEffects post;
    private readonly PagePainter pages;
    private readonly RenderTarget picture = new();
    private readonly RenderTarget photo = new();
    private readonly RenderTarget scrap = new();
    private readonly List<Camera> cameras = [];
    private readonly ShaderWarmUp warmUp;
    private string scene = "";
    private bool hasShownScenery;
    private bool isWorldShown;
    private bool isSweepDue;

    public FrameRenderer(bool isSoftware)
    {
        IsSoftware = isSoftware;
        Cache = new GpuCache(isSoftware);
        world = new WorldPainter(Cache);
        post = new PostEffects(Cache);
        pages = new PagePainter(Cache, world);
        warmUp = new ShaderWarmUp(world, pages, Cache);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    public GpuCache Cache { get; }

    /// <summary>Whether the last frame left out pages that cover the window, as their pictures are still being made.</summary>
    public bool IsWaitingForPictures => pages.IsWaiting;

    /// <summary>Draws a frame into the window.</summary>
    /// <param name="mayWait">Whether pages that cover the window may be left out until their pictures are made elsewhere.</param>
    public void Draw(int width, int height, bool mayWait = true) => DrawFrame(null, width, height, mayWait);

    /// <summary>Draws a frame, pages and all, and returns it.</summary>
    public Texture Photograph(int width, int height)
    {
        DrawFrame(photo.Resize(width, height), width, height, mayWait: false);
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

    private void DrawFrame(RenderTarget? output, int width, int height, bool mayWait)
    {
        Cache.BeginFrame();
        if (scene != Scene.Name)
        {
            (scene, hasShownScenery) = (Scene.Name, false);
            warmUp.LeavePlace();
            Cache.FreeUnused(RecentFrames);
        }

        if (isSweepDue)
        {
            isSweepDue = false;
            Cache.FreeUnused(RecentFrames);
            Housekeeping.ReturnMemory();
            WorkTally.Mark("the load's garbage is cleared");
        }

        Stage.Current.Photographer ??= Photograph;
        cameras.Clear();
        ChooseCameras();
        // What is drawn for the load, or to warm the driver up, is told apart from what play asks of it.
        ShaderStates.IsWarming = true;
        if (!pages.Prepare(mayWait, isWorldEmpty: cameras.Count == 0))
        {
            PrepareUnseen(width, height);
            cameras.Clear();
        }
        else if (output is null && !isWorldShown && !hasShownScenery && WarmPlace(mayWait: true))
        {
            // A place that shows itself as soon as it has loaded, with no page over it, keeps the load's cover up while its own
            // scenery's shaders are made, as many a frame as fit in the time.
            long began = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(began) < HeldCoverWarming && WarmPlace(mayWait: true))
            {
            }

            ShaderStates.IsWarming = false;
            RenderTarget.Bind(null, width, height);
            GpuState.Clear();
            pages.DrawAgain(width, height);
            return;
        }
        else if (hasShownScenery)
        {
            // Whatever the pages left no time for is warmed behind the place's first pictures, rather than in a fight.
            WarmNext(width, height);
        }

        // What is shown is play, a place's first picture too.
        ShaderStates.IsWarming = false;
        DrawCameras(output, width, height);
        isWorldShown = output is null ? cameras.Count > 0 : isWorldShown;
        if (!pages.IsWaiting)
        {
            pages.Draw(output, width, height);
        }
        else if (output is null)
        {
            // Frames that wait for a picture have time for the pages' own shaders, which the first page drawn would wait for.
            ShaderStates.IsWarming = true;
            warmUp.WarmPages();
            ShaderStates.IsWarming = false;
        }
    }

    /// <summary>
    /// Uses a frame in which pages cover the world, as they do while a level loads, for a little of the work that would otherwise stall
    /// the first frames in which it is seen: the place's first picture as soon as it is lit, a part of it at a time, as the first
    /// shown frame needs it all; its scenery's shaders in the states that only a fight may call for; then the models' shaders.
    /// </summary>
    private void PrepareUnseen(int width, int height)
    {
        if (!hasShownScenery && Stage.Current.Sceneries is [var first, ..] && first != null && first.Baked.IsValueCreated && cameras.Count > 0)
        {
            Cache.DrawFor(UnseenDrawing);
            DrawCameras(null, width, height);
            Cache.DrawFor(null);
            return;
        }

        WarmNext(width, height);
    }

    /// <summary>
    /// Makes the next of the place's scenery shaders, or once they are made the models', in its state; then the effects' and the
    /// pages' pictures' for each kind of picture.
    /// </summary>
    private void WarmNext(int width, int height)
    {
        if (warmUp.IsWarm(Stage.Current.Sceneries) || WarmPlace(mayWait: false) || WarmModels() || warmUp.AreKindsWarm)
        {
            return;
        }

        scrap.Resize(1, 1).Bind();
        if (!warmUp.WarmEffects())
        {
            RenderTarget.Bind(null, width, height);
            warmUp.WarmPagePictures();
        }
    }

    /// <summary>Makes the next of the place's scenery shaders in its state, into a picture that nobody sees. False once there is none.</summary>
    /// <param name="mayWait">Whether the place's light may be waited for, or baked now.</param>
    private bool WarmPlace(bool mayWait)
    {
        scrap.Resize(1, 1).Bind();
        return warmUp.WarmPlace(Stage.Current.Sceneries, mayWait);
    }

    /// <summary>
    /// Makes the next of the models' shaders that a fight may call for, in the next state it is drawn in, into a picture that
    /// nobody sees: a new one stalls the frame that first draws it.
    /// </summary>
    private bool WarmModels()
    {
        scrap.Resize(1, 1).Bind();
        return warmUp.WarmModels();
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

        // A camera that clears the background draws the sky over every pixel that no solid covers, so only the depth need go.
        if (cameras[0].ClearsBackground)
        {
            GpuState.ClearDepth();
        }
        else
        {
            GpuState.Clear();
        }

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
        if (!hasShownScenery && Stage.Current.Sceneries.Count > 0 && !Cache.HasLeftOut)
        {
            // The load's garbage is cleared in the next frame, so that no one frame pays for both.
            (hasShownScenery, isSweepDue) = (true, true);
            WorkTally.Mark($"{Scene.Name} is drawn");
        }
    }
}
