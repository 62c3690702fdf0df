namespace Vorlax;

/// <summary>Decides where a patrolling enemy goes next and how long it rests: round a path, or wandering about where it began.</summary>
public sealed class EnemyPatrolInfo
{
    /// <summary>Zero until the enemy first patrols.</summary>
    public Vector3 patrolCenter;

    public Vector3 patrolTarget;
    public float patrolRadius = 3;
    public float patrolSpeed;
    public List<PatrolPathPoint> patrolPath = [];
    public bool patrolInPath;

    private float patrolRestTime;
    private bool findPatrolTargetInRest;
    private int pathIndex;

    public void Init(float radius, Vector3 center, List<PatrolPathPoint> path)
    {
        patrolRadius = radius;
        patrolPath = path;
    }

    public void SetPatrolCenter(Vector3 position)
    {
        if (patrolCenter == Vector3.Zero)
        {
            patrolCenter = position;
            ResetPatrolRestTime();
        }
    }

    /// <summary>Starts the rest at the point just reached.</summary>
    public void ResetPatrolRestTime()
    {
        findPatrolTargetInRest = patrolInPath;
        if (!patrolInPath)
        {
            patrolRestTime = Wandering.DrawRest();
            return;
        }

        if (patrolPath[pathIndex].resetTime > 0)
        {
            patrolRestTime = patrolPath[pathIndex].resetTime;
        }

        pathIndex = (pathIndex + 1) % patrolPath.Count;
        patrolTarget = patrolPath[pathIndex].trans.Position;
    }

    public bool InRest(float deltaTime, Vector3 position)
    {
        if (patrolRestTime <= 0)
        {
            return false;
        }

        CaculatePatrolRestTime(deltaTime, position);
        return true;
    }

    /// <summary>Counts the rest down once the next target is known.</summary>
    public void CaculatePatrolRestTime(float deltaTime, Vector3 position)
    {
        if (findPatrolTargetInRest)
        {
            patrolRestTime -= deltaTime;
        }
        else
        {
            findPatrolTargetInRest = DoFindPatrolPoint(position);
        }
    }

    public bool DoFindPatrolPoint(Vector3 currentPosition) =>
        Wandering.TryPickPoint(patrolCenter, patrolRadius, currentPosition, ref patrolTarget);
}
