namespace Vorlax.Legacy;

/// <summary>How one quality of a weapon, and the price of raising it, grow with its level.</summary>
public sealed class UpgradeConfig
{
    public float baseData;

    /// <summary>The step of one level, as a share of <see cref="baseData"/>.</summary>
    public float upFactor;

    public float basePrice;

    /// <summary>The share by which each level costs more than the one before.</summary>
    public float upPriceFactor;

    public float maxLevel;
}
