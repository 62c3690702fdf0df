namespace Vorlax.Content.Pages.Arsenal;

/// <summary>The arsenal, the roles, the boxes, the lottery and the store, with their popups, cells and models.</summary>
public static class ArsenalPages
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPage<FunctionPage>(PageName.FunctionPage, PageType.Normal, FunctionPageLayout.Build);
        catalog.AddPage<EquipShowPage>(PageName.EquipShowPage, PageType.Normal, LoadoutLayout.Build);
        catalog.AddPage<BoxPage>(PageName.BoxPage, PageType.Normal, BoxLayout.Build);
        catalog.AddTemplate("UI/CardItem", CardLayout.Build);
        ArsenalCells.Register(catalog);
        PromptLayouts.Register(catalog);
        RoleLayouts.Register(catalog);
        LotteryLayouts.Register(catalog);
        StoreLayouts.Register(catalog);
        RifleModels.Register(catalog);
    }
}
