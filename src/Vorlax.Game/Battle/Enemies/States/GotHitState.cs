/*
 * Stops the agent until the HURT clip ends, then picks the successor: dizziness for E_BUTCHER and
 * E_DESPOT, the snipe patrol for an enemy that came from it, idle otherwise.
 */
namespace Vorlax;

/// <summary>The flinch.</summary>
public sealed class GotHitState : EnemyState
{
    protected override void SetKey() => key = StateKey.GOTHIT_STATE;

    public override void DoEnter(Enemy enemy) => enemy.Nav.Speed = 0;

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (enemy.DieIfSpent() || !enemy.GetAnimationEnds(E_ANIMATION.HURT))
        {
            return;
        }

        if (enemy.EnemyType is EnemyType.E_BUTCHER or EnemyType.E_DESPOT)
        {
            enemy.SetState(Enemy.DIZZINESS_STATE, false);
        }
        else if (!enemy.ShouldGoToForceIdle())
        {
            enemy.SetState(enemy.GetPreState() == Enemy.SNIPE_PATROL ? Enemy.SNIPE_PATROL : Enemy.IDLE_STATE, false);
        }
    }

    public override void OnHit(Enemy enemy)
    {
        // A hit during the flinch enters the state anew only if the enemy permits it.
        if (enemy.CanChangeToGotHitState())
        {
            base.OnHit(enemy);
        }
    }
}
