/*
 * Runs the patrol each frame; a hit causes a flinch and switches the patrol to escape.
 */
namespace Vorlax;

/// <summary>The rounds of a sniper's target, which flees when it is hit.</summary>
public sealed class SnipePatrolState : EnemyState
{
    protected override void SetKey() => key = StateKey.SNIPE_PATROL;

    public override void DoEnter(Enemy enemy) => enemy.DoChangeSnipePatrolAction();

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (!enemy.DieIfSpent())
        {
            enemy.DoSnipePatrol(deltaTime);
        }
    }

    public override void OnHit(Enemy enemy)
    {
        enemy.SetState(Enemy.GOTHIT_STATE, true);
        // GotHitState reads this when the flinch ends, to return the enemy here instead of to
        // idle.
        enemy.SetPreState(Enemy.SNIPE_PATROL);
        enemy.DoChangeToEscapeAction();
    }
}
