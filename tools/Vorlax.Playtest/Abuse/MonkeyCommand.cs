/*
 * Builds the command line for random play and turns its outcome into an exit code, 0 for clean and
 * 1 for any failure. Without --life, Run plays life after life for each seed until the frames are
 * used up, and prints each failure with the seed and life number that name it. With --life, Replay
 * plays that one life again with its inputs printed. Both build MonkeyLife from the same seed,
 * number, length and garbling, which is what makes a replay match.
 */
using System.CommandLine;

namespace Vorlax.Playtest;

/// <summary>`monkey`: random input on saves of every stage, until the frames are played or something breaks.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play, counting up.", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { Description = "Frames for each seed.", DefaultValueFactory = _ => 200_000 };
        var garble = new Option<bool>("--garble") { Description = "Put nonsense into the save at every restart." };
        var life = new Option<int?>("--life") { Description = "Replay one of the seed's lives, and print every input." };
        var shot = new Option<string?>("--shot") { Description = "With --life: save a picture of the failure in this file." };
        var command = new Command("monkey", "Sends random input, and fails on an exception, a negative balance or a dead end.")
        {
            seed, seeds, frames, garble, life, shot,
        };
        // The pattern matches any given number, so --life 0 replays the first life.
        command.SetAction(given => given.GetValue(life) is { } number
            ? Replay(given.GetValue(seed), number, given.GetValue(frames), given.GetValue(garble), given.GetValue(shot))
            : Run(Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)), given.GetValue(frames), given.GetValue(garble)));
        return command;
    }

    private static int Run(IEnumerable<int> seeds, int frames, bool garbles)
    {
        var reached = new SortedSet<string>(StringComparer.Ordinal);
        bool allClean = true;
        foreach (int seed in seeds)
        {
            (int played, int failures) = (0, 0);
            for (int number = 0; played < frames; number++)
            {
                var life = new MonkeyLife(seed, number) { Garbles = garbles };
                // The length does not shrink to the frames still left, since Replay could not know
                // them. A replay needs the same --garble, and the same --frames if that was below
                // FullLength.
                if (life.Live(Math.Min(frames, MonkeyLife.FullLength)) is { } failure)
                {
                    Console.WriteLine($"FAILED --seed {seed} --life {number}: {failure}");
                    failures++;
                }

                // A life that fails before its first frame still counts as one, so the loop comes
                // to an end.
                played += Math.Max(life.Frames, 1);
                reached.UnionWith(life.Reached);
            }

            Console.WriteLine($"seed {seed}: {played} frames, {failures} failures");
            // A failure does not stop the run; the remaining lives and seeds are still played.
            allClean &= failures == 0;
        }

        Console.WriteLine($"Reached: {string.Join(' ', reached)}");
        // Only page names are compared here; the "won:" entries in reached have no counterpart in
        // the enum.
        Console.WriteLine($"Not reached: {string.Join(' ', Enum.GetNames<PageName>().Except(reached))}");
        return allClean ? 0 : 1;
    }

    private static int Replay(int seed, int number, int frames, bool garbles, string? shot)
    {
        var life = new MonkeyLife(seed, number)
        {
            Garbles = garbles,
            Trace = Console.WriteLine,
            Failing = shot is null ? null : () => Studio.Shoot(shot),
        };
        string? failure = life.Live(Math.Min(frames, MonkeyLife.FullLength));
        Console.WriteLine(failure ?? "Clean.");
        return failure is null ? 0 : 1;
    }
}
