/*
 * Pictures the building blocks of the user interface. Show wraps a build action in a template on a
 * fresh canvas, lets it run briefly and takes the picture. Widgets fills one page with sample
 * controls in chosen states, and SpriteSheet draws one batch of the sprite paths found in the
 * catalogue. The null callbacks are enough because the controls are drawn and not used.
 */
using Vorlax.Content.Art;
using Vorlax.Content.Pages.Kit;

namespace Vorlax.Playtest;

/// <summary>The widgets that pages are built from, and every sprite.</summary>
internal sealed class KitSection : IGallerySection
{
    /// <summary>
    /// The cell size in SpriteSheet decides how many fit on one page, so change the two together.
    /// The last sheet may hold fewer: 200 sprites would make sheets of 84, 84 and 32.
    /// </summary>
    private const int SpritesToASheet = 84;

    public string Name => "kit";

    public IEnumerable<Exhibit> Exhibits() =>
    [
        Show("widgets", Widgets),
        .. Content.GameContent.Catalog.Paths<Sprite>().Where(path => path.StartsWith(Sprites.Folder, StringComparison.Ordinal))
            .Chunk(SpritesToASheet)
            .Select((paths, sheet) => Show($"sprites_{sheet + 1}", page => SpriteSheet(page, paths))),
    ];

    private static Exhibit Show(string name, Action<SceneObject> build) => new(name, () =>
    {
        using var game = TestGame.Empty();
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        // The build action runs when the template is instantiated under the canvas, so the canvas
        // has to exist first.
        new Template(name, root => build(root.FullPage())).Instantiate(canvas);
        game.Run(0.5f);
        return Studio.Take();
    });

    private static void SpriteSheet(SceneObject page, string[] paths)
    {
        var grid = page.Grid("Sprites", Spot.Fill(4), 102, 98, 4);
        // Cutting off the folder by length relies on Exhibits() having kept just the paths that
        // start with it. What is left names the cell, picks the icon and is printed as the label.
        foreach (string name in paths.Select(path => path[Sprites.Folder.Length..]))
        {
            var cell = grid.Panel(name, Spot.Sized(102, 98), PanelLook.Raised);
            cell.Icon("Icon", Spot.Fill(6, 6, 6, 20), name);
            cell.Text("Name", Spot.BottomBand(4, 14, 4), TextLook.Note.Sized(12), name);
        }
    }

    private static void Widgets(SceneObject page)
    {
        var buttons = page.Column("Buttons", Spot.TopLeft(24, 24, 220, 672));
        // Goes through the enum itself, so a new ButtonLook turns up in the picture without a
        // change here.
        foreach (var look in Enum.GetValues<ButtonLook>())
        {
            buttons.Button(look.ToString(), Spot.Sized(220, 56), look.ToString(), null, look);
        }

        // Made after the loop to show a button that cannot be pressed, with an icon.
        buttons.Button("Video", Spot.Sized(220, 56), "Not now", null, ButtonLook.Primary, "icon_video").Interactable = false;
        buttons.PriceButton("Buy", Spot.Sized(220, 72), "Buy", "item_gold", null).Price.Amount.Text = "1200";
        buttons.IconButton("Options", Spot.Sized(56, 56), "icon_gear", null).Owner.KeyCap("Esc");

        var panel = page.Panel("Panel", Spot.TopLeft(268, 24, 400, 672)).Column("Rows", Spot.Fill(24), 16);
        panel.SectionHeading("Controls", Spot.Sized(352, 32));
        var tabs = panel.Row("Tabs", Spot.Sized(352, 48));
        tabs.Tab("A", Spot.Sized(172, 48), "Weapons", null, null, "icon_gun").IsOn = true;
        // The Chinese caption beside an English one shows both scripts in the same control, and
        // the red dot is switched on by hand.
        tabs.Tab("B", Spot.Sized(172, 48), "道具", null, null, "icon_grenade").Owner.RedDot().SetActive(true);
        // The bar, the slider and the cooldown ring stand part-way, so that both their filled and
        // empty parts can be seen.
        panel.Bar("Bar", Spot.Sized(352, 16), Theme.Gain).Value = 0.6f;
        panel.Slider("Slider", Spot.Sized(320, 32), null).Value = 0.4f;
        panel.Switch("Switch", Spot.Sized(72, 36), null).IsOn = true;
        panel.CheckBox("Check", Spot.Sized(352, 36), "Automatic fire", null).IsOn = true;
        panel.Badge("Badge", Spot.Sized(100, 24), "Equipped", Theme.Gain);
        panel.Picture("Cooldown", Spot.Sized(64, 64), "ring", Theme.Amber).Owner.Require<Image>().FillMode = FillMode.Radial;
        // Finds the ring by the name that it was given above, so the two strings have to match.
        panel.Find("Cooldown")!.Require<Image>().FillAmount = 0.7f;
        var list = panel.ScrollRow("List", Spot.Sized(352, 120)).Content;
        foreach (string item in (string[])["item_gold", "item_diamond", "item_dna", "item_energy"])
        {
            list.ItemTile(item, Spot.Sized(96, 96), item).Count.Text = "X250";
        }

        var popup = page.Window("Supply drop", Spot.TopRight(40, 48, 540, 400), () => { });
        // Colour and bold tags, English and Chinese share one message, so a single picture shows
        // how they mix.
        string text = "Hold the line until the gate opens. <color=#7ed957>+25%</color> <b>damage</b>. 坚守阵地，直到大门打开为止。";
        popup.Body.Text("Message", Spot.TopBand(0, 64), TextLook.Body, text);
        popup.Body.Radiance(Spot.At(0, -32, 260, 260), Theme.Amber);
        // The crate is a mesh built on the spot and hung under the model widget. It is tilted so
        // that more than one face shows.
        var crate = popup.Body.Model("Model", Spot.At(0, -32, 0, 0), 100).AddChild("Crate");
        crate.Add(new MeshRenderer { Mesh = new MeshBuilder().Paint(0x9a7248).Box(Vector3.Zero, Vector3.One, 0.08f).Build() });
        crate.LocalEulerAngles = new Vector3(-20, 30, -10);
        page.Text("Banner", Spot.BottomRight(40, 80, 540, 100), TextLook.Banner.Outlined, "Victory 胜利");
    }
}
