using Vorlax.Content;

namespace Vorlax.Playtest;

/// <summary>Looks over every page in both languages for what a player would see go wrong in its texts and pictures.</summary>
public sealed class PageCheck : IContentCheck
{
    /// <summary>The ids that no page has ever had.</summary>
    private static readonly PageName[] Unused = [PageName.EquipmentPage, PageName.EndlessFinishPage, PageName.LotteryPage];

    IEnumerable<string> IContentCheck.Faults(TestGame game) => [.. TemplateFaults(), .. PageView.All().SelectMany(Faults)];

    /// <summary>What is missing or does not fit while a page is up.</summary>
    public static IEnumerable<string> Faults(PageView view) => PageView.Languages.SelectMany(language => Faults(view, language));

    /// <summary>Pages without a template, and captions whose key has no text, in whatever state they would show.</summary>
    public static List<string> TemplateFaults(Action<AssetCatalog>? content = null)
    {
        using var game = TestGame.Empty(content);
        var catalog = new AssetCatalog(GameContent.Catalog);
        content?.Invoke(catalog);
        List<string> faults = [.. Enum.GetValues<PageName>().Except(Unused)
            .Where(page => !catalog.Has<Template>("UI/" + page) && UiManager.Instance.GetPage(page) == null)
            .Select(page => $"page {page}: it has no template")];

        foreach (string path in catalog.Paths<Template>().Where(path => path.StartsWith("UI/", StringComparison.Ordinal)))
        {
            ReadCaptions(path, catalog.Find<Template>(path)!.InstantiateInactive());
        }

        ReadCaptions(nameof(UiManager), UiManager.Instance.Owner);
        return faults;

        void ReadCaptions(string name, SceneObject root)
        {
            foreach (var label in root.GetAllInChildren<Label>(true).Where(label => label.TextKey is not null))
            {
                Texts.Get(label.TextKey!);
            }

            faults.AddRange(game.World.Log.Missing.Select(missing => $"template {name}: missing {missing}"));
            game.World.Log.Missing.Clear();
        }
    }

    private static List<string> Faults(PageView view, LanguageEnum language)
    {
        string where = $"page {view.Name} ({language})";
        try
        {
            return view.Visit<List<string>>(language, Canvas.DesignSize, game =>
            [
                .. game.OverflowingLabels().Select(label => $"{where}: too long for its box, {label}"),
                .. game.World.Log.Missing.Select(missing => $"{where}: missing {missing}"),
            ]);
        }
        catch (PlayException exception)
        {
            return [$"{where}: {exception.Message}"];
        }
    }
}
