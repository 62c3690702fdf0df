/*
 * Models the neck and head, then whatever is worn or grown on them. Face lays down skin and
 * features, calling Mouth and Eye for the details, and the other public methods dress the same
 * head. Flat details are stacked by lift, the later ones further out, so that they do not sink
 * into what they cover. What must move with the chin goes on Jaw and the rest of the face on Head,
 * which lets the mouth open. Skin, IsDead and IsNear are read while these methods run, so a script
 * has to set Skin and IsDead first.
 */
namespace Vorlax.Content.Characters;

// Faces, hair and hats.
internal sealed partial class Sculpt
{
    public const float EyeLevel = 0.121f;

    private const float EyeBearing = 25f;
    private const float MouthLevel = 0.045f;

    /// <summary>The neck and the head with its features. The eyes of the dead glow.</summary>
    public void Face(Color brows, Color? eyes = null, Color? lips = null)
    {
        // The floor of 0.85 stops a slight build from getting a thread of a neck: a Chest of 0.7
        // still gives 0.0425.
        float girth = 0.05f * MathF.Max(Build.Chest, 0.85f);
        float top = Rig[Joint.Head].Y + 0.06f;
        Slice[] neck = [new(T(0.96f), girth * 1.15f), new(Rig[Joint.Head].Y, girth, girth, girth * 1.05f),
            new(top, girth * 0.9f, 0.02f, girth)];
        // The foot of the neck is sunk in the torso, whose last slice is at T(1.05). The weight
        // passes from Chest to Head between T(1) and 0.02 above the head joint, so the foot stays
        // put while the top turns.
        new Hull(this, neck, 6, point => Between(Joint.Chest, Joint.Head, T(1f), top - 0.04f, point.Y)).Cover(Skin * 0.86f, T(0.96f), top);
        Stump(Joint.Chest, Rig[Joint.Neck] + new Vector3(0f, 0.02f, -0.005f), girth * 0.9f);
        Head.Cover(Skin, Head.Bottom, Head.Top);
        Jaw.Cover(IsDead ? Color.Lerp(Skin, Blood, 0.3f) : Skin, Jaw.Bottom, Jaw.Top);
        Mouth(lips);
        foreach (int side in Sides.Both)
        {
            Eye(side, brows, eyes ?? Color.Hex(IsDead ? 0xe8ff70u : 0x33261cu));
        }

        if (IsNear)
        {
            Head.Attach(b => b.Mirrored(() =>
            {
                // The dead get a flatter nose. The nose is modelled only from x = 0 outward, and
                // its inner corners must stay on x = 0 to meet the mirrored half without a gap.
                float tip = IsDead ? 0.11f : 0.121f;
                b.Paint(Skin).Triangle(new(0f, 0.138f, 0.096f), new(0f, 0.084f, tip), new(0.019f, 0.076f, 0.094f));
                b.Paint(Skin * 0.85f).Triangle(new(0f, 0.084f, tip), new(0f, 0.073f, 0.096f), new(0.019f, 0.076f, 0.094f));
                b.Paint(Skin * 0.92f).Box(new(0.082f, 0.108f, -0.008f), new(0.014f, 0.046f, 0.028f), new Vector3(0f, -18f, -8f));
            }));
        }
    }

    /// <summary>A cap of hair whose edge runs from the brow past the temples to the nape.</summary>
    public void Hair(Color color, float brow = 0.185f, float temple = 0.135f, float nape = 0.06f, float thickness = 0.013f) =>
        Head.Cover(color, MathF.Min(nape, temple), Head.Top, thickness, hem: bearing => MathF.Abs(bearing) switch
        {
            < 40f => brow + (IsDead ? 0.02f * Noise.At((int)bearing, 3) : bearing * 0.0004f),
            < 70f => (brow + temple) / 2f,
            < 110f => temple,
            _ => nape,
        });

    /// <summary>Hair that hangs round the back and sides of the head, so far below the chin.</summary>
    public void LongHair(Color color, float length)
    {
        Hair(color, 0.17f, 0.1f);
        Slice[] slices = [new(-length, 0.1f, 0.05f, 0.14f), new(0.05f, 0.102f, 0.08f, 0.122f), new(0.15f, 0.098f, 0.1f, 0.118f),
            new(0.2f, 0.08f, 0.09f, 0.1f)];
        var fall = new Hull(this, slices, 12, point => Between(Joint.Chest, Joint.Head, T(0.9f), T(1.2f), point.Y))
        {
            Frame = HeadFrame,
            Squareness = 0.4f
        };
        // The arc leaves 58 degrees open on either side of the face and covers the other 244 round
        // the back.
        fall.Cover(color, -length, 0.2f, 0.004f, new Arc(58f, 302f), Ragged(-length, 0.08f));

        // Its inner face, which shows beside the neck.
        new Hull(this, slices, 6, Rigid(Joint.Head)) { Frame = Matrix4x4.CreateScale(0.9f, 1f, -0.3f) * HeadFrame }
            .Cover(color * 0.5f, -length * 0.3f, 0.1f, 0f, Arc.Back(90f));
    }

    public void Ponytail(Color color, Color band) => Head.Attach(b =>
    {
        b.Paint(band).Cylinder(new(0f, 0.185f, -0.1f), new(0f, 0.2f, -0.13f), 0.022f, sides: 5);
        b.Paint(color).Tube([new(0f, 0.2f, -0.122f), new(0f, 0.19f, -0.17f), new(0.008f, 0.1f, -0.19f), new(-0.006f, -0.05f, -0.165f)],
            0.038f, 0.01f, 5);
    });

    /// <summary>Tufts that break the outline of the crown.</summary>
    public void Tufts(Color color, int count, float length)
    {
        for (int i = 0; i < count && IsNear; i++)
        {
            // Steps of 137 degrees, near the golden angle, keep successive tufts apart, while the
            // height climbs from 0.185 to just under 0.235. With a count of 10, tuft 3 sits at 0.2
            // and 411 degrees, the same as 51.
            var root = Head.Point(0.185f + 0.05f * i / count, i * 137f, 0.004f);
            var way = new Vector3(root.X * 5f + 0.25f, 0.35f + root.Z * 3f, root.Z * 3f - 0.55f).Unit;
            Head.Attach(b => b.Paint(color * (0.9f + 0.3f * Noise.At(i, 2))).Cylinder(root - way * 0.01f, root + way * length * 1.5f,
                0.036f,
                0.004f, 4, caps: false));
        }
    }

    public void Beard(Color color, float thickness = 0.005f)
    {
        // The beard is split because the chin moves with the jaw and the moustache with the head.
        // Within 25 degrees of the middle, this part stops at 0.03 and the upper one starts at
        // 0.054, which leaves the mouth at 0.045 bare.
        Jaw.Cover(color, Jaw.Bottom, Jaw.Top, thickness, new Arc(-108f, 108f),
            neckline: bearing => MathF.Abs(bearing) < 25f ? 0.03f : Jaw.Top);
        Head.Cover(color, MouthLevel, 0.12f, 0.004f, new Arc(-90f, 90f), bearing => MathF.Abs(bearing) < 25f ? 0.054f : MouthLevel,
            bearing => MathF.Abs(bearing) > 80f ? 0.12f : 0.07f);
    }

    /// <summary>A dome over the crown with a peak ahead, and a brim all round if it has a width.</summary>
    public void Hat(Color color, float lift, float peak, float brim = 0f, Color? peakColor = null)
    {
        const float Edge = 0.162f;
        Head.Cover(color, Edge, Head.Top, lift).Attach(b =>
        {
            b.Paint(peakColor ?? color * 0.85f);
            if (brim > 0f)
            {
                // The brim sticks out on both sides, so it counts twice: 0.04 gives an outer rim
                // of 0.27 by 0.31. That rim is the lower one, so the brim slopes down outward.
                b.Loft([new(Edge - 0.006f, 0.19f + brim * 2f, 0.23f + brim * 2f), new(Edge + 0.016f, 0.18f, 0.22f)], IsNear ? 10 : 6);
            }

            if (peak > 0f)
            {
                b.ExtrudeUp([new(-0.08f, 0.06f), new(0.08f, 0.06f), new(0.062f, 0.11f + peak), new(-0.062f, 0.11f + peak)], 0.012f,
                    y: Edge);
            }
        });
    }

    /// <summary>Lenses on a band: over the eyes, or pushed up on the brow.</summary>
    public void Goggles(Color lens, float y, float lift, float glow = 0.3f)
    {
        var frame = Color.Hex(0x1c1d22);
        Head.Detail(frame, y - 0.005f, y + 0.007f, lift);
        foreach (int side in Sides.Both)
        {
            // The extra lift keeps the lens in front of its frame. At the default glow of 0.3 it
            // also passes the 0.2 limit in Finish and stays free of dirt.
            Head.Spot(frame, y, side * EyeBearing, new(0.036f, 0.026f), lift + 0.005f)
                .Spot(lens, y, side * EyeBearing, new(0.028f, 0.019f), lift + 0.008f, glow: glow);
        }
    }

    /// <summary>Two lights where the eyes are, over a mask of some thickness.</summary>
    public void EyeSlits(Color color, float lift)
    {
        foreach (int side in Sides.Both)
        {
            Head.Spot(Gore * 0.4f, EyeLevel, side * EyeBearing, new(0.031f, 0.024f), lift, slant: side * 0.25f)
                .Spot(color, EyeLevel, side * EyeBearing, new(0.018f, 0.011f), lift + 0.004f, glow: 1f, slant: side * 0.3f);
        }
    }

    private void Eye(int side, Color brow, Color iris)
    {
        float bearing = side * EyeBearing;
        if (IsDead)
        {
            // The far mesh enlarges the light to 0.0255 by 0.0165, which still fits the socket. A
            // living face gets no eyes in the far mesh.
            Head.Spot(Color.Lerp(Skin * 0.25f, Gore, 0.5f), EyeLevel, bearing, new(0.031f, 0.026f), 0.004f, slant: side * 0.2f)
                .Spot(iris, EyeLevel, bearing, new Vector2(0.017f, 0.011f) * (IsNear ? 1f : 1.5f), 0.008f, glow: 1f, slant: side * 0.25f);
        }
        else if (IsNear)
        {
            // Socket, white and iris need rising lifts to show in this order. The iris sits one
            // degree nearer the nose than the white, at 24 against 25.
            Head.Spot(Skin * 0.5f, EyeLevel + 0.003f, bearing, new(0.023f, 0.012f), 0.002f)
                .Spot(Color.Hex(0xf2eee6), EyeLevel, bearing, new(0.019f, 0.009f), 0.0035f)
                .Spot(iris, EyeLevel, bearing - side, new(0.009f, 0.0095f), 0.005f);
        }

        if (IsNear)
        {
            Head.Spot(brow, 0.146f, bearing, new(0.028f, 0.0065f * Build.Jaw), 0.007f, slant: side * (IsDead ? 0.35f : 0.12f));
        }
    }

    private void Mouth(Color? lips)
    {
        // The roof and the floor of the mouth, seen when the jaw drops.
        Vector3[] palate = [new(-0.06f, MouthLevel, -0.04f), new(-0.055f, MouthLevel, 0.06f), new(0f, MouthLevel, 0.09f),
            new(0.055f, MouthLevel, 0.06f), new(0.06f, MouthLevel, -0.04f)];
        // Floor and roof share one outline, so the roof takes its corners in reverse to face the
        // other way. Enumerable.Reverse yields a new sequence and leaves palate in order for the
        // floor.
        Jaw.Attach(b => b.Paint(Gore).Polygon(palate));
        Head.Attach(b => b.Paint(Gore).Polygon([.. Enumerable.Reverse(palate)]).Box(new(0f, 0.03f, 0.02f), new(0.085f, 0.04f, 0.06f)));
        if (!IsNear)
        {
            return;
        }

        if (!IsDead)
        {
            Head.Spot(lips ?? Skin * 0.55f, MouthLevel + 0.004f, 0f, new(0.026f, lips == null ? 0.004f : 0.008f), 0.003f);
            return;
        }

        Head.Cover(Gore, MouthLevel, MouthLevel + 0.016f, 0.002f, Arc.Front(44f));
        for (int i = -2; i <= 2; i++)
        {
            // Upper teeth stand at -30 to 30 degrees in steps of 15 and lower ones at -22 to 34 in
            // steps of 14, so their points pass beside each other.
            Tooth(Head, i * 15f, MouthLevel + 0.011f, -0.018f - 0.008f * Noise.At(i, 5));
            Tooth(Jaw, i * 14f + 6f, MouthLevel - 0.004f, 0.016f);
        }
    }

    private static void Tooth(Hull gum, float bearing, float y, float length) => gum.Attach(b =>
    {
        // A negative length makes a tooth that hangs down, which would turn the triangle's winding
        // round. Giving half the same sign swaps the two base corners as well, so that upper and
        // lower teeth face the same way.
        float half = MathF.CopySign(6.5f, length);
        var tip = gum.Point(y, bearing, 0.005f) + new Vector3(0f, length, 0f);
        b.Paint(Ivory).Triangle(gum.Point(y, bearing - half, 0.005f), gum.Point(y, bearing + half, 0.005f), tip);
    });
}
