/*
 * Keeps the rush sound going until the RUSH_ATTACK clip leads to RUSH_END; an early exit also
 * stops it and disables the attack box.
 */
namespace Vorlax;

public sealed class RushingAttackState : UnflinchingState
{
    protected override void SetKey() => key = StateKey.RUSH_ATTACK;

    public override void DoEnter(Enemy enemy) => enemy.PlayAudio(AudioName.RUSH);

    public override void NextState(Enemy enemy, float deltaTime) => PlayThen(enemy, E_ANIMATION.RUSH_ATTACK, Enemy.RUSH_END);

    public override void DoExit(Enemy enemy)
    {
        base.DoExit(enemy);
        enemy.StopAudio(AudioName.RUSH);
    }
}
