/*
 * Plays out the RUSH_END clip that follows the rush, then resumes the chase.
 */
namespace Vorlax;

public sealed class RushingEndState : UnflinchingState
{
    protected override void SetKey() => key = StateKey.RUSH_END;

    public override void NextState(Enemy enemy, float deltaTime) => PlayThen(enemy, E_ANIMATION.RUSH_END, Enemy.CATCHING_STATE);
}
