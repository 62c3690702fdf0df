namespace Vorlax.Content.Pages.Kit;

/// <summary>The widgets of a popup. <paramref name="Body"/> is the room under the title, inside the margins.</summary>
public sealed record Popup(SceneObject Window, SceneObject Body, Label Title, Button? Close);

/// <summary>What a page's template starts with. These are called on the template's root.</summary>
public static class Frames
{
    /// <summary>The strip at the top of the window that full pages leave to the top bar.</summary>
    public const float TopBarHeight = 64;

    public const float Margin = 24;

    private const float TitleHeight = 64;

    extension(SceneObject root)
    {
        /// <summary>Makes the root fill the window, with nothing drawn and clicks passing through.</summary>
        public SceneObject Stretched()
        {
            root.Rect.Stretch();
            return root;
        }

        /// <summary>Gives the root of a cell's template its size.</summary>
        public SceneObject Sized(float width, float height)
        {
            root.Rect.Size = new Vector2(width, height);
            return root;
        }

        /// <summary>
        /// Covers the window with the backdrop and gives the design area, 1280 x 720 in its middle, to build on. With less than full
        /// opacity the hub shows through.
        /// </summary>
        public SceneObject FullPage(float opacity = 1)
        {
            var backdrop = root.Stretched().Picture("Backdrop", Spot.Fill(), "backdrop", Color.White.WithAlpha(opacity));
            backdrop.BlocksClicks = backdrop.IsSolid = true;
            return root.Node("Page", Spot.Sized(Canvas.DesignSize.X, Canvas.DesignSize.Y));
        }

        /// <summary>Darkens all that is behind and keeps clicks from it.</summary>
        public Image Veil(float opacity = 0.78f, Action? clicked = null)
        {
            var veil = root.Stretched().Picture("Veil", Spot.Fill(), null, Theme.Ink.WithAlpha(opacity));
            veil.BlocksClicks = true;
            if (clicked is not null)
            {
                veil.Owner.Clickable(clicked).ShowsState = false;
            }

            return veil;
        }

        /// <summary>A window over a veil, with a title and, given a handler, a close button. It pops up whenever it is shown.</summary>
        public Popup Popup(string? titleKey, float width, float height, Action? close)
        {
            root.Veil();
            return root.Window(titleKey, Spot.Sized(width, height), close);
        }

        /// <summary>A popup's window alone.</summary>
        public Popup Window(string? titleKey, Spot spot, Action? close)
        {
            var window = root.Node("Window", spot).PopsIn();
            window.Picture("Shadow", Spot.Fill(-36, -30, -36, -44), "shadow", Color.Black.WithAlpha(0.6f));
            window.Panel("Frame", Spot.Fill(), PanelLook.Window);
            window.Picture("Light", Spot.TopBand(18, TitleHeight - 18, 2), "fade_up", Theme.Amber.WithAlpha(0.07f));
            window.Picture("Rule", Spot.TopBand(TitleHeight, 2, 2), "fade_right", Theme.Amber.WithAlpha(0.8f));
            window.Picture("Stripes", Spot.BottomLeft(12, 8, 48, 8), "hazard", Theme.Steel);
            var title = window.Text("Title", Spot.TopLeft(32, 10, window.Rect.Width - 104, 48), TextLook.Title.Sized(32).Left);
            title.TextKey = titleKey;
            var body = window.Node("Body", Spot.Fill(Margin, TitleHeight + 16, Margin, Margin));
            var button = close is null ? null : window.IconButton("Close", Spot.TopRight(12, 12, 44, 42), "icon_close", close);
            return new Popup(window, body, title, button);
        }
    }
}
