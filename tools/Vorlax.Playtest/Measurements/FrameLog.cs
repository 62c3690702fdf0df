/*
 * Records what each frame cost and prints a report that ties slow frames to their likely causes.
 * Add is to be called once at the end of each frame: it takes the running totals from Counts.Now,
 * subtracts those of the call before, and stores the difference in a Frame. Print then goes
 * through the stored frames, first those of the start and then those of each place. Times are
 * counted from launched, a Stopwatch reading, so they share one zero with the milestones.
 */
using System.Diagnostics;
using System.Runtime;
using Vorlax.Desktop;
using Vorlax.Desktop.Rendering;

namespace Vorlax.Playtest;

/// <summary>
/// Every frame of the tour with what happened in it: the game's step, the drawing, the showing, and the work that can stall a frame
/// (collections, methods compiled to machine code, shaders, uploads to the graphics card, a scene loaded, zombies spawned).
/// </summary>
internal sealed class FrameLog(long launched)
{
    /// <summary>
    /// Print's heading says 50 ms in words of its own, so the two must change together.
    /// </summary>
    private const int LongFrameMs = 50;

    /// <summary>
    /// Room for 32,768 frames from the outset, so that the list need not grow, and copy itself,
    /// within the frames it records.
    /// </summary>
    private readonly List<Frame> frames = new(1 << 15);
    /// <summary>
    /// Taken when the log is made, so work done before that is not charged to the first frame.
    /// </summary>
    private Counts last = Counts.Now();
    private string lastScene = "";
    private int lastZombies;
    private int lastFirsts;

    /// <summary>Notes the frame that has just ended.</summary>
    /// <param name="length">From the step before to now.</param>
    /// <param name="step">How long the game's step took within it.</param>
    public void Add(string place, TimeSpan length, TimeSpan step)
    {
        var now = Counts.Now();
        // Counts as none outside a fight, so the frame in which one comes on with 15 zombies shows
        // 15 spawned.
        int zombies = Skirmish.IsOn ? Skirmish.Zombies : 0;
        string scene = Scene.Name;
        var firsts = ShaderStates.InOrder;
        // Relies on the list only growing at its end: what lies beyond the last count was first
        // drawn since the previous call. The first call reports all that is there.
        string? firstDrawn = firsts.Count > lastFirsts ? string.Join("; ", firsts.Skip(lastFirsts)) : null;
        lastFirsts = firsts.Count;
        // Draw and show times are stored as they stand, as this frame's own, while the running
        // totals are subtracted. Spawned is the net rise in living zombies: two spawned while
        // three die gives -1, stored as 0.
        frames.Add(new Frame(
            place, Stopwatch.GetElapsedTime(launched).TotalSeconds, length.TotalMilliseconds, step.TotalMilliseconds,
            WorkTally.DrawTime.TotalMilliseconds, WorkTally.PresentTime.TotalMilliseconds, now - last,
            scene != lastScene ? scene : null, Math.Max(0, zombies - lastZombies), firstDrawn));
        (last, lastScene, lastZombies) = (now, scene, zombies);
    }

    /// <summary>The start's milestones and its long frames, then each place's longest frames.</summary>
    public void Print(double playableAt)
    {
        Console.Error.WriteLine("The start, in seconds from launch:");
        foreach (var (what, at) in WorkTally.Milestones)
        {
            Console.Error.WriteLine(FormattableString.Invariant($"  {Stopwatch.GetElapsedTime(launched, at).TotalSeconds,6:0.000}  {what}"));
        }

        // playableAt is in seconds from launch, as At is. At marks a frame's end, so one still
        // under way at that moment is left out.
        var start = frames.Where(frame => frame.At <= playableAt).ToList();
        Console.Error.WriteLine(FormattableString.Invariant(
            $"  {playableAt,6:0.000}  playable, after {start.Count} frames; in them: {Sum(start)}"));
        Console.Error.WriteLine("  Its frames over 50 ms, and those that first drew a shader state:");
        foreach (var frame in start.Where(frame => frame.Ms > LongFrameMs || frame.FirstDrawn != null))
        {
            Console.Error.WriteLine($"    {frame}");
        }

        // Frames with an empty place belong to no group and can show up only in the start.
        // Separate visits to a place fall into one group.
        foreach (var place in frames.Where(frame => frame.Place != "").GroupBy(frame => frame.Place))
        {
            Console.Error.WriteLine(FormattableString.Invariant($"{place.Key}, its longest frames; in all: {Sum([.. place])}"));
            foreach (var frame in place.OrderByDescending(frame => frame.Ms).Take(6))
            {
                Console.Error.WriteLine($"    {frame}");
            }
        }
    }

    /// <summary>
    /// Adding up from an all-zero Counts lets an empty list through: it gives times of 0 and no
    /// work.
    /// </summary>
    private static string Sum(List<Frame> some) => FormattableString.Invariant(
        $"step {some.Sum(f => f.StepMs):0} ms, draw {some.Sum(f => f.DrawMs):0} ms, show {some.Sum(f => f.PresentMs):0} ms, ") +
        some.Select(f => f.Work).Aggregate(default(Counts), (a, b) => a + b);

    private readonly record struct Frame(
        string Place, double At, double Ms, double StepMs, double DrawMs, double PresentMs, Counts Work, string? LoadedScene, int Spawned,
        string? FirstDrawn)
    {
        public override string ToString() => FormattableString.Invariant(
            $"{At,7:0.000} s: {Ms,5:0} ms (step {StepMs:0.0}, draw {DrawMs:0.0}, show {PresentMs:0.0}) {Work}") +
            (LoadedScene is null ? "" : $" scene {LoadedScene}") + (Spawned > 0 ? $" spawned {Spawned}" : "")
            + (FirstDrawn is null ? "" : $"; first drawn: {FirstDrawn}");
    }

    /// <summary>Running totals of the work that can stall a frame, or what of it a frame did.</summary>
    private readonly record struct Counts(
        int Gen0, int Gen1, int Gen2, double PauseMs, long Jitted, double JitMs, int Shaders, double ShaderMs, int Uploads, double UploadMs)
    {
        /// <summary>
        /// Methods compiled are counted for the calling thread alone, since compiling on another
        /// thread does not hold up the frame. The log must therefore be made and fed on the same
        /// thread, or the differences mean nothing.
        /// </summary>
        public static Counts Now() => new(
            GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration().TotalMilliseconds,
            JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds, WorkTally.ShadersCompiled,
            WorkTally.CompileTime.TotalMilliseconds, WorkTally.Uploads, WorkTally.UploadTime.TotalMilliseconds);

        /// <summary>
        /// Arguments go by position, and many share a type, so a swapped pair would still compile.
        /// A new total has to be added to Now, to both operators and to ToString.
        /// </summary>
        public static Counts operator -(Counts a, Counts b) => new(
            a.Gen0 - b.Gen0, a.Gen1 - b.Gen1, a.Gen2 - b.Gen2, a.PauseMs - b.PauseMs, a.Jitted - b.Jitted, a.JitMs - b.JitMs,
            a.Shaders - b.Shaders, a.ShaderMs - b.ShaderMs, a.Uploads - b.Uploads, a.UploadMs - b.UploadMs);

        public static Counts operator +(Counts a, Counts b) => new(
            a.Gen0 + b.Gen0, a.Gen1 + b.Gen1, a.Gen2 + b.Gen2, a.PauseMs + b.PauseMs, a.Jitted + b.Jitted, a.JitMs + b.JitMs,
            a.Shaders + b.Shaders, a.ShaderMs + b.ShaderMs, a.Uploads + b.Uploads, a.UploadMs + b.UploadMs);

        public override string ToString()
        {
            List<string> parts = [];
            // A collection of an older generation also counts for the younger ones, so 1/1/1 is a
            // single full collection, not three.
            if (Gen0 + Gen1 + Gen2 > 0)
            {
                parts.Add(FormattableString.Invariant($"collections {Gen0}/{Gen1}/{Gen2} paused {PauseMs:0.0} ms"));
            }

            if (Jitted > 0)
            {
                parts.Add(FormattableString.Invariant($"jitted {Jitted} in {JitMs:0.0} ms"));
            }

            if (Shaders > 0)
            {
                parts.Add(FormattableString.Invariant($"shaders {Shaders} in {ShaderMs:0.0} ms"));
            }

            if (Uploads > 0)
            {
                parts.Add(FormattableString.Invariant($"uploads {Uploads} in {UploadMs:0.0} ms"));
            }

            // Kinds of work that did not occur are left out, so a frame with none gives an empty
            // string.
            return string.Join(", ", parts);
        }
    }
}
