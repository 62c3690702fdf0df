namespace MarlinModule;

/// <summary>The immediate answer to a show request.</summary>
public enum AdStatus
{
    VIP,

    /// <summary>An interstitial was asked for at a position without a rule.</summary>
    NO_ADVANCE,
    RATE_SKIP,
    NO_CONFIG,
    NO_READY,
    ERROR,

    /// <summary>It is being shown, or was refused because another has just been.</summary>
    PLAYING,
    PALY_TIMES_LIMIT,

    /// <summary>An editor run reported success without showing anything.</summary>
    READY,
}
