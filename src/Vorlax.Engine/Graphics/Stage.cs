namespace Vorlax.Engine.Graphics;

/// <summary>Everything in the running world that has a bearing on the picture. The window reads it; components keep it current.</summary>
public sealed class Stage
{
    private int effectsSeeded;

    public static Stage Current => World.State<Stage>();

    public List<Renderer> Renderers { get; } = [];

    /// <summary>In the order in which they were switched on.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<PointLight> Lights { get; } = [];

    public List<Atmosphere> Atmospheres { get; } = [];

    public List<Scenery> Sceneries { get; } = [];

    /// <summary>The lightmaps that <see cref="Renderer.LightmapIndex"/> refers to.</summary>
    public List<Texture?> Lightmaps { get; } = [];

    /// <summary>The one switched on last.</summary>
    public Atmosphere? Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : null;

    /// <summary>Set by whatever draws the world: renders one camera into a texture of the given width and height.</summary>
    public Func<Camera, int, int, Texture>? Photographer { get; set; }

    /// <summary>Effects roll their own dice, so that adding one never changes how a battle goes.</summary>
    internal int NextEffectSeed() => ++effectsSeeded * 7919;
}
