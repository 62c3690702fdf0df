namespace Vorlax;

/// <summary>What the mission NPC is doing; also the value of its animator's "ActionID".</summary>
public enum NPCSTATE
{
    NONE = -1,
    IDLE,

    /// <summary>Waiting, seated against a wall.</summary>
    DEPEND,
    JUMP,
    WALK,
    RUN,
    HURT,
    ATTACK,
    CLIMB,

    /// <summary>Vaulting over something.</summary>
    STEPOUT,
    OPERATE,

    /// <summary>Waiting, calling for help.</summary>
    HELP,
    GETUP,
    DEAD,
    START_AIM,
    START_SHOOT,
    START_OPERATE,
}

/// <summary><see cref="NPCSTATE"/> with Chinese labels, for authoring tools.</summary>
public enum NPCSTATE_CN
{
    空 = -1,
    待机,
    初始待机_靠墙坐,
    跳下,
    走,
    跑,
    受伤,
    攻击,
    攀爬,
    翻越,
    操作,
    初始待机_求助,
    起身,
    死亡,
    初始待机_瞄准,
    初始待机_射击,
    初始待机_操作,
}
