/*
 * Firing deals no damage here: Fire takes a shell from the pool that Init fills and gives it the
 * damage to carry until it bursts. DoLogic has to keep running, since that is where the pool is
 * told to clear out its shells.
 */
namespace Vorlax;

/// <summary>Lobs a shell from the muzzle; the shell does the damage.</summary>
public sealed class GrenadeRifle : Weapon
{
    public const string FirePointName = "Fire_Point";

    private const int ShellCount = 5;
    private const float ShellLife = 5;

    public float lastPlayAudioTime;

    private readonly ObjectPool GrenadeLauncherBulletPool = new();

    public override WeaponType GetWeaponType() => WeaponType.GrenadeRifle;

    public override void Init()
    {
        base.Init();
        firePointTransform = gun.Find(FirePointName);
        GrenadeLauncherBulletPool.Init("GrenadeLauncherBullets", rConf.GrenadeLauncherBullet!, ShellCount, ShellLife);
    }

    public override void DoLogic(float deltaTime)
    {
        base.DoLogic(deltaTime);
        GrenadeLauncherBulletPool.AutoDestruct();
    }

    public override void Fire(float deltaTime)
    {
        if (sbulletCount == 0)
        {
            return;
        }

        Kick();
        PlayGunFireParticle();
        // Damage is worked out at launch, so attack power that changes in flight does not alter
        // this blast.
        GrenadeLauncherBulletPool.CreateObject<GrenadeLauncherBullet>(firePointPosition, firePointRotation)
            .Init(damage * player.AttackPower);
        PlayShootAudio();
        // Comes last because an emptied magazine may start a reload or a change of gun.
        ReduceBulletNum();
    }
}
