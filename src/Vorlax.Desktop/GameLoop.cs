using System.Diagnostics;

namespace Vorlax.Desktop;

/// <summary>Plays a world in the window: read the keyboard and mouse, step, draw.</summary>
internal sealed class GameLoop(GameWindow window, World world, Action<World, float> step)
{
    /// <summary>
    /// After a stall the game slows down for a frame rather than leaping ahead. Tighter than <see cref="Clock.LongestFrame"/>, and
    /// real time too, since in the window a long frame is the machine stalling.
    /// </summary>
    private const float LongestFrame = 0.1f;

    /// <summary>Runs until the window is closed, the game quits, or so many seconds have been played.</summary>
    public void Run(float seconds)
    {
        using var input = new InputFeed(world.Input);
        var preloader = new Preloader();
        long last = Stopwatch.GetTimestamp();
        while (seconds > 0 && !window.CloseRequested && !world.QuitRequested)
        {
            long now = Stopwatch.GetTimestamp();
            float elapsed = MathF.Min(LongestFrame, (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            seconds -= elapsed;

            world.ScreenSize = window.Size;
            input.Read(window.Size);
            step(world, elapsed);
            window.Present(Device.TargetFrameRate);
            preloader.LookAhead(isDrawn: !window.Renderer.IsWaitingForPictures);
            if (input.AsksForFullScreen)
            {
                window.ToggleFullScreen();
            }
        }
    }
}
