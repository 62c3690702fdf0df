using System.Text.Json.Nodes;
using Vorlax.Host.Screens;

namespace Vorlax.Host;

/// <summary>The optional "settings.json" in the data folder. The game only reads it.</summary>
internal sealed class HostSettings(JsonObject? file)
{
    private const string FileName = "settings.json";

    /// <summary>The ad configuration; null for the built-in one.</summary>
    public string? Ads => file?["ads"]?.TextForm();

    public string PackServer => file.optString("packServer");

    public static HostSettings Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return new(File.Exists(path)
                ? JsonExtension.ReadObject(File.ReadAllText(path)) ?? throw new IOException("It is not a JSON object.") : null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{FileName} cannot be read: {exception.Message}");
            HostScreens.Instance.Show(new Dialog("SETTINGS_TITLE", "SETTINGS_UNREADABLE", "icon_warning"));
            return new(null);
        }
    }

    public string? Remote(string key) => file.optJson("remote")?[key]?.TextForm();
}
