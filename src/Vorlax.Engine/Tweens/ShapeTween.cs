namespace Vorlax.Engine.Tweens;

/// <summary>A tween whose course is worked out when it starts: a path, a shake, a turn to face something.</summary>
internal sealed class ShapeTween(object target, float seconds, Func<Action<float>> plan) : Tween(target, seconds)
{
    private Action<float>? apply;

    protected override void Capture() => apply = plan();

    protected override void Apply(float progress) => apply?.Invoke(progress);
}
