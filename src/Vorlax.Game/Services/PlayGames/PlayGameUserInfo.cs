/*
 * Reads a player's identity from a JSON object whose keys are the record's parameter names, so
 * renaming a parameter changes the key that is read.
 */
namespace Vorlax;

public sealed record PlayGameUserInfo(string displayName, string playerId, string name)
{
    public static PlayGameUserInfo? Parse(string data) => JsonExtension.ReadObject(data) is { } json
        ? new PlayGameUserInfo(json.optString(nameof(displayName)), json.optString(nameof(playerId)), json.optString(nameof(name)))
        : null;
}
