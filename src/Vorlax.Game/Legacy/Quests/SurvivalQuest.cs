/*
 * Stamps the start of a timed quest in Init and shows timeSurvive as minutes and seconds, so 125
 * gives "02:05".
 */
namespace Vorlax.Legacy;

public sealed class SurvivalQuest : Quest
{
    public int enemyKilled;
    public float survivalTime;
    public float startedTime;

    /// <summary>In seconds.</summary>
    public int timeSurvive;

    public override void Init()
    {
        base.Init();
        questType = QuestType.Survival;
        startedTime = Clock.Time;
    }

    public override string GetQuestInfo() => $"{timeSurvive / 60:00}:{timeSurvive % 60:00}";
}
