namespace Vorlax.Legacy;

public sealed class WeaponConfig
{
    public string? name;
    public WeaponType wType;
    public int uiSort;
    public float moveSpeedDrag;
    public float range;
    public int price;
    public int bulletPrice;
    public int initBullet;
    public int bullet;
    public float flySpeed;

    /// <summary>Whether a new profile owns the weapon, may buy it or has yet to unlock it.</summary>
    public WeaponExistState startEquip;

    // The file must give every weapon the records that the code using it reads.
    public UpgradeConfig damageConf = null!;
    public UpgradeConfig attackRateConf = null!;
    public UpgradeConfig accuracyConf = null!;
    public UpgradeConfig reloadConf = null!;
    public UpgradeConfig chargerConf = null!;
    public LootConfig lootConf = null!;

    public string? gunName;
    public string? gunDesc;
}
