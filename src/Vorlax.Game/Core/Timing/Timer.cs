namespace Vorlax;

/// <summary>Limits the rate of an action: act when <see cref="Ready"/>, then call <see cref="Do"/>.</summary>
public sealed class Timer
{
    private TimerInfo info = new();
    private bool start;

    public string? Name { get; set; }

    public void SetTimer(float interval, bool doAtStart)
    {
        info = TimerInfo.Armed(interval, doAtStart);
        start = true;
    }

    public void Do() => info.lastDoTime = Clock.Time;

    public bool Ready() => start && info.HasRested;
}
