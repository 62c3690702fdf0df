/*
 * The station methods build in the frame that AgainstWall sets up, while Cot takes its frame from
 * Furnish. They add to the one PlaceKit they are handed, and Paint sets the colour of the shapes
 * that follow it. Block is placed by the middle of its base and Box by its centre, so their
 * heights are worked out differently. Pictures hang slightly in front of the surface behind them,
 * or the two would flicker.
 */
using Vorlax.Content.Places;
using Vorlax.Content.Weapons;

namespace Vorlax.Content.Hub;

// The four stations, and the pictures that only this room has.
internal static partial class SafeHouse
{
    private const float TableHeight = 0.9f;

    /// <summary>
    /// Later shapes cover earlier ones, and y runs downwards: sky, moon, 16 towers, then the bars.
    /// Each tower is 0.6 high and starts between 0.5 and 0.9, so it reaches the lower edge at 1.1
    /// and only its top varies.
    /// </summary>
    private static readonly Decal NightWindow = new("night window", 3.3f, 1.1f, 0x1b1e24, b => b
        .Fade(0.05f, 0.05f, 3.2f, 1, 0x22336b, 0x6f7fb8)
        .Oval(2.3f, 0.32f, 0.13f, 0.13f, 0xe8eeff)
        .Repeat(16, i => b.Box(0.05f + i * 0.2f, b.Dice.Float(0.5f, 0.9f), 0.17f, 0.6f, 0x161c33))
        .Repeat(7, i => b.Box(i * 0.545f, 0, 0.035f, 1.1f, 0x1b1e24))
        .Box(0, 0.53f, 3.3f, 0.035f, 0x1b1e24));

    /// <summary>
    /// Boxes within boxes make the border. The five diamonds are 1.1 apart, centred from x = 0.9 to
    /// 5.3, which puts the third at 3.1, the middle of the 6.2 width.
    /// </summary>
    private static readonly Decal Rug = new("rug", 6.2f, 2.7f, null, b => b
        .Box(0, 0, 6.2f, 2.7f, 0x4c2426)
        .Box(0.14f, 0.14f, 5.92f, 2.42f, 0xa3824f)
        .Box(0.2f, 0.2f, 5.8f, 2.3f, 0x6b2f2c)
        .Repeat(5, i => b
            .Shape(0x2c3f4c, 1, 0.35f + i * 1.1f, 1.35f, 0.9f + i * 1.1f, 0.45f, 1.45f + i * 1.1f, 1.35f, 0.9f + i * 1.1f, 2.25f)
            .Shape(0xa3824f, 1, 0.7f + i * 1.1f, 1.35f, 0.9f + i * 1.1f, 1.03f, 1.1f + i * 1.1f, 1.35f, 0.9f + i * 1.1f, 1.67f))
        .Weather(0.2f));

    /// <summary>
    /// The 54 blocks fill six rows of nine: i = 20 gives column 2 and row 2, at (0.5, 0.48). The
    /// blue shape and the red route come after them because they are painted over the blocks.
    /// </summary>
    private static readonly Decal CityPlan = new("city plan", 2, 1.3f, Timber, b => b
        .Box(0.05f, 0.05f, 1.9f, 1.2f, 0xd8ccaa)
        .Repeat(54, i => b.Box(0.1f + i % 9 * 0.2f, 0.1f + i / 9 * 0.19f, 0.16f, 0.15f, b.Dice.Chance(0.15f) ? 0x8fa874u : 0xb5a686u))
        .Shape(0x6f98b0, 1, 1.95f, 0.5f, 1.95f, 1.25f, 1.2f, 1.25f, 1.55f, 0.95f)
        .Line(0.3f, 0.3f, 0.8f, 0.75f, 0.025f, 0xc22a22).Line(0.8f, 0.75f, 1.15f, 0.4f, 0.025f, 0xc22a22)
        .Line(1.15f, 0.4f, 1.6f, 0.85f, 0.025f, 0xc22a22)
        .Oval(0.3f, 0.3f, 0.05f, 0.05f, 0xc22a22).Oval(1.6f, 0.85f, 0.06f, 0.06f, 0xc22a22)
        .Box(0.12f, 0.9f, 0.24f, 0.26f, 0xf0dc78));

    /// <summary>
    /// Legs of 0.83 and a top of 0.07 add up to TableHeight. The centre lies 0.5 from the wall, so
    /// the top spans z from 0.1 to 0.9. Leaving the using restores the station's frame for what is
    /// built next.
    /// </summary>
    private static void Table(PlaceKit k, float width, uint top)
    {
        using (k.At(0, 0.5f))
        {
            k.Body.Paint(Clutter.Iron).Legs(width - 0.15f, 0.65f, TableHeight - 0.07f, 0.06f);
            k.Body.Paint(top).Block(0, TableHeight - 0.07f, 0, width, 0.07f, 0.8f, 0.015f);
        }
    }

    /// <summary>Puts a finished model down, as part of the scenery.</summary>
    private static void Display(PlaceKit k, Mesh model, Vector3 position, Vector3 euler, float scale = 1)
    {
        var trim = k.Trim;
        // The transform holds only inside the using, so later trim is not moved or scaled with the
        // model.
        using (trim.At(position, euler, new Vector3(scale)))
        {
            trim.Add(model);
        }
    }

    private static void RadioDesk(PlaceKit k)
    {
        Table(k, 2.2f, 0x7d8488);
        (float, float, float)[] spots = [(-0.55f, 1.26f, 0.85f), (0.3f, 1.22f, 0.75f), (-0.3f, 1.9f, 0.7f), (0.45f, 1.85f, 0.6f)];
        foreach (var (x, y, scale) in spots)
        {
            k.Body.Paint(0x2b2f35).Box(new(x, y, 0.25f), new Vector3(0.9f, 0.65f, 0.5f) * scale, 0.03f);
            // The front of the set lies at 0.25 + 0.25 * scale, and the screen 0.01 before it.
            k.Hang(Decals.Screen, new Vector3(x, y, 0.26f + 0.25f * scale), scale, glow: 1);
        }

        // This shelf, from 1.58 to 1.63, fits between the rows: the lower sets end at about 1.54
        // and the upper ones begin at about 1.65.
        k.Body.Paint(Timber).Block(0, 1.58f, 0.22f, 2, 0.05f, 0.44f);
        k.Body.Paint(0x4d5a3c).Block(0.85f, TableHeight, 0.45f, 0.4f, 0.3f, 0.3f, 0.02f).Block(-0.55f, 0, 0.45f, 0.7f, 0.55f, 0.55f, 0.04f);
        k.Trim.Paint(Clutter.Steel).Rod(new(0.95f, 1.2f, 0.4f), new(1.08f, 2.5f, 0.3f), 0.015f);
        k.Trim.Paint(0xff5040, 1).Sphere(new Vector3(0.78f, 1.1f, 0.61f), 0.02f);
        k.Trim.Paint(0x1c1e22).Block(-0.3f, TableHeight, 0.72f, 0.5f, 0.03f, 0.18f);
        k.Lamp(new Vector3(0, 1.5f, 1.1f), 0x46d8e8, 3.6f, 0.9f);
    }

    private static void Workbench(PlaceKit k)
    {
        Table(k, 2.2f, Clutter.Wood);
        k.Hang(CityPlan, new Vector3(0, 1.85f, 0.04f), tint: 0xb0b0b0);
        Display(k, PropModels.Medkit, new(-0.75f, TableHeight + 0.1f, 0.5f), new(0, 15, 0), 1.2f);
        Display(k, PropModels.Landmine, new(0.15f, TableHeight, 0.6f), default);
        Display(k, PropModels.Decoy, new(0.9f, TableHeight + 0.08f, 0.45f), default, 1.2f);
        for (int i = 0; i < 3; i++)
        {
            Display(k, PropModels.Grenade, new(0.45f + i * 0.13f, TableHeight + 0.08f, 0.72f), new(0, i * 50, 0), 1.3f);
        }

        k.Body.Paint(0xb23a2e).Block(0.55f, 0, 0.5f, 0.7f, 0.6f, 0.5f, 0.03f);
        k.Trim.Paint(Clutter.Steel).Block(0.55f, 0.42f, 0.76f, 0.5f, 0.025f, 0.02f).Block(0.55f, 0.22f, 0.76f, 0.5f, 0.025f, 0.02f);
        k.Body.Paint(0xa88a5c).Block(-0.5f, 0, 0.5f, 0.6f, 0.42f, 0.5f, 0.02f);
    }

    private static void GunRack(PlaceKit k)
    {
        Table(k, 2.1f, 0x55603f);
        k.Body.Paint(Timber).Block(0, 1.2f, 0.03f, 2.1f, 1.55f, 0.05f);
        k.Wall(Surface.Painted).Paint(0x8f8a7c).Face(-1, 1.25f, 1, 2.7f, 0.06f);
        string[] guns = ["AK47", "M4", "SPAS12", "MP5", "AWP", "M1911"];
        for (int i = 0; i < guns.Length; i++)
        {
            // i % 2 picks the column and i / 2, an integer division, the row: i = 3 lands at x
            // 0.38 and y 1.96. The yaw of 90 turns the model's z axis along the wall.
            Display(k, Armoury.Named(guns[i]).Model.Whole, new(i % 2 == 0 ? -0.65f : 0.38f, 2.42f - i / 2 * 0.46f, 0.12f), new(0, 90, 0));
        }

        Display(k, Armoury.Named("M249").Model.Whole, new(-0.3f, TableHeight + 0.16f, 0.6f), new(0, 75, 0));
        // The third box starts at 0.32, just clear of the two that are 0.3 high, and ends at 0.62,
        // below the table top.
        foreach (var (x, y) in ((float, float)[])[(-0.5f, 0), (0.4f, 0), (0.35f, 0.32f)])
        {
            k.Body.Paint(0x4a5636).Block(x, y, 0.5f, 0.75f, 0.3f, 0.5f, 0.025f);
            k.Trim.Paint(0xd9b23a).Block(x, y + 0.12f, 0.755f, 0.35f, 0.05f, 0.01f);
        }
    }

    private static void SickBay(PlaceKit k)
    {
        k.Body.Paint(0x9fb0ae).Block(0.4f, 0, 0.25f, 1.46f, 1.98f, 0.5f, 0.02f).Block(-0.8f, 0, 0.25f, 0.86f, 1.98f, 0.5f, 0.02f);
        // The cabinets' fronts lie at 0.25 + 0.5 / 2, so 0.51 puts this picture and the next just
        // before them.
        k.Hang(Decals.Goods, new Vector3(0.4f, 1, 0.51f), size: new Vector2(1.38f, 1.86f));
        k.Hang(Decals.Lockers, new Vector3(-0.8f, 1, 0.51f), tint: 0xa8c4c0, size: new Vector2(0.8f, 1.86f));
        k.Body.Paint(Clutter.Iron).Block(-0.85f, 2.15f, 0.05f, 0.56f, 0.56f, 0.1f);
        k.Hang(Decals.Cross, new Vector3(-0.85f, 2.43f, 0.11f), 0.5f, glow: 0.7f);
        k.Lamp(new Vector3(0, 2.4f, 1), 0x8affc4, 3.8f, 0.5f);
    }

    /// <summary>
    /// The origin is on the floor under the middle of the bed, with the pillow towards negative z.
    /// </summary>
    private static void Cot(PlaceKit k)
    {
        k.Body.Paint(Clutter.Steel).Legs(0.7f, 1.8f, 0.38f, 0.04f);
        k.Body.Paint(0xcfd2c8).Block(0, 0.38f, 0, 0.78f, 0.12f, 1.9f, 0.04f).Block(0, 0.5f, -0.7f, 0.52f, 0.1f, 0.34f, 0.04f);
        // Spans 0.36 to 0.54 against the mattress's 0.38 to 0.5 and is wider too, so it wraps the
        // sides and no faces coincide.
        k.Body.Paint(0x4f6a58).Block(0, 0.36f, 0.3f, 0.82f, 0.18f, 1.2f, 0.05f);
        k.Trim.Paint(Clutter.Steel).Rod(new(0.55f, 0, -0.7f), new(0.55f, 1.7f, -0.7f), 0.025f);
        k.Trim.Paint(0xc8e6ee, 0.3f).Block(0.47f, 1.38f, -0.7f, 0.12f, 0.24f, 0.06f, 0.02f);
    }
}
