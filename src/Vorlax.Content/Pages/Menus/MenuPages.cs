using Vorlax.Content.Hub;

namespace Vorlax.Content.Pages.Menus;

/// <summary>The menu scene, the main page, the world map and the popups that belong to them.</summary>
public static class MenuPages
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(LoadingPage.MenuScene, MenuRoom.Build);
        foreach (var district in District.All)
        {
            catalog.Add<Sprite>(Sprites.Folder + district.SpriteName, () => new SvgSprite(district.SpriteName, District.Size, district.Draw));
        }

        catalog.AddPage<MainPage>(PageName.MainPage, PageType.Normal, MainLayout.Build);
        catalog.AddPage<MapsPage>(PageName.MapsPage, PageType.Normal, MapLayout.Build);
        NoticeLayouts.Register(catalog);
        LevelPopupLayouts.Register(catalog);
    }
}
