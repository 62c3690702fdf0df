using System.Runtime.InteropServices;

namespace Vorlax.Desktop.Rendering;

/// <summary>
/// Draws what one camera sees: solids from near to far, the outline of what it keeps in sight and then that itself, the sky,
/// see-through things from far to near, and last what stands before the lens or the point kept in sight, thinned out.
/// </summary>
public sealed class WorldPainter(GpuCache cache)
{
    /// <summary>Models inside pages live on this layer, which no camera draws.</summary>
    private const int PageLayer = 5;

    /// <summary>Solids further away than this many times their own size would cover a pixel or two.</summary>
    private const float VanishingDistance = 220;

    /// <summary>Metres from the point kept in sight within which a zombie can strike at it.</summary>
    private const float StrikingReach = 2.2f;

    /// <summary>The layers of those who strike.</summary>
    private const int Striking = 1 << PhysicsLayer.ENEMY | 1 << PhysicsLayer.ELITE_ENEMY;

    /// <summary>
    /// The most who are outlined through the hero at once, those that he hides most: in a thick crowd more outlines pile into a
    /// red smear over him.
    /// </summary>
    private const int MostOutlined = 3;

    /// <summary>Pixels about the hero's part of the picture that the warning ring may still be drawn in, for the rounding.</summary>
    private const float RingMargin = 2;

    private readonly View view = new();
    private readonly ModelPainter models = new(cache);
    private readonly SceneryPainter scenery = new(cache);
    private readonly EffectPainter effects = new(cache);
    private readonly List<Visible> solid = [];
    private readonly List<Visible> seeThrough = [];
    private readonly List<Visible> kept = [];
    private readonly List<Visible> thinned = [];
    private readonly List<Visible> ghosts = [];
    private readonly List<Visible> biters = [];

    /// <summary>Whether the warning ring has been drawn once, for the driver's sake; see <see cref="RehearseTheRing"/>.</summary>
    private bool isRingRehearsed;
    private readonly List<Visible> unmarked = [];

    /// <summary>The box about the figures of what the camera keeps in sight: the hero's body, which may hide those behind him.</summary>
    private Bounds? heroBody;
    private SkyPainter? sky;

    /// <param name="pixels">The size of the picture that it draws into.</param>
    public void Draw(Camera camera, Vector2 pixels, float detail)
    {
        var stage = Stage.Current;
        view.LookThrough(camera, pixels, detail);
        Begin();
        foreach (var renderer in stage.Renderers)
        {
            int layer = renderer.Owner.Layer;
            if (layer != PageLayer && (camera.LayerMask >> layer & 1) != 0)
            {
                Gather(renderer, layer < camera.LayerCullDistances.Length ? camera.LayerCullDistances[layer] : 0);
            }
        }

        SortOutBiters();

        // Scenery counts as the default layer.
        bool showsScenery = (camera.LayerMask & 1) != 0 && stage.Sceneries.Count > 0;
        DrawSolidModels();
        if (showsScenery)
        {
            scenery.Gather(view, stage.Sceneries);
            GpuState.Solid();
            scenery.DrawSolid(view);
        }

        DrawKept();
        LeaveOutlinesToMostHidden();

        // After the hero, so that his outline never shows over them.
        GpuState.Solid();
        DrawSolid(unmarked);
        DrawBiters();
        if (camera.ClearsBackground)
        {
            GpuState.Solid();
            (sky ??= new SkyPainter(cache)).Draw(view);
        }

        GpuState.SeeThrough();
        if (showsScenery)
        {
            scenery.DrawSeeThrough(view);
        }

        AddShadows(solid);
        AddShadows(unmarked);
        AddShadows(kept);
        AddShadows(biters);
        for (int i = 0; showsScenery && i < stage.Sceneries.Count; i++)
        {
            effects.AddHalos(stage.Sceneries[i]);
        }

        DrawSeeThrough();
        DrawThinned(showsScenery);
    }

    /// <summary>
    /// Draws the given meshes, sprites and particles in studio light, as seen along +z through a matrix from the world to clip space
    /// (x right, y up, z from -1 near to 1 far). Call <see cref="GpuState.ClearDepth"/> first, and set your own state again after.
    /// </summary>
    public void Draw(IReadOnlyList<Renderer> renderers, in Matrix4x4 viewProjection)
    {
        view.LookStraight(viewProjection);
        Begin();
        for (int i = 0; i < renderers.Count; i++)
        {
            Gather(renderers[i], 0);
        }

        DrawSolidModels();
        DrawSeeThrough();
    }

    /// <summary>The shader that models are drawn with under these switches.</summary>
    internal ShaderProgram ShaderFor(ModelVariant variant) => models.ShaderFor(variant);

    /// <summary>The shader that scenery is drawn with under these switches.</summary>
    internal ShaderProgram ShaderFor(SceneryVariant variant) => scenery.ShaderFor(variant);

    /// <summary>Draws nothing with the effects' shader, into the bound target, reading a picture of this kind. True if it drew.</summary>
    internal bool WarmEffects(Texture picture) => effects.WarmUp(picture);

    private static bool IsModel(Renderer renderer) => renderer.OrNull() is MeshRenderer or SkinnedRenderer;

    private void Begin()
    {
        solid.Clear();
        seeThrough.Clear();
        kept.Clear();
        thinned.Clear();
        ghosts.Clear();
        biters.Clear();
        unmarked.Clear();
        heroBody = null;
        effects.Begin(view);
    }

    private void Gather(Renderer renderer, float cullDistance)
    {
        if (renderer.OrNull() is ParticleEmitter { Particles.IsEmpty: true })
        {
            return;
        }

        var box = renderer.Bounds;
        float distance = view.DistanceTo(box);
        if ((cullDistance > 0 && distance > cullDistance) || !view.Sees(box))
        {
            return;
        }

        if (!IsModel(renderer) || renderer.Material.Blend != BlendMode.Opaque)
        {
            // What lies on the floor goes under whatever hangs in the air.
            bool onFloor = renderer.OrNull() is ParticleEmitter { Facing: ParticleFacing.Floor } or LineRenderer { LiesFlat: true };
            seeThrough.Add(new Visible(renderer, box, renderer.SortingOrder - (onFloor ? 1 : 0), Rank: -view.DepthOf(box.Center)));
        }
        else if (view.Apparent(distance) <= box.Size.Length() * VanishingDistance)
        {
            // What is kept in sight needs drawing apart, over its outline, only while something stands in front of it; where the
            // lens has come into it, the part so near goes, with a thinned edge.
            var visible = new Visible(renderer, box, 0, Rank: distance);
            bool isSkinned = renderer.OrNull() is SkinnedRenderer;
            // A figure, or what it wears or holds, which fades with it.
            bool isFigure = isSkinned || renderer.FadesWith != null;
            if (view.Spares(renderer.Owner.Layer))
            {
                heroBody = isSkinned ? heroBody?.Including(box) ?? box : heroBody;
                (view.Sight.W > 0 || view.SparedFade > 0 ? kept : solid).Add(visible);
                if (view.SparedFade > 0)
                {
                    ghosts.Add(visible with { Area = new Rect(0, 0, view.Pixels.X, view.Pixels.Y) });
                }
            }
            else if (isFigure && view.BodyFade(renderer) is > 0 and var fade)
            {
                thinned.Add(visible with { Area = view.AreaOf(box), Fade = fade });
            }
            else
            {
                var area = isFigure ? default
                    : view.ThinnedArea(box, nearLens: true, inSight: true, isProp: true, isPassed: View.PassesThrough(renderer, box));
                var drawn = visible with { IsWhole = area.Width <= 0 };
                (isSkinned && MayStrikeFromBehind(renderer, box) ? biters : solid).Add(drawn);
                if (!drawn.IsWhole)
                {
                    thinned.Add(visible with { Area = area });
                }
            }
        }
    }

    /// <summary>
    /// Whether a zombie is close enough to strike at the hero, from behind him as the lens sees it, so that his body may hide it.
    /// </summary>
    private bool MayStrikeFromBehind(Renderer renderer, in Bounds box)
    {
        var hero = view.Sight.AsVector3();
        return (Striking >> renderer.Owner.Layer & 1) != 0 && view.FadesNearLens && renderer.Dissolve <= 0
            && View.Distance(box, hero) < StrikingReach && view.DepthOf(box.Center) > view.DepthOf(hero);
    }

    /// <summary>
    /// Once the hero's own body is known, keeps among those who may strike at him from behind only those whose part of the picture
    /// his body lies over, with the share of it that it covers; the rest are drawn as any other solid.
    /// </summary>
    private void SortOutBiters()
    {
        for (int i = biters.Count - 1; i >= 0; i--)
        {
            float hidden = heroBody is { } body ? SharedArea(biters[i].Box, body) : 0;
            if (hidden > 0)
            {
                biters[i] = biters[i] with { HiddenShare = hidden };
            }
            else
            {
                solid.Add(biters[i]);
                biters.RemoveAt(i);
            }
        }
    }

    /// <summary>The share of a box's part of the picture that another box's part covers.</summary>
    private float SharedArea(in Bounds box, in Bounds over)
    {
        var figure = view.AreaOf(box);
        var shared = figure.Intersection(view.AreaOf(over));
        return figure.Width * figure.Height > 0 ? shared.Width * shared.Height / (figure.Width * figure.Height) : 0;
    }

    /// <summary>
    /// Only the few that the hero hides most are outlined through him, in a crowd that presses on him: the rest move to the ones
    /// drawn unmarked, as any other solid.
    /// </summary>
    private void LeaveOutlinesToMostHidden()
    {
        if (biters.Count <= MostOutlined)
        {
            return;
        }

        CollectionsMarshal.AsSpan(biters).Sort(MostHiddenFirst);
        unmarked.AddRange(CollectionsMarshal.AsSpan(biters)[MostOutlined..]);
        biters.RemoveRange(MostOutlined, biters.Count - MostOutlined);
    }

    private static int MostHiddenFirst(Visible a, Visible b) => b.HiddenShare.CompareTo(a.HiddenShare);

    private void DrawSolidModels()
    {
        CollectionsMarshal.AsSpan(solid).Sort();
        GpuState.Solid();
        DrawSolid(solid);
    }

    private void DrawSolid(List<Visible> items)
    {
        foreach (var item in items)
        {
            models.Draw(item.Renderer, item.Box, view, new ModelPass(DrawPass.Solid, IsWhole: item.IsWhole));
        }
    }
    /// <summary>
    /// What the camera keeps in sight comes after every other solid: first its outline, over whatever hides it, and then itself, which
    /// covers the outline wherever nothing stands in front of it. So the outline is left only where something hides it.
    /// </summary>
    private void DrawKept()
    {
        if (kept.Count == 0)
        {
            return;
        }

        GpuState.Hidden();
        foreach (var item in kept)
        {
            models.Draw(item.Renderer, item.Box, view, new ModelPass(DrawPass.Outline));
        }

        GpuState.Solid();
        DrawSolid(kept);
    }

    /// <summary>
    /// Those who strike at the hero come after him. Where his own body hides one, a red ring is left round its figure over him, so that
    /// the player sees who bites: the figure takes away the mark that his pixels keep where it lies behind him, and then, swollen by a
    /// few pixels, lays its red where the mark is left, which is the rim about it and only over him. Then it is drawn itself.
    /// </summary>
    private void DrawBiters()
    {
        if (biters.Count == 0)
        {
            RehearseTheRing();
            return;
        }

        // The ring lies only over his pixels, so the rest of the picture is spared both of its passes.
        if (heroBody is { } body)
        {
            var area = view.AreaOf(body);
            GpuState.OnlyIn(Rect.Between(area.Min - new Vector2(RingMargin), area.Max + new Vector2(RingMargin)));
        }

        DrawRing(biters);
        GpuState.Everywhere();
        GpuState.Solid();
        DrawSolid(biters);
    }

    private void DrawRing(List<Visible> figures)
    {
        GpuState.Unmarking();
        foreach (var item in figures)
        {
            models.Draw(item.Renderer, item.Box, view, new ModelPass(DrawPass.Outline, Outlining: Outlining.Unmark));
        }

        GpuState.OverMarked();
        foreach (var item in figures)
        {
            models.Draw(item.Renderer, item.Box, view, new ModelPass(DrawPass.Outline, Outlining: Outlining.Warning));
        }
    }

    /// <summary>
    /// The first bite would stall its frame by a tenth of a second: the driver makes the ring's shader anew for what a figure in play
    /// draws it with, which the warm-up's nothing does not bring about. So the first frame that draws the hero draws his own ring
    /// too, kept to the picture's corner pixel, where neither pass can change anything: he is never behind himself.
    /// </summary>
    private void RehearseTheRing()
    {
        if (isRingRehearsed || kept.Count == 0)
        {
            return;
        }

        isRingRehearsed = true;
        GpuState.OnlyIn(new Rect(0, 0, 1, 1));
        DrawRing(kept);
        GpuState.Everywhere();
        GpuState.Solid();
    }

    private void AddShadows(List<Visible> casting)
    {
        foreach (var item in casting)
        {
            if (item.Renderer.ShadowRadius > 0)
            {
                effects.AddShadow(item.Renderer, item.Box);
            }
        }
    }

    private void DrawSeeThrough()
    {
        CollectionsMarshal.AsSpan(seeThrough).Sort();
        GpuState.SeeThrough();
        foreach (var item in seeThrough)
        {
            if (IsModel(item.Renderer))
            {
                effects.Flush();
                models.Draw(item.Renderer, item.Box, view, new ModelPass(DrawPass.Blended));
                GpuState.SeeThrough();
            }
            else
            {
                effects.Add(item.Renderer);
            }
        }

        effects.Flush();
    }

    /// <summary>
    /// Last of all, so that whatever lies behind them, effects too, shows through: the parts of solids that are thinned out, each
    /// group depth first and then its colours, so that only the nearest thinned surface shows at each pixel, one surface and never
    /// the faces inside it. The edge of the hero where the lens has come into him goes first, so that a body at the lens, or a
    /// thinned wall, veils him rather than cutting him away.
    /// </summary>
    private void DrawThinned(bool showsScenery)
    {
        foreach (bool depthOnly in (ReadOnlySpan<bool>)[true, false])
        {
            GpuState.Thinned(depthOnly);
            DrawThinned(ghosts);
        }

        foreach (bool depthOnly in (ReadOnlySpan<bool>)[true, false])
        {
            GpuState.Thinned(depthOnly);
            if (showsScenery)
            {
                scenery.DrawThinned(view);
            }

            DrawThinned(thinned);
        }

        GpuState.EndThinned();
    }

    /// <summary>Each only within the part of the picture where it may be thinned out, which spares a software rasteriser the rest.</summary>
    private void DrawThinned(List<Visible> items)
    {
        foreach (var item in items)
        {
            GpuState.Scissor(item.Area);
            models.Draw(item.Renderer, item.Box, view, new ModelPass(DrawPass.Thinned, item.Fade));
        }
    }

    /// <param name="Rank">
    /// Among those of the same order, the lower is drawn first: a solid's distance, so near to far, and a see-through thing's depth
    /// turned about, so far to near.
    /// </param>
    /// <param name="Area">Where in the picture it may be thinned out, in pixels.</param>
    /// <param name="Fade">How far it is faded as a whole.</param>
    /// <param name="IsWhole">A solid that nothing thins out in this frame.</param>
    /// <param name="HiddenShare">For one who may strike at the hero, the share of its part of the picture that his body lies over.</param>
    private readonly record struct Visible(
        Renderer Renderer, Bounds Box, int Order, float Rank, Rect Area = default, float Fade = 0, bool IsWhole = false,
        float HiddenShare = 0) : IComparable<Visible>
    {
        public int CompareTo(Visible other) => Order != other.Order ? Order.CompareTo(other.Order) : Rank.CompareTo(other.Rank);
    }
}
