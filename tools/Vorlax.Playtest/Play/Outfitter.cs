using WeaponFamily = DataCenter.WeaponType;

namespace Vorlax.Playtest;

/// <summary>
/// Turns a fresh save into that of a player who has just come as far as a level, with just the strength that it asks for.
/// </summary>
public static class Outfitter
{
    private const int LevelsInFirstChapter = 10;

    public static void PrepareFor(CheckpointData level)
    {
        // Only a player's first race cannot be lost.
        GlobalData.Instance.RacingTimes =
            CheckpointDataManager.Checkpoints.Count(row => row.Type == CheckpointType.RACING && row.ID < level.ID);
        int reached = level.IsMainLine ? level.ID : level.DataID;
        CheckpointDataManager.GetMainLineList().FindAll(earlier => earlier.ID < reached).ForEach(CheckpointDataManager.SetCheckpointPassed);
        if (level.ID > 1)
        {
            var global = GlobalData.Instance;
            global.FirstMove = global.FirstShoot = global.FirstShouLei = global.FirstMedic = global.FirstWeapon = global.FirstPaoTai = 0;
        }

        if (level.Type is CheckpointType.SNIPE or CheckpointType.MAINLINE_SNIPE)
        {
            Arm(EquipmentPosition.Weapon2, level.RequireFighting, WeaponFamily.SNIPER_RIFLE);
        }
        else
        {
            Arm(EquipmentPosition.Weapon1, level.RequireFighting, WeaponFamily.AUTOMATIC_RIFLE, WeaponFamily.HEAVY_MACHINE_GUN);
        }

        Dress(reached);
        Train(reached);
        if (level.Type == CheckpointType.WEAPON)
        {
            WeaponDataManager.SetTryWeapon();
        }
    }

    /// <summary>A talent point for each level since the first chapter: fewer than the levels pay for.</summary>
    private static void Train(int reached)
    {
        for (int points = reached - LevelsInFirstChapter; points > 0; points--)
        {
            TalentDataManager.Upgrade(Shopper.NextTalent()!.ID);
        }
    }

    /// <summary>From the tutorial that hands out the first set, a new set now and then, improved a little every few levels.</summary>
    private static void Dress(int reached)
    {
        const int levelsPerSet = 12;
        const int levelsPerUpgrade = 3;
        int since = reached - LevelsInFirstChapter;
        if (since < 0)
        {
            return;
        }

        foreach (var piece in EquipmentDataManager.GetSets(1 + since / levelsPerSet))
        {
            EquipmentDataManager.Collect(piece.ID);
            PlayerDataManager.Equip(EquipmentPosition.Cap + (piece.Part - 1), piece.ID);
            for (int upgrades = since % levelsPerSet / levelsPerUpgrade; upgrades > 0; upgrades--)
            {
                EquipmentDataManager.FinishUpgrade(piece.ID);
            }
        }
    }

    /// <summary>
    /// Equips the best gun of these families that starts out no stronger than needed, and upgrades it until it is enough.
    /// </summary>
    private static void Arm(EquipmentPosition slot, int strength, params WeaponFamily[] families)
    {
        List<WeaponData> guns = [.. WeaponDataManager.Weapons.Where(gun => families.Contains(gun.Type))
            .OrderBy(WeaponDataManager.GetInitFightingStrength)];
        var chosen = guns.FindLast(gun => WeaponDataManager.GetInitFightingStrength(gun) <= strength) ?? guns[0];
        if (WeaponDataManager.GetMaxFightingStrength(chosen) < strength)
        {
            chosen = guns.Find(gun => WeaponDataManager.GetMaxFightingStrength(gun) >= strength)
                ?? throw new PlayException($"No gun reaches a strength of {strength}.");
        }

        WeaponDataManager.CollectWeapon(chosen.ID);
        PlayerDataManager.Equip(slot, chosen.ID);
        while (WeaponDataManager.GetCurrentFightingStrength(chosen) < strength)
        {
            WeaponPartSystem.FinishUpgrade(WeaponDataManager.GetAllParts(chosen)
                .Where(part => part.Level < part.MaxLevel).MinBy(part => part.Level)!);
        }
    }
}
