namespace Vorlax;

/// <summary>Keeps a set of spawn points together in a level.</summary>
public sealed class SceneEnemySpawnPoints : Component
{
    public List<SpawnPointInfo> allPoints = [];
}
