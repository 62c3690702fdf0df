namespace Vorlax.Desktop.Rendering;

/// <summary>
/// What kind of texture each slot holds, as far as the driver's shaders are concerned. A software rasteriser makes a shader anew
/// not only for each state that it draws in but for each kind of texture that it reads: one that tiles or not, with smaller copies
/// or without, with sides that are powers of two or not. So the kinds bound are part of what a shader has drawn in.
/// </summary>
public static class Sampling
{
    private const int Slots = 3;
    private const int BitsPerSlot = 5;

    private static readonly Dictionary<uint, byte> Kinds = [];
    private static readonly byte[] Bound = new byte[Slots];

    [Flags]
    private enum Kind : byte
    {
        /// <summary>A picture of the game's own, uploaded here; a target drawn into has none of these bits.</summary>
        Picture = 1,
        Tiles = 2,
        Mipmapped = 4,
        WidthPowerOfTwo = 8,
        HeightPowerOfTwo = 16,
    }

    private static IReadOnlyList<Texture>? everyKind;

    /// <summary>
    /// A small picture of every kind that a texture may be, tiled ones last. What a page reads is known only when it is drawn, so
    /// the pages' pictures' shader is warmed with each kind that does not tile. Made when first asked for, behind a load, rather
    /// than with the first texture that the window binds.
    /// </summary>
    public static IReadOnlyList<Texture> EveryKind => everyKind ??=
        [.. from tiles in (bool[])[false, true]
            from mipmapped in (bool[])[false, true]
            from width in (int[])[2, 3]
            from height in (int[])[2, 3]
            select new Texture(width, height) { Name = "sample", Repeats = tiles, Mipmaps = mipmapped }];

    /// <summary>Notes how an uploaded texture is sampled.</summary>
    internal static void Uploaded(uint id, Texture texture) => Kinds[id] = KindOf(texture);

    /// <summary>The kind of an uploaded texture, as a number; 0 for none.</summary>
    public static byte KindOf(Texture? texture) => texture is null ? (byte)0 : (byte)(Kind.Picture
        | (texture.Repeats ? Kind.Tiles : 0) | (texture.Mipmaps ? Kind.Mipmapped : 0)
        | (IsPowerOfTwo(texture.Width) ? Kind.WidthPowerOfTwo : 0) | (IsPowerOfTwo(texture.Height) ? Kind.HeightPowerOfTwo : 0));

    /// <summary>Forgets a texture given back, whose name the driver may give to a target next.</summary>
    internal static void Forget(uint id) => Kinds.Remove(id);

    /// <summary>Notes the texture now bound to a slot.</summary>
    internal static void Bind(int slot, uint id)
    {
        if (slot < Slots)
        {
            Bound[slot] = Kinds.GetValueOrDefault(id);
        }
    }

    /// <summary>The kinds bound to the given slots, as one number; slots outside the mask count as empty.</summary>
    internal static int BoundIn(int slots)
    {
        int kinds = 0;
        for (int slot = 0; slot < Slots; slot++)
        {
            kinds |= (slots >> slot & 1) != 0 ? Bound[slot] << (slot * BitsPerSlot) : 0;
        }

        return kinds;
    }

    /// <summary>Names the kinds in a number from <see cref="BoundIn"/>, for the frame trace.</summary>
    internal static string Describe(int kinds)
    {
        var named = new List<string>();
        for (int slot = 0; slot < Slots; slot++)
        {
            var kind = (Kind)(kinds >> (slot * BitsPerSlot) & ((1 << BitsPerSlot) - 1));
            if (kind != 0)
            {
                named.Add($"{slot}: {kind}");
            }
        }

        return named.Count == 0 ? "" : $", reading {string.Join("; ", named)}";
    }

    private static bool IsPowerOfTwo(int side) => side > 0 && (side & (side - 1)) == 0;
}
