/*
 * Hands out level gifts one at a time by keeping a Received flag on each row. GetCurrentData gives
 * the first row in table order that is not received, and SetReceived moves the chain on.
 */
namespace DataCenter;

/// <summary>Keeps the chain of gifts for passing levels, which are taken in order.</summary>
public static class LevelPassGiftSystem
{
    private sealed class State() : SavedTable<LevelPassGiftData, LevelPassGiftSaveData>(
        "LevelPassGiftData", GlobalData.LevelPassGiftSaveKey, "InitLevelPassGiftSystem")
    {
        protected override LevelPassGiftSaveData ToRecord(LevelPassGiftData row) => new() { ID = row.ID, Received = row.Received };

        protected override void Restore(LevelPassGiftData row, LevelPassGiftSaveData record) => row.Received = record.Received;
    }

    private static State Table => World.State<State>();

    /// <summary>
    /// Null once the whole chain is received. RequireLevel is not tested here.
    /// </summary>
    public static LevelPassGiftData? GetCurrentData() => Table.Rows.Find(static gift => !gift.Received);

    public static void SetReceived(int id)
    {
        Table.Rows.ForEach(gift => gift.Received |= gift.ID == id);
        Table.Save();
    }
}
