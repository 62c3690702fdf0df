namespace Vorlax.Content.Effects;

/// <summary>The pictures of all particles: white shapes on one sheet, so that every effect draws in one batch.</summary>
public static class EffectSprites
{
    private const int Columns = 4;
    private const int CellPixels = 128;

    // Each shape gives brightness and alpha for a point from -1 to 1, y up.
    private static readonly (string Name, Func<Vector2, (float Shade, float Alpha)> Shape)[] Cells =
    [
        (nameof(Glow), p => (1, MathF.Pow(MathF.Max(0, 1 - p.Length()), 2.2f))),
        (nameof(Dot), p => (1, Noise.Step(0.95f, 0.7f, p.Length()))),
        (nameof(Puff), p =>
            (0.72f + 0.2f * p.Y + 0.5f * (Cloud(p, 4, 1) - 0.5f), Noise.Step(0.98f, 0.45f, p.Length() + Cloud(p, 4, 2) * 0.6f - 0.2f))),
        (nameof(Flame), p => (1.1f - 0.45f * p.Length(), Noise.Step(0.95f, 0.6f, FlameEdge(p)))),
        (nameof(Star), p => (1, Noise.Step(1, 0.35f, p.Length() / (0.38f + 0.6f * Spikes(p, 5, 3))))),
        (nameof(Streak), p => (1, Noise.Step(1, 0.2f, p.Length()) * Noise.Step(-1.2f, 0.4f, p.Y))),
        (nameof(Ring), p => (1, Noise.Step(0.98f, 0.9f, p.Length()) * MathF.Pow(Noise.Step(0.45f, 0.92f, p.Length()), 3))),
        (nameof(Splat), p => (0.8f + 0.2f * Cloud(p, 5, 4), Noise.Step(0.52f, 0.56f, Cloud(p, 7, 5) * 0.9f + 0.55f - p.Length() * 0.9f))),
        (nameof(Pool), p => (0.7f + 0.3f * p.Length(), Noise.Step(0.8f, 0.76f, p.Length() + Cloud(p, 3, 6) * 0.6f - 0.2f))),
        (nameof(Chip), p =>
            (p.X > p.Y * 0.3f ? 1 : 0.68f, Noise.Step(0.9f, 0.8f, MathF.Abs(p.X * 1.5f + p.Y * 0.3f) + MathF.Abs(p.Y - p.X * 0.4f)))),
        (nameof(Twinkle), p => (1, Noise.Step(1, 0.55f, MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y))))),
        (nameof(Hole), p => (Noise.Step(0.2f, 0.6f, p.Length()), Noise.Step(1, 0.5f, p.Length() / (0.6f + 0.35f * Spikes(p, 7, 1))))),
        (nameof(Bubble), p => (1, Noise.Step(0.9f, 0.8f, p.Length()) * (0.25f + 0.75f * Noise.Step(0.5f, 0.8f, p.Length())))),
        (nameof(Circle), p => (1, Noise.Step(0.97f, 0.94f, p.Length()) * (0.14f + 0.86f * Noise.Step(0.84f, 0.87f, p.Length())))),
        (nameof(Drop), p => (Droplet(p), Noise.Step(1, 0.5f, p.Length()))),
        (nameof(Target), p => (1, Noise.Step(0.95f, 0.93f, p.Length()) * MathF.Max(Noise.Step(0.89f, 0.91f, p.Length()), Dashes(p)))),
    ];

    // Painted on first draw, so a run without a window never pays for it.
    private static readonly Lazy<Texture> Sheet = new(PaintSheet);

    /// <summary>Light that falls away quickly from a bright centre.</summary>
    public static Sprite Glow { get; } = Cell(nameof(Glow));

    public static Sprite Dot { get; } = Cell(nameof(Dot));

    /// <summary>Smoke, dust and mist.</summary>
    public static Sprite Puff { get; } = Cell(nameof(Puff));

    public static Sprite Flame { get; } = Cell(nameof(Flame));

    /// <summary>A muzzle flash seen from behind.</summary>
    public static Sprite Star { get; } = Cell(nameof(Star));

    /// <summary>A spark or a drop, for <see cref="ParticleFacing.Velocity"/>.</summary>
    public static Sprite Streak { get; } = Cell(nameof(Streak));

    /// <summary>A wave front.</summary>
    public static Sprite Ring { get; } = Cell(nameof(Ring));

    public static Sprite Splat { get; } = Cell(nameof(Splat));

    public static Sprite Pool { get; } = Cell(nameof(Pool));

    /// <summary>A splinter of stone, wood or bone.</summary>
    public static Sprite Chip { get; } = Cell(nameof(Chip));

    public static Sprite Twinkle { get; } = Cell(nameof(Twinkle));

    public static Sprite Hole { get; } = Cell(nameof(Hole));

    public static Sprite Bubble { get; } = Cell(nameof(Bubble));

    /// <summary>A crisp outline with a faint fill, to mark ground.</summary>
    public static Sprite Circle { get; } = Cell(nameof(Circle));

    /// <summary>A fine outline round a ring of dashes, to mark where to stand.</summary>
    public static Sprite Target { get; } = Cell(nameof(Target));

    /// <summary>A bead of liquid, rounded by light from above, with a wet glint; soft at the edge.</summary>
    public static Sprite Drop { get; } = Cell(nameof(Drop));

    private static float Droplet(Vector2 point)
    {
        var facing = new Vector3(point.X, point.Y, MathF.Sqrt(MathF.Max(0, 1 - point.LengthSquared())));
        float light = Vector3.Dot(facing, Vector3.Normalize(new Vector3(-0.35f, 0.75f, 0.55f)));
        float glint = MathF.Pow(Noise.Step(0.35f, 0, Vector2.Distance(point, new Vector2(-0.3f, 0.4f))), 2);
        return 0.45f + 0.4f * MathF.Max(0, light) + 0.5f * glint;
    }

    private static float Dashes(Vector2 point)
    {
        float inBand = Noise.Step(0.04f, 0.02f, MathF.Abs(point.Length() - 0.82f));
        float inDash = Noise.Step(-0.2f, 0.2f, MathF.Sin(MathF.Atan2(point.Y, point.X) * 12));
        return 0.55f * inBand * inDash + 0.2f * Noise.Step(0.4f, 0.95f, point.Length());
    }

    private static float Cloud(Vector2 point, int cells, int seed) => Noise.Fractal(point.X / 2, point.Y / 2, cells, 3, seed);

    private static float Spikes(Vector2 point, int count, float sharpness) =>
        MathF.Pow(1 - MathF.Abs(MathF.Sin(MathF.Atan2(point.Y, point.X) * count / 2)), sharpness / 2);

    private static float FlameEdge(Vector2 point)
    {
        float narrowing = 1.25f + 1.8f * Noise.Step(-0.5f, 1, point.Y);
        return new Vector2((point.X + (Cloud(point, 3, 8) - 0.5f) * (point.Y + 1) * 0.5f) * narrowing, point.Y).Length();
    }

    private static SheetSprite Cell(string name)
    {
        int index = Array.FindIndex(Cells, cell => cell.Name == name);
        const float Side = 1f / Columns;
        return new SheetSprite(name) { Region = new Rect(index % Columns * Side, index / Columns * Side, Side, Side) };
    }

    private static Texture PaintSheet() => Texture.Paint(Columns * CellPixels, Columns * CellPixels, (u, v) =>
    {
        int index = (int)(v * Columns) * Columns + (int)(u * Columns);
        var point = new Vector2(u * Columns % 1 * 2 - 1, 1 - v * Columns % 1 * 2);
        var (shade, alpha) = index < Cells.Length ? Cells[index].Shape(point) : (1, 0);
        return new Color(shade, shade, shade, alpha * Noise.Step(0.99f, 0.93f, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y))));
    });

    private sealed class SheetSprite(string name) : Sprite(name, new Vector2(100))
    {
        public override Texture Texture => Sheet.Value;
    }
}
