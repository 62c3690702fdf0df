using Vorlax.Content.Places;

namespace Vorlax.Content.Levels;

/// <summary>Every battle level, and the templates that levels are made of.</summary>
public static class LevelContent
{
    /// <summary>Writing a place's levels models the place, so it waits until they are needed.</summary>
    private static readonly (Place Place, Lazy<IReadOnlyList<LevelScript>> Levels)[] Chapters =
    [
        (PlaceList.Downtown, new(() => [.. DowntownLevels.All()])),
        (PlaceList.Hospital, new(() => [.. HospitalLevels.All()])),
        (PlaceList.Subway, new(() => [.. SubwayLevels.All()])),
        (PlaceList.Harbour, new(() => [.. HarbourLevels.All()])),
    ];

    public static IReadOnlyList<LevelScript> All => [.. Chapters.SelectMany(chapter => chapter.Levels.Value)];

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(ResourceConfigScript), root => root.Add<ResourceConfigScript>());
        MissionItems.Register(catalog);
        GuideLine.Register(catalog);
        Drops.Register(catalog);
        Allies.Register(catalog);
        DialogueLayout.Register(catalog);
        foreach ((var place, var levels) in Chapters)
        {
            LevelScene.Register(catalog, place.Name, levels);
        }
    }
}
