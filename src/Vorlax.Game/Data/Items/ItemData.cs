using System.Text.Json;

namespace DataCenter;

/// <summary>The kind of an item, which is also the thousands digit of its id.</summary>
public enum ItemType
{
    Common = 0,
    Role = 1,
    Weapon = 2,
    Equipment = 3,
    Prop = 4,
    Debris = 8,
    Gift = 9,
}

/// <summary>What every reward, price and possession has.</summary>
public class ItemData : IdRecord
{
    public ItemType ItemTag;

    /// <summary>A text key.</summary>
    public string Name = "";

    /// <summary>A text key.</summary>
    public string Describe = "";
    public string Icon = "";
    public string Prefab = "";

    /// <summary>Where the item can be had: 0 the store, 1 the map, 2 the boxes.</summary>
    public int[] DropID = [];
    public int Level;
    public int Quality;
    public int Count;
}

public sealed class ItemSaveData : IdRecord, ISavedRecord
{
    public int Count;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteNumber(nameof(Count), Count);
    }
}
