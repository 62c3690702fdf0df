using System.Text.Json.Nodes;

namespace MarlinModule;

/// <summary>One ad unit. The pools and the loader's lists share these records and compare them by identity.</summary>
public sealed class AdDetail
{
    public required string mAdPlat;
    public required string mAdAppID;
    public required string mAdAppKey;
    public required string mAdUnitID;
    public AdType mAdUnitType;

    /// <summary>Shows a day.</summary>
    public int mAdUnitLimit;

    /// <summary>Expected revenue for a thousand shows.</summary>
    public float mAdUnitECPM;

    // How it was last asked to be shown.
    public bool bottom;
    public string? bgColor;
    public string? offsetX;
    public string? offsetY;

    internal string Key => $"{mAdPlat}_{mAdUnitID}";

    /// <summary>The object that travels with every request for this unit and comes back in every report.</summary>
    public JsonObject toJson(AdType poolType) => new()
    {
        ["channel"] = mAdPlat,
        ["ecpm"] = mAdUnitECPM,
        ["limit"] = mAdUnitLimit,
        ["unitType"] = (int)mAdUnitType,
        ["appId"] = mAdAppID,
        ["appKey"] = mAdAppKey,
        ["unit"] = mAdUnitID,
        ["pool"] = (int)poolType,
    };

    public override string ToString() => FormattableString.Invariant(
        $"广告平台[{mAdPlat}] 广告类型[{mAdUnitType}] 广告ID[{mAdAppID}] 广告单元[{mAdUnitID}] 日上限[{mAdUnitLimit}] ECPM[{mAdUnitECPM}] ");

    internal static int BestFirst(AdDetail a, AdDetail b) => b.mAdUnitECPM.CompareTo(a.mAdUnitECPM);
}
