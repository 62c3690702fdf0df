/*
 * Calls MoveFromGrave until it returns true, then clears the in-grave mark before the enemy goes
 * idle.
 */
namespace Vorlax.Legacy;

public sealed class GraveBornState : EnemyState
{
    protected override void SetKey() => key = StateKey.GRAVEBORN_STATE;

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (!enemy.DieIfSpent() && enemy.MoveFromGrave(deltaTime))
        {
            enemy.SetInGrave(false);
            enemy.SetState(Enemy.IDLE_STATE, true);
        }
    }
}
