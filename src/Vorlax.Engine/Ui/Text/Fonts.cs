using System.Collections.Concurrent;
using SkiaSharp;

namespace Vorlax.Engine.Ui;

/// <summary>One letter of one typeface. The advance is in ems, so it holds at every size.</summary>
internal sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>Finds letters among the fonts that the machine has: the first of a list of favourites, then whatever has the letter.</summary>
public static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly string[] BodyFamilies =
    [
        "Segoe UI", "Helvetica Neue", "Roboto", "Noto Sans", "Noto Sans CJK SC", "Ubuntu", "Liberation Sans", "Nimbus Sans", "Arial",
        "DejaVu Sans",
    ];

    private static readonly string[] HeadingFamilies =
    [
        "Bahnschrift", "Avenir Next Condensed", "Roboto Condensed", "Nimbus Sans Narrow", "Liberation Sans Narrow", "Arial Narrow",
        "Ubuntu Condensed", "DejaVu Sans Condensed", .. BodyFamilies,
    ];

    private static readonly string[] ChineseFamilies = ["Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC", "Source Han Sans SC"];

    private static readonly Lock Gate = new();
    private static readonly Dictionary<FontFace, SKTypeface[]> Favourites = [];
    private static readonly ConcurrentDictionary<(FontFace Face, int CodePoint), Glyph> Glyphs = new();

    internal static Glyph Find(FontFace face, int codePoint) =>
        Glyphs.GetOrAdd((face, codePoint), static key => Load(key.Face, key.CodePoint));

    public static bool Has(char letter) => Find(FontFace.Body, letter).Id != 0;

    /// <summary>Whether a line may break on either side of it, as in Chinese.</summary>
    internal static bool IsIdeographic(int codePoint) => codePoint is (>= 0x2e80 and <= 0x9fff) or (>= 0xf900 and <= 0xffef) or >= 0x20000;

    internal static SKFont Open(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static Glyph Load(FontFace face, int codePoint)
    {
        lock (Gate)
        {
            foreach (var typeface in Candidates(face, codePoint))
            {
                using var font = Open(typeface, MeasuringSize);
                if (font.GetGlyph(codePoint) is not 0 and var id)
                {
                    return new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
                }
            }

            // No font has it. It shows as the empty box, but takes the room it should, so pages keep their shape.
            return new Glyph(SKTypeface.Default, 0, IsIdeographic(codePoint) ? 1 : 0.5f);
        }
    }

    private static IEnumerable<SKTypeface> Candidates(FontFace face, int codePoint)
    {
        var style = face == FontFace.Body ? SKFontStyle.Normal : SKFontStyle.Bold;
        if (!Favourites.TryGetValue(face, out var favourites))
        {
            var latin = face == FontFace.Heading
                ? First(HeadingFamilies, new SKFontStyle(SKFontStyleWeight.Bold, SKFontStyleWidth.Condensed, SKFontStyleSlant.Upright))
                : First(BodyFamilies, style);
            SKTypeface?[] found = [latin ?? SKTypeface.FromFamilyName(null, style), First(ChineseFamilies, style)];
            Favourites[face] = favourites = [.. found.OfType<SKTypeface>()];
        }

        foreach (var typeface in favourites)
        {
            yield return typeface;
        }

        if (SKFontManager.Default.MatchCharacter(null, style, ["zh-Hans"], codePoint) is { } fallback)
        {
            yield return fallback;
        }
    }

    // Asked for a family it lacks, the font manager may answer with a substitute, so the name is checked.
    private static SKTypeface? First(string[] families, SKFontStyle style) => families
        .Select(family => SKFontManager.Default.MatchFamily(family, style) is { } match && match.FamilyName == family ? match : null)
        .FirstOrDefault(match => match is not null);
}
