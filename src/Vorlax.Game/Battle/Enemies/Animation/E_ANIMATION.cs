namespace Vorlax;

/// <summary>The animations that the enemy logic starts. Some of the values are also what the animator reads from "ActionID".</summary>
public enum E_ANIMATION
{
    NONE = -1,
    IDLE,
    COMEOUT,
    WAIT,
    WAKEUP,
    WALK,
    ATTACK,
    HURT,
    DIE,
    ANGERY,
    CLIMB,
    RUSH_START,
    RUSH_ATTACK,
    RUSH_END,
    DIZZINESS,
    EXPLOD,
    SKILL,
    FORCE_IDLE,
    THROW,
    SHOUT,
    PATROL,
    JUMP,
    AnimationCount,
}
