/*
 * Runs the timing and velocity of a jump, while RootedEnemy's empty DoMove keeps the enemy in
 * place. Jump measures its time from lastRushingTime and either checks for a hit or adds gravity
 * to speed.
 */
namespace Vorlax.Legacy;

/// <summary>A jumper that keeps its own velocity but never leaves the spot.</summary>
public sealed class Hunter : RootedEnemy
{
    private const float LandingHeight = 0.2f;
    private const float ShortestJump = 0.5f;
    private const float LongestJump = 4;
    private const float DeadWeight = 10;

    public static new readonly EnemyState JUMP_STATE = new JumpState();
    public static readonly EnemyState LOOKAROUND_STATE = new LookAroundState();

    public Vector3 speed;

    private bool jumpended;

    public bool JumpEnded() => jumpended;

    public bool ReadyForJump() => false;

    public void StartJump()
    {
    }

    public bool LookAroundTimOut() => LookAroundState.HasLookedEnough(this);

    public bool Jump(float deltaTime)
    {
        float inAir = Clock.Time - lastRushingTime;
        // Landing counts only after half a second, so the start of a jump, still near the ground,
        // is not taken for its end; after four seconds it ends at any height.
        if ((inAir > ShortestJump && GetPosition().Y <= LandingHeight) || inAir > LongestJump)
        {
            CheckHit();
        }
        else
        {
            speed += Physics3D.Gravity * deltaTime;
        }

        // Nothing sets this back, so JumpEnded stays true from the first call on.
        jumpended = true;
        return false;
    }

    public override void OnDead()
    {
    }

    public override void DoLogic(float deltaTime)
    {
        base.DoLogic(deltaTime);
        if (state == DEAD_STATE)
        {
            speed = Physics3D.Gravity * DeadWeight;
        }
    }
}
