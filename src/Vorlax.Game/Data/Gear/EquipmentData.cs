using System.Text.Json;

namespace DataCenter;

/// <summary>A cap, a coat or a pair of shoes. Its level is 0 until it is owned, then 1 to 5.</summary>
public sealed class EquipmentData : ItemData
{
    /// <summary>1 cap, 2 coat, 3 shoes.</summary>
    public int Part;
    public int SetID;
    public ItemUnlockType UnlockType;
    public int UnlockPrice;

    /// <summary>Gold: entry 0 for production, the others for the upgrade from that level.</summary>
    public int[] RequiredPrice = [];

    /// <summary>Seconds, indexed like the prices.</summary>
    public int[] RequiredTime = [];
    public EquipmentAttribute AttributeType;

    /// <summary>Indexed by level.</summary>
    public int[] AttributeValue = [];
    public EquipmentState State;
    public bool isNew;

    public bool IsLocked => State == EquipmentState.未解锁;

    public bool IsOwned => State >= EquipmentState.待升级;
}

/// <summary>The bonus for wearing all three pieces of a set.</summary>
public sealed class EquipmentSetData : IdRecord
{
    public string Name = "";
    public EquipmentAttribute Type;

    /// <summary>In percent.</summary>
    public float Value;
}

public sealed class EquipmentSaveData : IdRecord, ISavedRecord
{
    public bool isNew;
    public EquipmentState State;
    public int Level;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteBoolean(nameof(isNew), isNew);
        json.WriteNumber(nameof(State), (int)State);
        json.WriteNumber(nameof(Level), Level);
    }
}
