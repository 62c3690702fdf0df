/*
 * Moves a material colour back and forth between two limits, in steps at least 0.02 seconds apart.
 * OnUpdate gathers frame time until a step is due, changes alpha, brightness or both, and writes
 * the colour back. The two effects share one direction flag, which each of them updates after its
 * own change.
 */
namespace Vorlax;

/// <summary>Pulses the alpha or the brightness of a material colour, or both.</summary>
public sealed class AlphaAnimationScript : MaterialEffect
{
    private const float StepSeconds = 0.02f;

    public float maxAlpha = 1;
    public float minAlpha;
    public float maxBright = 1;
    public float minBright;
    public float animationSpeed = 5.5f;
    public bool enableAlphaAnimation;
    public bool enableBrightAnimation;
    public string colorPropertyName = "_TintColor";

    private bool increasing = true;
    private float deltaTime;

    protected override void OnUpdate()
    {
        deltaTime += Clock.DeltaTime;
        if (deltaTime < StepSeconds)
        {
            return;
        }

        // Scaled by the time really gathered, so the speed holds at low frame rates: 0.02 seconds
        // at 5.5 gives 0.11.
        float step = animationSpeed * deltaTime;
        var color = enableAlphaAnimation || enableBrightAnimation ? Material.GetColor(colorPropertyName) : new Color(1, 1, 1, 1);
        if (enableAlphaAnimation)
        {
            color = color.WithAlpha(Math.Clamp(color.A + (increasing ? step : -step), minAlpha, maxAlpha));
            // Keeps rising until the clamped alpha reaches its maximum, then falls until it is
            // back at the minimum.
            increasing = increasing ? color.A < maxAlpha : color.A <= minAlpha;
        }

        if (enableBrightAnimation)
        {
            float change = increasing ? step : -step;
            // The same change goes to all three channels. The brightest one ends the rise and the
            // darkest one ends the fall.
            color = new Color(color.R + change, color.G + change, color.B + change, color.A);
            increasing = increasing
                ? MathF.Max(color.R, MathF.Max(color.G, color.B)) < maxBright
                : MathF.Min(color.R, MathF.Min(color.G, color.B)) <= minBright;
        }

        Material.SetColor(colorPropertyName, color);
        deltaTime = 0;
    }
}
