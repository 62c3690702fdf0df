/*
 * Passes each frame's time to RemoveDeadBodyTimer and ignores further hits.
 */
namespace Vorlax;

public sealed class DeadState : UnflinchingState
{
    protected override void SetKey() => key = StateKey.DEAD_STATE;

    public override void NextState(Enemy enemy, float deltaTime) => enemy.RemoveDeadBodyTimer(deltaTime);
}
