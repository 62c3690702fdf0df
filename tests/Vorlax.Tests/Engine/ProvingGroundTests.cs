/*
 * Runs the proving ground's walker through an empty game, once to follow its whole course and once
 * to measure what a frame allocates. The first test waits for stages in order, the climb, the goal
 * and then the shot, since the corpse is expected on the deck.
 */
using Vorlax.Content.Characters;

namespace Vorlax.Tests.Engine;

public sealed class ProvingGroundTests
{
    [Fact]
    public void A_figure_walks_round_crates_and_up_a_link_then_is_shot_in_the_head_and_falls()
    {
        using var game = TestGame.Empty();
        var walker = ProvingGround.Build();
        // Checked after every step, so that cutting through a crate's corner for a single frame
        // fails too.
        game.Stepped += () => Assert.DoesNotContain(ProvingGround.Crates, crate => crate.Contains(walker.Owner.Position.XZ));
        game.RunUntil(() => walker.IsClimbing && walker.Owner.Position.Y is > 0.4f and < 1, 15);
        game.RunUntil(() => Vector3.Distance(walker.Owner.Position, ProvingGround.Goal) < 0.2f, 8);
        Assert.Equal(2, game.ShownLabels().Count);
        Assert.Empty(game.OverflowingLabels());

        var head = walker.Figure[Joint.Head];
        // Half a unit above the head misses and returns null; 0.14 above still strikes it.
        Assert.Null(walker.Shoot(head.Position + Vector3.Up * 0.5f, out _));
        var corpse = walker.Shoot(head.Position + Vector3.Up * 0.14f, out var hit)!;
        Assert.Same(head, hit.Object);
        game.Run(3);
        // The heights show that the body lies on the deck, and the distance from the first bone
        // that it held together.
        Assert.All(corpse.bones, bone =>
        {
            Assert.InRange(bone.Position.Y - ProvingGround.DeckHeight, 0, 0.55f);
            Assert.InRange(Vector3.Distance(bone.Position, corpse.bones[0].Position), 0, 0.8f);
        });
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var game = TestGame.Empty();
        var walker = ProvingGround.Build();
        // The first second lets one-time allocations happen before the count begins.
        game.Run(1);
        var start = walker.Owner.Position;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 120; frame++)
        {
            game.World.Step(game.FrameTime);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without real movement, a count of zero would prove nothing.
        Assert.True(Vector3.Distance(start, walker.Owner.Position) > 2);
    }
}
