/*
 * Registers the drop service and one template for each kind of loot, all built by the same recipe
 * with a different model and halo colour. A template's path is DropItemManager.Folder plus the
 * enum name, so renaming a DropItemType value moves its template.
 */
namespace Vorlax.Content.Levels;

/// <summary>The templates of loot, and of the service that drops it.</summary>
internal static class Drops
{
    private const float BodyRadius = 0.25f;
    private const float ReachRadius = 0.6f;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(DropItemManager), root => root.Add<DropItemManager>());
        Add(catalog, DropItemType.GOLD, ItemModels.Coin, Theme.Amber);
        Add(catalog, DropItemType.DNA, ItemModels.Helix, Theme.Dna);
        Add(catalog, DropItemType.BLOOD, ItemModels.FirstAid, Theme.Gain);
        Add(catalog, DropItemType.BULLET, ItemModels.Cartridges, Theme.Bone);
        Add(catalog, DropItemType.DEBRIS, ItemModels.Fragment, Theme.Diamond);
    }

    private static void Add(AssetCatalog catalog, DropItemType type, Lazy<Mesh> model, Color halo) =>
        catalog.AddTemplate(DropItemManager.Folder + type, root =>
        {
            root.Layer = BattleLayers.Drop;
            root.Add(new RigidBody { FreezeRotation = true, Drag = 0.6f });
            // Two spheres share the root: this solid one bounces and rests on the ground, while
            // the wider trigger below notices a collector 0.6 away without pushing anything.
            root.Add(new SphereCollider { Radius = BodyRadius, Bounciness = 0.5f, Friction = 0.9f });
            root.Add(new SphereCollider { Radius = ReachRadius, IsTrigger = true });
            root.Add(new DropItem { Type = type, Force = 2.2f, IsRotate = type == DropItemType.GOLD });
            Hovering.Add(root, model.Value, height: 0.1f, halo);
        });
}
