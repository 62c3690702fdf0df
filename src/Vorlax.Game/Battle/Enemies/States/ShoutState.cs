/*
 * Runs DoShout each frame until it returns true, then moves to dizziness unless the battle has
 * stopped. The casts require the enemy to be a BossBoomer.
 */
namespace Vorlax;

/// <summary>The fat boss's roar, which leaves it dizzy.</summary>
public sealed class ShoutState : UnflinchingState
{
    protected override void SetKey() => key = StateKey.SHOUT_STATE;

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (!enemy.DieIfSpent() && ((BossBoomer)enemy).DoShout(deltaTime) && !enemy.ShouldGoToForceIdle())
        {
            enemy.SetState(Enemy.DIZZINESS_STATE, true);
        }
    }

    public override void DoExit(Enemy enemy) => ((BossBoomer)enemy).ShowShoutEffect(false);
}
