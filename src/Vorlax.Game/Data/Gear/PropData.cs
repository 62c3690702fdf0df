using System.Text.Json;

namespace DataCenter;

/// <summary>A kind of battle prop, which is produced in batches and used up one by one.</summary>
public sealed class PropData : ItemData, IBuiltFromDebris
{
    public PropType Type;
    public string IconInGame = "";
    public int DebrisID;
    public int RequiredDebris;

    /// <summary>The size of a batch.</summary>
    public int FabricateNumber;
    public int FabricatePrice;
    public int FabricateTime;

    /// <summary>No batch is started while the player holds this many.</summary>
    public int LimitCount;

    /// <summary>The most uses in one battle.</summary>
    public int MaxCarryCount;
    public int Value;
    public float Range;
    public float Delay;
    public float Duration;
    public float Rate;
    public bool isNew;
    public PropState State;

    public bool IsLocked => State == PropState.未解锁;

    int IBuiltFromDebris.RequiredDebris => RequiredDebris;
}

public sealed class PropSaveData : IdRecord, ISavedRecord
{
    public bool isNew;
    public PropState State;
    public int Count;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteBoolean(nameof(isNew), isNew);
        json.WriteNumber(nameof(State), (int)State);
        json.WriteNumber(nameof(Count), Count);
    }
}
