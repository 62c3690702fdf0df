namespace Vorlax.Legacy;

/// <summary>Walking on in spite of a hit.</summary>
public sealed class WalkHitState : EnemyState
{
    protected override void SetKey() => key = StateKey.WALKHIT;

    public override void NextState(Enemy enemy, float deltaTime) => Enemy.CATCHING_STATE.NextState(enemy, deltaTime);
}
