namespace Vorlax;

/// <summary>Lasts until the end of the rebirth clip.</summary>
public sealed class PlayerDeadState : PlayerState
{
    public override void OnHit(Player player, float damage, bool isCritical)
    {
    }
}
