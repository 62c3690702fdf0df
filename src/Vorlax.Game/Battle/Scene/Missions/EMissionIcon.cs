namespace Vorlax;

/// <summary>The icon beside the HUD's objective line.</summary>
public enum EMissionIcon
{
    NONE = -1,
    KILL_ENEMY,
    PROTECT_NPC,
    TRANSPORT_ITEM,
    COLLECTION_ITEM,
    REACH_POSITION,
    PLACE_ITEM,
    TIME_ACTION,
    KILL_WAVE,
}

/// <summary><see cref="EMissionIcon"/> with Chinese labels, for authoring tools.</summary>
public enum EMissionIcon_CN
{
    无 = -1,
    击杀敌人,
    保护NPC,
    搬运物品,
    收集物品,
    到达地点,
    放置物品,
    计时动作,
    消灭一波,
}
