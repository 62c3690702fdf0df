namespace Vorlax.Desktop.Rendering;

/// <summary>
/// The shader states that play may ask the driver for, and how far their warm-up has gone. The driver makes a shader anew for each
/// state that it draws in, in the frame that first asks for it, which costs a software rasteriser a tenth of a second: so each is
/// drawn once, into nothing, where nobody sees it. A place's scenery is warmed in the states that its own batches may be drawn in,
/// behind its own load, and the models in those that a fight may ask for, behind the first fight's load. The lists are worked out
/// from the looks that the painters draw with, so a switch that a painter can reach is warmed with it.
/// </summary>
internal sealed class ShaderWarmUp(WorldPainter world, PagePainter pages, GpuCache cache)
{
    private readonly Queue<(SceneryVariant Variant, DrawState State, Texture? Picture, Texture? Lightmap)> place = [];
    private readonly Queue<Texture> effectPictures = [];
    private bool isPlaceListed;
    private bool areEffectsListed;
    private int models;
    private int pageShaders;
    private int pageKinds;

    /// <summary>
    /// Each model shader that a fight may ask for, in each state that a frame draws it in, once: a software rasteriser keeps every
    /// one compiled in memory. See-through models are left out: a place draws its own in its first picture, while the load still
    /// covers it, and the window tour's check would tell of one that came first in play.
    /// </summary>
    private static IReadOnlyList<(ModelVariant Variant, DrawState State)> Models { get; } =
        [.. StepsOf(ModelLook.All.Where(look => look.Pass != DrawPass.Blended).Select(look => (look.Variant, look.Pass))).Order()];

    /// <summary>
    /// Each scenery shader that a place's own batches may be drawn with, in each state that a frame draws it in, with each kind of
    /// texture that they read there, once; with a batch's own textures of that kind.
    /// </summary>
    private static IEnumerable<(SceneryVariant Variant, DrawState State, Texture? Picture, Texture? Lightmap)> SceneryOf(
        IEnumerable<Scenery> sceneries) =>
        from look in sceneries.SelectMany(SceneryPainter.LooksOf)
        from state in StatesOf(look.Look.Pass)
        group look by (look.Look.Variant, state, Sampling.KindOf(look.Picture), Sampling.KindOf(look.Lightmap)) into same
        let first = same.First()
        select (same.Key.Variant, same.Key.state, first.Picture, first.Lightmap);

    /// <summary>Forgets the last place, whose scenery is gone.</summary>
    public void LeavePlace()
    {
        (isPlaceListed, areEffectsListed) = (false, false);
        place.Clear();
        effectPictures.Clear();
    }

    /// <summary>
    /// Draws, into the bound target, nothing with the next of the place's scenery shaders that has not drawn in its state yet. False
    /// once there is none, or while the place is still being lit and may not be waited for.
    /// </summary>
    /// <param name="mayWait">Whether the place's light may be waited for, or baked here and now if nobody has begun it.</param>
    public bool WarmPlace(IReadOnlyList<Scenery> sceneries, bool mayWait)
    {
        if (!isPlaceListed)
        {
            if (sceneries.Count == 0 || (!mayWait && !sceneries.All(scenery => scenery.Baked.IsValueCreated)))
            {
                return false;
            }

            isPlaceListed = true;
            foreach (var step in SceneryOf(sceneries))
            {
                place.Enqueue(step);
            }
        }

        while (place.TryDequeue(out var step))
        {
            if (Warm(world.ShaderFor(step.Variant), step.State, step.Picture, step.Lightmap))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Draws, into the bound target, nothing with the next model shader that has not drawn in its state yet. One a frame keeps the
    /// frames behind the opening cut short. False once there is none.
    /// </summary>
    public bool WarmModels()
    {
        if (models == Models.Count)
        {
            return false;
        }

        bool drew = false;
        for (; !drew && models < Models.Count; models++)
        {
            drew = Warm(world.ShaderFor(Models[models].Variant), Models[models].State);
        }

        if (models == Models.Count)
        {
            WorkTally.Mark("the models' shaders are warm");
        }

        return drew;
    }

    /// <summary>
    /// Whether nothing is left to warm here: the place's scenery, which has none if it shows no scenery, the models and every kind
    /// of picture. Then a frame of play need not even bind the target that the warm-up draws into.
    /// </summary>
    public bool IsWarm(IReadOnlyList<Scenery> sceneries) =>
        (isPlaceListed ? place.Count == 0 : sceneries.Count == 0) && models == Models.Count && AreKindsWarm;

    /// <summary>
    /// Whether the effects' shader has read every kind of picture that the place's effects are drawn from, and the pages' pictures'
    /// shader every kind that it is warmed with.
    /// </summary>
    public bool AreKindsWarm => areEffectsListed && effectPictures.Count == 0
        && (pageKinds == Sampling.EveryKind.Count || Sampling.EveryKind[pageKinds].Repeats);

    /// <summary>
    /// Draws, into the bound target, nothing with the effects' shader reading the next kind of picture that the place's effects are
    /// drawn from and that it has not read yet. False once there is none.
    /// </summary>
    public bool WarmEffects()
    {
        if (!areEffectsListed)
        {
            areEffectsListed = true;
            foreach (var picture in EffectPainter.PicturesIn(Scene.Roots).DistinctBy(Sampling.KindOf))
            {
                effectPictures.Enqueue(picture);
            }
        }

        while (effectPictures.TryDequeue(out var picture))
        {
            if (world.WarmEffects(picture))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Draws, into the bound target, which should be the window, nothing with the pages' pictures' shader reading the next kind
    /// of picture that it has not read yet; a page's pictures never tile. False once there is none.
    /// </summary>
    public bool WarmPagePictures()
    {
        bool drew = false;
        for (; !drew && pageKinds < Sampling.EveryKind.Count && !Sampling.EveryKind[pageKinds].Repeats; pageKinds++)
        {
            drew = pages.WarmUp(Sampling.EveryKind[pageKinds]);
        }

        return drew;
    }

    /// <summary>Draws nothing with the next page shader that has not drawn yet, into the bound target, which should be the window.</summary>
    public void WarmPages()
    {
        if (pageShaders < pages.ShaderCount)
        {
            pages.WarmUp(pageShaders++);
        }
    }

    /// <summary>The states that a pass draws in: a thinned one draws the depth first, and then the colours.</summary>
    private static DrawState[] StatesOf(DrawPass pass) => pass switch
    {
        DrawPass.Solid => [DrawState.Solid],
        DrawPass.Thinned => [DrawState.ThinnedDepth, DrawState.Thinned],
        DrawPass.Blended => [DrawState.SeeThrough],
        _ => [DrawState.Hidden, DrawState.Unmarking, DrawState.OverMarked],
    };

    private static IEnumerable<(T Variant, DrawState State)> StepsOf<T>(IEnumerable<(T Variant, DrawPass Pass)> looks) =>
        looks.Distinct().SelectMany(look => StatesOf(look.Pass).Select(state => (look.Variant, state))).Distinct();

    /// <summary>
    /// Draws nothing with a shader in a state, reading the given kinds of texture, unless it has drawn so before: a view that puts every vertex at one point leaves no
    /// pixel to shade, while the driver still makes the shader for that state. True if it drew.
    /// </summary>
    private bool Warm(ShaderProgram shader, DrawState state, Texture? picture = null, Texture? lightmap = null)
    {
        shader.Use();
        shader.SetTexture("picture", cache.TextureId(picture ?? Texture.White));
        if (lightmap is not null)
        {
            shader.SetTexture("lightmap", cache.TextureId(lightmap), slot: 1);
        }

        if (shader.HasDrawnIn(state, RenderTarget.IsWindowBound))
        {
            return false;
        }

        shader.Set("viewProjection", default(Matrix4x4));
        GpuState.Scissor(new Rect(0, 0, 1, 1));
        GpuState.Enter(state);
        cache.Draw(PostEffects.WholePicture);
        GpuState.EndThinned();
        GpuState.Solid();
        return true;
    }
}
