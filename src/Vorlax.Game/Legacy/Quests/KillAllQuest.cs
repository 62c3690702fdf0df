namespace Vorlax.Legacy;

public sealed class KillAllQuest : Quest
{
    /// <summary>From this many enemies on, the count is kept from the player.</summary>
    private const int HiddenFrom = 10;

    public int enemyLeft;

    public override void Init()
    {
        base.Init();
        questType = QuestType.KillAll;
    }

    public override string GetQuestInfo() =>
        questCompleted ? CompleteText : "Mission: Kill Them All  " + (enemyLeft < HiddenFrom ? $"{enemyLeft}" : "???");
}
