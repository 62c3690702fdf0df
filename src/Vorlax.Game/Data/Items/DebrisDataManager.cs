namespace DataCenter;

/// <summary>Keeps the player's fragments, and unlocks a weapon or prop when its fragments are complete.</summary>
public static class DebrisDataManager
{
    /// <summary>Far more than play can gather, and few enough that all the counts can be added up.</summary>
    private const int MostOfOneKind = 1_000_000;

    private sealed class State()
        : SavedTable<DebrisData, DebrisSaveData>("DebrisData", GlobalData.DebrisSaveKey, "InitDebrisData", MergeForm.InOrder)
    {
        protected override DebrisSaveData ToRecord(DebrisData row) => new() { ID = row.ID, Count = row.Count };

        protected override void Restore(DebrisData row, DebrisSaveData record) => row.Count = record.Count;

        protected override void Reset(DebrisData row) => row.Count = 0;

        protected override void Repair(DebrisData row) => row.Count = Math.Clamp(row.Count, 0, MostOfOneKind);
    }

    private static State Table => World.State<State>();

    public static DebrisData? GetDebrisData(int id) => Table.Rows.ById(id);

    /// <summary>Adds fragments. They are not used up by the unlock.</summary>
    public static void CollcetDebris(int id, int count) => Table.Change(id, debris =>
    {
        debris.Count = debris.Count.Plus(count);
        if (ItemOf(debris) is not { IsLocked: true } item || debris.Count < item.RequiredDebris)
        {
            return;
        }

        if (ItemDataManager.GetItemData(debris.ItemID) is WeaponData weapon)
        {
            WeaponDataManager.Unlock(weapon);
            if (UiManager.Instance.CurrentPage.OrNull() is not { Name: PageName.InGamePage })
            {
                UiManager.Instance.ShowNewWeapon(weapon);
            }
        }
        else
        {
            PropDataManager.Unlock(debris.ItemID);
        }
    });

    /// <summary>Whether the fragment builds something that is still locked.</summary>
    public static bool IsDebrisEffective(int id) => GetDebrisData(id) is { } debris && ItemOf(debris) is { IsLocked: true };

    /// <summary>Appends the fragments that may drop at the player's progress.</summary>
    public static void SetCanDropDebris(List<DebrisData> list)
    {
        int level = CheckpointDataManager.GetCurrentCheckpoint().ID;
        list.AddRange(Table.Rows.Where(debris => debris.DropLevel < level && ItemOf(debris) is { IsLocked: true }));
    }

    public static bool HasDebris()
    {
        int count = Droppable().Count;
        Log.Info("可掉落碎片数: " + count.ToText());
        return count > 0;
    }

    /// <summary>Draws one of the fragments that may drop and grants it.</summary>
    public static DebrisData? CollectDropDebris()
    {
        var debris = WeightedPick.FavouringFirst(Droppable(), candidate => candidate.Weight);
        if (debris != null)
        {
            CollcetDebris(debris.ID, 1);
        }

        return debris;
    }

    /// <summary>The fragments of the unlocked weapons of a quality; 0 stands for any.</summary>
    public static List<DebrisData> GetWeaponDebrisList(int quality) =>
        Table.Rows.FindAll(debris =>
            ItemOf(debris) is WeaponData { IsLocked: false } weapon && (quality == 0 || weapon.Quality == quality));

    public static int GetTotalDebrisCount() => Table.Rows.Sum(debris => ItemOf(debris)?.RequiredDebris ?? 0);

    /// <summary>Progress towards <see cref="GetTotalDebrisCount"/>: an unlocked item counts in full.</summary>
    public static int GetCurrentDebrisCount() =>
        Table.Rows.Sum(debris => ItemOf(debris) is { } item ? item.IsLocked ? debris.Count : item.RequiredDebris : 0);

    /// <summary>The weapon or prop that a fragment builds.</summary>
    public static IBuiltFromDebris? ItemOf(DebrisData debris) => ItemDataManager.GetItemData(debris.ItemID) as IBuiltFromDebris;

    private static List<DebrisData> Droppable()
    {
        var list = new List<DebrisData>();
        SetCanDropDebris(list);
        return list;
    }
}
