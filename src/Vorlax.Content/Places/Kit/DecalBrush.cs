using SkiaSharp;

namespace Vorlax.Content.Places;

/// <summary>Paints one decal, in metres from its top left corner. Colours are 0xRRGGBB.</summary>
public sealed class DecalBrush(SKCanvas canvas, SKPaint paint, SKFont font, Decal decal)
{
    /// <summary>Seeded by the decal's name, so it comes out the same every time.</summary>
    public Dice Dice { get; } = new(decal.Name.Aggregate(7, (hash, letter) => hash * 31 + letter));

    public float Width => decal.Width;

    public float Height => decal.Height;

    public DecalBrush Box(float x, float y, float width, float height, uint color, float alpha = 1)
    {
        canvas.DrawRect(x, y, width, height, Ink(color, alpha));
        return this;
    }

    /// <summary>A box that changes from one colour at its top to another at its bottom.</summary>
    public DecalBrush Fade(float x, float y, float width, float height, uint top, uint bottom, float topAlpha = 1, float bottomAlpha = 1)
    {
        SKColor[] colors = [ToSkia(top, topAlpha), ToSkia(bottom, bottomAlpha)];
        using var shader = SKShader.CreateLinearGradient(new SKPoint(x, y), new SKPoint(x, y + height), colors, SKShaderTileMode.Clamp);
        using var fading = new SKPaint { Shader = shader };
        canvas.DrawRect(x, y, width, height, fading);
        return this;
    }

    public DecalBrush Oval(float x, float y, float radiusX, float radiusY, uint color, float alpha = 1)
    {
        canvas.DrawOval(x, y, radiusX, radiusY, Ink(color, alpha));
        return this;
    }

    public DecalBrush Line(float x, float y, float toX, float toY, float width, uint color, float alpha = 1)
    {
        paint.StrokeWidth = width;
        canvas.DrawLine(x, y, toX, toY, Ink(color, alpha));
        return this;
    }

    /// <summary>A filled shape from x and y in turn.</summary>
    public DecalBrush Shape(uint color, float alpha, params float[] corners)
    {
        string outline = string.Join(' ',
            corners.Select(value => value.ToString("0.####", System.Globalization.CultureInfo.InvariantCulture)));
        using var path = SKPath.ParseSvgPathData($"M {outline} Z");
        canvas.DrawPath(path, Ink(color, alpha));
        return this;
    }

    /// <summary>Capitals centred on a point, squeezed if they would be wider than <paramref name="room"/>.</summary>
    public DecalBrush Text(string text, float x, float y, float height, float room, uint color, float slant = 0)
    {
        float scale = height / (font.Size * 0.72f);
        float width = font.MeasureText(text);
        canvas.Save();
        canvas.Translate(x, y + height / 2);
        canvas.Skew(-slant, -slant / 4);
        canvas.Scale(MathF.Min(scale, room / width), scale);
        canvas.DrawText(text, -width / 2, 0, SKTextAlign.Left, font, Ink(color, 1));
        canvas.Restore();
        return this;
    }

    public DecalBrush Repeat(int times, Action<int> stroke)
    {
        for (int i = 0; i < times; i++)
        {
            stroke(i);
        }

        return this;
    }

    /// <summary>Runs of dirt from the top, and grime that gathers at the bottom.</summary>
    public DecalBrush Weather(float strength = 0.25f) =>
        Repeat((int)(Width * 4), _ =>
            Fade(Dice.Float(0, Width), 0, Dice.Float(0.03f, 0.15f), Height * Dice.Value, 0x1a140e, 0x1a140e, strength, 0))
            .Fade(-1, Height * 0.6f, Width + 2, Height * 0.4f, 0x14100c, 0x14100c, 0, strength * 1.3f);

    private static SKColor ToSkia(uint color, float alpha) => new SKColor(color).WithAlpha((byte)(Maths.Clamp01(alpha) * 255));

    private SKPaint Ink(uint color, float alpha)
    {
        paint.Color = ToSkia(color, alpha);
        return paint;
    }
}
