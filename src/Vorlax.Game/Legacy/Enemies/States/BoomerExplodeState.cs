/*
 * Moves the enemy to DEAD_STATE once its EXPLOD animation has ended, without asking DieIfSpent
 * first.
 */
namespace Vorlax.Legacy;

public sealed class BoomerExplodeState : EnemyState
{
    protected override void SetKey() => key = StateKey.EXPLOD_STATE;

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (enemy.GetAnimationEnds(E_ANIMATION.EXPLOD))
        {
            enemy.SetState(Enemy.DEAD_STATE, true);
        }
    }
}
