/*
 * Defines the marks that lie on floors and walls: blood, oil, cracks, litter, road paint and
 * scrawls. All have a null background, so only the strokes themselves hide the surface. Most are
 * scattered with the brush's dice, which the decal's name seeds, so a mark looks alike on each
 * run. Blot draws the ragged patches that the liquids and soot are layered from, and Litter strews
 * short strokes.
 */
namespace Vorlax.Content.Places;

// What is spilt, dropped and scrawled.
public static partial class Decals
{
    private const uint DriedBlood = 0x521010;

    public static Decal Blood { get; } = new("blood", 2, 2, null, b => Blot(b, DriedBlood, 0.85f, 0.4f).Repeat(40, _ =>
    {
        var at = Vector2.One + b.Dice.InCircle() * 0.92f;
        float size = b.Dice.Float(0.01f, 0.045f);
        b.Oval(at.X, at.Y, size, size, DriedBlood, 0.9f);
    }));

    /// <summary>The track of something that was dragged away.</summary>
    public static Decal Smear { get; } = new("smear", 1.2f, 3.4f, null, b => b.Repeat(150, i =>
    {
        // Multiplying two rolls favours small values, so most of the marks bunch up near the start
        // of the track.
        float along = b.Dice.Value * b.Dice.Value;
        // The track weaves by 0.16 m to either side, and its scatter narrows to half by the far
        // end.
        float x = 0.6f + 0.16f * MathF.Sin(along * 7) + b.Dice.Float(-0.3f, 0.3f) * (1 - along * 0.5f);
        b.Oval(x, 0.35f + along * 2.8f, b.Dice.Float(0.01f, 0.08f) * (1.2f - along), b.Dice.Float(0.04f, 0.22f), DriedBlood,
            0.55f - along * 0.3f);
    }));

    /// <summary>
    /// Seven faint blots of growing radius overlap, so the middle builds up to an alpha of about
    /// 0.42 while the rim stays soft.
    /// </summary>
    public static Decal Oil { get; } = new("oil", 2.4f, 2.4f, null, b => b.Repeat(7, i => Blot(b, 0x08080c, 0.075f, 0.3f + i * 0.09f)));

    /// <summary>
    /// The inner Blots are painted first, as part of the argument, and the pale sheen then goes on
    /// top.
    /// </summary>
    public static Decal Puddle { get; } = new("puddle", 2.4f, 2.4f, null, b =>
        Blot(b.Repeat(6, i => Blot(b, 0x0c0e14, 0.08f, 0.6f + i * 0.05f)), 0x9fb0cc, 0.24f, 0.55f));

    public static Decal Soot { get; } = new("soot", 2, 2, null, b => b.Repeat(14, i => Blot(b, 0x060505, 0.11f, 0.2f + i * 0.04f)));

    /// <summary>
    /// Six branches 1.05 radians apart make almost a full turn. Six steps of 0.24 m come to 1.44 m,
    /// which stays within the 1.5 m from centre to edge.
    /// </summary>
    public static Decal Crack { get; } = new("crack", 3, 3, null, b => b.Repeat(6, branch =>
    {
        var at = new Vector2(1.5f);
        b.Repeat(6, step =>
        {
            // The angle is taken afresh from the branch's own direction, not from the last step,
            // so a branch wavers but does not curl back.
            var (sin, cos) = MathF.SinCos(branch * 1.05f + b.Dice.Float(-0.8f, 0.8f));
            var next = at + new Vector2(cos, sin) * 0.24f;
            b.Line(at.X, at.Y, next.X, next.Y, 0.06f - step * 0.008f, 0x0a0a0c, 0.7f);
            at = next;
        });
    }));

    public static Decal Papers { get; } = Litter("papers", 9, 0.17f, [0xe4dfd0, 0xcfc9b6, 0xd9d6cf, 0xb79f78]);

    public static Decal Leaves { get; } = Litter("leaves", 70, 0.06f, [0xc9772b, 0xa8481f, 0xd9a038, 0x7d4a22]);

    public static Decal Grit { get; } = Litter("grit", 60, 0.045f, [0x8f8a82, 0x35322f, 0x6a655e]);

    public static Decal Manhole { get; } = new("manhole", 1, 1, null, b =>
        b.Oval(0.5f, 0.5f, 0.48f, 0.48f, 0x1c1b1c).Oval(0.5f, 0.5f, 0.42f, 0.42f, 0x55504c)
        .Repeat(5, i => b.Box(0.24f, 0.25f + i * 0.11f, 0.52f, 0.05f, 0x242222)));

    /// <summary>Road paint, to be stretched and tinted.</summary>
    public static Decal WornPaint { get; } = new("worn paint", 0.6f, 3, null, b =>
        b.Box(0.03f, 0.02f, 0.54f, 2.96f, 0xffffff, 0.72f)
            .Repeat(50, _ => b.Oval(b.Dice.Float(0, 0.6f), b.Dice.Float(0, 3), 0.05f, b.Dice.Float(0.02f, 0.1f), 0x555555, 0.3f)));

    /// <summary>
    /// The tip is at the top edge, so the arrow points towards y = 0.
    /// </summary>
    public static Decal Arrow { get; } = new("arrow", 1, 2.6f, null, b =>
        b.Shape(0xffffff, 0.7f, 0.5f, 0.05f, 0.95f, 1.1f, 0.63f, 1.1f, 0.63f, 2.55f, 0.37f, 2.55f, 0.37f, 1.1f, 0.05f, 1.1f));

    /// <summary>Words sprayed or stencilled straight onto a surface.</summary>
    public static Decal Scrawl(string text, uint color, float slant = 0.2f) => new($"scrawl {text} {color}", 3, 1, null, b =>
    {
        b.Text(text, 1.5f, 0.45f, 0.48f, 2.7f, color, slant);
        // Only slanted writing drips; a slant of 0 gives a clean stencil. Three letters keep the
        // drips within 0.6 m of the middle, and longer words within at most 1.2 m.
        b.Repeat(slant > 0 ? 7 : 0, _ =>
            b.Fade(1.5f + b.Dice.Float(-1, 1) * MathF.Min(1.2f, text.Length * 0.2f), 0.62f, 0.025f, b.Dice.Float(0.15f, 0.36f),
                color, color, 0.9f, 0.2f));
    });

    private static DecalBrush Blot(DecalBrush b, uint color, float alpha, float radius)
    {
        const int Corners = 36;
        // One roll per blot gives each its own outline, even where several are stacked in one
        // decal.
        int seed = b.Dice.Int(0, 1000);
        return b.Shape(color, alpha, [.. Enumerable.Range(0, Corners).SelectMany(i =>
        {
            // A noise value of 0.5 puts the corner at 0.95 of the radius, so the radius is a rough
            // size and not a limit.
            float reach = radius * (0.55f + 0.8f * Noise.Fractal((float)i / Corners, 0, 6, 2, seed));
            var (sin, cos) = float.SinCosPi(2f * i / Corners);
            return new[] { b.Width / 2 + cos * reach, b.Height / 2 + sin * reach };
        })]);
    }

    private static Decal Litter(string name, int count, float size, uint[] colors) => new(name, 2.6f, 2.6f, null, b => b.Repeat(count, _ =>
    {
        var at = new Vector2(1.3f) + b.Dice.InCircle() * 1.05f;
        // Only the direction of the random point is used. Paper of size 0.17 becomes a stroke 0.20
        // to 0.34 m long and 0.21 m wide.
        var half = b.Dice.InCircle().Unit * size * b.Dice.Float(0.6f, 1);
        b.Line(at.X - half.X, at.Y - half.Y, at.X + half.X, at.Y + half.Y, size * 1.25f, b.Dice.Pick(colors));
    }));
}
