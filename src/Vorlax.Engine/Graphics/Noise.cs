using System.Runtime.CompilerServices;

namespace Vorlax.Engine.Graphics;

/// <summary>Repeatable noise for generated textures and shapes. Values run from 0 to 1.</summary>
public static class Noise
{
    public static int Hash(int x, int y, int z)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + z * 1440662683);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (int)(hash ^ (hash >> 16));
    }

    /// <summary>A value unrelated to its neighbours'.</summary>
    public static float At(int x, int y, int seed = 0) => (Hash(x, y, seed) & 0xffffff) / (float)0x1000000;

    /// <summary>Soft blotches, so many across; tiles where u and v reach 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(float u, float v, int cells, int seed = 0)
    {
        float x = (u - MathF.Floor(u)) * cells;
        float y = (v - MathF.Floor(v)) * cells;
        int left = (int)x;
        int top = (int)y;
        float across = Ease(x - left);
        float upper = float.Lerp(At(left, top, seed), At((left + 1) % cells, top, seed), across);
        float lower = float.Lerp(At(left, (top + 1) % cells, seed), At((left + 1) % cells, (top + 1) % cells, seed), across);
        return float.Lerp(upper, lower, Ease(y - top));
    }

    /// <summary>Blotches with ever finer detail on top, like cloud or dirt; tiles too.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(float u, float v, int cells, int layers, int seed = 0)
    {
        float sum = 0;
        float total = 0;
        for (int layer = 0; layer < layers; layer++)
        {
            float weight = 1f / (1 << layer);
            sum += Smooth(u, v, cells << layer, seed + layer) * weight;
            total += weight;
        }

        return sum / total;
    }

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, and an S-curve between.</summary>
    public static float Step(float from, float to, float value) => Ease(Math.Clamp((value - from) / (to - from), 0, 1));

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
