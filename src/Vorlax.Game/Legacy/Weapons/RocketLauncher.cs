namespace Vorlax.Legacy;

public sealed class RocketLauncher : LegacyGun
{
    const float RocketLife = 8;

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
        var direction = (aimTarget - gun.Position).Unit;
        var rocket = projectile!.Instantiate(gun.Position, Quaternion.Facing(direction)).Require<ProjectileScript>();
        rocket.Launch(WeaponType.RocketLauncher, direction, damage, hitForce, RocketLife);
        rocket.flySpeed = WConf.flySpeed;
        rocket.explodeRadius = range;
        SpendBullet();
    }

    public override void StopFire()
    {
    }
}
