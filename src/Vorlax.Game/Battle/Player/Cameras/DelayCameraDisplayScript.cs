/*
 * OnStart disables the camera and notes the time; once more than delayTime seconds have passed,
 * OnUpdate enables it, repeating this every frame after.
 */
namespace Vorlax;

/// <summary>Keeps a camera dark for its first moments.</summary>
public sealed class DelayCameraDisplayScript : Component
{
    public float delayTime = 0.5f;

    private float startTime;

    protected override void OnStart()
    {
        Owner.Require<Camera>().Enabled = false;
        startTime = Clock.Time;
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - startTime > delayTime)
        {
            Owner.Require<Camera>().Enabled = true;
        }
    }
}
