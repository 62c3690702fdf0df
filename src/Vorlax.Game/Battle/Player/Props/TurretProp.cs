/*
 * Runs a search, turn and shoot cycle from OnUpdate until Duration has passed. OnWork waits for
 * Rate, then either shoots the held target or has SetTarget pick one and turn the head, with the
 * shot coming from the tween's callback. Rest ends each round and restarts the wait.
 * SetTurretState then keeps the head on Target and drops it once dead. Damage is dealt directly by
 * TurretFire, apart from the tracers.
 */
namespace Vorlax;

/// <summary>Shoots the nearest enemy that it can see until its time is up, then blows itself away.</summary>
public sealed class TurretProp : GameProp
{
    /// <summary>
    /// Applies to the search only; a target already held may come closer and is still shot.
    /// </summary>
    private const float BlindRadius = 1;
    private const float RestingTurnSpeed = 45;
    /// <summary>
    /// Degrees per second, so four full turns.
    /// </summary>
    private const float BarrelSpinSpeed = 1440;

    public SceneObject TurretStand = null!;
    public SceneObject TurretBody = null!;
    public SceneObject Barrel = null!;
    public ParticleEmitter BulletParticle = null!;
    public ParticleEmitter FireParticle = null!;
    public ParticleEmitter SuicideParticle = null!;
    public SoundClip? FireClip;
    public SoundClip? SuicideClip;
    public SoundClip? RotateClip;

    /// <summary>Seconds that the head takes to turn to a new target.</summary>
    public float Speed;

    /// <summary>The tracer's template, where tracers start, and their parent.</summary>
    public Template Prefab = null!;
    public SceneObject Muzzle = null!;
    public SceneObject BulletPool = null!;

    /// <summary>
    /// Grows on demand; a tracer that has switched itself off is free for reuse.
    /// </summary>
    private readonly List<TurretBullet> Bullets = [];
    /// <summary>
    /// True from the start of a round until Rest, and so through the whole turn toward a new
    /// target.
    /// </summary>
    private bool isWorking;

    public Enemy? Target { get; private set; }

    public override void Init()
    {
        base.Init();
        // A turn left over from the last use would otherwise end in a shot at its old enemy.
        Tween.KillAll(TurretBody);
        Target = null;
        isWorking = false;
        ShowFire(false);
        ShowWreck(false);
        TurretBody.LocalRotation = Quaternion.Identity;
    }

    public override void Activate(Vector3 direction)
    {
        Init();
        Log.Info("启用炮台");
        Owner.EulerAngles = direction;
        Owner.SetActive(true);
        // Set after Init, which clears it; OnUpdate does nothing until then.
        isEffect = true;
    }

    /// <summary>Sends a tracer at the target. It is only for show.</summary>
    public void CreateBullet()
    {
        if (Target == null)
        {
            return;
        }

        var tracer = Bullets.Find(static bullet => !bullet.Owner.ActiveSelf);
        if (tracer == null)
        {
            Bullets.Add(tracer = Prefab.Instantiate(BulletPool).Require<TurretBullet>());
        }

        (tracer.Owner.Position, tracer.Owner.Rotation) = (Muzzle.Position, Muzzle.Rotation);
        tracer.Owner.SetActive(true);
        // The flight time is worked out from the tracer's distance to the target, so it must
        // already be at the muzzle.
        tracer.Activate(Target.GetAimBone().Position);
    }

    /// <summary>The damage stays the template's.</summary>
    protected override void ReadNumbers(PropData data) => Range *= 1 + TalentDataManager.GetTalentValue(Talent.TURRET_DETECT_RANGE);

    protected override void OnUpdate()
    {
        // With time stopped, a full rate counter would still let OnWork shoot.
        if (!isEffect || Clock.Scale == 0)
        {
            return;
        }

        if (HasElapsed(ref duration, Duration))
        {
            // Stops the work while the wreck's effect plays; the object is switched off after it
            // and can then be reused.
            isEffect = false;
            ShowWreck(true);
            RunningBattle.Play(SuicideClip, Owner.Position);
            SwitchOffAfter(SuicideParticle);
            return;
        }

        // Goes before SetTurretState, so an enemy killed by this frame's shot is dropped in the
        // same frame.
        OnWork();
        SetTurretState();
    }

    protected override void OnDisable() => Tween.KillAll(TurretBody);

    private void OnWork()
    {
        // The counter stays full while the head turns and is emptied only by Rest, so the wait
        // runs from the last shot or failed search.
        if (rate < Rate)
        {
            rate += Clock.DeltaTime;
            return;
        }

        if (isWorking)
        {
            return;
        }

        isWorking = true;

        // Once it has a target, anything at all on the line will do: it keeps shooting through walls.
        if (Target != null && ToAimBone(Target).Length() <= Range
            && Physics3D.Raycast(Owner.Position, ToAimBone(Target), out _, Range, LayerMask.All))
        {
            TurretFire(Target);
        }
        else
        {
            SetTarget();
        }
    }

    private void SetTarget()
    {
        if (SearchTarget() is { } enemy)
        {
            // The callback ends the round through TurretFire. Until then isWorking keeps OnWork
            // from starting another turn.
            TurretBody.TweenLookAt(enemy.GetAimBone().Position, Speed).OnComplete(() => TurretFire(enemy));
        }
        else
        {
            Target = null;
            // Makes the next search wait a full Rate as well.
            Rest();
        }
    }

    /// <summary>
    /// The sight test comes last, so rays are cast from the nearest enemy outward and stop at the
    /// first one visible. Distances of exactly BlindRadius are left out.
    /// </summary>
    private Enemy? SearchTarget() => LiveEnemies()
        .Select(enemy => (Enemy: enemy, Distance: ToAimBone(enemy).Length()))
        .Where(found => found.Distance > BlindRadius && found.Distance <= Range)
        .OrderBy(found => found.Distance)
        .Select(found => found.Enemy)
        .FirstOrDefault(CanSee);

    private void TurretFire(Enemy enemy)
    {
        Target = enemy;
        Rest();
        RunningBattle.Play(FireClip, Owner.Position);
        CreateBullet();
        // A share of the enemy's maximum health plus the flat Value: a normal enemy with 200 and a
        // Value of 5 takes 25.
        var damage = enemy.ShareOfMaxHp(normal: 0.1f, elite: 0.01f, boss: 0.00025f) + Value;
        enemy.OnHit(new DamageProperty(damage, ForceToEnemy, ToAimBone(enemy)), WeaponType.PLAYER_CANNON, Bone.None);
    }

    private void Rest()
    {
        rate = 0;
        isWorking = false;
    }

    private void SetTurretState()
    {
        ShowFire(Target != null);
        if (Target == null)
        {
            TurretStandby();
            return;
        }

        // Repeated each frame, because the tween only turned to where the enemy stood when it
        // began.
        TurretBody.LookAt(Target.GetAimBone().Position);
        Barrel.Rotate(new Vector3(0, BarrelSpinSpeed * Clock.DeltaTime, 0));
        if (Target.HP <= 0)
        {
            // The next round then finds no target and searches.
            Target = null;
        }
    }

    private void TurretStandby()
    {
        var euler = TurretBody.LocalEulerAngles;
        // DeltaAngle gives the signed short way round: 350 degrees becomes -10, and a 0.1 s frame
        // moves it to -5.5 instead of turning back through 180.
        TurretBody.LocalEulerAngles = euler.WithY(Maths.MoveTowards(Maths.DeltaAngle(0, euler.Y), 0, RestingTurnSpeed * Clock.DeltaTime));
    }

    private void ShowFire(bool shown)
    {
        FireParticle.Owner.SetActive(shown);
        BulletParticle.Owner.SetActive(shown);
    }

    /// <summary>
    /// Stand and head give way to the effect, and Init brings them back for the next use.
    /// </summary>
    private void ShowWreck(bool shown)
    {
        TurretBody.SetActive(!shown);
        TurretStand.SetActive(!shown);
        SuicideParticle.Owner.SetActive(shown);
    }
}
