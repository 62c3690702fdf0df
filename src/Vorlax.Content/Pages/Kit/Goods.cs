namespace Vorlax.Content.Pages.Kit;

/// <summary>The widgets of a tile. <paramref name="Light"/> is the glow behind the icon, to tint by quality.</summary>
public sealed record ItemTile(SceneObject Root, Image Icon, Label Count, Image Light);

public sealed record PriceTag(SceneObject Root, Image Icon, Label Amount);

/// <summary>Items, prices and the marks put on them.</summary>
public static class Goods
{
    extension(SceneObject parent)
    {
        /// <summary>An item on a card, with its count in the corner. The children are named "Icon" and "Count".</summary>
        public ItemTile ItemTile(string name, Spot spot, string? icon = null) => parent.Node(name, spot).AsItemTile(icon);

        /// <summary>Makes this object itself a tile, as the root of a cell's template.</summary>
        public ItemTile AsItemTile(string? icon = null)
        {
            parent.Add(new Image { Sprite = Sprites.Get("panel_raised"), BlocksClicks = false });
            float side = Math.Min(parent.Rect.Width, parent.Rect.Height);
            float countSize = Math.Clamp(side * 0.22f, 15, 26);
            var light = parent.Glow(Spot.Fill(2), Theme.Amber.WithAlpha(0.3f));
            var picture = parent.Icon("Icon", Spot.Fill(side * 0.12f, side * 0.1f, side * 0.12f, side * 0.18f), icon);
            var count = parent.Text("Count", Spot.BottomBand(4, countSize + 2, 9), TextLook.Number.Sized(countSize).Right.Outlined);
            return new ItemTile(parent, picture, count, light);
        }

        /// <summary>A currency's icon and an amount, kept together in the middle of the spot (or by <paramref name="gravity"/>).</summary>
        public PriceTag PriceTag(string name, Spot spot, string? currency, float gravity = 0.5f)
        {
            var row = parent.Row(name, spot, 6, gravity);
            float height = row.Rect.Height;
            var icon = row.Icon("Icon", Spot.Sized(height, height), currency);
            return new PriceTag(row, icon, row.Text("Amount", Spot.Sized(0, height), TextLook.Number.Sized(height * 0.88f)).Snug());
        }

        /// <summary>The mark on this object's top right corner that says something waits there. It starts hidden.</summary>
        public SceneObject RedDot(float inset = -7) =>
            parent.Picture("RedDot", Spot.TopRight(inset, inset, 22, 22), "red_dot").Pulses(1.18f).Owner.Hidden();

        /// <summary>A small slanted flag with a word on it: NEW, EQUIPPED.</summary>
        public Label Badge(string name, Spot spot, string? key, Color color)
        {
            var flag = parent.Picture(name, spot, "slant", color).Owner;
            bool isLight = Vector3.Dot(color.Rgb, new Vector3(0.3f, 0.6f, 0.1f)) > 0.5f;
            var look = TextLook.Tag.Sized(flag.Rect.Height * 0.72f).In(isLight ? Theme.Ink : Theme.Bone);
            var label = flag.Text("Text", Spot.Fill(10, 0, 10, 0), look);
            label.TextKey = key;
            return label;
        }

        /// <summary>The amber frame round what is chosen. It starts hidden.</summary>
        public SceneObject Selection(string name = "Selection")
        {
            var frame = parent.Picture(name, Spot.Fill(), "frame", Theme.Amber).Owner;
            frame.Picture("Wash", Spot.Fill(2), "plate", Theme.Amber.WithAlpha(0.2f)).BottomTint = Color.White.WithAlpha(0.1f);
            return frame.Hidden();
        }
    }
}
