using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using MarlinModule;
using Vorlax.Host.Publisher;
using Vorlax.Host.Screens;

namespace Vorlax.Host;

/// <summary>The optional "settings.json" in the data folder. The game only reads it.</summary>
internal sealed class HostSettings(JsonObject? file)
{
    private const string FileName = "settings.json";

    /// <summary>Far more than any settings: a larger file cannot be read.</summary>
    private const long MostBytes = 4 << 20;

    /// <summary>An editor may have put one before the text; it says nothing.</summary>
    private const char ByteOrderMark = '\uFEFF';

    private string? ads = file?["ads"]?.TextForm();

    /// <summary>The ad configuration; null for the built-in one.</summary>
    public string? Ads => ads;

    public string PackServer => file.optString("packServer");

    /// <summary>Reads the file among the player's files; a link, pipe or folder in its place is moved aside and reads as none.</summary>
    public static HostSettings Load(IFileStorage files)
    {
        HostSettings settings;
        try
        {
            settings = new(files.Read(FileName, MostBytes) is { } bytes
                ? JsonExtension.ReadObject(Encoding.UTF8.GetString(bytes).TrimStart(ByteOrderMark))
                    ?? throw new IOException("It is not a JSON object.")
                : null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or OutOfMemoryException)
        {
            Log.Warn($"{FileName} cannot be read: {exception.Message}");
            HostScreens.Instance.Show(new Dialog("SETTINGS_TITLE", "SETTINGS_UNREADABLE", "icon_warning"));
            return new(null);
        }

        settings.CheckAds();
        return settings;
    }

    public string? Remote(string key) => file.optJson("remote")?[key]?.TextForm();

    /// <summary>
    /// A unit of a kind served here, whose numbers read. A daily limit that is no number, or none above 0, would never let it show.
    /// </summary>
    private static bool IsUsable(string unit) => AdHelper.ReadUnit(unit, 0) is { } read && LocalAds.Serves(read.mAdPlat, read.mAdUnitType)
        && read.mAdUnitLimit > 0 && unit.Split('|', StringSplitOptions.TrimEntries)[6].AsFloat() is not null;

    /// <summary>
    /// Leaves out the ad units that cannot be used here and tells the player of them, and falls back on the built-in ones when none can.
    /// </summary>
    private void CheckAds()
    {
        if (ads is null)
        {
            return;
        }

        var config = JsonExtension.ReadObject(ads);
        int count = 0, usable = 0;
        foreach (var pool in (config.optArray("data") ?? []).OfType<JsonObject>())
        {
            if (pool.optArray("ad_detail") is not { } units)
            {
                continue;
            }

            List<JsonNode?> kept = [.. units.Where(IsUsable)];
            (count, usable) = (count + units.Count, usable + kept.Count);
            if (kept.Count < units.Count)
            {
                pool["ad_detail"] = new JsonArray([.. kept.Select(unit => unit?.DeepClone())]);
            }
        }

        if (config != null && usable == count)
        {
            return;
        }

        Log.Warn($"{FileName}: {count - usable} of its {count} ad units cannot be used here.");
        ads = config == null || usable == 0 ? null : config.ToJsonString();
        HostScreens.Instance.Show(new Dialog("SETTINGS_TITLE", ads is null ? "SETTINGS_ADS_BUILT_IN" : "SETTINGS_ADS_SKIPPED", "icon_warning"));
    }

    private static bool IsUsable(JsonNode? unit) =>
        unit is JsonValue value && value.GetValueKind() == JsonValueKind.String && IsUsable(value.GetValue<string>());
}
