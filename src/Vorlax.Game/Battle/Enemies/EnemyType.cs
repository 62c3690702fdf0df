namespace Vorlax;

/// <summary>
/// The enemy kinds, whose names also name their templates and pools, and the spawn codes that draw a kind with a variant.
/// </summary>
public enum EnemyType
{
    E_NONE = -1,
    E_TSHIRT = 0,
    E_FAT1,
    E_FAT2,
    E_MAN1,
    E_MAN2,
    E_WOMAN1,
    E_WOMAN2,
    E_WOMAN3,
    E_WOMAN4,
    E_SPITTER,
    E_BUTCHER,
    E_BOMBER,
    E_DESPOT,
    E_BOSS_FAT,
    E_BOSS_BUTCHER,
    E_BOMBER2,

    /// <summary>The number of kinds.</summary>
    ZOMBIE_NUM,

    E_FAT_ARMOR = 114,
    E_FAT_WEAPON,
    E_TSHIRT_ARMOR,
    E_TSHIRT_WEAPON,
    NORMAL_RANDOM,
    ARMORS_RAMDOM,
    WEAPONS_RANDOM,
    REDEYE_NORMAL,
    REDEYE_ARMOR,
    REDEYE_WEAPON,
    ELITE_RANDOM,
    REDEYE_RANDOM,
}
