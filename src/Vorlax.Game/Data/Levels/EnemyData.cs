namespace DataCenter;

public enum EnemyDataType
{
    NONE,
    NORMAL,
    RED_EYE,
    ARMORED,
    ARMED,
    BUTCHER,
    BOMBER,
    SPITTER,
    DESPOT,
    BOSS_BOMBER,
    BOSS_BUTCHER,
    BOMBER2,
    DATATYPE_NUM,
}

/// <summary>The base health and damage of a kind of enemy, with one entry for each <see cref="CheckpointData.DataID"/>.</summary>
public sealed class EnemyData : IdRecord
{
    public string Name = "";
    public string Describe = "";
    public string Icon = "";
    public EnemyDataType Type;
    public int[] HP = [];
    public int[] Damage = [];
    public int Interval;
}

/// <summary>A row of spawn weights. The spawners carry their own, so these are read and dropped.</summary>
public sealed class EnemyProbability
{
    public EnemyDataType Type;
    public int[] Weight = [];
    public int[] WeightHard = [];
}
