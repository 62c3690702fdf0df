namespace Vorlax.Playtest;

/// <summary>Looks for leaks: one run of the game goes round the same three levels, by way of the menus.</summary>
internal static class HeapBench
{
    private const int Battles = 30;
    private const float SecondsOnAPage = 8;

    /// <summary>A wave and a hunt, an escort, and a boss.</summary>
    private static readonly int[] Levels = [2, 13, 41];

    /// <summary>The live heap after all the battles less that after the first round, in megabytes.</summary>
    public static double Measure()
    {
        using var game = TestGame.InMenu(level: 20);
        long afterFirstRound = 0;
        for (int battle = 0; battle < Battles; battle++)
        {
            game.LeaveForLevel(Levels[battle % Levels.Length]);
            new AutoPlayer(game).PlayToTheEnd();
            game.Run(SecondsOnAPage);
            game.LeaveForMenu();
            game.Run(SecondsOnAPage);
            game.DismissPopups();
            game.LogLines.Clear();
            if (battle == Levels.Length - 1)
            {
                afterFirstRound = GC.GetTotalMemory(forceFullCollection: true);
            }
        }

        return (GC.GetTotalMemory(forceFullCollection: true) - afterFirstRound) / BenchCommand.Megabyte;
    }
}
