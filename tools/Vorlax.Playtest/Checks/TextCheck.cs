/*
 * Checks the language table row by row, then looks up keys that are listed here or built from
 * enumeration names. The second part goes through Text, which asks the loaded language rather than
 * the rows.
 */
using System.Text.RegularExpressions;

namespace Vorlax.Playtest;

/// <summary>Every text key is unique, and has a text with the same place holders in each language on offer.</summary>
public sealed partial class TextCheck : TableCheck
{
    protected override void Inspect()
    {
        var keys = new HashSet<string>();
        Each<LanguageData>("LanguageData", row =>
        {
            Require(keys.Add(row.Keyword), $"the key \"{row.Keyword}\" is used twice");
            foreach (var language in PageView.Languages)
            {
                Require(row.In(language) is not (LanguageData.Untranslated or ""), $"\"{row.Keyword}\" has no text in {language}");
            }

            // Sets ignore order and repeats, so "{0} of {1}" matches "{1}: {0}", but not a text
            // with {0} alone.
            Require(PlaceHolders(row.English).SetEquals(PlaceHolders(row.Chinese)), $"\"{row.Keyword}\" differs in its place holders");
        });
        Text("PLAY_FAILED", "PLEASE_WAIT", "SECONDS", "NO_MORE_TIMES_TODAY", "PLEASE_TRY_TOMORROW", "SHARE_FAILD", "SHARED_TODAY",
            "NUM_FULL");
        // Member names serve as keys as they stand. Skip leaves out the chapter with the lowest
        // value.
        Text([.. Enum.GetNames<ChapterEnum>().Skip(1), .. Enum.GetNames<DataCenter.WeaponType>()]);
    }

    private static HashSet<string> PlaceHolders(string text) => [.. PlaceHolder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"#[a-z]+#|\{\d\}")]
    private static partial Regex PlaceHolder();
}
