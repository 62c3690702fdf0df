namespace Vorlax.Playtest;

/// <summary>Writes a player's past into the save of the running game.</summary>
public static class Progress
{
    /// <summary>Passes every main-line level before this one.</summary>
    public static void Reach(int level) =>
        CheckpointDataManager.GetMainLineList().FindAll(row => row.ID < level).ForEach(CheckpointDataManager.SetCheckpointPassed);

    /// <summary>Leaves the save as the menus' tutorials would have.</summary>
    public static void SkipMenuLessons()
    {
        var global = GlobalData.Instance;
        global.FirstShouLei = global.FirstWeapon = global.FirstTalent = global.FirstEquipMent = 0;
        global.FirstSpecial = global.FirstBox = global.FirstBoxGuide = 0;
        SaveStore.SetString("InitSnipeTeach", "false");
        WeaponDataManager.CollectWeapon(ItemIds.FirstSniperRifle);
        PlayerDataManager.Equip(EquipmentPosition.Weapon2, ItemIds.SecondWeapon);
        PlayerDataManager.Equip(EquipmentPosition.Prop1, ItemIds.Grenade);
        WeaponPartSystem.FinishUpgrade(WeaponPartSystem.GetWaponPartData(ItemIds.FirstWeapon, WeaponPartEnum.BULLET)!);
    }
}
