/*
 * Moves enemies that are not fighting, in two separate ways. DoPatrol follows an EnemyPatrolInfo
 * and eases between walking and resting. DoSnipePatrol serves a sniper's targets: with
 * patrolInPath set they go from point to point along a fixed list, otherwise they wander between
 * random points around a centre and rest at each. SetSnipePatrolInfo chooses between these and has
 * to run first; DoChangeSnipePatrolAction then starts the animation and agent for the current
 * step. An escape ends in OnEscaped, which takes the enemy out of the battle.
 */
namespace Vorlax;

// The unhurried rounds of enemies that have not noticed the player, and of a sniper's targets.
public abstract partial class Enemy
{
    public const string SnipeStandState = "SnipeActions.SnipeStand";
    public const string SnipeWalkState = "SnipeActions.SnipeWalk";

    private const float PatrolEaseRate = 10;
    private const float WanderSpeed = 1;
    private const float WanderFade = 0.1f;
    private const float PathFade = 0.05f;

    private EnemyPatrolInfo? patrolInfo;
    private IReadOnlyList<SnipePatrolPointInfo> allSnipePatrolPoints = [];
    private SnipePatrolPointInfo? curSnipePatrolPoint;
    private SnipePatrolPointInfo? escapePoint;
    private Action<Enemy>? snipePatrolOnHitCallback;
    private int snipePatrolIndex;
    private bool patrolInPath;
    private bool findPatrolPointInRest;
    private float snipePatrolRestTime;
    private float snipePatrolRadius = 3;
    private Vector3 snipePatrolTraget;
    private Vector3 snipePatrolCenter;

    public void SetPatrolInfo(EnemyPatrolInfo info) => patrolInfo = info;

    /// <summary>
    /// Keeps an existing patrol info and only moves its centre to where the enemy stands. One of
    /// the two setters must have run before DoPatrol, which takes patrolInfo as present.
    /// </summary>
    public void SetPatrolCenter() => (patrolInfo ??= new EnemyPatrolInfo()).SetPatrolCenter(GetPosition());

    public virtual void DoPatrol(float deltaTime)
    {
        var patrol = patrolInfo!;
        animator.SetFloat(EnemyAnimatorParameter.PatrolSpeed, patrol.patrolSpeed);
        nav.Move(enemyTransform.Forward * (patrol.patrolSpeed * deltaTime));

        bool resting = patrol.InRest(deltaTime, GetPosition());
        // Eases toward the goal, so an enemy coming to rest glides on for a few steps: with a step
        // of 0.02 s the factor is 0.2, and a speed of 1 falls to 0.8, then 0.64.
        patrol.patrolSpeed = Maths.Lerp(patrol.patrolSpeed, resting ? 0 : attr.patrolSpeed, deltaTime * PatrolEaseRate);
        if (resting)
        {
            return;
        }

        TurnToward((patrol.patrolTarget - GetPosition()).Flat, deltaTime);
        if (HasReached(patrol.patrolTarget))
        {
            patrol.ResetPatrolRestTime();
        }
    }

    public void SetSnipePatrolInfo(SceneEnemySpawnInfo info)
    {
        allSnipePatrolPoints = info.snipePatrolInfos;
        snipePatrolIndex = 0;
        curSnipePatrolPoint = allSnipePatrolPoints.Count > 0 ? allSnipePatrolPoints[0] : null;
        curSnipePatrolPoint.OrNull()?.Reset();
        escapePoint = info.snipePatrolInfos.Find(point => point.isEscape);
        snipePatrolCenter = info.trans.Position;
        snipePatrolRadius = info.snipePatrolRadius;
        // A missing first point, or one that is itself an escape, makes the enemy wander.
        patrolInPath = curSnipePatrolPoint.OrNull() is { isEscape: false };
    }

    public void SetSnipePatrolOnHitCallback(Action<Enemy> callback) => snipePatrolOnHitCallback = callback;

    public void DoSnipePatrol(float deltaTime)
    {
        // After leaving the battle the model may already belong to another enemy, so it must not
        // be moved from here.
        if (gameScene.PlayingState != PlayingState.GamePlaying || HasLeftBattle)
        {
            return;
        }

        if (patrolInPath)
        {
            WalkSnipePath(curSnipePatrolPoint!, deltaTime);
        }
        else
        {
            Wander(deltaTime);
        }

        if (nav.Enabled && nav.HasPath)
        {
            TurnToward((nav.SteeringTarget - GetPosition()).Flat, deltaTime);
        }
    }

    /// <summary>Takes up the current step of the patrol; this is also what undoes <see cref="Freeze"/>.</summary>
    public void DoChangeSnipePatrolAction()
    {
        animator.Speed = 1;
        if (!patrolInPath)
        {
            StandAndRest();
            return;
        }

        var point = curSnipePatrolPoint!;
        if (point.InWait())
        {
            animator.CrossFade(point.waitAction, PathFade);
            // The agent stands still while WalkSnipePath runs the wait down.
            nav.Speed = 0;
            // The check has a side effect: at a removal point it takes the enemy out of the
            // battle, and then the walk must not start, as it would switch the agent on again.
            nav.Enabled = true;
        }
        else if (!OnArrivePathEnd())
        {
            animator.CrossFade(point.patrolAnimationName, PathFade);
            nav.Speed = point.speed;
            nav.Enabled = true;
            if (point.nextPoint != null)
            {
                nav.SetDestination(point.nextPoint.Position);
            }
        }
    }

    public void DoChangeToEscapeAction()
    {
        // Only changes the current point and the mode. The walk there begins when
        // DoChangeSnipePatrolAction next runs. Without an escape point the patrol goes on as
        // before.
        if (escapePoint != null)
        {
            curSnipePatrolPoint = escapePoint;
            escapePoint.Reset();
            patrolInPath = true;
        }
    }

    /// <summary>Escapes, and says so, when the current point is one that takes the enemy out of the battle.</summary>
    public bool OnArrivePathEnd()
    {
        if (curSnipePatrolPoint.OrNull() is not { removeAndDetectMission: true })
        {
            return false;
        }

        OnEscaped();
        return true;
    }

    /// <summary>Whether a wandering target still rests. The rest only counts down once it knows where to go next.</summary>
    public bool InRest(float deltaTime)
    {
        if (snipePatrolRestTime <= 0)
        {
            return false;
        }

        if (findPatrolPointInRest)
        {
            // The step that uses up the rest still returns true: with 0.01 s left and a step of
            // 0.02 s the timer ends at -0.01. Wander takes true together with a spent timer as its
            // one signal to set off.
            snipePatrolRestTime -= deltaTime;
        }
        else
        {
            // A failed search is tried again on the next call, and the rest lasts that much
            // longer.
            findPatrolPointInRest = DoFindPatrolPoint();
        }

        return true;
    }

    public void ResetPatrolRestTime()
    {
        snipePatrolRestTime = Wandering.DrawRest();
        findPatrolPointInRest = false;
    }

    public bool DoFindPatrolPoint() => Wandering.TryPickPoint(snipePatrolCenter, snipePatrolRadius, GetPosition(), ref snipePatrolTraget);

    private void WalkSnipePath(SnipePatrolPointInfo point, float deltaTime)
    {
        if (point.nextPoint == null)
        {
            return;
        }

        if (point.InWait())
        {
            point.DoLogic(deltaTime);
            // Asked again because DoLogic may have just ended the wait; if so, control falls
            // through to the call at the end, which starts the walk.
            if (point.InWait())
            {
                return;
            }
        }
        else if (!HasReached(point.nextPoint.Position))
        {
            return;
        }
        else if (point == escapePoint)
        {
            // Returns at once, since starting another action would drive a model that has left the
            // battle.
            OnEscaped();
            return;
        }
        else
        {
            // Wraps round, so the patrol is a loop: with three points, index 2 is followed by 0.
            // The new point is reset because it may have been used on an earlier round.
            snipePatrolIndex = (snipePatrolIndex + 1) % allSnipePatrolPoints.Count;
            curSnipePatrolPoint = allSnipePatrolPoints[snipePatrolIndex];
            curSnipePatrolPoint.Reset();
        }

        DoChangeSnipePatrolAction();
    }

    private void Wander(float deltaTime)
    {
        if (!InRest(deltaTime))
        {
            if (HasReached(snipePatrolTraget))
            {
                StandAndRest();
            }
        }
        else if (snipePatrolRestTime <= 0)
        {
            animator.CrossFade(SnipeWalkState, WanderFade);
            nav.Enabled = true;
            nav.Speed = WanderSpeed;
            nav.SetDestination(snipePatrolTraget);
        }
    }

    private void StandAndRest()
    {
        // Also clears the found flag, so the next InRest call looks for a new point before it
        // counts down.
        ResetPatrolRestTime();
        animator.CrossFade(SnipeStandState, WanderFade);
        nav.Speed = 0;
    }

    /// <summary>
    /// Compares squares to avoid a root, 0.1 m becoming 0.01, and ignores height, so a point above
    /// or below the enemy counts as reached.
    /// </summary>
    private bool HasReached(Vector3 point) => (point - GetPosition()).Flat.LengthSquared() < ArrivalDistance * ArrivalDistance;
}
