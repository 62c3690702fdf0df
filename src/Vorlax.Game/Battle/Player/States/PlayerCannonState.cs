namespace Vorlax;

/// <summary>The input only turns the camera, and the cannon with it.</summary>
public sealed class PlayerCannonState : PlayerState
{
    public override void NextState(Player player, float deltaTime) => player.ReadInput(deltaTime);
}
