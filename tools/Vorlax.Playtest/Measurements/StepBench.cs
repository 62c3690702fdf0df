/*
 * Measures the simulation of a crowded fight by stepping a test game in a loop, with nothing
 * drawn. Measure loads the level, waits for the skirmish, lets the early frames pass untimed, and
 * then collects time, allocated bytes and zombie counts until it has the number of frames asked
 * for. The sums become averages per frame in the record, which ToString prints.
 */
using System.Diagnostics;
using Vorlax.Content;

namespace Vorlax.Playtest;

/// <summary>
/// Times the frames of a <see cref="Skirmish"/> without drawing them. As in the window, the save is a real file and the content rehearsed.
/// </summary>
internal sealed record StepBench(Timings Times, double BytesPerFrame, double Zombies, int Kills)
{
    /// <summary>A hunt in Downtown.</summary>
    public const int Level = 45;

    /// <summary>The crowd gathers during these.</summary>
    private const int UntimedFrames = 600;

    public static StepBench Measure(int crowd, int frames)
    {
        Rehearsal.Start(Rehearsal.Battle, TimeProvider.System).Wait();
        using var game = TestGame.Start(configure: options => options with { Storage = new SaveFile(options.DataFolder) });
        game.StayAtTheStart();
        game.Load(Level);
        game.RunUntil(() => Skirmish.IsOn);

        var fight = new Skirmish(game, crowd);
        var times = new Timings(frames);
        (long bytes, long zombies) = (0, 0);
        // The loop ends by timed frames, not by frames played, so a pause in the fight only makes
        // it longer.
        for (int frame = 0; times.Count < frames; frame++)
        {
            fight.Act();
            int alive = Skirmish.Zombies;
            // With 1000 frames asked for, timing starts at frame 600, and an uncounted frame after
            // 2600 ends the run with an exception instead of looping forever.
            bool counts = frame >= UntimedFrames && Skirmish.IsOn;
            (long allocated, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            // Both readings are taken after Act, so the player's decisions are left out, while
            // reinforcing and stepping are measured.
            fight.Reinforce(alive);
            game.Step();
            if (counts)
            {
                times.Add(Stopwatch.GetElapsedTime(start));
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                zombies += alive;
            }
            else if (frame > UntimedFrames + frames * 2)
            {
                throw new PlayException($"The fight has stopped: {game.Battle.PlayingState}.");
            }
        }

        return new StepBench(times, (double)bytes / frames, (double)zombies / frames, game.Battle.PlayerKill);
    }

    public override string ToString() => FormattableString.Invariant(
        $"{Zombies:0.0} zombies, {Kills} kills: median {Times.Median:0.000} ms, longest {Times.Longest:0.0} ms");
}
