/*
 * Drives a running game with mouse and keys and checks what the player sees of it: turning,
 * walking, pausing, clearing props and ending the tutorials. Each test starts a game of its own,
 * feeds it input, lets frames pass and then reads the camera, the player, the gun or the shared
 * managers. Readings to compare with are taken just before the input under test, so their place in
 * the order matters.
 */
using Vorlax.Host.Controls;
using static Vorlax.Tests.Loadout;

namespace Vorlax.Tests;

public sealed class DesktopControlsTests
{
    [Fact]
    public void Every_pixel_of_the_mouse_turns_the_view_in_the_same_frame_even_while_walking_and_clicking()
    {
        using var game = TestGame.OnRange();
        // With nothing loaded and nothing in reserve, the clicks below have no shots to disturb
        // the view.
        game.Gun.Leave(0, reserve: 0);
        game.Hold(Key.W);
        for (int frame = 0; frame < 20; frame++)
        {
            var before = game.BattleCamera.Owner.EulerAngles;
            // The button is down in frames 0, 3, 6 and so on and up in the two between, which
            // makes seven separate clicks in 20 frames.
            game.World.Input.SetMouseButton(MouseButton.Left, frame % 3 == 0);
            game.MoveMouse(new Vector2(30, 4));
            game.Step();
            // DeltaAngle takes the short way round, so a step across 0 or 360 degrees still
            // measures as a small one.
            Near(30 * DesktopControls.DegreesPerPixel, Maths.DeltaAngle(before.Y, game.BattleCamera.Owner.EulerAngles.Y), 0.01f);
            Near(-4 * DesktopControls.DegreesPerPixel, Maths.DeltaAngle(before.X, game.BattleCamera.Owner.EulerAngles.X), 0.01f);
            Assert.True(game.Player.IsMoving);
        }
    }

    [Fact]
    public void However_far_the_view_has_turned_to_the_left_the_keys_still_walk_after_a_pause()
    {
        using var game = TestGame.OnRange();
        for (int frame = 0; frame < 400; frame++)
        {
            // This many pixels make 90 degrees to the left, so 400 frames add up to 36,000
            // degrees, or 100 full turns.
            game.MoveMouse(new Vector2(-90 / DesktopControls.DegreesPerPixel, 0));
            game.Step();
        }

        game.Press(Key.Escape);
        game.Click(UiManager.Instance.GetPage<PausePage>(PageName.PausePage)!.continueTxt);
        game.WithMouseCaptured().Hold(Key.W);
        var before = game.Player.GetTransform().Position;
        game.Run(0.5f);
        // Less than 1 would mean that the keys hardly walk, more than 3 that the player jumped.
        Assert.InRange(Vector3.Distance(before, game.Player.GetTransform().Position), 1, 3);
    }

    [Fact]
    public void Losing_the_focus_pauses_and_frees_the_pointer_and_nothing_sticks_or_jumps_afterwards()
    {
        using var game = TestGame.OnRange(prepare: () => TestGame.CarryProp(4003));
        game.Hold(Key.W);
        game.Hold(MouseButton.Left);
        game.Run(0.3f);
        game.World.Input.HasFocus = false;
        game.Run(0.5f);
        Assert.True(UiManager.Instance.IsShown(PageName.PausePage));
        Assert.False(Input.PointerCaptured);

        game.World.Input.HasFocus = true;
        (float yaw, int loaded) = (game.BattleCamera.angelH, game.Gun.BulletCount);
        // Pressed while the pause page is still up; the empty PropPool below shows that the
        // carried prop was not placed, then or later.
        game.Press(Key.D1);
        game.Click(UiManager.Instance.GetPage<PausePage>(PageName.PausePage)!.continueTxt);
        game.WithMouseCaptured().Run(1);
        Assert.Equal((yaw, loaded, false), (game.BattleCamera.angelH, game.Gun.BulletCount, game.Player.IsMoving));
        Assert.Empty(GamePropManager.Instance.PropPool);

        // The W held before the pause must no longer walk, but a key pressed afresh must.
        game.Hold(Key.Up);
        game.Step(2);
        Assert.True(game.Player.IsMoving);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Q_clears_the_props_only_under_the_debug_switch(bool isDebugging)
    {
        using var game = TestGame.Start(configure: options => options with { DebugSwitch = isDebugging });
        game.Step();
        var mine = GamePropManager.Instance.UseProp(4004, Vector3.Zero, Vector3.Zero)!;
        game.Step();
        game.Press(Key.Q);
        Assert.Equal(!isDebugging, mine.Owner.ActiveSelf);
    }

    [Fact]
    public void The_keys_end_the_move_tutorial_and_the_mouse_the_shoot_tutorial()
    {
        using var game = TestGame.InLevel(1);
        game.RunUntil(() => UiManager.Instance.IsShown(PageName.TeachPage));
        game.Run(3);
        // Three seconds without input leave the tutorial open, so it is the key below that ends it
        // and not the time.
        Assert.Equal(1, GlobalData.Instance.FirstMove);
        game.Hold(Key.W);
        game.RunUntil(() => GlobalData.Instance.FirstMove == 0, 2.2f);

        Assert.True(new AutoPlayer(game).PlayUntil(() => !game.Player.InputController.EnableMoveInput));
        // One pixel a frame is enough to count as using the mouse.
        game.Stepped += () => game.MoveMouse(Vector2.UnitX);
        game.RunUntil(() => GlobalData.Instance.FirstShoot == 0, 2.2f);
        Assert.True(game.Player.InputController.EnableMoveInput);
    }
}
