namespace Vorlax;

/// <summary>Crossing a link up onto a ledge or down from one.</summary>
public sealed class ClimbState : UnflinchingState
{
    protected override void SetKey() => key = StateKey.CLIMB_STATE;

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (enemy.DieIfSpent())
        {
            return;
        }

        enemy.DoClimb(deltaTime);
        if (!enemy.GetAnimationEnds(E_ANIMATION.CLIMB))
        {
            return;
        }

        // Finished even when the battle has stopped meanwhile, or the enemy would climb the same link again afterwards.
        enemy.FixAndCompleteOffMeshLink();
        if (!enemy.ShouldGoToForceIdle())
        {
            enemy.SetState(Enemy.CATCHING_STATE, true);
        }
    }

    public override void DoExit(Enemy enemy)
    {
        enemy.StopFixOffset();
        enemy.ReleaseLink();
    }
}
