namespace Vorlax;

/// <summary>One radar arrow. It turns to its enemy's side and grows more solid as the enemy comes nearer.</summary>
public sealed class EnemyRadar : Component
{
    private const float FaintestAlpha = 0.2f;

    public Image Icon = null!;

    /// <summary>The arrow for normal enemies, and the one for elites and bosses. Both point down, which means behind.</summary>
    public Sprite[] TargetSprites = [];
    public Enemy? Target;
    public float WarnRange;

    private Player? player;

    protected override void OnEnable()
    {
        player = GameApp.GetInstance().GetGameScene()?.GetPlayer();
        if (Target != null)
        {
            Icon.Sprite = TargetSprites[Target.GetEnemyProbability() == EnemyProbability.NORMAL ? 0 : 1];
            Icon.SetNativeSize();
            OnUpdate();
        }
    }

    protected override void OnUpdate()
    {
        if (Target == null || player == null || Target.HP <= 0)
        {
            Owner.SetActive(false);
            return;
        }

        var body = player.GetTransform();
        var toEnemy = Target.GetTransform().Position - body.Position;
        Icon.Color = new Color(1, 1, 1, MathF.Max(FaintestAlpha, (WarnRange - toEnemy.Length()) / WarnRange));

        float fromBehind = 180 - Vector3.AngleBetween(body.Forward, toEnemy);
        bool onTheRight = Vector3.AngleBetween(body.Right, toEnemy) <= 90;
        Owner.LocalEulerAngles = new Vector3(0, 0, onTheRight ? fromBehind : -fromBehind);
    }
}
