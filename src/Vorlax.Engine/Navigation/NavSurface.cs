namespace Vorlax.Engine.Navigation;

/// <summary>Gives the scene its navigation mesh, which is in world coordinates.</summary>
public sealed class NavSurface : Component
{
    public NavMesh Mesh { get; set; } = null!;

    protected override void OnEnable() => World.State<NavSystem>().Surface = this;

    protected override void OnDisable()
    {
        var system = World.State<NavSystem>();
        system.Surface = system.Surface == this ? null : system.Surface;
    }
}
