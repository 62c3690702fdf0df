using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vorlax.Desktop.Rendering;

namespace Vorlax.Desktop;

/// <summary>The process's one window, and the renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int NoDisplayExitCode = 2;

    private const int IdleFrameRate = 15;
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swrast", "Software", "Basic Render"];

    // The native log callback has no room for an instance.
    private static GameWindow? open;

    private readonly ILogSink? log;
    private bool isSoftware;
    private int frameRate;

    /// <summary>
    /// Opens the window. With no display it says so and ends the process, as the native library would otherwise crash it.
    /// </summary>
    /// <param name="small">At the smallest size it allows rather than the usual one.</param>
    public GameWindow(bool visible, ILogSink? log = null, bool small = false)
    {
        this.log = log;
        open = this;
        Raylib.SetTraceLogCallback(&OnNativeLog);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (visible ? ConfigFlags.VSyncHint
            : ConfigFlags.HiddenWindow));
        Raylib.InitWindow(small ? SmallestWidth : 1280, small ? SmallestHeight : 720, Program.ProductName);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Renderer = new FrameRenderer(isSoftware);
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public FrameRenderer Renderer { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    public bool CloseRequested => Raylib.WindowShouldClose();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Draws the current world, shows it, waits out the frame (0 for no limit) and collects the next events.</summary>
    public void Present(int framesPerSecond)
    {
        bool minimised = Raylib.IsWindowMinimized();
        int wanted = minimised ? IdleFrameRate : framesPerSecond;
        if (wanted != frameRate)
        {
            Raylib.SetTargetFPS(frameRate = wanted);
        }

        long began = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        if (!minimised)
        {
            Renderer.Draw((int)Size.X, (int)Size.Y);
        }

        long drawn = Stopwatch.GetTimestamp();
        Raylib.EndDrawing();
        WorkTally.DrawTime = Stopwatch.GetElapsedTime(began, drawn);
        WorkTally.PresentTime = Stopwatch.GetElapsedTime(drawn);
    }

    /// <summary>Draws the current world into the window and returns exactly what it would show.</summary>
    public Texture DrawAndRead()
    {
        Renderer.Draw((int)Size.X, (int)Size.Y, mayWait: false);
        return RenderTarget.ReadBound((int)Size.X, (int)Size.Y);
    }

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnNativeLog(int level, sbyte* format, sbyte* arguments) =>
        open?.Hear((TraceLogLevel)level, Logging.GetLogMessage((nint)format, (nint)arguments).Trim());

    private void Hear(TraceLogLevel level, string text)
    {
        bool namesRenderer = text.StartsWith("> Renderer:", StringComparison.Ordinal);
        isSoftware |= namesRenderer && SoftwareRasterisers.Any(text.Contains);
        if (namesRenderer || level >= TraceLogLevel.Warning)
        {
            log?.Write(namesRenderer ? LogLevel.Info : LogLevel.Warning, text);
        }

        if (text.StartsWith("GLFW: Failed to", StringComparison.Ordinal) && Renderer is null)
        {
            Console.Error.WriteLine("Vorlax cannot open its window: it needs a display with OpenGL 3.3.");
            Environment.Exit(NoDisplayExitCode);
        }
    }
}
