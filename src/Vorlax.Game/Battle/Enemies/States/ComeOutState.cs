/*
 * Holds the agent still until the COMEOUT clip has played, then hands over to the chase, which
 * restores the agent's speed on entry.
 */
namespace Vorlax;

/// <summary>Rising from the ground.</summary>
public sealed class ComeOutState : UnflinchingState
{
    protected override void SetKey() => key = StateKey.COMEOUT_STATE;

    public override void DoEnter(Enemy enemy) => enemy.Nav.Speed = 0;

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (HasPlayed(enemy, E_ANIMATION.COMEOUT))
        {
            enemy.SetState(Enemy.CATCHING_STATE, enemy.EnemyType == EnemyType.E_BOMBER2);
        }
    }
}
