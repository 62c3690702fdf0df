/*
 * Replaces the single bullet of the base class with several rays, while the base Fire still makes
 * the rolls, the kick and the bullet count, so a whole fan costs one bullet. Trace casts and
 * settles one pellet at a time, because all pellets share the hits list.
 */
namespace Vorlax;

/// <summary>Fires a flat fan of pellets, each of which passes through enemies and weakens as it goes.</summary>
public sealed class ShotGun() : SparkingWeapon("SPAS12-sparks")
{
    private const float PelletRange = 1000;
    private const float FanDegrees = 15;

    public readonly Timer shotgunFireTimer = new();

    public override WeaponType GetWeaponType() => WeaponType.ShotGun;

    public override void Init()
    {
        base.Init();
        hitForce = LongGunForce;
        fireArea = FanDegrees;
    }

    /// <summary>The avatar's shoot clip works the pump.</summary>
    public void PlayPumpAnimation()
    {
    }

    protected override bool Trace(bool pierces, bool critical)
    {
        bool hasHit = false;
        // Whole-number division: 5 pellets take offsets -2 to 2, while 4 take -1 to 2, one more on
        // the positive side.
        int leftOfCentre = (gunAtt.oneShotBullets - 1) / 2;
        for (int i = 0; i < gunAtt.oneShotBullets; i++)
        {
            var ray = PelletRay((i - leftOfCentre) * gunAtt.angelOffset);
            Physics3D.RaycastAll(ray.Origin, ray.Direction, PelletRange, ShotMask, hits);
            hasHit |= PierceHits(ray, critical, losesDamage: true);
        }

        return hasHit;
    }

    private Ray PelletRay(float angle)
    {
        var forward = cameraTransform.Forward;
        var direction = Quaternion.AroundAxis(angle, cameraTransform.Up) * forward;
        // Pellets less than a degree off centre get no random tilt, so the middle one flies
        // exactly along the view.
        if (Math.Abs(angle) >= 1)
        {
            direction = Quaternion.AroundAxis(gunAtt.angelRandom * (0.5f - Rng.Value), cameraTransform.Right) * direction;
        }

        return new Ray(SightStart(direction) + (direction - forward) * gunAtt.shotgunShootOffset, direction);
    }
}
