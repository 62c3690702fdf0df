namespace Vorlax.Legacy;

/// <summary>The player's progress through the stages of one kind. It is read from and written to the save directly.</summary>
public sealed class AchievementGroup
{
    public AchievementInfo achievementInfo = new();

    /// <summary>The index of the last stage.</summary>
    public int totalProcess;

    /// <summary>The current stage.</summary>
    public AchievementItem? nextItem;

    public int currentIndex
    {
        get => SaveStore.GetInt(Kind);
        set => SaveStore.SetInt(Kind, value);
    }

    public bool isComplete
    {
        get => SaveStore.GetInt(Kind + "_isComplete") == 1;
        set => SaveStore.SetInt(Kind + "_isComplete", value ? 1 : 0);
    }

    // Existing saves have the name twice as this key.
    public bool isReceive
    {
        get => SaveStore.GetInt(Kind + Kind) == 1;
        set => SaveStore.SetInt(Kind + Kind, value ? 1 : 0);
    }

    /// <summary>The next stage to announce.</summary>
    public int showIndex
    {
        get => SaveStore.GetInt(Kind + "_isShow");
        set => SaveStore.SetInt(Kind + "_isShow", value);
    }

    public int tempShowIndex
    {
        get => SaveStore.GetInt(Kind + "_tempShowIndex");
        set => SaveStore.SetInt(Kind + "_tempShowIndex", value);
    }

    public bool AwaitsReward => isComplete && !isReceive;

    public AchievementItem CurrentStage => achievementInfo.AchiItems[currentIndex];

    private string Kind => achievementInfo.AchiveType.ToString();
}
