/*
 * Starts the spell through DoDizziness, resumes the chase when the clip has played, and marks that
 * clip ended on leaving.
 */
namespace Vorlax;

public sealed class DizzinessState : UnflinchingState
{
    protected override void SetKey() => key = StateKey.DIZZINESS;

    public override void DoEnter(Enemy enemy) => enemy.DoDizziness(0);

    public override void NextState(Enemy enemy, float deltaTime) => PlayThen(enemy, E_ANIMATION.DIZZINESS, Enemy.CATCHING_STATE);

    public override void DoExit(Enemy enemy) => enemy.SetAnimationEnd(E_ANIMATION.DIZZINESS);
}
