/*
 * The first read of Catalog builds the catalog, with each area of the game registering its content
 * in turn, and later reads return the same object.
 */
namespace Vorlax.Content;

/// <summary>Everything that ships with the game, by path.</summary>
public static class GameContent
{
    private static readonly Lazy<AssetCatalog> Shipped = new(Build);

    public static AssetCatalog Catalog => Shipped.Value;

    private static AssetCatalog Build()
    {
        // A Register method must use the catalog it is given: reading Catalog during the build
        // would re-enter the Lazy, which throws.
        var catalog = new AssetCatalog();
        DataConfig.Tables.Register(catalog);
        Services.ServiceTemplates.Register(catalog);
        Sprites.Register(catalog);
        Avatars.PlayerContent.Register(catalog);
        Enemies.EnemyContent.Register(catalog);
        Levels.LevelContent.Register(catalog);
        Racing.RacingContent.Register(catalog);
        Pages.Framework.FrameworkPages.Register(catalog);
        Pages.Battle.BattlePages.Register(catalog);
        Pages.Menus.MenuPages.Register(catalog);
        Pages.Progress.ProgressPages.Register(catalog);
        Pages.Arsenal.ArsenalPages.Register(catalog);

        return catalog;
    }
}
