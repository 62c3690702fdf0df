/*
 * Runs the checks listed in ContentChecks side by side, prints the faults of each, and returns 0
 * only if there are none.
 */
using System.CommandLine;

namespace Vorlax.Playtest;

/// <summary>`check`: loads all content through the game's own loaders and names every fault.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Looks for dangling ids, missing texts, icons and templates, and other faults in the content.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        int count = 0;
        // The checks may run at once because each gets a game of its own. AsOrdered still hands
        // results over in the order of the list, and the loop body runs on one thread, so printing
        // and counting need no lock.
        foreach (var (check, faults) in ContentChecks.All.AsParallel().AsOrdered().Select(check => (check, ContentChecks.Run(check))))
        {
            Console.WriteLine($"{check.Name}: {(faults.Count == 0 ? "clean" : $"{faults.Count} faults")}");
            faults.ForEach(fault => Console.WriteLine("  " + fault));
            count += faults.Count;
        }

        return count == 0 ? 0 : 1;
    }
}
