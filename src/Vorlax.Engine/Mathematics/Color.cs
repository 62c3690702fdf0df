/*
 * Carries a colour as four floats and converts it to and from vectors, bytes and packed hex.
 * Arithmetic goes through the vector forms and back through From. Nothing here clamps channels;
 * Texture does that when it stores a pixel as bytes.
 */
namespace Vorlax.Engine.Mathematics;

/// <summary>A colour with straight alpha; channels run from 0 to 1, and may pass 1 for light.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0);

    /// <summary>
    /// All channels are zero, alpha too, because default bypasses the constructor's alpha of 1.
    /// </summary>
    public static Color Clear => default;

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>
    /// Alpha is multiplied as well, unlike in the overload that takes a factor.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    /// <summary>Brightens or darkens, leaving alpha alone.</summary>
    public static Color operator *(Color color, float factor) => From(color.Rgb * factor, color.A);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color From(Vector3 rgb, float alpha = 1) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    /// <summary>
    /// Reads 0xRRGGBB and ignores higher bits: 0xFF8000 gives 255, 128, 0.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        FromBytes((int)(rgb >> 16 & 255), (int)(rgb >> 8 & 255), (int)(rgb & 255)).WithAlpha(alpha);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
