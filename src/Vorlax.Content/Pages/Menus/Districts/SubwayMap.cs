/*
 * Paints a dark city district with a river one block wide and coloured rail lines across it. Pave
 * and Raise work block by block and must agree on the river column, which gets water and no
 * buildings. Finish works on the whole picture and draws tracks, stations and trains from the bend
 * lists in Lines.
 */
namespace Vorlax.Content.Pages.Menus;

/// <summary>The blacked-out city, with the lines of the subway shining through it.</summary>
internal sealed class SubwayMap : District
{
    private const int River = -1;

    /// <summary>
    /// Finish places the train between bends 2 and 3, so a line needs at least four bends, and
    /// those two must differ or Normalize has no direction to give.
    /// </summary>
    private static readonly (uint Color, Vector2[] Bends)[] Lines =
    [
        (0x3fb6f0, [new(-12, 3), new(-2, 3), new(-2, 5), new(5, 5), new(5, 1), new(14, 1)]),
        (0xe8484a, [new(-3, -12), new(-3, -3), new(-1, -3), new(-1, -5), new(6, -5), new(6, -14)]),
        (0x6fd95a, [new(-14, -1), new(-6, -1), new(-6, -2), new(2, -2), new(2, -4), new(14, -4)]),
        (0xc07bff, [new(1, 14), new(1, 4), new(3, 4), new(3, -3), new(4, -3), new(4, -14)]),
    ];

    public SubwayMap() => (Boss, Gold, SideJob, Trial, Sniper) = (new(4, 0), new(-5, 1), new(-4.8f, 5), new(4.6f, -3.8f), new(1.6f, -4.2f));

    public override ChapterEnum Chapter => ChapterEnum.CHAPTERNAME_03;

    public override IReadOnlyList<Vector2> Route { get; } =
        [new(-5, -3), new(-3, -1), new(-1, -3), new(1, -1), new(-1, 1), new(-3, 3), new(-1, 5), new(1, 3), new(3, 5), new(5, 3)];

    protected override Color Street => Color.Hex(0x0f131e);

    protected override Color Haze => Color.Hex(0x3a4cc0).WithAlpha(0.24f);

    protected override void Pave(TownSketch sketch, int u, int v)
    {
        sketch.Sunlight = Color.Hex(0x6f8cff);
        if (u == River)
        {
            sketch.Water(u, v, Color.Hex(0x16294a));
        }
        else
        {
            sketch.Pavement(u, v, Color.Hex(0x1f2638));
        }
    }

    protected override void Raise(TownSketch sketch, int u, int v)
    {
        if (u == River)
        {
            return;
        }

        // The spots run from back to front, so a nearer house covers the one behind it; a roll of
        // 0.7 or more leaves a spot empty.
        foreach (var (du, dv) in ((float, float)[])[(0.16f, 0.16f), (0.53f, 0.16f), (0.16f, 0.53f), (0.53f, 0.53f)])
        {
            if (sketch.Dice.Value < 0.7f)
            {
                var wall = Color.Hex(sketch.Any(0x343e58u, 0x2c354cu, 0x3b4260u));
                sketch.Building(u + du, v + dv, 0.3f, 0.3f, sketch.Dice.Float(8, 16 + 30 * Remoteness(u, v)), wall, Theme.Amber, 0.02f);
            }
        }
    }

    protected override void Finish(TownSketch sketch)
    {
        foreach (var (hex, bends) in Lines)
        {
            var color = Color.Hex(hex);
            var track = Array.ConvertAll(bends, bend => new Vector3(bend, 0));
            sketch.Line(color.WithAlpha(0.12f), 22, track);
            sketch.Line(color.WithAlpha(0.75f), 5, track);
            foreach (var station in bends)
            {
                sketch.Glow(station.X, station.Y, 0, 44, color.WithAlpha(0.4f));
                sketch.Disc(station.X, station.Y, 0.13f, color);
                sketch.Disc(station.X, station.Y, 0.08f, Theme.Bone);
            }

            var way = Vector2.Normalize(bends[3] - bends[2]);
            // A car on a stretch along u measures 0.31 by 0.11 blocks, and along v the sides swap.
            // Abs keeps the size positive where the line runs towards smaller values.
            var body = Vector2.Abs(way) * 0.2f + new Vector2(0.11f);
            for (int car = 0; car < 3; car++)
            {
                // Cars sit 0.35 apart around the middle of the stretch. From (-2, 5) to (5, 5) the
                // middle is (1.5, 5), so the first corner is (0.995, 4.945).
                var corner = (bends[2] + bends[3]) / 2 + Vector2.Abs(way) * (car - 1) * 0.35f - body / 2;
                sketch.Box(corner.X, corner.Y, body.X, body.Y, 8, Color.Lerp(color, Theme.Bone, 0.6f));
            }
        }
    }
}
