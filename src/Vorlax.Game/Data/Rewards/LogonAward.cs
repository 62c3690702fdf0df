using System.Text.Json;

namespace DataCenter;

/// <summary>The award of one log-on day; its id is the day.</summary>
public sealed class LogonAward : IdRecord
{
    public string Name = "";
    public string Icon = "";
    public int AwardItem;
    public int AwardCount;

    /// <summary>A <see cref="RewardState"/>.</summary>
    public int State;

    /// <summary>How often it was taken in this run. It is not saved.</summary>
    public int ReceiveTimes;
}

public sealed class LogonSaveData : IdRecord, ISavedRecord
{
    public int State;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteNumber(nameof(State), State);
    }
}
