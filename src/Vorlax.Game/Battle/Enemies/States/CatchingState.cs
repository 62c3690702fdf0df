namespace Vorlax;

/// <summary>The chase.</summary>
public sealed class CatchingState : EnemyState
{
    protected override void SetKey() => key = StateKey.CATCHING_STATE;

    public override void DoEnter(Enemy enemy)
    {
        enemy.RestoreAgentSpeed();
        enemy.DoFindPath();
        enemy.PlayAudio(AudioName.WALK);
    }

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (enemy.DieIfSpent())
        {
            return;
        }

        if (enemy.CouldEnterAttackState())
        {
            enemy.SetState(Enemy.ATTACK_STATE, true);
        }
        else
        {
            enemy.DoMove(deltaTime);
        }
    }

    public override void DoExit(Enemy enemy)
    {
        // An agent with a speed of its own would slide on through the strike.
        enemy.Nav.Speed = 0;
        enemy.StopAudio(AudioName.WALK);
    }
}
