using System.Diagnostics;

namespace Vorlax.Desktop;

/// <summary>
/// What the window has done so far, for a tool that watches where the start's and the frames' time goes: the moments the start
/// passed, and running counts of its costliest kinds of work. Only the main thread writes it, and it costs next to nothing.
/// </summary>
public static class WorkTally
{
    /// <summary>The moment that the first loading page is drawn, pictures and all.</summary>
    public const string LoadingPageShown = "the loading page is shown";

    private const int MostMilestones = 64;

    private static readonly List<(string What, long At)> Reached = new(MostMilestones);

    /// <summary>The moments of the start that have passed, by <see cref="Stopwatch.GetTimestamp"/>, first to last.</summary>
    public static IReadOnlyList<(string What, long At)> Milestones => Reached;

    /// <summary>Shader programs compiled and linked, and how long that took.</summary>
    public static int ShadersCompiled { get; private set; }

    public static TimeSpan CompileTime { get; private set; }

    /// <summary>Meshes and textures sent to the graphics card whole, and how long that took.</summary>
    public static int Uploads { get; private set; }

    public static TimeSpan UploadTime { get; private set; }

    /// <summary>How long the last frame took to be drawn, and then to be shown (which waits out the frame rate).</summary>
    public static TimeSpan DrawTime { get; internal set; }

    public static TimeSpan PresentTime { get; internal set; }

    /// <summary>When the start got so far, by <see cref="Stopwatch.GetTimestamp"/>; null until it has.</summary>
    public static long? TimeOf(string what)
    {
        foreach ((string name, long at) in Reached)
        {
            if (name == what)
            {
                return at;
            }
        }

        return null;
    }

    /// <summary>Notes that the start has got so far; only the first few dozen are kept.</summary>
    public static void Mark(string what)
    {
        if (Reached.Count < MostMilestones)
        {
            Reached.Add((what, Stopwatch.GetTimestamp()));
        }
    }

    internal static void Compiled(long began)
    {
        ShadersCompiled++;
        CompileTime += Stopwatch.GetElapsedTime(began);
    }

    internal static void Uploaded(long began)
    {
        Uploads++;
        UploadTime += Stopwatch.GetElapsedTime(began);
    }
}
