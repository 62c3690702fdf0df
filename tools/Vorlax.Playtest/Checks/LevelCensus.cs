using Vorlax.Content.Levels;

namespace Vorlax.Playtest;

/// <summary>Who can be met where.</summary>
public static class LevelCensus
{
    /// <summary>The kinds and spawn codes that each battle level's spawners name, by level. It loads every place in turn.</summary>
    public static Dictionary<int, HashSet<EnemyType>> Enemies(TestGame game)
    {
        Dictionary<int, HashSet<EnemyType>> census = [];
        foreach (var place in LevelContent.All.GroupBy(level => level.Place.Name))
        {
            Scene.Load(place.Key);
            game.Step();
            var spawners = Scene.FindComponents<BaseEnemySpawn>(true);
            foreach (var level in place)
            {
                census[level.Id] = [.. spawners.Where(spawner => spawner.CanUse(level.Id)).SelectMany(Entries).Select(entry => entry.type)];
            }
        }

        return census;
    }

    private static IEnumerable<BaseEnemySpawnData> Entries(BaseEnemySpawn spawner) => spawner.OrNull() switch
    {
        WaveEnemySpawnTrigger wave => wave.infos,
        SceneEnemySpawnTrigger group => group.infos,
        _ => ((AutoEnemySpawnTrigger)spawner).allEnemyInfos,
    };
}
