/*
 * Holds the four settings that a race can run through. Each is one shared value: a factory for
 * sky, fog and light, a routine that builds the scenery, and a few choices of surface and lamp.
 * Race calls Air to get an Atmosphere for its own scene, and hands the landscape to Highway.PathOf
 * to name each piece of road. A dresser works in the space of a single piece, where z runs from
 * -Half to Half and x grows outward from the road. Dressers draw from the kit's dice as they go,
 * so adding, dropping or reordering a draw changes what the later ones give.
 */
using Vorlax.Content.Places;

namespace Vorlax.Content.Racing;

/// <summary>
/// The country that a race runs through, and its hour. <paramref name="Dress"/> fills the land to the right of one piece of road.
/// The fog closes before the distance at which pieces appear.
/// </summary>
public sealed record Landscape(string Name, Func<Atmosphere> Air, Action<PlaceKit> Dress)
{
    /// <summary>
    /// FogEnd in all four airs. Race.RoadPastFinish is a separate number that has to keep up with
    /// it: two seconds at the car's top speed of 45 is 90 metres, and 90 + 285 = 375 fits within
    /// its 420.
    /// </summary>
    public const float SightDistance = 285;

    private const float Half = Highway.PieceLength / 2;

    /// <summary>
    /// Sets none of the init properties, so the defaults further down are the look of this
    /// landscape. Air is a function because the landscape is shared while an Atmosphere is added to
    /// one scene; each call makes a new one.
    /// </summary>
    public static Landscape Outskirts { get; } = new(nameof(Outskirts), () => new Atmosphere
    {
        Zenith = Color.Hex(0x27305e),
        Horizon = Color.Hex(0xd8866e),
        Fog = Color.Hex(0x9a7080),
        FogStart = 30,
        FogEnd = SightDistance,
        SunGlow = Color.Hex(0xffa850),
        Clouds = Color.Hex(0xe8907a, 0.8f),
        SkyFill = new(0.56f, 0.58f, 0.76f),
        GroundFill = new(0.45f, 0.38f, 0.42f),
        KeyLight = new(1.15f, 0.76f, 0.4f),
        ToKeyLight = new(-0.75f, 0.6f, 0.25f),
        Rim = new(0.45f, 0.33f, 0.28f),
    }, Suburb);

    public static Landscape Forest { get; } = new(nameof(Forest), () => new Atmosphere
    {
        Zenith = Color.Hex(0x0c1a30),
        Horizon = Color.Hex(0x3c7080),
        Fog = Color.Hex(0x3a5f6c),
        FogStart = 20,
        FogEnd = SightDistance,
        SunGlow = Color.Hex(0x6fa8c0),
        Clouds = Color.Hex(0x6f98b0, 0.5f),
        SkyFill = new(0.48f, 0.62f, 0.76f),
        GroundFill = new(0.34f, 0.42f, 0.46f),
        KeyLight = new(0.5f, 0.68f, 0.8f),
        ToKeyLight = new(0.55f, 0.75f, 0.3f),
        Rim = new(0.25f, 0.42f, 0.5f),
    }, Pines)
    { VergeColor = 0x55663f, LandColor = 0x35472f, LampStrength = 1.5f };

    public static Landscape Cutting { get; } = new(nameof(Cutting), () => new Atmosphere
    {
        Zenith = Color.Hex(0x16101c),
        Horizon = Color.Hex(0x9a4424),
        Fog = Color.Hex(0x5a3430),
        FogStart = 25,
        FogEnd = SightDistance,
        SunGlow = Color.Hex(0xd85a20),
        Clouds = Color.Hex(0xb85a34, 0.7f),
        SkyFill = new(0.56f, 0.5f, 0.58f),
        GroundFill = new(0.48f, 0.36f, 0.32f),
        KeyLight = new(0.75f, 0.42f, 0.24f),
        ToKeyLight = new(0.4f, 0.8f, 0.35f),
        Rim = new(0.5f, 0.3f, 0.18f),
    }, RetainingWall)
    { LampColor = 0xcfe6ff, LampStrength = 1.4f };

    /// <summary>
    /// The only landscape to replace the gravel verge. Its lamps are the weakest of the four, and
    /// its blue LandColor lies under the containers and the crane.
    /// </summary>
    public static Landscape Docks { get; } = new(nameof(Docks), () => new Atmosphere
    {
        Zenith = Color.Hex(0x3a6498),
        Horizon = Color.Hex(0xf2c896),
        Fog = Color.Hex(0xb8aca4),
        FogStart = 35,
        FogEnd = SightDistance,
        SunGlow = Color.Hex(0xffd890),
        Clouds = Color.Hex(0xffe0c0, 0.7f),
        SkyFill = new(0.58f, 0.66f, 0.8f),
        GroundFill = new(0.48f, 0.44f, 0.42f),
        KeyLight = new(1.1f, 0.88f, 0.58f),
        ToKeyLight = new(0.8f, 0.55f, 0.2f),
        Rim = new(0.4f, 0.36f, 0.3f),
    }, Quay)
    { Verge = Surface.Slabs, VergeColor = 0x938f8a, LandColor = 0x2f5a70, LampStrength = 0.4f };

    /// <summary>
    /// The initializer braces after a landscape's constructor call run after these defaults and
    /// override them one by one.
    /// </summary>
    public Surface Verge { get; init; } = Surface.Gravel;

    public uint VergeColor { get; init; } = 0x7a6c58;

    public uint LandColor { get; init; } = 0x5a5044;

    public uint LampColor { get; init; } = Street.Sodium;

    public float LampStrength { get; init; } = 1;

    /// <summary>
    /// One house and one tree for each 20 metres. The tree stands 9 metres on from the middle of
    /// the house, which is 14 deep, so it falls in the gap before the next one and nearer the road.
    /// </summary>
    private static void Suburb(PlaceKit k)
    {
        for (float z = -Half + 10; z < Half; z += 20)
        {
            // The draw is the x of the wall that faces the road, not of the middle of the house.
            House(k, k.Dice.Float(27, 31), z);
            // The height of 5 is also the height of the trunk, so the foliage sits on its top.
            Vector3 tree = new(k.Dice.Float(19, 23), 5, z + 9);
            k.Structure.Paint(0x54402f).Post(tree.X, 0, tree.Z, 0.25f, 5, 4);
            Street.Foliage(k, tree, k.Dice.Float(1.8f, 2.6f), k.Dice.Pick<uint>([0xc9702a, 0xb24a22, 0xcf9a34]));
        }

        Towers(k, 70);
    }

    /// <summary>
    /// Takes x as the road-side wall and z as the middle. The body is 12 wide and so is centred on
    /// x + 6; three storeys give a height of 3 * 3.2 + 0.8 = 10.4, on which the roof slab and the
    /// stair head stand.
    /// </summary>
    private static void House(PlaceKit k, float x, float z)
    {
        int storeys = k.Dice.Int(2, 5);
        float height = storeys * 3.2f + 0.8f;
        k.Clad(k.Dice.Chance(0.5f) ? Surface.Brick : Surface.Plaster).Paint(k.Dice.Pick<uint>([0xa8634c, 0xb8a488, 0x8a9498, 0x94705a]))
            .Block(x + 6, 0, z, 12, height, 14);
        k.Structure.Paint(0x4a4644).Block(x + 6, height, z, 12.6f, 0.5f, 14.6f).Block(x + 5, height, z + 2, 3, 2.2f, 3);
        // The dark window is listed twice to weigh the pick towards it.
        Decal Window() => k.Dice.Pick([Decals.DarkWindow, Decals.DarkWindow, Decals.BrokenWindow, Decals.BoardedWindow, Decals.LitWindow]);
        // Three windows to a storey on each of three walls; the wall turned away from the road
        // gets none. Integer division gives the storey and the remainder the column: i = 4 is
        // storey 1, column 1, so y = 5.4 and along = 0. The extra 0.1 in each position keeps a
        // window just clear of its wall.
        for (int i = 0; i < storeys * 3; i++)
        {
            (float y, float along) = (2.2f + i / 3 * 3.2f, (i % 3 - 1) * 3.8f);
            (Vector3 At, float Yaw)[] faces =
                [(new(x - 0.1f, y, z + along), -90), (new(x + 6 + along, y, z - 7.1f), 180), (new(x + 6 + along, y, z + 7.1f), 0)];
            foreach ((var at, float yaw) in faces)
            {
                // Kept in a variable because the choice also decides the glow: only a lit window
                // gets 1.
                var window = Window();
                k.Hang(window, at, 1.1f, window == Decals.LitWindow ? 1 : 0, yaw: yaw);
            }
        }
    }

    /// <summary>
    /// Two far blocks that cast no shadows, one towards each end of the piece. The parameter is the
    /// least x of a tower's middle; its near wall can come 11 metres closer, half of the width of
    /// 22.
    /// </summary>
    private static void Towers(PlaceKit k, float nearest)
    {
        foreach (float z in (float[])[-20, 20])
        {
            k.Clad(Surface.Storeys, castsShadows: false).Paint(0xffffff, 1)
                .Block(nearest + k.Dice.Float(0, 50), 0, z, 22, k.Dice.Float(28, 70), 22);
        }
    }

    private static void Pines(PlaceKit k)
    {
        // One tree every 4 metres. A tree is drawn at a random distance but a fixed z, which keeps
        // the line of trees free of long gaps from piece to piece.
        for (int i = 0; i < 20; i++)
        {
            (float x, float z, float height) = (k.Dice.Float(21, 52), -Half + 2 + i * 4, k.Dice.Float(11, 19));
            // The builder keeps the last paint, so the three cones below share one shade of green
            // drawn for this tree.
            var b = k.Structure.Paint(0x44342a).Post(x, 0, z, 0.35f, height * 0.3f, 3)
                .Paint(Color.Hex(0x3a6a4c) * k.Dice.Float(0.7f, 1.1f));
            // Cones start at 0.18, 0.41 and 0.64 of the height and are 0.38 long, so each overlaps
            // the one below by 0.15. The trunk ends at 0.3, inside the lowest cone.
            for (int tier = 0; tier < 3; tier++)
            {
                Vector3 foot = new(x, height * (0.18f + tier * 0.23f), z);
                b.Cylinder(foot, foot + Vector3.Up * height * 0.38f, height * (0.23f - tier * 0.05f), 0, 5, caps: false);
            }
        }

        // A wide cone far behind the trees, which reads as a wooded hill.
        k.Distant.Paint(0x2c4a3c).Cylinder(new(105, 0, 0), new(110, k.Dice.Float(30, 52), 0), 56, 6, 7, caps: false);
        k.Structure.Paint(0x77797a).Sphere(new(18.5f, 0.3f, k.Dice.Float(-38, -32)), new Vector3(1.8f, 1.3f, 2.4f), 5);
    }

    private static void RetainingWall(PlaceKit k)
    {
        const float Face = 24;
        // The step equals the width of a panel, 20, so the wall runs on without a seam; change
        // both together.
        for (float z = -Half + 10; z < Half; z += 20)
        {
            k.Wall(Surface.Concrete).Paint(0xa09a90).Panel(new(Face, 4.5f, z), new(20, 9), Vector3.Left);
            // A pillar in front of the wall, then a slab on top of it that reaches from just
            // before the face to x = 52.5 and closes off the land behind.
            k.Structure.Paint(0x8a857c).Block(Face - 0.5f, 0, z - 9, 1.4f, 9.6f, 1.4f).Block(Face + 14, 9, z, 29, 0.5f, 20);
            k.Structure.Paint(0x8a4a2a).Rod(new(Face - 0.3f, 6.6f, z - 10), new(Face - 0.3f, 6.6f, z + 10), 0.4f);
            k.Hang(k.Dice.Pick(Facades.Scrawls), new(Face - 0.1f, 3, z), 2.4f, yaw: -90);
            k.Structure.Paint(0xff4a2a, 1).Block(Face - 1.3f, 5, z - 9, 0.3f, 0.5f, 0.5f);
            k.Lamp(new(Face - 2.2f, 5, z - 6), 0xff4a2a, 9, 1.1f);
        }

        Towers(k, 50);
    }

    private static void Quay(PlaceKit k)
    {
        for (float z = -Half + 8; z < Half; z += 16)
        {
            // Stacks from the top level down. A draw of -1 leaves the place empty; a draw of 1
            // puts containers at heights 2.7 and 0. The sideways shift is drawn for each
            // container, so the stacks look uneven.
            for (int level = k.Dice.Int(-1, 3); level >= 0; level--)
            {
                k.Clad(Surface.Corrugated).Paint(k.Dice.Pick<uint>([0xb0402e, 0x2f6a9a, 0xd09a2a, 0x3f7a58, 0xc4c0b4]))
                    .Block(26 + k.Dice.Float(-0.4f, 0.4f), level * 2.7f, z, 5, 2.65f, 12.2f);
            }
        }

        // Inside this block positions count from the drawn point, so the crane moves as a whole.
        using (k.At(k.Dice.Float(46, 64), k.Dice.Float(-20, 20)))
        {
            // The boom is 52 long about x = 8, from -18 to 34, so both stays from the mast meet it
            // at 32 and -17. The cabin's top is at 26, where the boom begins.
            k.Distant.Paint(0x8a867e).Block(0, -1, 0, 40, 1.4f, 18).Paint(0xd8582a).Legs(14, 12, 26, 1.3f)
                .Block(8, 26, 0, 52, 2, 3).Block(0, 13, 0, 15, 1, 13)
                .Rod(new(0, 26, 0), new(0, 38, 0), 1).Rod(new(0, 38, 0), new(32, 28, 0), 0.4f).Rod(new(0, 38, 0), new(-17, 28, 0), 0.4f)
                .Paint(0xe4e0d4).Block(-8, 22.5f, 0, 6, 3.5f, 4);
        }
    }
}
