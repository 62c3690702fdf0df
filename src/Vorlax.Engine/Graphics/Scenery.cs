namespace Vorlax.Engine.Graphics;

/// <summary>All that stands still in a scene, in world space. Its light is baked when it is first drawn, and never without a window.</summary>
public sealed class Scenery : Component
{
    public Lazy<BakedScenery> Baked { get; set; } = null!;

    protected override void OnEnable() => Stage.Current.Sceneries.Add(this);

    protected override void OnDisable() => Stage.Current.Sceneries.Remove(this);
}
