using System.Runtime.CompilerServices;

namespace Vorlax.Engine.Graphics;

/// <summary>Works out the light that falls on a point of a place, by casting rays. Safe to use from many threads.</summary>
internal sealed class LightTracer(Atmosphere air, BakedLamp[] lamps, ShadowTree shadows)
{
    /// <summary>Neighbouring texels cast different rays in a pattern this long, which their blur then averages.</summary>
    public const int Patterns = 9;

    private const float Lift = 0.04f;
    private const float SunDistance = 120;

    /// <summary>Rays stop this short of a lamp, so that its housing throws no shadow.</summary>
    private const float LampSize = 0.45f;

    /// <summary>Fill light left in the tightest corner.</summary>
    private const float DarkestCorner = 0.22f;

    /// <summary>The share of the light that it would have without them which a surface that the faded props hide gets.</summary>
    private const float Uncovered = 0.85f;

    /// <summary>
    /// The shares of its open sky, or of its light, that the faded props take, between which a surface passes from shaded to hidden.
    /// </summary>
    private const float HiddenFrom = 0.6f, HiddenBy = 0.9f;

    /// <summary>Figures keep this much key light in shadow, or they would look flat there.</summary>
    private const float KeyInShadow = 0.3f;

    /// <summary>How far above 1 the light can ever rise.</summary>
    private const float Headroom = 0.75f;

    private static readonly Vector4[] TexelRays = SpreadRays(4 * Patterns);
    private static readonly Vector4[] VertexRays = SpreadRays(9);

    public Vector3 AtTexel(Vector3 point, Vector3 normal, int pattern) => At(point, normal, TexelRays, pattern, Patterns, false, -1);

    /// <summary>Props are made of shapes that sink into one another, so here only the fronts of faces cast shadows.</summary>
    /// <param name="prop">The number of the prop that fades to which the point belongs, or a negative number.</param>
    public Vector3 AtVertex(Vector3 point, Vector3 normal, int prop = -1) => At(point, normal, VertexRays, 0, 1, true, prop);

    public LightSample InTheAir(Vector3 point)
    {
        var glow = LampsAt(point, Vector3.Zero, frontsOnly: true);
        bool shaded = shadows.Blocks(point, air.ToKeyLight, SunDistance, frontsOnly: true);
        return new LightSample(glow / (1 + glow.Length() * 0.5f), shaded ? KeyInShadow : 1);
    }

    /// <summary>
    /// Directions over a hemisphere about z, denser towards its pole; w is each ray's length, so near things darken more.
    /// </summary>
    private static Vector4[] SpreadRays(int count) => [.. Enumerable.Range(0, count).Select(i =>
    {
        float share = (i + 0.5f) / count;
        var (sin, cos) = MathF.SinCos(i * 2.39996f);
        float reach = i * 0.7549f % 1;
        return new Vector4(cos * MathF.Sqrt(share), sin * MathF.Sqrt(share), MathF.Sqrt(1 - share), 0.5f + 2.6f * reach * reach);
    })];

    /// <summary>The light on a point, which is traced both with and without the props that fade, but its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 At(Vector3 point, Vector3 normal, Vector4[] rays, int first, int step, bool frontsOnly, int prop)
    {
        var (openness, bareOpenness) = Openness(point, normal, rays, first, step, frontsOnly, prop);
        point += normal * Lift;
        float toKey = Vector3.Dot(normal, air.ToKeyLight);
        var fill = Vector3.Lerp(air.GroundFill.Rgb, air.SkyFill.Rgb, normal.Y * 0.5f + 0.5f) * (1 + 0.14f * toKey) * air.SceneryFill;
        var light = fill * Fill(openness);
        var bare = fill * Fill(bareOpenness);
        if (toKey > 0)
        {
            var (blocked, blockedWhenBare) = shadows.BlocksBesideFaded(point, air.ToKeyLight, SunDistance, frontsOnly, prop);
            // The root flatters a low sun, which would otherwise barely show on the ground.
            var key = air.KeyLight.Rgb * MathF.Sqrt(toKey);
            light += blocked ? Vector3.Zero : key;
            bare += blockedWhenBare ? Vector3.Zero : key;
        }

        var (lamps, bareLamps) = LampsAt(point, normal, frontsOnly, prop);
        light += lamps * (0.5f + 0.5f * openness);
        bare += bareLamps * (0.5f + 0.5f * bareOpenness);

        // What the faded props all but close in, or all but put out, is seen only once they are gone, and is then lit as though they
        // were, a little dimmer. Where they close it in less, as about their feet, it keeps their shadow.
        float closedIn = bareOpenness > 0 ? 1 - openness / bareOpenness : 0;
        float hidden = MathF.Max(closedIn, 1 - Brightest(light) / MathF.Max(Brightest(bare), 1e-4f));
        light = Vector3.Lerp(light, Vector3.Max(light, bare * Uncovered), Noise.Step(HiddenFrom, HiddenBy, hidden));

        // Where lights pile up, the excess is rolled off so that pale walls keep their texture.
        float brightest = Brightest(light);
        return brightest <= 1 ? light : light * ((1 + (brightest - 1) / (1 + (brightest - 1) / Headroom)) / brightest);
    }

    private static float Brightest(Vector3 light) => MathF.Max(light.X, MathF.Max(light.Y, light.Z));

    private static float Fill(float openness) => float.Lerp(DarkestCorner, 1, openness * (0.4f + 0.6f * openness));

    /// <summary>The share of rays that get away, and the same with the props that fade gone, but the given one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float Openness, float Bare) Openness(Vector3 point, Vector3 normal, Vector4[] rays, int first, int step, bool frontsOnly,
        int prop)
    {
        point += normal * Lift;
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var along = Vector3.Cross(normal, across);
        var (open, bare) = (0, 0);
        for (int i = first; i < rays.Length; i += step)
        {
            var direction = across * rays[i].X + along * rays[i].Y + normal * rays[i].Z;
            if (point.Y >= 0 && point.Y + direction.Y * rays[i].W * 0.5f < 0)
            {
                continue;
            }

            var (blocked, blockedWhenBare) = shadows.BlocksBesideFaded(point, direction, rays[i].W, frontsOnly, prop);
            open += blocked ? 0 : 1;
            bare += blockedWhenBare ? 0 : 1;
        }

        return ((float)open * step / rays.Length, (float)bare * step / rays.Length);
    }

    /// <summary>With no normal, the light on a figure that stands there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 LampsAt(Vector3 point, Vector3 normal, bool frontsOnly) => LampsAt(point, normal, frontsOnly, null).Lit;

    /// <summary>The lamplight on a point; with a prop given, also the same with the props that fade gone, but that one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (Vector3 Lit, Vector3 Bare) LampsAt(Vector3 point, Vector3 normal, bool frontsOnly, int? prop)
    {
        var (sum, bare) = (Vector3.Zero, Vector3.Zero);
        foreach (ref readonly var lamp in lamps.AsSpan())
        {
            var toLamp = lamp.Position - point;
            float reach = 1 - toLamp.LengthSquared() / (lamp.Range * lamp.Range);
            if (reach <= 0)
            {
                continue;
            }

            float distance = toLamp.Length() + 1e-4f;
            toLamp /= distance;
            float facing = normal == Vector3.Zero ? 0.7f : Vector3.Dot(normal, toLamp);
            if (facing <= 0)
            {
                continue;
            }

            bool blocked, blockedWhenBare;
            if (prop is { } own)
            {
                (blocked, blockedWhenBare) = shadows.BlocksBesideFaded(point, toLamp, distance - LampSize, frontsOnly, own);
            }
            else
            {
                blocked = blockedWhenBare = shadows.Blocks(point, toLamp, distance - LampSize, frontsOnly);
            }

            if (!blockedWhenBare)
            {
                float beam = lamp.IsShaded ? 0.55f + 1.55f * Noise.Step(0.72f, 0.95f, toLamp.Y) : 1;
                var glow = lamp.Color.Rgb * (reach * reach * beam * (0.25f + 0.75f * facing));
                bare += glow;
                sum += blocked ? Vector3.Zero : glow;
            }
        }

        return (sum, bare);
    }
}
