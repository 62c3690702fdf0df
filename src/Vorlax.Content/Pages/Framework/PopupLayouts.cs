/*
 * Builds the popups and small templates that tell the player something, ask a question or show a
 * reward. Register ties each builder to a name: page builders receive their page component, while
 * template builders get a bare root and add the component themselves. Both kinds create the
 * widgets and store references to them in that component, whose code later fills in the texts and
 * icons left empty here. Handlers are bound while building, so the component must exist before its
 * buttons.
 */
namespace Vorlax.Content.Pages.Framework;

/// <summary>Messages, questions and rewards.</summary>
internal static class PopupLayouts
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPage<MessagePopup>(PageName.MessagePopup, PageType.Popup, Message);
        catalog.AddPage<RemindPopup>(PageName.RemindPopup, PageType.Popup, Remind);
        catalog.AddPage<WaitingPopup>(PageName.WaitingPopup, PageType.Fixed, Waiting);
        catalog.AddPage<AwardPopup>(PageName.AwardPopup, PageType.Popup, Award);
        catalog.AddPage<ObtainItemPopup>(PageName.ObtainItemPopup, PageType.Popup, ObtainItem);
        catalog.AddPage<EarnMoneyEffectPage>(PageName.EarnMoneyEffect, PageType.Fixed, EarnMoney);
        catalog.AddTemplate("UI/RewardItem", RewardRow);
        catalog.AddTemplate("FlagTextPanel", FloatingTip);
        catalog.AddTemplate("UI/UITip", TipBox);
        catalog.AddTemplate("UI/SideTipPanel", SideTip);
        catalog.AddTemplate("UI/CommonItemChild", UnlockedItem);
        catalog.AddTemplate("UIShop", root => root.Add<ShopShortcut>());
    }

    private static void Message(SceneObject root, MessagePopup page)
    {
        root.Veil(0.35f);
        var strip = root.Strip("Strip", Spot.At(0, 40, 1100, 104), Theme.Amber);
        page.Message = strip.Text("Message", Spot.Sized(720, 88), TextLook.Strong.Sized(26));
        // The strip unfolds from no height to its full scale. It runs in real time, so a stopped
        // game clock does not hold it, and TweenStart.Never leaves it to the page to play it
        // through Opening.
        page.Opening = strip.Add(new TweenPlayer().Add(
            o => o.TweenScale(new Vector3(1, 0, 1), 0.16f).From().SetEase(Ease.OutBack).InRealTime(), TweenStart.Never));
    }

    private static void Remind(SceneObject root, RemindPopup page)
    {
        var content = root.Node("Content");
        // The group sits on the node around the whole popup, so the page can fade frame, question
        // and buttons as one.
        page.Content = content.Add<UiGroup>();
        var popup = content.Popup("REMIND_TITLE", 600, 320, null);
        // The lower inset of 72 clears the buttons, which are 56 high and stand on the body's
        // lower edge, and leaves 16 between.
        page.Describe = popup.Body.Text("Question", Spot.Fill(8, 0, 8, 72), TextLook.Body.Sized(24));
        // The null key leaves the label empty for the page to word. Label finds the child named
        // "Text", which Button creates, so it depends on that name.
        page.CancelName = popup.Body.Button("Cancel", Spot.Bottom(-128, 0, 232, 56), null, page.OnCancelClick).Label;
        page.ConfirmButton = popup.Body.Button("Confirm", Spot.Bottom(128, 0, 232, 56), null, page.OnConfirmClick, ButtonLook.Primary);
        page.ConfirmName = page.ConfirmButton.Label;
        // Added by hand and not through Button's icon argument, which would start the text at 18 +
        // 30.8 = 48.8 instead of 12. The words thus stay centred whether or not the page shows the
        // sign.
        page.VedioImage = page.ConfirmButton.Owner.Icon("Video", Spot.Left(16, 1, 30, 30), "icon_video", Theme.OnAmber);
    }

    private static void Waiting(SceneObject root, WaitingPopup page)
    {
        root.Veil(0.55f);
        // The page gets the object itself, since nothing here makes it turn, unlike the loading
        // page's spinner with its SpinnerRotate.
        page.Trans = root.Icon("Spinner", Spot.Sized(80, 80), "hud_spinner", Theme.Amber).Owner;
    }

    private static void Award(SceneObject root, AwardPopup page)
    {
        root.Veil(0.88f);
        root.Radiance(Spot.At(0, 10, 680, 680), Theme.Amber.WithAlpha(0.6f));
        var strip = root.Strip("Strip", Spot.At(0, 10, 1400, 232), Theme.Amber);
        page.TitleTxt = root.Text("Title", Spot.At(0, 180, 1000, 72), TextLook.Banner.Sized(52).In(Theme.Amber));
        // Cells of 192, the size RewardRow builds, fit six times: 6 × 192 + 5 × 12 = 1212 of the
        // 1240 units. A seventh would need 1416.
        page.RewardItemPos = strip.Row("Rewards", Spot.Sized(1240, 196), 12);
        // The tween is on the strip, so the rewards inside grow with it while the title and the
        // button keep their size. It waits for the page to play DoUI.
        page.DoUI = strip.Add(new TweenPlayer().Add(
            o => o.TweenScale(0.6f, 0.3f).From().SetEase(Ease.OutBack).InRealTime(), TweenStart.Never));
        page.BtnTxt = root.Button("Confirm", Spot.At(0, -176, 260, 60), null, page.OnClick, ButtonLook.Primary).Label;
    }

    private static void RewardRow(SceneObject root)
    {
        var row = root.Sized(192, 192).Add<RewardItem>();
        root.Panel("Card", Spot.Fill(), PanelLook.Raised);
        root.Glow(Spot.Top(0, 0, 160, 140), Theme.Amber.WithAlpha(0.35f));
        row.Icon = root.Icon("Icon", Spot.Top(0, 18, 164, 108));
        // The count takes 8 to 64 units from the lower edge of the 192 high card and the icon ends
        // 66 above that edge, so a taller band would run into the picture.
        row.Num = root.Text("Count", Spot.BottomBand(8, 56, 8), TextLook.Heading.Sized(22) with { Capitals = false });
    }

    private static void ObtainItem(SceneObject root, ObtainItemPopup page)
    {
        root.Veil(0.88f);
        root.Radiance(Spot.At(0, 10, 640, 640), Theme.Amber);
        page.Title = root.Text("Title", Spot.At(0, 220, 1100, 72), TextLook.Banner.Sized(48));
        page.ItemIcon = root.Icon("Icon", Spot.At(0, 10, 256, 256));
        page.ItemIcon.Owner.PopsIn();
        page.ConfirmText = root.Button("Confirm", Spot.At(0, -210, 260, 60), null, page.Close, ButtonLook.Primary).Label;
    }

    private static void EarnMoney(SceneObject root, EarnMoneyEffectPage page)
    {
        // Flock adds to the list the page already holds, so the page must have created its lists
        // before this builder runs. What it returns is the object the icons of that currency have
        // as their target.
        page.GoldTarget = Flock(page.GoldEffect, "item_gold");
        page.DiamondTarget = Flock(page.DiamondEffect, "item_diamond");
        page.DNATarget = Flock(page.DNAEffect, "item_dna");

        SceneObject Flock(List<EarnMoneyEffectChild> icons, string sprite)
        {
            // The icons are made in advance and hidden, MaxIcons for each currency, so the page
            // has a fixed stock to show and hide.
            for (int i = 0; i < EarnMoneyEffectPage.MaxIcons; i++)
            {
                icons.Add(root.Icon(sprite, Spot.Sized(44, 44), sprite).Owner.Hidden().Add<EarnMoneyEffectChild>());
            }

            return root.AddChild(sprite + " target");
        }
    }

    private static void FloatingTip(SceneObject root)
    {
        var tip = root.Sized(800, 56).Add<FlagText>();
        var strip = root.Strip("Strip", Spot.At(0, 96, 800, 56), Theme.Steel);
        tip.content = strip.Text("Text", Spot.Sized(560, 48), TextLook.Strong.Sized(22));
        tip.canvasGroup = strip.Add<UiGroup>();
        // The strip moves and not the root, which stays where the tip was put. The delay and the
        // fade add up to _time, the length of the rise, so _delay must not exceed _time.
        // OnMoveComplete hangs on the fade, not on the move.
        strip.Add(new TweenPlayer()
            .Add(o => o.TweenLocalMoveY(o.LocalPosition.Y + tip.deltaY, tip._time))
            .Add(_ => tip.canvasGroup.TweenFade(0, tip._time - tip._delay).SetDelay(tip._delay).OnComplete(tip.OnMoveComplete)));
    }

    private static void TipBox(SceneObject root)
    {
        var tip = root.Add<UITip>();
        // Made before the popup, so that the frosted picture lies behind it.
        root.Stretched().Picture("Still", Spot.Fill(), null).Owner.Add<FrostedGlassEffect>();
        var popup = root.Popup("REMIND_TITLE", 600, 320, null);
        tip.content = popup.Body.Text("Tip", Spot.Fill(8, 0, 8, 72), TextLook.Body.Sized(24));
        popup.Body.Button("Shop", Spot.Bottom(-128, 0, 232, 56), "SHOP", tip.OnGoToShopPressed);
        popup.Body.Button("Video", Spot.Bottom(128, 0, 232, 56), "WATCH", tip.OnVideoPressed, ButtonLook.Primary, "icon_video");
    }

    private static void SideTip(SceneObject root)
    {
        var card = root.Stretched().Panel("Card", Spot.Right(Frames.Margin, 120, 380, 88), PanelLook.Raised).SlidesIn(60, 0);
        card.Icon("Icon", Spot.Left(16, 0, 32, 32), "icon_info", Theme.Amber);
        // The component goes on the root while its text lies in the card that slides. The text
        // starts at 64 because the icon takes 16 to 48.
        root.Add<SideTipPanel>().content = card.Text("Tip", Spot.Fill(64, 8, 12, 8), TextLook.Body.Left);
    }

    private static void UnlockedItem(SceneObject root)
    {
        var cell = root.Sized(288, 336).Add<CommonItemChild>();
        root.Panel("Card", Spot.Fill(), PanelLook.Raised);
        root.Glow(Spot.Top(0, 0, 280, 260), Theme.Amber.WithAlpha(0.35f));
        cell.icon = root.Icon("Icon", Spot.At(0, 36, 240, 240));
        // Measured from the lower edge, the state takes 12 to 36, the name 40 to 72 and the icon
        // starts at 84, so the three stack without overlap.
        cell.name = root.Text("Name", Spot.BottomBand(40, 32, 8), TextLook.Heading);
        cell.stateTxt = root.Text("State", Spot.BottomBand(12, 24, 8), TextLook.Tag.In(Theme.Gain));
    }
}
