/*
 * Init plans the arc, registers the drum in the scene's allBossOilDrums and starts the flight,
 * which OnUpdate then moves on frame by frame. The flight ends in DoExplod, either from OnUpdate
 * on landing, with harm to the player, or from OnHit once hp runs out, without it. The flag
 * startBezier is true only between Init and the explosion; outside that span OnUpdate and DoExplod
 * return at once.
 */
namespace Vorlax;

/// <summary>A burning drum that tumbles along an arc to its ground warning. Shot down on the way, it hurts nobody.</summary>
public sealed class BossOilDrum : Component
{
    public const string TemplatePath = "Prefabs/SceneObject/BossOilDrum";

    /// <summary>The radius of the warning template at scale 1.</summary>
    public const float WarningRadius = 4;

    /// <summary>Metres a second over the ground.</summary>
    public float speed = 1;

    public float rotateSpeed = 180;
    public float hp = 100;

    // Kept for the templates that set them; no rule reads them.
    public float attackRange = 2;
    public float Warning_template;

    private Vector3 startPos;
    private Vector3 endPos;
    private Vector3 rotateAxis;
    private float dmg2Player;
    private float bombRadius = 1;
    /// <summary>
    /// Seconds flown so far, not a percentage; dividing it by bezierTime gives the share of the
    /// arc.
    /// </summary>
    private float movePercent;
    private float bezierTime;
    private bool startBezier;
    private ThreePointBezier moveBezier = null!;
    private SceneObject warning = null!;
    private Camera mainCamera = null!;
    private GameScene gameScene = null!;
    private UiRect? pointTag;
    private InGamePage? uiInGame;

    public void Init(Vector3 target, float playerDamage, float radius, float controlOffset, SceneObject groundWarning, Camera main)
    {
        startPos = Owner.Position;
        endPos = target;
        dmg2Player = playerDamage;
        bombRadius = radius;
        // The control point is the midpoint raised by controlOffset: from (0, 0, 0) to (8, 0, 0)
        // with an offset of 1 it is (4, 1, 0).
        moveBezier = new ThreePointBezier(startPos, (startPos + endPos) / 2 + Vector3.Up * controlOffset, endPos);
        rotateAxis = (Owner.Forward * Rng.Value + Owner.Up * Rng.Value + Owner.Right * Rng.Value).Unit;
        // Height is left out, so 12 metres over the ground at speed 4 take 3 seconds however high
        // the arc.
        bezierTime = (endPos - startPos).Flat.Length() / speed;
        startBezier = true;
        gameScene = GameApp.Battle;
        gameScene.allBossOilDrums.Add(this);

        warning = groundWarning;
        warning.LocalScale = new Vector3(radius / WarningRadius, 1, radius / WarningRadius);
        mainCamera = main;
        uiInGame = UiManager.Instance.Hud;
        pointTag = uiInGame.OrNull()?.GetPointTagRectTransform();
    }

    public void OnHit(float damage)
    {
        hp -= damage;
        if (hp <= 0)
        {
            DoExplod(false);
        }
    }

    public void DoExplod(bool hurt2Player)
    {
        // Several pellets of one shot can finish the same drum.
        if (!startBezier)
        {
            return;
        }

        startBezier = false;
        if (pointTag != null)
        {
            pointTag.Owner.SetActive(false);
        }

        GameApp.GetInstance().GetResourceConfig().woodExplode?.Instantiate(Owner.Position, Quaternion.Identity);
        warning.Destroy();
        Owner.Destroy();
        gameScene.allBossOilDrums.Remove(this);

        var player = gameScene.GetPlayer();
        // Measured from the planned landing point, not from the drum; a player exactly at
        // bombRadius is still hit.
        if (hurt2Player && Vector3.Distance(player.GetTransform().Position, endPos) <= bombRadius)
        {
            player.OnHit(dmg2Player, true, AttackType.BOMB);
        }
    }

    protected override void OnUpdate()
    {
        if (!startBezier)
        {
            return;
        }

        // With 1.5 of 3 seconds flown this is 0.5. A flight time of zero counts as landed, which
        // also avoids dividing by it.
        float progress = bezierTime > 0 ? Math.Min(movePercent / bezierTime, 1) : 1;
        Owner.Position = moveBezier.GetPointAtTime(progress);
        if (progress >= 1)
        {
            DoExplod(true);
            return;
        }

        movePercent += Clock.DeltaTime;
        Owner.Rotation *= Quaternion.AroundAxis(rotateSpeed * Clock.DeltaTime, rotateAxis);
        if (pointTag != null)
        {
            var onScreen = mainCamera.WorldToScreen(Owner.Position);
            pointTag.Owner.Position = new Vector3(Canvas.ScreenToCanvas(new Vector2(onScreen.X, onScreen.Y)), 0);
        }
    }
}
