namespace Vorlax.Legacy;

/// <summary>The names are part of the save keys.</summary>
public enum DailyTask
{
    NORMAL_LEVEL,
    ENDLESS_LEVEL,
    DEFEND_LEVEL,
    REWARD_LEVEL,
    LOTTERY,
    SHARE_GAME,
    CONSUME_CASH,
    CONSUME_DIA,
    UPGRADE_GUN,
    KILL_ZOMBIE,
    HEADSHOT,
    BUY_GUN,
}
