/*
 * Turns a tween's linear progress into eased progress. Evaluate works out the family and form from
 * the enum's numeric value, so reordering Ease changes which curve is used. In then supplies the
 * family's formula.
 */
namespace Vorlax.Engine.Tweens;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the eased progress. Both ends are exact.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // InExpo would give about 0.001 at 0, so the ends bypass the formulas.
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
        {
            return Math.Clamp(t, 0, 1);
        }

        // The members come in threes (in, out, both), and the other two are the first one mirrored.
        int form = ((int)ease - 1) % 3;
        // OutBack is 20, so form is 1 and shape is 19, InBack.
        var shape = ease - form;
        return form switch
        {
            0 => In(shape, t),
            1 => 1 - In(shape, 1 - t),
            _ => t < 0.5f ? In(shape, t * 2) / 2 : 1 - In(shape, 2 - t * 2) / 2,
        };
    }

    private static float In(Ease shape, float t) => shape switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t * 10 - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// Joins four arcs of one parabola that meet at height 1; for t = 0.5, 1.375 falls in the
    /// second, giving 0.125² + 0.75 = 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        (float middle, float floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float offset = t * 2.75f - middle;
        return offset * offset + floor;
    }
}
