/*
 * Sends the enemy to CATCHING_STATE once more than two seconds have passed since
 * lookAroundStartTime, which must be set by then, as this class only reads it.
 */
namespace Vorlax.Legacy;

public sealed class LookAroundState : EnemyState
{
    private const float LookSeconds = 2;

    public static bool HasLookedEnough(Enemy enemy) => Clock.Time - enemy.lookAroundStartTime > LookSeconds;

    protected override void SetKey()
    {
    }

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (!enemy.DieIfSpent() && HasLookedEnough(enemy))
        {
            enemy.SetState(Enemy.CATCHING_STATE, true);
        }
    }
}
