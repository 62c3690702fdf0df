using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vorlax.Content.Art;

/// <summary>A sprite drawn in SVG. It is rasterised when first shown, so a run without a window never pays for it.</summary>
public sealed class SvgSprite : Sprite
{
    /// <summary>Texture pixels to a design unit: sharp up to a window of 2560 x 1440.</summary>
    private const float Density = 2;
    private const float LongestSide = 2048;

    /// <summary>Item icons are also shown at twice their size, so they get more pixels.</summary>
    private const float IconDensity = 3;
    private const float IconSide = 128;

    private static readonly Lock Gate = new();

    private readonly Lazy<Texture> texture;

    /// <summary>
    /// The drawing's view box is its size in design units. An attribute data-border="left bottom right top" (or one number for all)
    /// marks the edges that do not stretch.
    /// </summary>
    public SvgSprite(string name, XElement drawing)
        : base(name, SizeOf(drawing))
    {
        Border = Numbers(drawing, "data-border") switch
        {
            [float all] => new Vector4(all),
            [float left, float bottom, float right, float top] => new Vector4(left, bottom, right, top),
            _ => Vector4.Zero,
        };
        texture = new Lazy<Texture>(() => Rasterise(drawing));
    }

    public override Texture Texture => texture.Value;

    private static Vector2 SizeOf(XElement drawing) => Numbers(drawing, "viewBox") is [_, _, float width, float height]
        ? new Vector2(width, height)
        : new Vector2(Numbers(drawing, "width")[0], Numbers(drawing, "height")[0]);

    private static float[] Numbers(XElement element, string attribute) => Array.ConvertAll(
        ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));

    /// <summary>
    /// Gives clear pixels the colour of a neighbour. Left black, they would darken every edge when the picture is filtered.
    /// </summary>
    private static void SpreadColours(Texture picture)
    {
        const uint Colour = 0x00ffffff;
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        foreach (int step in (ReadOnlySpan<int>)[1, picture.Width, -1, -picture.Width])
        {
            int count = pixels.Length - Math.Abs(step);
            for (int i = 0; i < count; i++)
            {
                int at = step > 0 ? i + step : count - 1 - i;
                uint neighbour = pixels[at - step];
                bool touchesPaint = neighbour > Colour;
                if (pixels[at] == 0 || (pixels[at] <= Colour && touchesPaint))
                {
                    pixels[at] = neighbour & Colour;
                }
            }
        }
    }

    private Texture Rasterise(XElement drawing)
    {
        float density = Size == new Vector2(IconSide) ? IconDensity : Density;
        Vector2 pixels = Vector2.Round(Size * Math.Min(density, LongestSide / Math.Max(Size.X, Size.Y)));
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var sized = new XElement(drawing);
        sized.SetAttributeValue("width", Size.X);
        sized.SetAttributeValue("height", Size.Y);
        lock (Gate)
        {
            using var svg = new SKSvg();
            using var bitmap = new SKBitmap(info);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            canvas.DrawPicture(svg.FromSvg(sized.ToString()));
            var picture = new Texture(info.Width, info.Height, bitmap.Bytes) { Name = Name, Mipmaps = Border == Vector4.Zero };
            SpreadColours(picture);
            return picture;
        }
    }
}
