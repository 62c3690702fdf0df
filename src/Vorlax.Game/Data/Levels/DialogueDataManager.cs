/*
 * Loads the dialogue table when its state is created, then picks the lines of one dialogue from it
 * by group and tag.
 */
namespace DataCenter;

public static class DialogueDataManager
{
    private sealed class State
    {
        public readonly List<DialogueData> Rows = DataManager.LoadTable<DialogueData>("DialogueData");
    }

    /// <summary>The lines of one dialogue, in order.</summary>
    public static List<DialogueData> GetDialogue(int type, int tag) =>
        [.. World.State<State>().Rows.Where(line => line.Type == type && line.Tag == tag).OrderBy(line => line.Index)];
}
