/*
 * Makes one sheet each of gun models, props and icons, and a single large picture of the cannon.
 * Models go through Portrait, which gives each one its own world and backdrop and lets
 * Studio.Frame find the distance; the icons are instead laid out as a page of the game's interface
 * and photographed together.
 */
using Vorlax.Content.Pages.Kit;
using Vorlax.Content.Weapons;

namespace Vorlax.Playtest;

/// <summary>Every gun's model and icon, the props and the cannon.</summary>
internal sealed class WeaponSection : IGallerySection
{
    private const int Columns = 6;

    public string Name => "weapons";

    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("icons", Icons),
        new("guns", () => Studio.Sheet([.. Armoury.All.Select(gun => Portrait(gun.Model.Whole, yaw: 70))], Columns)),
        new("props", () => Studio.Sheet([.. Props().Select(mesh => Portrait(mesh, yaw: 30))], Columns)),
        new("cannon", () => Portrait(() => Assets.Instantiate(CannonCreater.TemplatePath)!, new Vector2(960, 640), yaw: 130)),
    ];

    private static Mesh[] Props() =>
        [PropModels.Medkit, PropModels.Adrenaline, PropModels.Grenade, PropModels.Landmine, PropModels.Decoy, PropModels.AmmunitionBox];

    /// <summary>
    /// The size is the same for every mesh, as Studio.Sheet needs pictures of one size.
    /// </summary>
    private static Texture Portrait(Mesh mesh, float yaw) => Portrait(
        () => new SceneObject("Model") { Position = Vector3.Up * 0.3f }.Add(new MeshRenderer { Mesh = mesh }).Owner,
            new Vector2(320, 200), yaw);

    /// <summary>
    /// Takes a delegate and not an object, because the model has to be made inside the world that
    /// is opened here.
    /// </summary>
    private static Texture Portrait(Func<SceneObject> make, Vector2 size, float yaw)
    {
        using var game = TestGame.Empty();
        // Must come before Studio.Frame, which works out the camera's distance from the screen's
        // proportions.
        game.World.ScreenSize = size;
        Studio.AddBackdrop();
        Studio.Frame(make(), yaw);
        game.Step();
        return Studio.Take();
    }

    private static Texture Icons()
    {
        using var game = TestGame.Empty();
        game.World.ScreenSize = new Vector2(1920, 1080);
        var grid = new SceneObject("Icons").Add<Canvas>().Owner.FullPage().Grid("Grid", Spot.Fill(8), 200, 108);
        foreach (var gun in Armoury.All)
        {
            var tile = grid.Panel(gun.Name, Spot.Sized(200, 108), PanelLook.Raised);
            // The icon leaves 22 free at the bottom, just enough for the name's band of 20 set 2
            // from the edge.
            tile.Icon("Icon", Spot.Fill(6, 4, 6, 22), "gun_" + gun.Name);
            tile.Text("Name", Spot.BottomBand(2, 20), TextLook.Tag, gun.Name);
        }

        game.Step(2);
        return Studio.Take();
    }
}
