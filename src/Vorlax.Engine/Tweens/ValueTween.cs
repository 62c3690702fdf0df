namespace Vorlax.Engine.Tweens;

/// <summary>Takes one value from what it is to what it should be.</summary>
internal sealed class ValueTween<T>(
    object? target, string? property, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) : Tween(target, seconds)
{
    private readonly string? propertyName = property;
    private T start = to;
    private T end = to;
    private bool isReversed;

    public override Tween From()
    {
        end = RestValue();
        isReversed = true;
        HasCaptured = true;
        set(start);
        return this;
    }

    protected override void Capture() => start = get();

    protected override void Apply(float progress) => set(progress == 1 ? end : blend(start, end, progress));

    // While an earlier tween is still bringing the value home, the present value is not where it rests.
    private T RestValue()
    {
        foreach (var other in World.State<TweenRunner>().Tweens)
        {
            if (other is ValueTween<T> { IsPlaying: true } earlier && earlier.isReversed && propertyName is not null
                && earlier.propertyName == propertyName && ReferenceEquals(earlier.Target, Target))
            {
                return earlier.end;
            }
        }

        return get();
    }
}
