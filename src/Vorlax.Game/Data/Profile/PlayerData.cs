namespace DataCenter;

/// <summary>Who the player is, what they carry (item ids, 0 for an empty slot) and what they have done.</summary>
public sealed class PlayerData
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
}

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
