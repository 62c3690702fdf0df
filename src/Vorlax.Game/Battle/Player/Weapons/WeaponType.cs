namespace Vorlax;

/// <summary>The kind of a gun, and the source of every hit that an enemy takes.</summary>
public enum WeaponType
{
    NoGun,
    AssaultRifle,
    ShotGun,
    RocketLauncher,
    MachineGun,
    LaserGun,
    Sniper,
    Saw,
    GrenadeRifle,
    NurseSaliva,
    HandGun,
    NPC_GUN,
    PLAYER_BOMBER,
    PLAYER_CANNON,
    PLAYER_QTE,
}
