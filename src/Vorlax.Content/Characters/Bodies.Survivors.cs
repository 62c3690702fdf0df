/*
 * Models the living characters: each method names a body, picks its proportions and passes a
 * callback that dresses the Sculpt. The avatars and the chemist construct a Body directly, while
 * the escorts go through Escort. The helpers at the end are gear shared between outfits, some of
 * it also worn by the butchers, the farmer and the riot armour, so a change there reaches those
 * too. Within an outfit s.Skin is set first, and a layer needs a larger offset than what it
 * covers.
 */
namespace Vorlax.Content.Characters;

// The living. The avatars are mostly seen from behind, so each carries something of their own on the back.
public static partial class Bodies
{
    private static Body Sam() => new("SAM", Physique.Man with { Chest = 1.05f, Arm = 1.05f, Leg = 1.05f }, carriesGuns: true, s =>
    {
        (var hair, var jacket, var pack) = (C(0x5b3a22), C(0x66763f), C(0xb08a52));
        s.Skin = C(0xe0a67e);
        s.Face(hair * 0.7f, C(0x35597a));
        s.Hair(hair);
        s.Tufts(hair, 10, 0.045f);
        // Reads s.Skin, so it has to come after the assignment above. The beard's colour is
        // halfway between skin and hair.
        s.Beard(Color.Lerp(s.Skin, hair, 0.5f), 0.003f);
        s.Shirt(C(0xd9d4c4), sleeves: 0.62f, sleeveColor: jacket);
        s.Jacket(jacket, 17f, collar: false);
        s.Collar(Crimson);
        s.Torso.Spot(Crimson, s.T(0.88f), 0f, new(0.055f, 0.075f), 0.026f);
        s.Trousers(C(0x3f5a80));
        s.Belt(Leather);
        s.Shoes(Leather, Black, 0.24f);
        s.Hands(Black);
        s.Straps(Leather, 0.45f, 0.026f);
        // 0.62 repeats the sleeve length, which puts the cuff at the sleeve's end; change the two
        // together.
        Cuffs(s, jacket * 1.25f, 0.62f);
        Holster(s, Sides.Right);
        Backpack(s, pack, new(0.28f, 0.32f, 0.15f), C(0x3f7f86));
    });

    private static Body Laura() => new("LAURA", Physique.Woman, carriesGuns: true, s =>
    {
        (var hair, var jacket) = (C(0xe3b04e), C(0xb8302c));
        s.Skin = C(0xefbb98);
        s.Face(hair * 0.5f, C(0x2f6b46), C(0xb5544e));
        s.Hair(hair, 0.178f, 0.125f, 0.07f);
        s.Ponytail(hair, Black);
        s.Shirt(C(0x2e3038), sleeves: 0.92f, hem: 0.27f, neckline: 0.8f, sleeveColor: jacket);
        s.Jacket(jacket, 30f, 0.36f);
        // The black spot is smaller and lies 0.003 further out than the ivory one, which leaves an
        // ivory rim showing.
        s.Torso.Spot(Ivory, s.T(0.7f), 180f, new(0.075f, 0.07f), 0.026f).Spot(Black, s.T(0.7f), 180f, new(0.04f, 0.037f), 0.029f);
        s.Trousers(C(0x4a4d58));
        s.Belt(Leather);
        s.Shoes(C(0x6b4428), Black, 0.42f);
        s.Hands(Black);
        Cuffs(s, Black, 0.92f);
        Holster(s, Sides.Left);
        Holster(s, Sides.Right);
        s.Pouch(s.Torso, C(0xa88a58), s.T(0.06f), 180f, new(0.17f, 0.1f, 0.07f));
    });

    private static Body Johnson() => new("JOHNSON", Burly, carriesGuns: true, s =>
    {
        (var navy, var vest, var yellow) = (C(0x3b5488), C(0x2b303a), C(0xf2c230));
        s.Skin = C(0x8a5a3c);
        s.Face(Black);
        s.Hair(Black, thickness: 0.004f);
        s.Beard(Black, 0.007f);
        s.Hat(navy, 0.016f, 0.07f, peakColor: Black);
        s.Head.Spot(yellow, 0.195f, 0f, new(0.02f, 0.02f), 0.02f);
        s.Shirt(navy, sleeves: 0.33f);
        s.Collar(navy * 0.8f, new Arc(30f, 330f));
        Vest(s, vest);
        // 0.036 clears the vest, which is 0.03 off the torso.
        s.Torso.Cover(yellow, s.T(0.66f), s.T(0.8f), 0.036f, Arc.Back(38f)).Spot(yellow, s.T(0.74f), -28f, new(0.026f, 0.03f), 0.036f);
        s.Trousers(navy * 0.75f);
        s.Belt(Black);
        s.Shoes(Black, Black * 0.6f, 0.27f);
        s.Hands(Black);
        Cuffs(s, navy * 0.75f, 0.33f);
        Holster(s, Sides.Right);
        KneePads(s, vest);
        Radio(s, 0.3f);
    });

    private static Physique Burly => Physique.Man with
    {
        Scale = 1.04f,
        Shoulder = 0.232f,
        Chest = 1.2f,
        Waist = 1.12f,
        Hips = 1.08f,
        Arm = 1.28f,
        Leg = 1.14f,
        Hand = 1.08f,
        Jaw = 1.12f,
    };

    /// <summary>
    /// HasSidearm is set by the initializer, after the constructor has returned, so code in the
    /// constructor can't rely on it.
    /// </summary>
    private static Body Escort(string name, Physique physique, Action<Sculpt> dress) =>
        new(name, physique, carriesGuns: true, dress) { HasSidearm = true };

    private static Body Medic() => Escort("Medic", Physique.Woman, s =>
    {
        var teal = C(0x3fa6a0);
        var white = C(0xeceae2);
        s.Skin = C(0xd9a07a);
        s.Face(Black, lips: C(0xa8504a));
        s.LongHair(C(0x3a261c), 0f);
        s.Hat(white, 0.018f, 0f);
        s.Shirt(teal, sleeves: 0.85f, sleeveColor: white);
        s.Jacket(white, 20f);
        s.Skirt(white, 0.66f, arc: new Arc(22f, 338f));
        s.Trousers(teal);
        s.Shoes(white, teal * 0.6f);
        s.Hands();
        Backpack(s, C(0x2f9e58), new(0.25f, 0.26f, 0.12f));
        // Attached at the same point as the backpack, which reaches out to 0.12. The bars span
        // 0.11 to 0.17, so the cross is sunk 0.01 into the pack, and a pack deeper than 0.17 would
        // swallow it.
        s.Torso.Attach(s.T(0.62f), 180f,
            b => b.Paint(white).Box(new(0f, 0f, 0.14f), new(0.15f, 0.05f, 0.06f)).Box(new(0f, 0f, 0.14f), new(0.05f, 0.15f, 0.06f)));
    });

    private static Body Engineer() => Escort("Engineer", Physique.Man with { Waist = 1.12f, Belly = 0.02f }, s =>
    {
        var overalls = C(0x2f6db5);
        s.Skin = C(0xe2ab86);
        s.Face(C(0x8a4a22));
        s.Hair(C(0x8a4a22));
        s.Beard(C(0x8a4a22), 0.009f);
        s.Hat(C(0xf4c21e), 0.028f, 0.05f, 0.018f);
        s.Shirt(C(0xe6e0d0), sleeves: 0.55f);
        Dungarees(s, overalls);
        s.Belt(Leather);
        s.Shoes(C(0xa87838), Black, 0.2f);
        s.Hands(C(0xd8b060));
        s.Pouch(s.Torso, Leather, s.T(0f), -80f, new(0.13f, 0.15f, 0.06f));
        s.Pouch(s.Torso, Crimson, s.T(0.04f), 160f, new(0.16f, 0.11f, 0.07f));
    });

    private static Body Soldier() => Escort("Soldier", Physique.Man, s =>
    {
        var sand = C(0xa89868);
        s.Skin = C(0xc58c62);
        s.Face(Black);
        s.Hair(Black, thickness: 0.004f);
        s.Hat(C(0x5d6b40), 0.03f, 0f, 0.015f);
        s.Goggles(C(0xf0a030), 0.195f, 0.034f);
        s.Shirt(sand, sleeves: 0.95f);
        Vest(s, C(0x5d6b40));
        s.Trousers(sand);
        s.Shoes(Leather, Black, 0.27f);
        s.Hands(Black);
        KneePads(s, C(0x5d6b40));
        Backpack(s, C(0x4a5636), new(0.26f, 0.34f, 0.15f));
        Radio(s, 0.7f);
    });

    private static Body Chemist() => new("Drug", Physique.Woman with { Scale = 0.99f }, carriesGuns: false, s =>
    {
        (var white, var hair) = (C(0xf0efe8), C(0xa8452a));
        s.Skin = C(0xf0c2a2);
        s.Face(hair * 0.6f, C(0x2f6b46), C(0xc04a50));
        s.LongHair(hair, 0.1f);
        s.Goggles(C(0x9fe8d0), 0.195f, 0.018f);
        s.Shirt(C(0x2f8f78), sleeves: 0.88f, neckline: 0.82f, sleeveColor: white);
        s.Jacket(white, 24f);
        s.Skirt(white, 0.55f, arc: new Arc(24f, 336f));
        s.Trousers(C(0x30323c));
        s.Shoes(Black, Black, 0.3f);
        s.Hands(C(0x6ab8e8));
        // Placed in the hand joint's own space, without the tilt that InFist adds. The flask
        // narrows from 0.05 to 0.016, the radius of the neck, so the two meet at z = 0.04 without
        // a step.
        s.On(Joint.HandL, b => b
            .Paint(C(0x7ed957), 0.8f).Cylinder(new(0.03f, -0.07f, -0.09f), new(0.03f, -0.07f, 0.04f), 0.05f, 0.016f)
            .Paint(white).Cylinder(new(0.03f, -0.07f, 0.04f), new(0.03f, -0.07f, 0.1f), 0.016f));
    });

    private static void Cuffs(Sculpt s, Color color, float at)
    {
        foreach (int side in Sides.Both)
        {
            // The position is an arm fraction, like the sleeve's, but the band's height is fixed:
            // 0.05 in all, 0.005 of it below that point.
            s.Arm(side).Detail(color, s.A(at) - 0.005f, s.A(at) + 0.045f, 0.016f);
        }
    }

    private static void KneePads(Sculpt s, Color color)
    {
        foreach (int side in Sides.Both)
        {
            s.Leg(side).Detail(color, 0.45f, 0.57f, 0.024f, Arc.Front(45f));
        }
    }

    private static void Holster(Sculpt s, int side)
    {
        s.Leg(side).Detail(Black, 0.69f, 0.72f, 0.011f);
        s.Pouch(s.Leg(side), Leather, 0.74f, 90f, new(0.08f, 0.16f, 0.045f));
    }

    private static void Vest(Sculpt s, Color color)
    {
        s.Torso.Cover(color, s.T(0.2f), s.T(0.88f), 0.03f);
        s.Straps(color, 0.8f, 0.026f);
        // Three pouches, at -30, 0 and 30 degrees.
        for (int i = -1; i <= 1; i++)
        {
            s.Pouch(s.Torso, color * 1.35f, s.T(0.36f), i * 30f, new(0.075f, 0.12f, 0.06f));
        }
    }

    private static void Dungarees(Sculpt s, Color color)
    {
        // Puts on the trousers too, so an outfit calls this in place of s.Trousers.
        s.Trousers(color);
        // The waist piece and the bib overlap between 0.28 and 0.3. The bib lies 0.0022 further
        // out, so their surfaces do not coincide there.
        s.Torso.Cover(color, s.T(0.04f), s.T(0.3f), 0.0118f).Cover(color, s.T(0.28f), s.T(0.7f), 0.014f, Arc.Front(45f));
        s.Straps(color * 0.8f, 0.28f, 0.018f);
    }

    private static void Apron(Sculpt s, Color color, float hem)
    {
        // The second cover is the tie. It goes all the way round but lies at 0.0115, under the
        // apron's 0.018, so it shows only beyond the apron's edges.
        s.Torso.Cover(color, s.T(0.12f), s.T(0.76f), 0.018f, Arc.Front(45f)).Cover(color * 0.6f, s.T(0.2f), s.T(0.26f), 0.0115f);
        s.Straps(color * 0.6f, 0.7f, 0.014f);
        s.Skirt(color, hem, 0.02f, Arc.Front(60f));
    }

    /// <summary>
    /// Without a bedroll only the plain box is built; with one come the flap, pocket, roll and
    /// straps as well.
    /// </summary>
    private static void Backpack(Sculpt s, Color color, Vector3 size, Color? bedroll = null) => s.Torso.Attach(s.T(0.62f), 180f, b =>
    {
        b.Paint(color).Box(new(0f, 0f, size.Z / 2f), size, s.IsNear ? 0.035f : 0f);
        if (bedroll is Color roll)
        {
            // For a pack 0.32 high this is -0.16 - 0.05 = -0.21. The roll's radius is 0.06, so it
            // reaches up to about -0.15 and touches the pack's underside.
            float below = -size.Y / 2f - 0.05f;
            b.Paint(color * 0.72f)
                .Box(new(0f, size.Y * 0.33f, size.Z * 0.54f), size * new Vector3(1.03f, 0.42f, 1.06f), s.IsNear ? 0.03f : 0f);
            b.Paint(color * 0.85f).Box(new(0f, -0.06f, size.Z), new(size.X * 0.6f, 0.12f, 0.05f));
            b.Paint(roll).Cylinder(new(-0.18f, below, 0.08f), new(0.18f, below, 0.08f), 0.06f, sides: 7);
            // The straps run from the flap down into the pocket and must stand clear of the flap:
            // on a pack 0.15 deep they reach 0.164, the flap 0.1605.
            b.Paint(Leather).Mirrored(() => b.Box(new(0.075f, 0.05f, size.Z + 0.008f), new(0.022f, 0.14f, 0.012f)));
        }
    });

    /// <summary>
    /// The aerial's value is the height of its tip above the attachment point. The case ends at
    /// 0.065, so a smaller value would leave the aerial inside it.
    /// </summary>
    private static void Radio(Sculpt s, float aerial) => s.Torso.Attach(s.T(0.62f), 222f, b => b
        .Paint(Black * 1.6f).Box(new(0f, 0f, 0.05f), new(0.065f, 0.13f, 0.05f))
        .Paint(Black).Cylinder(new(0f, 0f, 0.05f), new(0f, aerial, 0.07f), 0.007f, sides: 3));
}
