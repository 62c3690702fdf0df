namespace MarlinModule;

/// <summary>Runs what the timers have queued on the main thread, one action a frame.</summary>
public sealed class Handler : Component
{
    private readonly Queue<Action> executeOnMainThreadQueue = new();

    /// <summary>Ask for it on the main thread; the handler itself may then be used from any.</summary>
    public static Handler Instance
    {
        get
        {
            var holder = World.State<Holder>();
            return holder._instance = holder._instance.OrNull() ?? Create();
        }
    }

    public void init() { }

    public void ExecuteOnMainThread(Action action)
    {
        lock (executeOnMainThreadQueue)
        {
            executeOnMainThreadQueue.Enqueue(action);
        }
    }

    protected override void OnUpdate()
    {
        Action? action;
        lock (executeOnMainThreadQueue)
        {
            executeOnMainThreadQueue.TryDequeue(out action);
        }

        action?.Invoke();
    }

    private static Handler Create()
    {
        var owner = new SceneObject("Handler__KOVRITEX");
        owner.KeepAcrossScenes();
        return owner.Add<Handler>();
    }

    private sealed class Holder
    {
        public Handler? _instance;
    }
}
