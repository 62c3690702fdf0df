namespace Vorlax;

/// <summary>When a rate-limited action last happened on the game clock, and how long it must rest.</summary>
public sealed class TimerInfo
{
    private const float LongAgo = -9999;

    public float lastDoTime;
    public float interval;

    internal bool HasRested => Clock.Time - lastDoTime > interval;

    internal static TimerInfo Armed(float interval, bool doAtStart) =>
        new() { interval = interval, lastDoTime = doAtStart ? LongAgo : Clock.Time };
}
