/*
 * Holds a level gift's table row and its saved record, which keeps only the ID and the Received
 * flag because the rest comes from the table.
 */
using System.Text.Json;

namespace DataCenter;

/// <summary>A gift for passing a level.</summary>
public sealed class LevelPassGiftData : IdRecord
{
    public string Describe = "";
    public int RequireLevel;
    public int[] AwardID = [];
    public int[] AwardCount = [];
    public bool Received;
}

public sealed class LevelPassGiftSaveData : IdRecord, ISavedRecord
{
    public bool Received;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteBoolean(nameof(Received), Received);
    }
}
