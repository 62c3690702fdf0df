namespace Vorlax;

public abstract partial class Weapon
{
    public const int ShotMask = EnemyPart.Layers | 1 << PhysicsLayer.WALL | 1 << PhysicsLayer.FLOOR | 1 << PhysicsLayer.WOODBOX;

    private const float AimCheckLength = 100;
    private const float CriticalFactor = 1.5f;
    private const float HeadShotFactor = 2;
    private const float PiercingLoss = 0.15f;

    protected readonly List<RayHit> hits = [];

    /// <summary>The last point that a shot met.</summary>
    protected Vector3 aimTarget;

    private float bulletAcrossProbability;
    private float criticalProbability;
    private float damage2EliteEnemy;
    private float damage2NormalEnemy;
    private float damageHeadShot;
    private float aimSpereRadius;

    /// <summary>Metres: farther than any shot reaches.</summary>
    private const float SightReach = 1000;

    public float Damage2Elite => damage2EliteEnemy;

    public float Damage2Normal => damage2NormalEnemy;

    public float DamageHeadShot => damageHeadShot;

    /// <summary>
    /// Shots start at the camera, so that what lies under the crosshair is what is hit; or level with the player, where the camera
    /// stands past a prop that it sees through.
    /// </summary>
    protected Ray SightLine => new(SightStart(cameraTransform.Forward), cameraTransform.Forward);

    /// <summary>Where a shot along a direction from the camera begins.</summary>
    protected Vector3 SightStart(Vector3 direction) => gameCamera.SightFrom(cameraTransform.Position + direction * SightReach);

    public bool BulletAcross() => Rng.Value < bulletAcrossProbability;

    public bool Critical() => Rng.Value < criticalProbability;

    public float GetDamage(bool isCritical, bool toElite, bool isHeadShot)
    {
        float head = isHeadShot ? HeadShotFactor * (1 + DamageHeadShot) : 1;
        float plain = damage * player.AttackPower * (1 + (toElite ? Damage2Elite : Damage2Normal)) * head;
        return isCritical ? CriticalFactor * plain : plain;
    }

    public virtual bool CheckIsEnemyLayer(int layer) => EnemyPart.IsEnemyLayer(layer);

    /// <summary>Deals one hit of a shot; <paramref name="index"/> is how many bodies the bullet has passed through.</summary>
    public virtual bool DoCheckHit(RayHit hit, bool critical, Ray ray, int index)
    {
        if (hit.Collider == null)
        {
            return false;
        }

        aimTarget = hit.Point;
        if (!EnemyPart.IsClaimedBy(hit.Object))
        {
            return HitScenery(hit, ray);
        }

        if (EnemyPart.Of(hit.Object) is not { IsDead: false } part)
        {
            return false;
        }

        float full = GetDamage(critical, hit.Object.Layer == PhysicsLayer.ELITE_ENEMY, part.Bone == Bone.Head);
        float dealt = Math.Max(0, full - full * PiercingLoss * index);
        part.Enemy.OnHit(new DamageProperty(dealt, gunAtt.hitForce, ray.Direction.Unit), GetWeaponType(), hit.Point, part.Bone);
        return true;
    }

    public virtual void DoHitWall(Vector3 position, Vector3 direction) => RunningBattle.Play(GlobalEffect.Hitwall, position);

    public void DoHitWoodBox(SceneObject hitObject) => hitObject.Get<BossOilDrum>().OrNull()?.OnHit(GetDamage(false, false, false));

    /// <summary>Whether a shot along this line would complete the current kill mission.</summary>
    public virtual bool DetectMissionAfterFire(Vector3 origin, Vector3 direction) => false;

    public virtual AimState HasAimed() => CheckRaycast(SightLine);

    public AimState CheckRaycast(Ray ray)
    {
        if (sbulletCount == 0 || !Physics3D.SphereCast(ray.Origin, aimSpereRadius, ray.Direction, out var hit, AimCheckLength, ShotMask))
        {
            return AimState.Miss;
        }

        if (hit.Object.Layer == PhysicsLayer.WOODBOX)
        {
            return AimState.Aimed;
        }

        if (EnemyPart.Of(hit.Object) is not { IsDead: false } part)
        {
            return AimState.Miss;
        }

        bool isInRange = Vector3.DistanceSquared(player.GetTransform().Position, part.Enemy.GetPosition()) < range * range;
        return isInRange ? AimState.Aimed : AimState.OutRange;
    }

    /// <summary>Tells the HUD of a talent's roll that came up, and hands the roll back.</summary>
    protected bool Announce(bool roll, UIDisplayEvnt display)
    {
        if (roll)
        {
            gameScene.SetUIDisplayEvnt(display, []);
        }

        return roll;
    }

    protected void Kick() => gameScene.ShakeMainCamera(gunAtt.balance, gunAtt.shakeTime, gunAtt.shakeRange);

    protected void BeginShot()
    {
        Kick();
        gameScene.DoPlayerStatistics(PlayerStatistics.TotalShootTimes);
        PlayGunFireParticle();
    }

    protected void EndShot(bool hasHit)
    {
        if (hasHit)
        {
            player.HasShootedEnemy = true;
            gameScene.DoPlayerStatistics(PlayerStatistics.ShootHitTimes);
            RunningBattle.Play(GlobalEffect.HitEnemy, aimTarget);
        }

        PlayShootAudio();
        TakeBulletAndRefill();
    }

    /// <summary>A bullet that goes through every enemy in line with its whole damage.</summary>
    protected bool FirePiercing(Ray ray, bool critical)
    {
        Physics3D.SphereCastAll(ray.Origin, gunAtt.shootRadius, ray.Direction, Constant.WEAPON_RAYCAST_LENGTH, ShotMask, hits);
        return PierceHits(ray, critical, losesDamage: false);
    }

    /// <summary>Walks <see cref="hits"/> from the nearest, as far as the first thing that is not flesh.</summary>
    protected bool PierceHits(Ray ray, bool critical, bool losesDamage)
    {
        bool hasHit = false;
        for (int i = 0; i < hits.Count && CheckIsEnemyLayer(hits[i].Object.Layer); i++)
        {
            hasHit |= DoCheckHit(hits[i], critical, ray, losesDamage ? i : 0);
        }

        return hasHit;
    }

    private bool HitScenery(RayHit hit, Ray ray)
    {
        bool isBreakable = hit.Object.Layer == PhysicsLayer.WOODBOX;
        if (isBreakable)
        {
            DoHitWoodBox(hit.Object);
        }

        if (isBreakable || player.GetTransform().ToLocal(hit.Point).Z > Constant.SPARK_MIN_DISTANCE)
        {
            DoHitWall(hit.Point, -ray.Direction);
        }

        return isBreakable;
    }
}
