/*
 * Returns the enemy to idle once its ANGERY animation has ended, unless DieIfSpent returns true,
 * which rules out the change.
 */
namespace Vorlax.Legacy;

/// <summary>An angry roar.</summary>
public sealed class AngeryState : EnemyState
{
    protected override void SetKey() => key = StateKey.ANGERY_STATE;

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (!enemy.DieIfSpent() && enemy.GetAnimationEnds(E_ANIMATION.ANGERY))
        {
            enemy.SetState(Enemy.IDLE_STATE, false);
        }
    }
}
