using SkiaSharp;

namespace Vorlax.Engine.Ui;

/// <summary>
/// One sheet of coverage bytes into which letters are rasterised, at the size they have in the window, as they are first needed.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    /// <summary>A letter is kept in this many versions, a fraction of a pixel apart, so that small text is evenly spaced.</summary>
    internal const int Phases = 3;

    private const int LargestLetter = 400;

    private readonly Dictionary<Key, Slot> slots = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private int changedFrom = Side;
    private int changedTo;

    public byte[] Coverage { get; } = new byte[Side * Side];

    /// <summary>Set when a letter found no room. The sheet is then cleared and the frame drawn afresh.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>The rows written since this was last asked; the count is 0 if none.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        (int, int) rows = (changedFrom, Math.Max(changedTo - changedFrom, 0));
        (changedFrom, changedTo) = (Side, 0);
        return rows;
    }

    internal void Clear()
    {
        slots.Clear();
        Array.Clear(Coverage);
        (shelfX, shelfY, shelfHeight, changedFrom, changedTo, IsFull) = (0, 0, 0, 0, Side, false);
    }

    internal Slot Find(Glyph glyph, float pixelSize, float outline, int phase)
    {
        var key =
            new Key(glyph.Typeface.Handle, glyph.Id, (int)MathF.Round(Math.Min(pixelSize, LargestLetter) * 4), (int)(outline * 4), phase);
        if (!slots.TryGetValue(key, out var slot))
        {
            slots[key] = slot = Rasterise(glyph, key.QuarterPixels / 4f, key.QuarterOutline / 4f, phase / (float)Phases);
        }

        return slot;
    }

    private Slot Rasterise(Glyph glyph, float size, float outline, float shift)
    {
        using var font = Fonts.Open(glyph.Typeface, size);
        using var path = font.GetGlyphPath(glyph.Id);
        if (path is null || path.IsEmpty)
        {
            return default;
        }

        // The clear pixel all round keeps neighbours from bleeding in when the text is scaled.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        box.Right++;
        if (shelfX + box.Width > Side)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        if (shelfY + box.Height > Side)
        {
            IsFull = true;
            return default;
        }

        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = outline * 2, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.Translate(shift - box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        for (int row = 0; row < box.Height; row++)
        {
            bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, box.Width).CopyTo(Coverage.AsSpan((shelfY + row) * Side + shelfX));
        }

        var slot = new Slot(new Vector2(shelfX, shelfY), new Vector2(box.Width, box.Height), new Vector2(box.Left, box.Top));
        changedFrom = Math.Min(changedFrom, shelfY);
        changedTo = Math.Max(changedTo, shelfY + box.Height);
        shelfX += box.Width;
        shelfHeight = Math.Max(shelfHeight, box.Height);
        return slot;
    }

    /// <summary>Where a letter is on the sheet, and its top left corner's offset from the pen; all in pixels, y down.</summary>
    internal readonly record struct Slot(Vector2 Corner, Vector2 Size, Vector2 Bearing);

    private readonly record struct Key(nint Typeface, ushort Glyph, int QuarterPixels, int QuarterOutline, int Phase);
}
