namespace Vorlax;

/// <summary>Two thumbs: a floating stick on the left half, and a swipe anywhere else that turns the camera.</summary>
public sealed class TPSInputController : InputController
{
    private const int FingersRead = 2;
    private const float KnobTravel = 50;
    private const float GroundPull = 10;

    private readonly TouchInfo lastMoveTouch = new();
    private readonly TouchInfo lastMoveTouch2 = new();
    private bool missedTouches;

    private bool IsSniping => gameScene.PlayingMode == GamePlayingMode.SnipeMode;

    /// <summary>At a sniper post only the scope's own button fires.</summary>
    private bool HasShootButton => gameScene.ControlMode == GameControlMode.MANUALFIRE && !IsSniping;

    public override void ProcessInput(float deltaTime, InputInfo inputInfo)
    {
        CameraRotation = Vector2.Zero;
        if (!gameScene.IsPlaying)
        {
            missedTouches = true;
            return;
        }

        if (missedTouches)
        {
            missedTouches = false;
            ReleaseIfLifted(lastMoveTouch);
            ReleaseIfLifted(lastMoveTouch2);
        }

        inputInfo.fire = !IsSniping && gameScene.ControlMode == GameControlMode.AUTOFIRE && player.GetWeaponAimed() == AimState.Aimed;
        inputInfo.fire |= HasShootButton && isShootButtonHeld;
        if (!ReadTouches(inputInfo))
        {
            return;
        }

        if (player.GetState() == Player.CANNON_STATE)
        {
            player.SetPlayerIdle(false);
            return;
        }

        player.TargetDirection = stick == Vector2.Zero ? stick : Vector2.Normalize(stick);
        var move = EnableMoveInput ? player.GetTransform().DirectionToWorld(new Vector3(stick.X, 0, stick.Y)) : Vector3.Zero;
        inputInfo.fire &= EnableShootingInput && player.GetWeapon().BulletCount > 0;
        inputInfo.moveDirection = move + Physics3D.Gravity * deltaTime * GroundPull;
    }

    private static void ReleaseIfLifted(TouchInfo finger)
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            // A finger that only now comes down under the same number is another finger.
            if (touches[i].FingerId == finger.fingerId && touches[i].Phase != TouchPhase.Began)
            {
                return;
            }
        }

        finger.Release();
    }

    /// <summary>False when a stray finger at a sniper post cuts this frame's reading short.</summary>
    private bool ReadTouches(InputInfo info)
    {
        stick = Vector2.Zero;
        var touches = Input.Touches;
        if (touches.Count == 0)
        {
            thumbTouchFingerId = shootingTouchFingerId = NoFinger;
            LastShootTouch = ShootThumbCenter;
        }

        for (var i = 0; i < Math.Min(touches.Count, FingersRead); i++)
        {
            var touch = touches[i];
            switch (touch.Phase)
            {
                case TouchPhase.Began when IsSniping && lastMoveTouch.fingerId != NoFinger:
                    return false;
                case TouchPhase.Began:
                    OnFingerDown(touch, info);
                    break;
                case TouchPhase.Stationary or TouchPhase.Moved:
                    OnFingerHeld(touch, info);
                    break;
                default:
                    OnFingerUp(touch.FingerId, info);
                    break;
            }
        }

        return true;
    }

    private void OnFingerDown(Touch touch, InputInfo info)
    {
        if (IsSniping)
        {
            if (UiInput.HitTest(touch.Position) == null)
            {
                lastMoveTouch.fingerId = touch.FingerId;
            }
        }
        else if (touch.Position.X < Screen.Width / 2)
        {
            ThumbCenter = touch.Position;
            thumbTouchFingerId = touch.FingerId;
        }

        if (HasShootButton && gameScene.IsInShootThumb(touch.Position))
        {
            info.fire = true;
            shootingTouchFingerId = touch.FingerId;
            gameScene.SetTouchShootThumb(true);
        }
    }

    private void OnFingerHeld(Touch touch, InputInfo info)
    {
        info.fire |= HasShootButton && touch.FingerId == shootingTouchFingerId;
        var deflection = (touch.Position - ThumbCenter) / ThumbRadius;
        if (deflection.LengthSquared() < 1 || touch.FingerId == thumbTouchFingerId)
        {
            MoveStick(deflection);
            thumbTouchFingerId = touch.FingerId;
        }
        else if (touch.Phase == TouchPhase.Moved && EnableTurningAround)
        {
            TurnCamera(touch);
        }
    }

    private void OnFingerUp(int finger, InputInfo info)
    {
        if (finger == thumbTouchFingerId)
        {
            thumbTouchFingerId = NoFinger;
            MoveThumbPos = Vector2.Zero;
        }

        if (finger == shootingTouchFingerId)
        {
            shootingTouchFingerId = NoFinger;
            LastShootTouch = ShootThumbCenter;
            info.fire = false;
            gameScene.SetTouchShootThumb(false);
        }

        CameraFinger(finger)?.Release();
    }

    /// <summary>Beyond its radius the stick is squared off, so a diagonal is faster than a straight line.</summary>
    private void MoveStick(Vector2 deflection)
    {
        var isInside = deflection.LengthSquared() < 1;
        MoveThumbPos = (isInside ? deflection : Vector2.Normalize(deflection)) * KnobTravel;
        stick = isInside ? deflection : deflection / Math.Max(Math.Abs(deflection.X), Math.Abs(deflection.Y));
    }

    private void TurnCamera(Touch touch)
    {
        if (lastMoveTouch.phase == TouchPhase.Moved && CameraFinger(touch.FingerId) is { } turning)
        {
            var swipe = touch.Position - turning.position;
            if (turning == lastMoveTouch && swipe.X != 0 && MathF.Atan(Math.Abs(swipe.Y / swipe.X)) * Maths.RadToDeg < limitDegree)
            {
                swipe.Y = 0;
            }

            CameraRotation = swipe * new Vector2(cameraRotationXRatio, cameraRotationYRatio);
        }

        if (!IsSniping && touch.FingerId != lastMoveTouch.fingerId)
        {
            (lastMoveTouch.fingerId == NoFinger ? lastMoveTouch : lastMoveTouch2).fingerId = touch.FingerId;
        }

        if (CameraFinger(touch.FingerId) is { } record)
        {
            record.phase = TouchPhase.Moved;
            record.position = touch.Position;
        }

        // A second finger that has just taken over from the first no longer holds both roles.
        if (lastMoveTouch2.fingerId == lastMoveTouch.fingerId)
        {
            lastMoveTouch2.Release();
        }
    }

    private TouchInfo? CameraFinger(int finger) =>
        finger == lastMoveTouch.fingerId ? lastMoveTouch : finger == lastMoveTouch2.fingerId ? lastMoveTouch2 : null;
}
