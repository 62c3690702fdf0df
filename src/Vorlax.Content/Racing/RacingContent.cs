/*
 * Enters all that a race needs in the asset catalog and holds the settings of each race. Races is
 * keyed by level id, and Register walks its values so that the landscape of each race is
 * registered together with the template that lays the race out. The builders passed here lead on
 * to the scene, HUD and zombie classes.
 */
using RacingMode;

namespace Vorlax.Content.Racing;

/// <summary>The racing scene, its HUD, and one race for each chapter.</summary>
public static class RacingContent
{
    /// <summary>By the id of the level that each belongs to.</summary>
    public static IReadOnlyDictionary<int, Race> Races { get; } = new Dictionary<int, Race>
    {
        [8] = new(1, Landscape.Outskirts, Length: 5700, RowSpacing: 120, BlockedLanes: 2, ChaserSpacing: 300),
        [18] = new(2, Landscape.Forest, Length: 5900, RowSpacing: 100, BlockedLanes: 2, ChaserSpacing: 280),
        [28] = new(3, Landscape.Cutting, Length: 6100, RowSpacing: 110, BlockedLanes: 3, ChaserSpacing: 250),
        [38] = new(4, Landscape.Docks, Length: 6300, RowSpacing: 95, BlockedLanes: 3, ChaserSpacing: 220),
    };

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(LoadingPage.RacingScene, scene => RacingScene.Build(scene));
        catalog.AddPage<InRacingPage>(PageName.InRacingPage, PageType.Normal, RacingHud.Build);
        Obstacles.Register(catalog);
        for (int kind = 0; kind < RoadZombies.Kinds; kind++)
        {
            // A for loop has one variable for all its lambdas, so a builder run after the loop
            // would ask for kind 4 when only 0 to 3 exist. Each lambda captures its own copy
            // instead.
            int own = kind;
            catalog.AddTemplate(RacingSceneManager.ZombieName(kind), root => RoadZombies.Build(root, own));
        }

        foreach (var race in Races.Values)
        {
            Highway.Register(catalog, race.Landscape);
            catalog.AddTemplate(race.Path, root => race.Build(root));
        }
    }
}
