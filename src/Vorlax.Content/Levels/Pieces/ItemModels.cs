/*
 * Models the things that missions and drops show, each from a few painted primitives. Every
 * property wraps its shape in Model, which builds the mesh when Value is first read and then
 * returns that same mesh to all users. Within a shape, Paint sets the colour of the primitives
 * that follow it, so the order of calls matters. Decorations are made slightly deeper than the
 * body they sit on, because faces in the same plane would flicker.
 */
namespace Vorlax.Content.Levels;

/// <summary>
/// The models of mission items and drops. What is picked up is centred on its origin, and glows a little to show at dusk.
/// </summary>
internal static class ItemModels
{
    private const float Sheen = 0.35f;

    public static Lazy<Mesh> SupplyCase { get; } = Model(b =>
    {
        b.Paint(0x5c6b3a, Sheen).Box(Vector3.Zero, new(0.62f, 0.38f, 0.3f), 0.03f);
        b.Paint(0x2b2f24).Mirrored(() => b.Box(new(0.2f, 0, 0), new(0.05f, 0.4f, 0.32f)));
        Handle(b, 0.19f);
        // The label is 0.31 deep against the case's 0.3, so it stands out by 0.005 on the front
        // and the back.
        b.Paint(0xece6d8, 0.6f).Box(Vector3.Zero, new(0.2f, 0.12f, 0.31f));
    });

    public static Lazy<Mesh> SampleFlask { get; } = Model(b =>
    {
        b.Paint(0x8ef03a, 1).Cylinder(new(0, -0.2f, 0), new(0, 0.2f, 0), 0.11f);
        b.Paint(0xb9c2cc, Sheen).Cylinder(new(0, 0.18f, 0), new(0, 0.28f, 0), 0.15f).Cylinder(new(0, -0.28f, 0), new(0, -0.18f, 0), 0.15f);
        b.Mirrored(() => b.Box(new(0.13f, 0, 0), new(0.03f, 0.4f, 0.05f)));
    });

    public static Lazy<Mesh> Fuse { get; } = Model(b =>
    {
        b.Paint(0xe8e0cc, Sheen).Cylinder(new(-0.2f, 0, 0), new(0.2f, 0, 0), 0.1f);
        b.Paint(0xd8382e, 0.7f).Cylinder(new(-0.05f, 0, 0), new(0.05f, 0, 0), 0.105f);
        b.Paint(0xd99a3c, 0.5f)
            .Mirrored(() => b.Cylinder(new(0.18f, 0, 0), new(0.28f, 0, 0), 0.115f).Box(new(0.34f, 0, 0), new(0.12f, 0.1f, 0.02f)));
    });

    public static Lazy<Mesh> FuelCan { get; } = Model(b =>
    {
        b.Paint(0xc2301f, Sheen).Box(Vector3.Zero, new(0.42f, 0.52f, 0.2f), 0.04f);
        // One slanted bar and its mirror image cross to form the X on both faces of the can.
        b.Paint(0x8f2015, Sheen).Mirrored(() => b.Box(Vector3.Zero, new(0.04f, 0.46f, 0.22f), new Vector3(0, 0, 38)));
        Handle(b, 0.26f);
        b.Paint(0xf5c623, 0.5f).Cylinder(new(0.15f, 0.24f, 0), new(0.23f, 0.36f, 0), 0.04f);
    });

    public static Lazy<Mesh> Battery { get; } = Model(b =>
    {
        b.Paint(0x2c3440, Sheen).Box(Vector3.Zero, new(0.52f, 0.34f, 0.3f), 0.02f);
        b.Paint(0xf5c623, 0.6f).Box(new(0, -0.02f, 0), new(0.4f, 0.13f, 0.31f));
        // The callback's side gives the two terminals different colours, which a plain mirror
        // could not do.
        b.Mirrored(side => b.Paint(side > 0 ? 0xd8382eu : 0x4cc9f0u, 0.8f).Cylinder(new(0.18f, 0.17f, 0), new(0.18f, 0.25f, 0), 0.045f));
        Handle(b, 0.17f);
    });

    public static Lazy<Mesh> Cooler { get; } = Model(b =>
    {
        b.Paint(0x2f7fc4, Sheen).Box(new(0, -0.04f, 0), new(0.54f, 0.32f, 0.34f), 0.04f);
        b.Paint(0xece6d8, Sheen).Box(new(0, 0.15f, 0), new(0.57f, 0.09f, 0.37f), 0.025f);
        // At 0.35 the cross is deeper than the 0.34 body but shallower than the 0.37 lid.
        Cross(b, new(0, -0.04f, 0), 0.18f, 0.35f);
        Handle(b, 0.19f);
    });

    /// <summary>
    /// Stands on its origin and is not centred on it: the frame's legs start at y = 0.
    /// </summary>
    public static Lazy<Mesh> Generator { get; } = Model(b =>
    {
        b.Paint(0xd9a021).Box(new(0, 0.72f, 0), new(1f, 0.24f, 0.6f), 0.06f);
        b.Paint(0x30353d).Box(new(0.12f, 0.36f, 0), new(0.66f, 0.48f, 0.5f), 0.04f);
        b.Paint(0x7d8590).Cylinder(new(-0.5f, 0.34f, 0), new(-0.2f, 0.34f, 0), 0.22f)
            .Cylinder(new(0.36f, 0.8f, 0.15f), new(0.36f, 1.15f, 0.15f), 0.04f);
        b.Paint(0x1b1e24).Mirrored(() =>
            b.Tube([new(0.56f, 0, -0.35f), new(0.56f, 0.88f, -0.35f), new(0.56f, 0.88f, 0.35f), new(0.56f, 0, 0.35f)], 0.03f));
        b.Paint(0x4cc9f0, 1).Box(new(0.2f, 0.44f, 0), new(0.22f, 0.1f, 0.52f));
    });

    public static Lazy<Mesh> Pallet { get; } = Model(b =>
    {
        b.Mottle = 0.12f;
        // One index lays two crossing rows: boards side by side along x, and bearers along z
        // beneath them. The bearers' tops and the boards' undersides meet at 0.115, and both rows
        // span 1.2 in x.
        for (int i = -2; i <= 2; i++)
        {
            b.Paint(0xa07c4c).Box(new(i * 0.25f, 0.13f, 0), new(0.2f, 0.03f, 1.2f));
            b.Paint(0x6e5433).Box(new(0, 0.06f, i * 0.27f), new(1.2f, 0.11f, 0.08f));
        }
    });

    public static Lazy<Mesh> Coin { get; } = Model(b =>
    {
        // The axis runs along z, so the coin stands upright and shows its face and its edge in
        // turn as it spins.
        b.Paint(0xf2a81c, 0.6f).Cylinder(new(0, 0, -0.025f), new(0, 0, 0.025f), 0.16f, sides: 12);
        b.Paint(0xffe27a, 0.9f).Box(Vector3.Zero, new(0.13f, 0.13f, 0.06f), new Vector3(0, 0, 45));
    });

    public static Lazy<Mesh> Helix { get; } = Model(b =>
    {
        const int rungs = 8;
        // Each step climbs 0.06 and turns 0.7 radians; steps 0 to 7 run from -0.21 to 0.21, which
        // centres the helix. Side negates both x and z, so the strands stay opposite each other.
        static Vector3 Strand(int rung, int side) =>
            new(side * 0.1f * MathF.Cos(rung * 0.7f), rung * 0.06f - 0.21f, side * 0.1f * MathF.Sin(rung * 0.7f));
        foreach (int side in (int[])[-1, 1])
        {
            b.Paint(0xc07bff, 0.9f).Tube([.. Enumerable.Range(0, rungs).Select(rung => Strand(rung, side))], 0.028f, sides: 4);
        }

        // Joins the strands at every second step only, which gives four rungs: 0, 2, 4 and 6.
        for (int rung = 0; rung < rungs; rung += 2)
        {
            b.Paint(0xf1e0ff, 0.9f).Beam(Strand(rung, -1), Strand(rung, 1), 0.02f, 0.02f);
        }
    });

    public static Lazy<Mesh> FirstAid { get; } = Model(b =>
    {
        b.Paint(0x3fae49, 0.7f).Box(Vector3.Zero, new(0.36f, 0.28f, 0.13f), 0.025f);
        Cross(b, Vector3.Zero, 0.19f, 0.14f);
    });

    public static Lazy<Mesh> Cartridges { get; } = Model(b =>
    {
        for (int i = -1; i <= 1; i++)
        {
            b.Paint(0xd8b048, 0.6f).Cylinder(new(i * 0.1f, -0.17f, 0), new(i * 0.1f, 0.06f, 0), 0.045f, sides: 6);
            // The bullet starts where its case ends, at 0.06, and tapers from 0.04 to 0.008.
            b.Paint(0xd8582e, 0.7f).Cylinder(new(i * 0.1f, 0.06f, 0), new(i * 0.1f, 0.2f, 0), 0.04f, 0.008f, sides: 6);
        }

        b.Paint(0x39412c, Sheen).Box(new(0, -0.09f, 0), new(0.32f, 0.07f, 0.1f));
    });

    public static Lazy<Mesh> Fragment { get; } = Model(b =>
    {
        b.Paint(0x4cc9f0, 0.8f).Extrude([new(-0.18f, -0.16f), new(-0.2f, 0.12f),
            new(0, 0.24f), new(0.06f, 0.06f), new(0.22f, 0.08f), new(0.14f, -0.2f)], 0.06f, 0.012f);
        b.Paint(0xffffff, 1).Box(new(-0.04f, -0.03f, 0), new(0.1f, 0.1f, 0.07f), new Vector3(0, 0, 20));
    });

    /// <summary>
    /// Shapes run only when the mesh is wanted, so registering templates costs no modelling. The
    /// mesh is shared, so a change to it would show on every item that uses it.
    /// </summary>
    private static Lazy<Mesh> Model(Action<MeshBuilder> shape) => new(() =>
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build();
    });

    /// <summary>
    /// Top is the height of the surface that carries the handle, usually half the body's height:
    /// 0.38 / 2 = 0.19 for the supply case. The grip rises 0.08 above it.
    /// </summary>
    private static void Handle(MeshBuilder b, float top) =>
        b.Paint(0x1b1e24)
            .Tube([new(-0.1f, top, 0), new(-0.08f, top + 0.08f, 0), new(0.08f, top + 0.08f, 0), new(0.1f, top, 0)], 0.02f, sides: 4);

    /// <summary>
    /// Two boxes with sides in the ratio 3 to 1 share a centre. Depth must exceed that of the body
    /// around them, or the cross stays buried inside.
    /// </summary>
    private static void Cross(MeshBuilder b, Vector3 centre, float size, float depth) =>
        b.Paint(0xffffff, 0.9f).Box(centre, new(size, size / 3, depth)).Box(centre, new(size / 3, size, depth));
}
