/*
 * Each shape method hands its outline to Warning, which builds two meshes once and returns a
 * template whose instances share them: a faint area with a bright border, and a fill that starts
 * squashed flat. A component on the fill then scales it from that state to full size over the
 * given seconds, once or again and again. Outlines must run clockwise as seen from above, because
 * the border is laid to the right of each edge.
 */
namespace Vorlax.Content.Enemies;

/// <summary>The red marks that show where a boss's blow will land. Their fill reaches the outline as it does.</summary>
internal static class GroundWarnings
{
    private const float Lift = 0.06f;
    private const float LineWidth = 0.14f;
    private const int ArcSteps = 32;

    private static readonly Material Paint = new() { Shader = Shaders.Unlit, Blend = BlendMode.Alpha, TwoSided = true };
    private static readonly Color Red = Color.Hex(0xff2e1f);

    /// <summary>A drum's flight time varies, so this one throbs and does not fill.</summary>
    public static Template Circle(float radius) =>
        Warning([.. Arc(360, radius).SkipLast(1)], Vector3.Up, 0.6f, repeats: true);

    /// <summary>A lane ahead, by width and length.</summary>
    public static Template Lane(Vector2 size, float seconds) => Warning(
        [new(-size.X / 2, 0, 0), new(-size.X / 2, 0, size.Y), new(size.X / 2, 0, size.Y), new(size.X / 2, 0, 0)],
        new Vector3(1, 1, 0), seconds);

    /// <summary>A sector ahead, by opening angle and radius.</summary>
    public static Template Sector(Vector2 size, float seconds) =>
        Warning([Vector3.Zero, .. Arc(size.X, size.Y)], Vector3.Up, seconds);

    /// <summary>
    /// Gives 33 points for 32 steps, centred on forward: 90 degrees runs from -45 to 45. At 360 the
    /// first and last points coincide, which is why Circle drops one. The cast keeps the division
    /// from being done in integers.
    /// </summary>
    private static IEnumerable<Vector3> Arc(float degrees, float radius) => Enumerable.Range(0, ArcSteps + 1)
        .Select(step => Quaternion.FromEuler(0, degrees * ((float)step / ArcSteps - 0.5f), 0) * Vector3.Forward * radius);

    private static Template Warning(Vector3[] outline, Vector3 emptyScale, float seconds, bool repeats = false)
    {
        var area = new MeshBuilder().Paint(Red.WithAlpha(0.18f)).Polygon(outline).Paint(Red.WithAlpha(0.95f));
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            // A lane's left edge runs along +z, and up crossed with that is +x, so the strip lies
            // inside the outline.
            var inward = Vector3.Cross(Vector3.Up, to - from).Unit * LineWidth;
            area.Quad(from, to, to + inward, from + inward);
        }

        var areaMesh = area.Build("Warning");
        var fillMesh = new MeshBuilder().Paint(Red.WithAlpha(0.35f)).Polygon(outline).Build("WarningFill");
        return new Template("Warning", root =>
        {
            root.AddChild("Area", Vector3.Up * Lift).Add(new MeshRenderer { Mesh = areaMesh, Material = Paint });
            var fill = root.AddChild("Fill", Vector3.Up * Lift);
            fill.Add(new MeshRenderer { Mesh = fillMesh, Material = Paint });
            fill.Add(new WarningFill { Seconds = seconds, Repeats = repeats, From = emptyScale });
        });
    }

    private sealed class WarningFill : Component
    {
        public float Seconds;
        public bool Repeats;
        public Vector3 From;

        private float age;

        protected override void OnCreate() => Owner.LocalScale = From;

        protected override void OnUpdate()
        {
            age += Clock.DeltaTime;
            // With repeats and 0.6 seconds, an age of 0.75 gives 0.15 / 0.6, a quarter of the way.
            // Seconds divides here, so it must be above zero.
            Owner.LocalScale = Vector3.Blend(From, Vector3.One, (Repeats ? age % Seconds : age) / Seconds);
        }
    }
}
