/*
 * Checks the texts shown when something happened to the save: for each SaveNotice, English and
 * Chinese must hold the same places in braces, and Dialog.Fill must fill them all.
 */
using System.Text.RegularExpressions;
using Vorlax.Host.Screens;

namespace Vorlax.Tests.Host;

public sealed partial class SaveNoticeTests
{
    [Fact]
    public void Every_notice_of_the_save_names_the_same_files_in_both_languages_and_leaves_no_place_unfilled()
    {
        using var game = TestGame.Empty();
        var texts = DataManager.LoadTable<LanguageData>("LanguageData").ToDictionary(row => row.Keyword);
        KeptFile[] files =
        [
            new("/data/save.json", "/data/save.json.damaged-1", "Permission denied"),
            new("/data/save.backup.json", "/data/save.backup.json.damaged-1", "Permission denied"),
        ];
        Assert.All(Enum.GetValues<SaveNotice>(), notice =>
        {
            // A notice without a row in the table throws here, so a new SaveNotice needs its text
            // first.
            var row = texts[$"SAVE_{notice}"];
            Assert.Equal(Places(row.English), Places(row.Chinese));
            Assert.All([row.English, row.Chinese], text => Assert.DoesNotMatch(Place(), Dialog.Fill(text, files)));
        });
    }

    /// <summary>
    /// Sorted and without repeats, because the languages may order or repeat the places
    /// differently.
    /// </summary>
    private static string[] Places(string text) => [.. Place().Matches(text).Select(match => match.Value).Distinct().Order()];

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Place();
}
