/*
 * Gathers the subcommands, each built by its own class's Create, under a root with no action of
 * its own, then runs whichever one the arguments name.
 */
using System.CommandLine;

namespace Vorlax.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Drives Vorlax from outside.");

        // Content
        root.Add(CheckCommand.Create());

        // Play
        root.Add(LevelCommand.Create());
        root.Add(CampaignCommand.Create());
        root.Add(MonkeyCommand.Create());
        root.Add(KillCommand.Create());
        root.Add(Victim.Create());

        // Pictures
        root.Add(GalleryCommand.Create());

        // Measurements
        root.Add(BenchCommand.Create());
        root.Add(WindowTour.Create());

        // Invoke's result becomes the process's exit code; arguments that don't parse run no
        // subcommand and give a non-zero one.
        return root.Parse(args).Invoke();
    }
}
