/*
 * Translates between the ways of naming an enemy: the concrete kind, the spawn code that stands
 * for a random choice, the row of the enemy table and the drop class. GetSpawnType turns a code
 * into a range of kinds plus armour, weapon and red-eye flags, and calls itself for codes that
 * first pick another code. Several mappings compare ranges or add offsets, so the order of the
 * EnemyType values matters: moving or inserting one can change the answers without a compile
 * error.
 */
using static Vorlax.EnemyType;

namespace Vorlax;

public abstract partial class Enemy
{
    /// <summary>Resolves a kind or a spawn code, drawing anew each time; null for any other value.</summary>
    public static EnemySpawnType? GetSpawnType(EnemyType code) => code switch
    {
        >= E_TSHIRT and < ZOMBIE_NUM => new(code),
        E_FAT_ARMOR => new(E_FAT1, E_FAT2, armored: true),
        E_FAT_WEAPON => new(E_FAT1, E_FAT2, armed: true),
        E_TSHIRT_ARMOR => new(E_TSHIRT, armored: true),
        E_TSHIRT_WEAPON => new(E_TSHIRT, armed: true),
        NORMAL_RANDOM => new(E_TSHIRT, E_WOMAN4),
        ARMORS_RAMDOM => new(E_TSHIRT, E_FAT2, armored: true),
        WEAPONS_RANDOM => new(E_TSHIRT, E_FAT2, armed: true),
        REDEYE_NORMAL => new(E_TSHIRT, E_WOMAN4, redEye: true),
        REDEYE_ARMOR => new(E_TSHIRT, E_FAT2, armored: true, redEye: true),
        REDEYE_WEAPON => new(E_TSHIRT, E_FAT2, armed: true, redEye: true),
        ELITE_RANDOM => GetSpawnType(ARMORS_RAMDOM + Rng.Int(0, 2)),
        REDEYE_RANDOM => GetSpawnType(REDEYE_NORMAL + Rng.Int(0, 3)),
        _ => null,
    };

    // Parsing alone would also accept numbers and lists of names.
    public static EnemyType GetEnemyTypeByName(string typeName) =>
        Enum.IsDefined(typeof(EnemyType), typeName) ? Enum.Parse<EnemyType>(typeName) : E_NONE;

    public EnemyProbability GetEnemyProbability() => GetEnemyProbabailityByEnemyType(enemyType);

    /// <summary>
    /// The two ranges take in whatever lies between their ends in the enum, so a kind added inside
    /// one gets its drops; kinds outside both count as NORMAL.
    /// </summary>
    public static EnemyProbability GetEnemyProbabailityByEnemyType(EnemyType kind) => kind switch
    {
        >= E_SPITTER and <= E_BOMBER => EnemyProbability.ELITE,
        >= E_DESPOT and <= E_BOSS_BUTCHER => EnemyProbability.BOSS,
        _ => EnemyProbability.NORMAL,
    };

    /// <summary>The row of the enemy table for a kind, wearing and carrying what this enemy does.</summary>
    public EnemyDataType EnemyType2EnemyDataType(EnemyType kind) => kind switch
    {
        E_SPITTER => EnemyDataType.SPITTER,
        E_BUTCHER => EnemyDataType.BUTCHER,
        E_BOMBER => EnemyDataType.BOMBER,
        E_DESPOT => EnemyDataType.DESPOT,
        E_BOSS_FAT => EnemyDataType.BOSS_BOMBER,
        E_BOSS_BUTCHER => EnemyDataType.BOSS_BUTCHER,
        E_BOMBER2 => EnemyDataType.BOMBER2,
        _ when isArmored => EnemyDataType.ARMORED,
        _ when isArmed => EnemyDataType.ARMED,
        _ => EnemyDataType.NORMAL,
    };

    /// <summary>
    /// Not an exact inverse of EnemyType2EnemyDataType. Rows shared by many kinds give a spawn
    /// code, from which GetSpawnType draws the kind: ARMORED gives ARMORS_RAMDOM, which may come
    /// out as anything from E_TSHIRT to E_FAT2. Rows not listed, such as BOSS_BOMBER, give E_NONE.
    /// </summary>
    public static EnemyType EnemyDataType2EnemyType(EnemyDataType row) => row switch
    {
        EnemyDataType.NORMAL => NORMAL_RANDOM,
        EnemyDataType.RED_EYE => REDEYE_RANDOM,
        EnemyDataType.ARMORED => ARMORS_RAMDOM,
        EnemyDataType.ARMED => WEAPONS_RANDOM,
        EnemyDataType.BUTCHER => E_BUTCHER,
        EnemyDataType.BOMBER => E_BOMBER,
        EnemyDataType.SPITTER => E_SPITTER,
        EnemyDataType.DESPOT => E_DESPOT,
        _ => E_NONE,
    };
}
