/*
 * Builds the popups for log-on awards, daily packs, a recommended pack and a weapon offer. Each
 * public method opens a fading popup, keeps its Content in the page, adds the widgets and stores
 * those whose text, picture or state is set later. The packs are built at once as four fixed
 * slots, whereas the log-on list only receives a template, Day, from which its cards are made. The
 * two offers share the private Showcase for their left half and put text and price on the right.
 */
namespace Vorlax.Content.Pages.Progress;

/// <summary>The pages that give or offer things: log-on awards, daily packs and the two pushed offers.</summary>
internal static class GiftLayouts
{
    /// <summary>
    /// Four cards of 256 with three gaps of 16 take 1072 of the popup's 1120, so a fifth would not
    /// fit at this size.
    /// </summary>
    private const int PackSlots = 4;
    /// <summary>
    /// Used both for the grid's cells and for the root of a card, which have to agree because a
    /// card places its parts by fixed offsets. Five cards and four gaps of 8 take 732 of the list's
    /// 760, so a sixth column does not fit.
    /// </summary>
    private static readonly Vector2 DaySize = new(140, 192);

    public static void LogonAwards(SceneObject root, LogonAwardPage page)
    {
        (var popup, page.Content) = root.FadingPopup(null, 1160, 564, page.ClickOnClose);
        page.TitleName = popup.Title;
        var body = popup.Body;
        var list = body.ScrollList("Days", Spot.Left(0, 0, 760, 460), vertical: true, null);
        // The scroll value is dropped; the page only learns that the list has moved.
        list.Changed = _ => page.OnValueChange();
        page.AwardsRoot = list.Content;
        page.AwardsRoot.Add(new GridLayout { CellSize = DaySize, Spacing = new Vector2(8), Gravity = new Vector2(0.5f, 1) });
        // No day is created here. Day runs when a card is made from the template, and the grid
        // above then arranges the cards placed under AwardsRoot.
        page.ChildPrefab = new Template("LogonAwardChild", Day);
        // The arrows belong to the body, not to the list, so they do not scroll away. 370 plus
        // half their width of 20 is 380, the middle of the 760 wide list.
        page.TopTag = body.Icon("MoreAbove", Spot.TopLeft(370, -16, 20, 16), "icon_up", Theme.Amber).Blinks().Owner;
        page.DownTag = body.Icon("MoreBelow", Spot.BottomLeft(370, -20, 20, 16), "icon_down", Theme.Amber).Blinks().Owner;

        var featured = body.Panel("Featured", Spot.RightBand(0, 336), PanelLook.Inset);
        featured.Radiance(Spot.At(0, 20, 330, 330), Theme.Amber);
        // The changed look is a copy that applies to this label alone, which keeps its text on one
        // line.
        page.FinalAwardDescribe = featured.Text("Text", Spot.TopBand(20, 48, 16), TextLook.Heading.In(Theme.Amber) with { Wrap = false });
        page.FinalAwardIcon = featured.Icon("Weapon", Spot.At(0, 20, 304, 152));
        page.FinalAwardName = featured.Text("Name", Spot.BottomBand(60, 48, 12), TextLook.Title.Sized(32) with { Wrap = false });
        page.FinalAwardPower = featured.Text("Power", Spot.BottomBand(24, 32, 12), TextLook.Heading.Sized(22).In(Theme.Gain));
    }

    public static void DailyPacks(SceneObject root, DailyLimitedPage page)
    {
        (var popup, page.Content) = root.FadingPopup(null, 1120, 540, page.OnCloseClick);
        page.TitleText = popup.Title;
        page.TipText = popup.Body.Text("Tip", Spot.TopBand(0, 32), TextLook.Body.In(Theme.Muted));
        var row = popup.Body.Row("Packs", Spot.BottomBand(0, 388), 16);
        // The foreach gives each pass its own index, which the click handler below captures. The
        // variable of a for loop would be shared, and every button would then pass 4.
        foreach (int index in Enumerable.Range(0, PackSlots))
        {
            var card = row.Panel("Pack", Spot.Sized(256, 388), PanelLook.Raised);
            var slot = card.Add<DailyLimitedChild>();
            slot.Name = card.Text("Name", Spot.TopBand(14, 36, 12), TextLook.Heading.In(Theme.Amber));
            card.Glow(Spot.Top(0, 30, 240, 190), Theme.Amber.WithAlpha(0.35f));
            slot.Icon = card.Icon("Icon", Spot.Top(0, 58, 136, 136));
            slot.Describe = card.Text("Text", Spot.TopBand(202, 76, 16), TextLook.Body.Sized(19));
            slot.Timer = card.Text("Timer", Spot.BottomBand(76, 28), TextLook.Number.In(Theme.Diamond));
            slot.BuyButton = card.Button(
                "Take", Spot.BottomBand(16, 52, 12), null, () => page.ClickOnBuy(index), ButtonLook.Gain, "icon_video");
            slot.Price = slot.BuyButton.Label;
            slot.Price.FontSize = 19;
            slot.Price.Wrap = false;
            // Slots are added in the order of their index, so the button that calls ClickOnBuy(2)
            // belongs to GiftObjects[2].
            page.GiftObjects.Add(slot);
        }
    }

    /// <summary>
    /// Everything right of the showcase is 396 wide. Texts are created empty, and the label of the
    /// buy button is kept apart from the button so that caption and state can be set separately.
    /// </summary>
    public static void PackOffer(SceneObject root, RecommendGiftPage page)
    {
        (var popup, page.Content) = root.FadingPopup(null, 860, 440, page.OnclickClose);
        page.titleTxt = popup.Title;
        page.icon = Showcase(popup.Body);
        page.desTxt = popup.Body.Text("Text", Spot.TopRight(0, 0, 396, 200), TextLook.Body.Sized(22));
        page.OriginalPrice = popup.Body.Text("Videos", Spot.BottomRight(0, 84, 396, 40), TextLook.Number.Sized(34).In(Theme.Amber));
        page.buyBtn = popup.Body.Button("Take", Spot.BottomRight(0, 0, 396, 76), null, page.OnclickBuy, ButtonLook.Primary);
        page.buyTxt = page.buyBtn.Label;
        page.buyTxt.FontSize = 24;
    }

    public static void WeaponOffer(SceneObject root, WeaponPushGift page)
    {
        (var popup, page.Content) = root.FadingPopup(null, 860, 440, page.ClickOnClose);
        page.TitleName = popup.Title;
        var body = popup.Body;
        page.WeaponIcon = Showcase(body);
        page.DiscountText = body.Badge("Discount", Spot.TopLeft(12, 12, 168, 34), null, Theme.Danger);
        page.WeaponName = body.Text("Name", Spot.TopRight(0, 0, 396, 48), TextLook.Title.In(Theme.Amber));
        page.Describe = body.Text("Text", Spot.TopRight(0, 52, 396, 148), TextLook.Body.Sized(22));

        (_, page.OriginalPriceIcon, page.OriginalPrice) = body.PriceTag("FullPrice", Spot.BottomRight(0, 90, 396, 28), null);
        page.OriginalPrice.Color = Theme.Muted;
        // The line through the old price is a child of the price text, so it moves and hides with
        // it. It is 3 thick and reaches 4 beyond the text's box at each end.
        page.OriginalPrice.Owner.Picture("Strike", Spot.MiddleBand(0, 3, -4), null, Theme.Danger);
        // Only the amount on the button is kept; its caption, currency icon and handler are
        // settled here.
        page.CurrentPrice =
            body.PriceButton("Buy", Spot.BottomRight(48, 0, 300, 76), "UNLOCK", "item_diamond", page.ClickOnBuy).Price.Amount;
    }

    /// <summary>
    /// The icon has no sprite yet and is returned for the page to fill. It lies over the rays in an
    /// inset panel on the popup's left side.
    /// </summary>
    private static Image Showcase(SceneObject body)
    {
        var well = body.Panel("Showcase", Spot.LeftBand(0, 392), PanelLook.Inset);
        well.Radiance(Spot.Sized(330, 330), Theme.Amber);
        return well.Icon("Icon", Spot.Sized(352, 210));
    }

    /// <summary>
    /// Builds one card of the log-on list. All the states' parts are created together, the take
    /// button, the lock and the video mark among them, and are stored in LogonAwardChild to be
    /// switched there.
    /// </summary>
    private static void Day(SceneObject root)
    {
        var day = root.Sized(DaySize.X, DaySize.Y).Add<LogonAwardChild>();
        day.TextColor = [Theme.Muted, Theme.OnAmber, Theme.Bone];
        root.Panel("Card", Spot.Fill(), PanelLook.Raised);

        // The whole card takes the award; this face lights it up while it can.
        day.ReceiveButton = root.Picture("Take", Spot.Fill(), "frame", Theme.Amber).Owner.Clickable(null);
        // Glow and face are children of the button, so hiding the button removes the whole lit
        // state at once. Its click handler is still null here and has to be set for each card.
        day.ReceiveButton.Owner.Glow(Spot.Top(0, 10, 136, 130), Theme.Amber.WithAlpha(0.55f));
        day.ReceiveButton.Owner.Picture("Face", Spot.BottomBand(6, 34, 6), "button_primary");

        day.Day = root.Text("Day", Spot.TopBand(6, 24, 6), TextLook.Tag.In(Theme.Bone));
        day.Icon = root.Icon("Icon", Spot.Top(0, 34, 88, 76));
        day.Count = root.Text("Count", Spot.TopBand(108, 24, 6), TextLook.Number.Sized(21).Outlined);
        day.Locked = root.Icon("Locked", Spot.Bottom(0, 18, 26, 26), "icon_lock", Theme.Steel).Owner;
        // Name and caption share this node so that they can be shown or hidden together. It is
        // added after the button because the caption, from 10 to 38 above the bottom, has to lie
        // over the button's face, which spans 6 to 40.
        day.NameRoot = root.Node("Words");
        day.Name = day.NameRoot.Text("Name", Spot.TopBand(130, 20, 6), TextLook.Note.Sized(14));
        day.ButtonName = day.NameRoot.Text("Caption", Spot.BottomBand(10, 28, 12), TextLook.Heading.Sized(18));
        day.VedioImage = root.Icon("Video", Spot.TopRight(8, 32, 24, 24), "icon_video", Theme.Amber);
    }
}
