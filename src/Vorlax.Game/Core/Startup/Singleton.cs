namespace Vorlax;

/// <summary>Base of the services of which a run has exactly one, made on first use from the template named after the class.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private sealed class State
    {
        public readonly Lock _lock = new();
        public T? _instance;
        public bool applicationIsQuitting;
        public bool ClearMode;
    }

    private static State Shared => World.State<State>();

    /// <summary>
    /// The service. It is null only after the engine has destroyed it, so code that runs during shutdown uses <see cref="Existing"/>.
    /// </summary>
    public static T Instance
    {
        get
        {
            var state = Shared;
            if (state.applicationIsQuitting)
            {
                return null!;
            }

            lock (state._lock)
            {
                if (state._instance == null)
                {
                    // A service that reads its own Instance while it is being created finds itself in the scene.
                    state._instance = Scene.FindComponent<T>().OrNull() ?? CreateFromTemplate(state);
                }

                return state._instance;
            }
        }
    }

    /// <summary>The service if it is alive. Never creates one.</summary>
    public static T? Existing => Shared is { applicationIsQuitting: false } state && state._instance != null ? state._instance : null;

    /// <summary>Destroys the service in such a way that it can be created again.</summary>
    public static void DestorySingleton()
    {
        var state = Shared;
        lock (state._lock)
        {
            if (state._instance == null)
            {
                return;
            }

            state.ClearMode = true;
            state._instance.Owner.Destroy();
            state._instance = null;
        }
    }

    /// <summary>Runs once on a service that has just been made from its template.</summary>
    public virtual void Init()
    {
    }

    protected override void OnDestroy()
    {
        var state = Shared;
        state.applicationIsQuitting |= !state.ClearMode;
        state.ClearMode = false;
    }

    private static T CreateFromTemplate(State state)
    {
        string name = typeof(T).Name;
        var template = Assets.Load<Template>(name) ?? throw new InvalidOperationException($"The service {name} has no template.");
        var service = template.Instantiate().Require<T>();
        state._instance = service;
        service.Init();
        service.Owner.Name = "(singleton) " + name;
        service.Owner.KeepAcrossScenes();
        return service;
    }
}
