namespace Vorlax;

/// <summary>An entry of a spawn table.</summary>
public class BaseEnemySpawnData(
    EnemyType type = EnemyType.E_TSHIRT, EnemyBornAction bAction = EnemyBornAction.WALK, int startAniID = 0, int dataID = -1)
{
    /// <summary>A kind, or a spawn code that is resolved anew for every enemy.</summary>
    public EnemyType type = type;

    public EnemyBornAction bAction = bAction;
    public int startAniID = startAniID;
    public int dataID = dataID;

    /// <summary>The entry's weight in the automatic spawner's draw.</summary>
    public float wi = 1;
}
