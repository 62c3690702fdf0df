using System.Text.Json;

namespace DataCenter;

/// <summary>A kind of fragment. Enough of them unlock a weapon or a prop.</summary>
public sealed class DebrisData : ItemData
{
    /// <summary>The weapon or prop that the fragments build.</summary>
    public int ItemID;

    /// <summary>The fragment drops in battle once the player's main-line level is beyond this one.</summary>
    public int DropLevel;
    public int Weight;
}

public sealed class DebrisSaveData : IdRecord, ISavedRecord
{
    public int Count;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteNumber(nameof(Count), Count);
    }
}
