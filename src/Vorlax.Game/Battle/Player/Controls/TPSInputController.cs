/*
 * Turns each frame's touches, or the named axes, into a fire flag, a world-space move and a camera
 * turn. ProcessInput is the entry: it decides automatic or held fire, has ReadTouches hand the
 * fingers to the down, held and up handlers, then builds the move from the stick they set. Roles
 * are kept as finger ids between frames, while the stick and camera turn start from zero on each
 * touch-reading frame. One finger may hold several roles, so each is released separately.
 */
namespace Vorlax;

/// <summary>Two thumbs: a floating stick on the left half, and a swipe anywhere else that turns the camera.</summary>
public sealed class TPSInputController : InputController
{
    private const float KnobTravel = 50;
    private const float GroundPull = 10;

    /// <summary>
    /// Belongs to moveTouchFingerId, as lastMoveTouch2 does to moveTouchFingerId2. A phase of Moved
    /// means that the position can be the start of the next swipe.
    /// </summary>
    private readonly TouchInfo lastMoveTouch = new();
    private readonly TouchInfo lastMoveTouch2 = new();
    /// <summary>
    /// Set while the battle is not playing, when fingers may lift unseen.
    /// </summary>
    private bool missedTouches;

    /// <summary>For trying a level out with no host that makes fingers of the keys: the axes walk, and touches are ignored.</summary>
    public bool ReadsAxes { get; set; }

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
            ReleaseIfLifted(moveTouchFingerId);
            ReleaseIfLifted(moveTouchFingerId2);
        }

        // GetWeaponAimed runs the aim check and stores its answer for the player's AimState, so
        // the order of the tests matters: it is reached only in automatic fire away from a sniper
        // post.
        inputInfo.fire = !IsSniping && gameScene.ControlMode == GameControlMode.AUTOFIRE && player.GetWeaponAimed() == AimState.Aimed;
        inputInfo.fire |= HasShootButton && isShootButtonHeld;
        if (ReadsAxes)
        {
            Stick = EnableMoveInput ? new Vector2(Input.Axis(ControlNames.Horizontal), Input.Axis(ControlNames.Vertical)) : Stick;
        }
        else if (!ReadTouches(inputInfo))
        {
            // The target direction and the move are left as they were, since the touches were read
            // only in part.
            return;
        }

        // At a cannon the camera turn just read still counts, but the player neither walks nor
        // gets a new move.
        if (player.GetState() == Player.CANNON_STATE)
        {
            player.SetPlayerIdle(false);
            return;
        }

        // Normalising a zero vector would give "not a number", so a stick at rest is passed on as
        // zero.
        player.TargetDirection = Stick == Vector2.Zero ? Stick : Vector2.Normalize(Stick);
        var move = EnableMoveInput ? player.GetTransform().DirectionToWorld(new Vector3(touchX, 0, touchY)) : Vector3.Zero;
        inputInfo.fire &= EnableShootingInput && player.GetWeapon().BulletCount > 0;
        // The pull is present even without a stick, so moveDirection is not zero at rest; IsMoving
        // therefore looks at X and Z only. In a frame of 0.02 seconds gravity is multiplied by
        // 0.2.
        inputInfo.moveDirection = moveDirection = move + Physics3D.Gravity * deltaTime * GroundPull;
    }

    private void ReleaseIfLifted(int finger)
    {
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            // A finger that only now comes down under the same number is another finger.
            if (touches[i].FingerId == finger && touches[i].Phase != TouchPhase.Began)
            {
                return;
            }
        }

        // With the finger gone its role must be freed, or the next swipe would be measured from a
        // position recorded before the break.
        ReleaseCamera(finger);
    }

    /// <summary>False when a stray finger at a sniper post cuts this frame's reading short.</summary>
    private bool ReadTouches(InputInfo info)
    {
        // A held finger sets the stick again in OnFingerHeld each frame, so with no such finger
        // the player stops.
        Stick = Vector2.Zero;
        var touches = Input.Touches;
        if (touches.Count == 0)
        {
            thumbTouchFingerId = shootingTouchFingerId = NoFinger;
            LastShootTouch = ShootThumbCenter;
        }

        for (int i = 0; i < Math.Min(touches.Count, FingersRead); i++)
        {
            var touch = lastTouch[i] = touches[i];
            switch (touch.Phase)
            {
                // A second finger must not take the camera from the first one. Touches earlier in
                // the list have already been handled.
                case TouchPhase.Began when IsSniping && moveTouchFingerId != NoFinger:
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
                moveTouchFingerId = touch.FingerId;
            }
        }
        else if (touch.Position.X < Screen.Width / 2)
        {
            // The stick floats: its centre is wherever the finger lands, so the first deflection
            // is zero.
            moveTouchStartPosition = ThumbCenter = touch.Position;
            thumbTouchFingerId = touch.FingerId;
        }

        // Tested apart from the branches above, so a finger on the left half can hold both the
        // stick and the button.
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
        // Measured in thumb radii: with a radius of 100 pixels, a finger 50 pixels right of the
        // centre gives (0.5, 0).
        var offset = (touch.Position - ThumbCenter) / ThumbRadius;
        // The stick's finger keeps it however far it slides. Another finger takes it by entering
        // the circle, which stays where it was after a lift; before the first use the centre lies
        // far off the screen.
        if (offset.LengthSquared() < 1 || touch.FingerId == thumbTouchFingerId)
        {
            MoveStick(offset);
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
            moveTouchStartPosition = Nowhere;
        }

        if (finger == shootingTouchFingerId)
        {
            shootingTouchFingerId = NoFinger;
            LastShootTouch = ShootThumbCenter;
            shootThunmPos = Vector2.Zero;
            info.fire = false;
            gameScene.SetTouchShootThumb(false);
        }

        ReleaseCamera(finger);
    }

    /// <summary>Beyond its radius the stick is squared off, so a diagonal is faster than a straight line.</summary>
    private void MoveStick(Vector2 offset)
    {
        bool isInside = offset.LengthSquared() < 1;
        MoveThumbPos = (isInside ? offset : Vector2.Normalize(offset)) * KnobTravel;
        // An offset of (2, 2) becomes (1, 1), and (3, 1.5) becomes (1, 0.5). The knob above stays
        // on its circle instead.
        Stick = isInside ? offset : offset / Math.Max(Math.Abs(offset.X), Math.Abs(offset.Y));
    }

    private void TurnCamera(Touch touch)
    {
        // A finger's first move only records where it is. There is no earlier position to measure
        // from, and the camera would jump.
        if (lastMoveTouch.phase == TouchPhase.Moved && CameraFinger(touch.FingerId) is { } turning)
        {
            var swipe = touch.Position - turning.position;
            // With the limit at 40 degrees, a swipe of (10, 5) lies at about 27 and loses its Y,
            // while (10, 10) at 45 keeps it. A zero X is left out to avoid the division.
            if (turning == lastMoveTouch && swipe.X != 0 && MathF.Atan(Math.Abs(swipe.Y / swipe.X)) * Maths.RadToDeg < limitDegree)
            {
                swipe.Y = 0;
            }

            // Assigned, not added: when two fingers turn the camera in one frame, the later one in
            // the list counts.
            CameraRotation = swipe * new Vector2(cameraRotationXRatio, cameraRotationYRatio);
        }

        if (!IsSniping && moveTouchFingerId == NoFinger)
        {
            // A second finger that takes over from the first does not hold both roles.
            ReleaseCamera(touch.FingerId);
            moveTouchFingerId = touch.FingerId;
        }
        else if (!IsSniping && touch.FingerId != moveTouchFingerId)
        {
            moveTouchFingerId2 = touch.FingerId;
        }

        // Recorded after the swipe is measured, so the next one starts here. At a sniper post a
        // finger without a role has no record and is ignored.
        if (CameraFinger(touch.FingerId) is { } record)
        {
            record.phase = TouchPhase.Moved;
            record.position = touch.Position;
        }
    }

    private void ReleaseCamera(int finger)
    {
        // This has to come before the ids are cleared, because CameraFinger finds the record
        // through them.
        CameraFinger(finger)?.phase = TouchPhase.Ended;
        moveTouchFingerId = finger == moveTouchFingerId ? NoFinger : moveTouchFingerId;
        moveTouchFingerId2 = finger == moveTouchFingerId2 ? NoFinger : moveTouchFingerId2;
    }

    private TouchInfo? CameraFinger(int finger) =>
        finger == moveTouchFingerId ? lastMoveTouch : finger == moveTouchFingerId2 ? lastMoveTouch2 : null;
}
