/*
 * Half a second after its start it registers a callback with the battle camera, which reads both
 * curves at the current clock time.
 */
namespace Vorlax;

/// <summary>Sways the battle camera as a moving train would.</summary>
public class SubwayCameraShaker : Component
{
    private const float SecondsBeforeSwaying = 0.5f;

    public Curve xPositionOffset = null!;
    public Curve zRotationOffset = null!;

    private BaseCameraScript? tpsCamera;

    public void ApplyCameraShake(SceneObject camera)
    {
        // Replaces the whole local position, so y and z become 0; of the rotation, x and y
        // survive.
        camera.LocalPosition = new Vector3(xPositionOffset.Evaluate(Clock.Time), 0, 0);
        camera.LocalEulerAngles = camera.LocalEulerAngles.WithZ(zRotationOffset.Evaluate(Clock.Time));
    }

    protected override void OnStart() => Delay(SecondsBeforeSwaying, () =>
    {
        tpsCamera = GameApp.Battle.GetCamera();
        tpsCamera.RegisterCamerControl(ApplyCameraShake);
    });
}
