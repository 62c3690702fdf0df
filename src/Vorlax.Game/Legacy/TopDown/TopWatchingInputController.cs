/*
 * Turns fingers or keys into movement, camera turn and firing, once for each ProcessInput call.
 * ReadTouches or ReadKeys sets Stick and returns whether to fire; the stick then becomes a world
 * direction, and the weapon buttons are read last. Each touch is offered to TryDriveStick first,
 * and only a refused one reaches AimOrFire. The finger ids outlive the call, so a finger can keep
 * its role after sliding out of its circle.
 */
namespace Vorlax.Legacy;

/// <summary>The controls of the top-down view: two thumb areas on a touch screen, else the axes and the fire button.</summary>
public sealed class TopWatchingInputController : InputController
{
    private const float TurnPerPixel = 0.2f;

    /// <summary>What the weapon buttons choose from.</summary>
    public readonly List<Weapon> weapons = [];

    private Touch latest;

    /// <summary>Reads fingers in place of keys. Off on a desktop.</summary>
    public bool UsesTouchScreen { get; set; }

    /// <summary>Describes the finger that was read last, for a debug display.</summary>
    public override string PhaseStr =>
        FormattableString.Invariant($"{latest.Phase}{latest.FingerId} p:{latest.Position.X},{latest.Position.Y}");

    public override void ProcessInput(float deltaTime, InputInfo inputInfo)
    {
        if (UsesTouchScreen ? ReadTouches() : ReadKeys())
        {
            player.Fire(deltaTime);
        }
        else
        {
            player.StopFire();
        }

        // Stick Y becomes forward Z in the axes of the respawn transform. Gravity is added after
        // that turn, so it stays in world space.
        moveDirection = player.GetRespawnTransform().DirectionToWorld(new Vector3(Stick.X, 0, Stick.Y)) + Physics3D.Gravity * deltaTime;
        // The shorter list sets the limit: with 2 weapons, further buttons are not read.
        for (int i = 0; i < Math.Min(weapons.Count, ControlNames.Weapons.Count); i++)
        {
            if (Input.Button(ControlNames.Weapons[i]))
            {
                player.ChangeWeapon(weapons[i]);
            }
        }
    }

    /// <summary>Says whether to fire.</summary>
    private bool ReadKeys()
    {
        Stick = new Vector2(Input.Axis(ControlNames.Horizontal), Input.Axis(ControlNames.Vertical));
        return Input.Button(ControlNames.Fire);
    }

    /// <summary>Says whether to fire.</summary>
    private bool ReadTouches()
    {
        ThumbCenter = new Vector2(ThumbRadius);
        // Stick and turn start from rest in each call, so they stop when no finger drives them.
        // The finger ids are kept on purpose of the roles they hold.
        Stick = Vector2.Zero;
        CameraRotation = Vector2.Zero;
        LastShootTouch = ShootThumbCenter;
        bool fires = false;
        for (int i = 0; i < Math.Min(Input.Touches.Count, FingersRead); i++)
        {
            var touch = Input.Touches[i];
            lastTouch[i] = touch;
            latest = touch;
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                // A lifted finger gives up its role, so that a later touch with the same id does
                // not inherit it.
                thumbTouchFingerId = thumbTouchFingerId == touch.FingerId ? NoFinger : thumbTouchFingerId;
                shootingTouchFingerId = shootingTouchFingerId == touch.FingerId ? NoFinger : shootingTouchFingerId;
            }
            else if (touch.Phase != TouchPhase.Began && !TryDriveStick(touch))
            {
                // A finger in its first phase is skipped and acts from its next one. The compound
                // or still calls AimOrFire when an earlier finger fires, so aiming is not lost.
                fires |= AimOrFire(touch);
            }
        }

        return fires;
    }

    private bool TryDriveStick(Touch touch)
    {
        // In units of the radius, so a length below 1 lies inside the circle. A finger outside is
        // accepted only if it already drives the stick.
        var offset = (touch.Position - ThumbCenter) / ThumbRadius;
        bool isInside = offset.LengthSquared() < 1;
        if (!isInside && touch.FingerId != thumbTouchFingerId)
        {
            return false;
        }

        // Outside, the larger axis is brought to 1 and the direction kept: (3, 1.5) gives (1,
        // 0.5). The length is at least 1 there, so the divisor is not zero.
        Stick = isInside ? offset : offset / Math.Max(Math.Abs(offset.X), Math.Abs(offset.Y));
        thumbTouchFingerId = touch.FingerId;
        return true;
    }

    private bool AimOrFire(Touch touch)
    {
        bool isOnButton = Vector2.Distance(touch.Position, ShootThumbCenter) < ThumbRadius;
        if (isOnButton)
        {
            LastShootTouch = touch.Position;
        }

        // A moving finger turns the camera wherever it is, and fires if it is on the button or
        // already holds the shooting role. With several moving fingers, the last one read sets the
        // turn.
        if (touch.Phase == TouchPhase.Moved)
        {
            CameraRotation = touch.Delta * TurnPerPixel;
            return isOnButton || touch.FingerId == shootingTouchFingerId;
        }

        // A finger that is not moving takes the shooting role on the button. Off the button it
        // leaves the role as it is and does not fire.
        shootingTouchFingerId = isOnButton ? touch.FingerId : shootingTouchFingerId;
        return isOnButton;
    }
}
