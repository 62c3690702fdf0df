namespace Vorlax.Legacy;

/// <summary>Plant the bombs, then reach the object named "Exit".</summary>
public sealed class BombQuest : Quest
{
    public bool bombCompleted;
    public float radius = 2;
    public int bombTotal;
    public int bombLeft;

    private Vector3 exitPosition;

    /// <summary>Hidden at the start; showing it once the bombs are planted is left to the owner.</summary>
    public Renderer? exitGlowRenderer { get; private set; }

    public override void Init()
    {
        base.Init();
        var exit = Scene.Find("Exit")!;
        exitPosition = exit.Position;
        exitGlowRenderer = exit.Find("glow")!.Require<Renderer>();
        exitGlowRenderer.Enabled = false;
        questType = QuestType.Bomb;
        bombLeft = bombTotal;
    }

    public override void DoLogic() =>
        questCompleted |= bombCompleted && Vector3.Distance(gameScene!.GetPlayer().GetTransform().Position, exitPosition) < radius;

    public override string GetQuestInfo()
    {
        if (questCompleted)
        {
            return CompleteText;
        }

        return bombCompleted ? "Mission: Bomb Complete, Get to The Exit!" : $"Mission: {questType} {bombLeft}/{bombTotal}";
    }
}
