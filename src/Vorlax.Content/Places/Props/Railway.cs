/*
 * Draws trains, the track under them and station furniture, either as a Prop whose callback fills
 * a PlaceKit or by writing directly into what the caller passes. Coachwork needs just a mesh
 * builder and dice, so a carriage can be drawn without a kit; the Carriage prop calls it and adds
 * lamps. Coachwork runs along z but Track along x, so one must be turned to fit the other. Their
 * measures belong together: the wheels are centred 0.75 from the middle, as the rails are.
 */
namespace Vorlax.Content.Places;

/// <summary>Track, trains and the furniture of a station.</summary>
public static class Railway
{
    /// <summary>
    /// Sets both the footprint of Carriage and the length of its mesh, which must agree.
    /// </summary>
    public const float CarriageLength = 15;
    public const uint LineColor = 0xdc6a1e;

    public static Prop Carriage { get; } = new(new(2.9f, 3.6f, CarriageLength), k =>
    {
        Coachwork(k.Structure, CarriageLength, k.Dice);
        // The lamps hang at 2.3, outside the body's half-width of 1.42, so that the light falls
        // beside the carriage.
        k.Lamp(new(2.3f, 2.2f, 0), 0xffe2a0, 6, 0.5f);
        k.Lamp(new(-2.3f, 2.2f, 0), 0xffe2a0, 6, 0.5f);
    });

    public static Prop Turnstile { get; } = new(new(1.1f, 1.05f, 1.5f), k =>
    {
        k.Body.Paint(0xaab0b4).Block(-0.35f, 0, 0, 0.35f, 1, 1.5f, 0.06f).Paint(0x2a2e32).Block(-0.35f, 1, 0, 0.28f, 0.05f, 1.2f);
        // At 1.52 deep the light runs through the 1.5 m housing and shows at both ends, red or
        // green with equal chance.
        k.Body.Paint(k.Dice.Chance(0.5f) ? 0xff3a28u : 0x4aff7au, 1).Block(-0.35f, 0.72f, 0, 0.16f, 0.16f, 1.52f);
        k.Trim.Paint(0xd0d4d6).Rod(new(-0.2f, 0.8f, 0), new(0.5f, 0.8f, 0), 0.05f).Rod(new(-0.2f, 0.8f, 0), new(0.2f, 0.35f, 0.35f), 0.05f)
            .Rod(new(-0.2f, 0.8f, 0), new(0.2f, 0.35f, -0.35f), 0.05f);
    });

    public static Prop TicketMachine { get; } = new(new(1.1f, 1.9f, 0.7f), k =>
    {
        k.Body.Paint(0x8f989c).Block(0, 0, 0, 1.05f, 1.9f, 0.65f, 0.04f).Paint(0x14161a).Face(-0.3f, 0.5f, 0.3f, 0.66f, 0.335f);
        k.Hang(Decals.Screen, new(0, 1.2f, 0.34f), 0.9f, glow: 1);
        k.Hang(Decals.Sign("TICKETS", 0xffffff, LineColor, 0.26f, 0.95f), new(0, 1.68f, 0.34f), glow: 0.8f);
    });

    public static Prop Luggage { get; } = new(new(1.2f, 0, 0.9f), k =>
    {
        k.Trim.Paint(k.Dice.Pick<uint>([0x8a3a30, 0x34507a, 0x6a5238])).Block(-0.3f, 0, 0, 0.46f, 0.66f, 0.26f, 0.04f);
        // Box takes its centre, so 0.11 lays a case 0.22 high on the floor.
        k.Trim.Paint(k.Dice.Pick<uint>([0x3a6a5a, 0xb08a3a]))
            .Box(new(0.35f, 0.11f, 0.1f), new(0.5f, 0.22f, 0.7f), new Vector3(0, 25, 0), 0.04f);
    });

    /// <summary>A flat wagon along x, loaded with sleepers and gas for the cutting torch.</summary>
    public static Prop Wagon { get; } = new(new(3.6f, 1.15f, 1.9f), k =>
    {
        // The last Paint stays in force on the builder, so the wheels drawn next come out dark.
        var b = k.Body.Paint(0xc9982a).Block(0, 0.5f, 0, 3.6f, 0.2f, 1.9f).Paint(0x3a3634);
        b.Mirrored(() => b.Cylinder(new(1.15f, 0.36f, -0.85f), new(1.15f, 0.36f, 0.85f), 0.28f, sides: 8));
        for (int i = 0; i < 5; i++)
        {
            // Whole-number division makes i / 3 the layer and i % 3 the place in it. Sleepers 0 to
            // 2 lie at z -0.55, -0.05 and 0.45; 3 and 4 lie 0.22 higher at -0.3 and 0.2, across
            // the gaps below.
            k.Body.Paint(Color.Hex(0x6e5236) * k.Dice.Float(0.75f, 1.1f))
                .Block(k.Dice.Float(-0.55f, -0.3f), 0.7f + i / 3 * 0.22f, i % 3 * 0.5f - 0.55f + i / 3 * 0.25f, 2.3f, 0.22f, 0.34f);
        }

        // With a radius of 0.2 at height 0.9 the bottle rests on the deck at 0.7. The sleepers end
        // at x 0.85 at the furthest, short of it.
        k.Body.Paint(0x3a6690).Cylinder(new(1.3f, 0.9f, -0.7f), new(1.25f, 0.9f, 0.7f), 0.2f, sides: 6);
        k.Hang(Decals.Hazard, new(0, 0.6f, 0.96f), size: new(3.5f, 0.18f));
        k.Hang(Decals.Hazard, new(0, 0.6f, -0.96f), yaw: 180, size: new(3.5f, 0.18f));
    });

    public static Prop Signal { get; } = new(new(0.4f, 3, 0.4f), k =>
    {
        // The red lens reaches z 0.17, past the housing's 0.15, but ends inside it at the back, so
        // it shows from the front alone.
        k.Body.Paint(Clutter.Iron).Post(0, 0, 0, 0.07f, 2.4f).Block(0, 2.2f, 0, 0.4f, 0.8f, 0.3f, 0.04f).Paint(0xff2e1e, 1)
            .Block(0, 2.68f, 0.05f, 0.2f, 0.2f, 0.24f);
        k.Lamp(new(0, 2.6f, 0.8f), 0xff2e1e, 8, 1.2f, halo: 1);
    })
    { IsOpenwork = true };

    /// <summary>
    /// The stations step 0.38 across and 0.105 down, which is the slope of the second line (0.55
    /// over 2), so moving that line means changing both steps.
    /// </summary>
    public static Decal Map { get; } = new("line map", 2.4f, 1.5f, 0xe8e4d6, b =>
        b.Box(0, 0, 2.4f, 0.28f, 0x24282c).Text("METRO", 1.2f, 0.14f, 0.15f, 2, 0xffffff)
        .Line(0.2f, 1.2f, 0.9f, 1.2f, 0.06f, LineColor).Line(0.9f, 1.2f, 1.5f, 0.55f, 0.06f, LineColor)
        .Line(1.5f, 0.55f, 2.2f, 0.55f, 0.06f, LineColor)
        .Line(0.2f, 0.6f, 2.2f, 1.15f, 0.06f, 0x2a7ac2).Line(0.7f, 0.4f, 1.7f, 1.38f, 0.06f, 0x2f9a58)
        .Repeat(6, i => b.Oval(0.25f + i * 0.38f, 0.615f + i * 0.105f, 0.06f, 0.06f, 0x24282c)).Weather());

    /// <summary>A free-standing poster, lit from within, between two benches.</summary>
    public static Prop Lightbox(Decal poster, uint light) => new(new(2.2f, 1, 1.5f), k =>
    {
        // The board stands twice as high as the benches, and stops shots as a wall would. It is too short across to stop the lens,
        // which passes it as it passes a pillar, and the renderer thins it away as the lens comes near.
        k.Body.Paint(0x2a2e32).Block(0, 0, 0, 2.1f, 2.1f, 0.16f);
        // Collide takes the centre, hence 1.05, half the board's height, where Block above takes
        // the base.
        k.Collide(new(0, 1.05f, 0), new(2.1f, 2.1f, 0.16f), PhysicsLayer.WALL);
        foreach (int yaw in (int[])[0, 180])
        {
            using (k.At(0, 0, yaw))
            {
                k.Hang(poster, new(0, 1.48f, 0.09f), glow: 0.9f, size: new(1.95f, 1.08f));
                // The with expression makes a copy, so the shared Bench keeps its size. The bench
                // reaches 0.42 + 0.325 = 0.745 from the middle, within the 1.5 m depth of the
                // whole.
                k.Put(Street.Bench with { Size = default }, 0, 0.42f);
                k.Lamp(new(0, 1.5f, 1), light, 4.2f, 0.7f);
            }
        }
    });

    /// <summary>A carriage along z, standing on rails at height 0.</summary>
    public static MeshBuilder Coachwork(MeshBuilder b, float length, Dice dice)
    {
        // The shell stops 0.2 short of each end: 7.3 for a length of 15. The narrow block below
        // runs the full length and so juts out as a gangway.
        float end = length / 2 - 0.2f;
        b.Paint(0xa4aab0)
            .Extrude([new(-1.35f, 0.9f), new(-1.42f, 1.8f), new(-1.35f, 3.1f), new(-0.9f, 3.55f), new(0.9f, 3.55f), new(1.35f, 3.1f),
                new(1.42f, 1.8f), new(1.35f, 0.9f)], end * 2);
        b.Paint(0x24262a).Block(0, 0.45f, 0, 2.4f, 0.5f, length - 1.5f).Block(0, 1, 0, 1.2f, 2, length);
        b.Mirrored(() =>
        {
            // Stripe, doors and windows lie at 1.43, 1.44 and 1.45, in front of the side's widest
            // point at 1.42. Each layer needs its own distance, or they would flicker where they
            // overlap.
            b.Paint(LineColor).Panel(new(1.43f, 1.55f, 0), new(end * 2, 0.34f), Vector3.Right);
            // Bays are counted at 1.85 but set 1.75 apart, which keeps the row inside the shell. A
            // length of 15 gives 8 bays, with centres from -6.125 to 6.125.
            int bays = (int)(length / 1.85f);
            for (int i = 0; i < bays; i++)
            {
                float z = (i - (bays - 1) / 2f) * 1.75f;
                // Every third bay is a door, here 0, 3 and 6. Carriages shorter than 9.25 m have
                // at most 4 bays and get no doors.
                bool isDoor = i % 3 == 0 && bays > 4;
                if (isDoor)
                {
                    b.Paint(0x767c82).Panel(new(1.44f, 2, z), new(1.4f, 2.1f), Vector3.Right);
                }

                bool isLit = dice.Chance(0.75f);
                b.Paint(isLit ? 0xe8cf8eu : 0x1c222au, isLit ? 0.9f : 0)
                    .Panel(new(1.45f, 2.4f, z), new(isDoor ? 1 : 1.45f, 0.85f), Vector3.Right);
            }

            // Both ends are drawn from the same numbers, with way turning position and facing
            // together. Windows start at x 0.62, clear of the gangway's 0.6.
            foreach (int way in (int[])[1, -1])
            {
                var facing = Vector3.Forward * way;
                b.Paint(0x1c222a).Panel(new(0.92f, 2.45f, (end + 0.01f) * way), new(0.6f, 0.85f), facing).Paint(0xfff0c8, 1)
                    .Panel(new(0.95f, 1.35f, (end + 0.01f) * way), new(0.28f, 0.2f), facing);
                // Height and radius are both 0.42, so the wheels touch height 0.
                b.Paint(0x3a3634).Cylinder(new(0.65f, 0.42f, (end - 1.2f) * way), new(0.85f, 0.42f, (end - 1.2f) * way), 0.42f, sides: 8);
            }
        });
        return b;
    }

    /// <summary>Rails and sleepers along x, low enough to be walked over.</summary>
    public static void Track(PlaceKit k, float fromX, float toX, float z, float y = 0)
    {
        // Sleepers are flat panels without thickness. If toX is not beyond fromX, neither loop
        // draws anything.
        for (float x = fromX + 0.4f; x < toX; x += 0.9f)
        {
            k.Body.Paint(0x4e4034).Panel(new(x, y + 0.03f, z), new(0.3f, 2.3f), Vector3.Up);
        }

        // Rails are laid in pieces of at most 5 m, the last one cut to fit: 0 to 12 gives 5, 5 and
        // 2. Their tops lie at y + 0.1, so a y of -0.1 puts them level with the bottom of
        // Coachwork's wheels.
        for (float x = fromX; x < toX; x += 5)
        {
            float length = MathF.Min(5, toX - x);
            k.Body.Paint(0xa39d96).Block(x + length / 2, y, z - 0.75f, length, 0.1f, 0.08f)
                .Block(x + length / 2, y, z + 0.75f, length, 0.1f, 0.08f);
        }
    }
}
