namespace Vorlax.Content.Pages.Kit;

/// <summary>Each is drawn with the sprite "button_" plus its name in lower case.</summary>
public enum ButtonLook
{
    Secondary,

    /// <summary>The one main action of a page.</summary>
    Primary,
    Danger,

    /// <summary>For what is free or collected.</summary>
    Gain,

    /// <summary>For what costs diamonds.</summary>
    Diamond,

    /// <summary>See-through, over the battle or the hub.</summary>
    Glass,
    Disabled,
}

public static class Buttons
{
    private const float KeyCapHeight = 24;

    extension(SceneObject parent)
    {
        /// <summary>A button with the text of a key (or an empty label for code to fill), and perhaps an icon before it.</summary>
        public Button Button(
            string name, Spot spot, string? key, Action? clicked, ButtonLook look = ButtonLook.Secondary, string? icon = null)
        {
            var button = parent.BlankButton(name, spot, clicked, look);
            float height = button.Owner.Rect.Height;
            float iconSize = Math.Min(height * 0.55f, 36);
            if (icon is not null)
            {
                button.Owner.Icon("Icon", Spot.Left(14, 1, iconSize, iconSize), icon, TintOf(icon, look));
            }

            var place = Spot.Fill(icon is null ? 12 : 18 + iconSize, 3, 12, 5);
            button.Owner.Text("Text", place, TextOn(look).Sized(Math.Clamp(height * 0.46f, 17, 30))).TextKey = key;
            return button;
        }

        public Button IconButton(string name, Spot spot, string icon, Action? clicked, ButtonLook look = ButtonLook.Secondary)
        {
            var button = parent.BlankButton(name, spot, clicked, look);
            float margin = Math.Min(button.Owner.Rect.Width, button.Owner.Rect.Height) * 0.24f;
            button.Owner.Icon("Icon", Spot.Fill(margin, margin - 1, margin, margin + 1), icon, TintOf(icon, look));
            return button;
        }

        /// <summary>A button with its word above and a price below. The word's label is <c>button.Label</c>.</summary>
        public (Button Button, PriceTag Price) PriceButton(
            string name, Spot spot, string? key, string currency, Action? clicked, ButtonLook look = ButtonLook.Primary)
        {
            var button = parent.BlankButton(name, spot, clicked, look);
            float half = (button.Owner.Rect.Height - 12) / 2;
            button.Owner.Text("Text", Spot.TopBand(5, half, 10), TextOn(look).Sized(Math.Min(half * 0.85f, 24))).TextKey = key;
            var price = button.Owner.PriceTag("Price", Spot.BottomBand(8, half - 2, 8), currency);
            price.Amount.Color = TextOn(look).Color;
            return (button, price);
        }

        /// <summary>A button's face with nothing on it yet.</summary>
        public Button BlankButton(string name, Spot spot, Action? clicked, ButtonLook look = ButtonLook.Secondary) =>
            parent.Picture(name, spot, "button_" + look.ToString().ToLowerInvariant()).Owner.Clickable(clicked);

        /// <summary>Makes this object itself a button: a panel, a tile, or with no image an unseen area.</summary>
        public Button Clickable(Action? clicked)
        {
            (parent.Get<Image>().OrNull() ?? parent.Add(new Image { Color = Color.Clear })).BlocksClicks = true;
            return parent.Add(new Button { Clicked = clicked, PressedScale = parent.Rect.Width > 320 ? 0.99f : 0.95f });
        }

        /// <summary>The picture of a keyboard key, centred on its spot and as wide as its name needs.</summary>
        public Label KeyCap(string key, Spot spot)
        {
            var cap = parent.Picture("Key", spot, "keycap");
            cap.Owner.Rect.Size = new Vector2(Math.Max(KeyCapHeight, 12 + key.Length * 9), KeyCapHeight);
            return cap.Owner.Text("Text", Spot.Fill(2, 1, 2, 4), TextLook.Number.Sized(15).In(Theme.Charcoal), key);
        }

        /// <summary>A key cap on the middle of this object's lower edge.</summary>
        public Label KeyCap(string key) => parent.KeyCap(key, Spot.Bottom(0, -KeyCapHeight / 2, KeyCapHeight, KeyCapHeight));
    }

    extension(Button button)
    {
        public Label Label => button.Owner.Find("Text")!.Require<Label>();

        public Image Icon => button.Owner.Find("Icon")!.Require<Image>();
    }

    public static Sprite SpriteOf(ButtonLook look) => Sprites.Get("button_" + look.ToString().ToLowerInvariant());

    public static TextLook TextOn(ButtonLook look) =>
        look is ButtonLook.Primary or ButtonLook.Disabled ? TextLook.Heading.In(Theme.OnAmber) : TextLook.Heading with { Shadow = 1.5f };

    // The white signs take the colour of the text; pictures keep their own.
    private static Color TintOf(string icon, ButtonLook look) =>
        icon.StartsWith("icon_", StringComparison.Ordinal) ? TextOn(look).Color : Color.White;
}
