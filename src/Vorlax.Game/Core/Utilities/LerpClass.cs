namespace Vorlax;

/// <summary>Moves a value evenly to a target on the game clock, after an optional delay.</summary>
public sealed class LerpClass(float curValue = 0)
{
    /// <summary>True from <see cref="Start"/> until the end value is reached.</summary>
    public bool canStart;
    public float endValue;
    public float curValue = curValue;

    private float startTime;
    private float lerpTime;
    private float delay;
    private float startValue;
    private Action? callback;

    public void Start(float endValue, float lerpTime, float delay = 0, Action? callback = null)
    {
        startValue = curValue;
        this.endValue = endValue;
        this.lerpTime = lerpTime;
        this.delay = delay;
        this.callback = callback;
        startTime = Clock.Time;
        canStart = true;
    }

    /// <summary>Advances by one frame and returns the new value.</summary>
    public float DoLerp()
    {
        if (delay > 0)
        {
            delay -= Clock.DeltaTime;
            startTime = Clock.Time;
            return curValue;
        }

        float t = lerpTime > 0 ? (Clock.Time - startTime) / lerpTime : 1;
        curValue = t >= 1 ? endValue : Maths.Lerp(startValue, endValue, t);
        if (curValue == endValue)
        {
            // Finish first: the callback may start the next move.
            var finished = callback;
            callback = null;
            canStart = false;
            finished?.Invoke();
        }

        return curValue;
    }
}
