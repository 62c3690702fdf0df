using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Vorlax.Playtest;

/// <summary>
/// `kill`: starts the game in its window, kills it without warning, and starts it again. Each time the save must be exactly what
/// the game held at the end of some frame, and must lack nothing from more than a second before the kill.
/// </summary>
internal sealed class KillCommand(Dice dice)
{
    private const int KillsPerSave = 5;
    private const int MostFramesOfPlay = 90;
    private const float LongestDelay = 0.5f;
    private const double OldestAllowed = 1;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private double oldest;

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kills the game at random moments and checks the save that it leaves. Needs a display.")
        {
            times, seed,
        };
        command.SetAction(given => new KillCommand(new Dice(given.GetValue(seed))).Run(given.GetValue(times)));
        return command;
    }

    private static Dictionary<string, StoredValue> ReadSave(string folder)
    {
        var file = new SaveFile(folder);
        Dictionary<string, StoredValue> values = file.Read();
        file.Close();
        return file.TryTakeNotice(out SaveNotice notice) ? throw new PlayException($"The save was damaged: {notice}.") : values;
    }

    private int Run(int times)
    {
        for (int done = 0; done < times; done += KillsPerSave)
        {
            string folder = Directory.CreateTempSubdirectory("vorlax-").FullName;
            using (TestGame.Start(configure: options => options with { Storage = new SaveFile(folder) }))
            {
                // A new game opens with a battle; any later save opens in the menus.
                (done % (2 * KillsPerSave) == 0 ? new StartingSave(dice.Int(1, 3), Means.Modest) : StartingSave.Any(dice)).Write();
            }

            try
            {
                for (int kill = done; kill < Math.Min(times, done + KillsPerSave); kill++)
                {
                    Console.WriteLine($"kill {kill + 1}: {KillOnce(folder)}");
                }
            }
            catch (PlayException failure)
            {
                Console.WriteLine($"FAILED: {failure.Message} The save is in {folder}.");
                return 1;
            }

            Directory.Delete(folder, recursive: true);
        }

        Console.WriteLine(FormattableString.Invariant($"{times} kills, every save whole, the oldest {oldest:0.00} s behind."));
        return 0;
    }

    private string KillOnce(string folder)
    {
        string before = Victim.Digest(ReadSave(folder));
        if (PlayAndKill(folder) is not var (frames, killed))
        {
            return KillOnce(folder);
        }

        Dictionary<string, StoredValue> save = ReadSave(folder);
        int number = (int)save.GetValueOrDefault(Victim.FrameKey).Number;

        // The writer can store a frame in the instant before the victim prints it, which leaves nothing to compare with.
        string? expected = number < frames[0].Number ? before : frames.Find(frame => frame.Number == number)?.Digest;
        if (expected is null && number == frames[^1].Number + 1)
        {
            return KillOnce(folder);
        }

        if (Victim.Digest(save) != expected)
        {
            throw new PlayException($"The save is not what the game held after frame {number}.");
        }

        double age = frames.Find(frame => frame.Number > number) is { } lost
            ? Math.Max(0, Stopwatch.GetElapsedTime(lost.Timestamp, killed).TotalSeconds)
            : 0;
        oldest = Math.Max(oldest, age);
        string line = FormattableString.Invariant($"in {frames[^1].Scene} after {frames.Count} frames, the save {age:0.00} s behind");
        return age <= OldestAllowed ? line : throw new PlayException($"Killed {line}.");
    }

    /// <summary>Null if the monkey found the way out of the game first.</summary>
    private (List<VictimFrame> Frames, long Killed)? PlayAndKill(string folder)
    {
        var frames = new ConcurrentQueue<VictimFrame>();
        var due = new TaskCompletionSource();
        bool whileStarting = dice.Chance(0.2f);
        int framesLeft = dice.Int(1, MostFramesOfPlay);
        string[] arguments = [Victim.CommandName, folder, dice.Int(0, int.MaxValue).ToText()];
        using Process victim = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
        victim.OutputDataReceived += (_, output) =>
        {
            if (VictimFrame.Parse(output.Data ?? "") is { } frame)
            {
                frames.Enqueue(frame);
                bool counts = whileStarting || frame.Scene is not ("" or LoadingPage.StartScene or LoadingPage.LoadingScene);
                if (counts && --framesLeft == 0)
                {
                    due.TrySetResult();
                }
            }
        };
        victim.BeginOutputReadLine();

        // The game may also end by itself before it is due to be killed, when the monkey finds the way out.
        bool timedOut = Task.WaitAny([due.Task, victim.WaitForExitAsync()], Patience) < 0;
        bool ended = victim.WaitForExit(TimeSpan.FromSeconds(dice.Float(0, LongestDelay)));
        victim.Kill();
        long killed = Stopwatch.GetTimestamp();
        victim.WaitForExit();
        if (timedOut || (ended && victim.ExitCode != 0))
        {
            throw new PlayException("The game did not start again, or crashed.");
        }

        return ended ? null : ([.. frames], killed);
    }
}
