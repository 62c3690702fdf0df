/*
 * Tracks the gifts of the level fund from Pending through Ready to Taken and saves their states.
 * SetReceiveState compares each gift with the current checkpoint and has to run before newly
 * earned gifts show up in CanReceive or GetReachGifts. SetState then stores whatever state the
 * caller passes, without checking the step.
 */
namespace DataCenter;

/// <summary>Keeps the level fund, whose gifts open as the player moves along the main line.</summary>
public static class EachLevelGiftSystem
{
    private sealed class State()
        : SavedTable<EachLevelGiftData, EachLevelGiftSaveData>("EachLevelGift", "EACHLEVELGIFT_SAVEKEY", "InitEachLevelGiftSystem")
    {
        protected override EachLevelGiftSaveData ToRecord(EachLevelGiftData row) => new() { ID = row.ID, State = row.State };

        protected override void Restore(EachLevelGiftData row, EachLevelGiftSaveData record) => row.State = record.State;

        protected override void Repair(EachLevelGiftData row) => row.State = RewardState.Known(row.State);
    }

    private static State Table => World.State<State>();

    public static List<EachLevelGiftData> GetEachLevelGiftDatas() => Table.Rows;

    /// <summary>Opens the gifts that the player has earned.</summary>
    public static void SetReceiveState()
    {
        int level = CheckpointDataManager.GetCurrentCheckpoint().ID;
        // The comparison is strict: a gift with RequireLevel 5 opens once the current checkpoint
        // is 6. Testing for Pending keeps Taken gifts from opening again.
        foreach (var gift in Table.Rows.Where(gift => gift.State == RewardState.Pending && gift.RequireLevel < level))
        {
            gift.State = RewardState.Ready;
        }

        Table.Save();
    }

    public static void SetState(EachLevelGiftData gift, int state)
    {
        gift.State = state;
        Table.Save();
    }

    /// <summary>
    /// A Ready gift is not enough: the EACH_LEVEL_AWARD_GIFT currency must also be exactly 1.
    /// </summary>
    public static bool CanReceive() => ItemDataManager.GetCurrency(CommonDataType.EACH_LEVEL_AWARD_GIFT) == 1
        && Table.Rows.Exists(static gift => gift.State == RewardState.Ready);

    public static bool isAllReceived() => Table.Rows.TrueForAll(static gift => gift.State == RewardState.Taken);

    public static int GetTotalGifts() => Table.Rows.Count;

    /// <summary>
    /// Counts both Ready and Taken gifts.
    /// </summary>
    public static int GetReachGifts() => Table.Rows.Count(gift => gift.State != RewardState.Pending);
}
