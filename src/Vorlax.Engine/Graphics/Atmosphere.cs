namespace Vorlax.Engine.Graphics;

/// <summary>A scene's sky, fog and light. The defaults are a neutral studio.</summary>
public sealed class Atmosphere : Component
{
    public Color Zenith { get; set; } = Color.Hex(0x1d2533);

    /// <summary>The sky a little above the horizon, where it has come out of the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0x3a4658);

    public Color Fog { get; set; } = Color.Hex(0x4a5566);

    public float FogStart { get; set; } = 20;

    public float FogEnd { get; set; } = 140;

    /// <summary>The glow in the sky around the key light; black for none.</summary>
    public Color SunGlow { get; set; } = Color.Black;

    /// <summary>The lit side of the clouds; its alpha is how much they show.</summary>
    public Color Clouds { get; set; }

    /// <summary>Fill light on what faces up.</summary>
    public Color SkyFill { get; set; } = new(0.56f, 0.6f, 0.7f);

    /// <summary>Fill light on what faces down.</summary>
    public Color GroundFill { get; set; } = new(0.34f, 0.31f, 0.3f);

    /// <summary>
    /// The share of the fill that baked scenery gets. Below 1, lamps make pools in the gloom and figures stand out of it.
    /// </summary>
    public float SceneryFill { get; set; } = 1;

    public Color KeyLight { get; set; } = new(0.72f, 0.63f, 0.5f);

    /// <summary>Points from the scene towards the key light.</summary>
    public Vector3 ToKeyLight { get; set => field = Vector3.Normalize(value); } = Vector3.Normalize(new Vector3(-0.5f, 0.7f, -0.5f));

    /// <summary>The edge light that lifts figures from the ground.</summary>
    public Color Rim { get; set; } = new(0.22f, 0.26f, 0.34f);

    protected override void OnEnable() => Stage.Current.Atmospheres.Add(this);

    protected override void OnDisable() => Stage.Current.Atmospheres.Remove(this);
}
