/*
 * Holds while the input both fires and moves. Releasing fire leads to aiming, even if the player
 * stops in the same frame; stopping alone leads to shooting on the spot.
 */
namespace Vorlax;

public sealed class PlayerRunAndShootState : PlayerState
{
    public override void OnEnter(Player player)
    {
        RaiseGun(player);
        player.PlayAudio(AudioName.AimWalk);
    }

    public override void NextState(Player player, float deltaTime)
    {
        var input = AnimateAndMove(player, deltaTime);
        if (!input.fire)
        {
            player.SetState(Player.AIM_STATE);
        }
        else if (!input.IsMoving())
        {
            player.SetState(Player.SHOOT_STATE);
        }
    }

    public override void OnExit(Player player) => player.StopAudio(AudioName.AimWalk);
}
