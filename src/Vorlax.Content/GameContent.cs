namespace Vorlax.Content;

/// <summary>Everything that ships with the game, by path.</summary>
public static class GameContent
{
    private static readonly Lazy<AssetCatalog> Shipped = new(Build);

    public static AssetCatalog Catalog => Shipped.Value;

    private static AssetCatalog Build()
    {
        var catalog = new AssetCatalog();

        // Tables and services
        DataConfig.Tables.Register(catalog);
        Services.ServiceTemplates.Register(catalog);

        // Art
        Sprites.Register(catalog);

        // Effects

        // Player, weapons and props
        Avatars.PlayerContent.Register(catalog);

        // Enemies
        Enemies.EnemyContent.Register(catalog);

        // Levels
        Levels.LevelContent.Register(catalog);

        // Racing
        Racing.RacingContent.Register(catalog);

        // Start-up and battle pages
        Pages.Framework.FrameworkPages.Register(catalog);
        Pages.Battle.BattlePages.Register(catalog);

        // Menus
        Pages.Menus.MenuPages.Register(catalog);
        Pages.Progress.ProgressPages.Register(catalog);

        // Arsenal
        Pages.Arsenal.ArsenalPages.Register(catalog);

        return catalog;
    }
}
