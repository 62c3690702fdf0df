/*
 * Draws what stands in or hangs over a street, with y 0 as the ground. Fixed pieces are static
 * Props whose callbacks run against a PlaceKit, Stall and Tent build a Prop from colours, and the
 * void methods draw into a kit at points the caller gives. Props are built from those methods too:
 * a stall's roof is two Awnings back to back, and trees and planters get their leaves from
 * Foliage. Paint stays in force on a builder until the next Paint, so the order of calls decides
 * the colours.
 */
namespace Vorlax.Content.Places;

/// <summary>Street furniture.</summary>
public static class Street
{
    public const uint Sodium = 0xffbe6a;

    /// <summary>Its arm reaches out along +z.</summary>
    public static Prop Lamp { get; } = new(new(0.3f, 6, 0.3f), k =>
    {
        // The footprint covers the post alone; the arm overhangs it by up to 2.35 at a height of
        // about 6.
        k.Body.Paint(0x3a4046).Post(0, 0, 0, 0.15f, 0.9f)
            .Tube([new(0, 0.9f, 0), new(0, 5.4f, 0), new(0, 6, 0.5f), new(0, 6.1f, 1.7f)], 0.085f, 0.05f, 5, caps: false);
        // No new Paint comes first, so the head takes the post's grey. It spans z 1.55 to 2.35 and
        // swallows the arm's end at 1.7; the glowing lens fits right under it, from 5.94 to 6.02.
        k.Body.Block(0, 6.02f, 1.95f, 0.34f, 0.14f, 0.8f).Paint(0xffe2a8, 1).Block(0, 5.94f, 2, 0.26f, 0.08f, 0.55f);
        k.Downlight(new(0, 5.6f, 2), Sodium, 10.5f, 1.2f);
        k.Halo(new(0, 5.9f, 2), Sodium, 1.5f);
    })
    { IsOpenwork = true };

    public static Prop TrafficLight { get; } = new(new(0.3f, 5, 0.3f), k =>
    {
        var b = k.Body.Paint(0x3a4046).Post(0, 0, 0, 0.11f, 5.6f).Rod(new(0, 5.4f, 0), new(-4.6f, 5.5f, 0), 0.11f);
        b.Paint(0xc99a22).Block(-4.2f, 4.5f, 0, 0.42f, 1.15f, 0.34f, 0.04f);
        // The lenses are 0.38 deep in a housing of 0.34, so they show on both faces. The top one
        // alone glows, and the halo sits at its centre, 5.3 + 0.12 = 5.42.
        b.Paint(0xff3a22, 1).Block(-4.2f, 5.3f, 0, 0.24f, 0.24f, 0.38f).Paint(0x2c2414).Block(-4.2f, 4.96f, 0, 0.24f, 0.24f, 0.38f)
            .Block(-4.2f, 4.62f, 0, 0.24f, 0.24f, 0.38f);
        k.Halo(new(-4.2f, 5.42f, 0), 0xff3a22, 0.9f);
        k.Hang(Decals.Sign("HARLOW ST", 0xf0f0e6, 0x22664a, 0.36f), new(-1.8f, 5.15f, 0.05f));
        k.Hang(Decals.Sign("HARLOW ST", 0xf0f0e6, 0x22664a, 0.36f), new(-1.8f, 5.15f, -0.05f), yaw: 180);
    })
    { IsOpenwork = true };

    /// <summary>
    /// The profile lists radius and height, and ends at radius 0, so it closes itself at the top
    /// without caps.
    /// </summary>
    public static Prop Hydrant { get; } = new(new(0.4f, 0, 0.4f), k => k.Trim.Paint(0xc9a227)
        .Lathe([new(0.16f, 0), new(0.12f, 0.08f), new(0.12f, 0.55f), new(0.16f, 0.6f), new(0, 0.78f)], 6, caps: false)
        .Cylinder(new(-0.22f, 0.45f, 0), new(0.22f, 0.45f, 0), 0.06f, sides: 5));

    public static Prop Bin { get; } = new(new(0.65f, 0.95f, 0.65f), k =>
        k.Body.Paint(0x3f5a4c).Post(0, 0, 0, 0.27f, 0.85f, 7, 0.32f).Paint(0x24282a).Post(0, 0.85f, 0, 0.34f, 0.12f, 7, 0.22f));

    public static Prop Dumpster { get; } = new(new(2.1f, 1.35f, 1.2f), k =>
    {
        // The body flares upwards to 1.85 * 1.08 = 2.0 by 0.95 * 1.18 = 1.12, which still fits
        // inside the 2.1 by 1.2 lip.
        k.Body.Paint(k.Dice.Pick<uint>([0x3b6b52, 0x3a5c86, 0x8a5a30])).Block(0, 0.14f, 0, 1.85f, 1.05f, 0.95f, 0.04f, new(1.08f, 1.18f))
            .Block(0, 0.95f, 0, 2.1f, 0.1f, 1.2f);
        // The lids turn about their centres, not a hinge. Tilting by 22 degrees lowers one edge by
        // 0.575 * sin 22 = 0.215, so the open lid is raised to 1.42 to keep that edge near the
        // body's top at 1.19. A new angle needs a new height.
        k.Body.Paint(0x26282c).Box(new(-0.5f, 1.26f, 0), new(0.97f, 0.06f, 1.15f), new Vector3(5, 0, 0))
            .Box(new(0.5f, 1.42f, -0.04f), new(0.97f, 0.06f, 1.15f), new Vector3(-22, 0, 0));
        k.Trim.Paint(Clutter.Rubber).Legs(1.6f, 0.7f, 0.16f, 0.14f);
    });

    public static Prop Bench { get; } = new(new(1.9f, 0.85f, 0.65f), k =>
    {
        var b = k.Body.Paint(Clutter.Wood).Block(0, 0.42f, 0.05f, 1.85f, 0.06f, 0.48f).Block(0, 0.58f, -0.24f, 1.85f, 0.13f, 0.05f)
            .Block(0, 0.76f, -0.27f, 1.85f, 0.13f, 0.05f);
        // Iron is set before Mirrored, so both ends take it. The uprights lean back from -0.26 to
        // -0.32, which the two slats of the backrest follow.
        b.Paint(Clutter.Iron)
            .Mirrored(() => b.Block(0.75f, 0, 0.02f, 0.07f, 0.42f, 0.48f).Rod(new(0.75f, 0.4f, -0.26f), new(0.75f, 0.9f, -0.32f), 0.06f));
    });

    public static Prop Postbox { get; } = new(new(0.7f, 1.25f, 0.6f), k => k.Body.Paint(0x2f5590)
        .ExtrudeSide([new(-0.28f, 0.15f), new(-0.28f, 1.05f), new(-0.14f, 1.25f), new(0.14f, 1.25f), new(0.28f, 1.05f), new(0.28f, 0.15f)],
            0.6f).Legs(0.5f, 0.45f, 0.2f, 0.07f)
        .Paint(0x11151c).Face(-0.2f, 0.88f, 0.2f, 0.98f, 0.29f));

    public static Prop Planter { get; } = new(new(2.2f, 0.7f, 1), k =>
    {
        k.Body.Paint(Clutter.Stone).Block(0, 0, 0, 2.2f, 0.55f, 1, 0.05f);
        // Foliage is 0.8 of its radius high, so this bush reaches down to 0.7 - 0.4 = 0.3, well
        // inside the box, and shows no gap at the rim.
        Foliage(k, new(-0.5f, 0.7f, 0), 0.5f, 0x5f7038);
        Foliage(k, new(0.45f, 0.68f, 0), 0.44f, 0x74763a);
    });

    public static Prop Tree { get; } = new(new(0.5f, 3, 0.5f), k =>
    {
        k.Mark(Decals.Leaves, 0, 0, scale: 1.7f);
        k.Body.Paint(Clutter.Stone).Block(0, 0, 0, 1.3f, 0.09f, 1.3f).Paint(0x33291f).Panel(Vector3.Up * 0.1f, Vector2.One, Vector3.Up);
        k.Structure.Paint(0x54402f).Tube([Vector3.Zero, new(0.08f, 1.8f, 0), new(-0.05f, 4.4f, 0.1f)], 0.2f, 0.08f, 5, caps: false);
        // Picked once, so the crown and the boughs' leaves share a colour; Foliage still varies
        // the shade of each clump.
        uint leaves = k.Dice.Pick<uint>([0xc9702a, 0xb24a22, 0xd88a28]);
        Foliage(k, new(0, 5.2f, 0), 1.4f, leaves);
        for (int i = 0; i < 3; i++)
        {
            // Each bough gets a third of the circle plus up to 60 degrees, so neighbours stay at
            // least 60 apart. The tip is also the centre of its leaves, which hides the bough's
            // end.
            var tip = Quaternion.FromEuler(0, i * 120 + k.Dice.Float(0, 60), 0) * new Vector3(0, k.Dice.Float(3.9f, 4.6f), 1.15f);
            k.Body.Paint(0x54402f).Rod(new(0.05f, 2.4f, 0), tip, 0.1f);
            Foliage(k, tip, k.Dice.Float(0.85f, 1.1f), leaves);
        }
    })
    { IsOpenwork = true };

    public static Prop BusShelter { get; } = new(new(4, 0, 1.6f), k =>
    {
        k.Body.Paint(0x3a4046).Legs(3.7f, 1.2f, 2.5f, 0.09f).Paint(0x2f6d70).Block(0, 2.5f, 0, 4.1f, 0.14f, 1.7f, 0.04f)
            .Paint(0x51627a).Block(0, 0.5f, -0.6f, 3.6f, 1.8f, 0.04f);
        k.Body.Paint(Clutter.Wood).Block(0, 0.45f, -0.35f, 2.6f, 0.06f, 0.4f).Paint(0x3a4046).Block(1.85f, 0.3f, 0, 0.1f, 2, 1.25f);
        var poster = Decals.Poster("STAY INSIDE", "HELP IS ON THE WAY", 0xf0e6c8, 0xc23a2a);
        // The side panel spans x 1.8 to 1.9, so the posters at 1.91 and 1.79 lie just outside its
        // two faces, turned away from each other.
        k.Hang(poster, new(1.91f, 1.35f, 0), glow: 0.8f, yaw: 90);
        k.Hang(poster, new(1.79f, 1.35f, 0), glow: 0.8f, yaw: -90);
        k.Lamp(new(0.8f, 2, 0.2f), 0xd6f0ff, 4.5f, 0.7f);
        // The physical volume stands on the ground and reaches 2.5, the underside of the roof.
        k.Block(new Vector3(0, 0, -0.1f), new Vector3(3.9f, 2.5f, 1.3f), PhysicsLayer.TRANSPARENT_WALL);
    });

    /// <summary>A market stall under a striped roof.</summary>
    public static Prop Stall(params uint[] wares) => new(new(3, 1, 1.8f), k =>
    {
        k.Body.Paint(0x6e5236).Legs(2.8f, 1.6f, 2.35f, 0.08f).Paint(Clutter.Wood).Block(0, 0.1f, 0, 2.8f, 0.75f, 1.5f);
        // Picked before the loop so that both slopes of the roof match.
        uint cloth = k.Dice.Pick<uint>([0xb83a30, 0x2f7a6a, 0x3a62a0, 0xd08a24]);
        // Awning slopes one way, so it is drawn twice from the same ridge at 2.85, the second time
        // turned by 180 degrees.
        foreach (int yaw in (int[])[0, 180])
        {
            using (k.At(0, 0, yaw))
            {
                Awning(k, -1.6f, 1.6f, 2.85f, 1.2f, cloth);
            }
        }

        for (int i = 0; i < 3; i++)
        {
            // Wares are picked anew for each crate, so one stall may show the same kind twice.
            k.Trim.Paint(0x84643e).Block(i * 0.9f - 0.9f, 0.85f, 0.1f, 0.8f, 0.14f, 1.1f).Paint(k.Dice.Pick(wares))
                .Block(i * 0.9f - 0.9f, 0.99f, 0.1f, 0.7f, 0.13f, 1, top: new(0.55f, 0.6f));
        }

        k.Trim.Paint(0xffe0a0, 1).Block(0, 2.3f, 0, 0.12f, 0.15f, 0.12f);
        k.Lamp(new(0, 2, 0.3f), 0xffc578, 4.6f, 0.9f, halo: 0.6f);
    });

    /// <summary>A field tent with its door towards +z.</summary>
    public static Prop Tent(uint color) => new(new(4.2f, 2.9f, 5.2f), k =>
    {
        k.Structure.Paint(color).Extrude([new(-2.1f, 0), new(-1.9f, 1.9f), new(0, 2.95f), new(1.9f, 1.9f), new(2.1f, 0)], 5.1f);
        // The lit doorway lies at 2.56, just in front of the tent's end at 5.1 / 2 = 2.55. The
        // darker shade set last is meant for the poles drawn in the loop.
        var b = k.Body.Paint(0xffcf8a, 0.8f).Triangle(new(0, 2, 2.56f), new(-0.7f, 0, 2.56f), new(0.7f, 0, 2.56f))
            .Paint(Color.Hex(color) * 0.65f);
        for (int i = -1; i <= 1; i++)
        {
            // This is half a hoop, from the ground to the ridge, and Mirrored adds the other half.
            // It runs 0.02 to 0.03 outside the cloth.
            b.Mirrored(() =>
                b.Tube([new(2.12f, 0, i * 2.52f), new(1.92f, 1.92f, i * 2.52f), new(0, 2.98f, i * 2.52f)], 0.06f, sides: 4, caps: false));
        }

        k.Hang(Decals.Cross, new(0, 2.35f, 2.57f), 0.55f);
        k.Lamp(new(0, 0.9f, 3.2f), 0xffc578, 4.5f, 0.8f);
    });

    /// <summary>A lattice girder on two piers, so far to either side of the road, with a name on both faces.</summary>
    public static void Gantry(PlaceKit k, Decal sign, float reach)
    {
        // A local Prop lets Row place the two piers, one at either end.
        var pier = new Prop(new(1.1f, 7, 1.1f), kit => kit.Wall(Surface.Brick).Paint(0xa8634c).Block(0, 0, 0, 1.1f, 7, 1.1f));
        k.Row(pier, new(-reach, 0), new(reach, 0), 2);
        var b = k.Structure.Paint(0x35494c).Block(0, 5.5f, 0, reach * 2, 0.16f, 0.2f).Block(0, 6.7f, 0, reach * 2, 0.16f, 0.2f);
        // Even steps rise and odd ones fall, so each rod starts where the last ended. Negative odd
        // numbers give -1 for x % 2, so compare with 0, not 1. The reach is cut to whole metres:
        // 6.5 is braced from -6 to 6.
        for (int x = -(int)reach; x < (int)reach; x++)
        {
            b.Rod(new(x, x % 2 == 0 ? 5.6f : 6.7f, 0), new(x + 1, x % 2 == 0 ? 6.7f : 5.6f, 0), 0.08f);
        }

        k.Hang(sign, new(0, 6.18f, 0.14f), glow: 0.6f);
        k.Hang(sign, new(0, 6.18f, -0.14f), glow: 0.6f, yaw: 180);
    }

    /// <summary>Striped cloth that slopes down from a wall towards +z.</summary>
    public static void Awning(PlaceKit k, float left, float right, float height, float reach, uint color)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes have the given colour,
        // and at least 1, so the divisions below are sound. A width of 3.2 gives 6, then 7.
        int stripes = (int)((right - left) / 0.5f) | 1;
        var b = k.Body;
        for (int i = 0; i < stripes; i++)
        {
            float from = float.Lerp(left, right, (float)i / stripes);
            float to = float.Lerp(left, right, (i + 1f) / stripes);
            // The cloth falls 0.42 per metre of reach: a stall's 1.2 brings 2.85 down to about
            // 2.35, the height of its posts.
            float low = height - reach * 0.42f;
            b.Paint(i % 2 == 0 ? color : 0xddd4bf, 0.08f)
                .Sheet(new(from, height, 0), new(to, height, 0), new(to, low, reach), new(from, low, reach));
            // A strip 0.2 high hangs from the lower edge in the stripe's own colour.
            b.Face(from, low - 0.2f, to, low, reach);
        }
    }

    /// <summary>A sagging cable, hung with bulbs if given their colours.</summary>
    public static void Cable(PlaceKit k, Vector3 from, Vector3 to, params uint[] bulbs)
    {
        const int Links = 10;
        // The dip is 6% of the span, so 10 m hangs 0.6 lower in the middle. The sine is 0 at both
        // ends, which keeps the cable on its fixing points.
        float sag = Vector3.Distance(from, to) * 0.06f;
        Vector3[] path = [.. Enumerable.Range(0, Links + 1)
            .Select(i => Vector3.Lerp(from, to, (float)i / Links) + Vector3.Down * sag * float.SinPi((float)i / Links))];
        k.Distant.Paint(0x1b1b20).Tube(path, 0.028f, sides: 3, caps: false);
        // Bulbs hang at the 9 inner joints, whatever the length. The check for an empty list also
        // keeps the remainder below from dividing by zero.
        for (int i = 1; i < Links && bulbs.Length > 0; i++)
        {
            // Counting starts at 1, so with several colours the first bulb takes the second one.
            uint color = bulbs[i % bulbs.Length];
            k.Distant.Paint(color, 1).Box(path[i] + Vector3.Down * 0.1f, new Vector3(0.13f));
            k.Halo(path[i] + Vector3.Down * 0.1f, color, 0.55f);
        }
    }

    public static void Foliage(PlaceKit k, Vector3 center, float radius, uint color)
    {
        var b = k.Structure.Paint(Color.Hex(color) * k.Dice.Float(0.85f, 1.1f), 0.22f);
        // The builder may already hold other shapes, so the count must be read before the sphere
        // is added: Roughen then starts at the new vertices and leaves trunks and earlier clumps
        // as they were.
        int first = b.VertexCount;
        b.Sphere(center, new Vector3(radius, radius * 0.8f, radius), 6).Roughen(first, radius * 0.18f);
    }
}
