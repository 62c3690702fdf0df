/*
 * Waits out the THROW clip, ignoring hits, then resumes the chase.
 */
namespace Vorlax;

public sealed class ThrowState : UnflinchingState
{
    protected override void SetKey() => key = StateKey.THROW_STATE;

    public override void NextState(Enemy enemy, float deltaTime) => PlayThen(enemy, E_ANIMATION.THROW, Enemy.CATCHING_STATE);
}
