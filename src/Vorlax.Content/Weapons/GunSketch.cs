using static Vorlax.Content.Weapons.Finish;

namespace Vorlax.Content.Weapons;

/// <summary>
/// Draws a gun from the side, in centimetres: z runs to the muzzle, y up, and the origin is the middle of the fist on the grip.
/// Parts go to the body unless they are drawn inside <see cref="Magazine"/> or <see cref="Moving"/>.
/// </summary>
internal sealed partial class GunSketch
{
    /// <summary>Height of the barrel's axis.</summary>
    public const float Bore = 7;

    private const float Metres = 0.01f;

    /// <summary>True widths vanish when seen from behind a shoulder.</summary>
    private const float Stoutness = 1.2f;

    private readonly MeshBuilder body = InCentimetres();
    private readonly MeshBuilder barrel = InCentimetres();
    private readonly MeshBuilder sight = InCentimetres();
    private readonly MeshBuilder magazine = InCentimetres();
    private readonly MeshBuilder moving = InCentimetres();
    private MeshBuilder pen;
    private float muzzle;
    private float travel;

    public GunSketch() => pen = body;

    public GunModel Build()
    {
        // The magazine gets an origin of its own, to tumble about when it is dropped.
        var loose = magazine.Build();
        var seat = loose.Positions.Length > 0 ? loose.Bounds.Center : Vector3.Zero;
        loose.Positions = [.. loose.Positions.Select(position => position - seat)];
        var tip = new Vector3(0, Bore, muzzle) * Metres;
        return new GunModel(body.Build(), barrel.Build(), sight.Build(), loose, seat, moving.Build(), travel * Metres, tip);
    }

    /// <summary>What a reload takes out.</summary>
    public GunSketch Magazine(Action<GunSketch> parts) => With(magazine, parts);

    /// <summary>The slide, pump or bolt, and how far back a shot throws it.</summary>
    public GunSketch Moving(float stroke, Action<GunSketch> parts)
    {
        travel = stroke;
        return With(moving, parts);
    }

    /// <summary>A plate with this outline of (z, y) corners.</summary>
    public GunSketch Slab(uint paint, float width, params ReadOnlySpan<(float Z, float Y)> outline)
    {
        pen.Paint(paint)
            .ExtrudeSide([.. outline.ToArray().Select(corner => new Vector2(corner.Z, corner.Y))], width, Math.Min(0.45f, width / 5));
        return this;
    }

    public GunSketch Block(uint paint, float from, float to, float bottom, float top, float width = 4, float glow = 0)
    {
        var size = new Vector3(width, top - bottom, to - from);
        bool isLarge = Math.Min(size.X, Math.Min(size.Y, size.Z)) > 2.5f;
        pen.Paint(paint, glow).Box(new Vector3(0, (bottom + top) / 2, (from + to) / 2), size, isLarge ? 0.5f : 0);
        return this;
    }

    public GunSketch Pipe(uint paint, float from, float to, float radius, float y = Bore, float? endRadius = null, float x = 0)
    {
        pen.Paint(paint).Cylinder(new Vector3(x, y, from), new Vector3(x, y, to), radius, endRadius);
        return this;
    }

    public GunSketch Strut(uint paint, (float Z, float Y) from, (float Z, float Y) to, float thickness = 1, float width = 1.4f)
    {
        pen.Paint(paint).Beam(new Vector3(0, from.Y, from.Z), new Vector3(0, to.Y, to.Z), width, thickness);
        return this;
    }

    /// <summary>The barrel, whose end is where the flash shows.</summary>
    public GunSketch Barrel(float from, float to, float radius = 1, uint paint = Steel)
    {
        muzzle = to;
        return With(barrel, g => g.Pipe(paint, from, to, radius).Pipe(0x0b0b0d, to - 0.5f, to + 0.1f, radius * 0.65f));
    }

    private static MeshBuilder InCentimetres()
    {
        var builder = new MeshBuilder { Mottle = 0.03f };
        builder.At(Vector3.Zero, Vector3.Zero, new Vector3(Stoutness, 1, 1) * Metres);
        return builder;
    }

    private GunSketch With(MeshBuilder part, Action<GunSketch> draw)
    {
        var outer = pen;
        pen = outer == body ? part : outer;
        draw(this);
        pen = outer;
        return this;
    }
}
