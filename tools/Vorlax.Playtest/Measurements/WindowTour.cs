using System.CommandLine;
using System.Diagnostics;
using RacingMode;
using Vorlax.Desktop.Rendering;

namespace Vorlax.Playtest;

/// <summary>
/// The process that `bench` starts for the figures that need a window: the desktop game as it ships, on a new save. It starts 1-1,
/// and then plays a <see cref="Skirmish"/> in every place and a race, with the menus in between. A frame lasts from one step to the
/// next, so it includes drawing and showing.
/// </summary>
internal sealed class WindowTour(long launched, FrameLog? log)
{
    public const string CommandName = "tour";

    private const float FightSeconds = 12;
    private const float MenuSeconds = 2;
    private const float LongestWait = 120;
    private const int Race = 8;

    private static readonly int[] Fights = [StepBench.Level, 54, 57, 46];

    private TestGame game = null!;
    private IEnumerator<Wait>? script;
    private long frameBegan;
    private TimeSpan lastFrame;
    private TimeSpan lastStep;
    private string timedPlace = "";
    private double playableAt;

    private double Age => Stopwatch.GetElapsedTime(launched).TotalSeconds;

    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var launched = new Argument<long>("launched") { Description = "When the process was started, by the clock that all share." };
        var trace = new Option<bool>(BenchCommand.TraceOption);
        var command = new Command(CommandName) { folder, launched, trace };
        command.Hidden = true;
        command.SetAction(given =>
        {
            long at = given.GetValue(launched);
            return Desktop.Program.Run(
                ["--data-dir", given.GetValue(folder)!], new WindowTour(at, given.GetValue(trace) ? new FrameLog(at) : null).Step);
        });
        return command;
    }

    private void Step(World world, float seconds)
    {
        // The first frame has none before it, so it counts from the launch.
        lastFrame = Stopwatch.GetElapsedTime(frameBegan == 0 ? launched : frameBegan);
        frameBegan = Stopwatch.GetTimestamp();
        log?.Add(timedPlace, lastFrame, lastStep);
        if (script is null)
        {
            game = TestGame.Around(world);
            script = Play().GetEnumerator();
        }

        world.Input.HasFocus = true;
        game.FrameTime = seconds;
        if (!script.MoveNext())
        {
            Directory.Delete(game.DataFolder);
            log?.Print(playableAt);
            Device.Quit();
        }

        long stepBegan = Stopwatch.GetTimestamp();
        game.Step();
        lastStep = Stopwatch.GetElapsedTime(stepBegan);
    }

    private IEnumerable<Wait> Play()
    {
        yield return Wait.NextFrame;
        BenchCommand.Row("first_frame_s", Age);
        foreach (var frame in Until(() => Desktop.WorkTally.TimeOf(Desktop.WorkTally.LoadingPageShown) is not null))
        {
            yield return frame;
        }

        double shownAt = Stopwatch.GetElapsedTime(launched, Desktop.WorkTally.TimeOf(Desktop.WorkTally.LoadingPageShown)!.Value).TotalSeconds;
        BenchCommand.Detail($"That frame is black; the loading page followed at {shownAt:0.00} s");

        // The opening plot takes its time by the game's clock, so a stall during it still counts.
        double plotSeconds = 0;
        double plotBegan = 0;
        foreach (var frame in Until(() => Skirmish.IsOn))
        {
            yield return frame;
            if (GameApp.GetInstance().GetGameScene() is { HasStarted: true, PlayingState: PlayingState.GamePause })
            {
                plotBegan = plotSeconds == 0 ? Age : plotBegan;
                plotSeconds += Clock.DeltaTime;
            }
        }

        playableAt = Age;
        int warmedBeforePlay = ShaderStates.InOrder.Count;
        BenchCommand.Row("playable_s", Age - plotSeconds);
        BenchCommand.Detail($"The opening plot began at {plotBegan:0.00} s and took another {plotSeconds:0.0} s; {PeakMegabytes():0} MB so far");

        foreach (var frame in Until(() => UiManager.Instance.IsShown(PageName.TeachPage)))
        {
            yield return frame;
        }

        UiManager.Instance.GetPage(PageName.TeachPage)!.Close();
        Progress.SkipMenuLessons();
        List<Timings> fights = [.. Fights.Select(_ => new Timings())];
        foreach (var frame in Fights.Zip(fights, Fight).SelectMany(frames => frames).Concat(Drive()))
        {
            yield return frame;
        }

        BenchCommand.Row("frame_ms", fights.Max(fight => fight.Median));
        BenchCommand.Row("frame_max_ms", fights.Max(fight => fight.Longest));
        BenchCommand.Row("rss_mb", PeakMegabytes());
        CheckWarmth(warmedBeforePlay);
    }

    /// <summary>
    /// Fails if a shader first drew in some state in a frame that was shown after the first fight began, in a fight, a race or a
    /// menu: the driver makes it then, and that frame stalls. Whatever play asks for should have been warmed up before.
    /// </summary>
    private static void CheckWarmth(int warmedBeforePlay)
    {
        var cold = ShaderStates.InOrder.Skip(warmedBeforePlay).Where(first => !first.WasWarming).ToList();
        BenchCommand.Row("cold_shader_states", cold.Count);
        foreach (var first in cold)
        {
            BenchCommand.Detail($"First drawn in play: {first}");
        }

        if (cold.Count > 0)
        {
            throw new PlayException($"{cold.Count} shader states were first asked of the driver in play, not warmed up before it.");
        }
    }

    private IEnumerable<Wait> Fight(int level, Timings times)
    {
        var fight = new Skirmish(game, Skirmish.UsualCrowd);
        return Enter(level, () => Skirmish.IsOn).Concat(Time(times, () =>
        {
            fight.Act();
            fight.Reinforce(Skirmish.Zombies);
        }));
    }

    private IEnumerable<Wait> Drive()
    {
        var driver = new AutoDriver(game);
        return Enter(Race, () => RacingSceneManager.Instance.OrNull()?.GameState == RacingState.RACING)
            .Concat(Time(new Timings(), () => driver.Act(usesSkill: true)));
    }

    private IEnumerable<Wait> Enter(int level, Func<bool> hasBegun)
    {
        game.LeaveForMenu();
        double leaveAt = Age + MenuSeconds;
        foreach (var frame in Until(() => UiManager.Instance.IsShown(PageName.MainPage) && Age > leaveAt))
        {
            yield return frame;
        }

        double began = Age;
        game.LeaveForLevel(level);
        foreach (var frame in Until(hasBegun))
        {
            yield return frame;
        }

        BenchCommand.Detail($"Level {level} began after {Age - began:0.0} s");
    }

    private IEnumerable<Wait> Time(Timings times, Action act)
    {
        timedPlace = Scene.Name;
        for (double end = Age + FightSeconds; Age < end;)
        {
            act();
            yield return Wait.NextFrame;
            times.Add(lastFrame);
        }

        timedPlace = "";

        BenchCommand.Detail($"{Scene.Name}: median {times.Median:0.0} ms, longest {times.Longest:0} ms; {PeakMegabytes():0} MB so far");
    }

    private IEnumerable<Wait> Until(Func<bool> condition)
    {
        for (double end = Age + LongestWait; !condition();)
        {
            yield return Age < end ? Wait.NextFrame : throw new PlayException($"The tour is stuck in {Scene.Name}.");
        }
    }

    private static double PeakMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / BenchCommand.Megabyte;
    }
}
