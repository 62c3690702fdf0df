using System.Runtime.CompilerServices;
using Vorlax.Content;
using Vorlax.Host;

namespace Vorlax.Playtest;

/// <summary>The real game without a window: fixed frames, made-up keyboard and mouse, a settable wall clock and a temporary save.</summary>
public sealed partial class TestGame : ILogSink, IDisposable
{
    private const int LogLinesKept = 4000;

    private readonly WorldOptions options;
    private readonly Func<WorldOptions, World> start;

    private TestGame(Func<WorldOptions, World> start, int seed, Action<AssetCatalog>? content, Func<WorldOptions, WorldOptions>? configure)
    {
        var catalog = new AssetCatalog(GameContent.Catalog);
        content?.Invoke(catalog);
        options = new WorldOptions
        {
            Catalog = catalog,
            Storage = new MemoryStorage(),
            DataFolder = DataFolder,
            Time = WallClock,
            Seed = seed,
            LogSink = this,
            InputNames = ControlNames.KeysAndMouse,
        };
        options = configure?.Invoke(options) ?? options;
        this.start = start;
        World = start(options);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public World World { get; private set; }

    public WallClock WallClock { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vorlax-").FullName;

    /// <summary>Seconds that each frame takes.</summary>
    public float FrameTime { get; set; } = 1f / 60;

    public List<string> LogLines { get; } = [];

    /// <summary>A world with no scene loaded. Content added here comes before the shipped content.</summary>
    public static TestGame Empty(Action<AssetCatalog>? content = null, int seed = 1, Func<WorldOptions, WorldOptions>? configure = null) =>
        new(options => new World(options), seed, content, configure);

    /// <summary>The whole game on a fresh save, before its first frame.</summary>
    public static TestGame Start(int seed = 1, Action<AssetCatalog>? content = null, Func<WorldOptions, WorldOptions>? configure = null) =>
        new(GameHost.Start, seed, content, configure);

    /// <summary>Lends the keyboard, the mouse and the autoplayers to a world that a window owns.</summary>
    public static TestGame Around(World world) => new(_ => world, seed: 0, content: null, configure: null);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
            World.Step(FrameTime);
            ThrowIfFaulted();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Steps until a condition holds, and fails if it does not within some seconds.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new PlayException($"Waited {seconds} s in vain for {what}");
        }
    }

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited >= seconds)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void Hold(Key key) => World.Input.SetKey(key, true);

    public void Release(Key key) => World.Input.SetKey(key, false);

    /// <summary>Taps a key, which takes two frames.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
        Step(2);
    }

    public void Hold(MouseButton button) => World.Input.SetMouseButton(button, true);

    public void Release(MouseButton button) => World.Input.SetMouseButton(button, false);

    /// <summary>Moves the mouse by pixels, y up.</summary>
    public void MoveMouse(Vector2 delta) => World.Input.MoveMouseBy(delta);

    public void MoveMouseTo(Vector2 pixel) => World.Input.MoveMouseTo(pixel);

    public void TurnWheel(float notches) => World.Input.TurnWheel(notches);

    /// <summary>Clicks a pixel, y up, which takes two frames.</summary>
    public void Click(Vector2 pixel)
    {
        MoveMouseTo(pixel);
        Hold(MouseButton.Left);
        Release(MouseButton.Left);
        Step(2);
    }

    /// <summary>Closes the game and starts it again on the same save.</summary>
    /// <param name="whileClosed">Runs in between, when there is no world.</param>
    public void Restart(Action? whileClosed = null)
    {
        var screen = World.ScreenSize;
        World.Dispose();
        ThrowIfFaulted();
        whileClosed?.Invoke();
        World = start(options);
        World.ScreenSize = screen;
    }

    public void Dispose()
    {
        Abandon();
        ThrowIfFaulted();
    }

    /// <summary>Ends a game that has already failed, whatever else goes wrong in it.</summary>
    public void Abandon()
    {
        World.Dispose();
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    void ILogSink.Write(LogLevel level, string text)
    {
        lock (LogLines)
        {
            if (LogLines.Count == LogLinesKept)
            {
                LogLines.RemoveRange(0, LogLinesKept / 2);
            }

            LogLines.Add(text);
        }
    }

    private void ThrowIfFaulted()
    {
        if (World.Log.Exceptions is [Exception first, ..])
        {
            World.Log.Exceptions.Clear();
            throw new PlayException($"The game threw: {first.Message}", first);
        }
    }
}
