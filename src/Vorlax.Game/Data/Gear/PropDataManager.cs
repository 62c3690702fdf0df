/*
 * Runs the production cycle of battle props and counts their stock. A prop goes from ready to
 * producing to waiting, and CollectProp closes the circle by returning it to ready, so one prop
 * can be produced again and again. State and stock are separate: props may be added or used at any
 * point of the cycle.
 */
namespace DataCenter;

/// <summary>Keeps the state and stock of every battle prop.</summary>
public static class PropDataManager
{
    private const int StartingStock = 5;

    private sealed class State() : SavedTable<PropData, PropSaveData>("PropData", GlobalData.PropSaveKey, "InitPropData")
    {
        protected override void SetDefaults()
        {
            // Unlock comes first and leaves the prop ready rather than waiting, so the five
            // starting pieces only raise the stock and do not set the new tag.
            foreach (int id in (int[])[ItemIds.Medkit, ItemIds.Grenade])
            {
                Unlock(id);
                CollectProp(id, StartingStock);
            }
        }

        protected override PropSaveData ToRecord(PropData row) =>
            new() { ID = row.ID, isNew = row.isNew, State = row.State, Count = row.Count };

        protected override void Restore(PropData row, PropSaveData record) =>
            (row.isNew, row.State, row.Count) = (record.isNew, record.State, record.Count);

        protected override void Repair(PropData row) => (row.State, row.Count) = (Known(row.State), Math.Max(row.Count, 0));
    }

    private static State Table => World.State<State>();

    public static List<PropData> Props => Table.Rows;

    public static PropData? GetPropData(int id) => Props.ById(id);

    /// <summary>Adds to the stock. A batch that was waiting counts as collected by this.</summary>
    public static void CollectProp(int id, int num) => Table.Change(id, prop =>
    {
        prop.Count = prop.Count.Plus(num);
        // Only a waiting batch is closed here. Props that arrive as a reward during production
        // raise the stock and leave the running batch alone.
        if (prop.State == PropState.待领取)
        {
            prop.State = PropState.待制作;
            prop.isNew = true;
        }
    });

    public static void UseProp(int id)
    {
        // With an unknown id or an empty stock nothing is taken or saved, so the count does not
        // fall below zero here.
        if (GetPropData(id) is { Count: > 0 } prop)
        {
            prop.Count--;
            Table.Save();
        }
    }

    /// <summary>Makes the prop ready to produce, whatever it was doing.</summary>
    public static void Unlock(int id) => Table.Change(id, prop => prop.State = PropState.待制作);

    public static void Unlock(PropData prop) => Unlock(prop.ID);

    public static void StartFabricate(int id) => Table.Change(id, prop => prop.State = PropState.制作中);

    public static void FinishFabricate(int id) => Table.Change(id, prop => prop.State = PropState.待领取);

    public static void RemoveNewTag(int id) => Table.Change(id, prop => prop.isNew = false);
}
