/*
 * Builds the stocks, magazines, sights and other pieces that guns are put together from, by
 * chaining the sketch's drawing primitives. Each method draws in centimetres and hands back the
 * same sketch. Pieces drawn through With, Magazine or Moving go to a mesh of their own, but only
 * while the pen is on the body; nested inside another part, they stay in that part's mesh. Two
 * values outlive a call: Moving records its stroke and Barrel the muzzle, so the last call of
 * either decides what Build reports.
 */
using static Vorlax.Content.Weapons.Finish;

namespace Vorlax.Content.Weapons;

// The parts that many guns share.
internal sealed partial class GunSketch
{
    /// <summary>
    /// Draws the trigger too. HuntingStock and PistolFrame also bring one, and ThumbholeStock gets
    /// it from here, so combining two of these would draw it twice.
    /// </summary>
    public GunSketch Grip(uint paint = Black) =>
        Slab(paint, 3.2f, (-1.5f, 4.5f), (3, 4.5f), (1.8f, 0), (0.4f, -6), (-4.4f, -5.4f), (-2.6f, 0.5f)).Trigger();

    /// <summary>
    /// Two dark struts make the guard, and the chrome one hangs inside it. The positions are fixed
    /// relative to the fist at the origin, so they don't follow the receiver's size.
    /// </summary>
    public GunSketch Trigger() =>
        Strut(Dark, (2, 0.2f), (7, 0.2f), 0.6f).Strut(Dark, (7, 0), (7.6f, 4), 0.6f).Strut(Chrome, (4.2f, 4), (4.6f, 1.6f), 0.6f, 0.7f);

    /// <summary>The gun's middle, with its ejection port and charging handle.</summary>
    public GunSketch Receiver(uint paint, float from, float to, float top = 10, float bottom = 3.5f) =>
        Block(paint, from, to, bottom, top, 4.4f).Block(Black, (from + to) / 2, (from + to) / 2 + 6, top - 3.2f, top - 1.3f, 4.6f)
            .Moving(4, g => g.Block(Chrome, (from + to) / 2 + 4.5f, (from + to) / 2 + 5.7f, top - 2.8f, top - 1.7f, 7));

    /// <summary>
    /// The drop grows towards the butt, to slope the stock. With a drop of 3 the butt spans -6 to 6
    /// instead of -3 to 9, while the top edge at z = -12 sinks by only 1.
    /// </summary>
    public GunSketch SolidStock(uint paint, float from, float top = 9, float drop = 0) =>
        Slab(paint, 4, (from, top), (from, 4), (-13, 2 - drop / 2), (-26, -3 - drop), (-26, top - drop), (-12, top - drop / 3))
            .ButtPad(-3 - drop, top - drop);

    /// <summary>An adjustable butt on a tube.</summary>
    public GunSketch TubeStock(uint paint, float from) =>
        Pipe(Dark, -24, from, 1.5f, 7.5f).Slab(paint, 4.2f, (-12, 10), (-12, 5), (-19, 3.6f), (-24, -2.5f), (-26, -2.5f), (-26, 10))
            .ButtPad(-2.5f, 10);

    /// <summary>An open triangle.</summary>
    public GunSketch FrameStock(uint paint, float from) =>
        Strut(paint, (from, 8.5f), (-26, 8.5f), 2.2f, 2.6f).Strut(paint, (from, 5), (-26, -1.5f), 1.8f, 2.4f).ButtPad(-3, 10);

    /// <summary>
    /// The pad is drawn here and not by ButtPad, because the butt's position varies and ButtPad's
    /// is fixed.
    /// </summary>
    public GunSketch WireStock(float from, float butt = -24) =>
        Strut(Chrome, (from, 7), (butt, 7), 0.9f, 4.6f).Block(Black, butt - 1.6f, butt, -1.5f, 9, 4.4f);

    /// <summary>One piece of wood from the butt through a slim wrist, with no pistol grip.</summary>
    public GunSketch HuntingStock(uint paint) =>
        Slab(paint, 4.2f, (6, 7.5f), (6, 2.5f), (1, 1), (-3, -3), (-7, -2.5f), (-27, -7.5f), (-27, 5), (-9, 5), (-6, 3.4f), (-1, 6))
            .Block(Black, -28.4f, -27, -7.6f, 5.1f, 4.4f).Trigger();

    /// <summary>A marksman's stock, open behind the grip, with a cheek rest.</summary>
    public GunSketch ThumbholeStock(uint paint) =>
        Grip(paint).Block(paint, -12, 0, 3.6f, 8, 4.2f).Strut(paint, (-3, -4.6f), (-13, -3.4f), 2.2f, 3.4f)
            .Slab(paint, 4.4f, (-10, 8), (-11, -4.4f), (-18, -2), (-27, -5), (-27, 8)).Block(Black, -23, -11, 8, 10.4f, 3.8f)
            .Block(Black, -29, -27, -5.2f, 8.4f, 4.6f);

    /// <summary>
    /// Its place along z is fixed, so a stock that uses it has to end at about z = -26 for the two
    /// to meet.
    /// </summary>
    public GunSketch ButtPad(float bottom, float top) => Block(Black, -27.4f, -25.8f, bottom - 0.2f, top + 0.2f, 4.5f);

    /// <summary>A box magazine hanging from <paramref name="z"/>; its foot swings forward by <paramref name="curve"/>.</summary>
    public GunSketch BoxMagazine(uint paint, float z, float length, float depth = 6, float curve = 0) => Magazine(g =>
    {
        // With z 10, length 16, depth 6 and curve 4, the top runs from z = 7 to 13 at y = 4, and
        // the foot from (10.4, -12) to (17, -10.4). The front corner moves further and rises,
        // which tilts the foot as on a curved magazine.
        var (back, front, middle, foot) = (z - depth / 2, z + depth / 2, 4 - length / 2, 4 - length);
        g.Slab(paint, 2.8f, (back, 4), (front, 4), (front + curve * 0.3f, middle + curve * 0.15f), (front + curve, foot + curve * 0.4f),
            (back + curve * 0.85f, foot), (back + curve * 0.2f, middle));
        g.Strut(Black, (back + curve * 0.85f - 0.3f, foot), (front + curve + 0.3f, foot + curve * 0.4f), 1, 3.3f);
    });

    /// <summary>A box of belted rounds, with the belt climbing into the gun.</summary>
    public GunSketch BeltBox(uint paint, float z) => Magazine(g =>
    {
        g.Block(paint, z - 6, z + 6, -10, 2, 9).Block(Black, z - 6.3f, z + 6.3f, -1.2f, 0, 9.3f);
        // The rounds climb from y = 2.5 to 7.7. On one side they also lean in, from x = 3.6 to
        // 2.6, to meet the gun. They belong to the magazine's mesh, so they leave with the box.
        for (int i = 0; i < 5; i++)
        {
            g.Pipe(Brass, z - 3, z + 3, 0.6f, 2.5f + i * 1.3f, x: 3.6f - i * 0.25f)
                .Pipe(Brass, z - 3, z + 3, 0.6f, 2.5f + i * 1.3f, x: -2.6f);
        }
    });

    /// <summary>A toothed accessory rail.</summary>
    public GunSketch Rail(float from, float to, float y = 10)
    {
        // Teeth 1.6 long stand 3 apart, and none starts in the last centimetre: from 0 to 10 they
        // start at 0, 3 and 6.
        for (float z = from; z < to - 1; z += 3)
        {
            Block(Black, z, z + 1.6f, y, y + 1.2f, 2.4f);
        }

        return Block(Black, from, to, y - 0.2f, y + 0.6f, 2);
    }

    /// <summary>Slots or grooves across a part of this width.</summary>
    public GunSketch Vents(float from, float to, float bottom, float top, float width, float step = 3.4f)
    {
        // These are dark blocks and not holes: each is 0.2 wider than the part, so 0.1 shows on
        // either side. The step must be above zero for the loop to end, and the last slot may run
        // a little past the end.
        for (float z = from; z < to; z += step)
        {
            Block(0x17181b, z, z + step * 0.45f, bottom, top, width + 0.2f);
        }

        return this;
    }

    /// <summary>
    /// Goes to the barrel's mesh, with its foot on the bore's axis so that no gap shows above the
    /// barrel.
    /// </summary>
    public GunSketch FrontSight(float z, float top = 13) =>
        With(barrel, g => g.Slab(Dark, 1.2f, (z - 2.6f, Bore), (z + 1, Bore), (z + 0.6f, top), (z - 0.5f, top)));

    public GunSketch RearSight(float z, float y = 10) => Block(Black, z - 1, z + 1, y, y + 2.4f, 2.2f);

    /// <summary>
    /// The red block is narrower than the housing but 0.15 longer at both ends, so it shows only as
    /// a glowing window at the front and back.
    /// </summary>
    public GunSketch RedDot(float z, float y = 11) =>
        Block(Dark, z - 3, z + 4, y, y + 1.6f, 3.2f).Block(Black, z, z + 4, y + 1, y + 5.4f, 3.8f)
            .Block(Red, z - 0.15f, z + 4.15f, y + 2.2f, y + 4.6f, 2.4f, glow: 0.8f);

    public GunSketch Scope(float from, float to, float radius = 1.7f, float y = 14, uint paint = Black) => With(sight, _ =>
    {
        // The eyepiece takes the first 4 cm and the flared front the last 9, so a scope shorter
        // than 13 would have them overlap. The mounts rise from y = 9 to the tube's axis, wherever
        // that is.
        float middle = (from + to) / 2;
        Pipe(paint, from, to, radius, y).Pipe(paint, from, from + 4, radius * 1.35f, y)
            .Pipe(paint, to - 9, to - 5, radius, y, radius * 1.7f);
        Pipe(paint, to - 5, to, radius * 1.7f, y).Block(Steel, middle - 2, middle, y, y + radius + 1.4f, 2);
        Block(Steel, middle - 6, middle - 4.4f, 9, y, 2.4f).Block(Steel, middle + 1.4f, middle + 3, 9, y, 2.4f);
        // The pen is already on the sight's mesh here. Each lens stands 0.1 out of its tube, or
        // the tube's own end would cover it.
        pen.Paint(Lens, 0.7f).Cylinder(new Vector3(0, y, from - 0.1f), new Vector3(0, y, from + 1), radius);
        pen.Cylinder(new Vector3(0, y, to - 1), new Vector3(0, y, to + 0.1f), radius * 1.4f);
    });

    public GunSketch CarryHandle(uint paint, float from, float to, float top, float y = 10) =>
        Strut(paint, (from, y - 1), (from + 1.5f, top), 2.2f, 2.4f).Strut(paint, (from + 0.5f, top), (to - 1.5f, top), 1.7f, 2.6f)
            .Strut(paint, (to - 2, top), (to, y - 1), 2, 2.4f);

    /// <summary>
    /// Barrel also moves the muzzle to z, so the flash shows at the brake's tip. Call this after
    /// the gun's own Barrel, which would otherwise set the muzzle back.
    /// </summary>
    public GunSketch Brake(float z, float length = 5, float radius = 1.5f) =>
        With(barrel, g => g.Barrel(z - length, z, radius, Dark).Vents(z - length + 1, z - 1, Bore - 0.5f, Bore + 0.5f, radius * 2, 1.8f));

    public GunSketch Bipod(float z, float length = 17)
    {
        // The legs need an x of their own, which Strut can't give, so the pen is used directly. At
        // a length of 17 a foot ends 12.75 below the hinge and 9.35 ahead of it.
        pen.Paint(Dark).Mirrored(() => pen.Beam(new Vector3(1, 5, z), new Vector3(4, 5 - length * 0.75f, z + length * 0.55f), 1, 1));
        return Block(Black, z - 1.4f, z + 1.4f, 3.6f, Bore, 3.4f);
    }

    public GunSketch ForeGrip(float z, uint paint = Black) => Slab(paint, 3, (z - 2, 4), (z + 2, 4), (z + 1.6f, -6), (z - 1.6f, -6));

    /// <summary>
    /// The grooves are drawn inside Moving, so they slide with the pump.
    /// </summary>
    public GunSketch Pump(uint paint, float from, float to) =>
        Moving(7, g => g.Block(paint, from, to, 1.4f, 6.4f, 5.2f).Vents(from + 1.5f, to - 1.5f, 2, 5.6f, 5.2f, 2.2f));

    /// <summary>Spare shells strapped to the side.</summary>
    public GunSketch Shells(float from, int count, float y = 4)
    {
        // Each shell takes 2.4 cm, of which 0.6 is gap. The blocks run through the gun, and their
        // width of 5.8 lets them show on both sides of a receiver 4.4 wide.
        for (float z = from; z < from + count * 2.4f; z += 2.4f)
        {
            Block(Red, z, z + 1.8f, y + 1.2f, y + 5, 5.8f).Block(Brass, z, z + 1.8f, y, y + 1.2f, 5.8f);
        }

        return this;
    }

    /// <summary>
    /// The outer tube stays on the body while the rod, handle and knob move. The handle sticks out
    /// sideways, so it is drawn with the pen, which Moving has already switched.
    /// </summary>
    public GunSketch Bolt() => Pipe(Steel, 0, 18, 1.9f, 7.6f).Moving(7, g =>
    {
        g.Pipe(Chrome, -2, 10, 1.1f, 8.4f);
        pen.Beam(new Vector3(0, 8.4f, 2), new Vector3(5, 6, 1), 0.8f, 0.8f).Paint(Black).Sphere(new Vector3(5, 6, 1), 1.3f, 6);
    });

    /// <summary>A self-loading pistol's frame, grip and magazine; the slide is its own.</summary>
    public GunSketch PistolFrame(uint frame, uint panel, float front) =>
        Slab(frame, 3, (-4.6f, 5.6f), (front, 5.6f), (front, 3.6f), (2.8f, 3.2f), (0.8f, -6), (-4.6f, -6), (-2.4f, 3))
            .Slab(panel, 3.6f, (-1.8f, 2.6f), (1.8f, 2.6f), (0.2f, -5.2f), (-3.7f, -5.2f)).Trigger()
            .Magazine(g => g.Slab(Steel, 2.2f, (-1.6f, 2), (1.6f, 2), (0.4f, -6), (-3.8f, -6)).Block(Black, -4.6f, 1.1f, -7, -6, 3.2f));

    /// <summary>
    /// The serrations and both sights are drawn within Moving, so they travel with the slide.
    /// </summary>
    public GunSketch Slide(uint paint, float front, float top = 8.8f) => Moving(3.5f, g => g
        .Block(paint, -4, front, 5.5f, top, 3.1f).Vents(-3, 1, 6.1f, top - 0.7f, 3.1f, 1.1f)
        .Block(Black, -3.4f, -2.4f, top, top + 0.9f, 2).Block(Black, front - 1.8f, front - 0.8f, top, top + 0.9f, 0.7f));

    /// <summary>A revolver's cylinder, or a launcher's: chambers around an axis at height <paramref name="y"/>.</summary>
    public GunSketch Chambers(uint paint, float from, float to, float radius, float y)
    {
        // Chambers sit 60 degrees apart, the first at the top. For a radius of 2 their centres lie
        // 1.28 from the axis and each is 0.84 in radius, so neighbours merge into a fluted drum
        // that reaches 2.12.
        for (int i = 0; i < 6; i++)
        {
            var (sin, cos) = float.SinCosPi(i / 3f);
            Pipe(paint, from, to, radius * 0.42f, y + cos * radius * 0.64f, x: sin * radius * 0.64f);
        }

        // The core is 0.3 shorter at both ends, which leaves the chambers' ends standing proud.
        return Pipe(Black, from + 0.3f, to - 0.3f, radius * 0.7f, y);
    }
}
