/*
 * Blends between the two keys around a time, found by a scan that relies on their order.
 */
namespace Vorlax.Engine.Particles;

/// <summary>Colours at rising times from 0 to 1.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public static Gradient FadeOut { get; } = new((0, Color.White), (0.5f, Color.White), (1, Color.White.WithAlpha(0)));

    public static Gradient FadeInAndOut { get; } = new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (1, Color.White.WithAlpha(0)));

    public Color Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            // With FadeInAndOut, 0.1 stops at the key at 0.2, half way from the one at 0.
            if (time < keys[i].Time)
            {
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
            }
        }

        // Times from the last key on end here, so at least one key is needed.
        return keys[^1].Color;
    }
}
