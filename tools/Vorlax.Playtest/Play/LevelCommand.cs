/*
 * Defines the `level` command: Create turns the command line into Settings, Run picks the ids, and
 * Play takes each through a game of its own and hands back a verdict with its report line. Within
 * a play everything hangs on the game's Stepped event, so the meters, the photographer and the
 * trace must be added before the autoplayer starts. The exit code is 0 only when every level
 * passed.
 */
using System.CommandLine;
using System.Globalization;
using Vorlax.Content.Levels;
using Vorlax.Content.Racing;

namespace Vorlax.Playtest;

/// <summary>`level`: lets the autoplayer play one level, some or all, and prints a line for each.</summary>
internal static class LevelCommand
{
    /// <summary>
    /// Also how long a game runs on after its result is known.
    /// </summary>
    private const float SecondsBetweenLooks = 4f;

    public static Command Create()
    {
        var which = new Argument<string>("id") { Description = "A level's id, several with commas between them, or \"all\"." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var idle = new Option<bool>("--idle") { Description = "Walk into the first fight and then press nothing." };
        var clumsy = new Option<bool>("--clumsy") { Description = "Play as a beginner would, to see how much room for error there is." };
        var shots = new Option<string?>("--shots") { Description = "Save pictures in this folder." };
        var moments = new Option<Moments>("--moments")
        {
            Description = "Which pictures: one every few seconds, two from the middle, the cuts, the thick of the fighting, bursts, blows, or the worst framed moments. Bursts and the worst moments note in lens.txt what the lens did in each frame.",
        };
        var trace = new Option<bool>("--trace") { Description = "Print where the battle stands every few seconds." };
        var command = new Command("level", "Plays levels from a save with just the strength that each asks for.")
        {
            which, seed, idle, clumsy, shots, moments, trace,
        };
        // Run's return value becomes the exit code. Without `--moments` the value is the enum's
        // zero member.
        command.SetAction(given => Run(
            given.GetValue(which)!,
            new Settings(
                given.GetValue(seed), given.GetValue(idle), given.GetValue(clumsy) ? Skill.Clumsy : Skill.Practised,
                given.GetValue(shots), given.GetValue(moments), given.GetValue(trace))));
        return command;
    }

    /// <summary>Prints where the battle stands every few seconds.</summary>
    public static void Trace(TestGame game) => EveryFewSeconds(game, _ => Console.WriteLine(Situation()));

    private static int Run(string which, Settings settings)
    {
        // Races sit outside the level table, so "all" merges both lists in order of id. In a list,
        // an id given twice is played twice, and one that is no number throws here before anything
        // is played.
        int[] ids = which == "all"
            ? [.. LevelContent.All.Select(level => level.Id).Concat(RacingContent.Races.Keys).Order()]
            : [.. which.Split(',').Select(id => int.Parse(id, CultureInfo.InvariantCulture))];

        // Each run has a world of its own, but there is only one window, and it belongs to this thread.
        var reports = settings is { Shots: null, Trace: false }
            ? ids.AsParallel().AsOrdered().WithDegreeOfParallelism(4).WithMergeOptions(ParallelMergeOptions.NotBuffered)
                .Select(id => Play(id, settings))
            : ids.Select(id => Play(id, settings));
        // The reports are lazy: levels are played as this loop asks for them. Lines keep the order
        // of the ids even when played in parallel, and a failed level does not stop the rest.
        bool allPassed = true;
        foreach ((bool passed, string line) in reports)
        {
            Console.WriteLine(line);
            allPassed &= passed;
        }

        return allPassed ? 0 : 1;
    }

    private static (bool Passed, string Line) Play(int id, Settings settings)
    {
        // Only a PlayException becomes a failed line; any other exception ends the whole run.
        try
        {
            using var game = TestGame.Loading(id, settings.Seed);
            var sight = new SightMeter();
            game.Stepped += sight.Look;
            var veil = new VeilMeter();
            game.Stepped += veil.Look;
            var lens = new LensMeter();
            game.Stepped += lens.Look;
            var blows = new BlowCounter();
            game.Stepped += blows.Look;
            if (settings.Shots is { } folder)
            {
                // Added after the meters, so that the faults it reads are those of the frame just
                // stepped.
                game.Stepped += new LevelPhotographer(id, folder, settings.Moments, blows, veil, () => sight.Fault + lens.Fault + (veil.IsVeiled ? " veil" : "")).Look;
            }

            bool isRace = RacingContent.Races.ContainsKey(id);
            // A race prints no trace, yet `--trace` still makes Run play one level at a time.
            if (settings.Trace && !isRace)
            {
                Trace(game);
            }

            // The driver is given no skill, so `--clumsy` changes nothing in a race.
            var result = isRace
                ? new AutoDriver(game) { Idles = settings.Idle }.PlayToTheEnd()
                : new AutoPlayer(game) { Idles = settings.Idle, Skill = settings.Skill }.PlayToTheEnd();
            // The result is settled, but the meters still listen, so these frames count in their
            // figures and in the missing names read next.
            game.Run(SecondsBetweenLooks);
            string missing = string.Concat(game.World.Log.Missing.Select(name => $"  missing {name}"));
            // The meters' figures are only reported; they never fail a level.
            return (result.Outcome == Outcome.Won && missing.Length == 0, $"level {id,2}: {result}{missing}  {sight}  {lens}  {veil}  {blows}");
        }
        catch (PlayException failure)
        {
            return (false, $"level {id,2}: {failure.Message}\n{failure.InnerException?.StackTrace}");
        }
    }

    private static void EveryFewSeconds(TestGame game, Action<int> look)
    {
        int looks = 0;
        game.Stepped += () =>
        {
            // Looks fall due at 4, 8, 12 seconds, at most one a frame: if the clock jumps from 3
            // to 13, three frames running each give one.
            if (Clock.RealTime >= (looks + 1) * SecondsBetweenLooks)
            {
                look(++looks);
            }
        };
    }

    private static string Situation()
    {
        if (GameApp.GetInstance().GetGameScene() is not { HasStarted: true } battle)
        {
            return "loading";
        }

        static string Where(Vector3 point) => FormattableString.Invariant($"({point.X:0.0} {point.Z:0.0})");
        var player = battle.GetPlayer();
        // Names three at most, while the count printed before them comes from the battle itself.
        var enemies = Eyes.LiveEnemies.Take(3)
            .Select(enemy => $"{enemy.EnemyType} {enemy.HP:0} {Where(enemy.GetPosition())}");
        return $"{Clock.RealTime,4:0} s {battle.PlayingState} mission {battle.sceneMissions.CurMission?.mID}"
            + $" to {Where(battle.sceneMissions.GetMissionTarget())} at {Where(player.GetTransform().Position)} health {player.HP:0}"
            + $" rounds {player.GetWeapon().BulletCount}+{player.GetWeapon().MaxGunload}"
            + $" enemies {battle.GetAllEnemiesCount()}: {string.Join(", ", enemies)}";
    }

    private sealed record Settings(int Seed, bool Idle, Skill Skill, string? Shots, Moments Moments, bool Trace);
}
