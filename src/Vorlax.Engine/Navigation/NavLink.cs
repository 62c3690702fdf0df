namespace Vorlax.Engine.Navigation;

/// <summary>A way between two places of the mesh that walking cannot take. An agent stops on it until code has got it across.</summary>
public sealed class NavLink : Component
{
    private const float SnapDistance = 2;

    private (Vector3 Asked, NavPoint Found) startCache;
    private (Vector3 Asked, NavPoint Found) endCache;
    private NavMesh? cachedFor;

    public SceneObject Start { get; set; } = null!;

    public SceneObject End { get; set; } = null!;

    public int Area { get; set; }

    public bool TwoWay { get; set; }

    /// <summary>Crossing it counts as no distance, so a path takes it even where walking round would be a little shorter.</summary>
    public bool IsFavoured { get; set; }

    /// <summary>New paths avoid a link that is off; an agent already on it stays on it.</summary>
    public bool Activated { get; set; } = true;

    internal (NavPoint Start, NavPoint End) Locate(NavMesh mesh)
    {
        if (cachedFor != mesh || startCache.Asked != Start.Position || endCache.Asked != End.Position)
        {
            cachedFor = mesh;
            startCache = (Start.Position, mesh.Nearest(Start.Position, SnapDistance, Navigator.AllAreas));
            endCache = (End.Position, mesh.Nearest(End.Position, SnapDistance, Navigator.AllAreas));
        }

        return (startCache.Found, endCache.Found);
    }

    protected override void OnEnable() => World.State<NavSystem>().Links.Add(this);

    protected override void OnDisable() => World.State<NavSystem>().Links.Remove(this);
}

/// <summary>A link and the direction in which it is taken.</summary>
internal readonly record struct Crossing(NavLink? Link, bool Backwards)
{
    public Vector3 From => (Backwards ? Link!.End : Link!.Start).Position;

    public Vector3 To => (Backwards ? Link!.Start : Link!.End).Position;
}
