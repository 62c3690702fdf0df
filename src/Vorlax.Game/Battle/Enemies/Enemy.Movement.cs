namespace Vorlax;

public abstract partial class Enemy
{
    /// <summary>Within this distance, in metres, an enemy has reached the point it was making for.</summary>
    protected const float ArrivalDistance = 0.1f;

    private const float TurnRate = 10;
    private const float FaceTargetRate = 5;

    protected EnemyTarget target = null!;
    protected TimeScheduler findPathScheduler = null!;
    protected TimeScheduler checkTargetSchduler = null!;

    private EnemyTarget? forceFocusTarget;

    /// <summary>The squared distance to the current target, which need not be the player.</summary>
    public float SqrDistanceFromPlayer => ToTarget.LengthSquared();

    /// <summary>The distance to the current target, which need not be the player.</summary>
    public float DistancesFromPlayer => ToTarget.Length();

    private Vector3 ToTarget => target.GetTransform().Position - GetPosition();

    public EnemyTarget GetTarget() => target;

    public void SetTarget(EnemyTarget newTarget)
    {
        target = newTarget;
        DoCheckTarget();
    }

    /// <summary>Makes a decoy override the choice of target; null releases the enemy.</summary>
    public void SetForceFocusTarget(EnemyTarget? decoy)
    {
        forceFocusTarget = decoy;
        DoCheckTarget();
    }

    public void SetTargetOnSensor(EnemyTarget sensor)
    {
        if (target.GetTargetType() is EnemyTargetType.SNEER_BOMB or EnemyTargetType.FOCUS_SENSOR)
        {
            return;
        }

        target = sensor;
        if (IsAsleep)
        {
            WakeUp();
        }
    }

    public void ReleaseSensorTarget(SceneObject sensor)
    {
        if (enemyObject != null && ReferenceEquals(target.GetTransform(), sensor))
        {
            target = player;
            DoCheckTarget();
        }
    }

    public virtual void DoCheckTarget()
    {
        if (target?.GetTargetType() != EnemyTargetType.FOCUS_SENSOR)
        {
            target = forceFocusTarget ?? gameScene.CheckTarget(GetPosition(), attackRange);
        }
    }

    public void DoFindPath() => nav.SetDestination(target.GetTransform().Position);

    public void RestoreAgentSpeed() => nav.Speed = attr.agentSpeed;

    /// <summary>The chase: the enemy lurches along its own facing and the path only steers it.</summary>
    public virtual void DoMove(float deltaTime)
    {
        if (!IsBattleRunning)
        {
            return;
        }

        findPathScheduler.DoUpdate(deltaTime);
        checkTargetSchduler.DoUpdate(deltaTime);
        StepForward(deltaTime);
        if (!TryGetNextCorner(out var delta))
        {
            return;
        }

        if (!CheckGetObstacle(delta) || TryJump(deltaTime))
        {
            TurnToward(delta, deltaTime);
        }
    }

    /// <summary>
    /// The chase of kinds that their agent or their walk clip carries along. False while it has to wait or crosses a link.
    /// </summary>
    protected bool SteerAlongPath(float deltaTime)
    {
        if (!IsBattleRunning)
        {
            return false;
        }

        findPathScheduler.DoUpdate(deltaTime);
        checkTargetSchduler.DoUpdate(deltaTime);
        if (TryGetNextCorner(out var delta))
        {
            if (CheckGetObstacle(delta))
            {
                return false;
            }

            TurnToward(delta, deltaTime);
        }

        return true;
    }

    protected void StepForward(float deltaTime)
    {
        if (!nav.IsOnLink)
        {
            nav.Move(enemyTransform.Forward * (walkSpeed * deltaTime));
        }
    }

    /// <summary>The level offset to the next corner of the path, when there is one.</summary>
    protected bool TryGetNextCorner(out Vector3 delta)
    {
        var corners = nav.Path.Corners;
        delta = corners.Count < 2 ? default : (corners[1] - GetPosition()).Flat;
        return corners.Count >= 2;
    }

    protected void TurnToward(Vector3 direction, float deltaTime)
    {
        if (direction != Vector3.Zero)
        {
            enemyTransform.Rotation = Quaternion.Blend(enemyTransform.Rotation, Quaternion.Facing(direction), deltaTime * TurnRate);
        }
    }

    // Kept level, or an enemy would lean over toward a target on a stair or a roof.
    public virtual void RotateEnemyToTarget()
    {
        var forward = Vector3.Blend(enemyTransform.Forward, ToTarget, Clock.DeltaTime * FaceTargetRate).Flat;
        if (forward != Vector3.Zero)
        {
            enemyTransform.Rotation = Quaternion.Facing(forward);
        }
    }

    /// <summary>Whether open ground leads to a point without a bend.</summary>
    protected bool HasStraightRunTo(Vector3 point, NavPath scratch) =>
        Navigator.FindPath(GetPosition(), point, NavMeshArea.WalkableMask, scratch)
        && scratch.Status == NavPathStatus.Complete
        && scratch.Corners.Count <= 2;
}
