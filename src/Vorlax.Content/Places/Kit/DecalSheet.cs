/*
 * Packs decals into one texture, shelf by shelf, and paints them there later. RegionOf reserves an
 * area when a name first turns up and gives its UVs as fractions of the full 4096 rows. Paint
 * makes a bitmap only as tall as the shelves in use, and Fit scales the UVs to match it. Both read
 * UsedHeight, which grows with every new shelf, so RegionOf has to be done for all decals before
 * Fit or Paint is called.
 */
using SkiaSharp;

namespace Vorlax.Content.Places;

/// <summary>The one texture that holds all of a place's decals. Room is handed out as they are used; painting waits for the bake.</summary>
internal sealed class DecalSheet
{
    private const int Width = 2048;
    private const int Height = 4096;
    private const int Margin = 6;
    private const float PixelsPerMetre = 72;
    private const float LongestSide = 480;

    private readonly Dictionary<string, (Decal Decal, SKRect Area)> entries = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];

    /// <summary>
    /// The minimum of 1 gives an empty sheet a valid bitmap and keeps Fit from dividing by zero.
    /// </summary>
    private int UsedHeight => Math.Max(1, shelves.Sum(row => row.Height));

    public Rect RegionOf(Decal decal)
    {
        if (!entries.TryGetValue(decal.Name, out var entry))
        {
            // The first decal of a name is the one that gets painted; later ones of that name
            // receive the same region.
            entry = entries[decal.Name] = (decal, FindRoom(decal));
        }

        return new Rect(entry.Area.Left / Width, entry.Area.Top / Height, entry.Area.Width / Width, entry.Area.Height / Height);
    }

    /// <summary>Only the used rows are painted, so UVs that were handed out must be stretched to match.</summary>
    public Mesh Fit(Mesh mesh)
    {
        // With 1024 rows in use the factor is 4, so a v of 0.25 becomes 1.
        var stretch = new Vector2(1, (float)Height / UsedHeight);
        mesh.Uv = Array.ConvertAll(mesh.Uv, uv => uv * stretch);
        return mesh;
    }

    public Texture Paint()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, UsedHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        using var typeface = SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);
        using var font = new SKFont(typeface, 64) { Subpixel = true, Hinting = SKFontHinting.None };
        canvas.Clear();
        foreach (var (decal, area) in entries.Values)
        {
            // The background spills into the margin, which is what the smaller copies of the sheet blend with.
            canvas.Save();
            canvas.ClipRect(decal.Background is null ? area : SKRect.Inflate(area, Margin, Margin));
            canvas.Clear(decal.Background is { } background ? new SKColor(background).WithAlpha(255) : SKColors.Empty);
            canvas.Translate(area.Left, area.Top);
            canvas.Scale(area.Width / decal.Width, area.Height / decal.Height);
            decal.Paint(new DecalBrush(canvas, paint, font, decal));
            canvas.Restore();
        }

        return new Texture(Width, UsedHeight, bitmap.Bytes) { Mipmaps = true };
    }

    private SKRect FindRoom(Decal decal)
    {
        // A window of 1.3 by 1.9 m gets 93 by 136 pixels. Above about 6.7 m the scale drops, to
        // hold the longest side to 480.
        var size = decal.Size * MathF.Min(PixelsPerMetre, LongestSide / MathF.Max(decal.Width, decal.Height));
        int width = (int)size.X + 2 * Margin;
        // Rounded up to a multiple of 16, so that decals of nearly the same height share a shelf:
        // 136 + 12 becomes 160.
        int height = ((int)size.Y + 2 * Margin + 15) / 16 * 16;
        // A shelf up to 1.4 times too tall will do, but no more, or small decals would waste tall
        // rows.
        int shelf = shelves.FindIndex(row => row.Height >= height && row.Height <= height * 1.4f && row.Used + width <= Width);
        if (shelf < 0)
        {
            // UsedHeight is 1 even without shelves, so the first one needs its own case to start
            // at row 0.
            int top = shelves.Count > 0 ? UsedHeight : 0;
            shelf = top + height <= Height ? shelves.Count
                : throw new InvalidOperationException($"There is no room left for the decal {decal.Name}.");
            shelves.Add((top, height, 0));
        }

        var area = SKRect.Create(shelves[shelf].Used + Margin, shelves[shelf].Top + Margin, (int)size.X, (int)size.Y);
        shelves[shelf] = shelves[shelf] with { Used = shelves[shelf].Used + width };
        return area;
    }
}
