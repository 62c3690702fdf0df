namespace Vorlax.Legacy;

/// <summary>Standing still until something else moves the enemy on.</summary>
public sealed class StopState : EnemyState
{
    protected override void SetKey() => key = StateKey.STOP_STATE;
}
