namespace Vorlax;

// What guns, plots and the sniper's HUD ask of the battle camera.
public sealed partial class GameScene
{
    private ShakeCamera Shaker => ShakeCamera.Instance!;

    public void ShakeMainCamera(CameraShakeType strength) => Shaker.Shake(strength);

    public void ShakeMainCamera(float duration, float range)
    {
        if (duration != 0 && range != 0)
        {
            Shaker.Shake(duration, range);
        }
    }

    /// <summary>The kick of one shot. It follows the current gun's shake settings, whatever the arguments.</summary>
    public void ShakeMainCamera(float balance, float duration, float range)
    {
        Shaker.ResetShootCurveInfo();
        camera.DoShootOffset();
    }

    public void SetGunShootShakeInfo(GunShootShakeInfo shake, GunStability stability, WeaponType weapon)
    {
        Shaker.SetGunShootShakeInfo(shake, weapon);
        camera.SetGunStability(stability);
    }

    public void SetCameraFOV(float fieldOfView) => camera.SetMainCameraFOV(fieldOfView);

    public float GetCameraFOV() => camera.cameraComponent.FieldOfView;

    /// <summary>The field of view of the current weapon's scope at a zoom between 0 and 1.</summary>
    public float GetPlayerWeaponFOV(float zoom) => player.GetWeapon().GetGunSightFOV(zoom);

    public void SetPlayerAndCameraToTarget(SceneObject target)
    {
        camera.SetCameraRotation(target);
        player.WrapToPosition(target);
        camera.ResetCameraPosition();
    }
}
