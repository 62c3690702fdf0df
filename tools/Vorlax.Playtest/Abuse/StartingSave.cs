namespace Vorlax.Playtest;

public enum Means
{
    Poor,
    Modest,
    Rich,
}

/// <summary>The save of a player who is about to play a main-line level, and has had only the lessons that come before it.</summary>
public sealed record StartingSave(int Level, Means Means)
{
    private const int LastLesson = 10;
    private const int Races = 28;
    private const int PastTheEnd = 41;

    private static readonly CommonDataType[] Currencies =
        [CommonDataType.GOLD, CommonDataType.DIAMOND, CommonDataType.DNA, CommonDataType.REVIVE_COIN];

    /// <summary>Half of them lie among the lessons, where the game takes the player by the hand and can lose its grip.</summary>
    public static StartingSave Any(Dice dice) => new(
        dice.Int(0, 10) switch
        {
            < 5 => dice.Int(1, LastLesson + 1),
            < 9 => dice.Int(LastLesson + 1, PastTheEnd + 1),
            _ => Races,
        },
        dice.Pick(Enum.GetValues<Means>()));

    /// <summary>Writes it into the fresh save of the current world.</summary>
    public void Write()
    {
        if (Level == 1)
        {
            return;
        }

        Progress.Reach(Level);
        TakeLessons();
        if (Level > 6 && Means != Means.Poor)
        {
            Outfitter.PrepareFor(CheckpointDataManager.GetCurrentCheckpoint());
        }

        int[] purse = Means switch
        {
            Means.Poor => [0, 0, 0, 0],
            Means.Modest => [Level * 400, Level * 10, Level * 40, 3],
            _ => [5_000_000, 50_000, 100_000, 50],
        };
        for (int i = 0; i < purse.Length; i++)
        {
            ItemDataManager.SetCurrency(Currencies[i], purse[i] - ItemDataManager.GetCurrency(Currencies[i]));
        }

        PlayerDataManager.AddExperience(Level * 30);
        if (Level > LastLesson && Level % 2 == 0)
        {
            GatherRarities();
        }
    }

    /// <summary>What takes days of play to come by: membership, box tokens, and all but one fragment of every weapon.</summary>
    private static void GatherRarities()
    {
        StoreDataManager.Buy(ItemIds.VipGift);
        ItemDataManager.SetCurrency(CommonDataType.BOX_SILVER, 1);
        ItemDataManager.SetCurrency(CommonDataType.BOX_GOLDEN, 2);
        WeaponDataManager.Weapons.FindAll(weapon => weapon.IsLocked)
            .ForEach(weapon => DebrisDataManager.CollcetDebris(weapon.DebrisID, weapon.RequiredDebris - 1));
    }

    private void TakeLessons()
    {
        var global = GlobalData.Instance;
        global.FirstMove = global.FirstShoot = 0;
        if (Level > 3)
        {
            global.FirstShouLei = global.FirstMedic = 0;
            PlayerDataManager.Equip(EquipmentPosition.Prop1, ItemIds.Grenade);
        }

        if (Level > 4)
        {
            global.FirstWeapon = 0;
            PlayerDataManager.Equip(EquipmentPosition.Weapon2, ItemIds.SecondWeapon);
        }

        if (Level > LastLesson + 1)
        {
            Progress.SkipMenuLessons();
        }
    }
}
