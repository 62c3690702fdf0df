/*
 * Describes indoor props as a size plus a callback, which draws the prop around a point on the
 * floor once it is given a PlaceKit. Fixed props are built once as static properties, while
 * methods that return a Prop build a new one for the measures passed in. The void methods draw
 * straight into the caller's kit, so they can be used inside another prop's callback, as Counter
 * uses Monitor. Random choices are made with k.Dice inside the callbacks, so they fall when a prop
 * is drawn, not when it is declared.
 */
namespace Vorlax.Content.Places;

/// <summary>What public buildings and plant rooms have in common.</summary>
public static class Fixtures
{
    public static Prop Seats { get; } = new(new(2.5f, 0.9f, 0.7f), k =>
    {
        k.Body.Paint(Clutter.Iron).Block(0, 0.3f, 0, 2.4f, 0.07f, 0.1f).Legs(2, 0.4f, 0.32f, 0.06f);
        // Picked once before the loop, so the four seats of a row match.
        var b = k.Body.Paint(k.Dice.Pick<uint>([0x3a76a8, 0xcf7430]));
        for (int i = 0; i < 4; i++)
        {
            // The centres run -0.9, -0.3, 0.3, 0.9; at 0.52 wide the seats leave gaps of 0.08 and
            // end at 1.16, just inside the 2.4 m beam.
            b.ExtrudeSide([new(0.28f, 0.38f), new(0.28f, 0.45f), new(-0.2f, 0.44f), new(-0.28f, 0.9f), new(-0.34f, 0.9f),
                new(-0.27f, 0.37f)], 0.52f, x: i * 0.6f - 0.9f);
        }
    });

    public static Prop Shelves { get; } = Cabinet(Decals.Goods, 0xa9adaa);

    public static Prop Lockers { get; } = Cabinet(Decals.Lockers, 0x8a9294);

    public static Prop Switchboard { get; } = new(new(1.3f, 1.9f, 0.6f), k =>
    {
        // The conduit climbs to 4.6, far above the 1.9 that the size declares.
        k.Body.Paint(0x68736f).Block(0, 0, 0, 1.3f, 1.9f, 0.55f).Rod(new(0.3f, 1.9f, -0.15f), new(0.3f, 4.6f, -0.15f), 0.08f);
        k.Hang(Decals.Dials, new(0, 1.02f, 0.29f), glow: 0.3f);
    });

    public static Prop VendingMachine { get; } = new(new(1.15f, 1.95f, 0.85f), k =>
    {
        uint color = k.Dice.Pick<uint>([0xc2302a, 0x2a6ac2]);
        // The front of the body lies at 0.8 / 2 = 0.4, so the dark faces at 0.41 stand just clear
        // of it; in the same plane the two would flicker.
        k.Body.Paint(color).Block(0, 0, 0, 1.15f, 1.95f, 0.8f, 0.04f).Paint(0x14161a).Face(-0.45f, 0.2f, 0.25f, 0.4f, 0.41f)
            .Face(0.34f, 0.9f, 0.48f, 1.4f, 0.41f);
        k.Hang(Decals.Goods, new(-0.1f, 1.17f, 0.41f), glow: 1, size: new(0.75f, 1.25f));
        k.Lamp(new(0, 1.2f, 1), 0xbfe4ff, 3.5f, 0.6f);
    });

    public static Prop PottedPlant { get; } = new(new(0.6f, 1.2f, 0.6f), k =>
    {
        k.Body.Paint(0xb4aca0).Post(0, 0, 0, 0.2f, 0.5f, 6, 0.28f);
        for (int i = 0; i < 7; i++)
        {
            // Seven leaves at 51 degrees make 357, nearly a full circle. They start at 0.45, just
            // below the pot's rim at 0.5.
            using (k.At(0, 0, i * 51, 0.45f))
            {
                // One roll sets both how far the leaf reaches and how low its tip hangs: a reach
                // of 0.3 ends 1.2 above the leaf's foot, a reach of 0.6 only 0.9.
                float reach = k.Dice.Float(0.3f, 0.6f);
                k.Body.Paint(0x4f8a48)
                    .Sheet(Vector3.Zero, new(-0.13f, 0.7f, reach * 0.5f), new(0, 1.5f - reach, reach), new(0.13f, 0.7f, reach * 0.5f));
            }
        }
    })
    { IsOpenwork = true };

    /// <summary>Pallet racking, loaded.</summary>
    public static Prop Rack { get; } = new(new(3.2f, 4.4f, 1.2f), k =>
    {
        k.Body.Paint(0x33609a).Legs(3.1f, 1.1f, 4.4f, 0.1f);
        for (int level = 0; level < 3; level++)
        {
            // Shelf tops lie at 0.22, 1.72 and 3.22. A load is at most 1.1 high, so it ends at
            // least 0.28 below the next shelf.
            k.Body.Paint(0xd0702a).Block(0, 0.1f + level * 1.5f, 0, 3.1f, 0.12f, 1.15f);
            // The step is rolled anew after each load, and a step of 2 leaves a slot empty. Slot 0
            // is always filled, and a level ends up with two or three loads.
            for (int i = 0; i < 3; i += k.Dice.Chance(0.25f) ? 2 : 1)
            {
                k.Body.Paint(k.Dice.Pick<uint>([0xb8976a, 0xa8875c, 0x8fa0a8]))
                    .Block(i - 1, 0.22f + level * 1.5f, 0, 0.88f, k.Dice.Float(0.5f, 1.1f), 0.95f);
            }
        }
    });

    public static Prop Pump { get; } = new(new(3.2f, 1.8f, 1.6f), k =>
    {
        k.Body.Paint(Clutter.Stone).Block(0, 0, 0, 3.2f, 0.3f, 1.6f, 0.05f);
        k.Body.Paint(0x3a7a8a).Cylinder(new(-1.4f, 0.9f, 0), new(0.1f, 0.9f, 0), 0.55f, sides: 10)
            .Block(-0.7f, 1.4f, 0, 0.5f, 0.25f, 0.45f);
        k.Body.Paint(Clutter.Steel).Cylinder(new(0.1f, 0.9f, 0), new(0.6f, 0.9f, 0), 0.18f).Paint(0xa8402e)
            .Cylinder(new(0.6f, 1, 0), new(1.3f, 1, 0), 0.72f, sides: 10);
        // The pipe leaves from x 0.95, the middle of the red housing that spans 0.6 to 1.3, then
        // bends back towards -z.
        k.Structure.Paint(0x8f9a94)
            .Tube([new(0.95f, 1.6f, 0), new(0.95f, 2.7f, 0), new(0.95f, 3.1f, -0.35f), new(0.95f, 3.2f, -1)], 0.27f, sides: 8, caps: false);
        // A torus lies flat until the kit is pitched by 90 degrees, which makes this one face the
        // front. The block's local -0.2 then points back from the wheel towards the pipe.
        using (k.At(new Vector3(0.95f, 2.2f, 0.42f), new Vector3(90, 0, 0)))
        {
            k.Trim.Paint(0xd8382e).Torus(Vector3.Zero, 0.26f, 0.06f, 8, 3).Block(0, -0.2f, 0, 0.5f, 0.22f, 0.05f);
        }
    });

    public static Prop Counter(float length, uint color) => new(new(length, 1.1f, 0.9f), k =>
    {
        k.Wall(Surface.Painted).Paint(color).Block(0, 0, 0, length - 0.1f, 1.02f, 0.75f).Paint(0xe0dcd0)
            .Block(0, 1.02f, 0, length, 0.08f, 0.95f);
        // Screens start 0.9 from the left end and stay more than 0.5 from the right. A length of 5
        // gives x -1.6 and 0.6; a counter of 1.4 or less gets none.
        for (float x = 0.9f - length / 2; x < length / 2 - 0.5f; x += 2.2f)
        {
            Monitor(k, new Vector3(x, 1.1f, 0));
        }
    });

    public static Prop Column(Surface surface, uint color, uint band, float height) => new(new(0.9f, height, 0.9f), k =>
    {
        k.Wall(surface).Paint(color).Block(0, 0, 0, 0.85f, height, 0.85f);
        k.Body.Paint(band).Block(0, 1.3f, 0, 0.9f, 0.3f, 0.9f).Paint(0x3a3c3e).Block(0, 0, 0, 0.95f, 0.2f, 0.95f);
        // The capital widens to 1.4 times its foot, 1.26 m across. It begins 0.4 below the top, so
        // a height under 2 would run it into the band, which ends at 1.6.
        k.Body.Paint(band).Block(0, height - 0.4f, 0, 0.9f, 0.4f, 0.9f, top: new(1.4f));
    });

    /// <summary>
    /// The foot is the point on which the screen stands, so callers pass the top of their
    /// furniture, such as 1.1 for Counter. The random turn applies until the using block ends.
    /// </summary>
    public static void Monitor(PlaceKit k, Vector3 foot)
    {
        using (k.At(foot, new Vector3(0, k.Dice.Float(-20, 20), 0)))
        {
            k.Body.Paint(0x2a2e32).Block(0, 0, 0, 0.2f, 0.12f, 0.16f).Block(0, 0.1f, 0, 0.58f, 0.42f, 0.08f);
            k.Hang(Decals.Screen, new(0, 0.31f, 0.05f), 0.64f, glow: 1);
        }
    }

    /// <summary>A lit sign, readable from both sides, that hangs across +z from the ceiling.</summary>
    public static void HangingSign(PlaceKit k, Decal sign, Vector3 center, float yaw, float ceiling)
    {
        using (k.At(center, new Vector3(0, yaw, 0)))
        {
            // Box is placed by its centre, unlike Block, which stands on its base. The frame is
            // thus centred on the sign with a margin of 0.05 all round.
            var b = k.Body.Paint(Clutter.Iron).Box(Vector3.Zero, new Vector3(sign.Width + 0.1f, sign.Height + 0.1f, 0.1f));
            // The origin is now the sign's centre, so the ceiling must be made relative to it: a
            // ceiling at 4.8 over a centre at 3.5 gives rods 1.3 long.
            b.Mirrored(() => b.Rod(Vector3.Right * sign.Width * 0.4f, new(sign.Width * 0.4f, ceiling - center.Y, 0), 0.04f));
            k.Hang(sign, Vector3.Forward * 0.06f, glow: 0.8f);
            k.Hang(sign, Vector3.Back * 0.06f, glow: 0.8f, yaw: 180);
        }
    }

    /// <summary>A caged lamp on a wall that faces the given way.</summary>
    public static void WallLamp(PlaceKit k, Vector3 position, float yaw, uint color, float range = 8)
    {
        using (k.At(position, new Vector3(0, yaw, 0)))
        {
            // The iron box is centred on the wall, so half its depth is sunk in. It ends at 0.08,
            // and the glowing box, which spans 0.04 to 0.2, sticks out of it.
            k.Structure.Paint(Clutter.Iron).Box(Vector3.Zero, new Vector3(0.42f, 0.3f, 0.16f)).Paint(color, 1)
                .Box(Vector3.Forward * 0.12f, new Vector3(0.3f, 0.2f, 0.16f));
            k.Lamp(Vector3.Forward * 0.9f, color, range, 1.3f);
            k.Halo(Vector3.Forward * 0.2f, color, 1.1f);
        }
    }

    /// <summary>A handrail between two points of a floor.</summary>
    public static void Railing(PlaceKit k, Vector3 from, Vector3 to, uint color)
    {
        // The division is cut to a whole number: 7 m gives 3 bays of 2.33 m. The minimum of 1
        // keeps short rails closed at both ends and the division by bays below from being by zero.
        int bays = Math.Max(1, (int)(Vector3.Distance(from, to) / 2));
        var b = k.Body.Paint(color).Rod(from + Vector3.Up, to + Vector3.Up, 0.06f)
            .Rod(from + Vector3.Up * 0.55f, to + Vector3.Up * 0.55f, 0.04f);
        // Runs up to and including bays, since n bays need n + 1 posts.
        for (int i = 0; i <= bays; i++)
        {
            var foot = Vector3.Lerp(from, to, (float)i / bays);
            b.Rod(foot, foot + Vector3.Up, 0.06f);
        }
    }

    /// <summary>A stack of supplies the size of a course's platform.</summary>
    public static void SupplyStack(PlaceKit k, uint color, string label)
    {
        const float Height = PlaceKit.CourseHeight;
        // Body and lid add up to exactly Height, so the top is level with a platform. Change the
        // lid's 0.1 in all three places or not at all.
        k.Wall(Surface.Corrugated).Paint(color).Block(0, 0, 0, 3, Height - 0.1f, 4).Paint(0x8a8f90)
            .Block(0, Height - 0.1f, 0, 3.05f, 0.1f, 4.05f);
        k.Hang(Decals.Sign(label, 0xf0ecdc, 0x24282c, 0.5f, 3), new(1.52f, 0.85f, 0), yaw: 90);
        k.Hang(Decals.Sign(label, 0xf0ecdc, 0x24282c, 0.5f, 3), new(-1.52f, 0.85f, 0), yaw: -90);
        k.Hang(Decals.Hazard, new(0, 1.2f, -2.02f), yaw: 180);
    }

    /// <summary>
    /// Shared by static properties, so the decal is read when the class is initialised. The front
    /// hangs at 0.285, just clear of the body's face at 0.275.
    /// </summary>
    private static Prop Cabinet(Decal front, uint color) => new(new(1.85f, 1.95f, 0.6f), k =>
    {
        k.Body.Paint(color).Block(0, 0, 0, 1.85f, 1.95f, 0.55f);
        k.Hang(front, new(0, 0.98f, 0.285f), glow: 0.1f);
    });
}
