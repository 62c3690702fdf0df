/*
 * Compares what the game asks of a player with what its tables can supply. Faults first weighs
 * each weapon's price against the pay of the main line, then each achievement's highest target
 * against the number that Supply works out for its type. Supply counts rows where a counter has a
 * natural end, and otherwise answers Endless or 0. The set of enemies is gathered once from all
 * levels and passed down, because some kill counters depend on it.
 */
using static DataCenter.AchievementType;
using WeaponFamily = DataCenter.WeaponType;

namespace Vorlax.Playtest;

/// <summary>Every weapon can be paid for, and every achievement taken to its last stage, with what the game holds.</summary>
public sealed class ReachCheck : IContentCheck
{
    /// <summary>
    /// No int is greater than this, so a counter with this supply meets whatever target its
    /// achievement sets.
    /// </summary>
    private const int Endless = int.MaxValue;

    public IEnumerable<string> Faults(TestGame game)
    {
        foreach (var weapon in WeaponDataManager.Weapons.Where(weapon => !CanBeBought(weapon)))
        {
            yield return $"WeaponData {weapon.ID}: it is not for sale, or costs more than the whole main line pays";
        }

        // Levels can be played again, so an enemy that any of them holds never runs out.
        HashSet<EnemyType> enemies = [.. LevelCensus.Enemies(game).Values.SelectMany(kinds => kinds)];
        foreach (var achievement in AchievementDataManager.Achievements)
        {
            // A type without an arm of its own in Supply gets 0, so a new achievement type is
            // reported for a target above 0 until an arm is added.
            int supply = Supply(achievement.Type, enemies);
            // The highest stage decides, and reaching it exactly is enough: with 12 weapons in the
            // table, a GAIN_WEAPON target of 12 passes and 13 is a fault.
            if (achievement.TargetValue.Max() > supply)
            {
                yield return $"AchievementData {achievement.ID}: it asks for {achievement.TargetValue.Max()}, and the game holds {supply}";
            }
        }
    }

    /// <summary>
    /// Each weapon is weighed alone against the full pay, not against what is left after buying
    /// others. A gift without the currency adds 0 to that pay, because IndexOf then gives -1 and
    /// ElementAtOrDefault turns that into 0.
    /// </summary>
    private static bool CanBeBought(WeaponData weapon) => weapon.UnlockType switch
    {
        ItemUnlockType.GOLD => weapon.UnlockPrice <= MainLinePay(CommonDataType.GOLD),
        ItemUnlockType.DIAMOND => weapon.UnlockPrice <= MainLinePay(CommonDataType.DIAMOND),
        _ => false,
    };

    /// <summary>The first wins of the main line, with the gifts for passing its levels.</summary>
    private static int MainLinePay(CommonDataType currency) =>
        CheckpointDataManager.GetMainLineList().Sum(level => CheckpointDataManager.GetAward(level, currency))
        + DataManager.LoadTable<LevelPassGiftData>(nameof(LevelPassGiftData))
            .Sum(gift => gift.AwardCount.ElementAtOrDefault(Array.IndexOf(gift.AwardID, (int)currency)));

    /// <summary>How far a counter can ever get.</summary>
    private static int Supply(AchievementType counter, HashSet<EnemyType> enemies) => counter switch
    {
        PASS_CHECKPOINT => CheckpointDataManager.GetMainLineList().Count,
        TALENT_UPGRADE => TalentDataManager.GetTotalPoints(TalentPanel.TalentTreeID),
        GAIN_EQUIPMENT => EquipmentDataManager.Equipments.Count,
        EQUIPMENT_UPGRADE => EquipmentDataManager.Equipments.Count * (EquipmentDataManager.MaxLevel - 1),
        GAIN_WEAPON => WeaponDataManager.Weapons.Count,
        WEAPON_UPGRADE => WeaponPartSystem.WeaponParts.Sum(part => part.MaxLevel - part.Level),
        FAMILY_PORTRAIT => RoleDataManager.Roles.Count(role => !role.Enable),
        KILL_ENEMY or HEADSHOT or USE_GRENADE or USE_MEDKIT or GAIN_DNA or USE_GOLD or LOGIN_DAYS => Endless,
        USE_DIAMOND or OPEN_BOXES => EndlessIf(DataManager.LoadTable<DailyMission>(nameof(DailyMission))
            .Exists(mission => mission.AwardID.Contains((int)CommonDataType.DIAMOND))),
        PISTOL_KILL => WithGun(WeaponFamily.PISTOL),
        MACHINEGUN_KILL => WithGun(WeaponFamily.AUTOMATIC_RIFLE),
        SHOTGUN_KILL => WithGun(WeaponFamily.SHOTGUN),
        CONVOY_CHECKPOINT => WithLevel(CheckpointType.CONVOY),
        DEFENSE_CHECKPOINT => WithLevel(CheckpointType.BATTERY),
        TRANSPORT_CHECKPOINT => WithLevel(CheckpointType.CARRY),
        WIPEOUT_CHECKPOINT => WithLevel(CheckpointType.WIPE_OUT),
        KILL_INFERNALMOBS_BOMBER => EndlessIf(enemies.Contains(EnemyType.E_BOMBER)),
        KILL_INFERNALMOBS_SPITTER => EndlessIf(enemies.Contains(EnemyType.E_SPITTER)),
        KILL_INFERNALMOBS_BUTCHER => EndlessIf(enemies.Contains(EnemyType.E_BUTCHER)),
        _ => 0,
    };

    /// <summary>
    /// Turns a yes or no into a supply: one source that can be used again is enough for any target,
    /// and without it even a target of 1 is out of reach.
    /// </summary>
    private static int EndlessIf(bool holds) => holds ? Endless : 0;

    private static int WithGun(WeaponFamily family) => EndlessIf(WeaponDataManager.Weapons.Exists(weapon => weapon.Type == family));

    /// <summary>
    /// This searches all Checkpoints rather than the main-line list, so a kind that occurs only off
    /// the main line still counts.
    /// </summary>
    private static int WithLevel(CheckpointType kind) => EndlessIf(CheckpointDataManager.Checkpoints.Any(level => level.Type == kind));
}
