namespace Vorlax.Playtest;

/// <summary>Every page in a full HD window, in a 4:3 one and in a 21:9 one.</summary>
internal sealed class WindowShapeSection : IGallerySection
{
    private static readonly (int Width, int Height)[] Windows = [(1920, 1080), (1024, 768), (1680, 720)];

    public string Name => "windows";

    public IEnumerable<Exhibit> Exhibits() =>
        from view in PageView.All()
        from window in Windows
        select new Exhibit(
            $"{view.Name}-{window.Width}x{window.Height}",
            () => view.Visit(LanguageEnum.English, new Vector2(window.Width, window.Height), _ => Studio.Take()));
}
