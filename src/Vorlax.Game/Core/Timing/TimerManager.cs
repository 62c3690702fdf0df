namespace Vorlax;

/// <summary>Timers shared by the whole run, in slots named by <see cref="TimerName"/>. A slot that was never set is never ready.</summary>
public sealed class TimerManager
{
    private const int Slots = 100;

    private readonly TimerInfo?[] timerInfos = new TimerInfo?[Slots];

    public static TimerManager GetInstance() => World.State<TimerManager>();

    public void SetTimer(int index, float interval, bool doAtStart) => timerInfos[index] = TimerInfo.Armed(interval, doAtStart);

    public void Do(int index) => timerInfos[index]?.lastDoTime = Clock.Time;

    public bool Ready(int index) => timerInfos[index] is { HasRested: true };
}
