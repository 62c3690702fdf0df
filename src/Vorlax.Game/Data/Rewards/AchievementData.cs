using System.Text.Json;

namespace DataCenter;

/// <summary>A long-running counter with an award for each of its stages.</summary>
public sealed class AchievementData : IdRecord
{
    public string Name = "";
    public string Icon = "";

    /// <summary>A text key. The text may hold "#value#" for the stage's target.</summary>
    public string Describe = "";
    public AchievementType Type;

    /// <summary>1 when amounts add to the counter, 2 when they replace it.</summary>
    public int Tag;
    public int[] TargetValue = [];
    public int[] AwardItem = [];
    public int[] AwardCount = [];
    public int CurrentValue;

    /// <summary>The current stage, from 0.</summary>
    public int Level;

    /// <summary>The current stage's award is waiting.</summary>
    public bool Reached;
    public bool Completed;
}

public sealed class AchievementSaveData : IdRecord, ISavedRecord
{
    public int CurrentValue;
    public int Level;
    public bool Reached;
    public bool Completed;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteNumber(nameof(CurrentValue), CurrentValue);
        json.WriteNumber(nameof(Level), Level);
        json.WriteBoolean(nameof(Reached), Reached);
        json.WriteBoolean(nameof(Completed), Completed);
    }
}
