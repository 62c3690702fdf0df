namespace Vorlax;

/// <summary>Shoots as a rifle does, with a longer flash and a reticle that a burst does not open.</summary>
public sealed class HandGun() : SparkingWeapon("HandGun_Sparks")
{
    private const float FlashSeconds = 0.1f;

    public override WeaponType GetWeaponType() => WeaponType.HandGun;

    public override void DoLogic(float deltaTime)
    {
        if (!EndFlashAfter(FlashSeconds))
        {
            sparksObjectPool.AutoDestruct();
        }
    }
}
