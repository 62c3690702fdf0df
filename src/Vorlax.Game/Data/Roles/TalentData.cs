using System.Text.Json;

namespace DataCenter;

/// <summary>One talent of one role's tree.</summary>
public sealed class TalentData : IdRecord
{
    public string Name = "";
    public string Describe = "";
    public string Icon = "";

    /// <summary>The tree.</summary>
    public int Root;
    public int Tier;

    /// <summary>The position in the tier, from 1.</summary>
    public int Index;

    /// <summary>The points spent in the tree that unlock this talent.</summary>
    public int RequirePoints;
    public int MaxLevel;
    public Talent Type;

    /// <summary>The bonus at each level, in ten-thousandths.</summary>
    public int[] Value = [];
    public int Level;
    public bool Unlock;
}

/// <summary>The DNA that the n-th point of a tree costs.</summary>
public sealed class TalentCost
{
    public int Level;
    public int Cost;
}

public sealed class TalentSaveData : IdRecord, ISavedRecord
{
    public int Level;
    public bool Unlock;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteNumber(nameof(Level), Level);
        json.WriteBoolean(nameof(Unlock), Unlock);
    }
}
