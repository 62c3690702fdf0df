using System.Collections.Concurrent;

namespace MarlinModule;

/// <summary>
/// One-shot timers in real time. They fire on pool threads, which only queue the action and never keep the process alive.
/// </summary>
public static class GHandler
{
    /// <summary>Disposing the result stops the timer, but does not withdraw an action that it has already queued.</summary>
    public static IDisposable WaitForMillSeconds(long delay, Action action) =>
        new OneShot(World.State<Running>(), Handler.Instance, delay, action);

    /// <summary>Holds the timers, which would otherwise be collected before they fire, and stops them when the run ends.</summary>
    private sealed class Running : ConcurrentDictionary<OneShot, bool>, IDisposable
    {
        public void Dispose()
        {
            foreach (var timer in Keys)
            {
                timer.Dispose();
            }
        }
    }

    private sealed class OneShot : IDisposable
    {
        private readonly Running running;
        private readonly ITimer timer;

        public OneShot(Running running, Handler handler, long delay, Action action)
        {
            this.running = running;
            running[this] = true;
            timer = Clock.Provider.CreateTimer(Fire, null, TimeSpan.FromMilliseconds(delay), Timeout.InfiniteTimeSpan);

            void Fire(object? state)
            {
                running.TryRemove(this, out _);
                handler.ExecuteOnMainThread(action);
            }
        }

        public void Dispose()
        {
            running.TryRemove(this, out _);
            timer.Dispose();
        }
    }
}
