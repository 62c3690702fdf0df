namespace Vorlax;

// Climbing, stepping down and jumping where the navigation mesh has a link.
public abstract partial class Enemy
{
    private const float AlignRate = 5;
    private const float JumpSpeedFactor = 3.5f;

    protected ClimbType toClimb;

    private bool isStopFixOffset = true;
    private Vector3 climbOffset;
    private NavLink? heldLink;

    /// <summary>Starts across the link that the agent stands on, and says whether there is one.</summary>
    public virtual bool CheckGetObstacle(Vector3 delta)
    {
        if (!nav.IsOnLink || nav.Link == null)
        {
            return false;
        }

        // One at a time: the others look for another way meanwhile.
        heldLink = nav.Link;
        heldLink.Activated = false;
        toClimb = heldLink.Area switch
        {
            NavMeshArea.EnemyJump => ClimbType.JUMP,
            NavMeshArea.EnemyStepOut => ClimbType.DOWN,
            NavMeshArea.EnemyClimb => ClimbType.UP,
            _ => toClimb,
        };
        if (toClimb is ClimbType.UP or ClimbType.DOWN)
        {
            SetState(CLIMB_STATE, true);
        }

        isStopFixOffset = false;
        return true;
    }

    /// <summary>Opens the link that this enemy was crossing to the others again.</summary>
    public void ReleaseLink()
    {
        if (heldLink != null)
        {
            heldLink.Activated = true;
            heldLink = null;
        }
    }

    /// <summary>Lines the enemy up with the link; the climb animation carries it across.</summary>
    public virtual void DoClimb(float deltaTime)
    {
        if (!isStopFixOffset)
        {
            var gap = (nav.LinkStart - GetPosition()).Flat;
            climbOffset = Vector3.Blend(gap, Vector3.Zero, deltaTime * AlignRate);
            enemyTransform.Position += gap - climbOffset;
        }

        TurnToward((nav.LinkEnd - nav.LinkStart).Flat, deltaTime);
    }

    public void StopFixOffset() => isStopFixOffset = true;

    /// <summary>Finishes the link where the enemy stands, so that it does not pop to the link's end.</summary>
    public virtual void FixAndCompleteOffMeshLink()
    {
        if (nav.Link == null)
        {
            return;
        }

        var position = GetPosition();
        nav.CompleteLink();
        nav.Warp(position);
    }

    /// <summary>Walks the last steps to a jump link and takes off from its start. True once in the air.</summary>
    protected bool TryJump(float deltaTime)
    {
        if (toClimb != ClimbType.JUMP)
        {
            return false;
        }

        if (!StepTo(nav.LinkStart, walkSpeed * deltaTime))
        {
            return false;
        }

        SetState(JUMP_STATE, true);
        return true;
    }

    public virtual void DoJump(float deltaTime)
    {
        TurnToward((nav.LinkEnd - nav.LinkStart).Flat, deltaTime);
        if (animator.GetBool(EnemyAnimatorParameter.DoJumpOffset) && StepTo(nav.LinkEnd, JumpSpeedFactor * walkSpeed * deltaTime))
        {
            animator.SetTrigger(EnemyAnimatorParameter.OnGround);
            nav.CompleteLink();
            SetState(CATCHING_STATE, true);
        }
    }

    public void StartDoJumpOffset() => animator.SetBool(EnemyAnimatorParameter.DoJumpOffset, true);

    public void JumpStateReset() => animator.SetBool(EnemyAnimatorParameter.DoJumpOffset, false);

    // A frame's step can be longer than the arrival distance, so it never passes the point.
    private bool StepTo(Vector3 point, float step)
    {
        enemyTransform.Position = Vector3.MoveTowards(GetPosition(), point, step);
        return Vector3.Distance(GetPosition(), point) < ArrivalDistance;
    }
}
