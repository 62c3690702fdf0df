namespace Vorlax.Engine.Mathematics;

public readonly record struct CurveKey(float Time, float Value);

/// <summary>A smooth curve through keys in time order. It never overshoots a key, and holds its end values outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] points)
{
    private readonly CurveKey[] keys = Array.ConvertAll(points, point => new CurveKey(point.Time, point.Value));

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        (var a, var b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float bend = (1 - t) * Tangent(next - 1) - t * Tangent(next);
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * (1 - t) * bend;
    }

    private float Slope(int segment)
    {
        segment = Math.Clamp(segment, 0, keys.Length - 2);
        return (keys[segment + 1].Value - keys[segment].Value) / MathF.Max(keys[segment + 1].Time - keys[segment].Time, 1e-6f);
    }

    // The harmonic mean of the neighbouring slopes keeps each segment monotonic.
    private float Tangent(int key)
    {
        float before = Slope(key - 1);
        float after = Slope(key);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
