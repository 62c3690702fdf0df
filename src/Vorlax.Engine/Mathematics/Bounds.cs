/*
 * Holds an axis-aligned box as centre and full size, from which the corners are derived on each
 * read. Between turns corners back into that form, and Around and Including finish through it.
 * Transformed sums the absolute matrix rows scaled by size, so a turned box gets an enclosing one.
 */
namespace Vorlax.Engine.Mathematics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>
    /// No points give a zero-sized box at the origin.
    /// </summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        var min = points.IsEmpty ? default : points[0];
        var max = min;
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return Between(min, max);
    }

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    /// <summary>
    /// Doubled centre distance is compared with summed full sizes, so touching counts: centres 3
    /// apart with sizes 2 and 4 give 6 &lt;= 6.
    /// </summary>
    public bool Intersects(in Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center) * 2, Size + other.Size);

    public Bounds Including(in Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Center, Size + new Vector3(2 * margin));

    /// <summary>The box around this one after it has been moved by a matrix.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(m.X.AsVector3()) * Size.X + Vector3.Abs(m.Y.AsVector3()) * Size.Y + Vector3.Abs(m.Z.AsVector3()) * Size.Z);
}
