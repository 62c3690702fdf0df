/*
 * Runs ray and sphere queries over the layers of the collider index. The public casts all end in
 * the private Cast, which takes one layer at a time from the index, rejects colliders by their
 * bounds and asks the rest for the exact hit. Without a list it closes in on the nearest hit. With
 * one it gathers hits in layer order, and SphereCastAll sorts them afterwards.
 */
namespace Vorlax.Engine.Physics;

/// <summary>Casts and overlaps. They see triggers too, take directions of any length, and skip a collider that they start inside.</summary>
public static class Physics3D
{
    /// <summary>
    /// Returned by reference, so assigning to it changes the simulation's own value.
    /// </summary>
    public static ref Vector3 Gravity => ref World.State<Simulation>().Gravity;

    private static ColliderIndex Index => World.State<ColliderIndex>();

    /// <summary>Decides whether two layers collide and set off each other's triggers. At first all do.</summary>
    public static void SetLayersMeet(int a, int b, bool meet)
    {
        int[] meets = Index.Meets;
        // Both masks change together to keep the relation mutual: for layers 1 and 3, bit 3
        // changes in the first mask and bit 1 in the second.
        meets[a] = meet ? meets[a] | 1 << b : meets[a] & ~(1 << b);
        meets[b] = meet ? meets[b] | 1 << a : meets[b] & ~(1 << a);
    }

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.MaxValue, int mask = LayerMask.All) =>
        Cast(new Ray(origin, direction), 0, maxDistance, mask, null, out hit);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance = float.MaxValue, int mask = LayerMask.All) =>
        Cast(new Ray(origin, direction), radius, maxDistance, mask, null, out hit);

    /// <summary>Fills a list with every hit, nearest first, and gives their number.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int mask, List<RayHit> results) =>
        SphereCastAll(origin, 0, direction, maxDistance, mask, results);

    /// <inheritdoc cref="RaycastAll"/>
    public static int SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance, int mask, List<RayHit> results)
    {
        results.Clear();
        Cast(new Ray(origin, direction), radius, maxDistance, mask, results, out _);
        results.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return results.Count;
    }

    private static bool Cast(in Ray ray, float radius, float length, int mask, List<RayHit>? all, out RayHit nearest)
    {
        nearest = default;
        if (ray.Direction == Vector3.Zero)
        {
            return false;
        }

        var index = Index;
        var inverse = Slabs.Invert(ray.Direction);
        var margin = new Vector3(radius + 1e-3f);
        while (index.NextLayer(ref mask, out var colliders))
        {
            foreach (var collider in colliders)
            {
                if (!Slabs.Cross(ray.Origin, inverse, collider.Entry.Min - margin, collider.Entry.Max + margin, length, out _)
                    || !collider.Cast(ray, radius, out float distance, out var normal) || distance > length)
                {
                    continue;
                }

                // At the hit the sphere's centre is one radius off the surface: a centre at x =
                // 2.5, normal (-1, 0, 0) and radius 0.5 give a contact at x = 3.
                nearest = new RayHit(collider, ray.At(distance) - normal * radius, normal, distance);
                all?.Add(nearest);
                // A search for one hit shortens to each hit found, so whatever passes later is at
                // least as near. A search for all keeps its length, and nearest is then just the
                // last one found.
                length = all is null ? distance : length;
            }
        }

        return nearest.Collider is not null;
    }
}
