namespace Vorlax.Legacy;

/// <summary>The rules by which a staged achievement is completed, announced and rewarded.</summary>
public sealed class AchievementSystem
{
    /// <summary>Set when a stage is completed, cleared when a reward leads on to another.</summary>
    public bool isShow;

    public static AchievementSystem Instance => World.State<AchievementSystem>();

    public void CalculateAchievement(AchievementType type, double number)
    {
        var group = AchievementInfoManager.Instance.GetAchieveGroup(type);
        if (!group.isComplete && number >= group.CurrentStage.Count)
        {
            group.isComplete = true;
            isShow = true;
        }
    }

    /// <summary>Announces each stage once, whether or not the one before was received.</summary>
    public void AchievementPopUI(AchievementType type, double number)
    {
        var group = AchievementInfoManager.Instance.GetAchieveGroup(type);
        if (group.showIndex <= group.totalProcess && number >= group.achievementInfo.AchiItems[group.showIndex].Count)
        {
            AchievementUIPop.instance.OrNull()?.AddItemToStack(group);
            group.showIndex++;
        }
    }

    /// <summary>Moves on from a stage whose reward the caller has granted. The last stage stays complete and received.</summary>
    public void OnReceive(AchievementGroup group)
    {
        if (group.currentIndex > group.totalProcess)
        {
            return;
        }

        bool wasLast = group.currentIndex == group.totalProcess;
        if (!wasLast)
        {
            group.currentIndex++;
            isShow = false;
        }

        group.nextItem = group.CurrentStage;
        group.isReceive = wasLast;
        group.isComplete = wasLast;
    }
}
