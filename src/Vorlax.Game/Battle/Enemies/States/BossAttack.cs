namespace Vorlax;

/// <summary>The boss butcher's slam or sweep. The clip's events run it and end it.</summary>
public sealed class BossAttack : UnflinchingState
{
    protected override void SetKey() => key = StateKey.BOSS_ATTACK;

    public override void NextState(Enemy enemy, float deltaTime) => enemy.DieIfSpent();

    public override void DoExit(Enemy enemy)
    {
    }
}
