/*
 * Produces repeatable random numbers from one 64-bit state that Next advances on each draw. All
 * the other methods draw through it, so adding, removing or reordering calls changes every later
 * result for that seed.
 */
namespace Vorlax.Engine.Mathematics;

/// <summary>A seeded random source that gives the same numbers on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95 + 1;

    /// <summary>In [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>In [min, maxExclusive); an empty range gives <paramref name="min"/>.</summary>
    public int Int(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    public float Float(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    public Vector2 InCircle()
    {
        (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
        // The square root spreads points evenly over the area; a plain radius would crowd the
        // centre.
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 InSphere()
    {
        Vector3 point;
        do
        {
            // Points outside the unit sphere are rolled again, so the number of draws varies.
            point = new Vector3(Float(-1, 1), Float(-1, 1), Float(-1, 1));
        }
        while (point.LengthSquared() > 1);
        return point;
    }

    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
