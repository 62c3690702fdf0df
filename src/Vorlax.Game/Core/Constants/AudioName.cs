/*
 * Supplies the keys under which AudioPlayer stores a character's speakers. AddAudio looks for a
 * child object of that name and uses the same string as the dictionary key, so case matters. A
 * name that was never added plays nothing and raises no error.
 */
namespace Vorlax;

/// <summary>Names of the sounds in a character's <see cref="AudioPlayer"/>.</summary>
public static class AudioName
{
    public const string ATTACK = "Attack";
    public const string SHOUT = "Shout";
    public const string DEAD = "Dead";
    public const string WALK = "Walk";
    public const string AimWalk = "AimWalk";
    public const string HEARTBEAT = "HeartBeat";
    public const string HURT = "Hurt";
    public const string BOMB = "Bomb";
    public const string HEADSHOT = "Headshot";
    public const string CRITICAL = "Critical";
    public const string QTE = "QTE";
    public const string REVIVE = "Revive";
    public const string SHOOT = "Shoot";
    public const string APPEAR = "Appear";
    public const string RUSHSTART = "RushStart";
    public const string RUSH = "Rush";
    public const string ATTACK2 = "Attack2";
    public const string THROWSTART = "ThrowStart";
    public const string THROW = "Throw";
    public const string CROUCHSETTING = "CrouchSetting";
    public const string PLAYERMEDKIT = "Medkit";
    public const string ADRENALINE = "Adrenaline";
    /// <summary>
    /// A key of its own beside ADRENALINE. Each key has its own last start time, so playing one
    /// does not hold back the other.
    /// </summary>
    public const string ADRENALINE_LOOP = "Adrenaline_loop";
    public const string PLAYERTHROW = "PlayerThrow";
}
