/*
 * Turns laid out letters into quads that show glyphs from the atlas. AddLabel makes up to three
 * passes with AddLetters, from back to front: shadow, outline, then the letters themselves. The
 * overlay uses AddLetters too, with a View of scale 1.
 */
namespace Vorlax.Engine.Ui;

public sealed partial class UiDrawList
{
    private const float ShadowOpacity = 0.7f;

    private void AddLabel(Label label, Brush brush)
    {
        var letters = label.Layout.Letters;
        // Cuts by count, rounding down: 10 letters at 0.55 show 5.
        letters = letters[..(int)(letters.Length * Math.Clamp(label.Revealed, 0, 1))];
        var corner = label.Owner.Rect.Min;
        // The label's alpha goes into the tint so that shadow and outline fade along with the
        // letters. The last pass therefore takes the colour with alpha 1, or it would count twice.
        brush.Tint.W *= label.Color.A;
        if (label.Shadow > 0)
        {
            AddLetters(
                letters, corner - new Vector2(0, label.Shadow), brush, new Color(0, 0, 0, ShadowOpacity), label.Outline, plain: true);
        }

        if (label.Outline > 0)
        {
            AddLetters(letters, corner, brush, label.OutlineColor, label.Outline, plain: true);
        }

        AddLetters(letters, corner, brush, label.Color.WithAlpha(1), 0, plain: false);
    }

    /// <summary>Adds one pass over the letters. A plain pass ignores the colours that tags gave them.</summary>
    private void AddLetters(ReadOnlySpan<Letter> letters, Vector2 corner, in Brush brush, Color color, float outline, bool plain)
    {
        // Letters are rasterised for their size at rest; while a tween scales or turns them the same pixels are stretched.
        float density = Math.Abs(brush.View.M11) == 1 ? 1 : Canvas.Scale;
        // How far one glyph pixel reaches in the window. At a canvas scale of 1.5, an unturned
        // label has 1.5 / 1.5, so across is (1, 0) and down is (0, 1).
        var across = new Vector2(brush.ToPixels.M11, brush.ToPixels.M12) / density;
        var down = -new Vector2(brush.ToPixels.M21, brush.ToPixels.M22) / density;
        bool atRest = Vector2.DistanceSquared(across, Vector2.UnitX) + Vector2.DistanceSquared(down, Vector2.UnitY) < 1e-6f;
        uint effects = Pack(brush.Effects);
        foreach (ref readonly var letter in letters)
        {
            if (letter.CodePoint <= ' ')
            {
                continue;
            }

            var pen = Vector2.Transform(corner + letter.Position, brush.ToPixels);
            int phase = 0;
            if (atRest)
            {
                // At rest the pen sits on a whole pixel, and the fraction lost in x picks a glyph
                // drawn with that shift, which keeps the spacing even.
                phase = (int)((pen.X - MathF.Floor(pen.X)) * GlyphAtlas.Phases);
                pen = new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y));
            }

            var slot = Atlas.Find(letter.Glyph, letter.Size * density, outline * density, phase);
            var topLeft = pen + across * slot.Bearing.X + down * slot.Bearing.Y;
            (var width, var height) = (across * slot.Size.X, down * slot.Size.Y);
            (var min, var max) = (slot.Corner / GlyphAtlas.Side, (slot.Corner + slot.Size) / GlyphAtlas.Side);
            uint packed = Pack((plain ? color : letter.Color ?? color).Rgba * brush.Tint);
            AddQuad(
                null,
                brush.Clip,
                new UiVertex(topLeft, min, packed, effects),
                new UiVertex(topLeft + width, new Vector2(max.X, min.Y), packed, effects),
                new UiVertex(topLeft + width + height, max, packed, effects),
                new UiVertex(topLeft + height, new Vector2(min.X, max.Y), packed, effects));
        }
    }
}
