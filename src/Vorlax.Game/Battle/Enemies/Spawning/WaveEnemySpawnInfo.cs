namespace Vorlax;

public sealed class WaveEnemySpawnInfo : BaseEnemySpawnInfo
{
    /// <summary>Seconds after the previous entry, or after the start of the wave.</summary>
    public float delay;

    /// <summary>After this entry the wave waits until all its enemies are dead.</summary>
    public bool isBreak;

    public WaveEnemySpawnInfo()
    {
    }

    public WaveEnemySpawnInfo(SceneObject place, string kindName, EnemyBornAction action, float seconds) =>
        Reset(place, kindName, action, seconds);

    public void Reset(SceneObject place, string kindName, EnemyBornAction action, float seconds)
    {
        trans = place;
        type = Enemy.GetEnemyTypeByName(kindName);
        bAction = action;
        delay = seconds;
    }
}
