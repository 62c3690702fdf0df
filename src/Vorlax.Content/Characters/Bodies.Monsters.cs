/*
 * Models the elite and boss enemies as recipes: each pairs a Physique with a callback that dresses
 * a Sculpt, and passes both to Zombie, which applies the common dead look before it runs the
 * callback. Heights on torso and arms go through s.T and s.A, so fractions are used in place of
 * measured heights. Offsets from the skin decide which layer shows: the larger number lies
 * outside. Shackles and Gasbag serve several recipes, as do Apron, InFist and Pauldrons from the
 * rest of the class.
 */
namespace Vorlax.Content.Characters;

// Elites and bosses. What glows on them is what they attack with.
public static partial class Bodies
{
    private static readonly Color Acid = C(0xa4e82c);
    private static readonly Color Ember = C(0xff8a24);

    /// <summary>
    /// Each read makes a new copy of Physique.Man with these values. A recipe's own with expression
    /// goes on top, so the Butcher, which sets only Scale, takes all the others from here.
    /// </summary>
    private static Physique Brute => Physique.Man with
    {
        Shoulder = 0.3f,
        HipJoint = 0.12f,
        Chest = 1.55f,
        Waist = 1.45f,
        Hips = 1.3f,
        Belly = 0.06f,
        Arm = 1.7f,
        Leg = 1.35f,
        Hand = 1.5f,
        ArmLength = 0.66f,
        Torso = 0.6f,
        Neck = 0.06f,
        Jaw = 1.25f,
        Stoop = 18f,
    };

    private static Body Spitter() => Zombie("E_SPITTER", Gaunt with
    {
        Scale = 1.1f,
        Waist = 0.7f,
        Arm = 0.68f,
        Leg = 0.74f,
        ArmLength = 0.74f,
        Hand = 1.35f,
        Neck = 0.2f,
        Stoop = 34f,
    }, 0x7f9a5c, s =>
    {
        s.BareChest();
        s.Trousers(C(0x8fb0b4), 0.56f);
        s.Shoes(s.Skin, null);
        s.Ribs(-40f, 0.002f);
        s.Stain(s.Torso.Point(s.T(0.75f), 0f), 0.22f, Acid * 0.8f);
        s.Boil(s.Torso, Acid, s.T(1.05f), 0f, 0.105f, 0.35f);
        s.Boil(s.Torso, Acid, s.T(0.8f), 155f, 0.15f);
        s.Boil(s.Torso, Acid * 0.85f, s.T(0.62f), 215f, 0.12f);
        s.Boil(s.Torso, Acid * 0.9f, s.T(0.95f), 230f, 0.08f);
        s.Boil(s.Torso, Acid * 0.8f, s.T(0.35f), 170f, 0.07f);
        // Paint stays in force until the next Paint, so the closing one keeps the 0.7 from
        // carrying over to shapes added later on this builder.
        s.Jaw.Attach(b => b.Paint(Acid, 0.7f).Tube([new(0f, 0.05f, 0.06f), new(0f, 0.048f, 0.115f), new(0.01f, -0.08f, 0.125f)], 0.02f,
            0.005f, 4).Paint(Acid));
        for (int i = 0; i < 3; i++)
        {
            s.Spike(s.Head, Ivory, 0.23f - i * 0.045f, 180f, 0.09f);
        }
    });

    private static Body Butcher() => Zombie("E_BUTCHER", Brute with { Scale = 1.18f }, 0xb59484, s =>
    {
        var sack = C(0xb09a68);
        s.Head.Cover(sack, 0.062f, s.Head.Top, 0.024f).Attach(b => b.Paint(sack * 0.9f).Mirrored(() =>
            b.Cylinder(new(0.05f, 0.22f, 0f), new(0.11f, 0.3f, -0.01f), 0.04f, 0.006f, 4)));
        // At 0.029 the slits lie outside the sack, which is 0.024 off the head.
        s.EyeSlits(C(0xffd060), 0.029f);
        s.Collar(sack * 0.8f);
        s.BareChest();
        Apron(s, C(0xdcd8c8), 0.45f);
        s.Trousers(C(0x3c3a40));
        s.Shoes(Black, Black, 0.38f);
        s.Stain(s.Torso.Point(s.T(0.3f), 15f), 0.2f);
        s.Stain(new(-0.1f, 0.6f, 0.2f), 0.22f);
        // Lies over the apron, which stands 0.018 off the torso here, so a small offset would bury
        // it. The next wound is on the bare back, where 0.003 is enough.
        s.Wound(s.Torso, s.T(0.52f), -15f, 0.07f, 0.02f);
        s.Wound(s.Torso, s.T(0.65f), 190f, 0.11f, 0.003f);
        Shackles(s, Leather);
        // The first number of each outline point runs along the handle, which ends at 0.16, so a
        // blade starting at 0.13 overlaps it. The red edge is 0.026 thick against the blade's
        // 0.022 and so shows on both faces.
        InFist(s, b => b
            .Paint(Leather).Cylinder(new(0f, 0f, -0.1f), new(0f, 0f, 0.16f), 0.024f, sides: 5)
            .Paint(Steel).ExtrudeSide([new(0.13f, 0.03f), new(0.68f, 0.04f), new(0.7f, -0.18f), new(0.15f, -0.15f)], 0.022f)
            .Paint(C(0x8a1c18)).ExtrudeSide([new(0.15f, -0.15f), new(0.4f, -0.12f), new(0.7f, -0.15f), new(0.69f, -0.24f),
                new(0.17f, -0.2f)], 0.026f));
    });

    private static Body Bomber() =>
        Zombie("E_BOMBER", Obese with { Scale = 1.15f, Shoulder = 0.3f, Waist = 1.9f, Belly = 0.06f, Head = 0.92f }, 0xb8a070, s =>
    {
        s.BareChest();
        s.Trousers(C(0x4a4438), 0.42f);
        s.Shoes(s.Skin, null);
        s.Wound(s.Torso, s.T(0.4f), 0f, 0.2f, 0.014f);
        s.Ribs(8f, 0.024f);
        s.Boil(s.Head, Ember, 0.2f, 60f, 0.04f);
        s.Boil(s.Arm(Sides.Left), Ember, s.A(0.1f), 90f, 0.06f);
        s.Extra(Figure.UpperBodyName, shown: true, () => Gasbag(s, C(0xd09458), 0.4f));
    });

    private static Body TumourBomber() => Zombie("E_BOMBER2", Gaunt with { Scale = 0.94f, Stoop = 36f }, 0xb88478, s =>
    {
        var tumour = C(0xe8503a);
        s.BareChest();
        s.Trousers(C(0xd86a20), 0.3f, 0.55f);
        s.Shoes(s.Skin, null);
        s.Ribs(35f, 0.002f);
        s.Boil(s.Head, tumour, 0.2f, -60f, 0.085f, 0.35f);
        s.Boil(s.Torso, tumour, s.T(0.95f), 110f, 0.15f, 0.35f);
        s.Boil(s.Torso, tumour * 0.85f, s.T(0.7f), 190f, 0.17f, 0.35f);
        s.Boil(s.Torso, Ember, s.T(0.35f), -30f, 0.08f);
        s.Boil(s.Arm(Sides.Left), tumour, s.A(0.7f), 90f, 0.07f, 0.35f);
        // Starts hidden: the two large boils appear only once this extra is switched on, and the
        // string is the name to find it by.
        s.Extra("Mod_Pao", shown: false, () =>
        {
            s.Boil(s.Torso, C(0xffb030), s.T(0.85f), 180f, 0.3f, 1f);
            s.Boil(s.Torso, Ember, s.T(0.45f), 0f, 0.19f, 1f);
        });
    });

    private static Body Despot() => Zombie("E_DESPOT", Brute with
    {
        Scale = 1.62f,
        Shoulder = 0.37f,
        Chest = 1.95f,
        Waist = 1.2f,
        Hips = 1.15f,
        Belly = 0f,
        Arm = 2.3f,
        Hand = 2.1f,
        ArmLength = 0.82f,
        Head = 0.9f,
        Torso = 0.66f,
        Neck = 0.08f,
        Stoop = 30f,
    }, 0x8c7f98, s =>
    {
        s.BareChest();
        s.Trousers(C(0x4c5638), 0.4f);
        s.Belt(Black);
        s.Shoes(s.Skin, null);
        s.Wound(s.Torso, s.T(0.66f), -14f, 0.13f, 0.006f);
        // Same height and bearing as the wound above and half its size, so the boil sits in the
        // middle of it.
        s.Boil(s.Torso, C(0xff4a30), s.T(0.66f), -14f, 0.065f, 1f);
        Shackles(s, Steel * 0.6f);
        // The side picks the limb and also serves as a sign: 180 + side * 32 gives 148 for -1 and
        // 212 for 1, a pair mirrored about the spine.
        foreach (int side in Sides.Both)
        {
            s.Spike(s.Arm(side), Ivory, s.A(-0.1f), 90f, 0.26f);
            s.Spike(s.Arm(side), Ivory, s.A(0.05f), 130f, 0.2f);
            s.Spike(s.Arm(side), Ivory, s.A(0.62f), 150f, 0.2f);
            s.Spike(s.Torso, Ivory, s.T(0.92f), 180f + side * 32f, 0.34f);
            s.Spike(s.Jaw, Ivory, 0.03f, side * 42f, 0.07f);
            s.Wound(s.Arm(side), s.A(0.25f), 30f * side, 0.08f, 0.004f);
            for (int i = 0; i < 3; i++)
            {
                s.Torso.Spot(s.Skin * 0.62f, s.T(0.2f + i * 0.11f), side * 16f, new(0.05f, 0.008f), 0.003f);
            }
        }

        // A ridge down the spine: fractions 0.8, 0.6 and 0.4 with sizes 0.26, 0.2 and 0.14.
        for (int i = 0; i < 3; i++)
        {
            s.Spike(s.Torso, Ivory, s.T(0.8f - i * 0.2f), 180f, 0.26f - i * 0.06f);
        }
    });

    private static Body BossFat() =>
        Zombie("E_BOSS_FAT", Obese with
        {
            Scale = 1.65f,
            Shoulder = 0.33f,
            Chest = 1.6f,
            Waist = 2f,
            Hips = 1.6f,
            Leg = 1.55f,
            Arm = 1.7f,
            Hand = 1.5f,
            Belly = 0.05f
        }, 0x8a9a6a, s =>
    {
        var suit = C(0xd8b428);
        s.Hair(suit, 0.165f, 0.05f, 0.05f, 0.022f);
        s.Goggles(Acid, Sculpt.EyeLevel, 0.012f, 1f);
        s.Shirt(suit, sleeves: 0.6f, hem: 0.5f);
        s.Collar(Black);
        s.Trousers(suit * 0.9f);
        s.Straps(Black, 0.5f, 0.02f);
        s.Shoes(Black, Black, 0.36f);
        s.Extra(Figure.UpperBodyName, shown: true, () => Gasbag(s, s.Skin * 1.1f, 0.38f));
        s.Extra(Figure.DrumsName, shown: true, () => s.Torso.Attach(s.T(0.7f), 180f, b =>
        {
            // Two drums stand side by side, leaning 6 degrees in opposite directions, and the one
            // at x = 0 is turned 90 degrees to lie across above them. The exact comparison with 0
            // works because the value comes straight from the literal.
            foreach (var at in (Vector3[])[new(-0.2f, 0.05f, 0.16f), new(0.2f, 0.05f, 0.16f), new(0f, 0.42f, 0.2f)])
            {
                // The scope ends with each pass of the loop, which takes this placement off again
                // before the next drum.
                using var scope = b.At(at, new Vector3(0f, 0f, at.X == 0f ? 90f : -at.X * 30f));
                b.Paint(Crimson).Lathe([new(0.16f, -0.24f), new(0.16f, 0.24f)], 9).Paint(Ivory)
                    .Lathe([new(0.165f, -0.05f), new(0.165f, 0.05f)], 9, caps: false);
                b.Paint(Black).Lathe([new(0.17f, 0.22f), new(0.17f, 0.25f)], 9).Lathe([new(0.17f, -0.25f), new(0.17f, -0.22f)], 9);
            }
        }));
    });

    private static Body BossButcher() =>
        Zombie("E_BOSS_BUTCHER", Brute with { Scale = 1.65f, Shoulder = 0.33f, Chest = 1.7f, Arm = 1.9f, Hand = 1.65f, Stoop = 14f },
            0xa8746a, s =>
    {
        var iron = C(0x555c66);
        s.Head.Cover(iron, 0.06f, s.Head.Top, 0.026f).Attach(b => b.Paint(Ivory).Mirrored(() =>
            b.Tube([new(0.08f, 0.18f, 0f), new(0.19f, 0.2f, 0.01f), new(0.24f, 0.3f, 0.04f), new(0.21f, 0.41f, 0.07f)], 0.042f, 0.004f,
                5)));
        s.EyeSlits(C(0xff4a20), 0.031f);
        s.BareChest();
        Apron(s, C(0x4a2c22), 0.42f);
        // Worn over the apron: the plate is 0.03 off the torso against the apron's 0.018, and the
        // ivory spot 0.04.
        s.Torso.Cover(iron, s.T(0.12f), s.T(0.3f), 0.03f).Spot(Ivory, s.T(0.21f), 0f, new(0.06f, 0.065f), 0.04f);
        s.Trousers(Black * 1.4f);
        s.Shoes(iron, Black, 0.42f);
        s.Wound(s.Torso, s.T(0.6f), 170f, 0.13f, 0.004f);
        Pauldrons(s, iron);
        Shackles(s, iron);
        foreach (int side in Sides.Both)
        {
            s.Spike(s.Arm(side), Steel, s.A(-0.12f), 90f, 0.22f);
            s.Spike(s.Arm(side), Steel, s.A(0.04f), 70f, 0.18f);
        }

        InFist(s, b => b
            .Paint(Leather).Cylinder(new(0f, 0f, -0.25f), new(0f, 0f, 0.95f), 0.026f, sides: 6)
            .Paint(iron).ExtrudeSide([new(0.68f, 0.05f), new(0.76f, 0.22f), new(0.84f, 0.05f), new(0.86f, -0.08f), new(1f, -0.24f),
                new(0.5f, -0.24f), new(0.66f, -0.08f)], 0.05f)
            .Paint(Ember, 0.7f).ExtrudeSide([new(1f, -0.24f), new(0.9f, -0.32f), new(0.6f, -0.32f), new(0.5f, -0.24f)], 0.022f)
            .Paint(iron));
    });

    private static void Shackles(Sculpt s, Color color)
    {
        foreach (int side in Sides.Both)
        {
            // s.A counts from the shoulder down, so 0.97 is the lower edge and comes first. s.T
            // counts upward.
            s.Arm(side).Cover(color, s.A(0.97f), s.A(0.8f), 0.016f);
        }
    }

    /// <summary>A belly blown up like a balloon, split by glowing sores.</summary>
    private static void Gasbag(Sculpt s, Color color, float radius)
    {
        const int Bands = 7;
        float middle = s.T(0.36f);
        Slice[] slices = [.. Enumerable.Range(0, Bands + 1).Select(i =>
        {
            (float sin, float cos) = float.SinCosPi((float)i / Bands);
            // The sine is 0 at both poles, and the floor of 0.002 keeps the end rings from
            // shrinking to a point.
            float r = MathF.Max(sin * radius, 0.002f);
            // Heights run from 0.82 * radius below the middle to as much above it, a slightly
            // flattened ball. Adding 0.13 to one extent and taking it from the other shifts the
            // ring forward without changing its depth: at the poles 0.132 and -0.128 still leave
            // about 0.004.
            return new Slice(middle - cos * radius * 0.82f, r, r + 0.13f, r * 0.95f - 0.13f);
        })];
        // All points are tied to the spine joint, so the bag moves with it as one piece.
        var bag = new Hull(s, slices, 12, _ => (int)Joint.Spine);
        bag.Cover(color, bag.Bottom, bag.Top, glow: 0.08f);
        // Stepping by 3 modulo 7 takes the heights in the order 0, 3, 6, 2, 5, 1, 4, so sores next
        // to each other differ in height and no height repeats, while the bearings go evenly from
        // -81 to 81.
        for (int i = 0; i < 7; i++)
        {
            (float y, float bearing) = (middle + (i * 3 % 7 / 7f - 0.4f) * radius, (i - 3) * 27f);
            s.Wound(bag, y, bearing, 0.085f, 0.004f);
            s.Boil(bag, Ember, y, bearing, 0.04f + 0.025f * Noise.At(i, 6), 0.9f);
        }
    }
}
