namespace Vorlax.Content.Places;

/// <summary>A place built with the <see cref="PlaceKit"/>. It is modelled when first needed, and lit when first drawn.</summary>
public abstract class KitPlace : Place
{
    private readonly Lazy<PlaceKit> kit;
    private readonly Lazy<NavMesh> ground;
    private readonly Lazy<BakedScenery> scenery;

    protected KitPlace(int seed = 1)
    {
        kit = new Lazy<PlaceKit>(() =>
        {
            var fresh = new PlaceKit(seed);
            Model(fresh);
            return fresh;
        });
        ground = new Lazy<NavMesh>(() => kit.Value.BakeGround());
        scenery = new Lazy<BakedScenery>(() => kit.Value.Bake(MakeAtmosphere()));
    }

    public override IReadOnlyDictionary<string, Landmark> Landmarks => kit.Value.Landmarks;

    public override NavMesh Ground => ground.Value;

    public override void Build(SceneObject root)
    {
        root.Add(MakeAtmosphere());
        root.Add(new Scenery { Baked = scenery });
        root.Add(new NavSurface { Mesh = Ground });
        kit.Value.MakeObjects(root);
    }

    protected abstract Atmosphere MakeAtmosphere();

    protected abstract void Model(PlaceKit k);
}
