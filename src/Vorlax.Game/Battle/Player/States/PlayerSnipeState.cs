/*
 * Only reads the input, and leaves the IK weight as it was.
 */
namespace Vorlax;

public sealed class PlayerSnipeState : PlayerState
{
    public override void OnEnter(Player player)
    {
    }

    public override void NextState(Player player, float deltaTime) => player.ReadInput(deltaTime);
}
