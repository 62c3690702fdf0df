/*
 * Writes a frame to disk as a PNG and judges whether it shows anything.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlax.Desktop;

/// <summary>Frames as files.</summary>
public static class Pictures
{
    /// <summary>
    /// Each pixel's four bytes count as one colour, so 63 different values make a frame blank and
    /// 64 do not.
    /// </summary>
    private const int FewestColors = 64;

    public static void SavePng(Texture picture, string path)
    {
        // The path is made absolute first, so that a bare file name has a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, picture.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Whether a frame has too few colours to be showing anything.</summary>
    public static bool IsBlank(Texture picture) =>
        MemoryMarshal.Cast<byte, uint>(picture.Pixels).ToArray().Distinct().Count() < FewestColors;
}
