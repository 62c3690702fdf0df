/*
 * Lasts until the next NextState call, which goes to idle.
 */
namespace Vorlax;

public sealed class PlayerGotHitState : PlayerState
{
    public override void NextState(Player player, float deltaTime) => player.SetState(Player.IDLE_STATE);
}
