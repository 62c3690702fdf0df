/*
 * Turns the enemy to its target each frame. The attack interval is only checked once the clip has
 * ended and the enemy could still enter an attack.
 */
namespace Vorlax;

public sealed class AttackState : UnflinchingState
{
    protected override void SetKey() => key = StateKey.ATTACK_STATE;

    public override void NextState(Enemy enemy, float deltaTime)
    {
        enemy.RotateEnemyToTarget();
        if (!HasPlayed(enemy, E_ANIMATION.ATTACK))
        {
            return;
        }

        if (!enemy.CouldEnterAttackState())
        {
            enemy.SetState(Enemy.CATCHING_STATE, true);
        }
        else if (enemy.CheckAttackInterval(deltaTime))
        {
            enemy.OnAttack();
        }
    }
}
