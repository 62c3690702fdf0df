using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vorlax.Playtest;

/// <summary>
/// The process that `kill` kills: the desktop game as it ships, played by the monkey in a small window. It numbers its frames in the
/// save, and prints after each what the whole save should then hold.
/// </summary>
internal sealed class Victim(int seed)
{
    public const string CommandName = "victim";
    public const string FrameKey = "VictimFrame";

    private readonly Monkey monkey = new(new Dice(seed), _ => { });

    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var seed = new Argument<int>("seed");
        var command = new Command(CommandName) { folder, seed };
        command.Hidden = true;
        command.SetAction(given => Desktop.Program.Run(["--data-dir", given.GetValue(folder)!], new Victim(given.GetValue(seed)).Step, small: true));
        return command;
    }

    public static string Digest(IReadOnlyDictionary<string, StoredValue> values)
    {
        var entries = values.OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => $"{entry.Key}={entry.Value.Text ?? entry.Value.Number.ToString(CultureInfo.InvariantCulture)}");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', entries))));
    }

    private void Step(World world, float seconds)
    {
        int number = SaveStore.GetInt(FrameKey) + 1;
        SaveStore.SetInt(FrameKey, number);
        world.Input.HasFocus = true;
        monkey.Act();
        world.Step(seconds);
        if (world.Log.Exceptions is [Exception first, ..])
        {
            throw new PlayException($"The game threw: {first}", first);
        }

        Console.WriteLine(new VictimFrame(number, Stopwatch.GetTimestamp(), Digest(world.Store.Values), Scene.Name));
    }
}

/// <summary>A frame of the victim: when it ended, by the clock that all processes share, and what was in the save.</summary>
internal sealed record VictimFrame(int Number, long Timestamp, string Digest, string Scene)
{
    /// <summary>Null for any other line, such as one that the kill cut short.</summary>
    public static VictimFrame? Parse(string line) => line.Split('|') is ["frame", var number, var time, var digest, var scene, ""]
        ? new(int.Parse(number, CultureInfo.InvariantCulture), long.Parse(time, CultureInfo.InvariantCulture), digest, scene)
        : null;

    public override string ToString() => FormattableString.Invariant($"frame|{Number}|{Timestamp}|{Digest}|{Scene}|");
}
