using System.Runtime.CompilerServices;
using Vorlax.Content;

namespace Vorlax.Tests.Core;

public class MemoryTests
{
    [Fact]
    public void A_battle_that_is_left_is_forgotten()
    {
        using var game = TestGame.InYard(level => level.Roam());
        WeakReference hero = Watch(game);
        game.LeaveForMenu();
        game.Run(3);

        GC.Collect();
        Assert.False(hero.IsAlive);
    }

    [Fact]
    public async Task A_rehearsal_needs_no_running_game() =>
        await Rehearsal.Start([nameof(UiManager), AvatarFactory.Folder, .. Rehearsal.Battle]);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch(TestGame game) => new(game.Battle.GetPlayer().GetTransform());
}
