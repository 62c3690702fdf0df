namespace Vorlax;

/// <summary>Standing by while the battle is paused, in a plot or over.</summary>
public sealed class ForceIdleState : EnemyState
{
    protected override void SetKey() => key = StateKey.FORCE_IDLE;
}
