/*
 * Defines the common zombies and the look that all the dead share. Townsman wraps a recipe's dress
 * callback so that two armours and two weapons are registered after it, then hands it to Zombie,
 * which sets up skin, face, hands and blood before calling back. Elites and bosses call Zombie
 * directly and so get none of those extras. Gaunt, GauntWoman and Obese are starting proportions
 * that recipes vary through with expressions.
 */
namespace Vorlax.Content.Characters;

// The nine common zombies: townspeople, each with an outline and a main colour of their own.
public static partial class Bodies
{
    private static Physique Gaunt =>
        Physique.Man with { Chest = 0.94f, Waist = 0.86f, Hips = 0.94f, Arm = 0.84f, Leg = 0.88f, ArmLength = 0.62f, Hand = 1.12f };

    private static Physique GauntWoman => Physique.Woman with { Arm = 0.72f, Leg = 0.84f, ArmLength = 0.6f, Hand = 1f, Stoop = 24f };

    private static Physique Obese => Physique.Man with
    {
        Shoulder = 0.27f,
        HipJoint = 0.13f,
        Chest = 1.4f,
        Waist = 1.9f,
        Hips = 1.5f,
        Belly = 0.16f,
        Arm = 1.35f,
        Leg = 1.5f,
        Hand = 1.2f,
        Jaw = 1.3f,
        Neck = 0.055f,
        ArmLength = 0.6f,
        Stoop = 8f,
    };

    /// <summary>
    /// Order matters in the callback: s.Skin is set before Face, whose colour is 0.4 of it, and
    /// before dress, where recipes read it for bare feet.
    /// </summary>
    private static Body Zombie(string name, Physique physique, uint skin, Action<Sculpt> dress) =>
        new(name, physique, carriesGuns: false, s =>
    {
        s.IsDead = true;
        s.Skin = C(skin);
        s.Face(s.Skin * 0.4f);
        s.Hands();
        s.Stain(s.Torso.Point(s.T(0.86f), 8f), 0.15f);
        // The sum of the character codes gives a name the same number in each run, which
        // string.GetHashCode does not promise. E_MAN1 gives 433 and E_MAN2 434; the same letters
        // in another order would give the same number.
        s.Spatter(name.Sum(letter => letter));
        dress(s);
    });

    /// <summary>A common zombie, which can also turn up armoured or armed.</summary>
    private static Body Townsman(string name, Physique physique, uint skin, Action<Sculpt> dress) => Zombie(name, physique, skin, s =>
    {
        dress(s);
        // These four start hidden, each under a prefix plus a short name. Code that picks one has
        // to form the same string.
        s.Extra(Figure.ArmorPrefix + "Riot", shown: false, () => RiotGear(s));
        s.Extra(Figure.ArmorPrefix + "Scrap", shown: false, () => ScrapArmor(s));
        s.Extra(Figure.WeaponPrefix + "Axe", shown: false, () => InFist(s, FireAxe));
        s.Extra(Figure.WeaponPrefix + "Club", shown: false, () => InFist(s, NailedClub));
    });

    private static Body Teenager() => Townsman("E_TSHIRT", Gaunt with { Scale = 0.98f }, 0x93a883, s =>
    {
        s.Hair(C(0x3a2a1e));
        s.Tufts(C(0x3a2a1e), 8, 0.06f);
        s.Shirt(C(0xd9b23c), sleeves: 0.3f, hem: 0.03f);
        s.Torso.Cover(Ivory, s.T(0.66f), s.T(0.76f), 0.0118f);
        s.Trousers(C(0x4a6488), 0.5f);
        s.Shoes(Crimson * 0.85f, Ivory);
        s.Ribs(42f);
        s.Wound(s.Torso, s.T(0.5f), 200f, 0.07f);
        // The trousers end at 0.5, so this wound at 0.33 is on the bare shin.
        s.Wound(s.Leg(Sides.Left), 0.33f, 20f, 0.04f, 0.002f);
        s.Wound(s.Arm(Sides.Right), s.A(0.7f), 80f, 0.035f, 0.002f);
    });

    private static Body Slob() => Townsman("E_FAT1", Obese with { Scale = 0.97f }, 0xb0a68c, s =>
    {
        // Covers only the back of the head and stops at 0.15, so the crown stays bald.
        s.Head.Cover(C(0x55504a), 0.07f, 0.15f, 0.008f, Arc.Back(95f));
        s.Wound(s.Head, 0.195f, 35f, 0.035f, 0.002f);
        s.Shirt(C(0xd8d2bc), sleeves: 0f, hem: 0.38f, neckline: 0.78f);
        s.Trousers(C(0x5a4a3a), 0.1f, 0.3f);
        s.Straps(Crimson * 0.7f, 0.12f, 0.014f);
        s.Shoes(Leather, Black);
        s.Wound(s.Torso, s.T(0.28f), -14f, 0.08f, 0.004f);
        s.Wound(s.Arm(Sides.Left), s.A(0.2f), 70f, 0.05f, 0.002f);
    });

    private static Body Farmer() =>
        Townsman("E_FAT2", Obese with { Scale = 1.08f, Chest = 1.45f, Waist = 1.65f, Belly = 0.09f, Shoulder = 0.28f, Stoop = 18f },
            0x8a9c86, s =>
    {
        s.Hair(C(0x7a4422));
        s.Beard(C(0x7a4422), 0.022f);
        s.Hat(C(0xc9a85a), 0.018f, 0f, 0.09f);
        s.Shirt(C(0xa8382e), sleeves: 0.6f);
        Dungarees(s, C(0x44628c));
        s.Shoes(C(0x3a5a3a), Black, 0.36f);
        // On the bib, which lies at 0.014, hence 0.016. The next wound is on the back, where the
        // bib does not reach.
        s.Wound(s.Torso, s.T(0.45f), 18f, 0.07f, 0.016f);
        s.Wound(s.Torso, s.T(0.7f), 170f, 0.09f);
    });

    private static Body Clerk() => Townsman("E_MAN1", Gaunt with { Scale = 1.04f, Shoulder = 0.215f, Stoop = 24f }, 0x9aa8a4, s =>
    {
        var suit = C(0x4c5568);
        s.Hair(Black, 0.2f);
        s.Wound(s.Head, 0.085f, -48f, 0.026f, 0.002f);
        s.Shirt(C(0xe2e0d6), sleeves: 0.9f, sleeveColor: suit);
        s.Jacket(suit, 30f, 0f);
        // The tails of the jacket: they leave 34 degrees open to either side of the front, close
        // to the jacket's 30.
        s.Skirt(suit, 0.74f, 0.01f, new Arc(34f, 326f));
        s.Torso.Strip(Crimson, s.T(0.3f), s.T(0.96f), 9f, 0f, 0.023f, 0.018f);
        s.Trousers(suit * 0.85f, 0.1f, 0.36f);
        s.Shoes(Black, Black);
        s.Wound(s.Torso, s.T(0.6f), 165f, 0.08f, 0.024f);
        s.Wound(s.Leg(Sides.Right), 0.68f, 10f, 0.045f);
    });

    private static Body Labourer() =>
        Townsman("E_MAN2", Physique.Man with
        {
            Chest = 1.12f,
            Shoulder = 0.225f,
            Arm = 1.1f,
            ArmLength = 0.62f,
            Hand = 1.2f,
            Stoop = 36f
        }, 0x889a70, s =>
    {
        s.Hair(Black, thickness: 0.004f);
        s.Hat(C(0xe8c020), 0.026f, 0.05f, 0.02f);
        s.Shirt(C(0x55595e), sleeves: 0.3f);
        s.Jacket(C(0xf0701c), 14f, 0.14f, collar: false);
        // Starts 15 degrees from the front, just past the jacket's opening at 14, so the band does
        // not bridge the gap.
        s.Torso.Cover(C(0xe8ecd8), s.T(0.42f), s.T(0.5f), 0.026f, new Arc(15f, 345f), glow: 0.3f);
        s.Trousers(C(0x6a5c40));
        s.Shoes(C(0x8a6230), Black, 0.22f);
        s.Pouch(s.Torso, Leather, s.T(0f), 70f, new(0.12f, 0.14f, 0.06f));
        s.Wound(s.Torso, s.T(0.72f), -35f, 0.06f, 0.026f);
        s.Wound(s.Arm(Sides.Left), s.A(0.68f), 60f, 0.04f, 0.002f);
    });

    private static Body Nurse() => Townsman("E_WOMAN1", GauntWoman, 0xa6b4a0, s =>
    {
        var uniform = C(0xcfe6e2);
        s.LongHair(C(0x6a4426), -0.02f);
        s.Head.Attach(b => b
            .Paint(uniform).Box(new(0f, 0.255f, 0.02f), new(0.14f, 0.07f, 0.08f), top: new(1.3f, 0.5f))
            .Paint(C(0x2f9e78)).Box(new(0f, 0.26f, 0.022f), new(0.162f, 0.016f, 0.068f)));
        s.Shirt(uniform, sleeves: 0.28f, neckline: 0.8f);
        s.Skirt(uniform, 0.58f, 0.015f);
        // Ends at 0.8, well above the skirt's hem at 0.58, so none of it shows below.
        s.Trousers(uniform, 0.8f);
        s.Shoes(uniform, Black);
        s.Stain(new(0.08f, 0.8f, 0.13f), 0.2f);
        s.Wound(s.Torso, s.T(0.36f), -25f, 0.05f);
        s.Wound(s.Leg(Sides.Right), 0.4f, 10f, 0.035f, 0.002f);
    });

    private static Body Widow() => Townsman("E_WOMAN2", GauntWoman with { Scale = 1.02f, Stoop = 12f }, 0xb4bcc0, s =>
    {
        var dress = C(0xa82438);
        s.LongHair(C(0x1c1c24), 0.24f);
        s.Shirt(dress, sleeves: 0f, neckline: 0.72f);
        s.Skirt(dress, 0.36f, 0.11f);
        s.Belt(Black, 0.24f);
        s.Trousers(dress, 0.8f);
        // The skin's colour for the shoe and null for the second colour make bare feet.
        s.Shoes(s.Skin, null);
        s.Wound(s.Arm(Sides.Right), s.A(0.15f), 60f, 0.04f, 0.002f);
    });

    private static Body Jogger() => Townsman("E_WOMAN3", GauntWoman with { Stoop = 38f }, 0x9cb08a, s =>
    {
        var pink = C(0xe0569a);
        s.Hair(C(0xd0b060));
        s.Ponytail(C(0xd0b060), pink);
        s.Head.Cover(pink, 0.165f, 0.19f, 0.018f);
        s.Shirt(pink, sleeves: 0.9f, hem: 0.4f);
        s.Collar(pink * 0.7f, Arc.Back(120f));
        s.Trousers(C(0x2e3040), 0.32f, 0.6f);
        s.Shoes(C(0x58c8d8), Ivory);
        s.Wound(s.Torso, s.T(0.28f), 30f, 0.05f, 0.003f);
        s.Wound(s.Leg(Sides.Left), 0.52f, 0f, 0.04f, 0.002f);
    });

    private static Body Granny() =>
        Townsman("E_WOMAN4", GauntWoman with { Scale = 0.9f, Waist = 1.1f, Hips = 1.2f, Chest = 1f, Stoop = 52f }, 0xa8a89c, s =>
    {
        (var hair, var cardigan) = (C(0xcfcfd4), C(0x8462a8));
        s.Hair(hair, thickness: 0.02f);
        s.Head.Attach(b => b.Paint(hair).Sphere(new(0f, 0.265f, -0.05f), 0.058f, 6));
        s.Shirt(Ivory, sleeves: 0.85f, sleeveColor: cardigan);
        s.Jacket(cardigan, 16f, 0.1f);
        // A boil used for its shape alone: in the cardigan's colour and with 0 as the last value
        // it makes the hunched back.
        s.Boil(s.Torso, cardigan, s.T(0.8f), 180f, 0.13f, 0f);
        s.Skirt(C(0x55694c), 0.4f, 0.06f);
        s.Trousers(C(0x55694c), 0.8f);
        s.Shoes(C(0xc88a9a), Ivory);
        s.Wound(s.Torso, s.T(0.45f), 50f, 0.05f, 0.024f);
    });

    private static void RiotGear(Sculpt s)
    {
        var shell = C(0x2c3546);
        // Hair in the shell's colour serves as the helmet. The visor at 0.056 has to stay outside
        // its 0.042.
        s.Hair(shell, 0.155f, 0.05f, 0.05f, 0.042f);
        s.Head.Cover(C(0x8fc0d8), 0.15f, 0.2f, 0.056f, Arc.Front(70f), glow: 0.15f);
        s.Torso.Cover(shell, s.T(0.2f), s.T(0.92f), 0.042f).Cover(Ivory, s.T(0.62f), s.T(0.72f), 0.046f, Arc.Front(34f));
        Pauldrons(s, shell * 1.3f);
        KneePads(s, shell);
    }

    private static void ScrapArmor(Sculpt s)
    {
        // Each pair is a radius and a height: the bucket is widest at its lower edge, 0.145 at
        // height 0.14, and narrows to 0.13 at 0.28.
        s.Head.Attach(b => b.Paint(Steel).Lathe([new(0.145f, 0.14f), new(0.135f, 0.16f), new(0.13f, 0.28f)], 8)
            .Paint(Black).Beam(new(0.12f, 0.18f, -0.04f), new(0.32f, 0.19f, -0.12f), 0.04f, 0.02f));
        // Plates at 0.044, the red spot at 0.052 and the ivory bar at 0.057 stack outwards, so a
        // change to one number must keep that order.
        s.Torso.Cover(Steel * 0.85f, s.T(0.25f), s.T(0.85f), 0.044f, Arc.Front(60f))
            .Cover(Rust, s.T(0.3f), s.T(0.85f), 0.044f, Arc.Back(60f))
            .Spot(Crimson, s.T(0.56f), 0f, new(0.1f, 0.1f), 0.052f).Spot(Ivory, s.T(0.56f), 0f, new(0.07f, 0.02f), 0.057f);
        Pauldrons(s, Rust);
    }

    private static void Pauldrons(Sculpt s, Color color)
    {
        foreach (int side in Sides.Both)
        {
            s.Arm(side).Cover(color, s.A(0.16f), s.Arm(side).Top, 0.034f);
        }
    }

    /// <summary>Models something gripped in the right fist, its handle along z.</summary>
    private static void InFist(Sculpt s, Action<MeshBuilder> model) => s.On(Joint.HandR, b =>
    {
        // Moves the builder's origin to the fist and tilts it by 22 degrees, so a model is written
        // as if the hand were at zero. The scope lasts until the callback returns, after the model
        // has been built.
        using var scope = b.At(s.Rig.Fist(Sides.Right), new Vector3(22f, 0f, 0f));
        model(b);
    });

    /// <summary>
    /// The cutting edge shares the corners (0.62, -0.1) and (0.5, -0.1) with the head, so the two
    /// join, and it is thinner, 0.016 against 0.034.
    /// </summary>
    private static void FireAxe(MeshBuilder b) => b
        .Paint(C(0xb98a4a)).Cylinder(new(0f, 0f, -0.12f), new(0f, 0f, 0.62f), 0.019f, sides: 5)
        .Paint(Crimson).ExtrudeSide([new(0.52f, 0.03f), new(0.56f, 0.13f), new(0.6f, 0.03f), new(0.62f, -0.1f), new(0.5f, -0.1f)], 0.034f)
        .Paint(Steel * 1.2f).ExtrudeSide([new(0.62f, -0.1f), new(0.65f, -0.16f), new(0.47f, -0.16f), new(0.5f, -0.1f)], 0.016f);

    private static void NailedClub(MeshBuilder b)
    {
        // Steel is chosen last so that the nails in the loop get it. The club widens from 0.018 at
        // the grip to 0.05 at the far end.
        b.Paint(C(0xa8824e)).Cylinder(new(0f, 0f, -0.1f), new(0f, 0f, 0.68f), 0.018f, 0.05f, 6).Paint(Steel);
        // Four nails from z = 0.46 to 0.625, short of the club's end at 0.68, turned to 0, 50, 100
        // and 150 degrees.
        for (int i = 0; i < 4; i++)
        {
            // A nail goes right through, 0.1 to either side of the axis. The wood's radius is at
            // most 0.05, so both ends stick out by 0.05 or more.
            var across = Quaternion.FromEuler(0f, 0f, i * 50f) * new Vector3(0.1f, 0f, 0f);
            var at = new Vector3(0f, 0f, 0.46f + i * 0.055f);
            b.Cylinder(at - across, at + across, 0.007f, sides: 3, caps: false);
        }
    }
}
