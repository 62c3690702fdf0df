/*
 * Fire plays the sound and stamps the time without touching the bullet count, and HaveBullets is
 * true regardless. GunOn and GunOff show and hide the two blades with the weapon.
 */
namespace Vorlax.Legacy;

/// <summary>A chainsaw that never runs dry. It roars but cuts nothing.</summary>
public sealed class Saw : PooledGun
{
    public Saw()
        : base(tracers: 4) => maxCapacity = EndlessClip;

    public SceneObject? fireTrail { get; private set; }

    public override WeaponType GetWeaponType() => WeaponType.Saw;

    public override void Init()
    {
        base.Init();
        fireTrail = Scene.Find("muzzleFlash");
        // Replaces gunfire after base.Init, so ShowFlash acts on this object. It is searched for
        // under the gun, while fireTrail is searched for in the whole scene.
        gunfire = gun.Find("gun_fire_new");
    }

    public override void Fire(float deltaTime)
    {
        PlayShootAudio();
        lastShootTime = Clock.Time;
    }

    public override void StopFire() => ShowFlash(false);

    public override bool HaveBullets() => true;

    public override void GunOn() => ShowBlades(true);

    public override void GunOff()
    {
        ShowBlades(false);
        StopFire();
    }

    private void ShowBlades(bool show)
    {
        // A blade or renderer that is missing is passed over.
        gun.Find("Saw01").OrNull()?.Get<Renderer>().OrNull()?.Enabled = show;
        gun.Find("Saw02").OrNull()?.Get<Renderer>().OrNull()?.Enabled = show;
    }
}
