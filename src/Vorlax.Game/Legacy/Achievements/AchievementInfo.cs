namespace Vorlax.Legacy;

/// <summary>A kind of achievement with its stages, first stage first.</summary>
public sealed class AchievementInfo
{
    public AchievementType AchiveType;
    public string Name = "";

    /// <summary>{0} stands for the current stage's target.</summary>
    public string Desc = "";

    public AchievementItem[] AchiItems = [];
}

public sealed class AchievementItem
{
    public double Count;

    /// <summary>Names and amounts in turn, as in "Coin_100,Diamond_5".</summary>
    public string Rewards = "";
}
