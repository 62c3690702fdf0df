namespace Vorlax.Legacy;

/// <summary>How fast a weapon's reticle opens and closes.</summary>
public sealed class WeaponCfg : Component
{
    public float expandSpeed;
    public float shrinkSpeed;

    public void ResetData()
    {
    }
}
