/*
 * Builds the store page, its two kinds of item cell and the popup that describes an item. Register
 * hands the builders to the catalog; each one creates the controls, stores them in the fields of
 * its page or cell component and connects the buttons to that component's methods. Cell and
 * EarlierCell share Pack for their upper half and Footer for the buy button, and place the rest in
 * bands measured from the bottom. Several of these bands overlap, so the components have to choose
 * which controls are visible.
 */
namespace Vorlax.Content.Pages.Arsenal;

internal static class StoreLayouts
{
    /// <summary>
    /// Reaches from 16 to 72 above the bottom edge; the other bands of both cells start at 80 or
    /// higher.
    /// </summary>
    private static readonly Spot Footer = Spot.BottomBand(16, 56, 14);

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPage<StorePage>(PageName.StorePage, PageType.Normal, Store);
        catalog.AddPage<ShopItemPage>(PageName.ShopItemPage, PageType.Popup, Details);
        catalog.AddTemplate("UI/StoreItem", Cell);
        catalog.AddTemplate("UI/ShopItem", EarlierCell);
    }

    private static void Store(SceneObject root, StorePage page)
    {
        var area = root.FullPage();
        area.Caption("SHOP", Spot.TopLeft(Frames.Margin, 84, 168, 56), TextLook.Title.Sized(44).Left);
        var tabs = area.Column("Tabs", Spot.TopLeft(Frames.Margin, 152, 168, 400));
        var group = tabs.Add<ToggleGroup>();
        // Each call appends to PageTags, so the order of the calls is the order of the indices.
        // StorePage.DiamondTab is such an index: moving a tab without changing it would make the
        // line below hide the wrong one.
        page.GiftName = Tab("GIFT", "store_gift");
        page.GoldName = Tab("GOLD", "item_gold");
        page.DiamondName = Tab("DIAMOND", "item_diamond");
        Tab("DNA", "item_dna");

        // Nothing takes payment, so the diamond packs would be free without end: they are for developers only.
        page.PageTags[StorePage.DiamondTab].Owner.SetActive(Device.DebugSwitch);

        var shelf = area.Panel("Shelf", Spot.TopRight(Frames.Margin, 152, 1044, 408));
        // Four cells of 240 with gaps of 10 take 990, or 1020 with the padding, and fit the 1028
        // left inside the shelf; a fifth has to be scrolled to.
        var list = shelf.ScrollRow("List", Spot.Fill(8, 4, 8, 4), spacing: 10, padding: 15);
        page.ItemRoot = list.Content;
        page.ItemRoot.Require<RowLayout>().FitsContent = false;
        area.Caption("STORE_HINT", Spot.TopRight(Frames.Margin, 104, 1044, 36), TextLook.Body.Left.In(Theme.Muted));

        var extras = area.Row("Extras", Spot.BottomRight(Frames.Margin, 64, 1044, 72), 16, gravity: 1);
        page.AdvertisementButton =
            extras.Button("FreeDiamonds", Spot.Sized(320, 68), "FREE_DIAMONDS", page.ClickOnAdvertisement, ButtonLook.Gain, "icon_video");
        page.BtnBoxTxt = extras.Button("Boxes", Spot.Sized(280, 68), null, page.OnclickBox, icon: "box_golden").Label;

        // Adds one tab to the shared toggle group and to PageTags, and returns the label of its
        // unselected look.
        Label Tab(string key, string icon)
        {
            var tab = tabs.Tab(key, Spot.Sized(168, 64), key, group, null, icon);
            page.PageTags.Add(tab);
            // The page gets only this label; a tab without an OffMark would fail here with a null
            // reference.
            return tab.OffMark!.GetInChildren<Label>()!;
        }
    }

    private static void Cell(SceneObject root)
    {
        var cell = root.Sized(240, 360).Add<StoreItem>();
        // This order, gold, diamond, DNA, gift, is not that of the tabs, which start with the
        // gift, so a tab's index does not select its own light.
        cell.LightSprites = Sprites.All("light_gold", "light_diamond", "light_dna", "light_gift");
        (cell.Name, cell.Backlight, cell.Icon, cell.Discount) = Pack(root);
        // The label sits inside the badge, so its owner's parent is what must be hidden to remove
        // the whole badge.
        cell.DiscountObject = cell.Discount.Owner.Parent!;
        // Lies 86 to 126 above the bottom and the info button 84 to 122, so only one of them can
        // be shown legibly.
        cell.Count = root.Text("Count", Spot.BottomBand(86, 40, 14), TextLook.Number.Sized(36));
        cell.adsCount = root.Text("Videos", Spot.BottomRight(16, 128, 90, 26), TextLook.Number.Right.In(Theme.Amber).Outlined);
        cell.InfoButton = root.Button("Info", Spot.BottomBand(84, 38, 14), null, cell.ClickOnInstructions, ButtonLook.Glass, "icon_info");
        cell.Description = cell.InfoButton.Label;
        cell.BuyButton = root.Button("Buy", Footer, null, cell.ClickOnBuy, ButtonLook.Primary);
        cell.Price = cell.BuyButton.Label;
        cell.Price.FontSize = 21;
        cell.Price.Wrap = false;
    }

    /// <summary>
    /// A taller cell of 440 for ShopItem. Its root starts hidden and must be activated before
    /// anything is seen. It takes no light from Pack, so that picture keeps its sprite.
    /// </summary>
    private static void EarlierCell(SceneObject root)
    {
        var cell = root.Sized(240, 440).Hidden().Add<ShopItem>();
        cell.BtnSprites = [Buttons.SpriteOf(ButtonLook.Primary), Buttons.SpriteOf(ButtonLook.Disabled)];
        cell.TxtColors = [Theme.OnAmber, Theme.Bone];
        (cell.NameTxt, _, cell.Icon, cell.DiscountTxt) = Pack(root);
        cell.DiscountGo = cell.DiscountTxt.Owner.Parent!;
        cell.DesTxt = root.Text("Describe", Spot.BottomBand(152, 64, 14), TextLook.Note);
        cell.AddNumTxt = root.Text("Bonus", Spot.BottomBand(84, 30, 14), TextLook.Strong.Sized(17).In(Theme.Gain));

        // Four things share this band: the price content, the gift's countdown, the stock count
        // and the second countdown. They would cover one another if shown together.
        var stock = Spot.BottomBand(122, 28, 14);
        (cell.NumGo, cell.IconType, cell.NumCountTxt) = root.PriceTag("Content", stock, null);
        cell.TimeGiftTxt = Countdown(root, stock, tickKind.shoptimegift);
        cell.TimeGift = cell.TimeGiftTxt.Owner;
        cell.NumGift = root.Row("Stock", stock);
        cell.NumDesTxt = cell.NumGift.Text("Title", Spot.Sized(0, 28), TextLook.Tag).Snug();
        cell.NumTxt = cell.NumGift.Text("Count", Spot.Sized(0, 28), TextLook.Number).Snug();
        cell.BtnTimeTxt = Countdown(root, stock, tickKind.shopcountgift);

        // Overlaps the bonus text, which lies 84 to 114 above the bottom against 80 to 118 here.
        var details = root.Button("Info", Spot.BottomBand(80, 38, 14), null, cell.OnclickShow, ButtonLook.Glass);
        (cell.ShowBtn, cell.DesShowTxt) = (details.Owner, details.Label);
        cell.BuyBtn = root.Button("Buy", Footer, "BUY", cell.OnclickBuy, ButtonLook.Primary);
        cell.BuyBtn.GreysWhenDisabled = false;
        cell.BtnTxt = cell.BuyBtn.Label;
    }

    /// <summary>
    /// Everything is placed from the top edge, so it looks the same in cells of 360 and 440. The
    /// light and the icon share a centre 144 below the top (34 + 110 and 72 + 72), and the light is
    /// created first so that it lies behind.
    /// </summary>
    private static (Label Name, Image Light, Image Icon, Label Discount) Pack(SceneObject root)
    {
        root.Panel("Card", Spot.Fill(), PanelLook.Raised);
        root.Rule(Spot.TopBand(52, 1, 12));
        return (
            root.Text("Name", Spot.TopBand(8, 40, 12), TextLook.Heading.Sized(22)),
            root.Picture("Light", Spot.Top(0, 34, 220, 220), "light_gift").Spins(30),
            root.Icon("Icon", Spot.Top(0, 72, 144, 144)),
            root.Badge("Discount", Spot.TopRight(8, 62, 72, 28), null, Theme.Danger));
    }

    /// <summary>
    /// The ticker sits on the label's own object, so hiding its owner hides the text with it.
    /// </summary>
    private static UILabelTick Countdown(SceneObject root, Spot spot, tickKind kind)
    {
        var label = root.Text("Countdown", spot, TextLook.Number.In(Theme.Amber));
        return label.Owner.Add(new UILabelTick { freeLabel = label, labelTickKind = kind });
    }

    private static void Details(SceneObject root, ShopItemPage page)
    {
        page.canvasGroup = root.Add<UiGroup>();
        var popup = root.Popup(null, 600, 360, page.OnclickClose);
        page.NameTxt = popup.Title;
        // The 72 kept free at the bottom hold the button of 56 and a gap of 16.
        page.DescTxt = popup.Body.Text("Describe", Spot.Fill(16, 0, 16, 72), TextLook.Body.Sized(22));
        // Confirming does no more than closing: both call OnclickClose.
        page.BtnTxt = popup.Body.Button("Confirm", Spot.Bottom(0, 0, 220, 56), null, page.OnclickClose, ButtonLook.Primary).Label;
    }
}
