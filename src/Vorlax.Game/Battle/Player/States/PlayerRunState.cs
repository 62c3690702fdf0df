/*
 * Walks with the gun down until the player stops or fires.
 */
namespace Vorlax;

public sealed class PlayerRunState : PlayerState
{
    public override void OnEnter(Player player)
    {
        // The base sets the IK weight to 0, which lowers the gun.
        base.OnEnter(player);
        player.PlayAudio(AudioName.WALK);
    }

    public override void NextState(Player player, float deltaTime)
    {
        var input = AnimateAndMove(player, deltaTime);
        if (!input.IsMoving())
        {
            player.SetState(input.fire && !player.GetWeapon().IsReload ? Player.SHOOT_STATE : Player.IDLE_STATE);
        }
        else if (input.fire && player.GetWeapon().HaveBullets())
        {
            // With no bullets the player keeps running, even with fire held.
            player.SetState(Player.RUNSHOOT_STATE);
        }
    }

    public override void OnExit(Player player) => player.StopAudio(AudioName.WALK);
}
