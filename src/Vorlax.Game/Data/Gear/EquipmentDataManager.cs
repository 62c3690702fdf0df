/*
 * Moves a piece of equipment through its life, from locked through production and collection to
 * owned, upgrading and full level. The rows live in one State table reached through World, which
 * also holds the set bonuses. The Start and Finish methods set the next state without looking at
 * the present one, so the order of calls lies with the caller. Unlock and Collect do look, and
 * leave a piece alone when it is already past that step. What is worn is not stored here but
 * compared with the player's Cap, Coat and Shoes.
 */
namespace DataCenter;

/// <summary>Keeps the state and level of every piece of equipment.</summary>
public static class EquipmentDataManager
{
    public const int MaxLevel = 5;

    /// <summary>The pieces in a complete set.</summary>
    public const int SetSize = 3;

    /// <summary>
    /// Turns health into fighting value: a piece whose value at its level is 30 shows 300.
    /// </summary>
    private const int FightingPerHealth = 10;

    private sealed class State()
        : SavedTable<EquipmentData, EquipmentSaveData>("EquipmentData", GlobalData.EquipmentSaveKey, "InitEquipmentData", MergeForm.InOrder)
    {
        public List<EquipmentSetData> Sets = [];

        protected override void LoadOtherTables() => Sets = DataManager.LoadTable<EquipmentSetData>("EquipmentSetData");

        /// <summary>
        /// List.Sort does not keep the order of equal elements, so the ID comes last in the key to
        /// make the order the same on every run.
        /// </summary>
        protected override void SetDefaults() =>
            Rows.Sort((a, b) => (a.Quality, a.SetID, a.Part, a.ID).CompareTo((b.Quality, b.SetID, b.Part, b.ID)));

        protected override EquipmentSaveData ToRecord(EquipmentData row) =>
            new() { ID = row.ID, isNew = row.isNew, State = row.State, Level = row.Level };

        protected override void Restore(EquipmentData row, EquipmentSaveData record) =>
            (row.isNew, row.State, row.Level) = (record.isNew, record.State, record.Level);

        /// <summary>
        /// A fresh record holds false, state 0 and level 0, so this puts the piece back to locked,
        /// unowned and without its new tag.
        /// </summary>
        protected override void Reset(EquipmentData row) => Restore(row, new EquipmentSaveData());

        protected override void Repair(EquipmentData row)
        {
            row.State = Known(row.State);
            // GetFighting uses the level as an index into AttributeValue, so a saved level must
            // stay within 0 to 5.
            row.Level = Math.Clamp(row.Level, 0, MaxLevel);
            // The level outranks the saved state: a piece saved as upgrading but already at level
            // 5 comes back as full.
            if (row.Level == MaxLevel)
            {
                row.State = EquipmentState.已满级;
            }
        }
    }

    private static State Table => World.State<State>();

    public static List<EquipmentData> Equipments => Table.Rows;

    public static EquipmentData? GetEquipmentData(int id) => Equipments.ById(id);

    public static EquipmentSetData? GetSetData(int setId) => Table.Sets.ById(setId);

    /// <summary>Opens a locked piece for production.</summary>
    public static void Unlock(int id)
    {
        // An unknown id or a piece past the locked state changes nothing, so a piece in production
        // or already owned is not thrown back.
        if (GetEquipmentData(id) is { IsLocked: true } piece)
        {
            piece.State = EquipmentState.待制作;
            StoreDataManager.SetGiftPurchased(id);
            Table.Save();
        }
    }

    public static void StartFabricate(int id) => Table.Change(id, piece => piece.State = EquipmentState.制作中);

    public static void FinishFabricate(int id) => Table.Change(id, piece => piece.State = EquipmentState.待领取);

    /// <summary>Makes a piece the player's own.</summary>
    public static void Collect(int id)
    {
        // Any state before ownership will do, even locked, so a reward can hand over a piece that
        // was never produced. A second grant does nothing and does not count for the achievement
        // again.
        if (GetEquipmentData(id) is { IsOwned: false } piece)
        {
            AchievementDataManager.SetAchievementValue(AchievementType.GAIN_EQUIPMENT, 1);
            piece.State = EquipmentState.待升级;
            // A piece not yet owned stands at level 0 and becomes level 1, while a higher level is
            // kept.
            piece.Level = Math.Max(piece.Level, 1);
            piece.isNew = true;
            Table.Save();
        }
    }

    public static void StartUpgrade(int id) => Table.Change(id, piece => piece.State = EquipmentState.升级中);

    public static void FinishUpgrade(int id) => Table.Change(id, piece =>
    {
        piece.Level++;
        AchievementDataManager.SetAchievementValue(AchievementType.EQUIPMENT_UPGRADE, 1);
        // Compares the level already raised above: going from 3 to 4 makes the piece ready for
        // another upgrade, going from 4 to 5 marks it full.
        piece.State = piece.Level < MaxLevel ? EquipmentState.待升级 : EquipmentState.已满级;
    });

    public static void RemoveNewTag(int id) => Table.Change(id, piece => piece.isNew = false);

    /// <summary>Whether the piece is being worn.</summary>
    public static bool isEquip(int id) => GetEquipmentData(id)?.Part switch
    {
        1 => PlayerDataManager.Player.Cap == id,
        2 => PlayerDataManager.Player.Coat == id,
        3 => PlayerDataManager.Player.Shoes == id,
        _ => false,
    };

    /// <summary>The pieces of a set, from head to foot.</summary>
    public static List<EquipmentData> GetSets(int setId) =>
        [.. Equipments.Where(piece => piece.SetID == setId).OrderBy(piece => piece.Part)];

    /// <summary>How many pieces of a set are being worn.</summary>
    public static int isSetsActivated(int setId) => Equipments.Count(piece => piece.SetID == setId && isEquip(piece.ID));

    /// <summary>The fighting value of a piece. A locked piece shows what it could become.</summary>
    public static int GetFighting(int id, bool isMax = false) => GetEquipmentData(id) is { AttributeType: EquipmentAttribute.HEALTH } piece
        ? piece.AttributeValue[isMax || piece.IsLocked ? MaxLevel : piece.Level] * FightingPerHealth
        : 0;
}
