/*
 * Registers two popups and builds them: a prize reel, and an offer of diamonds for watching an
 * advertisement. The reel's prizes and odds tables are set on the page here, together with a
 * template from which its cells are made. The page is given the moving parts of the reel, while
 * the shades, winner frame and pointers stay fixed around them.
 */
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Pages.Arsenal;

internal static class LotteryLayouts
{
    private const float ReelWidth = 360;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPage<AdvertisementLotteryPage>(PageName.AdvertisementLotteryPage, PageType.Popup, Lottery);
        catalog.AddPage<AdvertisementPushPage>(PageName.AdvertisementPushPage, PageType.Popup, Offer);
    }

    private static void Lottery(SceneObject root, AdvertisementLotteryPage page)
    {
        AddPrizes(page);
        // One sprite for each of the five kinds of award in AddPrizes; a new kind needs one too.
        page.Icons = Sprites.All("store_gold", "store_diamond", "store_dna", "debris_weapon", "debris_prop");
        page.Sounds = [SoundBank.Interface.ReelSpin, SoundBank.Interface.ReelStop];
        page.Cell = new Template("Prize", Prize);

        var body = root.Popup("LOTTERY_TITLE", 560, 560, page.ClickOnClose).Body;
        body.Caption("LOTTERY_HINT", Spot.TopBand(-4, 48), TextLook.Body.Sized(18).In(Theme.Muted));
        var well = body.Panel("Reel", Spot.Top(0, 56, ReelWidth + 16, 300), PanelLook.Inset);
        // Clips the cells to the window, so that those above and below the reel do not show.
        var window = well.Node("Window").Add<UiClip>().Owner;
        page.Root = window.Node("Cells", Spot.At(0, AdvertisementLotteryPage.RestHeight, 0, 0));
        page.BottomTag = window.Node("BottomTag", Spot.At(0, -210, 0, 0));
        well.Picture("Shade", Spot.BottomBand(0, 110), "fade_up", Theme.Ink);
        // The same fade turned upside down. The two shades cover 110 each of the 300 height and
        // leave 80 clear in the middle, where the winning cell is framed.
        well.Picture("Shade", Spot.TopBand(0, 110), "fade_up", Theme.Ink).Owner.LocalEulerAngles = new Vector3(0, 0, 180);
        well.Node("Winner", Spot.Sized(ReelWidth + 16, 104)).Selection().SetActive(true);
        well.Icon("Pointer", Spot.Left(-44, 0, 36, 36), "icon_play", Theme.Amber).Pulses(1.15f);
        well.Icon("Pointer", Spot.Right(-44, 0, 36, 36), "icon_play", Theme.Amber).Pulses(1.15f).Owner.LocalEulerAngles =
            new Vector3(0, 0, 180);

        page.StartButton = body.Button("Start", Spot.Bottom(0, 8, ReelWidth + 16, 68), null, page.ClickOnConfirm, ButtonLook.Primary);
        page.StartButtonName = page.StartButton.Label;
        page.VedioImage = page.StartButton.Owner.Icon("Video", Spot.Left(16, 1, 34, 34), "icon_video", Theme.OnAmber);
    }

    private static void AddPrizes(AdvertisementLotteryPage page)
    {
        // Gold, diamonds and DNA each appear twice with different amounts, so the type alone does
        // not identify a prize. The last figures add up to 100: 26 + 3 + 18 + 12 + 8 + 16 + 12 +
        // 5.
        page.LotteryAwards =
        [
            new(LotteryAwardType.GOLD, 300, 26),
            new(LotteryAwardType.DIAMOND, 50, 3),
            new(LotteryAwardType.DNA, 30, 18),
            new(LotteryAwardType.WEAPON_DEBRIS, 2, 12),
            new(LotteryAwardType.GOLD, 1000, 8),
            new(LotteryAwardType.DIAMOND, 10, 16),
            new(LotteryAwardType.PROP_DEBRIS, 2, 12),
            new(LotteryAwardType.DNA, 100, 5),
        ];
        // The weights are relative, not percentages: they add up to 102 here and to 95 in the list
        // below.
        page.WeaponDebrisWeight = [new(8203, 30), new(8204, 25), new(8205, 20), new(8206, 15), new(8207, 8), new(8209, 4)];
        page.PropDebrisWeight = [new(8402, 30), new(8404, 30), new(8405, 15), new(8406, 20)];
    }

    /// <summary>
    /// Builds one blank cell for the template. No reference to the icon or count is kept, so code
    /// that fills a cell has to find them inside it; check that code before renaming or reordering
    /// them.
    /// </summary>
    private static void Prize(SceneObject cell)
    {
        cell.Sized(ReelWidth, AdvertisementLotteryPage.height).Panel("Card", Spot.Fill(0, 4, 0, 4), PanelLook.Raised);
        cell.Glow(Spot.At(-72, 0, 180, 92), Theme.Amber.WithAlpha(0.3f));
        cell.Icon("Icon", Spot.At(-72, 0, 80, 80));
        cell.Text("Count", Spot.At(76, 0, 160, 56), TextLook.Number.Sized(44).Left);
    }

    private static void Offer(SceneObject root, AdvertisementPushPage page)
    {
        var body = root.Popup("FREE_DIAMONDS_TITLE", 560, 460, page.ClickOnClosePage).Body;
        body.Radiance(Spot.Top(0, -40, 280, 280), Theme.Diamond);
        body.Icon("Icon", Spot.Top(0, 24, 152, 152), "store_diamond");
        body.Text(
            "Count", Spot.Top(0, 176, 200, 44), TextLook.Number.Sized(40).Outlined, "X" + AdvertisementPushPage.AwardDiamond.ToText());
        page.Tip = body.Text("Tip", Spot.BottomBand(72, 56), TextLook.Body);
        page.Confirm =
            body.Button("Watch", Spot.Bottom(0, 0, 260, 60), null, page.ClickOnAdvertisement, ButtonLook.Primary, "icon_video").Label;
    }
}
