namespace Vorlax;

/// <summary>The wind-up of a rush, during which the enemy still takes aim.</summary>
public sealed class RushingStartState : UnflinchingState
{
    protected override void SetKey() => key = StateKey.RUSH_START;

    public override void DoEnter(Enemy enemy) => enemy.PlayAudio(AudioName.RUSHSTART);

    public override void NextState(Enemy enemy, float deltaTime)
    {
        enemy.RotateEnemyToTarget();
        PlayThen(enemy, E_ANIMATION.RUSH_START, Enemy.RUSH_ATTACK);
    }

    public override void DoExit(Enemy enemy) => enemy.StopAudio(AudioName.RUSHSTART);
}
