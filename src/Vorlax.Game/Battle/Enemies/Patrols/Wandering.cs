namespace Vorlax;

/// <summary>How an enemy with no path picks its next spot and how long it rests there.</summary>
internal static class Wandering
{
    private const float MinRest = 1;
    private const float MaxRest = 6;

    public static float DrawRest() => Rng.Float(MinRest, MaxRest);

    /// <summary>One try at a spot of open ground around the centre that is at least a third of the radius away.</summary>
    public static bool TryPickPoint(Vector3 center, float radius, Vector3 from, ref Vector3 picked)
    {
        if (!Navigator.Sample(center + Rng.InSphere() * radius, radius, NavMeshArea.WalkableMask, out var point)
            || Vector3.Distance(point, from) < radius / 3)
        {
            return false;
        }

        picked = point;
        return true;
    }
}
