namespace Vorlax.Legacy;

/// <summary>Walking a path, which is left to the enemy itself.</summary>
public sealed class PathState : EnemyState
{
    protected override void SetKey() => key = StateKey.PATHWALK_STATE;

    public override void NextState(Enemy enemy, float deltaTime) => enemy.DieIfSpent();
}
