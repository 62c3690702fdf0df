/*
 * Drops the camera turn after each reading of the input until the full-body action is over, then
 * lets LeaveRest choose the next state.
 */
namespace Vorlax;

public sealed class PlayerFullbodyActionState : PlayerState
{
    public override void NextState(Player player, float deltaTime)
    {
        player.SetPlayerAnimatorParameter(false, false, false);
        var input = player.ReadInput(deltaTime);
        if (player.IsFullBodyActionOver)
        {
            LeaveRest(player, input);
        }
        else
        {
            player.InputController.CameraRotation = Vector2.Zero;
        }
    }
}
