/*
 * Holds one promoted game and builds it from JSON. The text overload of Parse hands its object to
 * the JsonObject overload, which checks the numbers, fills the texts and attaches the click
 * action. Malformed input is logged and gives null instead of an exception.
 */
using System.Text.Json.Nodes;

namespace Vorlax;

/// <summary>Another game that the publisher promotes.</summary>
public sealed class GameShowData
{
    public int id;
    public string title = "";
    public string icon = "";
    public string description = "";
    public string downloadUrl = "";
    public string img = "";
    public string banner = "";
    public bool isHorizontal;
    public string? logoFilePath;
    public Action<int>? clickEvt;
    public string packageName = "";

    public static string TryGetForDic(JsonObject json, string key, string defaultValue = "") => json.optString(key, defaultValue);

    public static GameShowData? Parse(string text) => JsonExtension.ReadObject(text) is { } json ? Parse(json) : Malformed(text);

    /// <summary>
    /// A null object gives null without a log line, unlike a malformed one.
    /// </summary>
    public static GameShowData? Parse(JsonObject? json)
    {
        if (json is null)
        {
            return null;
        }

        // An absent screen counts as 0, which means not horizontal. The id has no numeric default,
        // so an entry without a whole-number id is rejected.
        if (TryGetForDic(json, "id").AsInt() is not { } id || TryGetForDic(json, "screen", "0").AsInt() is not { } screen)
        {
            return Malformed(json.TextForm());
        }

        var game = new GameShowData
        {
            id = id,
            title = TryGetForDic(json, "title"),
            icon = TryGetForDic(json, "icon"),
            description = TryGetForDic(json, "description"),
            downloadUrl = TryGetForDic(json, "download_link"),
            img = TryGetForDic(json, "img"),
            banner = TryGetForDic(json, "banner"),
            packageName = TryGetForDic(json, "url_scheme"),
            isHorizontal = screen == 1,
        };
        // Attached after construction because the action passes the finished game itself, which an
        // object initializer cannot refer to.
        game.clickEvt = position => VyrSDK.CallPushEvent(game, position);
        return game;
    }

    private static GameShowData? Malformed(string text)
    {
        Log.Error("Not a promoted game: " + text);
        return null;
    }
}
