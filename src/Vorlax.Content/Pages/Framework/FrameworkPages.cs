/*
 * Enters in the asset catalog what the game needs before any other page: the manager, the fade,
 * the two first scenes and the shared pages. Register hands over a builder for each name, and
 * BuildManager and BuildFade are such builders, which fill an empty root and give its parts to the
 * component on it. BuildManager also reads from the catalog, so the templates and sprites it looks
 * for must be registered by the time it runs.
 */
namespace Vorlax.Content.Pages.Framework;

/// <summary>The page manager, the scenes that the game starts in, and the pages that every part of the game uses.</summary>
public static class FrameworkPages
{
    // Canvases, from the back: the fade lies over the battle but under the pages.
    private const int FadeOrder = 5;
    private const int PagesOrder = 10;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(UiManager), root => BuildManager(root, catalog));
        catalog.AddTemplate(nameof(FadeAnimationScript), BuildFade);
        catalog.AddScene(LoadingPage.StartScene, scene =>
        {
            scene.Add("Start").Add<StartMainSecen>();
            scene.Add("Quality").Add<QualityManager>();
        });
        catalog.AddScene(LoadingPage.LoadingScene, _ => { });

        catalog.AddPage<LoadingPage>(PageName.LoadingPage, PageType.Fixed, TitleLayouts.Loading);
        catalog.AddPage<CoverPage>(PageName.CoverPage, PageType.Normal, TitleLayouts.Cover);
        catalog.AddPage<TopBarPage>(PageName.TopBar, PageType.Fixed, TopBarLayout.Build);
        catalog.AddPage<UITeachPage>(PageName.UITeachPage, PageType.Fixed, MenuTutorialLayout.Build);
        PopupLayouts.Register(catalog);
    }

    private static void BuildManager(SceneObject root, AssetCatalog catalog)
    {
        var manager = root.Add<UiManager>();

        // Floating tips find it by this name.
        var canvas = root.AddChild("Canvas");
        manager.UiCamera = canvas.Add(new Canvas { SortingOrder = PagesOrder });
        manager.PageRoot = canvas.Node("PageRoot");
        manager.PopupRoot = canvas.Node("PopupRoot");
        manager.FixedRoot = canvas.Node("FixedRoot");
        // Without such a template the whole chain stops at the first question mark and the
        // property becomes null, with Require not called. The same holds for FunctionPage.
        manager.MapsPage = catalog.Find<Template>("UI/MapsPage")?.InstantiateInactive(manager.PageRoot).Require<MapsPage>();
        manager.FunctionPage = catalog.Find<Template>("UI/FunctionPage")?.InstantiateInactive(manager.PageRoot).Require<FunctionPage>();

        manager.SpecialIcons = Sprites.All("item_gold", "item_diamond", "item_dna");
        // The names include button_primary at index 3 and again at 7. Dropping the second as a
        // duplicate would move pickup_health from 8 to 7.
        manager.CommonSprites = Sprites.All(
            "item_gold", "item_diamond", "button_disabled", "button_primary", "item_energy",
            "item_dna", "item_revive", "button_primary", "pickup_health", "pickup_ammo");

        // A sprite costs nothing until it is drawn, so the tables may name any of them.
        var families = catalog.Paths<Sprite>()
            .Where(path => path.StartsWith(Sprites.Folder, StringComparison.Ordinal))
            .Select(path => Sprites.Get(path[Sprites.Folder.Length..]))
            .ToLookup(sprite => sprite.Name.Split('_')[0] is ("store" or "gift" or "talent") and var family ? family : "item");
        // This family is also the catch-all: "store_x" goes to the store sprites, but
        // "button_primary" has no family of its own and lands here. A family without sprites gives
        // an empty list, as a lookup does not fail on a missing key.
        manager.ItemSprites = [.. families["item"]];
        manager.StoreSprites = [.. families["store"]];
        manager.GiftSprites = [.. families["gift"]];
        manager.TalentIcons = [.. families["talent"]];
    }

    private static void BuildFade(SceneObject root)
    {
        root.Add(new Canvas { SortingOrder = FadeOrder });
        var fade = root.Add<FadeAnimationScript>();
        // The negative margin makes the black reach 2 units past each edge of its parent.
        fade.overlay = root.Picture("Overlay", Spot.Fill(-2), null, Color.Black);
        fade.overlay.IsSolid = true;
        fade.sceneTitle = root.Text("Title", Spot.Sized(1000, 160), TextLook.Title.Sized(44) with { Shadow = 0 });
    }
}
