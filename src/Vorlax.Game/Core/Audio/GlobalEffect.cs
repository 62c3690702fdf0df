/*
 * Numbers the shared battle sounds from 0 in declaration order, which globalAudios must match.
 */
namespace Vorlax;

/// <summary>Indices into <see cref="GameAudioManager.globalAudios"/>.</summary>
public enum GlobalEffect
{
    Hitwall,
    Headshot,
    GrenadeRifeBomb,
    NormalBomb,
    HitEnemy,
    AddBullet,
    ChangeWeapon,
    MissionComplete,
    SniperKill,
    /// <summary>
    /// Must stay last: its value, 9, is the count of the sounds above.
    /// </summary>
    EFFECT_COUNT,
}
