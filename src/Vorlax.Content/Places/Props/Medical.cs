namespace Vorlax.Content.Places;

/// <summary>The furniture of a hospital.</summary>
public static class Medical
{
    private const uint Enamel = 0xdfe3de;

    /// <summary>Its head is at the back, with a drip and a half-drawn curtain beside it.</summary>
    public static Prop Bed { get; } = new(new(2, 0.9f, 2.3f), k =>
    {
        Couch(k, 1);
        k.Body.Paint(0xa9c4c0).Block(0, 0.35f, -1.08f, 1.05f, 0.8f, 0.06f).Block(0, 0.35f, 1.08f, 1.05f, 0.55f, 0.06f);
        k.Body.Paint(Enamel).Block(-0.8f, 0, -0.85f, 0.45f, 0.8f, 0.5f);
        Fixtures.Monitor(k, new(-0.8f, 0.8f, -0.85f));
        k.Trim.Paint(Clutter.Steel).Rod(new(0.7f, 0, -0.8f), new(0.7f, 1.9f, -0.8f), 0.03f).Paint(0xb02a24)
            .Block(0.62f, 1.55f, -0.8f, 0.14f, 0.26f, 0.05f);

        var b = k.Body.Paint(Clutter.Steel).Rod(new(1, 2.5f, -1.15f), new(1, 2.5f, 1.15f), 0.04f)
            .Rod(new(1, 0, 1.15f), new(1, 2.5f, 1.15f), 0.04f).Paint(0x7fbfb0, 0.1f);
        for (int i = k.Dice.Int(4, 9); i > 0; i--)
        {
            var (near, far) = (new Vector3(1 + i % 2 * 0.12f, 0.4f, i * 0.2f - 1.15f),
                new Vector3(1.12f - i % 2 * 0.12f, 0.4f, i * 0.2f - 1.35f));
            b.Sheet(near, near.WithY(2.48f), far.WithY(2.48f), far);
        }
    });

    public static Prop Trolley { get; } = new(new(0.85f, 0.85f, 2.1f), k => Couch(k, 0.75f));

    /// <summary>A folding screen of three panels.</summary>
    public static Prop Screen { get; } = new(new(2.4f, 1.7f, 0.5f), k =>
    {
        for (int i = 0; i < 3; i++)
        {
            Vector3 Hinge(int index) => new(index * 0.78f - 1.17f, 0.3f, index % 2 * 0.4f - 0.2f);
            var (from, to) = (Hinge(i), Hinge(i + 1));
            k.Body.Paint(i == 1 ? 0x6fafa4u : 0x8fc8bcu, 0.12f).Sheet(from, from.WithY(1.65f), to.WithY(1.65f), to).Paint(Clutter.Steel)
                .Tube([from.WithY(0), from.WithY(1.7f), to.WithY(1.7f), to.WithY(0)], 0.022f, sides: 3, caps: false);
        }
    })
    { IsOpenwork = true };

    public static Prop Wheelchair { get; } = new(new(0.7f, 0.9f, 0.9f), k =>
    {
        k.Body.Paint(0x2c3e58).Block(0, 0.46f, 0.05f, 0.48f, 0.06f, 0.46f).Block(0, 0.5f, -0.2f, 0.48f, 0.44f, 0.05f);
        foreach (float x in (float[])[-0.3f, 0.3f])
        {
            k.Trim.Paint(Clutter.Steel)
                .Tube([new(x, 0.95f, -0.35f), new(x, 0.9f, -0.22f), new(x, 0.66f, -0.2f), new(x, 0.66f, 0.25f), new(x, 0.05f, 0.4f)],
                    0.02f, sides: 3, caps: false);
            using (k.At(new Vector3(x, 0.32f, -0.1f), new Vector3(0, 0, 90)))
            {
                k.Body.Paint(0x4a4e52).Torus(Vector3.Zero, 0.3f, 0.06f, 9, 3);
            }
        }
    })
    { IsOpenwork = true };

    public static Prop CrashCart { get; } = new(new(0.8f, 1, 0.6f), k =>
    {
        k.Body.Paint(0xb8382e).Block(0, 0.12f, 0, 0.75f, 0.82f, 0.55f).Paint(Enamel).Block(0, 0.94f, 0, 0.8f, 0.05f, 0.6f);
        k.Trim.Paint(Clutter.Rubber).Legs(0.6f, 0.4f, 0.14f, 0.08f).Paint(Enamel).Face(-0.25f, 0.35f, 0.25f, 0.38f, 0.28f)
            .Face(-0.25f, 0.55f, 0.25f, 0.58f, 0.28f).Face(-0.25f, 0.75f, 0.25f, 0.78f, 0.28f);
        Fixtures.Monitor(k, Vector3.Up);
    });

    /// <summary>A bay set up wherever there was floor: a trolley behind a screen, with its drip and its monitor.</summary>
    public static Prop Triage { get; } = new(new(3.1f, 0.9f, 1.7f), k =>
    {
        k.Mark(Decals.Blood, -0.4f, 1, scale: 1.2f);
        k.Put(Trolley with { Size = default }, -0.45f, 0.35f, 93);
        k.Put(Screen with { Size = default }, -0.2f, -0.55f);
        k.Put(CrashCart with { Size = default }, 1.15f, 0.3f, -15);
        k.Trim.Paint(Clutter.Steel).Rod(new(-1.45f, 0, -0.2f), new(-1.45f, 1.95f, -0.2f), 0.03f).Paint(0xb02a24, 0.3f)
            .Block(-1.36f, 1.6f, -0.2f, 0.14f, 0.26f, 0.05f);
        k.Lamp(new(0.8f, 1.6f, 1), 0x7dffd0, 3.6f, 0.6f);
    });

    public static Prop GasBottles { get; } = new(new(1, 1.4f, 0.45f), k =>
    {
        for (int i = -1; i <= 1; i++)
        {
            k.Body.Paint(i == 0 ? 0xcfd4d0u : 0x3f8a68u)
                .Lathe([new(0.15f, 0), new(0.15f, 1.15f), new(0.04f, 1.3f), new(0.04f, 1.42f)], 6, Vector3.Right * i * 0.33f, caps: false);
        }
    });

    /// <summary>An operating table under its lamp, which hangs from a ceiling 4.8 m up.</summary>
    public static Prop OperatingTable { get; } = new(new(1, 1, 2.2f), k =>
    {
        k.Mark(Decals.Blood, 0.3f, 0, scale: 1.6f);
        k.Body.Paint(Clutter.Steel).Block(0, 0, 0, 0.7f, 0.12f, 1.2f, 0.04f).Block(0, 0.1f, 0, 0.35f, 0.7f, 0.5f).Paint(0x3f8f8a)
            .Block(0, 0.8f, 0, 0.8f, 0.12f, 2.1f, 0.04f);
        Shroud(k, 0.92f, 0x79b8ac);
        k.Body.Paint(Enamel).Tube([new(0.9f, 4.8f, 0), new(0.9f, 3.5f, 0), new(0, 3.2f, 0), new(0, 2.9f, 0)], 0.05f, sides: 5, caps: false);
        k.Body.Lathe([new(0.65f, 2.7f), new(0.55f, 2.88f), new(0, 3)], 10, caps: false).Paint(0xf2ffff, 1)
            .Post(0, 2.66f, 0, 0.52f, 0.05f, 10);
        k.Lamp(new(0, 2.3f, 0), 0xe6fbff, 5, 1.1f);
        k.Halo(new(0, 2.6f, 0), 0xe6fbff, 1.1f);
        k.Shaft(new(0, 2.66f, 0), new(0, 0.3f, 0), 0.5f, 1.3f, 0xcff4ff);
    });

    public static Prop LabBench { get; } = new(new(3, 1, 0.9f), k =>
    {
        k.Body.Paint(Enamel).Block(0, 0, 0, 2.9f, 0.88f, 0.8f).Paint(0x2c3236).Block(0, 0.88f, 0, 3, 0.07f, 0.9f);
        Fixtures.Monitor(k, new(-1, 0.95f, -0.1f));
        for (int i = 0; i < 5; i++)
        {
            k.Trim.Paint(k.Dice.Pick<uint>([0x8dff5a, 0x5ad8ff, 0xff6aa8]), 0.8f)
                .Post(i * 0.34f - 0.2f, 0.95f, k.Dice.Float(-0.25f, 0.25f), 0.09f, k.Dice.Float(0.18f, 0.32f), 5, 0.025f);
        }
    });

    /// <summary>A tank of glowing fluid with a shape afloat in it.</summary>
    public static Prop SpecimenTank { get; } = new(new(1.6f, 3, 1.6f), k =>
    {
        const uint Fluid = 0x62e04a;
        k.Body.Paint(0x59636a).Post(0, 0, 0, 0.8f, 0.5f, 10).Post(0, 2.6f, 0, 0.8f, 0.45f, 10, 0.6f)
            .Rod(new(0, 3, 0), new(0, 4.8f, 0), 0.2f).Legs(1.02f, 1.02f, 2.7f, 0.08f);

        // The glowing glass is only the back half, so that the shape shows against it, and it glows only inwards: from behind or
        // beside, as from a nook between two tanks, the back is the steel cowl that it is set in, not a wall of green light.
        var b = k.Body;
        for (int i = 0; i < 5; i++)
        {
            Vector3 Rim(int step) => new(-0.68f * float.CosPi(step / 5f), 0.5f, -0.68f * float.SinPi(step / 5f));
            b.Paint(Fluid, 0.9f).Quad(Rim(i + 1), Rim(i + 1).WithY(2.6f), Rim(i).WithY(2.6f), Rim(i))
                .Paint(0x59636a).Quad(Rim(i), Rim(i).WithY(2.6f), Rim(i + 1).WithY(2.6f), Rim(i + 1));
        }

        b.Paint(Fluid, 0.9f);

        b.Post(0, 0.5f, 0, 0.68f, 0.03f, 10).Paint(0x1f4a26).Sphere(new(0.04f, 2.2f, 0.08f), 0.16f, 6)
            .Block(0, 1.4f, 0, 0.3f, 0.66f, 0.2f, top: new(1.5f, 1.1f));
        b.Mirrored(() => b.Rod(new(0.24f, 2, 0), new(0.36f, 1.3f, 0.12f), 0.11f)
            .Rod(new(0.09f, 1.45f, 0), new(0.13f, 0.68f, -0.08f), 0.15f));
        k.Shaft(new(0, 0.5f, 0), new(0, 2.6f, 0), 0.69f, 0.69f, Fluid, 0.22f);
        k.Lamp(new(0, 1.5f, 1.2f), Fluid, 6, 0.8f);
    });

    /// <summary>
    /// The steel housing of pumps and pipes that joins two specimen tanks in a bank, so many metres wide, flush with their fronts:
    /// between them there is no nook that a hero could back into, where nothing would have room to see him from behind.
    /// </summary>
    public static Prop TankHousing(float width) => new(new(width, 2.6f, 1.6f), k =>
    {
        k.Body.Paint(0x59636a).Block(0, 0, 0, width, 2.6f, 1.6f).Paint(0x2c3236).Block(0, 0.15f, 0.8f, width - 0.2f, 2.2f, 0.03f)
            .Paint(0x8a9296).Rod(new(-width / 2 + 0.2f, 0.3f, 0.84f), new(-width / 2 + 0.2f, 2.3f, 0.84f), 0.07f)
            .Rod(new(width / 2 - 0.2f, 0.3f, 0.84f), new(width / 2 - 0.2f, 2.3f, 0.84f), 0.07f)
            .Rod(new(-width / 2 + 0.2f, 1.9f, 0.84f), new(width / 2 - 0.2f, 1.9f, 0.84f), 0.06f)
            .Paint(0xd8dcd4).Block(0, 1.1f, 0.84f, 0.3f, 0.3f, 0.05f);
    });

    private static void Couch(PlaceKit k, float width)
    {
        k.Body.Paint(Clutter.Steel).Legs(width - 0.15f, 1.7f, 0.55f, 0.06f).Block(0, 0.5f, 0, width, 0.07f, 2.05f).Paint(Enamel)
            .Block(0, 0.57f, 0, width - 0.06f, 0.15f, 2, 0.04f);
        if (k.Dice.Chance(0.45f))
        {
            Shroud(k, 0.7f, 0xd8dcd4);
            return;
        }

        k.Body.Paint(0x6f9fc0).Block(0, 0.56f, 0.4f, width + 0.02f, 0.2f, 1.1f).Paint(0xf0f0e8)
            .Block(0, 0.72f, -0.75f, width * 0.6f, 0.1f, 0.35f, top: new(0.8f));
        k.Trim.Paint(0x7a1414).Post(0.05f, 0.72f, -0.35f, 0.2f, 0.012f, 7);
    }

    private static void Shroud(PlaceKit k, float y, uint color)
    {
        using (k.At(0, 0, 0, y))
        {
            Clutter.Shrouded(k, color);
        }
    }
}
