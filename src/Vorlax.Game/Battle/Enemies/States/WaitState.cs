namespace Vorlax;

/// <summary>Standing unaware until the target comes near or a hit lands.</summary>
public sealed class WaitState : EnemyState
{
    protected override void SetKey() => key = StateKey.WAIT_STATE;

    public override void NextState(Enemy enemy, float deltaTime)
    {
        // Not every hit wakes the bombers, so one can run out of health here.
        if (!enemy.DieIfSpent() && enemy.CheckWakeUpRange())
        {
            enemy.WakeUp();
        }
    }

    public override void OnHit(Enemy enemy) => enemy.WakeUp();
}
