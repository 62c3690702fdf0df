/*
 * Starts the chase once the player is within DetectionRange, comparing squares: a range of 5 needs
 * a value below 25.
 */
namespace Vorlax;

public sealed class IdleState : EnemyState
{
    protected override void SetKey() => key = StateKey.IDLE_STATE;

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (!enemy.DieIfSpent() && enemy.SqrDistanceFromPlayer < enemy.DetectionRange * enemy.DetectionRange)
        {
            enemy.SetState(Enemy.CATCHING_STATE, true);
        }
    }
}
