/*
 * Models common street and indoor litter as props, and holds the colours and building steps that
 * other props share. A prop is a size and a callback, which draws into the Structure, Body and
 * Trim builders of the PlaceKit and adds marks, lamps and halos. Drum, Case and Rocks do the work
 * for several of the props here, while Blaze and Shrouded can also be called from other classes
 * with a kit of their own. Random choices come from k.Dice, so within a callback the order of the
 * draws decides the look.
 */
using Vorlax.Content.Effects;

namespace Vorlax.Content.Places;

/// <summary>What a fallen city leaves lying about, indoors and out.</summary>
public static class Clutter
{
    /// <summary>
    /// These colours are used by the props of other classes too, so a change here repaints those as
    /// well.
    /// </summary>
    public const uint Iron = 0x34373d;
    public const uint Steel = 0x9aa1a6;
    public const uint Wood = 0xa07c50;
    public const uint Stone = 0xa8a39a;
    public const uint Rubber = 0x1f2023;

    public static Prop Crate { get; } = new(new(1.1f, 1, 1.1f), k => Case(k, 0, 0, 0, 1));

    public static Prop Crates { get; } = new(new(2.3f, 1.7f, 1.2f), k =>
    {
        Case(k, -0.58f, 0, 0, 1.05f);
        Case(k, 0.56f, 0, 6, 0.95f);
        // Stands at 1.05, the full height of the strips on the first case, whose size is also
        // 1.05. Change one and the other must follow.
        Case(k, -0.4f, 1.05f, -14, 0.75f);
    });

    public static Prop Cartons { get; } = new(new(1.3f, 1.1f, 1.1f), k =>
    {
        k.Body.Paint(0x8a6c46).Block(0, 0, 0, 1.3f, 0.14f, 1.1f);
        k.Body.Paint(0xb8976a).Block(-0.3f, 0.14f, 0, 0.6f, 0.5f, 0.95f).Paint(0xa8875c).Block(0.33f, 0.14f, 0.1f, 0.55f, 0.42f, 0.7f);
        // Box takes a centre: 0.86 less half of 0.44 is 0.64, the top of the taller carton below
        // (0.14 + 0.5).
        k.Body.Paint(0xc2a478).Box(new(-0.2f, 0.86f, 0), new(0.6f, 0.44f, 0.55f), new Vector3(0, k.Dice.Float(0, 90), 0));
    });

    public static Prop Drums { get; } = new(new(1.4f, 0.95f, 1.1f), k =>
    {
        Drum(k, -0.35f, -0.15f, k.Dice.Pick<uint>([0x3a6690, 0x4f6f58]));
        Drum(k, 0.35f, 0.18f, k.Dice.Pick<uint>([0x3a6690, 0x70757a]));
    });

    public static Prop Brazier { get; } = new(new(0.7f, 0.95f, 0.7f), k =>
    {
        Drum(k, 0, 0, 0x5e4030);
        k.Mark(Decals.Soot, 0, 0);
        // The flames start at 0.85, just inside the rim of the drum at 0.92.
        Blaze(k, new Vector3(0, 0.85f, 0), 0.65f);
    });

    public static Prop Bags { get; } = new(new(1.5f, 0, 0.9f), k =>
    {
        for (int i = 0; i < 3; i++)
        {
            var b = k.Trim.Paint(k.Dice.Pick<uint>([0x2b2e35, 0x35403a, 0x3a3d47]));
            // Taken before the bag is added, so that Roughen below moves only the vertices of this
            // bag. Starting from 0 it would also distort what the shared Trim builder already
            // holds.
            int first = b.VertexCount;
            float size = k.Dice.Float(0.28f, 0.38f);
            b.Lathe([new(size * 0.8f, 0), new(size, size * 0.6f), new(size * 0.65f, size * 1.3f), new(0.03f, size * 1.7f)],
                6, new(i * 0.45f - 0.45f, 0, i % 2 * 0.25f - 0.1f), caps: false);
            b.Roughen(first, 0.05f);
        }
    });

    public static Prop Tyres { get; } = new(new(0.9f, 0.8f, 0.9f), k =>
    {
        for (int i = 0; i < 3; i++)
        {
            Vector2[] profile = [new(0.36f, 0), new(0.43f, 0.13f), new(0.36f, 0.26f), new(0.2f, 0.24f), new(0.2f, 0)];
            // Each tyre is 0.26 high and lifted by i * 0.26, so the three touch. The random shift
            // stays within 0.08, which keeps the pile from looking turned on a lathe.
            k.Body.Paint(0x2c2d31).Lathe(profile, 8, k.Dice.InCircle().AtHeight(0) * 0.08f + Vector3.Up * i * 0.26f, caps: false);
        }
    });

    /// <summary>
    /// The loft starts at 0.05, the top of the square foot. The rings at 0.3 and 0.45 carry their
    /// own colours to make the pale band.
    /// </summary>
    public static Prop Cone { get; } = new(new(0.5f, 0, 0.5f), k => k.Trim.Paint(0xe8641e).Block(0, 0, 0, 0.42f, 0.05f, 0.42f).Loft(
        [new Ring(0.05f, 0.3f, 0.3f), new Ring(0.3f, 0.21f, 0.21f) { Color = Color.Hex(0xeae4d6) },
            new Ring(0.45f, 0.15f, 0.15f) { Color = Color.Hex(0xe8641e) }, new Ring(0.68f, 0.04f, 0.04f)],
        6, caps: false));

    /// <summary>A few loose stones, to be walked over.</summary>
    public static Prop Stones { get; } = new(new(1.6f, 0, 1.6f), k =>
    {
        k.Mark(Decals.Grit, 0, 0);
        // A heap of 0 keeps all four stones at floor level.
        Rocks(k, k.Trim, 4, 0.8f, 0.22f, 0);
    });

    public static Prop BodyBag { get; } = new(new(0.8f, 0, 2), k =>
    {
        k.Mark(Decals.Blood, 0.2f, 0.5f, scale: 0.8f);
        Shrouded(k, k.Dice.Pick<uint>([0x8a948c, 0x3c4a52]));

        // Boots and an arm stick out from under the sheet, or it would pass for a heap of snow.
        var b = k.Trim.Paint(0x3a2a20);
        b.Mirrored(() => b.Box(new(0.12f, 0.13f, -1.02f), new(0.11f, 0.27f, 0.14f), new Vector3(0, 0, -18)));
        // The arm starts at x = 0.3, under a sheet that reaches 0.39 to the side there, so its
        // open end is hidden.
        b.Paint(0x9aa584).Tube([new(0.3f, 0.07f, 0.4f), new(0.58f, 0.06f, 0.25f), new(0.8f, 0.04f, 0.42f)], 0.055f, 0.035f, 4);
    });

    public static Prop Barrier { get; } = new(new(3, 0.95f, 0.7f), k =>
    {
        // Extrude draws the outline across x and runs it along z. The quarter turn lays the 2.94
        // length along x, to match the size of the prop.
        using (k.At(0, 0, 90))
        {
            k.Body.Paint(Stone)
                .Extrude([new(-0.35f, 0), new(-0.35f, 0.18f), new(-0.15f, 0.42f), new(-0.12f, 0.95f), new(0.12f, 0.95f),
                    new(0.15f, 0.42f), new(0.35f, 0.18f), new(0.35f, 0)], 2.94f);
        }

        // At a height of 0.74 the sloping side is about 0.13 from the middle, so 0.15 holds the
        // sign just clear of it.
        k.Hang(Decals.Hazard, new(0, 0.74f, 0.15f), 0.9f);
        k.Hang(Decals.Hazard, new(0, 0.74f, -0.15f), 0.9f, yaw: 180);
    });

    /// <summary>A mesh panel on two feet.</summary>
    public static Prop Fence { get; } = new(new(2.5f, 2.3f, 0.2f), k =>
    {
        k.Body.Paint(0x7d8388).Rod(new(-1.22f, 0, 0), new(-1.22f, 2.3f, 0), 0.07f).Rod(new(1.22f, 0, 0), new(1.22f, 2.3f, 0), 0.07f)
            .Rod(new(-1.22f, 2.28f, 0), new(1.22f, 2.28f, 0), 0.05f);
        k.Hang(Decals.ChainLink, new(0, 1.17f, 0), glow: 0.15f, tint: 0xb0b0b0);
    })
    { IsOpenwork = true };

    /// <summary>A lamp on a tripod, wired to a generator.</summary>
    public static Prop WorkLight { get; } = new(new(0.8f, 2.4f, 0.8f), k =>
    {
        var b = k.Body.Paint(0xd9a521).Rod(new(0, 0.8f, 0), new(0, 2.3f, 0), 0.06f);
        // The rear leg lies on the mirror plane and is drawn once; the front one is mirrored,
        // which makes three.
        b.Rod(new(0, 0.9f, 0), new(0, 0, -0.45f), 0.05f).Mirrored(() => b.Rod(new(0, 0.9f, 0), new(0.4f, 0, 0.3f), 0.05f));
        // The head is 0.2 deep, so its front is at 0.1 and the glowing face at 0.11 lies just
        // before it.
        b.Paint(Iron).Block(0, 2.2f, 0, 0.7f, 0.42f, 0.2f).Paint(0xfff4dc, 1).Face(-0.3f, 2.25f, 0.3f, 2.57f, 0.11f);
        // Set 1.4 in front of the head, so that the housing does not stand between the light and
        // the ground ahead.
        k.Lamp(new(0, 2.3f, 1.4f), 0xffe9c4, 9, 0.9f);
        k.Halo(new(0, 2.4f, 0.2f), 0xffe9c4, 1);
    })
    { IsOpenwork = true };

    public static Prop Sandbags(int rows = 4) => new(new(2.5f, rows * 0.23f, 0.7f), k =>
    {
        for (int row = 0; row < rows; row++)
        {
            // Rows alternate between three bags and two. Even rows lie at -0.8, 0 and 0.8, odd
            // ones at -0.4 and 0.4, so each upper bag covers a joint. Four rows take ten bags.
            for (int i = 0; i < 3 - row % 2; i++)
            {
                using (k.At(i * 0.8f - 0.8f + row % 2 * 0.4f, k.Dice.Float(-0.04f, 0.04f), k.Dice.Float(-7, 7), row * 0.22f + 0.12f))
                {
                    var b = k.Body.Paint(Color.Hex(0xa8966c) * k.Dice.Float(0.85f, 1.05f));
                    b.Smooth = true;
                    b.Loft([new Ring(new Vector3(-0.43f, 0, 0), 0.04f, 0.34f), new Ring(new Vector3(-0.28f, 0, 0), 0.3f, 0.55f),
                        new Ring(new Vector3(0.28f, 0, 0), 0.3f, 0.55f), new Ring(new Vector3(0.43f, 0, 0), 0.04f, 0.34f)], 6, caps: false);
                }
            }
        }
    });

    /// <summary>A heap of broken masonry.</summary>
    public static Prop Rubble(float radius = 1.6f) => new(new(radius * 1.4f, radius * 0.5f, radius * 1.4f), k =>
    {
        var b = k.Structure.Paint(0x7d756c);
        // Marks where the heap starts, so that Roughen leaves alone whatever the Structure builder
        // held before.
        int first = b.VertexCount;
        // The outline begins 0.15 below the floor, so a roughened rim does not show a gap
        // underneath. It ends at radius 0 and so closes its own top.
        b.Lathe([new(radius, -0.15f), new(radius * 0.6f, radius * 0.3f), new(radius * 0.25f, radius * 0.52f), new(0, radius * 0.56f)],
            8, caps: false).Roughen(first, radius * 0.08f);
        // The heap of 0.55 radii nearly matches the 0.56 peak of the mound, so the rocks follow
        // its slope and do not float or vanish inside.
        Rocks(k, k.Body, 9, radius, radius * 0.36f, radius * 0.55f);
        k.Body.Paint(0x5a3d2e)
            .Beam(new(-radius * 0.5f, 0.1f, radius * 0.3f), new(radius * 0.3f, radius * 0.85f, -radius * 0.1f), 0.12f, 0.18f);
        k.Mark(Decals.Grit, 0, 0, scale: radius * 1.1f);
    });

    /// <summary>Flames, and the pool of light that they throw.</summary>
    public static void Blaze(PlaceKit k, Vector3 position, float scale)
    {
        // The effect is told not to light its surroundings because the lamp below does so; with
        // both, the fire would be lit twice.
        k.Live("Blaze", position, fire => EffectKit.Fire(fire, scale, lightsUp: false));
        // Height and strength grow with the fire: at a scale of 0.65 the lamp hangs 0.825 above
        // the given position.
        k.Lamp(position + Vector3.Up * (0.5f + scale * 0.5f), 0xff8630, 5.5f + scale * 3.5f, 1.7f);
    }

    /// <summary>The shape of someone lying under a sheet.</summary>
    public static void Shrouded(PlaceKit k, uint color)
    {
        // The ring is centred on the floor, so half of it lies below. Doubling the height makes
        // the given figure what shows above ground.
        static Ring Across(float z, float width, float height) => new(new Vector3(0, 0, z), width, height * 2);

        // Runs from the feet at z = -1 to the head at z = 1. Both ends shrink to 0.02, so the
        // missing caps go unseen.
        k.Body.Paint(color).Loft(
        [
            Across(-1, 0.5f, 0.02f), Across(-0.86f, 0.5f, 0.26f), Across(-0.68f, 0.56f, 0.15f), Across(-0.05f, 0.7f, 0.22f),
            Across(0.42f, 0.78f, 0.28f), Across(0.6f, 0.6f, 0.18f), Across(0.78f, 0.46f, 0.27f), Across(1, 0.34f, 0.02f),
        ], 6, caps: false);
    }

    private static void Drum(PlaceKit k, float x, float z, uint color)
    {
        k.Body.Paint(color).Post(x, 0, z, 0.32f, 0.92f, 8);
        for (int i = 1; i <= 2; i++)
        {
            // The hoops span 0.28 to 0.33 and 0.58 to 0.63. They are 0.015 wider in radius than
            // the drum, which fills them, so they need no caps.
            k.Trim.Paint(Color.Hex(color) * 0.65f)
                .Cylinder(new(x, i * 0.3f - 0.02f, z), new(x, i * 0.3f + 0.03f, z), 0.335f, sides: 8, caps: false);
        }
    }

    private static void Case(PlaceKit k, float x, float y, float yaw, float size)
    {
        // The order of At is x, z, yaw, height, so y goes last.
        using (k.At(x, 0, yaw, y))
        {
            // Drawn once and kept, since the trim is a darker shade of the same colour.
            uint color = k.Dice.Pick<uint>([0x5d6a48, 0x6b7260, 0x56626b]);
            k.Body.Paint(color).Block(0, 0, 0, size, size * 0.98f, size);
            var b = k.Trim.Paint(Color.Hex(color) * 0.7f).Block(0, size * 0.78f, 0, size + 0.05f, size * 0.08f, size + 0.05f);
            // Deeper than the body but 0.01 shallower than the lid band, so the faces never
            // coincide where strip and band cross.
            b.Mirrored(() => b.Block(size * 0.3f, 0, 0, size * 0.09f, size, size + 0.04f));
            // The label ends at 0.17 of the size to either side, clear of the strips, which begin
            // at 0.255.
            b.Paint(0xd8cfa8).Face(-size * 0.17f, size * 0.35f, size * 0.17f, size * 0.55f, size / 2 + 0.01f);
        }
    }

    private static void Rocks(PlaceKit k, MeshBuilder b, int count, float spread, float size, float heap)
    {
        for (int i = 0; i < count; i++)
        {
            var at = k.Dice.InCircle();
            b.Paint(k.Dice.Pick<uint>([Stone, 0x8d867c, 0x96604a]));
            // Rocks near the middle lie highest: with a heap of 0.88, one at the centre is at
            // 0.91, one halfway out at 0.47 and one at the rim at 0.03.
            b.Box((at * spread).AtHeight((1 - at.Length()) * heap + 0.03f), new Vector3(1, 0.45f, 0.7f) * size * k.Dice.Float(0.6f, 1.3f),
                k.Dice.InSphere() * new Vector3(35, 180, 35));
        }
    }
}
