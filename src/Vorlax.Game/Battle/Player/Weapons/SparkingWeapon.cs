/*
 * Fire rolls the talents, opens the shot, lets Trace find and deal the hits, and closes the shot
 * with the result. Subclasses change the pattern of fire by overriding Trace alone. Wall hits come
 * back through DoHitWall, which draws sparks from a pool that Init fills and DoLogic tidies.
 */
namespace Vorlax;

/// <summary>A gun whose bullets hit at once and strike sparks from walls.</summary>
public abstract class SparkingWeapon(string poolName) : Weapon
{
    public const float SparkLife = 0.22f;

    private const int SparkCount = 3;

    protected readonly ObjectPool sparksObjectPool = new();

    public override void Init()
    {
        base.Init();
        sparksObjectPool.Init(poolName, hitParticles, SparkCount, SparkLife);
    }

    public override void DoLogic(float deltaTime)
    {
        base.DoLogic(deltaTime);
        sparksObjectPool.AutoDestruct();
    }

    public override void DoHitWall(Vector3 position, Vector3 direction)
    {
        base.DoHitWall(position, direction);
        sparksObjectPool.CreateObject(position, direction);
    }

    public override void Fire(float deltaTime)
    {
        if (sbulletCount == 0)
        {
            return;
        }

        // The two rolls are independent, so one shot can both pierce and be critical.
        bool pierces = Announce(BulletAcross(), UIDisplayEvnt.BULLET_ACROSS);
        bool critical = Announce(Critical(), UIDisplayEvnt.CRITICAL);
        BeginShot();
        // Trace runs first because EndShot plays the hit effect at aimTarget, which the dealt hits
        // set.
        EndShot(Trace(pierces, critical));
    }

    /// <summary>Sends one scattered bullet, and says whether it hit.</summary>
    protected virtual bool Trace(bool pierces, bool critical)
    {
        var ray = SightLine;
        gunAtt.RandomFireDetectedRay(ref ray, cameraTransform);
        if (pierces)
        {
            return FirePiercing(ray, critical);
        }

        // Without piercing only the first thing met is dealt with; index 0 means no loss of
        // damage.
        return Physics3D.SphereCast(ray.Origin, gunAtt.shootRadius, ray.Direction, out var hit, Constant.WEAPON_RAYCAST_LENGTH, ShotMask)
            && DoCheckHit(hit, critical, ray, 0);
    }
}
