/*
 * Finds the main camera's object once, at start, and turns its owner towards it at most once per
 * 0.02 s of clock time; without a camera then, it never turns.
 */
namespace Vorlax;

/// <summary>Keeps a billboard turned to the main camera.</summary>
public sealed class LookAtCameraScript : Component
{
    private const float Interval = 0.02f;

    private SceneObject? cameraTransform;
    private float lastUpdateTime;

    protected override void OnStart() => cameraTransform = Camera.Main.OrNull()?.Owner;

    protected override void OnUpdate()
    {
        if (cameraTransform != null && Clock.Time - lastUpdateTime >= Interval)
        {
            lastUpdateTime = Clock.Time;
            Owner.LookAt(cameraTransform.Position);
        }
    }
}
