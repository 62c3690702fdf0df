/*
 * Gives names to the clip strings of players and enemies, so that callers needn't repeat the
 * literals. The string has to match the clip's own name, and the constant's name often differs
 * from it. Some strings serve both sides, so a search by text alone can find the wrong owner.
 */
namespace Vorlax;

/// <summary>Clip names of the legacy framework.</summary>
public static class AnimationName
{
    /// <summary>
    /// The same string as ENEMY_IDLE; the prefix only says whose clip is meant.
    /// </summary>
    public const string PLAYER_IDLE = "Idle01";
    public const string PLAYER_RUN = "Run01";
    public const string PLAYER_SHOT = "Shoot01";
    public const string PLAYER_SHOT02 = "Shoot02";
    public const string PLAYER_RUNFIRE = "RunShoot01";
    public const string PLAYER_RUNFIRE02 = "RunShoot02";
    public const string PLAYER_RUN02 = "Run02";
    public const string PLAYER_GOTHIT = "Damage01";
    public const string PLAYER_DEATH = "Death0";
    public const string PLAYER_STANDBY = "Standby03";
    public const string ENEMY_IDLE = "Idle01";
    public const string ENEMY_RUN = "Run";
    /// <summary>
    /// The numbered enemy runs are the Forward clips, while ENEMY_RUN is plain "Run".
    /// </summary>
    public const string ENEMY_RUN01 = "Forward01";
    public const string ENEMY_RUN02 = "Forward02";
    public const string ENEMY_RUN03 = "Forward03";
    /// <summary>
    /// Equal to PLAYER_RUN02, so changing one leaves the other as it was.
    /// </summary>
    public const string ENEMY_PATROL = "Run02";
    public const string ENEMY_DEATH1 = "Death01";
    public const string ENEMY_DEATH2 = "Death02";
    public const string ENEMY_WAIT = "Wait";
    public const string ENEMY_COMEOUT = "ComeOut";
    public const string ENEMY_WAKEUP = "WakeUp";
    public const string ENEMY_ATTACK = "Attack01";
    public const string ENEMY_GOTHIT = "Damage";
    public const string ENEMY_RUSHINGSTART = "Rush01";
    public const string ENEMY_RUSHING = "Rush02";
    public const string ENEMY_RUSHINGEND = "Rush03";
    public const string ENEMY_JUMPSTART = "JumpStart01";
    public const string ENEMY_JUMPING = "JumpIdle01";
    public const string ENEMY_JUMPGEND = "JumpEnd01";
    public const string SHOTGUN_RELOAD = "Reload";
}
