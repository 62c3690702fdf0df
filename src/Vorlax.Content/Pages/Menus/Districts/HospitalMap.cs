/*
 * Paints a hospital district onto a TownSketch and holds the map points and colours that go with
 * it. Pave lays the ground of one block, and Raise puts trees, tents or a building on it. Both
 * sort blocks through IsLawn, so ground and contents match only while Lot and Remoteness give the
 * same answers for the same block.
 */
namespace Vorlax.Content.Pages.Menus;

/// <summary>White wings among lawns and quarantine tents, by moonlight.</summary>
internal sealed class HospitalMap : District
{
    private static readonly Color Cross = Color.Hex(0xd8382e);
    private static readonly Color Lamps = Color.Hex(0xb4ffe6);
    private static readonly Color Canvas = Color.Hex(0xc9b458);

    public HospitalMap() =>
        (Boss, Gold, SideJob, Trial, Sniper) = (new(5, 1), new(-1, -0.6f), new(-3.6f, -3.8f), new(4.6f, 5), new(0.8f, -3.8f));

    public override ChapterEnum Chapter => ChapterEnum.CHAPTERNAME_02;

    public override IReadOnlyList<Vector2> Route { get; } =
        [new(-5, -1), new(-3, 1), new(-5, 3), new(-3, 5), new(-1, 3), new(1, 5), new(3, 3), new(1, 1), new(3, -1), new(5, -3)];

    protected override Color Street => Color.Hex(0x18272b);

    protected override Color Haze => Color.Hex(0x3fb8a8).WithAlpha(0.26f);

    protected override void Pave(TownSketch sketch, int u, int v)
    {
        sketch.Sunlight = Color.Hex(0x9fe8e0);
        sketch.Pavement(u, v, Color.Hex(IsLawn(u, v) ? 0x28483eu : 0x394d52u));
    }

    protected override void Raise(TownSketch sketch, int u, int v)
    {
        if (IsLawn(u, v))
        {
            sketch.Park(u, v, Color.Hex(0x3a7560));
            return;
        }

        sketch.Car(u, v, Color.Hex(sketch.Any(0xe4e8e4u, 0xe4e8e4u, 0xc8483eu)));
        // Lots above 0.85 get tents, those above 0.6 an L-shaped building, and the rest a square
        // one; lawns have already returned.
        if (Lot(u, v) > 0.85f)
        {
            AddTents(sketch, u, v);
            return;
        }

        var wall = Color.Hex(sketch.Any(0x9db4b4u, 0x86a0a6u, 0xaebfbau));
        float height = sketch.Dice.Float(20, 32) + 30 * Remoteness(u, v);
        if (Lot(u, v) > 0.6f)
        {
            sketch.Building(u + 0.15f, v + 0.15f, 0.7f, 0.28f, height, wall, Lamps, 0.25f);
            // This wing meets the first at v + 0.43 and stands in front of it, so it has to be
            // drawn second.
            sketch.Building(u + 0.15f, v + 0.43f, 0.28f, 0.42f, height - 8, wall, Lamps, 0.25f);
            sketch.Tree(u + 0.7f, v + 0.7f, Color.Hex(0x3a7560));
            return;
        }

        sketch.Building(u + 0.17f, v + 0.17f, 0.66f, 0.66f, height, wall, Lamps, 0.25f);
        if (sketch.Dice.Value < 0.55f)
        {
            // Building puts a box 4 high on the roof, so the sign lies level with its top and,
            // drawn later, covers it.
            sketch.Disc(u + 0.5f, v + 0.5f, 0.27f, Color.Hex(0xdfe8e4), height + 4);
            sketch.Flat(u + 0.32f, v + 0.44f, 0.36f, 0.12f, Cross, height + 4);
            sketch.Flat(u + 0.44f, v + 0.32f, 0.12f, 0.36f, Cross, height + 4);
        }
    }

    private static void AddTents(TownSketch sketch, int u, int v)
    {
        sketch.Glow(u + 0.5f, v + 0.5f, 0, 64, Color.Hex(0x9be024).WithAlpha(0.3f));
        // Three tents fit: the rows start at 0.17, 0.41 and 0.65, and 0.89 ends the loop.
        for (float row = 0.17f; row < 0.8f; row += 0.24f)
        {
            sketch.Box(u + 0.22f, v + row, 0.56f, 0.18f, 7, Canvas);
            sketch.Box(u + 0.22f, v + row + 0.05f, 0.56f, 0.08f, 3, Canvas, 7);
        }
    }

    /// <summary>
    /// The limit rises with Remoteness: 0.22 where that is 0, 0.57 where it is 1.
    /// </summary>
    private bool IsLawn(int u, int v) => Lot(u, v) < 0.22f + 0.35f * Remoteness(u, v);
}
