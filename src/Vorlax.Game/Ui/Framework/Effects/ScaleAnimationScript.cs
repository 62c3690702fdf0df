/*
 * Draws a target size once in OnCreate, then adds to the scale each update until X reaches it.
 */
namespace Vorlax;

/// <summary>Grows evenly to a random size, and stops.</summary>
public sealed class ScaleAnimationScript : Component
{
    public float destScaleMax = 0.4f;
    public float destScaleMin = 0.2f;
    public float scaleSpeed = 1;

    private float destScale;

    protected override void OnCreate() => destScale = Rng.Float(destScaleMin, destScaleMax);

    protected override void OnUpdate()
    {
        // The last step is not clamped, so it can end slightly above the target.
        if (Owner.LocalScale.X < destScale)
        {
            Owner.LocalScale += new Vector3(Clock.DeltaTime * scaleSpeed);
        }
    }
}
