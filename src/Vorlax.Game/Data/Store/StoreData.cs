using System.Text.Json;

namespace DataCenter;

/// <summary>Something the store sells or gives away. Its <see cref="ItemData.Count"/> is today's purchases of a daily pack.</summary>
public sealed class StoreData : ItemData
{
    public const int GiftSection = 4;
    public const int LimitedSection = 5;

    /// <summary>The section: 1 to 3 are the store's tabs, 4 its gift packs, 5 the limited packs.</summary>
    public int Type;

    /// <summary>1 makes a gift pack one that is bought once, and a limited pack one that is limited per day.</summary>
    public int Tag;
    public int ChargePoint;

    /// <summary>In percent.</summary>
    public int Discount;
    public int LimitCount;
    public int[] ItemID = [];
    public int[] ItemCount = [];
    public int Priority;
    public string PushIcon = "";
    public bool Purchased;
    public bool Display;

    public bool IsDailyPack => Type == LimitedSection && Tag == 1;
}

public sealed class StoreSaveData : IdRecord, ISavedRecord
{
    public bool Purchased;
    public bool Display;
    public int Count;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteBoolean(nameof(Purchased), Purchased);
        json.WriteBoolean(nameof(Display), Display);
        json.WriteNumber(nameof(Count), Count);
    }
}
