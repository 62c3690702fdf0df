using Vorlax.Content.Animations;
using Vorlax.Content.Characters;

namespace Vorlax.Content.Weapons;

/// <summary>
/// Puts a double of the player behind the kill cam's close-up rifle. The avatar itself is hidden by the scope, and stands ahead of where
/// the bullet starts.
/// </summary>
internal sealed class Marksman : Component
{
    private Figure? figure;

    protected override void OnStart()
    {
        var body = Bodies.Avatar(AvatarFactory.PathOf(PlayerDataManager.GetRole())![AvatarFactory.Folder.Length..]);
        figure = body.Build(Owner.AddChild("Double"));
        figure.Root.Add(new Animator { Controller = AnimatorController.Of(new SurvivorClips(body, GunHold.Sniper).Post(Stance.Stand)) });
    }

    /// <summary>The rifle must stay on the bullet's line, so it is the body that goes to it.</summary>
    protected override void OnLateUpdate()
    {
        if (figure is { Root: var root, AimL: var grip })
        {
            root.Rotation = Owner.Rotation * Quaternion.Inverse(grip.Rotation) * root.Rotation;
            root.Position += Owner.Position - grip.Position;
        }
    }
}
