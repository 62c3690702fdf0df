/*
 * Registers the pages of a battle and the two templates of its HUD with the catalog, pairing each
 * name with the layout method that builds it, without building anything itself.
 */
namespace Vorlax.Content.Pages.Battle;

/// <summary>The HUD and the pages that open over a battle or end it.</summary>
public static class BattlePages
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPage<InGamePage>(PageName.InGamePage, PageType.Normal, HudLayout.Build);
        // Templates are found by this text and not by a PageName, so the compiler won't notice a
        // path that no longer matches.
        catalog.AddTemplate("UI/PickUpItem", HudLayout.PickUpRow);
        catalog.AddTemplate("UI/EnemyRadar", HudLayout.RadarArrow);
        catalog.AddPage<TeachPage>(PageName.TeachPage, PageType.Popup, BattleTutorialLayout.Build);
        catalog.AddPage<PausePage>(PageName.PausePage, PageType.Normal, InterruptionLayouts.Pause);
        catalog.AddPage<PickInGamePage>(PageName.PickInGamePage, PageType.Popup, InterruptionLayouts.Fragment);
        catalog.AddPage<FailedNoticePage>(PageName.FailedNoticePage, PageType.Popup, InterruptionLayouts.Defeat);
        catalog.AddPage<GameOverPage>(PageName.GameOverPage, PageType.Normal, ResultLayouts.Banner);
        catalog.AddPage<CommonFinishPage>(PageName.CommonFinishPage, PageType.Normal, ResultLayouts.Results);
    }
}
