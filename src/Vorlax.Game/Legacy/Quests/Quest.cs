namespace Vorlax.Legacy;

/// <summary>The goal of a battle, stepped every frame, with a line of status for the HUD.</summary>
public abstract class Quest
{
    protected const string CompleteText = "Mission Complete";

    protected bool questCompleted;
    protected QuestType questType;
    protected GameScene? gameScene;

    public bool QuestCompleted => questCompleted;

    public QuestType GetQuestType() => questType;

    public virtual void Init()
    {
        questCompleted = false;
        gameScene = GameApp.GetInstance().GetGameScene();
    }

    public virtual void DoLogic()
    {
    }

    public abstract string GetQuestInfo();
}

public enum QuestType
{
    Bomb,
    KillAll,
    Survival,
}
