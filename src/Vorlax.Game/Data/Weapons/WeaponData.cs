using System.Text.Json;

namespace DataCenter;

/// <summary>A gun that the player can own. Its <see cref="ItemData.Prefab"/> is its identity in battle.</summary>
public sealed class WeaponData : ItemData, IBuiltFromDebris
{
    public WeaponType Type;
    public int MaxLevel;
    public int DebrisID;
    public int RequiredDebris;
    public ItemUnlockType UnlockType;
    public int UnlockPrice;

    /// <summary>In gold.</summary>
    public int ProducePrice;

    /// <summary>In seconds.</summary>
    public int ProduceTime;

    /// <summary>For each <see cref="WeaponPartEnum"/>, non-zero when the weapon has that part.</summary>
    public int[] Parts = [];
    public int Damage;
    public int Precise;

    /// <summary>Milliseconds between shots.</summary>
    public int Speed;
    public int Magazines;
    public int Bullets;

    /// <summary>In milliseconds.</summary>
    public int ReloadingTime;
    public int ScopeTimes;
    public int Weight;
    public int Range;

    /// <summary>The fighting strength without parts.</summary>
    public int BasicPower;
    public string UiModel = "";
    public bool isNew;
    public WeaponState State;

    public bool IsLocked => State == WeaponState.未解锁;

    public bool IsOwned => State >= WeaponState.待升级;

    int IBuiltFromDebris.RequiredDebris => RequiredDebris;
}

public sealed class WeaponSaveData : IdRecord, ISavedRecord
{
    public bool isNew;
    public bool isEquip;
    public int DebrisCount;
    public WeaponState State;
    public int Level;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteBoolean(nameof(isNew), isNew);
        json.WriteBoolean(nameof(isEquip), isEquip);
        json.WriteNumber(nameof(DebrisCount), DebrisCount);
        json.WriteNumber(nameof(State), (int)State);
        json.WriteNumber(nameof(Level), Level);
    }
}
