/*
 * Supplies the places, colours and block drawing that District.Draw uses for the fourth chapter.
 * The map is split by u: water from Shore on, a quay with cranes on the last land block, and
 * containers, sheds or round towers behind it, chosen by Lot. Ships span several blocks, so they
 * wait for Finish, which runs once all blocks are raised. AddStacks serves both the yard and the
 * decks of the cargo ships.
 */
namespace Vorlax.Content.Pages.Menus;

/// <summary>Containers, sheds and cranes at dawn, with the ferry at the quay.</summary>
internal sealed class HarbourMap : District
{
    /// <summary>The sea begins at this block.</summary>
    private const int Shore = 2;

    private static readonly Color[] Containers =
        [.. new[] { 0xb5503cu, 0x3f7fa0u, 0xc99a3cu, 0x4f8a66u, 0xb9b6adu }.Select(hex => Color.Hex(hex))];
    private static readonly Color Crane = Color.Hex(0xe2a52e);
    private static readonly Color Concrete = Color.Hex(0x666a73);

    public HarbourMap() =>
        (Boss, Gold, SideJob, Trial, Sniper) = (new(4.8f, 0.6f), new(-5, -0.6f), new(-4.4f, -3.8f), new(1.4f, 5.4f), new(-1.6f, -3.9f));

    public override ChapterEnum Chapter => ChapterEnum.CHAPTERNAME_04;

    /// <summary>
    /// In blocks, u along the route never exceeds 1, so it stays on land, short of Shore.
    /// </summary>
    public override IReadOnlyList<Vector2> Route { get; } =
        [new(-5, 3), new(-3, 5), new(-1, 3), new(-3, 1), new(-1, -1), new(1, 1), new(3, -1), new(1, -3), new(3, -5), new(5, -3)];

    protected override Color Street => Color.Hex(0x3b414c);

    protected override Color Haze => Color.Hex(0xffb9a0).WithAlpha(0.4f);

    protected override void Pave(TownSketch sketch, int u, int v)
    {
        sketch.Sunlight = Color.Hex(0xffc4a8);
        if (u >= Shore)
        {
            sketch.Water(u, v, Color.Hex(0x2c5670));
        }
        else
        {
            sketch.Pavement(u, v, Concrete);
        }
    }

    protected override void Raise(TownSketch sketch, int u, int v)
    {
        if (u >= Shore)
        {
            return;
        }

        if (u == Shore - 1)
        {
            // Starts at -5 and is 7 high, so it reaches from below street level up to 2 and forms
            // the quay's edge above the water.
            sketch.Box(u + 0.9f, v, 0.12f, 1, 7, Concrete, -5);
            if (v % 2 == 0)
            {
                AddCrane(sketch, u + 0.55f, v + 0.5f);
            }
        }
        else if (Lot(u, v) < 0.55f - 0.25f * Remoteness(u, v))
        {
            // Containers take lots below 0.55 beside the route but only below 0.3 far from it;
            // sheds take the rest up to 0.85.
            AddStacks(sketch, u + 0.17f, v + 0.17f, 2, 4, 2);
        }
        else if (Lot(u, v) < 0.85f)
        {
            var wall = Color.Hex(sketch.Any(0x8a96a0u, 0x9a7a6au, 0x7c8c88u));
            sketch.Building(u + 0.16f, v + 0.18f, 0.68f, 0.64f, 18, wall, Color.Hex(0xffe2a8), 0.2f);
            sketch.Box(u + 0.2f, v + 0.4f, 0.6f, 0.2f, 5, wall, 18);
        }
        else
        {
            // Discs piled from the ground up look like a solid tower; the one at 22 is its pale
            // top, those at 12 and 14 a red band.
            for (int layer = 0; layer <= 22; layer += 2)
            {
                sketch.Disc(u + 0.5f, v + 0.5f, 0.28f, Color.Hex(layer == 22 ? 0xd9d4ccu : layer is 12 or 14 ? 0xa8483cu : 0x8e8c94u),
                    layer);
            }
        }
    }

    protected override void Finish(TownSketch sketch)
    {
        AddShip(sketch, 2.4f, -0.9f, Color.Hex(0xe4e0d6), isFerry: true);
        AddShip(sketch, 2.5f, 4.2f, Color.Hex(0x8a3a32), isFerry: false);
        AddShip(sketch, 5.4f, -0.6f, Color.Hex(0x39465a), isFerry: false);
    }

    private static void AddStacks(TownSketch sketch, float u, float v, int along, int across, float floor)
    {
        for (int i = 0; i < along * across; i++)
        {
            int tiers = sketch.Dice.Int(0, 4);
            for (int tier = 0; tier < tiers; tier++)
            {
                // The integer division picks the row along u and the remainder the place along v:
                // with across 4, i = 5 gives 0.35 and 0.17. Tiers go from the bottom up, each 8
                // high.
                sketch.Box(u + i / across * 0.35f, v + i % across * 0.17f, 0.31f, 0.14f, 8, sketch.Any<Color>(Containers),
                    floor + tier * 8);
            }
        }
    }

    private static void AddCrane(TownSketch sketch, float u, float v)
    {
        const float Height = 58;
        foreach (var (du, dv) in ((float, float)[])[(-0.2f, -0.2f), (0.2f, -0.2f), (-0.2f, 0.2f), (0.2f, 0.2f)])
        {
            // Legs lean inwards along v only, from 0.2 off the middle at the ground to a third of
            // that at the top.
            sketch.Line(Color.Lerp(Crane, Theme.Ink, 0.3f), 3, new(u + du, v + dv, 0), new(u + du, v + dv / 3, Height));
        }

        // On the quay u is 1.55, so the beam runs from 1.1 to 2.6 and hangs over the sea, which
        // begins at 2.
        sketch.Box(u - 0.45f, v - 0.05f, 1.5f, 0.1f, 6, Crane, Height);
        sketch.Line(Crane, 1.5f, new(u - 0.45f, v, Height + 6), new(u, v, Height + 32), new(u + 1, v, Height + 6));
        sketch.Line(Crane, 3, new(u, v, Height + 6), new(u, v, Height + 32));
        sketch.Line(Theme.Ink, 1, new(u + 0.85f, v, Height), new(u + 0.85f, v, 22));
    }

    private static void AddShip(TownSketch sketch, float u, float v, Color hull, bool isFerry)
    {
        sketch.Flat(u - 0.06f, v - 0.1f, 0.95f, 2.8f, Theme.Ink.WithAlpha(0.22f));
        sketch.Box(u, v, 0.7f, 2.2f, 16, hull);
        sketch.Box(u + 0.1f, v + 2.2f, 0.5f, 0.22f, 16, hull);
        sketch.Box(u + 0.23f, v + 2.42f, 0.24f, 0.18f, 16, hull);
        sketch.Flat(u + 0.04f, v + 0.04f, 0.62f, 2.14f, Color.Hex(0x6f6256), 16);
        // A deck is a lit band 3 high under a wall 6 high, so decks repeat every 9, upwards from
        // the hull's top at 16. Three of them end at 43, where the funnel below starts; change
        // these numbers together.
        for (int deck = 0; deck < 3; deck++)
        {
            float length = isFerry ? 1.8f - deck * 0.35f : 0.35f;
            sketch.Box(u + 0.11f, v + 0.12f, 0.48f, length, 3, Color.Hex(0xffd98a), 16 + deck * 9);
            sketch.Box(u + 0.09f, v + 0.1f, 0.52f, length + 0.04f, 6, Color.Hex(0xe4e0d6), 19 + deck * 9);
        }

        sketch.Box(u + 0.27f, v + 0.2f, 0.16f, 0.2f, 14, Theme.Danger, 43);
        if (!isFerry)
        {
            // Begins beyond the deckhouse, which ends at 0.49, and eight places end at 1.98,
            // inside the hull's 2.2.
            AddStacks(sketch, u + 0.03f, v + 0.65f, 2, 8, 16);
        }
    }
}
