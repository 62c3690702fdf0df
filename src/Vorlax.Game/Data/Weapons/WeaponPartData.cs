using System.Text.Json;

namespace DataCenter;

public enum WeaponPartEnum
{
    BULLET,
    BARREL,
    GUNSIGHT,
    MAGAZINE,
    GUNSTOCK,
    BOLT,
    SILENCER,
}

public enum WeaponAttributeState
{
    /// <summary>Idle.</summary>
    IDEL,
    UPGRADE,
    MAX,
}

/// <summary>One upgradable part of one weapon. Every array is indexed by level.</summary>
public sealed class WeaponPartData : IdRecord
{
    public string Name = "";
    public int WeaponID;
    public WeaponPartEnum Type;
    public int MaxLevel;

    /// <summary>What each level adds to the weapon's strength.</summary>
    public int FightingStrength;
    public int[] Damage = [];
    public int[] ShootSpeed = [];
    public int[] Magazines = [];
    public int[] Bullets = [];
    public int[] ReloadingTime = [];
    public int[] Precise = [];
    public int[] ScopeTimes = [];

    /// <summary>Gold for the step from a level to the next.</summary>
    public int[] RequiredPrice = [];

    /// <summary>Seconds for the step from a level to the next.</summary>
    public int[] RequiredTime = [];
    public int Level = 1;
    public WeaponAttributeState State;

    /// <summary>The name of the time stamp that is recorded when an upgrade starts.</summary>
    public string UpgradeStamp => ID.ToText("D3") + Name;
}

public sealed class WeaponPartSaveData : IdRecord, ISavedRecord
{
    public int Level;
    public WeaponAttributeState State;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteNumber(nameof(Level), Level);
        json.WriteNumber(nameof(State), (int)State);
    }
}
