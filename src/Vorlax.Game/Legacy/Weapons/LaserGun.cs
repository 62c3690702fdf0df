/*
 * Keeps a single beam object alive while the trigger is held. Fire creates it if there is none,
 * FireUpdate aims and stretches it again, and StopFire destroys it. The beam is a
 * ProjectileScript, which deals the damage from its trigger callbacks and asks this gun's
 * CouldMakeNextShoot for the rhythm.
 */
namespace Vorlax.Legacy;

/// <summary>Holds a beam on the reticle. The beam's touch does the damage, and no bullets are used.</summary>
public sealed class LaserGun : LegacyGun
{
    /// <summary>The beam's length at a scale of 1.</summary>
    public const float BeamLength = 60;

    // No rule reads these three.
    public float flySpeed;
    public Vector3 laserStartScale;
    public float lastLaserHitInitiatTime;

    private SceneObject? laserObj;

    public override WeaponType GetWeaponType() => WeaponType.LaserGun;

    public override void Init()
    {
        base.Init();
        maxCapacity = EndlessClip;
    }

    public override void Fire(float deltaTime)
    {
        ShowFlash(true);
        Aim(ReticleRay, TargetMask, out _);
        if (laserObj == null && projectile != null)
        {
            var direction = (aimTarget - gunfire!.Position).Unit;
            laserObj = projectile.Instantiate(gunfire.Position, Quaternion.Facing(direction));
            // With an endless life the projectile's age check cannot remove the beam, so StopFire
            // has to.
            laserObj.Require<ProjectileScript>().Launch(WeaponType.LaserGun, direction, damage, hitForce, float.PositiveInfinity);
        }

        SetShootTimeNow();
    }

    public override void FireUpdate(float deltaTime)
    {
        if (laserObj == null)
        {
            return;
        }

        // Enemies are left out of this mask, so the beam runs through them and ends at a wall or
        // floor.
        bool meetsWall = Aim(ReticleRay, WallMask, out _);
        laserObj.Position = gunfire!.Position;
        laserObj.LookAt(aimTarget);
        if (meetsWall)
        {
            // A wall 30 away gives 30 / 60 = 0.5. When no wall is met, the last length stays.
            laserObj.LocalScale = laserObj.LocalScale.WithZ(Vector3.Distance(gunfire.Position, aimTarget) / BeamLength);
        }

        if (CouldMakeNextShoot())
        {
            PlayShootAudio();
            // The beam's OnTriggerStay does not stamp the time itself, so several enemies can be
            // hurt in one interval.
            SetShootTimeNow();
        }
    }

    public override void StopFire()
    {
        if (laserObj != null)
        {
            laserObj.Destroy();
        }

        laserObj = null;
        shootAudio.OrNull()?.Stop();
        ShowFlash(false);
    }

    public void SetShootTimeNow() => lastShootTime = Clock.Time;
}
