/*
 * Damages a stored save in place while keeping it readable. Garble reads the values, picks one to
 * six keys at random, and removes each or replaces its value, then writes everything back. Text
 * that begins as a JSON object usually goes to GarbleFields, which alters single fields rather
 * than the whole.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorlax.Playtest;

/// <summary>Spoils a few values of a save and leaves it well formed, as a careless edit or a flipped bit would.</summary>
internal static partial class SaveGarbler
{
    private const int MostKeys = 6;

    private static readonly double[] Numbers = [-1, 0, 1, 2, 7, 0.5, 99, 2001, 4001, 1e6, -1e6, int.MaxValue, int.MinValue, 1e300];
    private static readonly string[] Texts =
        ["", "true", "false", "null", "{}", "[]", "僵尸", "0001-01-01 00:00:00", "9999-12-31 23:59:59"];

    public static void Garble(ISaveStorage storage, Dice dice, Action<string> note)
    {
        var values = storage.Read();
        List<string> keys = [.. values.Keys];
        foreach (string key in keys.OrderBy(_ => dice.Value).Take(dice.Int(1, MostKeys + 1)))
        {
            string text = values[key].Text ?? "";
            bool keepsItsKind = dice.Chance(0.8f);
            if (dice.Chance(0.1f))
            {
                values.Remove(key);
            }
            else if (keepsItsKind && text.StartsWith('{'))
            {
                values[key] = new StoredValue(GarbleFields(text, dice));
            }
            else
            {
                // Text stays text and a number stays a number when keepsItsKind is true; otherwise
                // they swap.
                bool isText = values[key].Text is not null == keepsItsKind;
                values[key] = isText ? new StoredValue(dice.Pick(Texts)) : new StoredValue(null, dice.Pick(Numbers));
            }

            note($"garble \"{key}\"");
        }

        storage.Write(values, urgent: true);
    }

    private static string GarbleFields(string json, Dice dice)
    {
        float share = dice.Float(0.05f, 0.5f);
        // Booleans flip and integers get another integer, the cast turning 0.5 into 0, so the JSON
        // still parses.
        return Field().Replace(json, field => !dice.Chance(share) ? field.Value : field.Value switch
        {
            "true" => "false",
            "false" => "true",
            _ => ((int)dice.Pick(Numbers)).ToString(CultureInfo.InvariantCulture),
        });
    }

    /// <summary>
    /// Matches a whole integer or boolean directly between a colon and a comma or brace. In
    /// {"a":3,"b":"x","c":1.5} only the 3 qualifies.
    /// </summary>
    [GeneratedRegex(@"(?<=:)(-?\d+|true|false)(?=[,}])")]
    private static partial Regex Field();
}
