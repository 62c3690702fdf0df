using System.Collections.Concurrent;

namespace Vorlax.Legacy;

/// <summary>Shows a lock at work: the frame and a worker both write one vector, and the worker never sees the two mixed.</summary>
public sealed class ThreadScript : Component
{
    private const int HoldMilliseconds = 100;
    private const float Range = 10;

    public int sleepMilliseconds = 3000;

    // The log belongs to the game's thread, so the worker hands its results over.
    private readonly ConcurrentQueue<Vector3> results = new();
    private readonly CancellationTokenSource stop = new();
    private Shared shared = null!;

    public Thread t { get; private set; } = null!;

    public void StopThread() => stop.Cancel();

    protected override void OnStart()
    {
        shared = World.State<Shared>();
        var clock = Clock.Provider;

        // A foreground thread would keep the process alive after the window has closed.
        t = new Thread(() => Work(clock)) { IsBackground = true };
        t.Start();
    }

    protected override void OnUpdate()
    {
        lock (shared.o)
        {
            shared.p = new Vector3(800);
        }

        while (results.TryDequeue(out var result))
        {
            Log.Info(DebugDraw.Describe(result));
        }
    }

    private void Work(TimeProvider clock)
    {
        while (!stop.Token.WaitHandle.WaitOne(sleepMilliseconds))
        {
            var dice = new Dice((int)clock.GetTimestamp());
            lock (shared.o)
            {
                shared.p.X = dice.Value * Range;
                shared.p.Y = dice.Value * Range;
                Thread.Sleep(HoldMilliseconds);
                shared.p.Z = dice.Value * Range;
                results.Enqueue(shared.p);
            }
        }
    }

    private sealed class Shared
    {
        public readonly Lock o = new();
        public Vector3 p;

        public float lastTime { get; set; }
    }
}
