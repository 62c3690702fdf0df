/*
 * Fire chooses between two paths by playing mode. NormalFire deals its hits at once through the
 * shared piercing code. SnipeFire has DetectMissionAfterFire fill hitInfo and judge the mission,
 * then passes that list to a SnipeBullet, so the check must run before the bullet's Init.
 */
namespace Vorlax;

/// <summary>On foot a rifle that always pierces; at a post it decides every hit at once and sends a bullet to deliver them.</summary>
public sealed class Sniper : Weapon
{
    private const float AimLength = 100;
    private const float BulletRange = 200;
    private const float BarrelBelowScope = 0.2f;
    private const float HeadFactor = 1.5f;

    private readonly List<WeaponHitInfo> hitInfo = [];
    private readonly List<string> gotHittedEnemyName = [];

    public override WeaponType GetWeaponType() => WeaponType.Sniper;

    public override void Init()
    {
        base.Init();
        hitForce = LongGunForce;
        firePointTransform = gunfire;
    }

    public override void Fire(float deltaTime)
    {
        if (sbulletCount == 0)
        {
            return;
        }

        if (gameScene.PlayingMode == GamePlayingMode.SnipeMode)
        {
            SnipeFire();
        }
        else
        {
            NormalFire();
        }
    }

    /// <summary>At a post the scope starts the reload, once its shake is over.</summary>
    public override void ReduceBulletNum() => TakeBullet();

    /// <summary>
    /// More than a query: it rebuilds hitInfo, which SnipeFire then gives to the bullet. Wood boxes
    /// are neither recorded nor stop the line, while a wall or floor adds an entry without an enemy
    /// and ends it.
    /// </summary>
    public override bool DetectMissionAfterFire(Vector3 origin, Vector3 direction)
    {
        hitInfo.Clear();
        gotHittedEnemyName.Clear();
        Physics3D.SphereCastAll(origin, gunAtt.shootRadius, direction, BulletRange, ShotMask, hits);
        foreach (var hit in hits)
        {
            if (hit.Object.Layer is PhysicsLayer.WALL or PhysicsLayer.FLOOR)
            {
                hitInfo.Add(new WeaponHitInfo { hitPos = hit.Point });
                break;
            }

            // One bullet may cross several bones of a body; only the first one listed counts, so
            // an enemy is hurt once per shot.
            if (EnemyPart.Of(hit.Object) is { } part && !gotHittedEnemyName.Contains(part.Enemy.Name))
            {
                gotHittedEnemyName.Add(part.Enemy.Name);
                hitInfo.Add(new WeaponHitInfo
                {
                    enemy = part.Enemy,
                    hitBone = part.Bone,
                    hitPos = hit.Point,
                    hitDirection = direction,
                    hitForce = gunAtt.hitForce,
                    damage = part.Bone == Bone.Head ? damage * HeadFactor : damage,
                });
            }
        }

        return gameScene.SimulateKillEnemy2CheckMission(hitInfo);
    }

    private void NormalFire()
    {
        // There is no roll for piercing, as each shot on foot pierces. EndShot calls
        // TakeBulletAndRefill directly, so the override of ReduceBulletNum does not hold back the
        // reload here.
        bool critical = Announce(Critical(), UIDisplayEvnt.CRITICAL);
        BeginShot();
        EndShot(FirePiercing(SightLine, critical));
    }

    private void SnipeFire()
    {
        gameScene.DoPlayerStatistics(PlayerStatistics.TotalShootTimes);
        Kick();
        ReduceBulletNum();

        var sight = SightLine;
        bool meets = Physics3D.SphereCast(sight.Origin, gunAtt.shootRadius, sight.Direction, out var hit, AimLength, ShotMask);
        // The bullet starts 0.2 below the sight line but heads for the point under the crosshair,
        // or one 100 ahead if nothing is met, so both lines join there. The direction keeps its
        // full length.
        var origin = sight.Origin - cameraTransform.Up * BarrelBelowScope;
        var direction = (meets ? hit.Point : sight.Origin + sight.Direction * AimLength) - origin;

        bool endsMission = DetectMissionAfterFire(origin, direction);
        var bullet = (endsMission ? rConf.SnipeFinalBullet : rConf.SnipeNormalBullet)!.Instantiate().Require<SnipeBullet>();
        if (endsMission)
        {
            // The hits are already decided, so the enemies are frozen where the check found them
            // while the bullet travels.
            gameScene.PlayingState = PlayingState.WaitForEnd;
            gameScene.FreezeAllEnemies();
        }
        else
        {
            PlayShootAudio();
        }

        bullet.Init(origin, direction, damage, gunAtt.hitForce, hitInfo);
    }
}
