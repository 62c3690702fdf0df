/*
 * Turns the platform's JSON report into fields, from which FindUnit looks up the configured unit
 * by pool, channel and unit id.
 */
using System.Text.Json.Nodes;

namespace MarlinModule;

/// <summary>One report of the platform about a unit.</summary>
public sealed class EventData
{
    public string? channel;
    public string? unit;
    public AdType type;
    public AdType poolType;
    public int code;
    public string? message;

    internal string Failure => $"{code.ToText()}_{message}";

    /// <summary>
    /// Never gives null: unreadable text yields an object with default fields, whose null channel
    /// and unit callers must allow for.
    /// </summary>
    public static EventData Parse(string text)
    {
        var data = new EventData();
        if (JsonExtension.ReadObject(text) is not { } report)
        {
            LogHelper.logE("Unreadable ad report: {0}", text);
            return data;
        }

        (data.code, data.message) = (report.optInt("code", 0), report.optString("msg"));
        if (report.optJson("revert") is JsonObject revert)
        {
            (data.channel, data.unit) = (revert.optString("channel"), revert.optString("unit"));
            (data.type, data.poolType) = ((AdType)revert.optInt("unitType", -1), (AdType)revert.optInt("pool", -1));
        }

        return data;
    }

    /// <summary>
    /// Null when the configuration has no such unit in that pool.
    /// </summary>
    internal AdDetail? FindUnit() => PushDataManager.findAdDetail(poolType, channel, unit);
}
