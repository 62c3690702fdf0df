namespace Vorlax;

/// <summary>A repeating countdown that its owner ticks. It stands still while its condition is false.</summary>
public sealed class TimeScheduler(float interval, float counter, Action? callback, Func<bool>? condition = null)
{
    public float interval = interval;
    public float counter = counter;
    public Action? cb = callback;
    public Func<bool>? condition = condition;

    public TimeScheduler(float interval, Action? callback, Func<bool>? condition = null)
        : this(interval, interval, callback, condition)
    {
    }

    public TimeScheduler()
        : this(0, 0, null)
    {
    }

    /// <summary>Fires at most once, however long the frame was.</summary>
    public void DoUpdate(float dt)
    {
        if (condition != null && !condition())
        {
            return;
        }

        counter -= dt;
        if (counter <= 0)
        {
            ResetCounter();
            cb?.Invoke();
        }
    }

    public void ResetCounter() => counter = interval;
}
