/*
 * Describes the tiling materials that PlaceKit builds walls, floors and clad shapes from, each as
 * a function from texture coordinates to a shade or colour. Most multiply together the patterns at
 * the end of the class (wear, streaks, joints, cracks), which give 1 where they leave the material
 * alone and less where they darken it. Start-up only stores the functions; reading Texture paints,
 * and the kit does that from parallel threads as it bakes. Each property keeps one instance,
 * because the kit groups geometry into layers by that reference, and the kit divides by Metres to
 * scale its texture coordinates.
 */
namespace Vorlax.Content.Places;

/// <summary>A tiling texture, pale and nearly colourless so that each use can tint it. It is painted when first drawn.</summary>
public sealed class Surface
{
    /// <summary>
    /// Worn and Blocks measure in these pixels too, so a change here also alters the grain and the
    /// width of joints.
    /// </summary>
    private const int Pixels = 256;

    private readonly Lazy<Texture> texture;

    /// <summary>
    /// The return type of the lambda picks the constructor: a float comes here and becomes a grey,
    /// a Color goes to the other.
    /// </summary>
    private Surface(float metres, Func<float, float, float> shadeAt)
        : this(metres, (u, v) => Color.White * shadeAt(u, v))
    {
    }

    private Surface(float metres, Func<float, float, Color> colorAt)
    {
        Metres = metres;
        // Lazy lets one thread paint while others wait for the same texture. It also keeps an
        // exception, so a painter that throws will throw again at each read.
        texture = new Lazy<Texture>(() =>
        {
            var painted = Texture.Paint(Pixels, Pixels, colorAt);
            painted.Repeats = painted.Mipmaps = true;
            return painted;
        });
    }

    public static Surface Asphalt { get; } = new(7, (u, v) => Worn(u, v, 0.2f, 0.12f) * Cracks(u, v, 3, 0.62f));

    public static Surface Paving { get; } = new(4, (u, v) =>
        Worn(u, v, 0.14f, 0.05f) * Blocks(u, v, 5, 5, 0, 0.8f, 0.68f, 0.15f) * Cracks(u, v, 2, 0.78f));

    public static Surface Cobbles { get; } = new(3, (u, v) => Worn(u, v, 0.14f, 0.05f) * Blocks(u, v, 8, 14, 0.5f, 1.1f, 0.66f, 0.2f));

    public static Surface Slabs { get; } = new(8, (u, v) =>
        Worn(u, v, 0.22f, 0.06f) * Blocks(u, v, 2, 2, 0, 0.9f, 0.6f, 0.08f) * Cracks(u, v, 3, 0.74f));

    public static Surface Brick { get; } = new(3.2f, (u, v) => Worn(u, v, 0.16f, 0.05f) * Blocks(u, v, 7, 18, 0.5f, 0.9f, 0.68f, 0.24f));

    /// <summary>
    /// The narrow step from 0.69 to 0.7 gives patches a hard edge, inside which courses of blocks
    /// show at 0.8 of their shade.
    /// </summary>
    public static Surface Plaster { get; } = new(6, (u, v) =>
        Worn(u, v, 0.12f, 0.03f)
            * float.Lerp(1, 0.8f * Blocks(u, v, 14, 32, 0.5f, 0.6f, 0.75f, 0.2f), Noise.Step(0.69f, 0.7f, Noise.Fractal(u, v, 3, 4, 9))));

    public static Surface Concrete { get; } = new(4.8f, (u, v) =>
        Worn(u, v, 0.18f, 0.05f) * Blocks(u, v, 2, 3, 0, 0.9f, 0.68f, 0.09f) * Streaks(u, v));

    public static Surface Painted { get; } = new(5, (u, v) => Worn(u, v, 0.08f, 0.02f) * Streaks(u, v));

    public static Surface WallTiles { get; } = new(2.4f, (u, v) => Worn(u, v, 0.08f, 0.01f) * Blocks(u, v, 6, 12, 0.5f, 1, 0.7f, 0.1f));

    /// <summary>
    /// The parity test uses the same 8 by 8 grid as the joints, so change both together. An even
    /// count keeps the colours alternating across the repeat, where square 7 meets square 0.
    /// </summary>
    public static Surface Chequer { get; } = new(3.2f, (u, v) =>
        Worn(u, v, 0.22f, 0.06f) * Blocks(u, v, 8, 8, 0, 0.7f, 0.7f, 0.12f) * Cracks(u, v, 2, 0.7f)
            * (((int)(u * 8) + (int)(v * 8)) % 2 == 0 ? 0.95f : 0.62f));

    public static Surface FloorTiles { get; } = new(4, (u, v) =>
        Worn(u, v, 0.24f, 0.07f) * Blocks(u, v, 10, 10, 0, 0.7f, 0.55f, 0.24f) * Cracks(u, v, 2, 0.7f));

    /// <summary>Sheet flooring: a fine fleck, welded seams every metre and a half, and scuffs where the trolleys turned.</summary>
    public static Surface Linoleum { get; } = new(6, (u, v) =>
        Worn(u, v, 0.1f, 0.02f) * (1 - 0.07f * Noise.Step(0.55f, 0.9f, Noise.At((int)(u * 128), (int)(v * 128), 13)))
            * Blocks(u, v, 4, 1, 0, 0.6f, 0.8f, 0.04f)
            * (1 - 0.2f * Noise.Step(0.62f, 0.8f, Noise.Fractal(u * 3, v * 3, 2, 3, 17)) * Noise.Smooth(u, v, 9, 18)));

    /// <summary>Stone chips set in cement and ground flat, in squares parted by metal strips.</summary>
    public static Surface Terrazzo { get; } = new(4, (u, v) =>
    {
        float dark = Noise.Step(0.7f, 0.85f, Noise.Smooth(u, v, 96, 31));
        float warm = Noise.Step(0.72f, 0.86f, Noise.Smooth(u, v, 72, 32));
        var shade = Color.White * (Worn(u, v, 0.1f, 0.02f) * Blocks(u, v, 4, 4, 0, 0.7f, 0.5f, 0.05f) * (1 - 0.18f * dark));
        return Color.Lerp(shade, shade * new Color(0.88f, 0.76f, 0.66f), warm);
    });

    /// <summary>Concrete that has been wet for years: tide marks, rust running from the bolts, a dark band at the foot.</summary>
    public static Surface StainedConcrete { get; } = new(4.8f, (u, v) =>
    {
        float damp = Noise.Step(0.45f, 0.8f, Noise.Fractal(u * 2, v * 0.5f, 3, 3, 41)) * (0.4f + 0.6f * v);
        float rust = Noise.Step(0.7f, 0.95f, Noise.Smooth(u, v, 12, 43)) * Noise.Step(0.5f, 0.9f, Noise.Fractal(u * 8, v * 0.6f, 2, 2, 44));
        var plain = Color.White * (Worn(u, v, 0.2f, 0.06f) * Blocks(u, v, 2, 3, 0, 0.9f, 0.6f, 0.1f) * Streaks(u, v) * (1 - 0.3f * damp));
        return Color.Lerp(plain, plain * new Color(0.85f, 0.6f, 0.42f), rust * 0.8f);
    });

    /// <summary>
    /// Noise is read by tile number, so a whole tile darkens at once; the 12 must match the grid of
    /// the joints.
    /// </summary>
    public static Surface CeilingTiles { get; } = new(9, (u, v) =>
        Worn(u, v, 0.1f, 0.03f) * Blocks(u, v, 12, 12, 0, 0.7f, 0.62f, 0.1f)
            * (Noise.At((int)(u * 12), (int)(v * 12), 5) < 0.025f ? 0.35f : 1));

    public static Surface Corrugated { get; } = new(3.6f, (u, v) =>
    {
        // SinPi has a period of 2, so 24 gives 12 ribs, 0.3 m apart. Doubling and clamping
        // flattens crests and troughs, with shades from 0.72 to 1.
        float ribs = 0.86f + 0.14f * Math.Clamp(float.SinPi(u * 24) * 2, -1, 1);
        float rust = Noise.Step(0.58f, 0.72f, Noise.Fractal(u * 2, v, 4, 4, 7));
        return Color.Lerp(Color.White, new Color(0.8f, 0.56f, 0.4f), rust * 0.7f) * (ribs * Worn(u, v, 0.1f, 0.02f));
    });

    /// <summary>
    /// Swapping u and v runs the boards along v: 12 across 3.6 m, each 0.3 m wide, with end joints
    /// staggered by 0.37 of a board.
    /// </summary>
    public static Surface Planks { get; } = new(3.6f, (u, v) =>
        (0.74f + 0.26f * Noise.Fractal(u * 12, v, 4, 2, 2)) * Blocks(v, u, 1, 12, 0.37f, 1.1f, 0.45f, 0.2f));

    public static Surface Gravel { get; } = new(1.7f, (u, v) =>
        Worn(u, v, 0.2f, 0.1f) * (0.58f + 0.42f * Noise.Step(0.4f, 0.56f, Noise.Smooth(u, v, 64, 4))));

    public static Surface Water { get; } = new(22, (u, v) =>
    {
        float swell = Noise.Fractal(u, v * 3, 7, 3, 6);
        return Color.Lerp(new Color(0.36f, 0.5f, 0.6f) * (0.7f + swell * 0.6f), new Color(1, 0.88f, 0.82f),
            Noise.Step(0.56f, 0.74f, swell) * 0.7f);
    });

    /// <summary>Rows of windows, a few of them lit, for towers on the skyline.</summary>
    public static Surface Storeys { get; } = new(48, (u, v) =>
    {
        bool isWindow = u * 16 % 1 is > 0.2f and < 0.8f && v * 14 % 1 is > 0.25f and < 0.75f;
        // One draw per window, by its number, keeps the whole pane lit or dark.
        float luck = Noise.At((int)(u * 16), (int)(v * 14), 3);
        return !isWindow ? new Color(0.3f, 0.3f, 0.37f) : luck > 0.9f ? new Color(1, 0.8f, 0.45f)
            : new Color(0.13f, 0.14f, 0.2f) * (1 + luck * 0.5f);
    });

    /// <summary>The size of one repeat.</summary>
    public float Metres { get; }

    public Texture Texture => texture.Value;

    private static float Worn(float u, float v, float blotches, float grain) =>
        1 - blotches * Noise.Step(0.3f, 0.75f, Noise.Fractal(u, v, 4, 4)) - grain * Noise.At((int)(u * Pixels), (int)(v * Pixels));

    private static float Streaks(float u, float v) =>
        1 - 0.16f * Noise.Step(0.5f, 0.85f, Noise.Fractal(u * 5, v, 3, 3, 11)) * Noise.Smooth(u, v, 3, 12);

    /// <summary>Courses of blocks, each row shifted by a share of a block, with joints so many pixels to either side.</summary>
    private static float Blocks(float u, float v, int columns, int rows, float shift, float jointPixels, float jointShade, float variety)
    {
        int row = (int)(v * rows);
        float x = u * columns + row * shift;
        // Distance to the nearest joint in pixels. In the middle of a Brick block it is the lesser
        // of 0.5 / 7 * 256 = 18.3 and 0.5 / 18 * 256 = 7.1, well clear of the joint.
        float toJoint = MathF.Min((0.5f - MathF.Abs(x % 1 - 0.5f)) / columns, (0.5f - MathF.Abs(v * rows % 1 - 0.5f)) / rows) * Pixels;
        // The remainder joins blocks cut by the edge of the texture: in row 1 of Brick, x runs
        // from 0.5 to 7.5, and block 7 takes the shade of block 0.
        return float.Lerp(jointShade, 1 - variety * Noise.At((int)x % columns, row, 1),
            Noise.Step(jointPixels - 0.5f, jointPixels + 0.5f, toJoint));
    }

    /// <summary>Dark hairlines along a contour of the noise, broken off here and there.</summary>
    private static float Cracks(float u, float v, int cells, float shade)
    {
        // The larger edge comes first, so this is 1 within 0.002 of the contour and falls to 0 at
        // 0.008.
        float onLine = Noise.Step(0.008f, 0.002f, MathF.Abs(Noise.Fractal(u, v, cells, 4, 21) - 0.5f));
        return float.Lerp(1, shade, onLine * Noise.Step(0.45f, 0.6f, Noise.Smooth(u, v, 4, 22)));
    }
}
