/*
 * Builds the list cells for weapons, equipment, props and talents, and fills in the fields through
 * which each cell component later shows its item. Weapon, Equipment and Prop add their component
 * first and pass it to Common, which makes the shared parts and returns the equipped label for the
 * caller to store under its own field. Talent is laid out separately and shares only Tile with the
 * rest.
 */
namespace Vorlax.Content.Pages.Arsenal;

/// <summary>The cells of the arsenal's lists. The tutorial overlay makes one of each as well.</summary>
internal static class ArsenalCells
{
    private const int MostStars = 5;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("UI/WeaponInfoChild", Weapon);
        catalog.AddTemplate("UI/EquipmentChild", Equipment);
        catalog.AddTemplate("UI/PropInfoChild", Prop);
        // Wrapped in a lambda because Talent returns its cell, while the other builders return
        // nothing.
        catalog.AddTemplate("UI/TalentChild", root => Talent(root));
    }

    /// <summary>
    /// Returns the finished cell so that a caller can build one directly on a root of its own,
    /// without going through the catalog.
    /// </summary>
    public static TalentChild Talent(SceneObject root)
    {
        Tile(root.Sized(178, 100));
        return root.Add(new TalentChild
        {
            Icon = root.Icon("Icon", Spot.TopLeft(14, 8, 56, 56)),
            Level = root.Text("Level", Spot.TopRight(14, 20, 84, 34), TextLook.Number.Sized(28).Right),
            Name = root.Text("Name", Spot.BottomBand(6, 26, 10), TextLook.Heading.Sized(19).Left with { Tracking = 0 }),
            LockImage = Padlock(root.Picture("Lock", Spot.Fill(1), "plate", Theme.Ink.WithAlpha(0.45f))),
            SelectImage = root.Selection().Require<Image>(),
        });

        // Hands the shade back so that the icon can be added inside the initializer above.
        static Image Padlock(Image shade)
        {
            shade.Owner.Icon("Icon", Spot.Top(4, 24, 24, 24), "icon_lock", Theme.Bone);
            return shade;
        }
    }

    /// <summary>Makes a cell's root a raised card that takes clicks.</summary>
    public static void Tile(SceneObject root)
    {
        root.Add(new Image { Sprite = Sprites.Get("panel_raised") });
        // No action is given here, so the click handler has to come from elsewhere.
        root.Clickable(null);
    }

    private static void Weapon(SceneObject root)
    {
        var cell = root.Add<WeaponInfoChild>();
        cell.EquipIndex = Common(root, cell, new Vector2(168, 74), MostStars);
        // Common must run first: it sets LockImage, and the fragment count is built as a child of
        // that image.
        cell.Debris = FragmentCount(cell.LockImage);
    }

    private static void Equipment(SceneObject root)
    {
        var cell = root.Add<EquipmentChild>();
        cell.EquipTagTxt = Common(root, cell, new Vector2(80), MostStars);
        cell.StateInfo = root.Text("State", Spot.BottomRight(8, 34, 70, 22), TextLook.Strong.Sized(16).Right.In(Theme.Amber).Outlined);
    }

    private static void Prop(SceneObject root)
    {
        var cell = root.Add<PropInfoChild>();
        // Props have no stars, so the count of 0 leaves Stars an empty array, not null.
        cell.EquipIndex = Common(root, cell, new Vector2(80), stars: 0);
        cell.Debris = FragmentCount(cell.LockImage);
        cell.Count = root.Text("Count", Spot.TopLeft(12, 6, 84, 20), TextLook.Tag.Sized(16).Left.In(Theme.Bone));
    }

    /// <summary>Builds what all three kinds have, and gives the label of the equipped tag.</summary>
    private static Label Common<TData>(SceneObject root, ItemCell<TData> cell, Vector2 iconSize, int stars)
    {
        Tile(root.Sized(185, 140));
        root.Glow(Spot.Fill(4, 4, 4, 20), Color.Hex(0x6f93c4, 0.3f));
        cell.Icon = root.Icon("Icon", Spot.At(0, 5, iconSize.X, iconSize.Y));
        root.Picture("Foot", Spot.BottomBand(1, 30, 1), "fade_right", Theme.Ink.WithAlpha(0.7f));
        cell.Name = root.Text("Name", Spot.BottomBand(4, 24, 12), TextLook.Heading.Sized(19).Left with { Tracking = 0.02f });
        var row = root.Row("Stars", Spot.TopLeft(12, 9, 80, 14), 1, gravity: 0);
        // Keeps the star objects themselves, not their images, so that a cell can switch single
        // stars on or off. Weapons and equipment get MostStars of them.
        cell.Stars = [.. Enumerable.Range(0, stars).Select(_ => row.Icon("Star", Spot.Sized(14, 14), "icon_star", Theme.Amber).Owner)];
        // The picture is fully transparent and serves as a parent: the padlock, and the fragment
        // count where there is one, come and go with it.
        cell.LockImage = root.Picture("Lock", Spot.Fill(), null, Color.Clear);
        cell.LockImage.Owner.Icon("Icon", Spot.TopRight(8, 7, 20, 20), "icon_lock", Theme.Muted);
        cell.SelectImage = root.Selection().Require<Image>();
        // Badge returns its label, so the label's parent is kept as the thing to show or hide. The
        // new and equipped tags start from the same corner, where the padlock sits too.
        cell.NewTag = root.Badge("New", Spot.TopRight(4, 6, 56, 20), "NEW_TAG", Theme.Danger).Owner.Parent!;
        var equipped = root.Badge("Equipped", Spot.TopRight(4, 6, 88, 20), null, Theme.Gain);
        cell.EquipTag = equipped.Owner.Parent!;
        return equipped;
    }

    /// <summary>The fragments gathered, which stand where the name will.</summary>
    private static Label FragmentCount(Image padlock)
    {
        padlock.Owner.Icon("Fragment", Spot.BottomLeft(12, 7, 18, 18), "icon_fragment", Theme.Diamond);
        return padlock.Owner.Text("Debris", Spot.BottomLeft(36, 4, 120, 24), TextLook.Number.Sized(19).Left.In(Theme.Muted));
    }
}
