/*
 * Holds the level and upgrade state of the weapon parts in a SavedTable, and looks up what a part
 * adds at a given level. An upgrade runs from StartUpgrade to FinishUpgrade, each of which saves.
 * WeaponDataManager builds its sums on these lookups, while the defaults here read weapon levels
 * from it.
 */
namespace DataCenter;

/// <summary>Keeps the level of every weapon part.</summary>
public static class WeaponPartSystem
{
    /// <summary>The list has always been saved under the empty key, and players' saves rely on that.</summary>
    public const string SaveKey = "";

    private sealed class State() : SavedTable<WeaponPartData, WeaponPartSaveData>("WeaponPartData", SaveKey, "InitWeaponPartSystem")
    {
        /// <summary>Weapons once had a level of their own; it carries over to their bullets.</summary>
        protected override void SetDefaults()
        {
            foreach (var part in Rows.Where(part => part.Type == WeaponPartEnum.BULLET))
            {
                if (WeaponDataManager.GetWeaponData(part.WeaponID) is { Type: not WeaponType.SNIPER_RIFLE } weapon)
                {
                    // Math.Clamp throws if its upper bound is below its lower, hence the inner
                    // Max. A weapon at level 12 whose part has MaxLevel 10 gives 10.
                    SetLevel(part, Math.Clamp(weapon.Level, 1, Math.Max(part.MaxLevel, 1)));
                }
            }
        }

        protected override WeaponPartSaveData ToRecord(WeaponPartData row) => new() { ID = row.ID, Level = row.Level, State = row.State };

        protected override void Restore(WeaponPartData row, WeaponPartSaveData record) =>
            (row.Level, row.State) = (record.Level, record.State);

        protected override void Repair(WeaponPartData row)
        {
            row.Level = Math.Clamp(row.Level, 1, Math.Max(row.MaxLevel, 1));
            // An upgrade under way below the top level keeps its state. Otherwise the state is
            // derived again: level 5 of 5 in UPGRADE becomes MAX.
            if (row.Level >= row.MaxLevel || row.State != WeaponAttributeState.UPGRADE)
            {
                SetLevel(row, row.Level);
            }
        }
    }

    private static State Table => World.State<State>();

    public static List<WeaponPartData> WeaponParts => Table.Rows;

    public static WeaponPartData? GetWaponPartData(int weaponId, WeaponPartEnum slot) =>
        WeaponParts.Find(part => part.WeaponID == weaponId && part.Type == slot);

    /// <summary>
    /// The level is the array index itself, so the arrays need an entry at MaxLevel too, which
    /// GetMaxAttribute reads.
    /// </summary>
    public static int GetAttribute(WeaponPartData part, WeaponAttribute attribute, int level) => attribute switch
    {
        WeaponAttribute.DAMAGE => part.Damage[level],
        WeaponAttribute.SHOOTSPEED => part.ShootSpeed[level],
        WeaponAttribute.MAGAZINES => part.Magazines[level],
        WeaponAttribute.BULLETS => part.Bullets[level],
        WeaponAttribute.RELOADINGTIME => part.ReloadingTime[level],
        WeaponAttribute.PRECISE => part.Precise[level],
        WeaponAttribute.SCOPETIMES => part.ScopeTimes[level],
        _ => 0,
    };

    public static void StartUpgrade(WeaponPartData part)
    {
        part.State = WeaponAttributeState.UPGRADE;
        Table.Save();
    }

    public static void FinishUpgrade(WeaponPartData part)
    {
        // The caller makes sure that the part is below MaxLevel, as no limit is applied here.
        SetLevel(part, part.Level + 1);
        Table.Save();
        AchievementDataManager.SetAchievementValue(AchievementType.WEAPON_UPGRADE, 1);
    }

    /// <summary>
    /// Keeps State in step with Level and so ends an upgrade. It does not save; that is left to the
    /// callers or to Load.
    /// </summary>
    private static void SetLevel(WeaponPartData part, int level)
    {
        part.Level = level;
        part.State = level < part.MaxLevel ? WeaponAttributeState.IDEL : WeaponAttributeState.MAX;
    }
}
