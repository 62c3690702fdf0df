/*
 * Builds the three screens that interrupt a battle: the pause window, the fragment pop-up and the
 * defeat notice. Each method stands alone, filling the given root and handing labels, icons and
 * buttons to its page while wiring clicks to the page's methods. Button and title texts are passed
 * as null because the page holds those labels and supplies the words. The methods should run
 * before the page writes a text, since the fields are unset until then.
 */
using Vorlax.Content.Pages.Framework;

namespace Vorlax.Content.Pages.Battle;

/// <summary>The pages that stop a battle which may yet go on.</summary>
internal static class InterruptionLayouts
{
    public static void Pause(SceneObject root, PausePage page)
    {
        root.Veil(0.7f);
        var content = root.Node("Content");
        // The group sits on the content and not on the root, so fading it leaves the veil as it
        // is.
        page.canvasGroup = content.Add<UiGroup>();
        var body = content.Window("PAUSE_TITLE", Spot.Sized(520, 440), null).Body;

        var mission = body.Panel("Mission", Spot.TopBand(0, 108), PanelLook.Inset);
        mission.Icon("Icon", Spot.Left(16, 0, 56, 56), "mission_reach");
        page.titleTxt = mission.Text("Title", Spot.TopLeft(88, 14, 360, 26), TextLook.Tag.Left.In(Theme.Amber));
        page.contentTxt = mission.Text("Text", Spot.Fill(88, 42, 16, 10), TextLook.Strong.Sized(24).Left);

        // The buttons stack up from the bottom of the body with gaps of 12: Exit from 4 to 60,
        // Options from 72 to 128 and Continue from 140 to 204. Changing one height means moving
        // the ones above it.
        var resume = body.Button("Continue", Spot.BottomBand(140, 64), null, page.OnContinueClick, ButtonLook.Primary);
        resume.Owner.KeyCap("Esc", Spot.Right(28, 1, 24, 24));
        page.continueTxt = resume.Label;
        page.opertionTxt = body.Button("Options", Spot.BottomBand(72, 56), null, page.OnOptionClick).Label;
        page.exitTxt = body.Button("Exit", Spot.BottomBand(4, 56), null, page.OnExitClick, ButtonLook.Danger).Label;
    }

    public static void Fragment(SceneObject root, PickInGamePage page)
    {
        var popup = root.Popup(null, 520, 440, null);
        // The pop-up is created without a title, and its title label is handed over for the page
        // to fill.
        page.TitleNameTxt = popup.Title;
        var body = popup.Body;
        body.Radiance(Spot.Top(0, -36, 260, 260), Theme.Diamond);
        page.ItemIcon = body.Icon("Icon", Spot.Top(0, 16, 320, 156));
        // Icon and bar are centred as a pair: the icon spans -186 to -154 and the bar -145 to 185.
        // Moving one alone puts the pair off centre.
        body.Icon("Fragment", Spot.Bottom(-170, 90, 32, 32), "icon_fragment", Theme.Diamond);
        page.DebrisSlider = body.Bar("Progress", Spot.Bottom(20, 92, 330, 28), Theme.Diamond);
        // A child of the bar, so the count lies across it and goes wherever it goes.
        page.NumDebris = page.DebrisSlider.Owner.Text("Count", Spot.Fill(), TextLook.Number.Sized(22).Outlined);
        var confirm = body.Button("Confirm", Spot.Bottom(0, 0, 260, 56), null, page.Onclick, ButtonLook.Primary);
        confirm.Owner.KeyCap("Esc", Spot.Right(24, 1, 24, 24));
        page.BtnTxt = confirm.Label;
    }

    public static void Defeat(SceneObject root, FailedNoticePage page)
    {
        // The veil and the red edge fade in together over half a second, while the content pops in
        // after its own delay of 0.2.
        root.Veil(0.72f).Owner.FadesIn(0, 0.5f);
        root.Picture("Blood", Spot.Fill(), "hud_vignette", Color.Hex(0x700a06)).Owner.FadesIn(0, 0.5f);
        var content = root.Node("Content", Spot.Sized(1100, 560)).PopsIn(0.2f);
        content.Icon("Emblem", Spot.Top(0, 24, 300, 172), "banner_lose");
        var strip = content.Strip("Strip", Spot.Top(0, 204, 1100, 96), Theme.Danger);
        page.TitleNameTxt = strip.Text("Title", Spot.Sized(720, 88), TextLook.Banner.Sized(64));

        // The row itself goes to the page, so the word, icon and count can be hidden in one step.
        page.ReviveCoinCount = content.Row("Coins", Spot.Top(0, 324, 500, 36));
        page.AllAmoutTxt = page.ReviveCoinCount.Text("Word", Spot.Sized(0, 32), TextLook.Tag.Sized(22)).Snug();
        page.ReviveCoinCount.Icon("Icon", Spot.Sized(34, 34), "item_revive");
        page.AllAmoutNumTxt = page.ReviveCoinCount.Text("Count", Spot.Sized(0, 34), TextLook.Number.Sized(28)).Snug();

        var buttons = content.Row("Buttons", Spot.Top(0, 388, 900, 64), 16);
        page.EndTxt = buttons.Button("GiveUp", Spot.Sized(240, 64), null, page.OnclickEnd).Label;
        // Both the button and its label are kept, so the page can withdraw the offer as well as
        // name it. GiveUp hands over only its label.
        page.AdReviveButton = buttons.Button(
            "VideoRevive", Spot.Sized(240, 64), null, page.ClickOnAdvertisementRevive, ButtonLook.Gain, "icon_video");
        page.AdReviveName = page.AdReviveButton.Label;

        // A blank button, because its face is a row of text, coin and price, which a single label
        // cannot hold.
        var revive = buttons.BlankButton("Revive", Spot.Sized(260, 64), page.OnclickReBirth, ButtonLook.Primary).Owner;
        var face = revive.Row("Face", Spot.Fill(8, 3, 8, 5));
        // Borrows the text style of a primary button, so the hand-built face matches the ordinary
        // ones. Both labels below share it.
        var look = Buttons.TextOn(ButtonLook.Primary).Sized(29);
        page.RebirthTxt = face.Text("Text", Spot.Sized(0, 48), look).Snug();
        // Kept as an object, so the coin can be switched off apart from the price beside it.
        page.ReviveCostIcon = face.Icon("Coin", Spot.Sized(36, 36), "item_revive").Owner;
        page.RebirthNumTxt = face.Text("Cost", Spot.Sized(0, 48), look).Snug();
    }
}
