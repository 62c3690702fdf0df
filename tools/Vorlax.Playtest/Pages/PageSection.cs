namespace Vorlax.Playtest;

/// <summary>Every page in both languages, at the size it was designed for.</summary>
internal sealed class PageSection : IGallerySection
{
    public string Name => "pages";

    public IEnumerable<Exhibit> Exhibits() =>
        from view in PageView.All()
        from language in PageView.Languages
        select new Exhibit($"{view.Name}-{language}", () => view.Visit(language, Canvas.DesignSize, _ => Studio.Take()));
}
