namespace Vorlax;

/// <summary>How an enemy enters the battle.</summary>
public enum EnemyBornAction
{
    WALK,
    APPEAR,
    WAIT,
    PATROL,
    SNIPE_PATROL,
}
