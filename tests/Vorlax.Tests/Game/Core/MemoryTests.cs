/*
 * Guards what may stay in memory: a battle that was left must be collectable, a rehearsal must
 * finish without a running game, and a place built again must get identical light.
 */
using System.Runtime.CompilerServices;
using Vorlax.Content;
using Vorlax.Content.Places;

namespace Vorlax.Tests.Core;

public class MemoryTests
{
    [Fact]
    public void A_battle_that_is_left_is_forgotten()
    {
        using var game = TestGame.InYard(level => level.Roam());
        var hero = Watch(game);
        game.LeaveForMenu();
        game.Run(3);

        GC.Collect();
        Assert.False(hero.IsAlive);
    }

    [Fact]
    public async Task A_rehearsal_needs_no_running_game() =>
        await Rehearsal.Start([nameof(UiManager), AvatarFactory.Folder, .. Rehearsal.Battle], new WallClock());

    [Fact]
    public void A_place_that_was_let_go_is_lit_the_same_again()
    {
        var place = new Hospital();
        byte[] first = LightOf(place);
        GC.Collect();
        byte[] second = LightOf(place);

        // Two separate arrays prove that the light was made twice; otherwise the comparison would
        // pass trivially.
        Assert.NotSame(first, second);
        Assert.True(first.AsSpan().SequenceEqual(second));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static byte[] LightOf(Place place)
    {
        using var game = TestGame.Empty();
        var root = new SceneObject("Place");
        place.Build(root);
        return root.Require<Scenery>().Baked.Value.Lightmap.Pixels;
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the transform lingers in the caller's frame
    /// and keeps it alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch(TestGame game) => new(game.Battle.GetPlayer().GetTransform());
}
