/*
 * Builds the widgets of the world map and stores the parts that change later in fields of
 * MapsPage. Build lays down the backdrop, then one hidden picture and one hidden chapter layer for
 * each district, and then the heading, gift button, side panel, download window and special-level
 * buttons. No chapter or level is chosen here: clicks go to the page's handlers, and the page
 * holds the references needed to show, hide and fill the parts. Maps, MapChapters and ChapterTags
 * all follow the order of District.All, so one index means the same district in each of them.
 */
using Vorlax.Content.Pages.Framework;

namespace Vorlax.Content.Pages.Menus;

/// <summary>The world map: a district's picture with its route of cells, the special levels, and the panel on the right.</summary>
public static class MapLayout
{
    /// <summary>
    /// Width and height of a route cell. The anchor node gets this size, and the cell's pictures
    /// are then placed relative to it by insets.
    /// </summary>
    private const float CellSize = 62;
    /// <summary>
    /// Length of LevelItem.ImageState. The look constants of LevelItem are used as indexes into
    /// that array, so each of them has to stay below this number.
    /// </summary>
    private const int Looks = 5;

    /// <summary>The middle of what the panel leaves free.</summary>
    private const float MiddleX = -190;

    /// <summary>The main-line levels that the map has a cell for.</summary>
    public static IEnumerable<(ChapterEnum Chapter, int Index)> Cells =>
        District.All.SelectMany(district => district.Route.Select((_, i) => (district.Chapter, i + 1)));

    /// <summary>
    /// Parts are added from back to front: backdrop, maps and vignette first, then the chapter
    /// layers and marker, then the controls. Moving a call changes what covers what.
    /// </summary>
    public static void Build(SceneObject root, MapsPage page)
    {
        // Fills the page with plain colour and stops clicks on empty parts of the map from
        // reaching whatever lies underneath.
        root.Picture("Night", Spot.Fill(), null, Theme.Ink).BlocksClicks = true;
        page.MaxChapter = District.All.Count;
        page.Maps = [.. District.All.Select(district => root.Picture("Map", Whole(District.Size), district.SpriteName).Hidden())];
        root.Picture("Vignette", Spot.Fill(), "vignette", Theme.Ink.WithAlpha(0.75f));
        page.MapChapters = [.. District.All.Select(district => Layer(root, district))];
        // The marker has no size of its own, so only its position matters. The arrow keeps a fixed
        // offset of 58 from that point and moves along with it.
        page.SelectEffect = root.Node("Marker", Spot.Sized(0, 0));
        page.SelectEffect.Icon("Arrow", Spot.At(0, 58, 36, 36), "icon_down", Theme.Bone).Pulses(1.25f, 0.45f);

        AddHeading(root, page);
        AddGift(root, page);
        MapPanelLayout.Build(root, page);
        AddDownloadPanel(root, page);
        AddSpecialLevels(root, page);
        page.PassButton = root.IconButton("Pass", Spot.BottomLeft(16, 16, 56, 48), "icon_haste", page.OnclickPass, ButtonLook.Danger);
        // The check is handed over as a callback and does not run during the build, when the page
        // has not been opened yet.
        page.Opened = page.CheckTeachLevel;
    }

    private static Spot Whole(Vector2 size) => Spot.Sized(size.X, size.Y);

    /// <summary>
    /// Turns a crossing from the district's own coordinates into page coordinates and puts a node
    /// there. With the default size of 0 the node is a bare point; route cells pass CellSize to get
    /// a square that their pictures can fill.
    /// </summary>
    private static SceneObject Anchor(SceneObject layer, string name, Vector2 crossing, float size = 0)
    {
        Vector2 point = District.OnPage(crossing);
        return layer.Node(name, Spot.At(point.X, point.Y, size, size));
    }

    /// <summary>
    /// Makes one district's layer, hidden, with a bare point for each kind of special level and a
    /// finished cell for each crossing of the route. The layer has the full design size because
    /// District.OnPage gives positions for the page, not for the picture.
    /// </summary>
    private static MapChapter Layer(SceneObject root, District district)
    {
        SceneObject layer = root.Node(district.Chapter.ToString(), Whole(Canvas.DesignSize)).Add<UiGroup>().Owner.Hidden();
        return layer.Add(new MapChapter
        {
            Chapter = district.Chapter,
            BossPoint = Anchor(layer, "Boss", district.Boss),
            GoldPoint = Anchor(layer, "Gold", district.Gold),
            RandomPoint = Anchor(layer, "Random", district.SideJob),
            WeaponPoint = Anchor(layer, "Weapon", district.Trial),
            SniperPoint = Anchor(layer, "Sniper", district.Sniper),
            MainLine =
                [.. district.Route.Select((crossing, i) => Cell(Anchor(layer, "Level", crossing, CellSize), district.Chapter, i + 1))],
        });
    }

    /// <summary>
    /// Puts a LevelItem on the anchor node and stacks its pictures there. The index counts from 1,
    /// as in Cells, so the first crossing of a route is level 1.
    /// </summary>
    private static LevelItem Cell(SceneObject root, ChapterEnum chapter, int index)
    {
        var cell = root.Add(new LevelItem { currentTag = chapter, currentIndex = index });
        root.Picture("Shadow", Spot.Fill(-16, -10, -16, -22), "glow", Color.Black.WithAlpha(0.8f));
        cell.curChoose = root.Picture("Ring", Spot.Fill(-11), "map_ring", Theme.Bone).Owner.Hidden();
        // One hidden picture is made per look, in number order, so that ImageState[look] is the
        // picture of that look. None is visible until one is switched on.
        cell.ImageState = [.. Enumerable.Range(0, Looks).Select(look => root.Picture("Look", Spot.Fill(), SpriteOf(look)).Hidden())];
        // Each look has its own button because the looks are separate pictures. All of them lead
        // to the same handler, so a click selects the cell whichever look is showing.
        Button[] buttons = [.. cell.ImageState.Select(look => look.Owner.Clickable(cell.OnclickSelect))];
        // Here position 0 is the locked button and position 1 the passed one, which is a different
        // numbering from ImageState. The current look can be clicked too, but its button is not
        // kept in this array.
        cell.ButtonState = [buttons[LevelItem.LockedLook], buttons[LevelItem.PassedLook]];
        // The glow hangs on the picture of the current look, so it appears and vanishes with that
        // picture and needs no switch of its own.
        cell.ImageState[LevelItem.CurrentLook].Owner.Glow(Spot.Fill(-36), Theme.Amber.WithAlpha(0.35f)).Pulses(1.2f);
        cell.LevelNumTxt = root.Text("Number", Spot.Fill(7), TextLook.Number.Sized(22).Outlined);
        // Only levels 3, 6, 8 and 10 get past this test. Level 6, for example, gets a target on a
        // slate disc, and level 10 a skull on a red-flag colour, Theme.Danger.
        if (BadgeOf(index) is { } badge)
        {
            root.Picture("Kind", Spot.BottomLeft(-8, -6, 28, 28), "circle", index == 10 ? Theme.Danger : Theme.Slate)
                .Owner.Icon("Icon", Spot.Fill(5), badge);
        }

        return cell;
    }

    /// <summary>
    /// Looks other than locked and current fall through to the passed sprite, so three of the five
    /// pictures start out with the same one.
    /// </summary>
    private static string SpriteOf(int look) => look switch
    {
        LevelItem.LockedLook => "map_cell_locked",
        LevelItem.CurrentLook => "map_cell_current",
        _ => "map_cell_passed",
    };

    /// <summary>Every chapter has its escort, its sniper post, its race and its boss at the same places.</summary>
    private static string? BadgeOf(int index) => index switch
    {
        3 => "icon_person",
        6 => "icon_target",
        8 => "icon_haste",
        10 => "icon_skull",
        _ => null,
    };

    private static void AddHeading(SceneObject root, MapsPage page)
    {
        SceneObject heading = root.Panel("Heading", Spot.Top(MiddleX, Frames.TopBarHeight + 12, 480, 68), PanelLook.Glass);
        page.titleNameTxt = heading.Text("Title", Spot.TopBand(4, 44, 72), TextLook.Title.Sized(32));
        heading.IconButton("Previous", Spot.Left(10, 0, 52, 48), "icon_left", page.OnclickLeft);
        heading.IconButton("Next", Spot.Right(10, 0, 52, 48), "icon_right", page.OnclickRight);

        // The shown chapter's tab is the only one that is not greyed out.
        SceneObject tabs = heading.Row("Chapters", Spot.BottomBand(10, 6, 72), 6);
        // The tabs get a Button but no click handler; the chapter is changed with the two arrow
        // buttons above.
        page.ChapterTags = [.. District.All.Select(_ => tabs.Picture("Tab", Spot.Sized(36, 6), null, Theme.Amber).Owner.Add<Button>())];
    }

    private static void AddGift(SceneObject root, MapsPage page)
    {
        page.LevelPassGiftButton =
            root.BlankButton("Gift", Spot.TopLeft(16, Frames.TopBarHeight + 12, 168, 68), page.ClickOnPassGift, ButtonLook.Glass);
        SceneObject gift = page.LevelPassGiftButton.Owner;
        gift.Icon("Icon", Spot.Left(8, 0, 52, 52), "store_gift");
        page.LevelPassGiftName = gift.Text("Name", Spot.Fill(64, 8, 8, 8), TextLook.Tag.In(Theme.Bone));
        page.LevelPassGiftTag = gift.RedDot();
    }

    /// <summary>
    /// A single set of five buttons serves all chapters, while each chapter layer has its own
    /// points for them. The holder is as large as those layers, so a position means the same place
    /// in both.
    /// </summary>
    private static void AddSpecialLevels(SceneObject root, MapsPage page)
    {
        SceneObject holder = root.Node("Specials", Whole(Canvas.DesignSize));
        page.GoldCheckpoint = Special(holder, "Gold", "item_gold", Theme.Amber, page.OnclickGoldLevel);
        page.BossCheckpoint = Special(holder, "Boss", "icon_skull", Theme.Danger, page.OnclickBossLevel);
        page.WeaponCheckpoint = Special(holder, "Weapon", "icon_gun", Theme.Dna, page.ClickOnWeaponLevel);
        page.RandomCheckpoint = Special(holder, "Random", "icon_refresh", Theme.Gain, page.OnclickRandomLevel);
        page.SniperCheckpoint = Special(holder, "Sniper", "icon_target", Theme.Diamond, page.ClickOnSniperLevel);

        // The veil reaches beyond the design area, whatever the window's shape.
        page.SnipeTeachPart = holder.Picture("SniperLesson", Spot.Fill(-2000), null, Theme.Ink.WithAlpha(0.7f)).Owner.Hidden();
        // The veil itself takes the click, and with ShowsState off it does not change its look as
        // an ordinary button would.
        page.SnipeTeachPart.Clickable(page.ClickOnSnipeTeach).ShowsState = false;
        page.SnipeTeachDescribe = Guides.Caption(page.SnipeTeachPart, new Vector2(400, 64), Theme.Diamond);
    }

    /// <summary>
    /// Builds one hidden special-level button. The type serves both as the node's name and as the
    /// Type of the info. The timer is hidden separately, so showing the button does not bring it
    /// up.
    /// </summary>
    private static CheckpointButtonInfo Special(SceneObject holder, string type, string icon, Color color, Action clicked)
    {
        SceneObject root = holder.Node(type, Spot.Sized(76, 76)).Hidden();
        Button button = root.Clickable(clicked);
        root.Glow(Spot.Fill(-26), color.WithAlpha(0.4f));
        root.Picture("Badge", Spot.Fill(), "map_badge", color);
        root.Icon("Icon", Spot.Fill(20), icon);
        SceneObject plate = root.Picture("Plate", Spot.Bottom(0, -18, 116, 24), "slant", Theme.Ink.WithAlpha(0.92f)).Owner;
        return root.Add(new CheckpointButtonInfo
        {
            Type = type,
            CurrentButton = button,
            Name = plate.Text("Name", Spot.Fill(8, 0, 8, 0), TextLook.Tag.Sized(16).In(Color.Lerp(color, Theme.Bone, 0.35f))),
            Timer = root.Text("Timer", Spot.Sized(96, 24), TextLook.Number.Sized(21).Outlined).Hidden(),
        });
    }

    private static void AddDownloadPanel(SceneObject root, MapsPage page)
    {
        // The window is built without a title or close handler and starts hidden. Its title label
        // is kept so that the text can be set later.
        Popup window = root.Window(null, Spot.At(0, -32, 560, 280), null);
        (page.DownloadPart, page.DownTitle) = (window.Window.Hidden(), window.Title);
        window.Body.Icon("Icon", Spot.TopLeft(8, 12, 72, 72), "icon_crate", Theme.Amber);
        page.DownProgress = window.Body.Text("Progress", Spot.TopRight(0, 12, 408, 36), TextLook.Body.Left);
        page.DownloadSlider = window.Body.Bar("Bar", Spot.TopRight(0, 60, 408, 18), Theme.Diamond);
        // Both buttons take this same spot, so only one of them should be visible at a time.
        Spot place = Spot.Bottom(0, 0, 240, 56);
        page.ConfirmDownloadButton = window.Body.Button("Download", place, null, page.ClickOnDownload, ButtonLook.Primary);
        page.ConfirmDownloadText = page.ConfirmDownloadButton.Label;
        page.CancelDownloadButton = window.Body.Button("Cancel", place, "CANCEL", page.ClickOnCancelDownload);
    }
}
