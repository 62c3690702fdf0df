/*
 * Plays the WAKEUP clip through, ignoring hits, before the chase begins.
 */
namespace Vorlax;

public sealed class WakeUpState : UnflinchingState
{
    protected override void SetKey() => key = StateKey.WAKEUP_STATE;

    public override void NextState(Enemy enemy, float deltaTime) => PlayThen(enemy, E_ANIMATION.WAKEUP, Enemy.CATCHING_STATE);
}
