/*
 * Adds the overlay's items after the canvases, so that they draw over them. Items without text
 * become slices; each text is drawn twice, first in black with an outline of 1, then in its own
 * colour.
 */
namespace Vorlax.Engine.Ui;

public sealed partial class UiDrawList
{
    private readonly List<TextLayout> overlayTexts = [];

    private void AddOverlay(Brush brush)
    {
        brush.View = Matrix3x2.CreateScale(1, -1);
        int texts = 0;
        foreach (var item in Overlay.Items)
        {
            brush.ToPixels = brush.View * item.Placement;
            // An item hangs down from its origin: with y up it spans minus its height to 0, which
            // the flip in View turns into 0 to its height.
            var corner = new Vector2(0, -item.Size.Y);
            if (item.Text is null)
            {
                var color = item.Color.Rgba;
                AddSlices(new Picture(item.Sprite, corner, item.Size, color, color), brush, Vector2.Zero, Vector2.One);
                continue;
            }

            if (texts == overlayTexts.Count)
            {
                overlayTexts.Add(new TextLayout());
            }

            var layout = overlayTexts[texts++];
            layout.Update(item.Text, new TextStyle(FontFace.Body, item.FontSize, 0.5f, item.Align, true, false, 0), item.Size);
            AddLetters(layout.Letters, corner, brush, new Color(0, 0, 0, item.Color.A), 1, plain: true);
            AddLetters(layout.Letters, corner, brush, item.Color, 0, plain: false);
        }
    }
}
