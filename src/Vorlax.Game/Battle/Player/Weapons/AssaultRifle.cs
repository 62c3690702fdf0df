namespace Vorlax;

/// <summary>Every automatic gun, from machine pistol to belt-fed.</summary>
public sealed class AssaultRifle() : SparkingWeapon("Sparks")
{
    public override WeaponType GetWeaponType() => WeaponType.AssaultRifle;

    public override void Init()
    {
        base.Init();
        hitForce = LongGunForce;
        firePointTransform = gunfire;
    }
}
