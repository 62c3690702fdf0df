namespace Vorlax.Content.Avatars;

/// <summary>
/// Draws the avatar see-through, gun and hands and all, while a wall presses this camera so close that his head would fill the
/// picture, and a ceiling keeps it from rising over his shoulder. He is never left out: the player still sees where he stands and
/// where he aims.
/// </summary>
internal sealed class AvatarClearance : Component
{
    /// <summary>Metres from the head: solid beyond the first, as thin as he gets within the second, and fading smoothly between.</summary>
    private const float SolidBeyond = 1, ThinnestWithin = 0.55f;

    /// <summary>How far he is thinned at the closest: enough of him stays to read his pose and his gun.</summary>
    private const float Thinnest = 0.7f;

    protected override void OnLateUpdate()
    {
        var camera = Owner.Require<Camera>();
        if (GameApp.GetInstance().GetGameScene() is not { HasStarted: true } battle)
        {
            camera.SparedSeeThrough = 0;
            return;
        }

        float distance = Vector3.Distance(Owner.Position, battle.GetCamera().PlayerHead);
        camera.SparedSeeThrough = Thinnest * Maths.SmoothStep(SolidBeyond, ThinnestWithin, distance);
    }
}
