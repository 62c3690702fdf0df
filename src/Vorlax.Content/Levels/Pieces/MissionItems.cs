/*
 * Registers the templates for what a mission can lead the player to: four fixed places, three
 * kinds of loot and three kinds of cargo. Each entry goes through Add, which builds the parts they
 * share and then calls a dress delegate for the model; places with nothing to show pass an empty
 * one. AddPickUp is the short form for loot and cargo, which differ only in name, mission type and
 * mesh.
 */
using Vorlax.Content.Effects;

namespace Vorlax.Content.Levels;

/// <summary>What a level can ask the player to collect.</summary>
public enum Loot
{
    Supplies,
    Samples,
    Fuses,
}

/// <summary>What a level can ask the player to carry.</summary>
public enum Cargo
{
    Fuel,
    Batteries,
    Coolers,
}

/// <summary>The templates of the things that missions lead to. Each is a volume that only the player enters.</summary>
public static class MissionItems
{
    public const string Beacon = "Beacon";
    public const string HoldZone = "HoldZone";
    public const string Generator = "Generator";
    public const string DropOff = "DropOff";

    /// <summary>
    /// The enum member's own name becomes the template name, so Loot.Fuses is registered as
    /// SceneMissions.path + "Fuses", and renaming a member renames its template. Loot, Cargo and
    /// the constants above share one set of names and must stay distinct.
    /// </summary>
    public static string Of(Enum thing) => thing.ToString();

    public static void Register(AssetCatalog catalog)
    {
        Add(catalog, Beacon, MissionItemType.REACH_TARGET, 1.8f, Theme.Amber, _ => { });
        Add(catalog, HoldZone, MissionItemType.HOLD_TARGET, 4f, Theme.Diamond, _ => { });
        Add(catalog, Generator, MissionItemType.HOLD_TARGET, 2.6f, Theme.Diamond,
            root => Stand(root, ItemModels.Generator).Add<NavObstacle>());
        Add(catalog, DropOff, MissionItemType.TRANSPORT_SUBMIT, 2.2f, Theme.Gain, root => Stand(root, ItemModels.Pallet));
        AddPickUp(catalog, Loot.Supplies, MissionItemType.COLLIECT_ITEM, ItemModels.SupplyCase);
        AddPickUp(catalog, Loot.Samples, MissionItemType.COLLIECT_ITEM, ItemModels.SampleFlask);
        AddPickUp(catalog, Loot.Fuses, MissionItemType.COLLIECT_ITEM, ItemModels.Fuse);
        AddPickUp(catalog, Cargo.Fuel, MissionItemType.TRANSPORT_ITEM, ItemModels.FuelCan);
        AddPickUp(catalog, Cargo.Batteries, MissionItemType.TRANSPORT_ITEM, ItemModels.Battery);
        AddPickUp(catalog, Cargo.Coolers, MissionItemType.TRANSPORT_ITEM, ItemModels.Cooler);
    }

    private static void AddPickUp(AssetCatalog catalog, Enum thing, MissionItemType type, Lazy<Mesh> model) =>
        Add(catalog, Of(thing), type, 1.2f, Theme.Amber, root => Hovering.Add(root, model.Value, height: 0.9f, halo: Theme.Amber));

    /// <summary>
    /// Returns the child that holds the mesh, not the root, so the generator's NavObstacle lands on
    /// the model.
    /// </summary>
    private static SceneObject Stand(SceneObject root, Lazy<Mesh> model) =>
        root.AddChild("Model").Add(new MeshRenderer { Mesh = model.Value, ShadowRadius = 0.8f, IsFixture = true }).Owner;

    private static void Add(
        AssetCatalog catalog, string name, MissionItemType type, float radius, Color color, Action<SceneObject> dress) =>
        catalog.AddTemplate(SceneMissions.path + name, root =>
        {
            // Switched off before anything is added, and nothing here switches it on again, so the
            // finished template is inactive.
            root.SetActive(false);
            root.Add(new SceneMissionItem { type = type });
            LevelSite.AddVolume(root, radius);
            EffectKit.Beacon(root, color, radius);
            dress(root);
        });
}
