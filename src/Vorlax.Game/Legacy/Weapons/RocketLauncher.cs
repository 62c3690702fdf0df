/*
 * Launches one rocket per shot from the right gun toward the aimed point, and leaves the damage to
 * the rocket's own ProjectileScript. Init must come before Fire, since it leads to ReadRecord,
 * which supplies the speed.
 */
namespace Vorlax.Legacy;

public sealed class RocketLauncher : LegacyGun
{
    public const float shootLastingTime = 0.5f;

    private const float RocketLife = 8;

    private float rocketFlySpeed;

    public RocketLauncher() => maxCapacity = EndlessClip;

    public override WeaponType GetWeaponType() => WeaponType.RocketLauncher;

    public override void Init()
    {
        base.Init();
        hitForce = 30;
    }

    public override void Fire(float deltaTime)
    {
        Aim(AimRay, TargetMask, out _);
        var direction = (aimTarget - rightGun.Position).Unit;
        var rocket = projectile!.Instantiate(rightGun.Position, Quaternion.Facing(direction)).Require<ProjectileScript>();
        rocket.Launch(WeaponType.RocketLauncher, direction, damage, hitForce, RocketLife);
        rocket.flySpeed = rocketFlySpeed;
        // For this gun the record's range serves as the blast radius, not as a shooting distance.
        rocket.explodeRadius = range;
        SpendBullet();
    }

    public override void StopFire()
    {
    }

    protected override void ReadRecord()
    {
        base.ReadRecord();
        // LegacyGun.Init reads the record only the first time, so this value has to last through
        // later battles.
        rocketFlySpeed = WConf.flySpeed;
    }
}
