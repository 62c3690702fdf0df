using Vorlax.Content.Places;

namespace Vorlax.Content.Levels;

/// <summary>Finds points in a place's areas that can be walked to from their middle. The same seed finds the same points.</summary>
internal sealed class Survey(Place place, int seed)
{
    private const float SnapDistance = 2f;

    /// <summary>How much further than as the crow flies a point may be to walk to, before it counts as behind a wall.</summary>
    private const float LongestDetour = 1.5f;
    private const float ApproachDistance = 14f;

    private readonly Dice dice = new(seed);
    private readonly NavPlanner planner = new(place.Ground);
    private readonly NavPath path = new();

    public IEnumerable<string> Areas => place.Landmarks.Where(spot => spot.Value.IsArea).Select(spot => spot.Key);

    public static Vector3 Heading(float yaw) => Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward;

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;

    /// <summary>The areas before and after one, round the loop.</summary>
    public IEnumerable<string> Neighbours(string area) =>
        Areas.Where(other => other != area).OrderBy(other => Vector3.Distance(place[other].Position, place[area].Position)).Take(2);

    public float AnyYaw() => dice.Float(0, 360);

    public float Between(float least, float most) => dice.Float(least, most);

    public Vector3 Snap(Vector3 point) => TrySnap(point, out var ground)
        ? ground
        : throw new InvalidOperationException($"{place.Name} has no open ground near {point}.");

    /// <summary>
    /// A point some share of the area's radius out, at an angle to the way it faces; nearer in, if that cannot be walked to.
    /// </summary>
    public Vector3 Toward(string area, float degrees, float share)
    {
        var spot = place[area];
        var middle = Snap(spot.Position);
        for (float reach = spot.Radius * share; reach > 1; reach -= 1)
        {
            if (TrySnap(middle + Heading(spot.Yaw + degrees) * reach, out var point) && IsNearOnFoot(middle, point))
            {
                return point;
            }
        }

        return middle;
    }

    public Vector3 Edge(string area, float degrees) => Toward(area, degrees, 1);

    public Vector3 Scatter(string area, float leastShare, float mostShare) => Toward(area, AnyYaw(), dice.Float(leastShare, mostShare));

    /// <summary>Somewhere well out from the middle, mostly in front; strictly so and further off when <paramref name="ahead"/>.</summary>
    public Vector3 Rim(string area, bool ahead)
    {
        float arc = ahead ? 50 : 120;
        Vector3 Try() => Toward(area, dice.Float(-arc, arc), ahead ? dice.Float(0.9f, 1.4f) : dice.Float(0.85f, 1.25f));
        return ((Vector3[])[Try(), Try()]).MaxBy(point => Vector3.Distance(point, place[area].Position));
    }

    /// <summary>A point on the way from an area to another, a fair walk out.</summary>
    public Vector3 Approach(string area, string origin, float distance = ApproachDistance)
    {
        var point = Snap(place[area].Position);
        planner.FindPath(point, Snap(place[origin].Position), GameScene.OpenGround, path);
        float left = distance + dice.Float(0, 5);
        foreach (var corner in path.Corners)
        {
            var next = Vector3.MoveTowards(point, corner, left);
            left -= Vector3.Distance(point, next);
            point = next;
        }

        return TrySnap(point + Heading(AnyYaw()) * dice.Float(0, 2.5f), out var beside) && IsNearOnFoot(point, beside) ? beside : point;
    }

    private bool TrySnap(Vector3 point, out Vector3 ground)
    {
        var found = place.Ground.Snap(point, SnapDistance, GameScene.OpenGround);
        ground = found ?? point;
        return found is not null;
    }

    private bool IsNearOnFoot(Vector3 from, Vector3 to)
    {
        planner.FindPath(from, to, GameScene.OpenGround, path);
        return path.Status == NavPathStatus.Complete && path.Length <= Vector3.Distance(from, to) * LongestDetour;
    }
}
