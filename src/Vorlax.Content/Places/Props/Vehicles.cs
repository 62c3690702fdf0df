/*
 * Draws abandoned vehicles as props, each pairing a size with a function that builds the model
 * when it is run with a PlaceKit. Saloon makes the car body and PanelVan the van body, and both
 * end in Wheels, as do the truck, the forklift and the bus. Variants copy Car or Van using a with
 * expression, which keeps the size and swaps the function, so the base must be declared above
 * them: static initialisers run from top to bottom. Panels sit slightly proud of the surface they
 * cover, which keeps the two from flickering.
 */
namespace Vorlax.Content.Places;

/// <summary>Abandoned vehicles. Each faces +z.</summary>
public static class Vehicles
{
    private const uint Glass = 0x27344a;
    private const uint Headlamp = 0xfff0c8;

    /// <summary>
    /// Car and Van pick from these each time their models run, not once at start-up, so two cars
    /// can differ in colour.
    /// </summary>
    private static readonly uint[] Paints = [0x9c3a32, 0x3f6a8f, 0xc9c4b4, 0x4d7560, 0x8a8f96, 0xb5813a, 0x59506e];

    public static Prop Car { get; } = new(new(1.9f, 1.4f, 4.4f), k => Saloon(k, k.Dice.Pick(Paints), Glass));

    public static Prop Taxi { get; } = Car with
    {
        Model = k =>
        {
            Saloon(k, 0xe2ae24, Glass);
            // The roof's top is at 1.38 + 0.06 = 1.44, so a sign that starts at 1.43 is sunk into
            // it and shows no gap.
            k.Body.Paint(0xfff2c0, 0.7f).Block(0, 1.43f, -0.2f, 0.6f, 0.16f, 0.22f);
        },
    };

    public static Prop PoliceCar { get; } = Car with
    {
        Model = k =>
        {
            Saloon(k, 0x232a3a, Glass, 0xdedcd2);
            var b = k.Body.Paint(0xdedcd2);
            b.Mirrored(() => b.Panel(new(0.912f, 0.6f, 0), new(1.7f, 0.42f), Vector3.Right));
            b.Paint(0xff3524, 1).Block(-0.3f, 1.43f, -0.2f, 0.5f, 0.13f, 0.26f).Paint(0x3a7bff, 1)
                .Block(0.3f, 1.43f, -0.2f, 0.5f, 0.13f, 0.26f);
            k.Lamp(new(-0.9f, 2, -0.2f), 0xff2a1c, 6.5f, 0.9f);
            k.Lamp(new(0.9f, 2, -0.2f), 0x2a66ff, 6.5f, 1.1f);
            k.Halo(new(-0.35f, 1.52f, -0.2f), 0xff3524, 0.8f);
            k.Halo(new(0.35f, 1.52f, -0.2f), 0x3a7bff, 0.8f);
        },
    };

    public static Prop Wreck { get; } = Car with
    {
        Model = k =>
        {
            // The soot is laid before the transform opens, so it stays flat on the ground while
            // the car sinks by 0.12 and tilts.
            k.Mark(Decals.Soot, 0, 0, scale: 3.4f);
            using (k.At(new Vector3(0, -0.12f, 0), new Vector3(2, 0, 3)))
            {
                Saloon(k, 0x5a4034, 0x0e0d0d, 0x332a27);
            }
        },
    };

    public static Prop BurningWreck { get; } = Car with
    {
        Model = k =>
        {
            // Wreck closes its own transform before it returns, so the blaze is placed in the
            // untilted frame, above the bonnet.
            Wreck.Model(k);
            Clutter.Blaze(k, new Vector3(0, 1.05f, 1.3f), 1.25f);
        },
    };

    public static Prop Van { get; } = new(new(2.1f, 2.3f, 5.2f), k => PanelVan(k, k.Dice.Pick(Paints), 0xd9d4c4));

    public static Prop Ambulance { get; } = Van with
    {
        Model = k =>
        {
            PanelVan(k, 0xe4e2d8, 0xe0641e);
            k.Hang(Decals.Cross, new(1.03f, 1.7f, -0.9f), 0.8f, yaw: 90);
            k.Hang(Decals.Cross, new(-1.03f, 1.7f, -0.9f), 0.8f, yaw: -90);
            k.Body.Paint(0xff3524, 1).Block(0, 2.3f, 0.8f, 1.2f, 0.14f, 0.25f);
            k.Lamp(new(0, 2.9f, 1.6f), 0xff2a1c, 7, 0.9f);
            k.Halo(new(0, 2.4f, 0.8f), 0xff3524, 1);
        },
    };

    public static Prop ArmyTruck { get; } = new(new(2.4f, 2.9f, 6.6f), k =>
    {
        // Block takes x, the bottom's y and z, then width, height and depth. The bonnet's front is
        // thus at 2.6 + 0.7 = 3.3 and the cab's at 1.3 + 0.7 = 2, and the faces added below lie
        // 0.01 ahead of them, at 3.31 and 2.01.
        var b = k.Structure.Paint(0x55603f).Block(0, 0.75f, 2.6f, 1.7f, 0.85f, 1.4f, 0.1f).Block(0, 0.75f, 1.3f, 2.2f, 1.65f, 1.4f, 0.1f)
            .Block(0, 0.95f, -1.4f, 2.35f, 0.65f, 3.8f);
        b.Paint(0x77795a)
            .Extrude([new(-1.15f, 1.6f), new(-1.12f, 2.55f), new(-0.7f, 2.9f), new(0.7f, 2.9f), new(1.12f, 2.55f), new(1.15f, 1.6f)],
                3.7f, z: -1.4f);
        b = k.Body.Paint(Clutter.Iron).Block(0, 0.5f, 0, 1.5f, 0.45f, 6.3f).Block(0, 0.6f, 3.3f, 2.2f, 0.2f, 0.16f)
            .Face(-0.5f, 0.9f, 0.5f, 1.45f, 3.31f);
        b.Paint(0x14150f).Panel(new(0, 2.1f, -3.26f), new(1.7f, 1), Vector3.Back).Paint(Glass).Face(-0.9f, 1.7f, 0.9f, 2.25f, 2.01f);
        b.Mirrored(() => b.Paint(Glass).Panel(new(1.11f, 1.95f, 1.35f), new(0.9f, 0.5f), Vector3.Right).Paint(0x4a5437)
            .Block(1, 1.08f, 2.45f, 0.4f, 0.08f, 1.3f));
        Wheels(k, 1.18f, 0.52f, 2.4f, -1, -2.2f);
    });

    public static Prop Forklift { get; } = new(new(1.3f, 2.1f, 2.4f), k =>
    {
        var b = k.Body.Paint(0xdca01e).Block(0, 0.25f, -0.2f, 1.15f, 0.65f, 1.9f, 0.08f).Block(0, 0.9f, -0.9f, 1.1f, 0.35f, 0.5f, 0.08f);
        b.Paint(Clutter.Iron).Legs(1, 1.1f, 2.05f, 0.07f).Block(0, 2.05f, 0, 1.1f, 0.06f, 1.25f).Block(0, 0.9f, -0.4f, 0.5f, 0.55f, 0.15f);
        b.Mirrored(() => b.Block(0.35f, 0.1f, 0.95f, 0.1f, 2.4f, 0.12f).Block(0.35f, 0.06f, 1.45f, 0.12f, 0.04f, 1));
        Wheels(k, 0.64f, 0.3f, 0.5f, -0.75f);
    });

    public static Prop Bus(uint paint) => new(new(2.6f, 3.1f, 10.4f), k =>
    {
        var b = k.Structure.Paint(paint).Block(0, 0.35f, 0, 2.55f, 1.2f, 10.3f, 0.08f).Paint(0xd8d2c0)
            .Block(0, 1.45f, 0, 2.5f, 1.6f, 10.25f, 0.18f);
        b.Paint(0x9c9a92).Block(0, 3.05f, -1.5f, 1.5f, 0.22f, 2.6f, 0.06f);
        b.Mirrored(() =>
        {
            for (int i = 0; i < 7; i++)
            {
                // Seven panes step 1.36 along the side, from z -4.1 to 4.06. Each is 1.22 wide,
                // which leaves 0.14 of bodywork between them, and about one in four is dark.
                b.Paint(k.Dice.Chance(0.25f) ? 0x0e1014u : Glass)
                    .Panel(new(1.26f, 2.15f, i * 1.36f - 4.1f), new(1.22f, 0.95f), Vector3.Right);
            }

            b.Paint(Headlamp, 0.5f).Face(0.75f, 0.75f, 1.1f, 0.95f, 5.16f).Paint(0xc02a1c, 0.5f)
                .Panel(new(0.95f, 1.1f, -5.16f), new(0.22f, 0.4f), Vector3.Back);
            b.Paint(Glass).Face(0.03f, 1.6f, 1.05f, 2.55f, 5.135f);
        });
        b.Paint(Glass).Panel(new(0, 2.25f, -5.135f), new(1.9f, 0.7f), Vector3.Back).Paint(Clutter.Iron)
            .Block(0, 0.33f, 0, 2.4f, 0.25f, 10.5f);
        // The door stands outside Mirrored because it belongs to the +x side alone. At x 1.285 it
        // covers the front window, whose pane is at 1.26.
        b.Paint(0x1a2028).Panel(new(1.285f, 1.5f, 4.1f), new(1.1f, 2.1f), Vector3.Right);
        k.Hang(Decals.Sign("EVACUATION", 0xffb02e, 0x14120e, 0.3f), new(0, 2.72f, 5.14f), glow: 1);
        k.Hang(Decals.Vent, new(0, 1, -5.16f));
        k.Hang(Decals.Sign("CITY TRANSIT", 0xf0ead8, paint, 0.5f), new(-1.285f, 1.05f, 0), yaw: -90);
        k.Hang(Decals.Sign("CITY TRANSIT", 0xf0ead8, paint, 0.5f), new(1.285f, 1.05f, 0), yaw: 90);
        Wheels(k, 1.31f, 0.5f, 2.9f, -3);
    });

    /// <summary>
    /// A null roof gives the roof and pillars the body's paint. Any roof colour also switches the
    /// headlamps from Headlamp to 0x8a857a, as happens for PoliceCar and Wreck.
    /// </summary>
    private static void Saloon(PlaceKit k, uint paint, uint glass, uint? roof = null)
    {
        var b = k.Body.Paint(paint);
        b.ExtrudeSide([new(-2.15f, 0.28f), new(-2.2f, 0.72f), new(-2.05f, 0.92f), new(0.9f, 0.93f), new(2.02f, 0.8f), new(2.2f, 0.6f),
            new(2.15f, 0.28f)], 1.8f, 0.07f);

        // The cabin is all glass, with the roof and the pillars laid over it.
        b.Paint(glass).Block(0, 0.9f, -0.25f, 1.62f, 0.5f, 2.5f, top: new(0.82f, 0.56f)).Paint(roof ?? paint)
            .Block(0, 1.38f, -0.25f, 1.38f, 0.06f, 1.48f);
        b.Paint(0x2a2b2e).Block(0, 0.26f, 0, 1.74f, 0.2f, 4.5f);
        var trim = k.Trim;
        trim.Mirrored(() =>
        {
            // The pillars follow the slanting edges of the glass. Its top is scaled by 0.82
            // across, so half its width there is 0.81 x 0.82 = 0.66, the x of the rods' upper
            // ends. Resize the cabin and these ends must move with it.
            trim.Paint(roof ?? paint).Rod(new(0.79f, 0.9f, 0.98f), new(0.66f, 1.4f, 0.45f), 0.08f)
                .Rod(new(0.8f, 0.9f, -0.3f), new(0.66f, 1.4f, -0.3f), 0.09f);
            trim.Rod(new(0.78f, 0.9f, -1.46f), new(0.65f, 1.4f, -0.93f), 0.12f).Block(0.95f, 0.93f, 0.7f, 0.16f, 0.11f, 0.07f);
            trim.Paint(roof is null ? Headlamp : 0x8a857a, 0.2f).Block(0.62f, 0.58f, 2.14f, 0.36f, 0.14f, 0.12f);
            trim.Paint(0xa8241a, 0.3f).Block(0.62f, 0.62f, -2.16f, 0.36f, 0.13f, 0.1f);
        });
        trim.Paint(0x17181a).Block(0, 0.52f, 2.16f, 0.75f, 0.17f, 0.1f).Paint(0xd8d4c4)
            .Panel(new(0, 0.58f, -2.2f), new(0.42f, 0.14f), Vector3.Back);
        Wheels(k, 0.93f, 0.34f, 1.35f, -1.3f);
    }

    private static void PanelVan(PlaceKit k, uint paint, uint stripe)
    {
        var b = k.Body.Paint(paint);
        b.ExtrudeSide([new(-2.55f, 0.35f), new(-2.55f, 2.3f), new(1.05f, 2.3f), new(1.75f, 1.35f), new(2.5f, 1.1f), new(2.58f, 0.35f)],
            2.02f, 0.09f);
        // The glass runs parallel to the sloping part of the profile and about 0.02 ahead of it:
        // at y 2.16 the slope is at z 1.15 and the glass at 1.17.
        b.Paint(Glass).Quad(new(0.82f, 2.16f, 1.17f), new(-0.82f, 2.16f, 1.17f), new(-0.86f, 1.43f, 1.71f), new(0.86f, 1.43f, 1.71f));
        b.Paint(0x2a2b2e).Block(0, 0.3f, 0, 1.96f, 0.24f, 5.3f).Face(-0.45f, 0.65f, 0.45f, 0.95f, 2.56f);
        b.Mirrored(() =>
        {
            b.Paint(Glass).Quad(new(1.02f, 2.05f, 0.3f), new(1.02f, 2.05f, 1), new(1.02f, 1.42f, 1.45f), new(1.02f, 1.42f, 0.3f));
            b.Panel(new(0.45f, 1.75f, -2.56f), new(0.7f, 0.55f), Vector3.Back).Paint(stripe)
                .Panel(new(1.02f, 1.02f, -0.1f), new(4.7f, 0.26f), Vector3.Right);
            b.Paint(Headlamp, 0.4f).Face(0.55f, 0.75f, 0.88f, 0.95f, 2.56f).Paint(0xa8241a, 0.3f)
                .Panel(new(0.82f, 1, -2.56f), new(0.14f, 0.4f), Vector3.Back);
        });
        Wheels(k, 1.05f, 0.39f, 1.65f, -1.5f);
    }

    /// <summary>
    /// Makes one pair of wheels for each z in axles, all of one radius. The outside argument is the
    /// x of the tyre's outer face: the tyre runs 0.28 inwards from it and the hub stands 0.04 out.
    /// </summary>
    private static void Wheels(PlaceKit k, float outside, float radius, params float[] axles)
    {
        var (body, trim) = (k.Body.Paint(Clutter.Rubber), k.Trim.Paint(0x8f9296));
        foreach (float z in axles)
        {
            // The centre is 0.02 lower than the radius, which sinks the tyre a little so that its
            // eight-sided outline shows less of a gap at the ground.
            body.Mirrored(() => body.Cylinder(new(outside - 0.28f, radius - 0.02f, z), new(outside, radius - 0.02f, z), radius, sides: 8));
            trim.Mirrored(() =>
                trim.Cylinder(new(outside, radius - 0.02f, z), new(outside + 0.04f, radius - 0.02f, z), radius * 0.55f, 0, 6, caps: false));
        }
    }
}
