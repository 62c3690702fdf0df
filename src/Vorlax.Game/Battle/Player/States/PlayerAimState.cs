namespace Vorlax;

/// <summary>Keeps the gun up for a while after the last shot.</summary>
public sealed class PlayerAimState : PlayerState
{
    public override void OnEnter(Player player)
    {
        RaiseGun(player);
        player.PlayAudio(AudioName.AimWalk);
    }

    public override void NextState(Player player, float deltaTime)
    {
        var input = AnimateAndMove(player, deltaTime);
        if (input.fire)
        {
            player.SetState(Player.SHOOT_STATE);
            return;
        }

        player.AimCount -= deltaTime;
        if (player.AimCount <= 0)
        {
            player.SetState(input.IsMoving() ? Player.RUN_STATE : Player.IDLE_STATE);
            player.SetIsAim(false);
        }
    }

    public override void OnExit(Player player) => player.StopAudio(AudioName.AimWalk);
}
