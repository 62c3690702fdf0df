/*
 * Lays out the loading page and the title screen over a picture that fills the window. Both
 * builders call Backdrop first, so that the rest is drawn on top, then place their widgets and
 * store in the page those that its code changes. Labels made with Text stay empty until the page
 * fills them, while captions follow their key.
 */
namespace Vorlax.Content.Pages.Framework;

/// <summary>The two pages that are a picture from edge to edge: the loading page and the title screen.</summary>
internal static class TitleLayouts
{
    /// <summary>
    /// One sprite is looked up for each number below this, "loading_0" to "loading_5", so raising
    /// it calls for more sprites with the next numbers.
    /// </summary>
    private const int LoadingBackdrops = 6;

    public static void Loading(SceneObject root, LoadingPage page)
    {
        page.LodingBackground = [.. Enumerable.Range(0, LoadingBackdrops).Select(i => Sprites.Get("loading_" + i.ToText()))];
        // The first backdrop is only the starting picture; the page keeps the image and can give
        // it another from the list above.
        page.Background = Backdrop(root, "loading_0");
        root.Icon("Logo", Spot.TopLeft(32, 28, 210, 64), "logo");

        root.Picture("Shade", Spot.BottomBand(0, 200), "fade_up", Theme.Ink.WithAlpha(0.85f));
        var foot = root.Node("Foot", Spot.Bottom(0, 32, 960, 88));
        page.Tips = foot.Text("Tip", Spot.TopBand(-8, 52), TextLook.Body.Sized(22).Outlined);
        // The bar takes 26 to 38 units from the foot's lower edge. The tip above ends at 44 and
        // the line below reaches up to 22, so a thicker bar has little room.
        page.LoadingSlider = foot.Bar("Progress", Spot.BottomBand(26, 12), Theme.Amber);
        // Tints the image on the bar's own object, which Bar must have put there.
        page.LoadingSlider.Owner.Require<Image>().Color = Theme.Steel.WithAlpha(0.6f);
        foot.Caption("LOADING_TITLE", Spot.BottomLeft(26, -4, 300, 26), TextLook.Tag.Left);
        foot.Icon("Spinner", Spot.BottomLeft(0, -1, 20, 20), "hud_spinner", Theme.Muted).Owner.Add<SpinnerRotate>();
        page.LoadingValue = foot.Text("Percent", Spot.BottomRight(0, -4, 120, 26), TextLook.Number.Sized(20).Right.In(Theme.Amber));

        page.RecommendPart = root.Panel("Recommend", Spot.TopRight(32, 28, 500, 120), PanelLook.Glass);
        page.RecommendPart.Glow(Spot.Left(0, 0, 180, 120), Theme.Amber.WithAlpha(0.5f));
        page.RecommendIcon = page.RecommendPart.Icon("Icon", Spot.Left(16, 0, 148, 92));
        page.RecommendTip = page.RecommendPart.Text("Tip", Spot.Fill(180, 12, 16, 12), TextLook.Strong.Left);
    }

    public static void Cover(SceneObject root, CoverPage page)
    {
        Backdrop(root, "cover_backdrop");
        // The backdrop stays outside this node, so fading the group leaves the picture standing.
        var content = root.Node("Content");
        page.Content = content.Add<UiGroup>();
        content.Icon("Logo", Spot.Top(-90, 56, 630, 192), "logo");
        content.Caption("COVER_TAGLINE", Spot.Top(-150, 206, 480, 32), TextLook.Heading with { Tracking = 0.3f, Shadow = 2 });

        var start = content.Button("Start", Spot.Bottom(0, 72, 340, 68), null, page.StartGame, ButtonLook.Primary).Pulses(1.03f, 0.9f);
        page.TipText = start.Label;
        page.CloseButton = content.IconButton("Quit", Spot.TopRight(24, 24, 56, 52), "icon_close", page.OnclickClose, ButtonLook.Glass);
        content.IconButton("Options", Spot.TopRight(88, 24, 56, 52), "icon_gear", page.OnOpitionClick, ButtonLook.Glass);
        // The diamond keeps its own colours, because only signs whose names start with "icon_" are
        // tinted like the text.
        page.FacebookButton = content.Button(
            "Share", Spot.BottomRight(24, 24, 176, 48), "COVER_SHARE", page.OnFacebookClick, ButtonLook.Glass, "item_diamond");
        page.UID = content.Text("UID", Spot.BottomLeft(24, 44, 420, 24), TextLook.Note.Left);
        page.Version = content.Text("Version", Spot.BottomLeft(24, 20, 420, 24), TextLook.Note.Left);
    }

    private static Image Backdrop(SceneObject root, string sprite)
    {
        var picture = root.Picture("Backdrop", Spot.Sized(Canvas.DesignSize.X, Canvas.DesignSize.Y), sprite);
        // Picture lets clicks pass by default. Here they must stop, or a click beside the buttons
        // would reach what lies underneath.
        picture.BlocksClicks = true;
        picture.Owner.Add<CoversWindow>();
        return picture;
    }
}
