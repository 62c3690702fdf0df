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

    /// <summary>Figures keep this much key light in shadow, or they would look flat there.</summary>
    private const float KeyInShadow = 0.3f;

    /// <summary>How far above 1 the light can ever rise.</summary>
    private const float Headroom = 0.75f;

    private static readonly Vector4[] TexelRays = SpreadRays(4 * Patterns);
    private static readonly Vector4[] VertexRays = SpreadRays(9);

    public Vector3 AtTexel(Vector3 point, Vector3 normal, int pattern) =>
        At(point, normal, Openness(point, normal, TexelRays, pattern, Patterns, frontsOnly: false), frontsOnly: false);

    /// <summary>Props are made of shapes that sink into one another, so here only the fronts of faces cast shadows.</summary>
    public Vector3 AtVertex(Vector3 point, Vector3 normal) =>
        At(point, normal, Openness(point, normal, VertexRays, 0, 1, frontsOnly: true), frontsOnly: true);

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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 At(Vector3 point, Vector3 normal, float openness, bool frontsOnly)
    {
        point += normal * Lift;
        float toKey = Vector3.Dot(normal, air.ToKeyLight);
        var light = Vector3.Lerp(air.GroundFill.Rgb, air.SkyFill.Rgb, normal.Y * 0.5f + 0.5f) * (1 + 0.14f * toKey);
        light *= air.SceneryFill * float.Lerp(DarkestCorner, 1, openness * (0.4f + 0.6f * openness));
        if (toKey > 0 && !shadows.Blocks(point, air.ToKeyLight, SunDistance, frontsOnly))
        {
            // The root flatters a low sun, which would otherwise barely show on the ground.
            light += air.KeyLight.Rgb * MathF.Sqrt(toKey);
        }

        light += LampsAt(point, normal, frontsOnly) * (0.5f + 0.5f * openness);

        // Where lights pile up, the excess is rolled off so that pale walls keep their texture.
        float brightest = MathF.Max(light.X, MathF.Max(light.Y, light.Z));
        return brightest <= 1 ? light : light * ((1 + (brightest - 1) / (1 + (brightest - 1) / Headroom)) / brightest);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Openness(Vector3 point, Vector3 normal, Vector4[] rays, int first, int step, bool frontsOnly)
    {
        point += normal * Lift;
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var along = Vector3.Cross(normal, across);
        int open = 0;
        for (int i = first; i < rays.Length; i += step)
        {
            var direction = across * rays[i].X + along * rays[i].Y + normal * rays[i].Z;
            bool meetsGround = point.Y >= 0 && point.Y + direction.Y * rays[i].W * 0.5f < 0;
            open += meetsGround || shadows.Blocks(point, direction, rays[i].W, frontsOnly) ? 0 : 1;
        }

        return (float)open * step / rays.Length;
    }

    /// <summary>With no normal, the light on a figure that stands there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 LampsAt(Vector3 point, Vector3 normal, bool frontsOnly)
    {
        var sum = Vector3.Zero;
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
            if (facing > 0 && !shadows.Blocks(point, toLamp, distance - LampSize, frontsOnly))
            {
                float beam = lamp.IsShaded ? 0.55f + 1.55f * Noise.Step(0.72f, 0.95f, toLamp.Y) : 1;
                sum += lamp.Color.Rgb * (reach * reach * beam * (0.25f + 0.75f * facing));
            }
        }

        return sum;
    }
}
