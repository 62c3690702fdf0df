/*
 * Keeps a weapon's upgradeable values with a level for each, and works out prices, previews and a
 * single fire power figure from WConf. Upgrade applies increments to the current values, while the
 * GetMax methods rebuild the top values from the table and ignore the current ones. WConf has to
 * be set before the methods that read it are called.
 */
using Vorlax.Legacy;

namespace Vorlax;

public enum WeaponExistState
{
    Locked,
    Unlocked,
    Owned,
}

// The upgrade model of the earlier framework. The live game takes its numbers from the weapon table instead.
public abstract partial class Weapon
{
    /// <summary>
    /// Acts as an interval between shots: upgrades lower it, and fire power is divided by it.
    /// </summary>
    protected float attackFrenquency;
    protected float accuracy;

    /// <summary>How far a long burst has pulled the aim off, and how far it can.</summary>
    protected Vector2 deflection;
    protected float maxDeflection;

    public WeaponConfig WConf { get; set; } = null!;

    public WeaponExistState Exist { get; set; }

    public int Capacity { get; set; }

    public int Price { get; set; }

    public Vector2 Deflection => deflection;

    public float AttackFrequency => attackFrenquency;

    public float Accuracy => accuracy;

    public float Reload { get; private set; }

    /// <summary>Spare magazines at the start of a battle.</summary>
    public int Charger { get; private set; }

    public int DamageLevel { get; set; }

    public int FrequencyLevel { get; set; }

    public int AccuracyLevel { get; set; }

    public int ReloadLevel { get; set; }

    public int ChargerLevel { get; set; }

    public virtual bool CouldMakeNextShoot() => Clock.Time - lastShootTime > WConf.attackRateConf.baseData;

    /// <summary>
    /// Frequency and reload are passed as positive amounts and subtracted, since smaller is better
    /// for both. A level rises by one for each non-zero amount, whatever its size, so one call is
    /// one step.
    /// </summary>
    public void Upgrade(float power, float frequency, float accur, float _reload, int _charger)
    {
        damage = TwoDecimals(damage + power);
        attackFrenquency = TwoDecimals(attackFrenquency - frequency);
        accuracy = TwoDecimals(accuracy + accur);
        Reload = TwoDecimals(Reload - _reload);
        Charger += _charger;
        DamageLevel += power != 0 ? 1 : 0;
        FrequencyLevel += frequency != 0 ? 1 : 0;
        AccuracyLevel += accur != 0 ? 1 : 0;
        ReloadLevel += _reload != 0 ? 1 : 0;
        ChargerLevel += _charger != 0 ? 1 : 0;
    }

    /// <summary>As it stands for an owned weapon; as it would be when fully upgraded for any other.</summary>
    public int GetFirePower()
    {
        int power = Exist == WeaponExistState.Owned
            ? FirePower(damage, attackFrenquency, accuracy, ReloadLevel, ChargerLevel)
            : FirePower(GetMaxDamage(), GetMaxFrequency(), GetMaxAccuracy(), WConf.reloadConf.maxLevel, WConf.chargerConf.maxLevel);
        // Shotguns are rated at three times the formula's result.
        return GetWeaponType() == WeaponType.ShotGun ? power * 3 : power;
    }

    public float GetMaxDamage() => AtMaxLevel(WConf.damageConf, 1);

    public float GetMaxFrequency() => AtMaxLevel(WConf.attackRateConf, -1);

    public float GetMaxAccuracy() => AtMaxLevel(WConf.accuracyConf, 1);

    public float GetMaxReload() => AtMaxLevel(WConf.reloadConf, -1);

    /// <summary>
    /// Here upFactor is a count of magazines, not a share: a base of 3 with 5 levels of 1 gives 8.
    /// </summary>
    public float GetMaxCharger() => WConf.chargerConf.baseData + WConf.chargerConf.maxLevel * WConf.chargerConf.upFactor;

    public float GetNextLevelDamage() => AtNextLevel(damage, WConf.damageConf.upFactor);

    public float GetNextLevelFrequency() => AtNextLevel(attackFrenquency, -WConf.attackRateConf.upFactor);

    public float GetNextLevelAccuracy() => AtNextLevel(accuracy, WConf.accuracyConf.upFactor);

    public float GetNextLevelReload() => AtNextLevel(Reload, -WConf.reloadConf.upFactor);

    public float GetNextLevelCharger() => WConf.chargerConf.upFactor + Charger;

    public static bool IsMaxLevel(UpgradeConfig upgrade, int level) => upgrade.maxLevel <= level;

    /// <summary>
    /// The price compounds with the level and drops its fraction: a base of 100 and a factor of 0.5
    /// cost 225 at level 2.
    /// </summary>
    public static int GetUpgradePrice(UpgradeConfig upgrade, int level) =>
        (int)(upgrade.basePrice * MathF.Pow(1 + upgrade.upPriceFactor, level));

    /// <summary>
    /// Damage 20, interval 0.5, accuracy 2 and one level each of reload and charger give 60 + 10 +
    /// 15 + 8 = 93. The interval must not be zero.
    /// </summary>
    private static int FirePower(float damage, float frequency, float accuracy, float reloadLevel, float chargerLevel) =>
        (int)(damage / frequency * 1.5f + accuracy * 5 + reloadLevel * 15 + chargerLevel * 8);

    /// <summary>
    /// Each level adds the same share of the base, so growth is linear: base 10, factor 0.25 and 3
    /// levels give 12.5, 15, then 17.5. A sign of -1 goes down to 2.5 instead. Cutting to two
    /// decimals at each step matches how Upgrade stores its values.
    /// </summary>
    private static float AtMaxLevel(UpgradeConfig upgrade, int sign)
    {
        float value = upgrade.baseData;
        for (int level = 0; level < upgrade.maxLevel; level++)
        {
            value = TwoDecimals(value + sign * upgrade.upFactor * upgrade.baseData);
        }

        return value;
    }

    /// <summary>
    /// Takes its share of the current value, not of the base; a negative factor lowers it.
    /// </summary>
    private static float AtNextLevel(float value, float factor) => ZombieMath.Math.SignificantFigures(value * (1 + factor), 4);

    /// <summary>
    /// Cuts towards zero and does not round: 1.239 becomes 1.23.
    /// </summary>
    private static float TwoDecimals(float value) => MathF.Truncate(value * 100) / 100;
}
