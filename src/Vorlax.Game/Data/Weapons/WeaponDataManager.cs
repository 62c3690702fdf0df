/*
 * Holds the player's guns in a SavedTable and moves them through their states: Unlock opens one
 * for production, StartFabricate and FinishFabricate mark the making, and CollectWeapon makes it
 * owned from any earlier state. Strengths and attributes are not stored but summed at each call
 * from the weapon's table values and the levels that WeaponPartSystem keeps. Gaining or unlocking
 * a weapon also goes to StoreDataManager, so that packs with nothing left to unlock count as
 * bought. SetTryWeapon picks the trial weapon, which stays in memory and is not saved.
 */
namespace DataCenter;

/// <summary>Keeps the state of every gun, and works out its attributes and strength from its parts.</summary>
public static class WeaponDataManager
{
    /// <summary>The weapons of the trial level, rising in strength.</summary>
    public static readonly IReadOnlyList<int> WeaponTryList = [2005, 2007, 2009, 2010, 2012, 2013, 2014];

    private sealed class State() : SavedTable<WeaponData, WeaponSaveData>("WeaponData", GlobalData.WeaponSaveKey, "InitWeaponData")
    {
        public WeaponData? TryWeapon;

        /// <summary>
        /// CollectWeapon comes back to this same table while it is still loading, which works
        /// because Load fills Rows before it calls here.
        /// </summary>
        protected override void SetDefaults()
        {
            CollectWeapon(ItemIds.FirstWeapon);
            CollectWeapon(ItemIds.SecondWeapon);
        }

        /// <summary>
        /// isEquip and DebrisCount are not set, so they are written as false and 0.
        /// </summary>
        protected override WeaponSaveData ToRecord(WeaponData row) =>
            new() { ID = row.ID, isNew = row.isNew, State = row.State, Level = row.Level };

        protected override void Restore(WeaponData row, WeaponSaveData record)
        {
            row.isNew = record.isNew;
            // A record saved in 升级中 is taken as a finished upgrade: level 3 returns as level 4 in
            // 待升级. WeaponPartSystem reads this level when it sets its defaults.
            row.Level = record.State == WeaponState.升级中 ? record.Level + 1 : record.Level;
            row.State = record.State is WeaponState.升级中 or WeaponState.已满级 ? WeaponState.待升级 : record.State;
        }

        /// <summary>
        /// The two starting weapons are owned whatever the save says. Another weapon whose state is
        /// undefined gets the enum's zero value.
        /// </summary>
        protected override void Repair(WeaponData row) =>
            row.State = row.ID is ItemIds.FirstWeapon or ItemIds.SecondWeapon ? WeaponState.待升级 : Known(row.State);
    }

    private static State Table => World.State<State>();

    public static List<WeaponData> Weapons => Table.Rows;

    public static WeaponData? TryWeapon => Table.TryWeapon;

    public static WeaponData? GetWeaponData(int id) => Weapons.ById(id);

    public static WeaponData? GetWeaponData(string name) => Weapons.Find(weapon => weapon.Prefab == name);

    /// <summary>Makes a weapon the player's own.</summary>
    public static void CollectWeapon(int id)
    {
        if (GetWeaponData(id) is { IsOwned: false } weapon)
        {
            AchievementDataManager.SetAchievementValue(AchievementType.GAIN_WEAPON, 1);
            // The state must change before SetGiftPurchased runs, since that skips a pack while
            // any item in it is locked.
            weapon.State = WeaponState.待升级;
            StoreDataManager.SetGiftPurchased(id);
            Table.Save();
        }
    }

    public static void Unlock(int id) => Unlock(GetWeaponData(id));

    /// <summary>Opens a locked weapon for production.</summary>
    public static void Unlock(WeaponData? weapon)
    {
        if (weapon is { IsLocked: true })
        {
            weapon.State = WeaponState.待制作;
            weapon.isNew = true;
            StoreDataManager.SetGiftPurchased(weapon.ID);
            Table.Save();
        }
    }

    /// <summary>
    /// The current state is not checked, so the caller keeps the order of production.
    /// </summary>
    public static void StartFabricate(int id) => Table.Change(id, weapon => weapon.State = WeaponState.制作中);

    public static void FinishFabricate(int id) => Table.Change(id, weapon => weapon.State = WeaponState.待领取);

    public static void RemoveNewTag(int id) => Table.Change(id, weapon => weapon.isNew = false);

    /// <summary>Chooses the weapon of the trial level: the first locked one that starts out stronger than the player's best did.</summary>
    public static void SetTryWeapon()
    {
        // A missing key counts as true. The first weapon of the list is then taken whether or not
        // it is locked.
        if (SaveStore.GetString(GlobalData.FirstWeaponPushKey, "true") == "true")
        {
            Table.TryWeapon = GetWeaponData(WeaponTryList[0]);
            return;
        }

        // The best weapon is picked by its current strength but compared as it started, with parts
        // at level 1. If it started at 120 and the locked ones start at 110, 130 and 150, the 130
        // one is chosen. When none qualifies, the previous choice stays.
        int toBeat = GetMaxFightingWeapon() is { } best ? GetInitFightingStrength(best) : 0;
        Table.TryWeapon = WeaponTryList
            .Select(GetWeaponData)
            .FirstOrDefault(weapon => weapon is { IsLocked: true } && GetInitFightingStrength(weapon) > toBeat, Table.TryWeapon);
    }

    public static WeaponData? GetTryWeapon() => TryWeapon;

    public static List<WeaponPartData> GetAllParts(WeaponData weapon)
    {
        var parts = new List<WeaponPartData>();
        for (int slot = 0; slot < weapon.Parts.Length; slot++)
        {
            // The index in Parts is the WeaponPartEnum value. A part that is flagged here but has
            // no row in the part table is left out.
            if (weapon.Parts[slot] != 0 && WeaponPartSystem.GetWaponPartData(weapon.ID, (WeaponPartEnum)slot) is { } part)
            {
                parts.Add(part);
            }
        }

        return parts;
    }

    public static int GetBasicAttribute(WeaponData weapon, WeaponAttribute attribute) => attribute switch
    {
        WeaponAttribute.DAMAGE => weapon.Damage,
        WeaponAttribute.SHOOTSPEED => weapon.Speed,
        WeaponAttribute.MAGAZINES => weapon.Magazines,
        WeaponAttribute.BULLETS => weapon.Bullets,
        WeaponAttribute.RELOADINGTIME => weapon.ReloadingTime,
        WeaponAttribute.PRECISE => weapon.Precise,
        WeaponAttribute.SCOPETIMES => weapon.ScopeTimes,
        _ => 0,
    };

    public static int GetAdditionalAttribute(WeaponData weapon, WeaponAttribute attribute) =>
        FromParts(weapon, attribute, part => part.Level);

    public static int GetCurrentAttribute(WeaponData weapon, WeaponAttribute attribute) =>
        GetBasicAttribute(weapon, attribute) + GetAdditionalAttribute(weapon, attribute);

    public static int GetMaxAttribute(WeaponData weapon, WeaponAttribute attribute) =>
        GetBasicAttribute(weapon, attribute) + FromParts(weapon, attribute, part => part.MaxLevel);

    /// <summary>The attribute with every part at the same level.</summary>
    public static int GetAttribute(WeaponData weapon, WeaponAttribute attribute, int level) =>
        GetBasicAttribute(weapon, attribute) + FromParts(weapon, attribute, _ => level);

    public static int GetCurrentFightingStrength(WeaponData weapon) => Strength(weapon, part => part.Level);

    public static int GetMaxFightingStrength(WeaponData weapon) => Strength(weapon, part => part.MaxLevel);

    public static int GetInitFightingStrength(WeaponData weapon) => Strength(weapon, _ => 1);

    /// <summary>The strongest weapon that is not locked; of equals, the first.</summary>
    public static WeaponData? GetMaxFightingWeapon() => Weapons.Where(weapon => !weapon.IsLocked).MaxBy(GetCurrentFightingStrength);

    /// <summary>
    /// Null when no sniper rifle is unlocked.
    /// </summary>
    public static WeaponData? GetMaxFightingSnipeRifle() =>
        Weapons.Where(weapon => weapon is { IsLocked: false, Type: WeaponType.SNIPER_RIFLE }).MaxBy(GetCurrentFightingStrength);

    /// <summary>
    /// The level that levelOf returns indexes the part's arrays, so one outside them throws.
    /// </summary>
    private static int FromParts(WeaponData weapon, WeaponAttribute attribute, Func<WeaponPartData, int> levelOf) =>
        GetAllParts(weapon).Sum(part => WeaponPartSystem.GetAttribute(part, attribute, levelOf(part)));

    /// <summary>
    /// With BasicPower 100 and parts of FightingStrength 10 and 5 at levels 3 and 2, this gives 100
    /// + 30 + 10 = 140, and 115 with both at level 1.
    /// </summary>
    private static int Strength(WeaponData weapon, Func<WeaponPartData, int> levelOf) =>
        weapon.BasicPower + GetAllParts(weapon).Sum(part => part.FightingStrength * levelOf(part));
}
