namespace Vorlax.Content.Characters;

/// <summary>A cross-section of a hull: its height, half its width, and how far it reaches ahead and behind.</summary>
internal readonly record struct Slice(float Y, float Half, float Front, float Back)
{
    public Slice(float y, float radius)
        : this(y, radius, radius, radius)
    {
    }
}

/// <summary>A bearing range round a hull, in degrees: 0 is the front and 90 the right, or the outside of a limb.</summary>
internal readonly record struct Arc(float From, float To)
{
    public static Arc Front(float half) => new(-half, half);

    public static Arc Back(float half) => new(180f - half, 180f + half);

    public static Arc Around(float bearing, float half) => new(bearing - half, bearing + half);
}

/// <summary>
/// The surface of a torso, a head or a limb, given by slices from the bottom up. Skin, clothes, hair, straps and wounds are all
/// pieces of it, lifted off it by their thickness, so they fit any physique and bend with it.
/// </summary>
internal sealed class Hull(Sculpt sculpt, Slice[] slices, int sides, Func<Vector3, BoneWeight> skin)
{
    // A piece at least this thick gets a rim, shaded darker, that joins it to what lies beneath.
    private const float RimmedLift = 0.012f;
    private const float RimShade = 0.55f;

    public Matrix4x4 Frame { get; init; } = Matrix4x4.Identity;

    public float Squareness { get; init; }

    public float Bottom => slices[0].Y;

    public float Top => slices[^1].Y;

    private int Sides => sculpt.IsNear ? sides : Math.Max(4, sides * 3 / 5 / 2 * 2);

    /// <summary>A point of the surface in the hull's own frame.</summary>
    public Vector3 Point(float y, float bearing, float lift = 0f) => Surface(y, bearing) + Normal(y, bearing) * lift;

    /// <summary>Covers the hull between two heights. The edges may be shaped by bearing: hems, necklines, hairlines.</summary>
    public Hull Cover(Color color, float from, float to, float lift = 0f, Arc? arc = null, Func<float, float>? hem = null,
        Func<float, float>? neckline = null, float glow = 0f)
    {
        float step = 360f / Sides;
        var span = arc ?? new Arc(step / 2f, 360f + step / 2f);
        int columns = Math.Max(1, (int)MathF.Ceiling((span.To - span.From) / step - 0.01f));
        List<(float Value, bool IsRim)> bearings =
            [.. Enumerable.Range(0, columns + 1).Select(i => (float.Lerp(span.From, span.To, (float)i / columns), false))];
        List<(float Value, bool IsRim)> heights = [(from, false), .. RowsBetween(from, to).Select(y => (y, false)), (to, false)];
        if (lift >= RimmedLift && sculpt.IsNear)
        {
            heights = [(from, true), .. heights, (to, true)];
            bearings = arc == null ? bearings : [(span.From, true), .. bearings, (span.To, true)];
        }

        var grid = new List<(Vector3 Point, Vector3 Normal, Color Color)>();
        foreach ((float height, bool isRimRow) in heights)
        {
            foreach ((float bearing, bool isRimColumn) in bearings)
            {
                float wrapped = Maths.DeltaAngle(0f, bearing);
                float y = MathF.Min(MathF.Max(height, hem?.Invoke(wrapped) ?? from), neckline?.Invoke(wrapped) ?? to);
                bool isRim = isRimRow || isRimColumn;
                grid.Add((Point(y, bearing, isRim ? 0f : lift), Normal(y, bearing), isRim ? color * RimShade : color));
            }
        }

        int width = bearings.Count;
        var corners = Enumerable.Range(0, grid.Count - width).Where(i => i % width < width - 1);
        return Add(grid, corners.SelectMany(i => new[] { (i, i + 1, i + width + 1), (i, i + width + 1, i + width) }), glow);
    }

    /// <summary>A small piece that is left out of the far mesh.</summary>
    public Hull Detail(Color color, float from, float to, float lift, Arc? arc = null, float glow = 0f) =>
        sculpt.IsNear ? Cover(color, from, to, lift, arc, glow: glow) : this;

    /// <summary>A band of even width in metres, from one bearing at its foot to another at its head: straps, ties, zips.</summary>
    public Hull Strip(Color color, float from, float to, float bearingFrom, float bearingTo, float half, float lift)
    {
        List<(Vector3, Vector3, Color)> points = [];
        foreach (float y in (float[])[from, .. RowsBetween(from, to), to])
        {
            float bearing = float.Lerp(bearingFrom, bearingTo, MathF.Pow(Maths.InverseLerp(from, to, y), 2f));
            float width = half * DegreesPerMetre(y, bearing);
            points.Add((Point(y, bearing - width, lift), Normal(y, bearing), color));
            points.Add((Point(y, bearing + width, lift), Normal(y, bearing), color));
        }

        var rows = Enumerable.Range(0, points.Count / 2 - 1).Select(row => row * 2);
        return Add(points, rows.SelectMany(i => new[] { (i, i + 1, i + 3), (i, i + 3, i + 2) }), 0f);
    }

    /// <summary>An oval painted on the surface, in metres; a rough one has a jagged edge.</summary>
    public Hull Spot(Color color, float y, float bearing, Vector2 radii, float lift, float rough = 0f, float glow = 0f, float slant = 0f)
    {
        int corners = rough > 0f ? 9 : 6;
        List<(Vector3, Vector3, Color)> points = [(Point(y, bearing, lift), Normal(y, bearing), color)];
        for (int i = 0; i < corners; i++)
        {
            (float sin, float cos) = float.SinCosPi(2f * i / corners);
            var offset = new Vector2(cos, sin) * radii * (1f - rough * Noise.At(i, (int)bearing, (int)(y * 100f)));
            float height = y + offset.Y + offset.X * slant;
            float around = bearing + offset.X * DegreesPerMetre(y, bearing);
            points.Add((Point(height, around, lift), Normal(height, around), color));
        }

        return Add(points, Enumerable.Range(0, corners).Select(i => (0, i + 1, (i + 1) % corners + 1)), glow);
    }

    /// <summary>Models with the mesh builder in the hull's frame and on its bones.</summary>
    public Hull Attach(Action<MeshBuilder> model)
    {
        var builder = sculpt.Builder;
        builder.Skin = skin;
        using (builder.Push(Frame))
        {
            model(builder);
        }

        return this;
    }

    /// <summary>Models at a point of the surface, with +z pointing out of it.</summary>
    public Hull Attach(float y, float bearing, Action<MeshBuilder> model) => Attach(builder =>
    {
        // One weight for the whole piece keeps it rigid.
        var weight = skin(Vector3.Transform(Surface(y, bearing), Frame));
        builder.Skin = _ => weight;
        using (builder.At(Surface(y, bearing), Quaternion.Facing(Normal(y, bearing))))
        {
            model(builder);
        }
    });

    private IEnumerable<float> RowsBetween(float from, float to) =>
        slices.Where((slice, i) => slice.Y > from + 0.004f && slice.Y < to - 0.004f
            && (sculpt.IsNear || i % 2 == 1 || i == slices.Length - 2))
            .Select(slice => slice.Y);

    private float DegreesPerMetre(float y, float bearing) => 2f / Vector3.Distance(Surface(y, bearing - 1f), Surface(y, bearing + 1f));

    private Vector3 Surface(float y, float bearing)
    {
        int upper = Math.Clamp(Array.FindLastIndex(slices, slice => slice.Y <= y) + 1, 1, slices.Length - 1);
        (var a, var b) = (slices[upper - 1], slices[upper]);
        float t = Maths.InverseLerp(a.Y, b.Y, y);
        (float front, float back) = (float.Lerp(a.Front, b.Front, t), float.Lerp(a.Back, b.Back, t));
        (float sin, float cos) = float.SinCosPi(bearing / 180f);
        float stretch = float.Lerp(1f, 1f / MathF.Pow(MathF.Pow(sin, 4f) + MathF.Pow(cos, 4f), 0.25f), Squareness);
        return new Vector3(sin * stretch * float.Lerp(a.Half, b.Half, t), y, ((front - back) + cos * stretch * (front + back)) / 2f);
    }

    private Vector3 Normal(float y, float bearing)
    {
        const float Reach = 0.015f;
        var across = Surface(y, bearing + 8f) - Surface(y, bearing - 8f);
        return Vector3.Normalize(Vector3.Cross(across,
            Surface(MathF.Min(y + Reach, MathF.Max(Top, y)), bearing) - Surface(y - Reach, bearing)));
    }

    private Hull Add(List<(Vector3 Point, Vector3 Normal, Color Color)> points, IEnumerable<(int A, int B, int C)> triangles, float glow)
    {
        bool HasArea((int A, int B, int C) t) =>
            Vector3.Cross(points[t.B].Point - points[t.A].Point, points[t.C].Point - points[t.A].Point).LengthSquared() > 1e-13f;

        return Attach(builder => builder.Add(new Mesh
        {
            Positions = [.. points.Select(p => p.Point)],
            Normals = [.. points.Select(p => p.Normal)],
            Colors = [.. points.Select(p => p.Color)],
            Glow = [.. points.Select(_ => glow)],
            Indices = [.. triangles.Where(HasArea).SelectMany(t => new[] { t.A, t.B, t.C })],
        }));
    }
}
