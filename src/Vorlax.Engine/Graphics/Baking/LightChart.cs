using System.Runtime.CompilerServices;

namespace Vorlax.Engine.Graphics;

/// <summary>The patch of lightmap that covers one flat rectangle of the world. Its outermost texels lie on the rectangle's edges.</summary>
internal sealed class LightChart
{
    private const int LargestSide = 1000;

    /// <summary>Edge texels are traced this far inside, where the neighbouring face does not swallow them.</summary>
    private const float EdgeInset = 0.03f;

    private readonly Vector3 normal;
    private readonly Vector3 across;
    private readonly Vector3 up;
    private readonly float depth;
    private readonly Rect area;
    private readonly Vector3[] light;
    private bool[]? needed;

    public LightChart(ReadOnlySpan<Vector3> corners, Vector3 normal, float texelsPerMetre)
    {
        this.normal = normal;
        across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY));
        up = Vector3.Cross(across, normal);
        depth = Vector3.Dot(corners[0], normal);
        area = Around(corners);
        Width = Math.Clamp((int)(area.Width * texelsPerMetre) + 2, 2, LargestSide);
        Height = Math.Clamp((int)(area.Height * texelsPerMetre) + 2, 2, LargestSide);
        light = new Vector3[Width * Height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Its corner in the lightmap, in texels.</summary>
    public (int X, int Y) Corner { get; set; }

    private Vector2 TexelsPerMetre => new Vector2(Width - 1, Height - 1) / Vector2.Max(area.Size, new Vector2(1e-3f));

    public Vector2 UvOf(Vector3 point, Texture lightmap) =>
        ((Flatten(point) - area.Min) * TexelsPerMetre + new Vector2(Corner.X + 0.5f, Corner.Y + 0.5f)) / new Vector2(lightmap.Width,
            lightmap.Height);

    /// <summary>Once this is called, only the texels around the given faces are traced.</summary>
    public void Need(ReadOnlySpan<Vector3> corners)
    {
        const int Margin = 2;
        needed ??= new bool[light.Length];
        var box = Around(corners);
        var min = (box.Min - area.Min) * TexelsPerMetre;
        var max = (box.Max - area.Min) * TexelsPerMetre;
        int left = Math.Clamp((int)min.X - Margin, 0, Width);
        int right = Math.Clamp((int)max.X + Margin + 1, left, Width);
        for (int y = Math.Max(0, (int)min.Y - Margin); y <= Math.Min(Height - 1, (int)max.Y + Margin); y++)
        {
            needed.AsSpan(y * Width + left, right - left).Fill(true);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void TraceRow(int y, LightTracer tracer)
    {
        var inset = Vector2.Min(new Vector2(EdgeInset), area.Size / 2);
        for (int x = 0; x < Width; x++)
        {
            if (needed?[y * Width + x] != false)
            {
                var flat = area.Min + Vector2.Clamp(new Vector2(x, y) / TexelsPerMetre, inset, Vector2.Max(inset, area.Size - inset));
                var point = across * flat.X + up * flat.Y + normal * depth;
                light[y * Width + x] = tracer.AtTexel(point, normal, y % 3 * 3 + x % 3) * Grime(flat);
            }
        }
    }

    /// <summary>Blurs a traced row into the lightmap, halved.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void WriteRow(int y, Texture lightmap)
    {
        // At the edges the window slides inwards, so that it still holds every ray pattern once.
        int top = Math.Max(0, Math.Min(y - 1, Height - 3));
        int rows = Math.Min(3, Height);
        int columns = Math.Min(3, Width);
        for (int x = 0; x < Width; x++)
        {
            int left = Math.Max(0, Math.Min(x - 1, Width - 3));
            var sum = Vector3.Zero;
            for (int row = top; row < top + rows; row++)
            {
                for (int column = left; column < left + columns; column++)
                {
                    sum += light[row * Width + column];
                }
            }

            lightmap[Corner.X + x, Corner.Y + y] = Color.From(sum / (rows * columns * 2));
        }
    }

    /// <summary>Broad dirt, streaked downwards on walls, which hides that the textures repeat.</summary>
    private float Grime(Vector2 flat)
    {
        var at = flat * new Vector2(1, MathF.Abs(normal.Y) > 0.5f ? 1 : 0.3f) / 96 + new Vector2(depth * 0.013f);
        return 0.72f + 0.5f * Noise.Fractal(at.X, at.Y, 20, 3);
    }

    private Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, across), Vector3.Dot(point, up));

    private Rect Around(ReadOnlySpan<Vector3> corners)
    {
        var min = Flatten(corners[0]);
        var max = min;
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, Flatten(corner));
            max = Vector2.Max(max, Flatten(corner));
        }

        return Rect.Between(min, max);
    }
}
