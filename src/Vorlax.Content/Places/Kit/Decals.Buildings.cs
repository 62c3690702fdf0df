/*
 * Defines the windows, shop fronts, doors, fittings and signs as sizes in metres with a background
 * and a painting callback. Nothing is drawn when a property is set up: the callback runs once the
 * sheet is painted, with a brush whose dice are seeded by the decal's name. The name therefore
 * decides both which decals share room and how the random parts turn out. Later strokes cover
 * earlier ones, so the order of calls in a chain is the order of layers. Window, Shop, Boards and
 * Wares hold the parts that several pictures have in common.
 */
namespace Vorlax.Content.Places;

/// <summary>The pictures that places share.</summary>
public static partial class Decals
{
    private const uint Frame = 0xcfc8b8;
    private const uint Dark = 0x0d0f14;

    /// <summary>
    /// The first 0.1 after the colour is the alpha; the rest are four corners of a faint diagonal
    /// gleam across the glass.
    /// </summary>
    public static Decal DarkWindow { get; } = Window("dark", 0x5f7396, 0x1a2030, b =>
        b.Shape(0xffffff, 0.1f, 0.1f, 1.3f, 0.9f, 0.1f, 1.2f, 0.1f, 0.1f, 1.7f));

    /// <summary>
    /// Slats of 0.08 m every 0.11 m leave thin gaps and end at 0.97 m, so the lower part of the
    /// glass stays bare.
    /// </summary>
    public static Decal BlindWindow { get; } = Window("blind", 0x3a465e, 0x151a26, b =>
        b.Repeat(8, i => b.Box(0.1f, 0.12f + i * 0.11f, 1.1f, 0.08f, 0xa39c88)));

    public static Decal BrokenWindow { get; } = Window("broken", 0x6d80a0, 0x323c52, b =>
        b.Shape(Dark, 1, 0.2f, 0.3f, 0.55f, 0.5f, 0.8f, 0.15f, 0.9f, 0.7f, 1.18f, 1, 0.9f, 1.2f, 1, 1.7f, 0.55f, 1.4f,
            0.15f, 1.6f, 0.35f, 0.95f));

    /// <summary>
    /// The dark opening is an argument of Boards, so it is painted first, then the planks, then the
    /// dirt over both.
    /// </summary>
    public static Decal BoardedWindow { get; } = new("boarded window", 1.3f, 1.9f, Frame, b =>
        Boards(b.Box(0.1f, 0.1f, 1.1f, 1.7f, Dark), 4).Weather());

    public static Decal LitWindow { get; } = Window("lit", 0xffc469, 0xe8863a, b => b
        .Shape(0x9c3d22, 0.8f, 0.1f, 0.1f, 0.55f, 0.1f, 0.28f, 1.1f, 0.3f, 1.8f, 0.1f, 1.8f)
        .Shape(0x9c3d22, 0.8f, 1.2f, 0.1f, 0.8f, 0.1f, 1.04f, 1.1f, 1, 1.8f, 1.2f, 1.8f));

    /// <summary>
    /// The index counts along rows of six: pane 7 is column 1 of row 1, at 0.56 by 0.57 m. One
    /// colour is listed twice to give it two of the six entries.
    /// </summary>
    public static Decal FactoryWindow { get; } = new("factory window", 3, 1.6f, 0x2c3036, b => b.Repeat(18, i =>
        b.Box(0.08f + i % 6 * 0.48f, 0.08f + i / 6 * 0.49f, 0.43f, 0.44f,
            b.Dice.Pick<uint>([0x8ea3b4, 0x7b90a3, 0x9db2c0, 0x6d8296, 0x8ea3b4, 0x151a20]))));

    public static Decal Shutter { get; } = new("shutter", 3.4f, 2.6f, 0x2b2d31, b => b
        .Repeat(17, i => b.Fade(0.1f, 0.1f + i * 0.147f, 3.2f, 0.13f, 0xa2a5a6, 0x75787c)).Box(1.5f, 2.4f, 0.4f, 0.06f, Dark).Weather());

    public static Decal DarkShop { get; } = Shop("dark", 0x3b4a63, 0x141924, b =>
        b.Shape(0xbcd0f0, 0.13f, 0.4f, 2.1f, 1.5f, 0.1f, 2.1f, 0.1f, 1, 2.1f)
            .Shape(Dark, 0.9f, 2, 0.6f, 2.5f, 0.9f, 3, 0.5f, 2.9f, 1.3f, 3.2f, 1.9f, 2.4f, 1.7f, 1.9f, 2, 2.1f, 1.3f));

    public static Decal LitShop { get; } = Shop("lit", 0xf2d79a, 0xa8743c, _ => { });

    public static Decal BoardedShop { get; } = Shop("boarded", 0x232a38, 0x11141c, b => Boards(b, 5));

    public static Decal Door { get; } = new("door", 1.3f, 2.4f, 0x35322f, b => b.Box(0.1f, 0.1f, 1.1f, 2.3f, 0xb4b0a6)
        .Fade(0.28f, 0.3f, 0.74f, 0.8f, 0x54637d, 0x1a2030).Box(0.28f, 1.45f, 0.74f, 0.75f, 0, 0.18f).Box(1, 1.22f, 0.15f, 0.05f, Dark)
        .Weather());

    /// <summary>
    /// The leaves are 1.03 m apart but the handles only 0.28 m, which puts one on either side of
    /// the gap in the middle.
    /// </summary>
    public static Decal SwingDoors { get; } = new("swing doors", 2.2f, 2.4f, 0x3a4145, b => b.Repeat(2, i => b
        .Box(0.09f + i * 1.03f, 0.09f, 0.99f, 2.31f, 0xd5dad8).Oval(0.6f + i, 0.75f, 0.26f, 0.26f, 0x565f63)
        .Oval(0.6f + i, 0.75f, 0.21f, 0.21f, 0x121a1e)
        .Box(0.09f + i * 1.03f, 2, 0.99f, 0.36f, 0x8b9496).Box(0.9f + i * 0.28f, 1.15f, 0.12f, 0.35f, 0x6a7376)).Weather(0.15f));

    public static Decal Vent { get; } = new("vent", 1, 0.7f, 0x85888a, b =>
        b.Repeat(6, i => b.Box(0.08f, 0.08f + i * 0.095f, 0.84f, 0.055f, 0x1c1e21)));

    /// <summary>
    /// The stripes overshoot the top and bottom by 0.1 m, about 7 pixels, so they also fill the
    /// sheet's 6 pixel margin. The clip cuts off the rest.
    /// </summary>
    public static Decal Hazard { get; } = new("hazard", 3, 0.3f, 0xe0ac22, b =>
        b.Repeat(8, i => b.Shape(0x1c1b1a, 1, i * 0.4f - 0.2f, 0.4f, i * 0.4f + 0.1f, -0.1f, i * 0.4f + 0.3f, -0.1f, i * 0.4f, 0.4f))
            .Weather());

    /// <summary>
    /// Each wire shifts 2.2 m sideways over a height of 2.2 m, so it runs at 45 degrees. Thirty of
    /// them are needed because the slanted ones start as far left as -2.2 m and must still reach
    /// the right edge.
    /// </summary>
    public static Decal ChainLink { get; } = new("chain link", 2.5f, 2.2f, null, b => b.Repeat(30, i =>
        b.Line(i * 0.16f - 2.2f, 0, i * 0.16f, 2.2f, 0.018f, 0xc4c8cc).Line(i * 0.16f, 0, i * 0.16f - 2.2f, 2.2f, 0.018f, 0xc4c8cc)));

    /// <summary>Shelves of boxes and bottles.</summary>
    public static Decal Goods { get; } = new("goods", 1.8f, 1.9f, 0xa9adaa, b => b.Repeat(4, row =>
    {
        // The recess ends at 0.47 m plus the row's offset, which is the height on which Wares
        // stands its goods.
        b.Fade(0.06f, 0.07f + row * 0.45f, 1.68f, 0.4f, 0x14171a, 0x353a3c);
        Wares(b, 0.1f, 1.6f, 0.47f + row * 0.45f, 1);
    }));

    /// <summary>
    /// The third locker is dark. The u suffixes are needed because a choice between two int
    /// literals is an int, which does not convert to uint by itself.
    /// </summary>
    public static Decal Lockers { get; } = new("lockers", 1.8f, 1.9f, 0x30353a, b =>
        b.Repeat(4, i => b.Box(0.03f + i * 0.44f, 0.04f, 0.41f, 1.8f, i == 2 ? 0x14171au : 0xc2c7c7u)
        .Repeat(3, slot => b.Box(0.12f + i * 0.44f, 0.18f + slot * 0.07f, 0.23f, 0.03f, 0x30353a))
        .Box(0.36f + i * 0.44f, 0.9f, 0.04f, 0.16f, 0x30353a)).Weather());

    /// <summary>
    /// Each line of the trace starts where the last one ended; y grows downwards, so 0.06 is the
    /// peak and 0.33 the dip.
    /// </summary>
    public static Decal Screen { get; } = new("screen", 0.8f, 0.55f, 0x06201c, b =>
        b.Box(0.06f, 0.4f, 0.3f, 0.04f, 0x53d7f0).Box(0.06f, 0.47f, 0.5f, 0.03f, 0x53d7f0)
        .Line(0.04f, 0.22f, 0.3f, 0.22f, 0.025f, 0x66ffa8).Line(0.3f, 0.22f, 0.36f, 0.06f, 0.025f, 0x66ffa8)
        .Line(0.36f, 0.06f, 0.44f, 0.33f, 0.025f, 0x66ffa8)
        .Line(0.44f, 0.33f, 0.48f, 0.22f, 0.025f, 0x66ffa8).Line(0.48f, 0.22f, 0.76f, 0.22f, 0.025f, 0x66ffa8));

    /// <summary>
    /// Needle tips are spaced 0.39 m and dial centres 0.33 m, so the needles lean left, almost
    /// upright and right.
    /// </summary>
    public static Decal Dials { get; } = new("dials", 1.2f, 1.6f, 0x7f8a86, b => b.Box(0.08f, 0.1f, 1.04f, 0.5f, 0x22282a)
        .Repeat(3, i => b.Oval(0.27f + i * 0.33f, 0.35f, 0.13f, 0.13f, 0xe8e4d0)
            .Line(0.27f + i * 0.33f, 0.35f, 0.2f + i * 0.39f, 0.25f, 0.02f, 0xb02418))
        .Repeat(12, i =>
            b.Oval(0.17f + i % 6 * 0.17f, 0.76f + i / 6 * 0.16f, 0.04f, 0.04f, b.Dice.Pick<uint>([0xff4a30, 0x59f07a, 0xffc23a, 0x22282a])))
        .Repeat(4, i => b.Box(0.15f, 1.16f + i * 0.09f, 0.9f, 0.04f, 0x22282a)).Weather());

    public static Decal Cross { get; } = new("cross", 1, 1, 0xf2f4ee, b =>
        b.Box(0.38f, 0.12f, 0.24f, 0.76f, 0x1fa866).Box(0.12f, 0.38f, 0.76f, 0.24f, 0x1fa866));

    /// <summary>A board with a line of text; it is as wide as the text needs, up to a limit.</summary>
    public static Decal Sign(string text, uint ink, uint board, float height = 0.8f, float widest = 6)
    {
        // Four letters at a height of 0.8 m give 2.22 m. From 14 letters on, the default limit of
        // 6 m applies and Text squeezes the letters to fit.
        float width = MathF.Min(widest, height * (0.52f * text.Length + 0.7f));
        // Text, colours and height are part of the name, so signs that differ in them get their
        // own room on the sheet.
        return new Decal($"sign {text} {ink} {board} {height}", width, height, board, b => b
            .Box(0.05f, height * 0.07f, width - 0.1f, height * 0.03f, ink, 0.7f)
            .Box(0.05f, height * 0.9f, width - 0.1f, height * 0.03f, ink, 0.7f)
            .Text(text, width / 2, height / 2, height * 0.52f, width - height * 0.5f, ink).Weather(0.16f));
    }

    /// <summary>A tall sign whose letters run downwards.</summary>
    public static Decal Blade(string text, uint ink) => new($"blade {text}", 0.9f, text.Length * 0.75f + 0.3f, ink, b => b
        .Box(0.05f, 0.05f, 0.8f, b.Height - 0.1f, 0x1a1220)
        .Repeat(text.Length, i => b.Text(text[i..(i + 1)], 0.45f, 0.52f + i * 0.75f, 0.52f, 0.62f, ink)));

    /// <summary>
    /// Posters are told apart by their headline alone, so give each headline one small print and
    /// one pair of colours.
    /// </summary>
    public static Decal Poster(string headline, string smallPrint, uint paper, uint ink) =>
        new($"poster {headline}", 1.1f, 1.55f, paper, b => b
        .Oval(0.55f, 0.5f, 0.34f, 0.34f, ink).Oval(0.55f, 0.42f, 0.12f, 0.13f, paper)
        .Shape(paper, 1, 0.3f, 0.8f, 0.38f, 0.58f, 0.72f, 0.58f, 0.8f, 0.8f, 0.55f, 0.9f)
        .Text(headline, 0.55f, 1.05f, 0.18f, 0.96f, ink).Text(smallPrint, 0.55f, 1.3f, 0.09f, 0.9f, 0x22201e).Weather());

    /// <summary>A wide advertisement: a sun over hills, and a slogan.</summary>
    public static Decal Advert(string headline, string smallPrint, uint sky, uint land) =>
        new($"advert {headline}", 3.6f, 1.7f, 0xe8e2d2, b => b
        .Fade(0.06f, 0.06f, 3.48f, 1.58f, sky, 0xf6dfae).Oval(2.85f, 0.8f, 0.42f, 0.42f, 0xfff4d6)
        .Shape(land, 1, 0.06f, 1.64f, 0.06f, 1.1f, 1.2f, 1, 2.2f, 1.15f, 2.7f, 0.85f, 3.1f, 1.1f, 3.54f, 0.95f, 3.54f, 1.64f)
        .Text(headline, 1.3f, 0.52f, 0.36f, 2.2f, 0xffffff).Text(smallPrint, 1.8f, 1.38f, 0.17f, 3.1f, 0xf6ecd2).Weather());

    /// <summary>
    /// The glass spans 0.1 to 1.2 m across and 0.1 to 1.8 m down, and the callback has to keep
    /// within that by itself, as nothing clips it to the pane.
    /// </summary>
    private static Decal Window(string kind, uint top, uint bottom, Action<DecalBrush> inside) =>
        new($"{kind} window", 1.3f, 1.9f, Frame, b =>
    {
        inside(b.Fade(0.1f, 0.1f, 1.1f, 1.7f, top, bottom));
        // The shade along the top and left and the glazing bars come after the callback, so they
        // lie over whatever is inside.
        b.Box(0.1f, 0.1f, 1.1f, 0.09f, 0, 0.45f).Box(0.1f, 0.1f, 0.06f, 1.7f, 0, 0.35f).Box(0.1f, 0.72f, 1.1f, 0.06f, Frame)
            .Box(0.625f, 0.1f, 0.05f, 1.7f, Frame);
    });

    private static Decal Shop(string kind, uint top, uint bottom, Action<DecalBrush> inFront) =>
        new($"{kind} shop", 3.4f, 2.6f, 0x2a2724, b =>
    {
        // Wares are painted at an alpha of 0.4, so that the glow or gloom of the glass shows
        // through them.
        b.Fade(0.1f, 0.1f, 3.2f, 2, top, bottom)
            .Repeat(3, row => Wares(b.Box(0.1f, 0.95f + row * 0.5f, 3.2f, 0.05f, 0, 0.5f), 0.2f, 3.1f, 0.95f + row * 0.5f, 0.4f));
        b.Box(1.66f, 0.1f, 0.08f, 2, 0x2a2724).Box(0.1f, 0.45f, 3.2f, 0.06f, 0x2a2724).Box(0.2f, 2.22f, 1.4f, 0.26f, 0x45403a)
            .Box(1.8f, 2.22f, 1.4f, 0.26f, 0x45403a);
        // Unlike in Window, the callback comes last, so boards and broken glass cover the bars as
        // well.
        inFront(b);
    });

    /// <summary>
    /// Nails planks across the full width, 0.41 m apart from 0.3 m down: four reach 1.53 m and five
    /// reach 1.94 m. The two ends are shifted separately, which tilts each plank. The dice are
    /// drawn in sequence, so one more draw here changes everything random that follows in the same
    /// decal.
    /// </summary>
    private static DecalBrush Boards(DecalBrush b, int count) => b.Repeat(count, i =>
    {
        float y = 0.3f + i * 0.41f;
        b.Line(0.02f, y + b.Dice.Float(-0.16f, 0.16f), b.Width - 0.02f, y + b.Dice.Float(-0.16f, 0.16f), 0.26f,
            b.Dice.Pick<uint>([0x9a7a52, 0x856641, 0xab8c60]));
    });

    private static void Wares(DecalBrush b, float from, float to, float shelf, float alpha)
    {
        // Items are 0.11 m wide and start 0.13 to 0.26 m apart, so they never touch. The last may
        // stick out past the end by just under its own width.
        for (float x = from; x < to; x += b.Dice.Float(0.13f, 0.26f))
        {
            float height = b.Dice.Float(0.12f, 0.32f);
            // The shelf is the bottom edge; since y grows downwards, the height is taken off to
            // find the top.
            b.Box(x, shelf - height, 0.11f, height, b.Dice.Pick<uint>([0xd9d4c4, 0xc2452f, 0x3f7fb0, 0xe0ac3a, 0x4f9a68, 0xd9d4c4]), alpha);
        }
    }
}
