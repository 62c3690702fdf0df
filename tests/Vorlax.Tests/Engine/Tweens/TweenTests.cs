/*
 * Checks tweens by running an empty game for a stretch of its time and comparing where objects end
 * up. The game advances only through Run, so a tween does not move between two asserts. Covered
 * are completion, restarting, loops, pausing, time scale, shakes, paths, templates and the ease
 * curves.
 */
namespace Vorlax.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tween_finishes_on_an_inactive_object_in_a_later_frame_and_dies_with_its_target()
    {
        var hidden = new SceneObject("Hidden");
        var doomed = new SceneObject("Doomed");
        hidden.SetActive(false);
        List<long> frames = [];
        hidden.TweenMoveX(4, 0.5f).OnComplete(() =>
        {
            frames.Add(Clock.Frame);
            // A tween of no length, started from within a callback, must not complete in the same
            // frame. The second entry is therefore the first plus one.
            hidden.TweenScale(2, 0).OnComplete(() => frames.Add(Clock.Frame));
        });
        // The -1 would turn up in the list if the callback ran although its target was destroyed.
        doomed.TweenMoveX(4, 0.5f).OnComplete(() => frames.Add(-1));
        doomed.Destroy();

        game.Run(1);

        Assert.Equal([frames[0], frames[0] + 1], frames);
        Assert.Equal((4, 2), (hidden.Position.X, hidden.LocalScale.X));
    }

    [Fact]
    public void A_from_tween_ends_at_rest_however_often_it_is_restarted_or_made_anew()
    {
        var panel = new SceneObject("Panel") { LocalPosition = new Vector3(10, 0, 0) };
        // From swaps the ends: the panel jumps to 500 at once and slides back to 10, where it
        // stood.
        var slide = panel.TweenLocalMoveX(500, 0.5f).From();
        Assert.Equal(500, panel.LocalPosition.X);
        game.Run(0.2f);
        slide.Restart();
        game.Run(0.2f);
        // Made while the first slide is still under way. The end must stay the resting place, 10,
        // and not the point where the panel happens to be.
        panel.TweenLocalMoveX(500, 0.5f).From();
        game.Run(1);

        Assert.Equal(10, panel.LocalPosition.X);
    }

    [Fact]
    public void An_endless_yoyo_comes_back_and_stands_still_while_paused_or_at_time_scale_zero()
    {
        var o = new SceneObject("Pulse");
        o.TweenMoveY(1, 1).SetEase(Ease.Linear).SetLoops(-1, LoopMode.Yoyo);
        // Runs in real time with the game as its target, so neither PauseAll(o) nor the zero scale
        // stops it: 1.75 + 0.5 + 1 seconds are more than its 3.
        o.TweenMoveZ(3, 3).SetEase(Ease.Linear).InRealTime().SetTarget(game);
        game.Run(1.75f);
        Tween.PauseAll(o);
        game.Run(0.5f);
        Tween.PlayAll(o);
        Clock.Scale = 0;
        game.Run(1);

        // After 1.75 seconds the yoyo has gone up once and come three quarters back, to 0.25. The
        // paused half second and the second at scale zero add nothing.
        Assert.Equal(0.25f, o.Position.Y, 0.02f);
        Assert.Equal(3, o.Position.Z);
    }

    [Fact]
    public void Shakes_end_where_they_began_and_paths_pass_through_their_points()
    {
        var shaken = new SceneObject("Shaken") { Position = Vector3.One };
        var walker = new SceneObject("Walker");
        var corner = new Vector3(5, 0, 5);
        shaken.TweenShakePosition(1, 2);
        // Both legs are equally long, the root of 50, so at an even pace the walker is at the
        // corner after half the time.
        walker.TweenPath([corner, new Vector3(10, 0, 0)], 1).SetEase(Ease.Linear);
        game.Run(0.5f);
        Assert.NotEqual(Vector3.One, shaken.Position);
        Assert.True(Vector3.Distance(corner, walker.Position) < 0.1f);

        game.Run(0.6f);
        Assert.Equal((Vector3.One, new Vector3(10, 0, 0)), (shaken.Position, walker.Position));
    }

    [Fact]
    public void A_template_tween_waits_for_its_id_and_can_be_played_again()
    {
        var o = new Template("Card", root => root.Add<TweenPlayer>().Add(card => card.TweenMoveX(5, 0.2f), TweenStart.Never, "2"))
            .Instantiate();
        game.Run(0.5f);
        Assert.Equal(0, o.Position.X);
        for (int round = 0; round < 2; round++)
        {
            // Restarting puts the object back to 0 at once, before a frame has run, in the second
            // round also from 5.
            Tween.RestartAll(o, "2");
            Assert.Equal(0, o.Position.X);
            game.Run(0.5f);
            Assert.Equal(5, o.Position.X);
        }
    }

    [Fact]
    public void Every_ease_is_continuous()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring points a thousandth apart may differ by at most 0.02, so a steep curve
            // passes and a jump does not. The last pair reaches exactly 1.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.02f));
        }
    }
}
