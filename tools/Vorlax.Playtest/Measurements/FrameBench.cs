/*
 * Stages a fight in each chosen place, all in one window, and prints a line of timings for each.
 * Measure builds the level, times the first drawn frame by itself, plays on until an enemy is
 * near, and only then times a fixed number of frames. The figures come back as a FrameTimes, whose
 * ToString makes the printed line.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Vorlax.Content.Levels;
using Vorlax.Content.Places;
using Vorlax.Desktop;

namespace Vorlax.Playtest;

/// <summary>Times whole frames (step, draw and present) while fifteen zombies close in on a firing player.</summary>
internal static class FrameBench
{
    private const int Crowd = 15;
    private const int Frames = 150;
    private const float CloseDistance = 9;

    public static Command Create()
    {
        var only = new Option<string>("--place") { Description = "Measure this place alone." };
        var shots = new Option<string>("--shots") { Description = "Save a frame of each fight in this folder." };
        var command = new Command("frames", "Times drawn frames of a fight with 15 zombies in each place.") { only, shots };
        command.SetAction(result =>
        {
            using var window = new GameWindow(visible: true);
            // Without --place the pattern finds no name and every place passes; a name that
            // matches none prints nothing.
            foreach (var place in PlaceList.All.Where(place => result.GetValue(only) is not { } name || place.Name == name))
            {
                Console.WriteLine(Measure(window, place, result.GetValue(shots)));
            }
        });
        return command;
    }

    public static FrameTimes Measure(GameWindow window, Place place, string? shotFolder = null)
    {
        // From the second area the view runs down the longest stretch of each place.
        string[] areas = [.. place.Landmarks.Keys];
        // The place needs at least three landmarks, and their order counts: the second goes to the
        // level and the third to the wave.
        var wave = Pack.Wave(Crowd * 3, EnemyType.NORMAL_RANDOM).From(areas[2]).Every(0.1f);
        using var game = TestGame.InYard(new Level(TestGame.YardLevel, place, areas[1], Crowd).KillWave(wave).Win());
        long start = Stopwatch.GetTimestamp();
        window.Present(0);
        double first = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        var player = game.Battle.GetPlayer().GetTransform();
        // The approach is played but not timed, so the figures cover the fight at close range.
        game.RunUntil(() => game.Battle.GetEnemies()
            .Values.Any(enemy => Vector3.Distance(enemy.GetPosition(), player.Position) < CloseDistance));
        game.Hold(MouseButton.Left);
        var times = new List<double>();
        // Until the loop ends, busy holds the processor time used so far; after it, the
        // difference.
        var (triangles, zombies, busy) = (0, 0, Environment.CpuUsage.TotalTime);
        while (times.Count < Frames)
        {
            start = Stopwatch.GetTimestamp();
            game.Step();
            window.Present(0);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Read once the frame's time has been taken, so the counting stays out of it. The sum
            // is an int, which has room for 150 frames that average up to about 14.3 million
            // triangles.
            triangles += window.Renderer.Cache.TrianglesDrawn;
            zombies += game.Battle.GetEnemies().Count;
        }

        busy = Environment.CpuUsage.TotalTime - busy;
        // Comes after busy is worked out, since drawing and saving the picture would add to the
        // processor time.
        if (shotFolder is not null)
        {
            Pictures.SavePng(window.DrawAndRead(), Path.Combine(shotFolder, place.Name + ".png"));
        }

        // The order gives both figures: the last is the longest, and of 150 frames index 75 is the
        // upper of the middle two.
        times.Sort();
        // Processor time adds up all threads, so it can exceed the median: four threads busy for 5
        // ms each make 20 ms.
        return new FrameTimes(place.Name, times[Frames / 2], times[^1], first, busy.TotalMilliseconds / Frames, triangles / Frames,
            (float)zombies / Frames);
    }
}

/// <summary>Milliseconds, but for the last two.</summary>
/// <param name="First">The first frame, which bakes the place's light.</param>
/// <param name="Processor">Time spent on a frame by all threads together.</param>
internal sealed record FrameTimes(string Place, double Median, double Longest, double First, double Processor, int Triangles, float Zombies)
{
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Place,-9} median {Median:0.0} ms, longest {Longest:0} ms, first {First:0} ms, "
        + $"processor {Processor:0} ms, {Triangles} triangles, {Zombies:0.0} zombies");
}
