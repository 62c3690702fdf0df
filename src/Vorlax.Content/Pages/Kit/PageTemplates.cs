namespace Vorlax.Content.Pages.Kit;

public static class PageTemplates
{
    /// <summary>Adds the template of a page: a root that fills the window, carries the page, and is off until the page is shown.</summary>
    public static void AddPage<T>(this AssetCatalog catalog, PageName name, PageType type, Action<SceneObject, T> build)
        where T : GamePage, new() => catalog.AddTemplate("UI/" + name, root =>
    {
        build(root.Stretched(), root.Add(new T { Name = name, Type = type }));
        root.SetActive(false);
    });
}
