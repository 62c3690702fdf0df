using System.Text.Json;

namespace DataCenter;

/// <summary>A gift of the level fund.</summary>
public sealed class EachLevelGiftData : IdRecord
{
    /// <summary>The main-line level that must be behind the player.</summary>
    public int RequireLevel;
    public int[] AwardItem = [];
    public int[] AwardCount = [];

    /// <summary>A <see cref="RewardState"/>.</summary>
    public int State;
}

public sealed class EachLevelGiftSaveData : IdRecord, ISavedRecord
{
    public int State;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteNumber(nameof(State), State);
    }
}
