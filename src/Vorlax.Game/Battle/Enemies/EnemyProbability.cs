namespace Vorlax;

/// <summary>The class of an enemy, which drops, weapon bonuses, the radar and blasts go by.</summary>
public enum EnemyProbability
{
    NORMAL,
    ELITE,
    BOSS,
}
