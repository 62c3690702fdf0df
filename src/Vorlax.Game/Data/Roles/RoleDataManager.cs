/*
 * Keeps each character's level, unlock flag and new tag, and looks up the traits shown for it. The
 * role rows are saved, while the RoleAttribute table is only loaded, and GetAttribute joins the
 * two by ID. Unlcok, Upgrade and RemoveNewTag alter a role through Table.Change, and the lookups
 * fall back to null or 0 for an unknown ID.
 */
namespace DataCenter;

/// <summary>Keeps which characters are unlocked, and their levels.</summary>
public static class RoleDataManager
{
    public const int MaxLevel = 20;

    private sealed class State() : SavedTable<RoleData, RoleSaveData>("RoleData", GlobalData.RoleSaveKey, "InitRoleDataManager")
    {
        public List<RoleAttribute> Attributes = [];

        protected override void LoadOtherTables() => Attributes = DataManager.LoadTable<RoleAttribute>("RoleAttribute");

        /// <summary>
        /// Only the first role starts unlocked. Repair enforces the same after a load, so the
        /// player has at least that role.
        /// </summary>
        protected override void SetDefaults() => Rows.ForEach(role => (role.Level, role.Enable) = (1, role.ID == ItemIds.FirstRole));

        protected override RoleSaveData ToRecord(RoleData row) =>
            new() { ID = row.ID, Level = row.Level, Enable = row.Enable, isNew = row.isNew };

        protected override void Restore(RoleData row, RoleSaveData record) =>
            (row.Level, row.Enable, row.isNew) = (record.Level, record.Enable, record.isNew);

        // Upgrading sets no ceiling, so a level above the highest may be the game's own.
        protected override void Repair(RoleData row) =>
            (row.Level, row.Enable) = (Math.Max(row.Level, 1), row.Enable || row.ID == ItemIds.FirstRole);
    }

    private static State Table => World.State<State>();

    public static List<RoleData> Roles => Table.Rows;

    public static RoleData? GetRoleData(int id) => Roles.ById(id);

    public static RoleAttribute? GetRoleAttribute(int id) => Table.Attributes.ById(id);

    /// <summary>A role's quick-time actions, or its other traits.</summary>
    public static List<RoleAttribute> GetAttribute(RoleData role, bool isQTE) =>
        [.. role.Attributes.Select(GetRoleAttribute).OfType<RoleAttribute>().Where(attribute => attribute.IsQuickTimeAction == isQTE)];

    /// <summary>Unlocks a role.</summary>
    public static void Unlcok(int id) => Table.Change(id, role =>
    {
        // The test must come before Enable is set, so that the achievement counts a role only when
        // it goes from locked to unlocked. The new tag and the gift mark below are set on a
        // repeated call too.
        if (!role.Enable)
        {
            AchievementDataManager.SetAchievementValue(AchievementType.FAMILY_PORTRAIT, 1);
        }

        role.Enable = true;
        role.isNew = true;
        StoreDataManager.SetGiftPurchased(id);
    });

    public static void Upgrade(int id) => Table.Change(id, role => role.Level++);

    public static void RemoveNewTag(int id) => Table.Change(id, role => role.isNew = false);

    /// <summary>Seconds for the role's next level.</summary>
    public static int GetUpgradeTime(int id) => (int)(MathF.Sqrt(GetRoleData(id)?.Level ?? 0) * 100);

    public static int GetRoleHp(int id) => GetRoleData(id)?.HP ?? 0;
}
