/*
 * Waits out the SKILL clip, ignoring hits, then resumes the chase.
 */
namespace Vorlax;

public sealed class EnemySkillState : UnflinchingState
{
    protected override void SetKey() => key = StateKey.SKILL_STATE;

    public override void NextState(Enemy enemy, float deltaTime) => PlayThen(enemy, E_ANIMATION.SKILL, Enemy.CATCHING_STATE);
}
