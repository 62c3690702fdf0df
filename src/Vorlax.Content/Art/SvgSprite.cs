using System.Globalization;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vorlax.Content.Art;

/// <summary>
/// A sprite drawn in SVG. It is rasterised when first shown, so a run without a window never pays for it, and kept packed for as long
/// as nothing shows it.
/// </summary>
public sealed class SvgSprite : Sprite
{
    /// <summary>Texture pixels to a design unit: sharp up to a window of 2560 x 1440.</summary>
    private const float Density = 2;
    private const float LongestSide = 2048;

    /// <summary>Item icons are also shown at twice their size, so they get more pixels.</summary>
    private const float IconDensity = 3;
    private const float IconSide = 128;

    /// <summary>Anything wider is a backdrop, which is never drawn small.</summary>
    private const float WidestIcon = 640;

    private static readonly Lock Gate = new();

    private readonly Lazy<byte[]> packed;
    private readonly WeakReference<Texture?> unpacked = new(null);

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
        packed = new Lazy<byte[]>(() => Rasterise(drawing));
    }

    /// <summary>A drawing of a known size and no fixed edges that takes long to make: it is made when it is first rasterised.</summary>
    public SvgSprite(string name, Vector2 size, Func<XElement> draw)
        : base(name, size) =>
        packed = new Lazy<byte[]>(() => Rasterise(draw()));

    public override Texture Texture
    {
        get
        {
            if (!unpacked.TryGetTarget(out var picture))
            {
                unpacked.SetTarget(picture = Unpack());
            }

            return picture;
        }
    }

    private Vector2 Pixels =>
        Vector2.Round(Size * Math.Min(Size == new Vector2(IconSide) ? IconDensity : Density, LongestSide / Math.Max(Size.X, Size.Y)));

    public override bool IsReady => packed.IsValueCreated;

    public override void Prepare() => _ = packed.Value;

    private static byte[] Pack(ReadOnlySpan<byte> pixels)
    {
        using var bytes = new MemoryStream();
        using (var packer = new DeflateStream(bytes, CompressionLevel.Fastest))
        {
            packer.Write(pixels);
        }

        return bytes.ToArray();
    }

    private static Vector2 SizeOf(XElement drawing) => Numbers(drawing, "viewBox") is [_, _, float width, float height]
        ? new Vector2(width, height)
        : new Vector2(Numbers(drawing, "width")[0], Numbers(drawing, "height")[0]);

    private static float[] Numbers(XElement element, string attribute) => Array.ConvertAll(
        ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));

    /// <summary>
    /// Gives clear pixels the colour of a neighbour. Left black, they would darken every edge when the picture is filtered.
    /// </summary>
    private static void SpreadColours(SKBitmap picture)
    {
        const uint Colour = 0x00ffffff;
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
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

    private Texture Unpack()
    {
        var picture = new Texture((int)Pixels.X, (int)Pixels.Y) { Name = Name, Mipmaps = Border == Vector4.Zero && Size.X <= WidestIcon };
        using var unpacker = new DeflateStream(new MemoryStream(packed.Value), CompressionMode.Decompress);
        unpacker.ReadExactly(picture.Pixels);
        return picture;
    }

    private byte[] Rasterise(XElement drawing)
    {
        var pixels = Pixels;
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var sized = new XElement(drawing);
        sized.SetAttributeValue("width", Size.X);
        sized.SetAttributeValue("height", Size.Y);
        using var bitmap = new SKBitmap(info);
        lock (Gate)
        {
            using var svg = new SKSvg();
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            canvas.DrawPicture(svg.FromSvg(sized.ToString()));
        }

        SpreadColours(bitmap);
        return Pack(bitmap.GetPixelSpan());
    }
}
