/*
 * Builds the career popup and four smaller notices, wiring their buttons to methods of the page
 * and storing the labels that the page fills in later. Career, LevelUp and Rating go through
 * FadingPopup and keep its group in page.canvasGroup; Invitation and DayTask use the plain Popup
 * and keep no group. The three Spot fields give the bottom buttons the same places in each notice.
 * Nothing is kept here between calls.
 */
namespace Vorlax.Content.Pages.Progress;

/// <summary>The career page and the small notices.</summary>
internal static class NoticeLayouts
{
    private const int Stars = 5;
    /// <summary>
    /// Centres at -140 and 140 with a width of 256 span -268 to -12 and 12 to 268. That leaves a
    /// gap of 24 and needs a body at least 536 wide.
    /// </summary>
    private static readonly Spot LeftButton = Spot.Bottom(-140, 0, 256, 56);
    private static readonly Spot RightButton = Spot.Bottom(140, 0, 256, 56);
    private static readonly Spot OnlyButton = Spot.Bottom(0, 0, 240, 56);

    public static void Career(SceneObject root, PlayerInfoPage page)
    {
        // This list sets the number and order of the rows. Both label arrays take their length
        // from it, so index i means the same figure in the icons, names and values.
        string[] icons = ["mission_kill", "mission_hold", "mission_timed", "item_gold", "item_diamond", "pickup_ammo", "hud_headshot"];
        (var popup, page.canvasGroup) = root.FadingPopup(null, 620, 552, page.OnclickExit);
        page.TitleNameTxt = popup.Title;
        page.PropertyTxt = new Label[icons.Length];
        page.PropertyNumTxt = new Label[icons.Length];
        for (int i = 0; i < icons.Length; i++)
        {
            // Rows are 48 high at a pitch of 54, so the seventh runs from 324 to 372. An eighth
            // would end at 426 and come nearer to the Exit button.
            var row = popup.Body.Panel("Figure", Spot.TopBand(i * 54, 48), PanelLook.Inset);
            row.Icon("Icon", Spot.Left(12, 0, 34, 34), icons[i]);
            page.PropertyTxt[i] = row.Text("Name", Spot.Left(60, 0, 320, 36), TextLook.Body.Left);
            page.PropertyNumTxt[i] = row.Text("Value", Spot.Right(16, 0, 160, 36), TextLook.Number.Sized(28).Right.In(Theme.Amber));
        }

        page.CloseBtnTxt = popup.Body.Button("Exit", OnlyButton, null, page.OnclickExit).Label;
    }

    public static void LevelUp(SceneObject root, PlayerUpgradePopup page)
    {
        (var popup, page.canvasGroup) = root.FadingPopup(null, 560, 460, null);
        page.PopupName = popup.Title;
        popup.Body.Radiance(Spot.Top(0, -30, 200, 200), Theme.Amber);
        popup.Body.Icon("Emblem", Spot.Top(0, 0, 244, 140), "banner_win");
        page.GoldCount = popup.Body.ItemTile("Gold", Spot.Top(-72, 156, 128, 120), "item_gold").Count;
        page.DiamondCount = popup.Body.ItemTile("Diamonds", Spot.Top(72, 156, 128, 120), "item_diamond").Count;
        // The popup gets no close action, which leaves this button as the one control wired to the
        // page.
        page.ConfirmName = popup.Body.Button("Confirm", OnlyButton, null, page.OnConfirmClick, ButtonLook.Primary).Label;
    }

    public static void Rating(SceneObject root, FiveStartPopup page)
    {
        (var popup, page.canvasGroup) = root.FadingPopup(null, 640, 420, page.OnclickClose);
        page.TitleTxt = popup.Title;
        var stars = popup.Body.Row("Stars", Spot.TopBand(8, 64), 12);
        for (int i = 0; i < Stars; i++)
        {
            // The value climbs from 0.2 for the first star to 0.52 for the fifth, which staggers
            // them. The stars have no click handler, so they are only a picture.
            stars.Icon("Star", Spot.Sized(60, 60), "icon_star", Theme.Amber).Owner.PopsIn(0.2f + i * 0.08f);
        }

        page.DesTxt = popup.Body.Text("Text", Spot.TopBand(84, 92, 24), TextLook.Body.Sized(22));
        popup.Body.Button("Feedback", Spot.Bottom(0, 76, 256, 40), "RATING_FEEDBACK", page.OnclickAdvice, ButtonLook.Glass);
        page.AdviceTxt = popup.Body.Button("Cancel", LeftButton, null, page.OnCancelClick).Label;
        // The combined delegate runs OnclickYes first and then OnConfirmClick; an exception in the
        // first would stop the second. The cast is needed because + cannot join two bare method
        // groups.
        page.BuyTxt = popup.Body.Button("Rate", RightButton, null, (Action)page.OnclickYes + page.OnConfirmClick, ButtonLook.Primary).Label;
    }

    public static void Invitation(SceneObject root, FacebookNoticePage page)
    {
        var body = root.Popup("INVITATION_TITLE", 640, 400, page.OnCancelPressed).Body;
        // The amount comes from the page's own constant, so the tile shows whatever JoinDiamonds
        // is set to.
        body.ItemTile("Reward", Spot.Top(0, 8, 128, 120), "store_diamond").Count.SetNumber(FacebookNoticePage.JoinDiamonds);
        page.NoticeDescribe = body.Text("Text", Spot.TopBand(140, 80, 24), TextLook.Body.Sized(22));
        body.Button("Cancel", LeftButton, "CANCEL", page.OnCancelPressed);
        page.JoinButtonName = body.Button("Join", RightButton, null, page.OnJoinPressed, ButtonLook.Primary).Label;
    }

    public static void DayTask(SceneObject root, DayTaskPopup page)
    {
        var body = root.Popup("DAILY_MISSION", 560, 300, null).Body;
        // Despite the field's name this is the body text; the heading is the fixed
        // "DAILY_MISSION".
        page.TitleTxt = body.Text("Text", Spot.Fill(8, 0, 8, 72), TextLook.Body.Sized(24));
        page.ComfirmTxt = body.Button("Confirm", OnlyButton, null, page.Onclick, ButtonLook.Primary).Label;
    }
}
