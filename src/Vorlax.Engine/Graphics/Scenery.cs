namespace Vorlax.Engine.Graphics;

/// <summary>
/// All that stands still in a scene, in world space. Its light is baked when it is first drawn, and never without a window.
/// </summary>
public sealed class Scenery : Component
{
    public Lazy<BakedScenery> Baked { get; set; } = null!;

    /// <summary>Shows it shifted by its object's position, so that one baked piece can be laid many times.</summary>
    public bool FollowsOwner { get; set; }

    /// <summary>Multiplies the distances up to which its small things are drawn.</summary>
    public float DrawDistanceScale { get; set; } = 1;

    public Vector3 Shift => FollowsOwner ? Owner.Position : Vector3.Zero;

    protected override void OnEnable() => Stage.Current.Sceneries.Add(this);

    protected override void OnDisable() => Stage.Current.Sceneries.Remove(this);
}
