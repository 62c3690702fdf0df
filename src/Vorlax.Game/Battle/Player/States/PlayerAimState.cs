namespace Vorlax;

/// <summary>Keeps the gun up for a while after the last shot.</summary>
public sealed class PlayerAimState : PlayerState
{
    public override void OnEnter(Player player)
    {
        RaiseGun(player);
        Tread(player);
    }

    public override void NextState(Player player, float deltaTime)
    {
        bool wasMoving = player.IsMoving;
        var input = AnimateAndMove(player, deltaTime);

        // The gun stays up whether or not the player walks, but only walking makes footsteps.
        if (input.IsMoving() != wasMoving)
        {
            Tread(player);
        }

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

    private static void Tread(Player player)
    {
        if (player.IsMoving)
        {
            player.PlayAudio(AudioName.AimWalk);
        }
        else
        {
            player.StopAudio(AudioName.AimWalk);
        }
    }
}
