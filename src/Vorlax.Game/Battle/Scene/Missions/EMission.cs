namespace Vorlax;

/// <summary>What completes a mission.</summary>
public enum EMission
{
    NONE = -1,
    KILL_ENEMY,
    PROTECT_NPC,
    TRANSPORT_ITEM,
    HOLD_IN_POSITION,
    REACH_POSITION,
    COLLECT_ITEM,
    KILL_WAVE,
}

/// <summary><see cref="EMission"/> with Chinese labels, for authoring tools.</summary>
public enum EMission_CN
{
    无 = -1,
    击杀敌人,
    保护NPC,
    搬运物品,
    坚守阵地,
    到达地点,
    收集物品,
    消灭一波,
}
