using System.Text.Json.Nodes;
using MarlinModule;
using Vorlax.Host.Screens;

namespace Vorlax.Host.Publisher;

/// <summary>
/// An ad network whose units always load and whose advertisements are a short countdown. Every report is a queued message.
/// </summary>
internal sealed class LocalAds(HostSettings settings, Journal journal) : IForeignObject
{
    private const int ClosedEarly = 1;

    /// <summary>It has no rule for any position, so the player meets no interstitial.</summary>
    private const string BuiltIn = """
        {"status":1,"coverParam":[],"data":[
          {"pool_type":1,"ad_detail":["local|app|none|v1|1|9999|30","local|app|none|v2|1|9999|20","local|app|none|v3|1|9999|10"]},
          {"pool_type":0,"ad_detail":["local|app|none|i1|0|9999|30","local|app|none|i2|0|9999|20","local|app|none|i3|0|9999|10"]}]}
        """;

    private string receiver = "";

    /// <summary>Whether units of a platform and type can be loaded and shown here.</summary>
    public static bool Serves(string platform, AdType type) => platform == "local" && type is AdType.AD or AdType.Video;

    public object? Call(string operation, params object?[] arguments)
    {
        switch (operation, arguments)
        {
            case ("hasAdType", [string platform, int type]):
                return Serves(platform, (AdType)type);
            case ("checkIsVIP" or "isBannerShown", _):
                return false;
            case ("getBannerHeight", _):
                return 0;
            case ("getDefaultAdConfig", _):
                return BuiltIn;
            case ("setEventObjName", [string name]):
                receiver = name;
                break;
            case ("getAdConfig", [string name, string method]):
                Scene.Post(name, method, settings.Ads ?? BuiltIn);
                break;
            case ("LoadAd", [_, string units]):
                Load((JsonArray)JsonExtension.Read(units)!);
                break;
            case ("ShowAd", [int position, string unit]):
                Show(JsonExtension.ReadObject(unit)!, rewarded: position < 0);
                break;
            case (not ("hideBanner" or "CloseFloatIcon"), _):
                journal.Call(operation, arguments);
                break;
        }

        return null;
    }

    private void Load(JsonArray units)
    {
        foreach (JsonObject unit in units.OfType<JsonObject>())
        {
            Report("onLoadSuccess", unit);
        }
    }

    private void Show(JsonObject unit, bool rewarded)
    {
        Report("onStartShow", unit);
        HostScreens.Instance.Show(new SponsorBreak(rewarded)
        {
            // The result frees the unit and the close reloads it, so they must come in this order.
            Closed = watched =>
            {
                bool played = watched || !rewarded;
                Report(played ? "onPlaySuccess" : "onPlayFail", unit, played ? 0 : ClosedEarly);
                Report("onClose", unit);
            },
        });
    }

    private void Report(string message, JsonObject unit, int code = 0) => Scene.Post(
        receiver, message, new JsonObject
        {
            ["revert"] = unit["revert"]?.DeepClone(),
            ["code"] = code,
            ["msg"] = code == 0
            ? "" : "closed early"
        }.TextForm());
}
