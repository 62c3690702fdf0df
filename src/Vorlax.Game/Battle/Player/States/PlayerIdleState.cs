/*
 * Holds until LeaveRest sees movement, or fire without a reload.
 */
namespace Vorlax;

public sealed class PlayerIdleState : PlayerState
{
    public override void NextState(Player player, float deltaTime) => LeaveRest(player, AnimateAndMove(player, deltaTime));
}
