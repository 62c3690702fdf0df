using System.Text.Json;

namespace DataCenter;

public enum CurrencyType
{
    None,
    Gold,
    Diamond,
    Cash,
    DNA,
}

/// <summary>A playable character.</summary>
public sealed class RoleData : ItemData
{
    public CurrencyType PriceType;
    public int Price;

    /// <summary>The <see cref="TalentData.Root"/> of the role's talents.</summary>
    public int TalentTree;
    public int HP;
    public int Speed;

    /// <summary>Ids of <see cref="RoleAttribute"/> rows.</summary>
    public int[] Attributes = [];
    public new int Level = 1;

    /// <summary>Whether the role is unlocked.</summary>
    public bool Enable;
    public bool isNew;
}

public sealed class RoleSaveData : IdRecord, ISavedRecord
{
    public int Level;
    public bool Enable;
    public bool isNew;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteNumber(nameof(Level), Level);
        json.WriteBoolean(nameof(Enable), Enable);
        json.WriteBoolean(nameof(isNew), isNew);
    }
}
