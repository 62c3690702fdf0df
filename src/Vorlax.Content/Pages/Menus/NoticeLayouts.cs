/*
 * Builds the popups for VIP rewards, the monthly card, signing in and the endless mode, and two
 * item templates that are made on demand. Register ties each builder to its page name or template
 * path, and the catalog is given the method, not a finished page. A builder creates the widgets,
 * stores the changeable ones in the page or component, and passes clicks to its handlers. Showcase
 * and MainButton hold the pieces that several popups share.
 */
namespace Vorlax.Content.Pages.Menus;

/// <summary>The small pages and pieces round the main page.</summary>
internal static class NoticeLayouts
{
    /// <summary>
    /// Number of cards in the week; the last one is drawn as the gift.
    /// </summary>
    private const int SignDays = 7;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPage<VipDayRewardPopup>(PageName.VipDayRewardPopup, PageType.Popup, VipReward);
        catalog.AddPage<MonthlyCardPage>(PageName.MonthlyCardPage, PageType.Popup, MonthlyCard);
        catalog.AddPage<SignPage>(PageName.SignPage, PageType.Popup, Sign);
        catalog.AddPage<EndlessPage>(PageName.EndlessPage, PageType.Popup, Endless);
        catalog.AddTemplate("UI/ItemNew", NewItemTile);
        catalog.AddTemplate("UI/ItemPopup", FlyingItem);
    }

    /// <summary>A picture in turning rays, across the top of a popup.</summary>
    public static Image Showcase(this SceneObject body, Color light, string? sprite, float width = 168)
    {
        // Rays and picture share a centre: -32 + 248 / 2 and 8 + 168 / 2 both give 92. Change the
        // height or offset of one and the other has to follow. The width can vary freely, as both
        // are centred across.
        body.Radiance(Spot.Top(0, -32, 248, 248), light);
        return body.Icon("Showcase", Spot.Top(0, 8, width, 168), sprite);
    }

    /// <summary>
    /// Returns the label, not the button, since the caption is what callers may need. With a null
    /// key the caption is left for the page to set; with a key, as in Sign, the result can be
    /// dropped.
    /// </summary>
    private static Label MainButton(SceneObject body, string? key, Action clicked) =>
        body.Button("Confirm", Spot.Bottom(0, 0, 260, 60), key, clicked, ButtonLook.Primary).Label;

    private static void VipReward(SceneObject root, VipDayRewardPopup page)
    {
        var popup = root.Popup("ITEM_VIP", 520, 460, null);
        page.canvasGroup = root.Add<UiGroup>();
        popup.Body.Showcase(Theme.Diamond, "store_diamond");
        page.NumTxt = popup.Body.Text("Count", Spot.TopBand(176, 48), TextLook.Number.Sized(40).In(Theme.Diamond));
        page.DesTxt = popup.Body.Text("Describe", Spot.TopBand(228, 52), TextLook.Body);
        page.BtnTxt = MainButton(popup.Body, null, page.OnclickClose);
    }

    private static void MonthlyCard(SceneObject root, MonthlyCardPage page)
    {
        var popup = root.Popup(null, 520, 380, null);
        page.Title = popup.Title;
        popup.Body.Showcase(Theme.Amber, "item_monthly");
        page.ButtonName = MainButton(popup.Body, null, page.ClickOnConfirm);
    }

    private static void Sign(SceneObject root, SignPage page)
    {
        var popup = root.Popup("SIGN_TITLE", 780, 340, page.OnclickClose);
        // Close can be null, and the ! relies on the popup having been given a close handler in
        // the line above.
        page.btnclose = popup.Close!.Owner;
        var week = popup.Body.Row("Week", Spot.TopBand(12, 128));
        // Days count from 1 because the number is printed on the card. Days 1 to 6 show a muted
        // calendar and day 7 an amber gift. The cards are not stored in the page, so they stay as
        // they are built here.
        for (int day = 1; day <= SignDays; day++)
        {
            var card = week.Panel("Day", Spot.Sized(96, 128), PanelLook.Raised);
            card.Icon("Icon", Spot.Top(0, 18, 52, 52), day == SignDays ? "icon_gift" : "icon_calendar",
                day == SignDays ? Theme.Amber : Theme.Muted);
            card.Text("Number", Spot.BottomBand(12, 32), TextLook.Number.Sized(28), day.ToText());
        }

        MainButton(popup.Body, "CONFIRM", page.OnClickGet);
    }

    private static void Endless(SceneObject root, EndlessPage page)
    {
        var popup = root.Popup(null, 780, 460, page.OnclickClose);
        (page.canvasGroup, page.titleNameTxt) = (root.Add<UiGroup>(), popup.Title);
        page.introduceTxt = popup.Body.Text("Introduction", Spot.TopBand(0, 56), TextLook.Body.Left);
        page.scoreRewardTxt = popup.Body.SectionHeading("SCORE_REWARD", Spot.TopBand(72, 28));
        var prizes = popup.Body.Row("Prizes", Spot.TopBand(112, 132), 12, 0);
        // The order of the icons fixes the order of page.Childs: index 0 is the gold prize and
        // index 4 the golden box.
        foreach (string icon in (string[])["store_gold", "store_dna", "box_copper", "box_silver", "box_golden"])
        {
            page.Childs.Add(prizes.ItemTile("Prize", Spot.Sized(136, 132), icon).Root.Add<EndlessScoreRewardChild>());
        }

        page.bestScoreTxt = popup.Body.Text("Best", Spot.BottomLeft(0, 36, 400, 28), TextLook.Heading.Sized(20).Left);
        page.endTimeTxt = popup.Body.Text("Ends", Spot.BottomLeft(0, 4, 400, 28), TextLook.Tag.Left);
        var start = popup.Body.Button("Start", Spot.BottomRight(0, 0, 260, 64), null, null, ButtonLook.Primary, "icon_lock");
        // The start button has a lock icon and no click handler, so it is switched off; only its
        // caption is given to the page.
        start.Interactable = false;
        page.startTxt = start.Label;
    }

    /// <summary>It starts switched off, so that its maker can say what it holds.</summary>
    private static void NewItemTile(SceneObject root)
    {
        var tile = root.Sized(148, 148).Hidden().Add<ItemNew>();
        // Turns the root itself into an item tile, which is why the click and the extra labels
        // below are added to the root and not to a child.
        var parts = root.AsItemTile();
        root.Clickable(tile.OnclickItem);
        (tile.itemIcon, tile.countTxt) = (parts.Icon, parts.Count);
        tile.nameTxt = root.Text("Name", Spot.TopBand(4, 24, 8), TextLook.Tag.In(Theme.Bone).Outlined);
        tile.newIcon = root.Icon("New", Spot.TopRight(-8, -8, 28, 28), "icon_star", Theme.Amber);
        tile.levelName = root.Caption("LEVEL", Spot.BottomLeft(10, 30, 64, 20), TextLook.Tag.Sized(14).Left.Outlined);
        tile.levelNumTxt = root.Text("Level", Spot.BottomLeft(10, 6, 48, 26), TextLook.Number.Left.In(Theme.Amber));
    }

    /// <summary>
    /// Makes a hidden icon without a sprite, along with the points of the path it flies. The points
    /// are children of one node, in the order in which they are to be passed.
    /// </summary>
    private static void FlyingItem(SceneObject root)
    {
        var popup = root.Sized(96, 96).Hidden().Add<ItemPopup>();
        root.Glow(Spot.Fill(-32), Theme.Amber.WithAlpha(0.6f));
        popup.iconImg = root.Icon("Icon", Spot.Fill());
        popup.PointsParent = root.AddChild("Path");
        // Each step goes 40 to the right, while the height is 130i - 24i². That gives 106, 164,
        // 174, 136 and 50 for i = 1 to 5 and -84 for i = 6, so the path peaks at the third point.
        // Counting starts at 1 because 0 would only repeat the starting place.
        for (int i = 1; i <= ItemPopup.PathPoints; i++)
        {
            // A toss to the right that falls off the bottom of the page.
            popup.PointsParent.AddChild("Point", new Vector3(40 * i, 130 * i - 24 * i * i, 0));
        }
    }
}
