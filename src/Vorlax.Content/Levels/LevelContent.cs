namespace Vorlax.Content.Levels;

/// <summary>Every battle level, and the templates that levels are made of.</summary>
public static class LevelContent
{
    public static IReadOnlyList<LevelScript> All { get; } =
        [.. DowntownLevels.All(), .. HospitalLevels.All(), .. SubwayLevels.All(), .. HarbourLevels.All()];

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(ResourceConfigScript), root => root.Add<ResourceConfigScript>());
        MissionItems.Register(catalog);
        GuideLine.Register(catalog);
        Drops.Register(catalog);
        Allies.Register(catalog);
        DialogueLayout.Register(catalog);
        foreach (IGrouping<string, LevelScript> place in All.GroupBy(level => level.Place.Name))
        {
            LevelScene.Register(catalog, place.Key, [.. place]);
        }
    }
}
