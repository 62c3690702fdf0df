namespace DataCenter;

/// <summary>The families by which the arsenal sorts guns. A member's name is its text key.</summary>
public enum WeaponType
{
    PISTOL = 1,
    SHOTGUN,
    SUBMACHINE_GUN,
    AUTOMATIC_RIFLE,
    HEAVY_MACHINE_GUN,
    BOW,
    GRENADE_LAUNCHER,
    SNIPER_RIFLE,
}
