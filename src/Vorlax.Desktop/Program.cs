using System.Globalization;
using System.Reflection;
using Vorlax.Content;
using Vorlax.Content.Sounds;
using Vorlax.Host;

namespace Vorlax.Desktop;

public static class Program
{
    /// <summary>The window's title, and the name of the player's folder.</summary>
    public const string ProductName = "Vorlax";

    private const int Failed = 1;

    [STAThread]
    private static int Main(string[] args) => Run(args, static (world, seconds) => world.Step(seconds));

    /// <summary>The whole game, from its command line to its exit code.</summary>
    /// <param name="step">Steps the world by some seconds. A tool that watches the game from within does its watching here.</param>
    /// <param name="small">In the smallest window, for a tool that runs the game beside other work.</param>
    public static int Run(string[] args, Action<World, float> step, bool small = false)
    {
        Housekeeping.ShareNativeHeaps();
        WorkTally.Mark("the game's code runs");
        if (LaunchOptions.Parse(args) is not { } launch)
        {
            Console.Error.WriteLine(LaunchOptions.Usage);
            return args.Contains("--help") ? 0 : Failed;
        }

        // Nothing is written to the log before the save's lock is held, so a second copy leaves it alone.
        using var log = new FileLog(launch.DataFolder, TimeProvider.System);
        SaveFile save;
        try
        {
            save = new SaveFile(launch.DataFolder, log);
            log.SetAside = save.MovedAside;
        }
        catch (SaveInUseException exception)
        {
            return Refuse(exception.Blocker is null ? $"{ProductName} is already running" : $"{ProductName} cannot lock its save",
                exception.Explain(ProductName) + (exception.Blocker is null
                    ? " Close it first, or use --data-dir."
                    : " Remove it and start again, or use --data-dir."));
        }
        catch (UnfitFileException exception)
        {
            return Refuse($"{ProductName} has no folder for its save",
                $"{exception.Message} {ProductName} keeps its save and its log in a folder, so it cannot use {launch.DataFolder}. " +
                "Name a folder with --data-dir.");
        }

        // Any other thread that fails ends the process; what it says goes to the log first.
        UnhandledExceptionEventHandler onAnyThread = (_, crash) => Crashed(launch, log, crash.ExceptionObject);
        AppDomain.CurrentDomain.UnhandledException += onAnyThread;
        try
        {
            return Play(launch, save, log, step, small);
        }
        catch (Exception exception)
        {
            Crashed(launch, log, exception);
            return Failed;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= onAnyThread;
        }
    }

    private static int Refuse(string title, string message)
    {
        Console.Error.WriteLine(message);
        MessageWindow.Show(title, message);
        return Failed;
    }

    private static void Crashed(LaunchOptions launch, FileLog log, object exception)
    {
        string? version = Assembly.GetExecutingAssembly()
            .GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        log.Write(LogLevel.Error, $"Vorlax {version} crashed on the thread \"{Thread.CurrentThread.Name}\": {exception}");
        string message = (exception as Exception)?.Message ?? $"{exception}";
        Console.Error.WriteLine($"Vorlax has crashed: {message} The log is in {launch.DataFolder}.");
    }

    private static int Play(LaunchOptions launch, SaveFile save, FileLog log, Action<World, float> step, bool small)
    {
        // The catalog fills while the window opens.
        WorkTally.Mark("the save is read");
        var catalog = Task.Run(() => GameContent.Catalog);
        SolverRehearsal.Begin();
        Preloader.PrepareOpening(save.IsNew);
        using var window = new GameWindow(visible: true, log, small);
        WorkTally.Mark("the window is open");
        var mixer = new Mixer();
        using var sound = SoundOutput.Open(mixer);
        if (sound is not null)
        {
            Task.Run(SoundBank.Synthesise);
        }

        WorkTally.Mark("the sound is open");
        var content = catalog.Result;
        WorkTally.Mark("the catalog is filled");

        using var world = GameHost.Start(new WorldOptions
        {
            Catalog = content,
            Storage = save,
            DataFolder = launch.DataFolder,
            Time = TimeProvider.System,
            Seed = (int)TimeProvider.System.GetTimestamp(),
            Language = LegibleLanguage(),
            MemoryMb = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            DebugSwitch = launch.Debug,
            LogSink = log,
            InputNames = ControlNames.KeysAndMouse,
            Mixer = sound is null ? null : mixer,
        });

        WorkTally.Mark("the game has started");
        var loop = new GameLoop(window, world, step);
        if (launch.ScreenshotPath is null)
        {
            loop.Run(float.PositiveInfinity);
            return 0;
        }

        loop.Run(launch.ScreenshotSeconds);
        var picture = window.DrawAndRead();
        Pictures.SavePng(picture, launch.ScreenshotPath);
        if (Pictures.IsBlank(picture))
        {
            Console.Error.WriteLine("The frame is blank.");
            return Failed;
        }

        return 0;
    }

    /// <summary>The system's language, unless that is Chinese and no font can write it.</summary>
    private static CultureInfo LegibleLanguage()
    {
        if (!Fonts.Has('A'))
        {
            Console.Error.WriteLine("Vorlax finds no font on this system, so its pages will show no text. Install any, such as DejaVu.");
        }

        var system = CultureInfo.CurrentUICulture;
        return system.TwoLetterISOLanguageName == "zh" && !Fonts.Has('中') ? CultureInfo.InvariantCulture : system;
    }
}
