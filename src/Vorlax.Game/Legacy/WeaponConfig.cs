namespace Vorlax.Legacy;

/// <summary>A weapon's record in the earlier framework's configuration.</summary>
public sealed class WeaponConfig
{
    public UpgradeConfig damageConf = new();
    public UpgradeConfig attackRateConf = new();
    public UpgradeConfig accuracyConf = new();
    public UpgradeConfig reloadConf = new();
    public UpgradeConfig chargerConf = new();
}
