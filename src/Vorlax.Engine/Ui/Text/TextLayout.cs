/*
 * Lays out the letters that RichText.Parse yields, shrinking them step by step until they fit the
 * box or reach the style's MinScale. Update runs Fits at each scale, and Fits fills the list of
 * lines through TakeLine and Measure. Place then turns the lines of the last try into positions,
 * so it must get the same scale. Line widths and font sizes are kept unscaled, while Size and the
 * placed letters are scaled.
 */
using System.Runtime.InteropServices;

namespace Vorlax.Engine.Ui;

/// <summary>
/// Breaks a text into lines and places its letters in a box, in design units from the box's lower left corner. A side of the box
/// that is 0 sets no limit. Lines are spaced by the font size alone, so a page looks alike whichever fonts the machine has.
/// </summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.28f;
    private const float CapitalHeight = 0.72f;
    private const float ShrinkStep = 0.04f;
    /// <summary>
    /// Tolerance in design units: a box 100 wide takes text up to 100.5 before it wraps or
    /// overflows.
    /// </summary>
    private const float Slack = 0.5f;
    private const string NeverStartsALine = "，。！？：；、）》”’…,.!?:;)%";

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private (string? Text, TextStyle Style, Vector2 Box) laidOutFor;

    /// <summary>
    /// Newlines are in here too, but belong to no line, so Place leaves them unscaled and at zero.
    /// Do not hold the span across an Update, which refills the list.
    /// </summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public Vector2 Size { get; private set; }
    public bool Overflows { get; private set; }

    public void Update(string text, TextStyle style, Vector2 box)
    {
        if (laidOutFor == (text, style, box))
        {
            return;
        }

        laidOutFor = (text, style, box);
        // Parsed afresh because Place multiplies the letter sizes in place, and a second pass over
        // the same letters would scale them twice.
        RichText.Parse(text, style, letters);
        float scale = 1;
        while (!Fits(style, box, scale) && scale > style.MinScale)
        {
            // Goes 1, 0.96, 0.92 and so on, and lands exactly on MinScale, where words may be cut.
            // If that fails too, its lines are placed all the same and Overflows stays true.
            scale = Math.Max(scale - ShrinkStep, style.MinScale);
        }

        Place(style, box, scale);
    }

    private static float Advance(in Letter letter, TextStyle style) => (letter.Glyph.Advance + style.Tracking) * letter.Size;

    private bool Fits(TextStyle style, Vector2 box, float scale)
    {
        lines.Clear();
        // The box is enlarged instead of the letters being shrunk: 100 wide at scale 0.8 gives a
        // limit of 125.6.
        float limit = style.Wrap && box.X > 0 ? (box.X + Slack) / scale : float.MaxValue;
        var size = Vector2.Zero;
        for (int start = 0; start < letters.Count;)
        {
            var line = TakeLine(ref start, style, limit, mayCutWords: scale <= style.MinScale);
            lines.Add(line);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.FontSize * LineHeight);
        }

        // The gap that would part the lines from others above and below may lie outside the box.
        float outerGap = lines.Count == 0 ? 0 : (lines[0].FontSize + lines[^1].FontSize) * (LineHeight - 1) / 2;
        // One line of size 20 is 25.6 - 5.6 = 20 high at full scale.
        Size = (size - new Vector2(0, outerGap)) * scale;
        Overflows = (box.X > 0 && Size.X > box.X + Slack) || (box.Y > 0 && Size.Y > box.Y + Slack);
        return !Overflows;
    }

    private Line TakeLine(ref int next, TextStyle style, float limit, bool mayCutWords)
    {
        int start = next;
        int lastBreak = start;
        int end = start;
        for (float width = 0; end < letters.Count && letters[end].CodePoint != '\n'; end++)
        {
            lastBreak = end > start && MayBreakBefore(end) ? end : lastBreak;
            width += Advance(letters[end], style);
            // Spaces may hang over the limit. A word with no break before it runs on unless it may
            // be cut, so Fits fails and a smaller scale is tried first. Requiring end > start
            // gives each line at least one letter, without which the loop in Fits would not
            // advance.
            if (width > limit && end > start && letters[end].CodePoint != ' ' && (lastBreak > start || mayCutWords))
            {
                next = lastBreak > start ? lastBreak : end;
                return Measure(start, next, style);
            }
        }

        // Steps over the newline, so one at the very end of the text adds no empty line.
        next = end + 1;
        return Measure(start, end, style);
    }

    /// <summary>
    /// Needs an index of at least 1. The punctuation test overrules the rest, so a space before "!"
    /// is no break either.
    /// </summary>
    private bool MayBreakBefore(int index)
    {
        int before = letters[index - 1].CodePoint;
        int after = letters[index].CodePoint;
        return after != ' ' && !NeverStartsALine.Contains((char)after)
            && (before == ' ' || Fonts.IsIdeographic(before) || Fonts.IsIdeographic(after));
    }

    /// <summary>
    /// Trailing spaces and the tracking after the last visible letter are left out of the width, so
    /// that alignment goes by what is seen. An empty line takes the style's size.
    /// </summary>
    private Line Measure(int start, int end, TextStyle style)
    {
        float pen = 0;
        float width = 0;
        float fontSize = start == end ? style.Size : 0;
        foreach (var letter in Letters[start..end])
        {
            pen += Advance(letter, style);
            width = letter.CodePoint == ' ' ? width : pen - style.Tracking * letter.Size;
            fontSize = Math.Max(fontSize, letter.Size);
        }

        return new Line(start, end, width, fontSize);
    }

    private void Place(TextStyle style, Vector2 box, float scale)
    {
        (int row, int column) = Math.DivRem((int)style.Align, 3);
        float top = box.Y - (box.Y - Size.Y) * row / 2;
        // Gives back the half gap that Size left out above the first line, since the loop counts a
        // full line height for each.
        top += lines.Count == 0 ? 0 : lines[0].FontSize * scale * (LineHeight - 1) / 2;
        foreach (var line in lines)
        {
            float em = line.FontSize * scale;
            // Centres the capitals in the line: the baseline is (1.28 + 0.72) / 2 = 1 em below its
            // top, with 0.28 em free above and below them.
            var pen = new Vector2((box.X - line.Width * scale) * column / 2, top - em * (LineHeight + CapitalHeight) / 2);
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                // Must come before Advance, which reads the size to move the pen.
                letter.Size *= scale;
                letter.Position = pen;
                pen.X += Advance(letter, style);
            }

            top -= em * LineHeight;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
