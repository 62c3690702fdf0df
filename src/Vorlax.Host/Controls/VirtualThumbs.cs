namespace Vorlax.Host.Controls;

/// <summary>Two fingers far off the screen: the keys hold the stick with one, and the mouse swipes the camera with the other.</summary>
internal sealed class VirtualThumbs
{
    private const int StickFinger = 0;
    private const int LookFinger = 1;

    /// <summary>A finger's first frame puts it down and its first movement is only noted; the camera turns from the third.</summary>
    private const int FramesToSettle = 2;

    private static readonly Vector2 StickCentre = new(-20000, -20000);
    private static readonly Vector2 LookStart = new(20000, 20000);

    private Vector2 look = LookStart;
    private Vector2 heldBack;
    private int framesDown;

    public void Move(GameScene battle, Vector2 keys, Vector2 mouse)
    {
        var controller = battle.GetPlayer().InputController;
        if (battle.PlayingMode != GamePlayingMode.SnipeMode)
        {
            // If the game was not reading on the frame the finger came down, it has to come down again.
            if (framesDown > 0 && controller.GetMoveTouchFingerID() != StickFinger)
            {
                Lift();
                return;
            }

            // While walking is switched off, a held stick would have the avatar run on the spot.
            bool walks = framesDown > 0 && controller.EnableMoveInput;
            World.Current.Input.SetTouch(StickFinger, walks ? StickCentre + keys * controller.ThumbRadius : StickCentre);
        }

        // A mouse needs no steadying: the rule that flattens a thumb's swipes would swallow most vertical aim.
        controller.limitDegree = 0;
        heldBack += mouse * DesktopControls.DegreesPerPixel / DegreesPerSwipedPixel(battle, controller);
        if (framesDown >= FramesToSettle)
        {
            look += heldBack;
            heldBack = Vector2.Zero;
        }

        World.Current.Input.SetTouch(LookFinger, framesDown == 0 ? look - Vector2.UnitX : look);
        framesDown++;
    }

    public void Lift()
    {
        if (framesDown > 0)
        {
            World.Current.Input.LiftTouch(StickFinger);
            World.Current.Input.LiftTouch(LookFinger);

            // Every turn to the left carries the finger further left, and one that came down on the left half would be the stick.
            (framesDown, heldBack, look) = (0, Vector2.Zero, LookStart);
        }
    }

    private static Vector2 DegreesPerSwipedPixel(GameScene battle, InputController controller)
    {
        var camera = battle.GetCamera();
        var swing = camera.fMode == FollowMode.CannonMode
            ? Vector2.One : new Vector2(camera.swingSpeedHorizontal, camera.swingSpeedVertical);
        var ratio = new Vector2(controller.cameraRotationXRatio, controller.cameraRotationYRatio);
        return ratio * swing * TPSSimpleCameraScript.TurnScale * Math.Max(camera.cameraSwingSpeed, 1);
    }
}
