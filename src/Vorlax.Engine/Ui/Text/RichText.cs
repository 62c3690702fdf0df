/*
 * Turns a tagged string into a flat list of letters, each with its glyph, size and colour, for
 * TextLayout to place. Read calls itself for each tag it accepts, with the changed Look, and
 * returns at the matching closing tag. All levels advance the same text span, so the outer one
 * resumes where the inner one stopped and its own Look applies again.
 */
using System.Globalization;
using System.Text;

namespace Vorlax.Engine.Ui;

/// <summary>A letter with the look its tags gave it and, once laid out, the place of its baseline's left end.</summary>
internal record struct Letter(int CodePoint, Glyph Glyph, float Size, Color? Color)
{
    /// <summary>
    /// Written by TextLayout.Place, which also scales Size in place; zero until then.
    /// </summary>
    public Vector2 Position;
}

/// <summary>Reads the colour, size and bold tags out of a text. Anything else in angle brackets is ordinary text.</summary>
internal static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        Read(ref text, new Look(style.Face, style.Size, null), style.Capitals, letters, closing: []);
    }

    /// <summary>
    /// An unclosed tag lasts to the end of the text. Only the innermost tag can be closed: in
    /// "&lt;b&gt;&lt;size=20&gt;x&lt;/b&gt;" the "&lt;/b&gt;" is shown as text.
    /// </summary>
    private static void Read(ref ReadOnlySpan<char> text, Look look, bool capitals, List<Letter> letters, scoped ReadOnlySpan<char> closing)
    {
        while (!text.IsEmpty)
        {
            // An index above 1 means there is something between the brackets, so tag[0] exists;
            // "<>" is plain text.
            if (text[0] == '<' && text.IndexOf('>') is > 1 and var end)
            {
                var tag = text[1..end];
                var name = tag.IndexOf('=') is >= 0 and var equals ? tag[..equals] : tag;
                if (!closing.IsEmpty && tag[0] == '/' && tag[1..].SequenceEqual(closing))
                {
                    text = text[(end + 1)..];
                    return;
                }

                if (Apply(look, name, tag[name.Length..].Trim("=\"")) is { } inner)
                {
                    text = text[(end + 1)..];
                    Read(ref text, inner, capitals, letters, name);
                    continue;
                }
            }

            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                int codePoint = capitals ? Rune.ToUpperInvariant(rune).Value : rune.Value;
                // A newline keeps its code point, by which TextLayout ends the line, but borrows
                // the glyph of a space.
                letters.Add(new Letter(codePoint, Fonts.Find(look.Face, Math.Max(codePoint, ' ')), look.Size, look.Color));
            }
        }
    }

    /// <summary>
    /// Null means the tag is not understood and stays in the text. Bold changes the body face
    /// alone, yet the tag is consumed with the others too.
    /// </summary>
    private static Look? Apply(Look look, ReadOnlySpan<char> name, ReadOnlySpan<char> value) => name switch
    {
        "b" => look with { Face = look.Face == FontFace.Body ? FontFace.Bold : look.Face },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size > 0 => look with { Size = size },
        "color" when ParseColor(value) is { } color => look with { Color = color },
        _ => null,
    };

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. var digits] && digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits))
        {
            // Six digits get an opaque alpha appended, so "#ff8000" becomes ff8000ff; eight
            // already end in alpha.
            bits = digits.Length == 6 ? bits << 8 | 0xff : bits;
            return new Color((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        }

        return value switch
        {
            "red" => new Color(1, 0.25f, 0.2f, 1),
            "green" => new Color(0.5f, 0.85f, 0.35f, 1),
            "yellow" => new Color(1, 0.85f, 0.2f, 1),
            "white" => new Color(1, 1, 1, 1),
            _ => null,
        };
    }

    private readonly record struct Look(FontFace Face, float Size, Color? Color);
}
