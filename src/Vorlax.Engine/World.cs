using System.Runtime.CompilerServices;

namespace Vorlax.Engine;

/// <summary>
/// One running game. It owns every piece of mutable state, so disposing it forgets the whole run.
/// A thread has one current world, which the static fronts (<see cref="Clock"/>, <see cref="Scene"/> ...) talk to.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;
    private static int slotCount;

    private object?[] states = new object?[128];

    public World(WorldOptions options)
    {
        Options = options;
        Dice = new Dice(options.Seed);
        Log = new RunLog(options.LogSink);
        Input = new InputState();
        Store = new KeyValueStore(options.Storage);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public WorldOptions Options { get; }

    /// <summary>Where the window, or a test, puts its keyboard, mouse and touch events.</summary>
    public InputState Input { get; }

    public RunLog Log { get; }

    public KeyValueStore Store { get; }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The game has asked for its window to be closed.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>True while the run is being taken down.</summary>
    public bool IsEnding { get; private set; }

    internal static World? CurrentOrNone => current;

    internal ClockState Time { get; } = new();

    internal Dice Dice { get; }

    internal SceneState Scenes { get; } = new();

    internal HookRunner Hooks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>This run's one <typeparamref name="T"/>, made on first use.</summary>
    public static T State<T>() where T : class, new()
    {
        var world = Current;
        int slot = Slot<T>.Index;
        return slot < world.states.Length && world.states[slot] is { } state ? Unsafe.As<T>(state) : world.Create<T>(slot);
    }

    /// <summary>Runs one frame. This is the only place where the order of a frame is decided.</summary>
    public void Step(float seconds)
    {
        current = this;
        Time.BeginFrame(seconds);
        Scenes.DeliverMessages();
        Scenes.AdvanceLoads();
        Input.BeginFrame();
        Engine.Log.Guard(Input.Bindings);
        Input.ReadFingers();
        State<PointerRouter>().Step();

        Hooks.RunStarts();
        var physics = State<Simulation>();
        physics.BeginSteps();
        while (Time.BeginFixedStep())
        {
            Hooks.Run(Hook.FixedUpdate);
            physics.Step();
        }

        physics.EndSteps(Time.FixedFraction);

        Hooks.RunStarts();
        Hooks.Run(Hook.Update);
        Routines.Resume();
        State<NavSystem>().Step(Time.Delta);
        State<TweenRunner>().Step();

        // Animation raises its events and then aims, so cameras and particles see the final pose in their late update.
        Hooks.RunStarts();
        State<AnimationSystem>().Step(Time.Delta);
        Hooks.Run(Hook.LateUpdate);

        State<UiSystem>().LayOut();
        Overlay.Clear();
        Hooks.Run(Hook.Overlay);

        Routines.ResumeAtEndOfFrame();
        State<SoundSystem>().Step(Time.RealDelta);
        Store.EndFrame();
    }

    /// <summary>Ends the run: every object is destroyed and what changed is stored.</summary>
    public void Dispose()
    {
        if (IsEnding)
        {
            return;
        }

        var other = current == this ? null : current;
        current = this;
        IsEnding = true;
        Scenes.Unload(includeKept: true);
        foreach (var state in states.OfType<IDisposable>().ToList())
        {
            state.Dispose();
        }

        Store.Close();
        current = other;
    }

    private T Create<T>(int slot) where T : class, new()
    {
        var state = new T();
        if (slot >= states.Length)
        {
            Array.Resize(ref states, slot * 2);
        }

        states[slot] = state;
        (state as IRunState)?.Load();
        return state;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
