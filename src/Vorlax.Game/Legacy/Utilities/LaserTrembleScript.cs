/*
 * Moves the X scale up or down by scaleSpeed per unit of time and turns round at the limits,
 * shrinking first.
 */
namespace Vorlax.Legacy;

/// <summary>Makes a beam flicker between two widths.</summary>
public sealed class LaserTrembleScript : Component
{
    public float minScaleX = 0.01f;
    public float maxScaleX = 0.02f;
    public float scaleSpeed = 0.1f;

    private bool increasing;

    protected override void OnUpdate()
    {
        float width = Owner.LocalScale.X;
        // Only the limit ahead is tested, so a small overshoot cannot turn the beam back twice.
        if (increasing ? width >= maxScaleX : width <= minScaleX)
        {
            increasing = !increasing;
        }
        else
        {
            Owner.LocalScale += Vector3.Right * ((increasing ? scaleSpeed : -scaleSpeed) * Clock.DeltaTime);
        }
    }
}
