namespace DataCenter;

/// <summary>The currency with which a locked item is bought outright.</summary>
public enum ItemUnlockType
{
    NONE,

    /// <summary>Real money: the price is the id of a <see cref="ChargePoint"/>.</summary>
    RMB,
    GOLD,
    DIAMOND,
    DNA,
}
