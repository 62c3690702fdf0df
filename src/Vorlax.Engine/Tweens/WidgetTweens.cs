/*
 * Builds tweens for widgets by handing ValueTween a getter, a setter and a blend, or ShapeTween a
 * step to run. The property name matters beyond labelling: From looks for an earlier reversed
 * tween with the same name and target that is still playing, and takes that one's end as the value
 * to come home to.
 */
namespace Vorlax.Engine.Tweens;

/// <summary>Tweens of what widgets show.</summary>
public static class WidgetTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        new ValueTween<Color>(graphic, "color", () => graphic.Color, c => graphic.Color = c, to, seconds, Color.Lerp);

    /// <summary>
    /// Reads the colour anew at each step and replaces only its alpha, so red, green and blue can
    /// be set meanwhile.
    /// </summary>
    public static Tween TweenFade(this Graphic graphic, float alpha, float seconds) => new ValueTween<float>(
        graphic, "alpha", () => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), alpha, seconds, float.Lerp);

    public static Tween TweenFade(this UiGroup group, float alpha, float seconds) =>
        new ValueTween<float>(group, "alpha", () => group.Alpha, a => group.Alpha = a, alpha, seconds, float.Lerp);

    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        new ValueTween<float>(slider, "value", () => slider.Value, v => slider.Value = v, to, seconds, float.Lerp);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(rect, "position", () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, seconds, Vector2.Lerp);

    /// <summary>Types a text out. It is laid out whole from the start, so words do not jump between lines as they appear.</summary>
    public static Tween TweenText(this Label label, string text, float seconds) => new ShapeTween(label, seconds, () => t =>
    {
        label.Text = text;
        label.Revealed = t;
    });
}
