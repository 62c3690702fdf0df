namespace Vorlax.Engine.Mathematics;

/// <summary>Scalar helpers. Angles are in degrees, and blend factors are clamped to [0, 1].</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Clamps without minding bounds in the wrong order: the lower bound is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>One frame of a critically damped spring that arrives in about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime) =>
        SmoothDamp(from, to, ref velocity, smoothTime, Clock.DeltaTime);

    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        float rate = 2 / MathF.Max(smoothTime, 1e-4f);
        float offset = from - to;
        float slope = velocity + rate * offset;
        float decay = MathF.Exp(-rate * seconds);
        velocity = (velocity - rate * slope * seconds) * decay;
        return to + (offset + slope * seconds) * decay;
    }
}
