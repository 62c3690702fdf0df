namespace Vorlax;

/// <summary>The hands are busy with the gun while the legs stay free; a clip's event ends it.</summary>
public class PlayerChangeGunState : PlayerState
{
    public override void OnEnter(Player player) => player.GetPlayerIK().SetRequiredIKWeight(player.IsAim ? 1 : 0, 1);

    public override void NextState(Player player, float deltaTime) => AnimateAndMove(player, deltaTime);
}
