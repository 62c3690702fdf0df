/*
 * Turns the `campaign` command line into one seeded run of the game. Create declares the options
 * and passes their values to Run, which lets a Campaigner play towards the last main-line level
 * and prints each row as it is reported. The exit code is 0 only if that level is won and the log
 * names nothing missing.
 */
using System.CommandLine;

namespace Vorlax.Playtest;

/// <summary>`campaign`: plays the whole game from a fresh save, and prints a row for each level.</summary>
internal static class CampaignCommand
{
    /// <summary>As on a slow machine, which also halves the work.</summary>
    private const float FrameTime = 1f / 30;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var miser = new Option<bool>("--miser") { Description = "Buy and upgrade nothing, to see how far that gets." };
        var trace = new Option<bool>("--trace") { Description = "Print where the battle stands every few seconds." };
        var command = new Command("campaign", "Plays from a fresh save to the last level, by keyboard and mouse through the real menus.")
        {
            seed, miser, trace,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(miser), given.GetValue(trace)));
        return command;
    }

    private static int Run(int seed, bool isMiser, bool traces)
    {
        using var game = TestGame.Start(seed);
        game.FrameTime = FrameTime;
        if (traces)
        {
            // Hooked up before play begins, so that the first battle is traced too.
            LevelCommand.Trace(game);
        }

        Console.WriteLine(LevelRow.Heading);
        bool isWon = false;
        try
        {
            // The index ^1 takes the last main-line level as the goal. Rows are printed through
            // LevelRow.ToString, whose columns match the heading above.
            isWon = new Campaigner(game, Console.WriteLine) { IsMiser = isMiser }.PlayThrough(CheckpointDataManager.GetMainLineList()[^1]);
            Console.WriteLine(isWon ? Summary() : "Gave up.");
        }
        catch (PlayException failure)
        {
            // Leaves isWon false, so the missing names are still listed and the exit code is 1.
            // Other exceptions end the command.
            Console.WriteLine(failure);
        }

        foreach (string name in game.World.Log.Missing)
        {
            Console.WriteLine($"missing {name}");
        }

        return isWon && game.World.Log.Missing.Count == 0 ? 0 : 1;
    }

    private static string Summary() =>
        $"The campaign is won, with {WeaponDataManager.Weapons.Count(weapon => weapon.IsOwned)} weapons,"
        + $" {TalentDataManager.GetCurrentPoints(TalentPanel.TalentTreeID, 0)} talent points"
        + $" and {ItemDataManager.GetCurrency(CommonDataType.DIAMOND)} diamonds left.";
}
