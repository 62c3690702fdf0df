namespace Vorlax.Playtest;

/// <summary>Chooses where to step: on towards a goal, out of the reach of claws, and across the line of whatever is thrown.</summary>
internal sealed class Footwork
{
    private const int Directions = 16;
    private const float Stride = 1.6f;
    private const float BodyRadius = 0.35f;
    private const float GoalWeight = 1f;
    private const float SidestepWeight = 1.6f;

    /// <summary>What each wall within <see cref="Elbowroom"/> counts against a place while a zombie is near.</summary>
    private const float CorneredWeight = 0.5f;
    private const float Elbowroom = 2.5f;
    private const float Nearby = 8;

    private readonly NavPath path = new();
    private (Vector3 Goal, Vector3 Via)? way;
    private Vector3 lastStep;
    private Vector3 lastPosition;
    private int timesBlocked;

    /// <summary>A direction over the ground, or zero to stand.</summary>
    /// <param name="slack">How near to the goal is near enough.</param>
    /// <param name="threats">The enemies that the player knows of.</param>
    public Vector3 Choose(Vector3 position, Vector3 goal, float slack, IEnumerable<Sighting> threats)
    {
        Navigator.FindPath(position, goal, GameScene.OpenGround, path);
        float toGo = path.Length;
        KeepToTheChosenWay(position, goal);
        var onward = (path.Corners.Skip(1).FirstOrDefault(corner => (corner - position).Flat.Length() > 0.02f, goal) - position)
            .Flat.Unit;
        List<Sighting> awake = [.. threats.Where(threat => threat.Seen is not { IsAsleep: true }
            && Vector3.Distance(threat.Where, position) < 22)];
        bool pressed = awake.Any(threat => Vector3.Distance(threat.Where, position) < Nearby);

        float Worth(Vector3 direction)
        {
            var wished = position + direction * Stride;
            if (!Navigator.Sample(wished, Stride, GameScene.OpenGround, out var reached))
            {
                return float.MinValue;
            }

            var step = (reached - position).Flat;
            float leftOver = toGo > slack + Stride ? toGo - Vector3.Dot(step, onward) : Vector3.Distance(reached, goal);
            float worth = -GoalWeight * Math.Max(0, leftOver - slack) - (wished - reached).Flat.Length() * 0.6f;
            worth -= direction != Vector3.Zero && Navigator.IsObstructed(position + step / 2, BodyRadius) ? Stride : 0;
            worth -= pressed ? CorneredWeight * WallsAround(reached) : 0;
            foreach (var threat in awake)
            {
                worth -= direction != Vector3.Zero && IsInTheWay(threat, position, step) ? Stride : 0;
                worth -= Danger(threat, reached);
                worth += Throws(threat.Seen) ? SidestepWeight * Sideways(step, threat.Where - position) : 0;
            }

            // Standing shoots straighter than moving, and going on beats dithering.
            return worth + (direction == Vector3.Zero ? 0.25f : 0.2f * Vector3.Dot(direction, lastStep));
        }

        var best = Enumerable.Range(0, Directions)
            .Select(i => Quaternion.FromEuler(0, 360f * i / Directions, 0) * Vector3.Forward)
            .Append(Vector3.Zero)
            .MaxBy(Worth);

        // The keys give only eight directions, which can press against a corner that the path just clears.
        timesBlocked = lastStep != Vector3.Zero && Vector3.Distance(position, lastPosition) < 0.05f ? timesBlocked + 1 : 0;
        lastPosition = position;
        return lastStep = timesBlocked < 2 ? best : Quaternion.FromEuler(0, timesBlocked % 2 == 0 ? 70 : -70, 0) * best;
    }

    /// <summary>Of two ways round a block that are about as long, the search may offer now one and now the other.</summary>
    private void KeepToTheChosenWay(Vector3 position, Vector3 goal)
    {
        const float committedFor = 6f;
        if (way is { } kept && Vector3.Distance(kept.Goal, goal) < 2 && Vector3.Distance(kept.Via, position) > Stride)
        {
            Navigator.FindPath(position, kept.Via, GameScene.OpenGround, path);
        }
        else
        {
            way = (goal, path.Corners.FirstOrDefault(corner => Vector3.Distance(corner, position) > committedFor, goal));
        }
    }

    /// <summary>A zombie's body stops a step as a wall does. One known only from the radar or a blow is taken to be of a man's build.</summary>
    private static bool IsInTheWay(Sighting threat, Vector3 position, Vector3 step)
    {
        var from = position.XZ;
        var along = step.XZ / 2;
        float share = Math.Clamp(Vector2.Dot(threat.Where.XZ - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(from + along * share, threat.Where.XZ) < (threat.Seen?.Nav.Radius ?? BodyRadius) + BodyRadius;
    }

    /// <summary>In how many of eight directions the ground runs out a stride or so away: a corner is where a crowd pins one.</summary>
    private static int WallsAround(Vector3 at)
    {
        int walls = 0;
        for (int i = 0; i < 8; i++)
        {
            var probe = at + Quaternion.FromEuler(0, 45f * i, 0) * Vector3.Forward * Elbowroom;
            walls += Navigator.Sample(probe, 0.5f, GameScene.OpenGround, out _) ? 0 : 1;
        }

        return walls;
    }

    private static bool Throws(Enemy? enemy) => enemy is { EnemyType: EnemyType.E_SPITTER } or Butcher or BossBoomer;

    /// <summary>An enemy known only from the radar or a blow is taken to be coming for the player.</summary>
    private static float Danger(Sighting threat, Vector3 at)
    {
        float reach = threat.Seen?.GetEnemyProbability() switch
        {
            EnemyProbability.BOSS => 9,
            EnemyProbability.ELITE => 6.5f,
            null => threat.IsPlain ? 4 : 6.5f,
            _ => threat.Seen.EnemyType == EnemyType.E_BOMBER2 ? 7 : 4,
        };
        if (threat.Seen is { } enemy && enemy.GetTarget().GetTargetType() != EnemyTargetType.PLAYER)
        {
            reach /= 2;
        }

        float within = Math.Max(0, reach - Vector3.Distance(threat.Where, at));
        return within * within * 2.4f / reach;
    }

    /// <summary>How much of a step crosses the line to an enemy; carrying on the same way round counts for more.</summary>
    private float Sideways(Vector3 step, Vector3 toEnemy)
    {
        var across = Vector3.Cross(Vector3.Up, toEnemy.Flat.Unit);
        float share = Vector3.Dot(step, across) / Stride;
        return share * Vector3.Dot(lastStep, across) >= 0 ? Math.Abs(share) : Math.Abs(share) * 0.3f;
    }
}
