/*
 * Leads the NPC from point to point of its mission's path and carries it over jumps, climbs and
 * vaults. DoActive picks the next point and its way of moving; Move then steers the NavAgent there
 * until Arrive plays the point's plot and decides whether to submit the mission, act, go on or
 * wait. On a link, ApproachLink brings the NPC to the start and SetState calls BeginLink; Jump or
 * Cross then moves it by hand until LeaveLink gives it back to the agent. Clip events time the
 * crossings through two flags.
 */
namespace Vorlax;

// Walking the mission's path, over the links on its way.
public partial class SceneNPC
{
    public const int JumpArea = 6;
    public const int ClimbArea = 7;
    public const int VaultArea = 8;

    /// <summary>The length of the climbing and vaulting clips.</summary>
    public const float CrossSeconds = 2.333f;

    private const float ArrivalDistance = 0.1f;
    private const float TurnRate = 5f;
    private const float SpeedUpRate = 2f;

    private List<NPCPathPoint> pathPoint = [];
    /// <summary>
    /// Is -1 before the first point and pathPoint.Count after the last; CurrentPoint is null at
    /// both ends.
    /// </summary>
    private int curPointIndex = -1;
    private SceneObject? target;
    private (Vector3 Start, Vector3 End) curOffMesh;
    private Quaternion specialRotate = Quaternion.Identity;
    private float crossSpeed = 1;
    private bool canDoJumpOffset;
    private bool isCrossActionOver;

    private NPCPathPoint? CurrentPoint => curPointIndex >= 0 && curPointIndex < pathPoint.Count ? pathPoint[curPointIndex] : null;

    /// <summary>Sends the NPC on to its next point, once it has finished flinching or fighting.</summary>
    public void DoActive()
    {
        // With 3 points the index runs 0, 1, 2 and then stays at 3, where target becomes null and
        // the next state is IDLE.
        curPointIndex = Math.Min(curPointIndex + 1, pathPoint.Count);
        var point = CurrentPoint;
        if (point is null)
        {
            Log.Error("已到达最后一个点!");
        }

        target = point?.trans;
        var next = point?.moveAction ?? NPCSTATE.IDLE;
        if (IsInterrupted)
        {
            // Changing state now would cut the interruption short. The move waits in preState,
            // which is entered when the flinch or fight ends, or on a revive.
            preState = next;
        }
        else
        {
            SetState(next);
        }
    }

    /// <summary>
    /// Makes the next DoActive choose the first point; target keeps its value until then.
    /// </summary>
    public void Reset() => curPointIndex = -1;

    public void DoCrossActionOver() => isCrossActionOver = true;

    public void DoJumpOffset(int airborne) => canDoJumpOffset = airborne == 1;

    /// <summary>
    /// Without a target the NPC's own position gives a zero direction, so it does not turn.
    /// </summary>
    public void RotateToTarget() => TurnTowards((target.OrNull() ?? Owner).Position);

    public void RotateToPlayer() => TurnTowards(gameScene.GetPlayer().GetTransform().Position);

    private void Move(float deltaTime)
    {
        // SetState and DoPause set the agent's speed to 0, so it is built up again here: at 0.02 s
        // a frame, each step closes 4% of the gap, and the first goes from 0 to 0.12 of 3.
        nav.Speed = Maths.Lerp(nav.Speed, speed, SpeedUpRate * deltaTime);
        if (nav.IsOnLink)
        {
            ApproachLink(deltaTime);
        }
        else if (target != null)
        {
            if (!nav.HasPath || nav.Destination != target.Position)
            {
                nav.SetDestination(target.Position);
            }

            if (IsAt(target.Position))
            {
                Arrive();
            }
        }

        // Arriving or starting a link may have changed the state above; an enemy check now could
        // replace the new state with ATTACK.
        if (State is NPCSTATE.WALK or NPCSTATE.RUN)
        {
            checkEnemy.DoUpdate(deltaTime);
        }
    }

    private void ApproachLink(float deltaTime)
    {
        // Must be stored before SetState below, which runs BeginLink, and that reads both ends.
        curOffMesh = (nav.LinkStart, nav.LinkEnd);
        if (IsAt(curOffMesh.Start))
        {
            switch (nav.Link!.Area)
            {
                case VaultArea:
                    SetState(NPCSTATE.STEPOUT);
                    break;
                case ClimbArea:
                    SetState(NPCSTATE.CLIMB);
                    break;
                case JumpArea:
                    SetState(NPCSTATE.JUMP);
                    break;
            }
        }

        Owner.Position = Vector3.MoveTowards(Owner.Position, curOffMesh.Start, speed * deltaTime);
    }

    private void BeginLink()
    {
        specialRotate = Quaternion.Facing((curOffMesh.End - curOffMesh.Start).Flat);
        // Spreads the link over the length of the clip: 3.5 units in 2.333 s gives a speed of
        // about 1.5.
        crossSpeed = Vector3.Distance(curOffMesh.Start, curOffMesh.End) / CrossSeconds;
        canDoJumpOffset = false;
    }

    private void Jump(float deltaTime)
    {
        Turn(specialRotate);
        // The NPC only turns until the clip reports, through DoJumpOffset(1), that it has left the
        // ground.
        if (!canDoJumpOffset)
        {
            return;
        }

        Owner.Position = Vector3.MoveTowards(Owner.Position, curOffMesh.End, jumpSpeed * deltaTime);
        // Height counts here, unlike in IsAt, because a landing spot may lie straight below the
        // start.
        if (Vector3.Distance(Owner.Position, curOffMesh.End) < ArrivalDistance)
        {
            animator.SetTrigger(NPCAniKey.OnGround);
            LeaveLink();
        }
    }

    private void Cross(float deltaTime)
    {
        Turn(specialRotate);
        Owner.Position = Vector3.MoveTowards(Owner.Position, curOffMesh.End, crossSpeed * deltaTime);
        // The clip's event ends the crossing, not the distance covered.
        if (isCrossActionOver)
        {
            isCrossActionOver = false;
            LeaveLink();
        }
    }

    private void LeaveLink()
    {
        nav.CompleteLink();
        // The NPC goes on walking, even if it ran up to the link.
        SetState(NPCSTATE.WALK);
    }

    private void Arrive()
    {
        if (CurrentPoint is not { } point)
        {
            SetState(NPCSTATE.IDLE);
            return;
        }

        gameScene.gamePlotManager.ShowPlot(point.arrivePlot);
        if (point.submitMission)
        {
            gameScene.sceneMissions.SubmitMission();
        }
        else if (point.arriveState != NPCSTATE.IDLE)
        {
            SetState(point.arriveState);
        }
        else
        {
            GoOnOrWait(point);
        }
    }

    private void FinishOperating()
    {
        if (CurrentPoint is { } point)
        {
            GoOnOrWait(point);
        }
        else
        {
            SetState(NPCSTATE.IDLE);
        }
    }

    private void GoOnOrWait(NPCPathPoint point)
    {
        if (point.autoActive)
        {
            DoActive();
            return;
        }

        SetState(NPCSTATE.IDLE);
        // SetMission has tied this volume to DoActive, so the player's entry sends the NPC on.
        point.activeCollider.OrNull()?.Owner.SetActive(true);
    }

    /// <summary>
    /// Ignores height and compares squares: an offset of 0.06 and 0.07 gives 0.0085, under 0.01,
    /// and counts as there.
    /// </summary>
    private bool IsAt(Vector3 point) => (point - Owner.Position).Flat.LengthSquared() < ArrivalDistance * ArrivalDistance;

    private void TurnTowards(Vector3 point)
    {
        var direction = (point - Owner.Position).Flat;
        // A zero direction has no heading to face.
        if (direction != Vector3.Zero)
        {
            Turn(Quaternion.Facing(direction));
        }
    }

    private void Turn(Quaternion heading) => Owner.Rotation = Quaternion.Blend(Owner.Rotation, heading, TurnRate * Clock.DeltaTime);
}
