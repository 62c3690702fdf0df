namespace Vorlax.Legacy;

/// <summary>What the four earlier guns share. Their model goes by their name and their numbers come from their record.</summary>
public abstract class LegacyGun : Weapon
{
    protected const int EndlessClip = 9999;
    protected const int WallMask = 1 << PhysicsLayer.WALL | 1 << PhysicsLayer.FLOOR;
    protected const int TargetMask = WallMask | 1 << PhysicsLayer.ENEMY;

    private const float AimLength = 1000;
    private const float ReticleDepth = 50;
    private const float TopDownAimHeight = 0.5f;

    private bool hasReadRecord;

    public Vector3 AimTarget => aimTarget;

    protected Ray ReticleRay
    {
        get
        {
            var reticle = gameCamera.ReticlePosition;
            var point = cameraComponent.ScreenToWorld(new Vector3(reticle.X, Screen.Height - reticle.Y, ReticleDepth));
            return new Ray(cameraTransform.Position, (point - cameraTransform.Position).Unit);
        }
    }

    /// <summary>Seen from above there is no reticle, and the gun shoots the way that the player faces.</summary>
    protected Ray AimRay => gameCamera.GetCameraType() == CameraType.TPSCamera
        ? ReticleRay
        : new Ray(player.GetTransform().Position + Vector3.Up * TopDownAimHeight, player.GetTransform().Forward);

    public override void Init()
    {
        // The profile's gun is set up again for each battle, and upgrades bought before the first are already in these numbers.
        if (!hasReadRecord)
        {
            hasReadRecord = true;
            ReadRecord();
        }

        base.Init();
    }

    protected virtual void ReadRecord()
    {
        damage += WConf.damageConf.baseData;
        accuracy += WConf.accuracyConf.baseData;
        range = WConf.range;
        sbulletCount = WConf.initBullet;
    }

    /// <summary>Moves the aim target to what the ray meets, or far ahead of the camera when it meets nothing.</summary>
    protected bool Aim(Ray ray, int mask, out RayHit hit)
    {
        bool met = Physics3D.Raycast(ray.Origin, ray.Direction, out hit, AimLength, mask);
        aimTarget = met ? hit.Point : cameraTransform.ToWorld(Vector3.Forward * AimLength);
        return met;
    }

    protected void ShowFlash(bool show) => gunfire.OrNull()?.Get<Renderer>().OrNull()?.Enabled = show;

    protected void SpendBullet()
    {
        sbulletCount = Math.Clamp(sbulletCount - 1, 0, maxCapacity);
        lastShootTime = Clock.Time;
    }

    public override void PlayShootAudio() => AudioPlayer.PlayAudio(shootAudio);
}
