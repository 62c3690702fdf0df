/*
 * Puts simulated fingers on the screen and checks how they move the player, turn the camera and
 * fire. All tests share the game field, which is made for each test with desktop controls off and
 * released by Dispose. Touch runs one frame for each position, so a path of several points is a
 * series of separate finger movements, and Lift runs two frames after the release.
 */
using Vorlax.Host.Controls;
using static Vorlax.Tests.Loadout;

namespace Vorlax.Tests;

/// <summary>The touch rules, with real fingers on a 1280 x 720 screen.</summary>
public sealed class TouchTests : IDisposable
{
    /// <summary>
    /// On a screen 1280 wide the stick point lies in the left half and the look point in the right,
    /// which decides the role a finger gets.
    /// </summary>
    private static readonly Vector2 Stick = new(200, 200);
    private static readonly Vector2 Look = new(900, 450);

    private TestGame game = WithoutMouse(TestGame.OnRange());

    private InputController Controller => game.Player.InputController;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A drag of 100 is full pace, so 60 gives 0.6. Past that the longer axis is held at 1 and the
    /// other keeps its proportion: (200, 50) gives 1 and 0.25, not 0.5. A diagonal gets full pace
    /// on both axes.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 0.6f, 0)]
    [InlineData(200, 50, 1, 0.25f)]
    [InlineData(-150, 150, -1, 1)]
    public void The_stick_floats_under_its_finger_and_is_squared_off(float dragX, float dragY, float right, float ahead)
    {
        Touch(0, Stick, Stick + new Vector2(dragX, dragY));
        var start = game.Player.GetTransform().Position;
        game.Run(0.5f);
        // The start as seen from the player points backwards, hence the minus. Dividing by the
        // distance walked at full speed in half a second leaves a fraction of full pace.
        var pace = -game.Player.GetTransform().ToLocal(start) / (0.5f * game.Player.WalkSpeed);
        Near(right, pace.X, 0.02f);
        Near(ahead, pace.Z, 0.02f);

        Lift(0);
        Assert.Same(Player.IDLE_STATE, game.Player.GetState());
    }

    /// <summary>
    /// Sideways movement counts 0.3 per pixel and vertical 0.16, so (5, 10) turns by 1.5 and 1.6.
    /// In (10, 5) the sideways part is larger, and the vertical turn is dropped.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 3, 0)]
    [InlineData(5, 10, 1.5f, 1.6f)]
    public void A_swipe_turns_from_its_second_movement_and_a_flat_one_only_sideways(float x, float y, float turnX, float turnY)
    {
        Touch(0, Look - Vector2.One * 30, Look);
        // The first movement, 30 pixels each way, must not turn the view at all.
        Assert.Equal(Vector2.Zero, Controller.CameraRotation);
        Touch(0, Look + new Vector2(x, y));
        Near(turnX, Controller.CameraRotation.X, 1e-3f);
        Near(turnY, Controller.CameraRotation.Y, 1e-3f);
    }

    [Fact]
    public void With_no_host_the_axes_can_stand_in_for_the_stick()
    {
        ((TPSInputController)Controller).ReadsAxes = true;
        var start = game.Player.GetTransform().Position;
        game.Hold(Key.D);
        game.Run(0.5f);
        // The starting point now lies more than 1 to the player's left, so the player went right.
        Assert.True(game.Player.GetTransform().ToLocal(start).X < -1);
    }

    [Fact]
    public void The_shoot_button_fires_while_held_but_not_for_a_third_finger()
    {
        var button = game.Hud.playerShootBtn.ScreenPosition;
        Touch(0, Stick);
        Touch(1, Look);
        Touch(2, button);
        game.Run(0.5f);
        // Two fingers already hold the stick and the view, so the third one on the button fires
        // nothing.
        Assert.True(game.Gun.IsCapacityFull());

        Lift(1);
        Lift(2);
        Touch(1, button);
        game.Run(0.5f);
        Assert.True(game.Hud.playerShootBtn.IsPressed);
        Lift(1);
        int left = game.Gun.BulletCount;
        game.Run(0.5f);
        // At least three rounds must have gone. At least one must be left, or a reload could
        // disturb the comparison that follows.
        Assert.InRange(left, 1, game.Gun.MaxCapacity - 3);
        Assert.Equal((left, false), (game.Gun.BulletCount, game.Hud.playerShootBtn.IsPressed));
    }

    [Fact]
    public void A_pause_in_mid_swipe_neither_keeps_turning_nor_keeps_a_lifted_finger_in_its_role()
    {
        Touch(0, Stick, Stick + Vector2.UnitY * 50);
        Touch(1, Look, Look + Vector2.UnitX, Look + Vector2.UnitX * 20);
        float yaw = game.BattleCamera.angelH;
        game.Battle.PlayingState = PlayingState.GamePause;
        // The finger leaves during the pause, and the controller has to notice this even though
        // play is stopped.
        Lift(1);
        game.Run(0.5f);
        game.Battle.PlayingState = PlayingState.GamePlaying;
        // The same finger number comes down 200 pixels away. If it still had its old role, that
        // jump would swing the camera.
        Touch(1, Look + Vector2.UnitX * 200, Look + Vector2.UnitX * 201);
        Assert.Equal(yaw, game.BattleCamera.angelH);
        Assert.True(game.Player.IsMoving, "The stick finger was never lifted.");
    }

    [Fact]
    public void At_a_sniper_post_a_finger_on_either_half_aims_and_the_hidden_shoot_button_is_dead()
    {
        // Releases the range game before replacing it. Dispose then takes care of the new one when
        // the test ends.
        game.Dispose();
        game = TestGame.InLevel(6, prepare: () => GlobalData.Instance.ShootingMode = (int)GameControlMode.MANUALFIRE);
        game.Press(Key.Enter);
        WithoutMouse(game.WithMouseCaptured());

        float yaw = game.BattleCamera.angelH;
        Touch(0, Stick, Stick + Vector2.UnitX, Stick + Vector2.UnitX * 11);
        // This finger is in the left half, which would be the walking stick anywhere but at a
        // sniper post.
        Assert.True(game.BattleCamera.angelH > yaw);
        Lift(0);
        Touch(0, game.Hud.playerShootBtn.ScreenPosition);
        Assert.Equal(InputController.NoFinger, Controller.GetShootingTouchFingerID());
    }

    /// <summary>
    /// Switches the desktop controls off, takes the angle limit from a fresh controller and lifts
    /// fingers 0 and 1, so that each test starts with default settings and an empty screen.
    /// </summary>
    private static TestGame WithoutMouse(TestGame game)
    {
        World.State<DesktopControls>().Enabled = false;
        game.Player.InputController.limitDegree = new TPSInputController().limitDegree;
        game.World.Input.LiftTouch(0);
        game.World.Input.LiftTouch(1);
        game.Step(2);
        return game;
    }

    /// <summary>One frame at each position.</summary>
    private void Touch(int finger, params Vector2[] path)
    {
        foreach (var position in path)
        {
            game.World.Input.SetTouch(finger, position);
            game.Step();
        }
    }

    private void Lift(int finger)
    {
        game.World.Input.LiftTouch(finger);
        game.Step(2);
    }
}
