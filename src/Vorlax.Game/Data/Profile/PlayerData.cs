/*
 * Holds the profile that PlayerDataManager loads, changes and saves, and the enums by which
 * callers name a part of it. PlayerStatistics picks a counter and EquipmentPosition a slot;
 * PlayerDataManager maps them to fields, so the enums and the fields have to be kept in step.
 */
using System.Text.Json;

namespace DataCenter;

/// <summary>Who the player is, what they carry (item ids, 0 for an empty slot) and what they have done.</summary>
public sealed class PlayerData : ISavedRecord
{
    public string Name = "";
    public int Level;
    public int Experience;
    public int Role;
    public int Weapon1;
    public int Weapon2;
    public int Prop1;
    public int Prop2;
    public int Cap;
    public int Coat;
    public int Shoes;
    public int LogonDays;
    public int LotteryDrawTimes;
    public int EarnGoldCoins;
    public int EarnDiamonds;
    public int KillZombieCounts;
    public int TotalShootTimes;
    public int ShootHitTimes;
    public int ShootHeadTimes;
    public int CheckpointPassedTimes;
    public int GameDuration;
    public int GameLogonTimes;

    /// <summary>
    /// Each key is the field's own name, so renaming a field also renames it in the save. A field
    /// left out here is not written, and its value is lost at the next load.
    /// </summary>
    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteString(nameof(Name), Name ?? "");
        json.WriteNumber(nameof(Level), Level);
        json.WriteNumber(nameof(Experience), Experience);
        json.WriteNumber(nameof(Role), Role);
        json.WriteNumber(nameof(Weapon1), Weapon1);
        json.WriteNumber(nameof(Weapon2), Weapon2);
        json.WriteNumber(nameof(Prop1), Prop1);
        json.WriteNumber(nameof(Prop2), Prop2);
        json.WriteNumber(nameof(Cap), Cap);
        json.WriteNumber(nameof(Coat), Coat);
        json.WriteNumber(nameof(Shoes), Shoes);
        json.WriteNumber(nameof(LogonDays), LogonDays);
        json.WriteNumber(nameof(LotteryDrawTimes), LotteryDrawTimes);
        json.WriteNumber(nameof(EarnGoldCoins), EarnGoldCoins);
        json.WriteNumber(nameof(EarnDiamonds), EarnDiamonds);
        json.WriteNumber(nameof(KillZombieCounts), KillZombieCounts);
        json.WriteNumber(nameof(TotalShootTimes), TotalShootTimes);
        json.WriteNumber(nameof(ShootHitTimes), ShootHitTimes);
        json.WriteNumber(nameof(ShootHeadTimes), ShootHeadTimes);
        json.WriteNumber(nameof(CheckpointPassedTimes), CheckpointPassedTimes);
        json.WriteNumber(nameof(GameDuration), GameDuration);
        json.WriteNumber(nameof(GameLogonTimes), GameLogonTimes);
    }
}

/// <summary>
/// A new member needs a case in PlayerDataManager.Statistic, whose default is GameLogonTimes and
/// would otherwise take its amounts.
/// </summary>
public enum PlayerStatistics
{
    LogonDays,
    LotteryDrawTimes,
    EarnGoldCoins,
    EarnDiamonds,
    KillZombieCounts,
    TotalShootTimes,
    ShootHitTimes,
    ShootHeadTimes,
    CheckpointPassedTimes,
    GameDuration,
    GameLogonTimes,
}

/// <summary>
/// Equip stores nothing for Prop3. The role is no slot and is set through SelectRole.
/// </summary>
public enum EquipmentPosition
{
    Weapon1,
    Weapon2,
    Prop1,
    Prop2,

    /// <summary>The profile has no such slot.</summary>
    Prop3,
    Cap,
    Coat,
    Shoes,
}
