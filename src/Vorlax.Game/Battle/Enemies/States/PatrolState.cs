/*
 * Patrols around a centre set on entry until the wake-up check succeeds. Death is tested first, so
 * a spent enemy neither wakes nor moves.
 */
namespace Vorlax;

public sealed class PatrolState : EnemyState
{
    protected override void SetKey() => key = StateKey.PATROL_STATE;

    public override void DoEnter(Enemy enemy) => enemy.SetPatrolCenter();

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (enemy.DieIfSpent())
        {
            return;
        }

        if (enemy.CheckWakeUpRange())
        {
            enemy.WakeUp();
        }
        else
        {
            enemy.DoPatrol(deltaTime);
        }
    }
}
