namespace Vorlax.Content.Avatars;

/// <summary>Leaves the avatar out of this camera's picture while a wall presses the camera so close that the head would fill it.</summary>
internal sealed class AvatarClearance : Component
{
    /// <summary>Metres from the head. The two differ, so that the avatar does not flicker on the border.</summary>
    private const float HiddenWithin = 0.95f, ShownBeyond = 1.15f;

    private const float HeadHeight = 1.65f;
    private const int Avatar = 1 << PhysicsLayer.PLAYER;

    protected override void OnLateUpdate()
    {
        if (GameApp.GetInstance().GetGameScene() is not { HasStarted: true } battle)
        {
            return;
        }

        var camera = Owner.Require<Camera>();
        float distance = Vector3.Distance(Owner.Position, battle.GetPlayer().GetTransform().Position + Vector3.Up * HeadHeight);
        if (distance < HiddenWithin)
        {
            camera.LayerMask &= ~Avatar;
        }
        else if (distance > ShownBeyond)
        {
            camera.LayerMask |= Avatar;
        }
    }
}
