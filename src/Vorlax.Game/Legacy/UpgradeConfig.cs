namespace Vorlax.Legacy;

/// <summary>One upgrade curve of the earlier framework.</summary>
public sealed class UpgradeConfig
{
    public float baseData;

    /// <summary>The step of one level, as a share of <see cref="baseData"/>.</summary>
    public float upFactor;

    public float basePrice;
    public float upPriceFactor;
    public float maxLevel;
}
