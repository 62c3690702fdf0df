/*
 * Holds a daily mission's table row with its running progress, and the smaller record that is
 * saved for it. DailyMissionSystem copies ID, CurrentValue and State between the two.
 */
using System.Text.Json;

namespace DataCenter;

public enum DailyMissionType
{
    NONE,
    COMPLETE_ALL,
    FACEBOOK_SHARE,
    WATCH_VIDEO,
    KILL_ZOMBIE,
    HEAD_SHOOT,
    OPEN_BOXES,
    FINISH_GOLD_CHECKPOINT,
    FINISH_BOSS_CHECKPOINT,
    FINISH_RANDOM_CHECKPOINT,
    KILL_ELITE,
}

public sealed class DailyMission : IdRecord
{
    public string Describe = "";
    public DailyMissionType Type;
    public int TargetValue;

    /// <summary>The lowest and the highest current main-line level at which the mission is offered.</summary>
    public int[] LevelRange = [];
    public int[] AwardID = [];
    public int[] AwardCount = [];
    public int CurrentValue;

    /// <summary>A <see cref="RewardState"/>.</summary>
    public int State;
}

public sealed class DailyMissionSaveData : IdRecord, ISavedRecord
{
    public int CurrentValue;
    public int State;

    /// <summary>
    /// ReadRecord in DataManager finds values by field name, so renaming a field here loses what
    /// was saved under the old name.
    /// </summary>
    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteNumber(nameof(CurrentValue), CurrentValue);
        json.WriteNumber(nameof(State), State);
    }
}
