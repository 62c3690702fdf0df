/*
 * Dresses a character by laying pieces over the torso, arm and leg hulls and by modelling shoes
 * and hands directly on bones. Lift, the distance a piece stands off its hull, decides which layer
 * shows, so the lifts used here have to stay in step with one another. Body runs the same dressing
 * once for the near mesh and once for the far one, and IsNear drops small pieces from the latter.
 * IsDead adds ragged hems, a shortened sleeve, claws and flesh inside the joints.
 */
namespace Vorlax.Content.Characters;

// Clothes, and the skin that they leave bare.
internal sealed partial class Sculpt
{
    /// <summary>
    /// Lift of trouser legs in metres. Shirts and sleeves add 0.002, belts use 0.016 and jackets
    /// 0.022, so each lies over the last. Both thin layers stay under the 0.012 at which a hull
    /// adds a rim.
    /// </summary>
    private const float Cloth = 0.008f;

    /// <summary>The torso from the belt up, and the arms. The hem is a share of the torso and the sleeves a share of the arm.</summary>
    public void Shirt(Color color, float sleeves, float hem = 0.08f, float neckline = 0.93f, Color? sleeveColor = null)
    {
        // A high or torn hem bares the belly, so skin is laid beneath it, starting below the
        // trousers' top edge at T(0.16) to leave no gap.
        if (hem > 0.1f || IsDead)
        {
            Torso.Cover(Skin, T(0.12f), T(hem + 0.2f));
        }

        // Skin for the neck opening starts slightly below the neckline, so the two overlap.
        Torso.Cover(Skin, T(neckline - 0.04f), Torso.Top, 0f, Arc.Front(75f));
        // The neckline is lowest in front and climbs to the top of the torso at 60 degrees either
        // side; at 36 degrees it is halfway up, (36 - 12) / 48.
        Torso.Cover(color, T(hem), Torso.Top, Cloth + 0.002f, hem: Ragged(T(hem), 0.07f),
            neckline: bearing => float.Lerp(T(neckline), Torso.Top, Maths.InverseLerp(12f, 60f, MathF.Abs(bearing))));
        Sleeves(sleeveColor ?? color, sleeves);
    }

    public void BareChest()
    {
        Torso.Cover(Skin, T(0.1f), Torso.Top);
        Sleeves(Skin, 0f);
    }

    /// <summary>An open garment over the shirt; the gap is half its opening, in degrees.</summary>
    public void Jacket(Color color, float gap, float hem = 0.02f, bool collar = true)
    {
        // The arc runs round the back from one front edge to the other, so a gap of 20 leaves 40
        // degrees open.
        Torso.Cover(color, T(hem), T(1f), 0.022f, new Arc(gap, 360f - gap), Ragged(T(hem), 0.06f));
        if (collar)
        {
            Collar(color * 0.8f, new Arc(38f, 322f));
        }
    }

    public void Collar(Color color, Arc? arc = null)
    {
        float r = 0.075f * Build.Chest;
        // The slices narrow upwards and are bound to the chest alone, so the collar stays stiff
        // when the neck bends.
        Slice[] slices = [new(T(0.95f), r * 1.45f, r * 1.3f, r * 1.4f), new(T(1.08f), r * 1.1f, r, r * 1.25f), new(T(1.1f), r * 0.6f)];
        new Hull(this, slices, 8, Rigid(Joint.Chest)).Cover(color, T(0.95f), T(1.1f), 0f, arc);
    }

    /// <summary>The hips and the legs, clothed down to a height above the ground.</summary>
    public void Trousers(Color color, float hem = 0.1f, float? leftHem = null)
    {
        Torso.Cover(color, Torso.Bottom, T(0.16f), 0.002f);
        foreach (int side in Sides.Both)
        {
            float end = side == Sides.Left ? leftHem ?? hem : hem;
            var leg = Leg(side).Cover(color, end, Leg(side).Top, Cloth, hem: Ragged(end, 0.08f));
            // Skin reaches 0.09 above the hem, more than the 0.08 depth of its tears, so they show
            // leg and not a hole. Trousers that end at 0.12 or lower get no skin.
            if (end > 0.12f)
            {
                leg.Cover(Skin, leg.Bottom, end + 0.09f);
            }

            Stump(Joint.ThighL.On(side), Rig[Joint.CalfL.On(side)] + new Vector3(0f, 0.025f, 0f), 0.05f * Build.Leg);
        }
    }

    /// <summary>A skirt, or with an arc the tails of a coat or an apron, down to a height above the ground.</summary>
    public void Skirt(Color color, float hem, float flare = 0.04f, Arc? arc = null)
    {
        // Wide enough for whichever is broader, the hips or the outside of the thighs. An ordinary
        // man gives max(0.185, 0.195) + 0.012 = 0.207.
        float half = MathF.Max(0.185f * Build.Hips, Build.HipJoint + 0.1f * Build.Leg) + 0.012f;
        float front = 0.115f * Build.Hips + Build.Belly * 0.5f;
        Slice[] slices =
        [
            new(hem, half + flare, front + flare, 0.135f * Build.Hips + flare), new(0.84f, half, front + 0.01f, 0.14f * Build.Hips),
            new(T(0.03f), 0.19f * Build.Hips, front, 0.135f * Build.Hips),
            new(T(0.2f), 0.165f * Build.Waist, 0.11f * Build.Waist + Build.Belly, 0.108f * Build.Waist),
        ];
        // Each point is bound to the thigh on its own side of x = 0 and to the pelvis, so the
        // cloth follows the legs.
        var skirt = new Hull(this, slices, 12,
            point => Between(point.X < 0f ? Joint.ThighL : Joint.ThighR, Joint.Pelvis, 0.76f, 1f, point.Y))
        {
            Squareness = 0.6f,
        };
        skirt.Cover(color, hem, skirt.Top, 0.004f, arc, Ragged(hem, 0.1f));
    }

    public void Belt(Color color, float at = 0.1f) => Torso
        .Cover(color, T(at) - 0.022f, T(at) + 0.022f, 0.016f)
        .Detail(Color.Hex(0xc9b26a), T(at) - 0.018f, T(at) + 0.018f, 0.021f, Arc.Front(9f));

    /// <summary>Two bands over the shoulders, down to a share of the torso.</summary>
    public void Straps(Color color, float from, float lift = 0.011f)
    {
        foreach (float bearing in (float[])[-38f, 38f, 142f, 218f])
        {
            // The sign of sin(2 × bearing) leans every strap towards the side of the body: 38 goes
            // to 60 in front and 142 to 120 behind.
            Torso.Strip(color, T(from), T(1f), bearing, bearing + MathF.CopySign(22f, MathF.Sin(bearing * 2f * Maths.DegToRad)), 0.022f,
                lift);
        }
    }

    /// <summary>A pocket or pouch that stands off a hull.</summary>
    public void Pouch(Hull hull, Color color, float y, float bearing, Vector3 size)
    {
        if (IsNear)
        {
            // +z points out of the hull, so half the depth puts the pouch's back on the surface.
            // The darker flap is slightly larger, which keeps its faces from coinciding with the
            // pouch's.
            hull.Attach(y, bearing, b => b
                .Paint(color).Box(new(0f, 0f, size.Z / 2f), size)
                .Paint(color * 0.72f).Box(new(0f, size.Y * 0.36f, size.Z / 2f), new(size.X * 1.08f, size.Y * 0.36f, size.Z * 1.16f)));
        }
    }

    /// <summary>Shoes, or boots if they reach a height. Without a sole they are bare feet.</summary>
    public void Shoes(Color color, Color? sole, float height = 0f)
    {
        // The square root lets thick legs widen the feet less than in proportion: a factor of 1.44
        // gives 1.2.
        float g = MathF.Sqrt(Build.Leg) * (sole == null ? 0.9f : 1f);
        // Coordinates are relative to the ankle, so -AnkleHeight is the ground. The shoe's
        // underside sits 0.01 above it, within the 0.024 thickness of the sole.
        Ring Section(float z, float top, float width) =>
            new(new Vector3(0f, top / 2f - Rig.AnkleHeight + 0.01f, z), width * g, top) { Squareness = 0.6f };
        foreach (int side in Sides.Both)
        {
            if (height > 0f)
            {
                // The shaft starts just below the ankle to meet the shoe, and its lift of 0.014
                // clears the trouser cloth.
                Leg(side).Cover(color, 0.07f, height, 0.014f);
            }

            On(Joint.FootL.On(side), b =>
            {
                b.Smooth = true;
                b.Paint(color).Loft([Section(-0.065f, 0.11f, 0.085f), Section(0.04f, 0.125f, 0.105f), Section(0.11f, 0.072f, 0.112f),
                    Section(0.19f, 0.048f, 0.08f)], IsNear ? 6 : 4);
                b.Smooth = false;
                if (sole is Color rubber && IsNear)
                {
                    b.Paint(rubber).ExtrudeUp(
                        [new(-0.042f * g, -0.07f), new(0.042f * g, -0.07f), new(0.06f * g, 0.11f), new(0.04f * g, 0.197f),
                            new(-0.04f * g, 0.197f), new(-0.06f * g, 0.11f)],
                        0.024f, y: -Rig.AnkleHeight);
                }
            });
        }
    }

    /// <summary>Hands with their palms toward the thighs: gloved or bare, and clawed on the dead.</summary>
    public void Hands(Color? glove = null)
    {
        foreach (int side in Sides.Both)
        {
            // The hand is modelled for the right side; a negative x scale mirrors it for the left.
            var size = new Vector3(side, 1f, 1f) * Build.Hand;
            var fingers = IsDead ? Color.Lerp(Skin, Blood, 0.55f) : Skin;
            On(Joint.HandL.On(side), b =>
            {
                using var scope = b.At(default, default(Vector3), size);
                // A glove colours this block only; the thumb and fingers keep the skin colour,
                // bloodied on the dead.
                b.Paint(glove ?? Skin).Box(new(0f, -0.05f, 0f), new(0.034f, 0.1f, 0.092f), top: new(1.25f, 0.7f));
                if (IsNear)
                {
                    b.Paint(fingers).Tube([new(-0.008f, -0.025f, 0.025f), new(-0.028f, -0.06f, 0.06f), new(-0.045f, -0.1f, 0.055f)],
                        0.02f, 0.012f, 4);
                }
            });
            On(Joint.FingersL.On(side), b =>
            {
                using var scope = b.At(default, default(Vector3), size);
                Fingers(b.Paint(fingers));
            });
        }
    }

    /// <summary>A raw wound, showing through whatever is worn over it.</summary>
    public void Wound(Hull hull, float y, float bearing, float size, float lift = 0.012f)
    {
        hull.Spot(Blood, y, bearing, new(size, size * 1.25f), lift + 0.002f, 0.45f);
        if (IsNear)
        {
            // Spot seeds its jagged edge from the whole-degree bearing, so shifting by one degree
            // gives the gore a different outline from the blood around it.
            hull.Spot(Gore, y, bearing + 1f, new(size * 0.55f, size * 0.7f), lift + 0.005f, 0.4f);
        }
    }

    /// <summary>Blood that has run down from the mouth, and rips in the cloth below.</summary>
    public void Spatter(int seed)
    {
        for (int i = 0; i < 4 && IsNear; i++)
        {
            float length = 0.04f + 0.06f * Noise.At(i, seed);
            // Subtracting the length, which is also the vertical radius, makes each streak hang
            // from the same height, T(0.84), however long it is.
            Torso.Spot(Blood, T(0.84f) - length, (i - 1.4f) * 8f, new(0.014f, length), 0.0145f);
        }

        foreach (int side in Sides.Both)
        {
            float y = 0.62f + 0.14f * Noise.At(side, seed);
            // The rip is a skin-coloured patch lying over the trousers, at 0.0115 against their
            // 0.008.
            Leg(side).Spot(Skin, y, side * 25f, new(0.032f, 0.05f), 0.0115f, 0.55f, slant: side * 0.6f);
        }
    }

    /// <summary>A hole torn down to the ribs.</summary>
    public void Ribs(float bearing, float lift = 0.012f)
    {
        // Layers build outwards: with the default lift, skin is at 0.013, blood at 0.017, gore at
        // 0.020 and bones at 0.024.
        Torso.Spot(Skin, T(0.54f), bearing, new(0.11f, 0.15f), lift + 0.001f, 0.35f);
        Wound(Torso, T(0.54f), bearing, 0.085f, lift + 0.003f);
        for (int i = 0; i < 3 && IsNear; i++)
        {
            Torso.Spot(Ivory, T(0.54f) + (i - 1) * 0.04f, bearing, new(0.052f, 0.009f), lift + 0.012f, slant: 0.25f * MathF.Sign(bearing));
        }
    }

    /// <summary>A swelling on a hull.</summary>
    public void Boil(Hull hull, Color color, float y, float bearing, float radius, float glow = 0.3f) => hull.Attach(y, bearing, b =>
    {
        // The builder is shared by the whole sculpt, so smoothing and glow are switched off again
        // afterwards, or they could carry over to later pieces.
        b.Smooth = true;
        b.Paint(color, glow).Sphere(Vector3.Zero, radius, IsNear && radius > 0.05f ? 7 : 4);
        b.Smooth = false;
        b.Glow = 0f;
    });

    /// <summary>
    /// The tube starts 0.01 beneath the surface, which hides its uncapped base.
    /// </summary>
    public void Spike(Hull hull, Color color, float y, float bearing, float length) => hull.Attach(y, bearing, b =>
        b.Paint(color).Tube([new(0f, 0f, -0.01f), new(0f, length * 0.1f, length * 0.55f), new(0f, length * 0.4f, length)], length * 0.2f,
            0.002f, 4, caps: false));

    private void Fingers(MeshBuilder b)
    {
        if (IsDead && IsNear)
        {
            for (int i = 0; i < 4; i++)
            {
                // Centres the four claws on the hand, from -0.0345 to 0.0345; the growing factors
                // on z splay them towards the tips.
                float z = (i - 1.5f) * 0.023f;
                b.Tube([new(0f, 0.01f, z), new(-0.004f, -0.055f, z * 1.35f), new(-0.035f, -0.11f, z * 1.5f)], 0.017f, 0.006f, 3,
                    caps: false);
            }
        }
        else
        {
            b.Extrude([new(0.017f, 0.012f), new(0.014f, -0.055f), new(-0.03f, -0.088f), new(-0.036f, -0.068f), new(-0.014f, -0.042f),
                new(-0.017f, 0.005f)], 0.086f);
        }
    }

    private void Sleeves(Color color, float length)
    {
        foreach (int side in Sides.Both)
        {
            // The dead have lost most of one sleeve.
            float end = IsDead && side == Sides.Left ? MathF.Min(length, 0.45f) : length;
            // A length of zero means no sleeve, so skin covers the whole arm. Otherwise it runs
            // 0.07 past the cuff, more than the 0.06 depth of its tears.
            var arm = Arm(side).Cover(Skin, Arm(side).Bottom, end > 0f ? A(end) + 0.07f : Arm(side).Top);
            if (end > 0f)
            {
                arm.Cover(color, A(end), arm.Top, Cloth + 0.002f, hem: Ragged(A(end), 0.06f));
            }

            Stump(Joint.UpperArmL.On(side), Rig[Joint.ForearmL.On(side)] + new Vector3(0f, 0.02f, 0f), 0.036f * Build.Arm);
        }
    }

    /// <summary>Flesh hidden inside a joint, which shows when the limb beyond it is shot off.</summary>
    private void Stump(Joint bone, Vector3 at, float radius)
    {
        if (IsDead && IsNear)
        {
            // The flesh is bound to the bone above the joint, so it stays with that hit zone when
            // the one beyond is hidden.
            On(bone, b => b.Paint(Blood).Sphere(at - Rig[bone], radius, 4));
        }
    }

    /// <summary>
    /// The living get null, which Cover treats as a straight edge. Noise depends only on the
    /// rounded bearing and hem, so repeated builds tear alike, and a full circle closes because
    /// Cover wraps its first and last bearings to the same angle.
    /// </summary>
    private Func<float, float>? Ragged(float hem, float depth) =>
        IsDead ? bearing => hem + depth * Noise.At((int)MathF.Round(bearing), (int)(hem * 100f)) : null;
}
