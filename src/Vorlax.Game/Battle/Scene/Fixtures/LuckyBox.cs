namespace Vorlax;

public enum BuffType
{
    NONE = -1,
    DOUBLE_DAMAGE,
    INVINCIBLE,
    SCORE,
    ONE_SHOT_KILL,
    INFINITE_BULLET,
}

/// <summary>Marks a box with a kind of buff. Touching it gives nothing.</summary>
public class LuckyBox : Component
{
    public BuffType bType;

    public Player? Player { get; private set; }

    protected override void OnCreate() => Player = GameApp.GetInstance().GetGameScene()?.GetPlayer();
}
