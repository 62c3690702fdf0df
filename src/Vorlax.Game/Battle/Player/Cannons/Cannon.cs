namespace Vorlax;

/// <summary>A mounted rotary cannon. It fires once its barrels are up to speed, and never runs dry.</summary>
public sealed class Cannon : Component
{
    public const string AniSpeedKey = "AniSpeed";

    private const float FiringSpin = 0.95f;
    private const float SpinRate = 3;
    private const float ShotRadius = 0.05f;
    private const float ShotForce = 30;
    private const int SparkCount = 10;
    private const float ArrivalCheckInterval = 0.1f;
    private const float ArrivalDistance = 0.1f;
    private const int ShotMask = EnemyPart.Layers | 1 << PhysicsLayer.WALL | 1 << PhysicsLayer.FLOOR;

    public Animator animator = null!;

    /// <summary>The barrel, which pitches about its own z axis, and the part that turns it.</summary>
    public SceneObject xAxis = null!, yAxis = null!;

    public SceneObject cameraAnchor = null!;
    public SceneObject gunRoot = null!;
    public SceneObject scaleRoot = null!;
    public SceneObject gunFire = null!;
    public Speaker fireAudio = null!;
    public Speaker startAudio = null!;

    /// <summary>The pitch and yaw that it is heading for, in degrees.</summary>
    public float xAxisValue, yAxisValue;

    public float minXAxisValue, maxXAxisValue, minYAxisValue, maxYAxisValue;
    public float shootInterval = 0.1f;

    /// <summary>Damage as a share of the victim's full health.</summary>
    public float attackPercentNormal = 0.2f, attackPercentElite = 0.05f;

    public float attackRadius = 100;
    public float randomAngel = 5;
    public float hypotenuse = 10;
    public float interval;
    public float hitForce = 5;

    /// <summary>How far the barrel jitters while firing.</summary>
    public float shotRange;

    /// <summary>Where a cannon that something else carries along is bound, and who is told when it gets there.</summary>
    public SceneObject? targetDestination;
    public Action? reachTargetPointCallback;

    public TimeScheduler? shootShakeScheduler;

    private readonly ObjectPool sparksPool = new();
    private GameScene gameScene = null!;
    private TimeScheduler shootScheduler = null!;
    private TimeScheduler detectPosition = null!;
    private Vector3 shootShakeRange;
    private Vector3 shootShakeRootPos;
    private Quaternion startQuaternion = Quaternion.Identity;
    private float curXAxisValue;
    private float aniTargetSpeed;
    private float aniSpeed;
    private bool isShooting;

    /// <summary>Whom the cannon protects, and whom the enemies go for meanwhile.</summary>
    public SceneNPC? BindNPC { get; private set; }

    public Cannon Init(CannonCreater creater)
    {
        gameScene = GameApp.Battle;
        shootShakeRootPos = xAxis.LocalPosition;
        shootScheduler = new TimeScheduler(shootInterval, 0, DoFire, () => aniSpeed >= FiringSpin);
        detectPosition =
            new TimeScheduler(ArrivalCheckInterval, 0, CheckArrival, () => targetDestination != null && reachTargetPointCallback != null);
        sparksPool.Init("CannonSparks", RunningBattle.Effects.hitparticles!, SparkCount, SparkingWeapon.SparkLife);
        startQuaternion = gunRoot.Rotation;

        // Before the hand-over: on a black screen that runs at once, and asks for the NPC.
        BindNPC = creater.npcCreater.GetNpc();
        if (BindNPC == null)
        {
            Log.Error($"{creater.Owner.Name}绑定的{creater.npcCreater.Owner.Name}没有生成NPC");
        }

        SetRotateLimit(creater.minXAxisValue, creater.maxXAxisValue, creater.minYAxisValue, creater.maxYAxisValue);
        SetStartRotate(creater.startX, creater.startY);
        if (creater.controllCannon)
        {
            gameScene.SetPlayer2Cannon(this, null);
        }

        return this;
    }

    public void SetRotateLimit(float minX, float maxX, float minY, float maxY) =>
        (minXAxisValue, maxXAxisValue, minYAxisValue, maxYAxisValue) = (minX, maxX, minY, maxY);

    public void SetStartRotate(float x, float y)
    {
        (xAxisValue, yAxisValue) = (x, y);
        Turn(Vector2.Zero, 1);
    }

    /// <summary>Moves the aim by a yaw and a pitch within its limits, and the parts this share of the way after it.</summary>
    public void Turn(Vector2 degrees, float blend)
    {
        yAxisValue = Math.Clamp(yAxisValue + degrees.X, minYAxisValue, maxYAxisValue);
        xAxisValue = Math.Clamp(xAxisValue + degrees.Y, minXAxisValue, maxXAxisValue);
        yAxis.LocalRotation = Quaternion.Blend(yAxis.LocalRotation, Quaternion.AroundAxis(-yAxisValue, Vector3.Up), blend);
        curXAxisValue = Maths.Lerp(curXAxisValue, xAxisValue, blend);
        xAxis.LocalRotation = Quaternion.AroundAxis(curXAxisValue, Vector3.Forward);
    }

    /// <summary>A cannon cannot drive itself, so it takes neither a destination nor a speed.</summary>
    public void SetTargetDest(SceneObject? target, Action callback)
    {
    }

    public void SetSpeed(float speed)
    {
    }

    /// <summary>A developer's trial of <see cref="SetTargetDest"/>.</summary>
    public void Test() => SetTargetDest(targetDestination, () => Log.Info("reach point!"));

    public void SetShootState(bool shooting)
    {
        if (shooting == isShooting)
        {
            return;
        }

        isShooting = shooting;
        aniTargetSpeed = shooting ? 1 : 0;
        if (shooting)
        {
            AudioPlayer.PlayAudio(startAudio);
        }
    }

    public void DoLogic(float dt)
    {
        aniSpeed = Maths.Lerp(aniSpeed, aniTargetSpeed, SpinRate * dt);
        animator.SetFloat(AniSpeedKey, aniSpeed);
        shootScheduler.DoUpdate(dt);
        detectPosition.DoUpdate(dt);
        sparksPool.AutoDestruct();

        var isFiring = aniSpeed > FiringSpin;
        gunFire.SetActive(isFiring);
        if (isFiring)
        {
            DoShootShake();
        }
        else
        {
            ResetShake();
        }

        if (!gameScene.IsPlaying)
        {
            aniTargetSpeed = 0;
        }
    }

    /// <summary>Where the camera sits: on the barrel, but without its jitter.</summary>
    public Vector3 GetCameraAnchorPos_BeforeShake() =>
        cameraAnchor.Position - yAxis.DirectionToWorld(shootShakeRange) * scaleRoot.LocalScale;

    protected override void OnCreate() => startQuaternion = gunRoot.Rotation;

    protected override void OnLateUpdate() => gunRoot.Rotation = startQuaternion;

    private void DoShootShake()
    {
        shootShakeRange = new Vector3(0, Rng.Float(-shotRange, shotRange), Rng.Float(-shotRange, shotRange));
        xAxis.LocalPosition = shootShakeRootPos + shootShakeRange;
    }

    private void ResetShake() => xAxis.LocalPosition = shootShakeRootPos;

    private void CheckArrival()
    {
        if ((targetDestination!.Position - Owner.Position).Flat.Length() <= ArrivalDistance)
        {
            reachTargetPointCallback!();
            targetDestination = null;
        }
    }

    private void DoFire()
    {
        var direction = new Scatter(hypotenuse, randomAngel).Around(cameraAnchor);
        RunningBattle.Play(fireAudio.Clip);
        if (!Physics3D.SphereCast(cameraAnchor.Position, ShotRadius, direction, out var hit, attackRadius, ShotMask))
        {
            return;
        }

        if (!EnemyPart.IsClaimedBy(hit.Object))
        {
            sparksPool.CreateObject(hit.Point, -direction);
            RunningBattle.Play(GlobalEffect.Hitwall, hit.Point);
        }
        else if (EnemyPart.Of(hit.Object) is { } part)
        {
            var damage = part.Enemy.ShareOfMaxHp(attackPercentNormal, attackPercentElite, attackPercentElite);
            part.Enemy.OnHit(new DamageProperty(damage, ShotForce, direction * hitForce), WeaponType.PLAYER_CANNON, hit.Point, part.Bone);
        }
    }
}
