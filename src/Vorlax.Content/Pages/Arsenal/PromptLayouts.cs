/*
 * Registers five popups with the catalog, each with the method that builds its contents. A builder
 * makes the common popup frame, adds its own parts to the body, connects the buttons to the page's
 * methods and stores in the page what it must reach later. Where a button or title is given null
 * for its words, its label is handed to the page instead. The two weapon popups share Showcase for
 * their upper half.
 */
namespace Vorlax.Content.Pages.Arsenal;

/// <summary>The small popups about shortages, spending and new weapons.</summary>
internal static class PromptLayouts
{
    /// <summary>
    /// With centres 118 either side of the middle and a width of 220, each button runs from 8 to
    /// 228 on its side, which leaves 16 between the pair.
    /// </summary>
    private static readonly Spot LeftButton = Spot.Bottom(-118, 0, 220, 56);
    private static readonly Spot RightButton = Spot.Bottom(118, 0, 220, 56);

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPage<LackOfMoneyPopup>(PageName.LackOfMoneyPopup, PageType.Popup, LackOfMoney);
        catalog.AddPage<LackOfMeterialPopup>(PageName.LackOfMeterialPopup, PageType.Popup, LackOfFragments);
        catalog.AddPage<PayPromptPopup>(PageName.PayPromptPopup, PageType.Popup, PayPrompt);
        catalog.AddPage<NewWeaponPage>(PageName.NewWeaponPage, PageType.Popup, NewWeapon);
        catalog.AddPage<UnlockWeaponPage>(PageName.UnlockWeaponPage, PageType.Popup, UnlockedWeapon);
    }

    private static void LackOfMoney(SceneObject root, LackOfMoneyPopup page)
    {
        page.canvasGroup = root.Add<UiGroup>();
        var body = root.Popup("SHORTAGE_TITLE", 600, 380, page.OnCloseClick).Body;
        body.Icon("Icon", Spot.Top(0, 4, 72, 72), "icon_warning", Theme.Amber);
        page.Describe = body.Text("Describe", Spot.TopBand(84, 40), TextLook.Heading.Sized(28));
        var hint = body.Caption("SHORTAGE_HINT", Spot.TopBand(128, 56), TextLook.Body.In(Theme.Muted)).Owner;
        body.Button("Cancel", LeftButton, "CANCEL", page.OnCloseClick);
        page.ShopGo = body.Button("Shop", RightButton, "SHOP", page.OnShopClick, ButtonLook.Primary, "icon_cart").Owner;

        // Nothing takes payment, so these two would be free currency without end: they are for developers only.
        var offers = body.Row("Offers", Spot.TopBand(140, 48), 16);
        offers.Button("Buy", Spot.Sized(220, 48), "BUY", page.OnBuyClick, ButtonLook.Gain);
        page.DoubleTxt = offers.Button("Double", Spot.Sized(220, 48), "DOUBLE", page.OnclickDouble, ButtonLook.Gain).Label;
        // The offers cover 140 to 188 and the hint 128 to 184, so they would overlap; opposite
        // tests of the one switch show just one of them. The switch is read when the popup is
        // built, so a later change does not swap them.
        offers.SetActive(Device.DebugSwitch);
        hint.SetActive(!Device.DebugSwitch);
    }

    private static void LackOfFragments(SceneObject root, LackOfMeterialPopup page)
    {
        page.canvasGroup = root.Add<UiGroup>();
        var body = root.Popup("WHERE_TO_FIND_TITLE", 680, 380, page.OnclickClose).Body;
        page.DesTxt = body.Text("Describe", Spot.TopBand(0, 64), TextLook.Body);
        var row = body.Row("Ways", Spot.BottomBand(8, 188), 16);
        page.BtnShopTxt = Way("Shop", "store_gift", page.OnclickShop);
        page.BtnLevelTxt = Way("Levels", "mission_reach", page.OnclickLevel);
        page.OpenBoxTxt = Way("Boxes", "box_golden", page.OnclickOpenBox);
        // Taken after the three calls above, so that it holds all the tiles, in the order shop,
        // levels, boxes.
        page.Btns = [.. row.Children];

        Label Way(string name, string icon, Action go)
        {
            var tile = row.BlankButton(name, Spot.Sized(196, 188), go).Owner;
            tile.Glow(Spot.Top(0, 0, 190, 150), Theme.Amber.WithAlpha(0.25f));
            tile.Icon("Icon", Spot.Top(0, 20, 108, 108), icon);
            return tile.Text("Text", Spot.BottomBand(16, 32, 10), TextLook.Heading);
        }
    }

    private static void PayPrompt(SceneObject root, PayPromptPopup page)
    {
        page.canvasGroup = root.Add<UiGroup>();
        var body = root.Popup("SPEND_TITLE", 600, 300, page.OnCloseClick).Body;
        // The bottom margin of 72 keeps the text 16 clear of the buttons, which are 56 high.
        page.Describe = body.Text("Describe", Spot.Fill(0, 0, 0, 72), TextLook.Body.Sized(24));
        page.Cancel = body.Button("Cancel", LeftButton, null, page.OnCloseClick).Label;
        page.Sure = body.Button("Sure", RightButton, null, page.OnclickSure, ButtonLook.Primary).Label;
    }

    private static void NewWeapon(SceneObject root, NewWeaponPage page)
    {
        // No close action is passed, so Confirm is the one way out that this layout connects.
        var popup = root.Popup(null, 680, 540, null);
        page.Title = popup.Title;
        (page.WeaponIcon, page.WeaponName) = Showcase(popup.Body);
        page.WeaponType = popup.Body.Text("Type", Spot.TopBand(268, 24), TextLook.Tag.Sized(19));
        page.BasicFighting = Figure(-140, Theme.Bone);
        page.MaxFighting = Figure(140, Theme.Gain);
        popup.Body.Button("Confirm", Spot.Bottom(0, 0, 240, 56), "CONFIRM", page.ClickOnConfirm, ButtonLook.Primary);

        // At 140 either side of the middle and 268 wide, the two boxes stand 12 apart.
        Label Figure(float x, Color color) => popup.Body.Panel("Figure", Spot.Top(x, 308, 268, 44), PanelLook.Inset)
            .Text("Text", Spot.Fill(8, 0, 8, 0), TextLook.Heading.Sized(21).In(color));
    }

    private static void UnlockedWeapon(SceneObject root, UnlockWeaponPage page)
    {
        var popup = root.Popup(null, 680, 456, page.OnclickCancel);
        page.Title = popup.Title;
        (page.Icon, page.NameTxt) = Showcase(popup.Body);
        page.Cancel = popup.Body.Button("Cancel", LeftButton, null, page.OnclickCancel).Label;
        page.Sure = popup.Body.Button("Sure", RightButton, null, page.OnclickSure, ButtonLook.Primary).Label;
    }

    /// <summary>
    /// The rays are 440 high on a stage of 240, so the stage clips them. The name goes on the body,
    /// not the stage, or it would be cut off: the stage ends at 226 and the name starts at 228. The
    /// name ends at 268, where NewWeapon puts the type.
    /// </summary>
    private static (Image Icon, Label Name) Showcase(SceneObject body)
    {
        var stage = body.Node("Stage", Spot.TopBand(-14, 240)).Add<UiClip>().Owner;
        stage.Radiance(Spot.Sized(440, 440), Theme.Amber);
        stage.Picture("Floor", Spot.BottomBand(0, 72), "fade_up", Color.Hex(0x1a1e25));
        return (stage.Icon("Icon", Spot.Sized(448, 192)), body.Text("Name", Spot.TopBand(228, 40), TextLook.Title));
    }
}
