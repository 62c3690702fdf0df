namespace Vorlax.Engine.Graphics;

/// <summary>A picture in memory: four bytes to a pixel (RGBA, alpha not premultiplied), top row first. UV (0, 0) is the top left.</summary>
public sealed class Texture
{
    public Texture(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        ArgumentOutOfRangeException.ThrowIfNotEqual(Pixels.Length, width * height * 4, nameof(pixels));
    }

    public static Texture White { get; } = Paint(2, 2, (_, _) => Color.White);

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>Whether the picture tiles; otherwise its edge pixels stretch outwards.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether smaller copies are kept, so that the picture does not shimmer when drawn small.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>Makes a texture from a function of the pixel's centre, with u and v from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                texture[x, y] = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
            }
        }

        return texture;
    }

    public Color this[int x, int y]
    {
        get
        {
            int at = (y * Width + x) * 4;
            return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
        }
        set
        {
            int at = (y * Width + x) * 4;
            Pixels[at] = ToByte(value.R);
            Pixels[at + 1] = ToByte(value.G);
            Pixels[at + 2] = ToByte(value.B);
            Pixels[at + 3] = ToByte(value.A);
        }
    }

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
