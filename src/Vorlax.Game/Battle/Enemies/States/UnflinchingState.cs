namespace Vorlax;

/// <summary>A state that hits do not interrupt.</summary>
public abstract class UnflinchingState : EnemyState
{
    public override void OnHit(Enemy enemy)
    {
    }

    /// <summary>
    /// Whether the animation is over and the enemy may move on; if it is dead or the battle has stopped, it has moved already.
    /// </summary>
    protected static bool HasPlayed(Enemy enemy, E_ANIMATION animation) =>
        !enemy.DieIfSpent() && enemy.GetAnimationEnds(animation) && !enemy.ShouldGoToForceIdle();

    protected static void PlayThen(Enemy enemy, E_ANIMATION animation, EnemyState successor)
    {
        if (HasPlayed(enemy, animation))
        {
            enemy.SetState(successor, true);
        }
    }
}
