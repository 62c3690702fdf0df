/*
 * Advances the jump through DoJump; leaving disables the attack box, resets the jump and releases
 * the link, even after a death.
 */
namespace Vorlax;

public sealed class JumpState : UnflinchingState
{
    protected override void SetKey() => key = StateKey.JUMP_STATE;

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (!enemy.DieIfSpent())
        {
            enemy.DoJump(deltaTime);
        }
    }

    public override void DoExit(Enemy enemy)
    {
        base.DoExit(enemy);
        enemy.JumpStateReset();
        enemy.ReleaseLink();
    }
}
