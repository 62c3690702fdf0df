/*
 * Holds one social network player, read from a JSON object, with a text form for display or logs.
 */
using System.Text.Json.Nodes;

namespace Vorlax;

/// <summary>A player of a social network.</summary>
public sealed record ThirdUser(string id, string name, string gender, string locale, string avatar, int score)
{
    /// <summary>
    /// No object gives no player. The avatar is read from "icon", unlike the other fields, which
    /// use their own names, and a missing score becomes 0.
    /// </summary>
    public static ThirdUser? Parse(JsonObject? json) => json is null ? null : new ThirdUser(
        json.optString("id"), json.optString("name"), json.optString("gender"), json.optString(
            "locale"), json.optString("icon"), json.optInt("score", 0));

    public override string ToString() =>
        $"id={id}\nname={name}\ngender={gender}\nlocale={locale}\nscore={score.ToText()}\navatar={avatar}\n";
}
