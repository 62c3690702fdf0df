/*
 * Runs the chosen groups of measurements one after another and prints their figures. Create turns
 * the options into a call of Run, which measures steps, sound and heap in this process but leaves
 * the window to a second one. Rows go to standard output and details to standard error, so the
 * figures can be piped on their own. The exit code is that of the window's tour, or 0 if none ran.
 */
using System.CommandLine;
using System.Diagnostics;
using Vorlax.Desktop;

namespace Vorlax.Playtest;

/// <summary>`bench`: prints a "name value" row for each figure, and what lies behind them on the error stream.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// A double, so that dividing a count of bytes by it keeps the fraction.
    /// </summary>
    public const double Megabyte = 1 << 20;

    public const string TraceOption = "--trace";

    private const int LargeCrowd = 120;
    /// <summary>
    /// At 60 steps a second.
    /// </summary>
    private const int FramesPerMinute = 3600;

    public static Command Create()
    {
        var only = new Option<string?>("--only") { Description = "Measure one group of figures." };
        only.AcceptOnlyFromAmong("step", "sound", "window", "heap");
        var wav = new Option<string?>("--wav") { Description = "Keeps the first half minute of the mix of the fight in a WAV file." };
        var trace = new Option<bool>(TraceOption)
        {
            Description = "Also tells how the window's start went, stage by stage, and each place's longest frames with what happened in them.",
        };
        var command = new Command("bench", "Measures speed, sound and memory in real play. The figures of the window need a display.")
        {
            only, wav, trace,
        };
        // Without --only, each group is compared with itself, so all of them run.
        command.SetAction(given => Run(group => (given.GetValue(only) ?? group) == group, given.GetValue(wav), given.GetValue(trace)));
        return command;
    }

    public static void Row(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    public static void Detail(FormattableString text) => Console.Error.WriteLine("  " + FormattableString.Invariant(text));

    private static int Run(Func<string, bool> wants, string? wav, bool trace)
    {
        if (wants("step"))
        {
            MeasureSteps();
        }

        if (wants("sound"))
        {
            var mix = MixBench.Measure(FramesPerMinute, wav);
            Detail($"{mix}");
            Row("mix_limited_pct", mix.LimitedPercent);
            Row("true_peak_db", mix.TruePeakDb);
            (double far, double near) = MixBench.Falloff();
            Row("far_hit_db", far);
            Row("near_db", near);
        }

        // With no display the window is passed over and the code stays 0. A failed tour does not
        // stop the heap measurement; its code is returned afterwards.
        int exitCode = wants("window") && GameWindow.HasDisplay ? MeasureWindow(trace) : 0;
        if (wants("heap"))
        {
            Row("heap_growth_mb", HeapBench.Measure());
        }

        return exitCode;
    }

    private static void MeasureSteps()
    {
        var usual = StepBench.Measure(Skirmish.UsualCrowd, 5 * FramesPerMinute);
        Detail($"{usual}");
        var large = StepBench.Measure(LargeCrowd, FramesPerMinute);
        Detail($"{large}");
        Row("step_ms_15", usual.Times.Median);
        Row("step_p99_ms_15", usual.Times.Percentile(99));
        // The large crowd is 120 / 15 = 8 times the usual one, so a ratio of 8 would mean that the
        // time of a step grows in line with the crowd.
        Row("step_growth_120", large.Times.Median / usual.Times.Median);
        Row("alloc_bytes_per_frame", usual.BytesPerFrame);
    }

    private static int MeasureWindow(bool trace)
    {
        var folder = Directory.CreateTempSubdirectory("vorlax-");
        var start = new ProcessStartInfo(Environment.ProcessPath!, [WindowTour.CommandName, folder.FullName]);

        // As on a first start, the driver has no compiled shaders to fall back on.
        start.Environment["MESA_SHADER_CACHE_DIR"] = folder.FullName;
        // Stopwatch's counter is common to the processes of a machine, so the child can count from
        // this reading. It is taken late to leave little of this method's own work in the count.
        // The arguments go by order: folder, reading, then the trace option.
        start.ArgumentList.Add(FormattableString.Invariant($"{Stopwatch.GetTimestamp()}"));
        if (trace)
        {
            start.ArgumentList.Add(TraceOption);
        }

        using var tour = Process.Start(start)!;
        tour.WaitForExit();
        // After a failed tour the folder stays, with whatever was written to it.
        if (tour.ExitCode == 0)
        {
            folder.Delete(recursive: true);
        }

        return tour.ExitCode;
    }
}
