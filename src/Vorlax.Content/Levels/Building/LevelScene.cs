/*
 * Builds the one scene that a place's levels share, and registers the descriptions of their
 * missions. Register leaves callbacks in the catalog; the scene's callback runs the constructor,
 * which sets up the battle's components and the spawn points, and only then lets each level add
 * its own pieces through AddTo. The levels reach the shared components through the internal
 * properties and mark what they bind with their own id. The first level in the list decides which
 * place is built.
 */
using Vorlax.Content.Avatars;
using Vorlax.Content.Places;

namespace Vorlax.Content.Levels;

/// <summary>The scene that all the levels of one place share: the place itself, the battle's components and every level's pieces.</summary>
public sealed class LevelScene
{
    internal const string AmmunitionBox = "ArmorBox";

    private const string PlacedTemplates = "Resources/Prefabs/SceneObject";
    private const int SpawnPointsPerArea = 7;

    /// <summary>Spawn points this near to the player are in use.</summary>
    private const float SpawningRadius = 26f;

    private LevelScene(SceneBuilder scene, string name, Place place)
    {
        Place = place;
        place.Build(scene.Add(place.Name));
        CameraRig.Add(scene);

        var battle = scene.Add("Battle");
        battle.Add<GameScript>();
        Objects = battle.Add<SceneObjects>();
        Spawns = battle.Add<PlayerSpawnScript>();
        var placed = battle.AddChild("Placed").Add(new ScenePrefabs { scenePrefabPath = PlacedTemplates });
        Loader = battle.Add(new SceneLoader { scenePrefab = placed, allLoaders = [placed, Objects] });
        Missions = scene.Add("Missions").Add(new SceneMissions { xmlPathPrefix = name });
        Plots = scene.Add(GamePlotManager.ObjectName).Add<GamePlotManager>();
        Levels = scene.Add("Levels");

        var manager = scene.Add("EnemySpawnManager");
        manager.Layer = PhysicsLayer.SPAWNPOINT;
        manager.Add(new SphereCollider { IsTrigger = true, Radius = SpawningRadius });
        manager.Add<EnemySpawnManager>();
        // Place must be set by now, since the survey in AddSpawnPoints reads it.
        SpawnPoints = AddSpawnPoints(scene.Add("SpawnPoints"));
    }

    internal Place Place { get; }

    internal SceneLoader Loader { get; }

    internal SceneObjects Objects { get; }

    internal PlayerSpawnScript Spawns { get; }

    internal SceneMissions Missions { get; }

    internal GamePlotManager Plots { get; }

    internal SceneObject Levels { get; }

    internal List<SpawnPointInfo> SpawnPoints { get; }

    /// <summary>The spawn points round each area, by its name.</summary>
    internal Dictionary<string, List<SpawnPointInfo>> SpawnPointsOf { get; } = [];

    /// <summary>Registers the scene of some levels of one place, and the descriptions of their missions.</summary>
    public static void Register(AssetCatalog catalog, string sceneName, IReadOnlyList<LevelScript> levels) =>
        Register(catalog, sceneName, new Lazy<IReadOnlyList<LevelScript>>(levels));

    /// <summary>
    /// The levels are made when a callback first reads the lazy value, and the scene and the
    /// descriptions then share them. The list must not be empty, as its first entry is read by
    /// index.
    /// </summary>
    internal static void Register(AssetCatalog catalog, string sceneName, Lazy<IReadOnlyList<LevelScript>> levels)
    {
        catalog.AddScene(sceneName, builder =>
        {
            var scene = new LevelScene(builder, sceneName, levels.Value[0].Place);
            scene.Loader.curLevelIndex = levels.Value[0].Id;
            foreach (var level in levels.Value)
            {
                level.AddTo(scene);
            }
        });
        foreach (string language in (string[])["CH", "EN"])
        {
            catalog.Add(SceneMissions.DescriptionPath(sceneName, language), () =>
                Goal.Describe(levels.Value.SelectMany(level => level.Goals), language));
        }
    }

    private List<SpawnPointInfo> AddSpawnPoints(SceneObject holder)
    {
        // The fixed seed has no effect on these points, because Toward draws nothing from the
        // dice.
        var survey = new Survey(Place, seed: 0);
        var points = holder.Add<SceneEnemySpawnPoints>().allPoints;
        foreach (string area in survey.Areas)
        {
            for (int i = 0; i < SpawnPointsPerArea; i++)
            {
                // Seven points lie about 51.4 degrees apart, so i = 2 is at 102.9 from the way the
                // area faces. Toward starts at 1.25 radii and steps inward by 1 until a point can
                // be walked to: with a radius of 12 it tries 15, 14, 13 and so on. If none will do
                // it returns the middle, so points can coincide.
                var position = survey.Toward(area, 360f * i / SpawnPointsPerArea, 1.25f);
                var point = holder.AddChild($"{area} {i}", position);
                point.Layer = PhysicsLayer.SPAWNPOINT;
                Collider collider = point.Add(new SphereCollider { Radius = 0.2f, Enabled = false });
                var info = new SpawnPointInfo { pt_name = point.Name, trans = point, collider = collider, enableElite = true };
                points.Add(info);
                (SpawnPointsOf.TryGetValue(area, out var ofArea) ? ofArea : SpawnPointsOf[area] = []).Add(info);
            }
        }

        return points;
    }
}
