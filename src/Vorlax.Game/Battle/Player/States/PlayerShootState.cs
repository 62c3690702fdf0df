/*
 * Stands firing with the gun up; releasing fire leads to aiming, moving to shooting on the run,
 * which does the walking.
 */
namespace Vorlax;

public sealed class PlayerShootState : PlayerState
{
    public override void OnEnter(Player player) => RaiseGun(player);

    public override void NextState(Player player, float deltaTime)
    {
        var input = Animate(player, deltaTime);
        if (!input.fire)
        {
            player.SetState(Player.AIM_STATE);
        }
        else if (input.IsMoving())
        {
            player.SetState(Player.RUNSHOOT_STATE);
        }
    }
}
