using System.Runtime.InteropServices;

namespace Vorlax.Desktop.Rendering;

/// <summary>Draws what one camera sees: solids from near to far, the sky, then see-through things from far to near.</summary>
public sealed class WorldPainter(GpuCache cache)
{
    /// <summary>Models inside pages live on this layer, which no camera draws.</summary>
    private const int PageLayer = 5;

    /// <summary>Solids further away than this many times their own size would cover a pixel or two.</summary>
    private const float VanishingDistance = 220;

    private readonly View view = new();
    private readonly ModelPainter models = new(cache);
    private readonly SceneryPainter scenery = new(cache);
    private readonly EffectPainter effects = new(cache);
    private readonly List<Visible> solid = [];
    private readonly List<Visible> seeThrough = [];
    private SkyPainter? sky;

    public void Draw(Camera camera, float aspect, float detail)
    {
        var stage = Stage.Current;
        view.LookThrough(camera, aspect, detail);
        Begin();
        foreach (var renderer in stage.Renderers)
        {
            int layer = renderer.Owner.Layer;
            if (layer != PageLayer && (camera.LayerMask >> layer & 1) != 0)
            {
                Gather(renderer, layer < camera.LayerCullDistances.Length ? camera.LayerCullDistances[layer] : 0);
            }
        }

        // Scenery counts as the default layer.
        bool showsScenery = (camera.LayerMask & 1) != 0 && stage.Sceneries.Count > 0;
        DrawSolidModels();
        if (showsScenery)
        {
            scenery.Gather(view, stage.Sceneries);
            GpuState.Solid();
            scenery.DrawSolid(view);
        }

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

        AddShadows();
        for (int i = 0; showsScenery && i < stage.Sceneries.Count; i++)
        {
            effects.AddHalos(stage.Sceneries[i]);
        }

        DrawSeeThrough();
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

    /// <summary>Compiles one of the shaders that a fight may call for. False for a number past the last.</summary>
    public bool WarmUp(int number) => models.WarmUp(number, PostEffects.WholePicture);

    private static bool IsModel(Renderer renderer) => renderer.OrNull() is MeshRenderer or SkinnedRenderer;

    private void Begin()
    {
        solid.Clear();
        seeThrough.Clear();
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
            seeThrough.Add(new Visible(renderer, box, renderer.SortingOrder - (onFloor ? 1 : 0), -view.DepthOf(box.Center)));
        }
        else if (view.Apparent(distance) <= box.Size.Length() * VanishingDistance)
        {
            solid.Add(new Visible(renderer, box, 0, distance));
        }
    }

    private void DrawSolidModels()
    {
        CollectionsMarshal.AsSpan(solid).Sort();
        GpuState.Solid();
        foreach (var item in solid)
        {
            models.Draw(item.Renderer, item.Box, view);
        }
    }

    private void AddShadows()
    {
        foreach (var item in solid)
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
                models.Draw(item.Renderer, item.Box, view);
                GpuState.SeeThrough();
            }
            else
            {
                effects.Add(item.Renderer);
            }
        }

        effects.Flush();
    }

    private readonly record struct Visible(Renderer Renderer, Bounds Box, int Order, float Key) : IComparable<Visible>
    {
        public int CompareTo(Visible other) => Order != other.Order ? Order.CompareTo(other.Order) : Key.CompareTo(other.Key);
    }
}
