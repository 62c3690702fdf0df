/*
 * Draws a blue upright line at a newly picked mesh point on each overlay pass, or nothing if the
 * search fails.
 */
namespace Vorlax.Legacy;

/// <summary>Shows random points of the navigation mesh around its object.</summary>
public sealed class RandomPointOnNavMesh : Component
{
    private const int Tries = 30;

    public float range = 10;

    public static bool RandomPoint(Vector3 center, float range, out Vector3 result)
    {
        for (int i = 0; i < Tries; i++)
        {
            // A random point within range counts if the mesh lies within 1 of it; otherwise
            // another is tried.
            if (Navigator.Sample(center + Rng.InSphere() * range, 1, Navigator.AllAreas, out result))
            {
                return true;
            }
        }

        // Zero is only a filler here, so callers must check the returned flag.
        result = Vector3.Zero;
        return false;
    }

    protected override void OnOverlay()
    {
        if (RandomPoint(Owner.Position, range, out var point))
        {
            DebugDraw.Line(point, point + Vector3.Up, Color.Blue);
        }
    }
}
