namespace Vorlax.Content.Places;

/// <summary>A place built with the <see cref="PlaceKit"/>. It is modelled when first needed, and lit when first drawn.</summary>
public abstract class KitPlace : Place
{
    private readonly int seed;
    private readonly Lazy<PlaceKit> kit;
    private readonly Lazy<NavMesh> ground;
    private readonly WeakReference<Lazy<BakedScenery>?> scenery = new(null);
    private bool isKitSpent;

    protected KitPlace(int seed = 1)
    {
        this.seed = seed;
        kit = new Lazy<PlaceKit>(Model);
        ground = new Lazy<NavMesh>(() => kit.Value.BakeGround());
    }

    public override IReadOnlyDictionary<string, Landmark> Landmarks => kit.Value.Landmarks;

    public override NavMesh Ground => ground.Value;

    public override Lazy<BakedScenery> Prepare()
    {
        var baked = SharedScenery();
        Task.Run(() => Parallel.Invoke(() => _ = ground.Value, () => _ = baked.Value));
        return baked;
    }

    public override void Build(SceneObject root)
    {
        root.Add(MakeAtmosphere());
        root.Add(new Scenery { Baked = SharedScenery() });
        root.Add(new NavSurface { Mesh = Ground });
        kit.Value.MakeObjects(root);
    }

    protected abstract Atmosphere MakeAtmosphere();

    protected abstract void Model(PlaceKit k);

    private PlaceKit Model()
    {
        var fresh = new PlaceKit(seed);
        Model(fresh);
        return fresh;
    }

    /// <summary>Lit scenery is too large to keep for every place: once nobody holds it, it has to be modelled and lit again.</summary>
    private Lazy<BakedScenery> SharedScenery()
    {
        lock (scenery)
        {
            if (!scenery.TryGetTarget(out var baked))
            {
                baked = new(() => (Interlocked.Exchange(ref isKitSpent, true) ? Model() : kit.Value).Bake(MakeAtmosphere()));
                scenery.SetTarget(baked);
            }

            return baked;
        }
    }
}
