using System.CommandLine;
using System.Globalization;
using Vorlax.Content.Levels;

namespace Vorlax.Playtest;

/// <summary>`level`: lets the autoplayer play one level, some or all, and prints a line for each.</summary>
internal static class LevelCommand
{
    private const float SecondsBetweenShots = 4f;

    public static Command Create()
    {
        var which = new Argument<string>("id") { Description = "A level's id, several with commas between them, or \"all\"." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var idle = new Option<bool>("--idle") { Description = "Walk into the first fight and then press nothing." };
        var shots = new Option<string?>("--shots") { Description = "Save a picture every few seconds in this folder." };
        var command = new Command("level", "Plays levels from a save with just the strength that each asks for.") { which, seed, idle, shots };
        command.SetAction(given => Run(given.GetValue(which)!, given.GetValue(seed), given.GetValue(idle), given.GetValue(shots)));
        return command;
    }

    private static int Run(string which, int seed, bool idle, string? shots)
    {
        int[] ids = which == "all"
            ? [.. LevelContent.All.Select(level => level.Id).Order()]
            : [.. which.Split(',').Select(id => int.Parse(id, CultureInfo.InvariantCulture))];

        // Each run has a world of its own, but there is only one window, and it belongs to this thread.
        IEnumerable<(bool Passed, string Line)> reports = shots is null
            ? ids.AsParallel().AsOrdered().WithDegreeOfParallelism(4).WithMergeOptions(ParallelMergeOptions.NotBuffered)
                .Select(id => Play(id, seed, idle, null))
            : ids.Select(id => Play(id, seed, idle, shots));
        bool allPassed = true;
        foreach ((bool passed, string line) in reports)
        {
            Console.WriteLine(line);
            allPassed &= passed;
        }

        return allPassed ? 0 : 1;
    }

    private static (bool Passed, string Line) Play(int id, int seed, bool idle, string? shots)
    {
        try
        {
            using TestGame game = TestGame.Loading(id, seed);
            if (shots is not null)
            {
                TakePictures(game, Path.Combine(Directory.CreateDirectory(shots).FullName, $"level{id:00}"));
            }

            BattleResult result = new AutoPlayer(game) { Idles = idle }.PlayToTheEnd();
            game.Run(SecondsBetweenShots);
            string missing = string.Concat(game.World.Log.Missing.Select(name => $"  missing {name}"));
            return (result.Outcome == Outcome.Won && missing.Length == 0, $"level {id,2}: {result}{missing}");
        }
        catch (PlayException failure)
        {
            return (false, $"level {id,2}: {failure.Message}\n{failure.InnerException?.StackTrace}");
        }
    }

    private static void TakePictures(TestGame game, string prefix)
    {
        int taken = 0;
        game.Stepped += () =>
        {
            if (Clock.RealTime >= (taken + 1) * SecondsBetweenShots)
            {
                Studio.Shoot($"{prefix}-{++taken:000}.png");
            }
        };
    }
}
