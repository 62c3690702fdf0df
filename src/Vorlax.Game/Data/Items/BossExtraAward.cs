namespace DataCenter;

/// <summary>One of the prizes that a boss level may give besides its pay.</summary>
public sealed class BossExtraAward : IdRecord
{
    /// <summary>The id of the boss level.</summary>
    public int Index;
    public int AwardID;
    public int AwardCount;
    public int AwardWeight;
}
