/*
 * Gives code that takes a TimeProvider a clock driven by hand. Now is the date, and setting it
 * leaves elapsed alone; Advance moves both and then fires the timers that are due. Timers count
 * against elapsed, so a jump of the date neither fires nor delays them.
 */
namespace Vorlax.Playtest;

/// <summary>A wall clock that moves only when told to, in either direction. Its timers fire as time passes, not when it is set.</summary>
public sealed class WallClock : TimeProvider
{
    private readonly List<ManualTimer> timers = [];
    private TimeSpan elapsed;

    public DateTime Now { get; set; } = new(2025, 3, 10, 9, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => elapsed.Ticks;

    public void Advance(TimeSpan time)
    {
        Now += time;
        elapsed += time;
        // Goes by index because a callback may create a timer and so lengthen the list, at which a
        // foreach would throw.
        for (int i = 0; i < timers.Count; i++)
        {
            timers[i].FireIfDue();
        }

        timers.RemoveAll(static timer => timer.Due == null);
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class ManualTimer(WallClock clock, Action callback) : ITimer
    {
        private TimeSpan repeat;

        public TimeSpan? Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            Due = dueTime == Timeout.InfiniteTimeSpan ? null : clock.elapsed + dueTime;
            repeat = period;
            // Advance drops timers that have no due time, so one that is set again has to rejoin
            // the list.
            if (!clock.timers.Contains(this))
            {
                clock.timers.Add(this);
            }

            return true;
        }

        public void FireIfDue()
        {
            if (Due <= clock.elapsed)
            {
                // Set before the callback, which may itself change or dispose the timer. A timer
                // fires at most once per pass: with a period of 1 s, advancing by 5 s gives one
                // call, and the next is due 1 s later.
                Due = repeat > TimeSpan.Zero ? clock.elapsed + repeat : null;
                callback();
            }
        }

        public void Dispose() => Due = null;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
