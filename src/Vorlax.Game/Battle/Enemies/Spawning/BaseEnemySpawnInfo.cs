namespace Vorlax;

/// <summary>A spawn entry with a place of its own.</summary>
public class BaseEnemySpawnInfo : BaseEnemySpawnData
{
    public SceneObject trans = null!;
}
