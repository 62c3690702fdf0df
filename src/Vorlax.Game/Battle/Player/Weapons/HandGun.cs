namespace Vorlax;

/// <summary>Shoots as a rifle does, with a longer flash and a reticle that a burst does not open.</summary>
public sealed class HandGun() : SparkingWeapon("HandGun_Sparks")
{
    private const float FlashSeconds = 0.1f;

    public readonly Timer shotgunFireTimer = new();

    public override WeaponType GetWeaponType() => WeaponType.HandGun;

    public override void DoLogic(float deltaTime)
    {
        if (!EndFlashAfter(FlashSeconds))
        {
            sparksObjectPool.AutoDestruct();
        }
    }

    /// <summary>Hides the muzzle whenever the timer is due, once somebody has started it.</summary>
    public override void FireUpdate(float deltaTime)
    {
        if (shotgunFireTimer.Ready())
        {
            gunfire.OrNull()?.Get<Renderer>().OrNull()?.Enabled = false;
            shotgunFireTimer.Do();
        }
    }
}
