/*
 * Supplies the places, colours and block drawing that District.Draw uses for the first chapter.
 * Draw paves every block before it raises any, so ground never covers a building. Both passes ask
 * Lot about a block and get the same answer, which keeps each park on its green ground.
 */
namespace Vorlax.Content.Pages.Menus;

/// <summary>Towers at dusk, some of them burning, with a canal and a few parks.</summary>
internal sealed class DowntownMap : District
{
    private const int Canal = 6;
    private const float ParkShare = 0.13f;

    private static readonly Color[] Walls = [Color.Hex(0x7c6470), Color.Hex(0x95685c), Color.Hex(0x626480), Color.Hex(0x8d7b78)];

    public DowntownMap() =>
        (Boss, Gold, SideJob, Trial, Sniper) = (new(3, -3.6f), new(-1, 5), new(-5.2f, -2.6f), new(4.2f, 4), new(-2.8f, -4.2f));

    public override ChapterEnum Chapter => ChapterEnum.CHAPTERNAME_01;

    /// <summary>
    /// Each step goes two blocks along one street: (-5, 5) to (-3, 3) is block corner (0, 5) to (0,
    /// 3).
    /// </summary>
    public override IReadOnlyList<Vector2> Route { get; } =
        [new(-5, 5), new(-3, 3), new(-5, 1), new(-3, -1), new(-1, -3), new(1, -1), new(-1, 1), new(1, 3), new(3, 1), new(5, -1)];

    protected override Color Street => Color.Hex(0x25212f);

    protected override Color Haze => Color.Hex(0xe8743b).WithAlpha(0.34f);

    protected override void Pave(TownSketch sketch, int u, int v)
    {
        sketch.Sunlight = Color.Hex(0xff9350);
        if (v == Canal)
        {
            sketch.Water(u, v, Color.Hex(0x2b3558));
        }
        else
        {
            sketch.Pavement(u, v, Color.Hex(Lot(u, v) < ParkShare ? 0x3d5240u : 0x494254u));
        }
    }

    protected override void Raise(TownSketch sketch, int u, int v)
    {
        if (v == Canal)
        {
            // A narrow strip across the canal, centred on every third street; negative u works
            // too, as -3 % 3 is 0.
            if (u % 3 == 0)
            {
                sketch.Box(u - 0.1f, v, 0.2f, 1, 5, Color.Hex(0x595064));
            }

            return;
        }

        sketch.Car(u, v, Color.Hex(sketch.Any(0xb8483au, 0xd9b04au, 0x7f93adu, 0xcfc8bcu)));
        if (Lot(u, v) < ParkShare)
        {
            sketch.Park(u, v, Color.Hex(0x4f7a4a));
            return;
        }

        // From 26 within 0.8 blocks of the route to 110 at 3.3 blocks or more.
        float tallest = 26 + 84 * Remoteness(u, v);
        // Declared outside the loop because the fire below needs the height of the last building.
        float height = 0;
        (float U, float V, float Du, float Dv)[] plots = Lot(u, v) switch
        {
            < 0.35f => [(0.2f, 0.2f, 0.6f, 0.6f)],
            < 0.6f => [(0.16f, 0.16f, 0.68f, 0.3f), (0.16f, 0.53f, 0.68f, 0.3f)],
            < 0.8f => [(0.16f, 0.16f, 0.3f, 0.68f), (0.53f, 0.16f, 0.3f, 0.4f)],
            _ => [(0.16f, 0.16f, 0.3f, 0.3f), (0.53f, 0.16f, 0.3f, 0.3f), (0.16f, 0.53f, 0.3f, 0.3f), (0.53f, 0.53f, 0.3f, 0.3f)],
        };
        foreach (var plot in plots)
        {
            height = tallest * sketch.Dice.Float(0.5f, 1);
            sketch.Building(u + plot.U, v + plot.V, plot.Du, plot.Dv, height, sketch.Any<Color>(Walls), Color.Hex(0xffcf7a), 0.16f);
        }

        if (sketch.Dice.Value < 0.07f)
        {
            // An inset of 0.15 is the middle of the smallest plots, 0.3 wide, and falls inside the
            // larger ones.
            sketch.Fire(u + plots[^1].U + 0.15f, v + plots[^1].V + 0.15f, height);
        }
    }
}
