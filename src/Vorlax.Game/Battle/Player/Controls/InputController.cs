namespace Vorlax;

/// <summary>The state of the two thumbs. Positions are screen pixels from the bottom left.</summary>
public abstract class InputController
{
    public const int NoFinger = -1;

    protected const int FingersRead = 2;

    protected static readonly Vector2 Nowhere = new(-9999, -9999);

    /// <summary>Camera turn per pixel of swipe.</summary>
    public float cameraRotationXRatio = 0.3f, cameraRotationYRatio = 0.16f;

    /// <summary>Swipes flatter than this turn the camera sideways only, which steadies a thumb.</summary>
    public float limitDegree = 40;

    /// <summary>Only the developers' tuning panel shows and changes these.</summary>
    public float cameraLimitMin = 0.8f, cameraLimitMax = 8, cameraControlRatioMin = 0.5f, cameraControlRatioMax = 1;
    public float limitRatio = 0.001f, controlRatio = 0.001f;

    /// <summary>The first fingers of the last frame.</summary>
    public readonly Touch[] lastTouch = new Touch[FingersRead];

    protected GameScene gameScene = null!;
    protected Player player = null!;
    protected int thumbTouchFingerId = NoFinger;
    protected int shootingTouchFingerId = NoFinger;
    protected bool isShootButtonHeld;

    /// <summary>The fingers that turn the camera.</summary>
    protected int moveTouchFingerId = NoFinger, moveTouchFingerId2 = NoFinger;

    /// <summary>This frame's stick deflection, each within -1 and 1.</summary>
    protected float touchX, touchY;

    protected Vector2 moveTouchStartPosition = Nowhere;
    protected Vector2 shootThunmPos;
    protected Vector2 deflection;

    /// <summary>The last move, in world space.</summary>
    public Vector3 moveDirection { get; protected set; }

    /// <summary>A line for a debug display.</summary>
    public virtual string PhaseStr => ".";

    public Vector2 Deflection => deflection;

    public bool EnableMoveInput { get; set; } = true;

    public bool EnableTurningAround { get; set; } = true;

    public bool EnableShootingInput { get; set; } = true;

    /// <summary>This frame's camera turn.</summary>
    public Vector2 CameraRotation { get; set; }

    public float ThumbRadius { get; private set; }

    public Vector2 ThumbCenter { get; protected set; } = Nowhere;

    /// <summary>Offset of the stick's knob from its centre.</summary>
    public Vector2 MoveThumbPos { get; protected set; }

    public Vector2 ShootThumbCenter { get; private set; }

    public Vector2 LastShootTouch { get; protected set; }

    public Vector2 LastTouchPos => ThumbCenter + Stick * ThumbRadius;

    protected Vector2 Stick
    {
        get => new(touchX, touchY);
        set => (touchX, touchY) = (value.X, value.Y);
    }

    public int GetMoveTouchFingerID() => thumbTouchFingerId;

    public int GetShootingTouchFingerID() => shootingTouchFingerId;

    public void Init()
    {
        // A minimised window has next to no width, and the stick's deflection is divided by this.
        ThumbRadius = Math.Max(Screen.Width * 100 / BaseCameraScript.DESIGN_SCREEN_WIDTH, 1);
        LastShootTouch = ShootThumbCenter = new Vector2(Screen.Width - ThumbRadius, ThumbRadius);
        gameScene = GameApp.Battle;
        player = gameScene.GetPlayer();
        EnableMoveInput = EnableTurningAround = EnableShootingInput = true;
    }

    /// <summary>Holds the shoot button without a finger, as a mouse does: the two fingers that are read both have other work.</summary>
    public void HoldShootButton(bool isHeld)
    {
        if (isHeld != isShootButtonHeld)
        {
            isShootButtonHeld = isHeld;
            gameScene.SetTouchShootThumb(isHeld);
        }
    }

    public abstract void ProcessInput(float deltaTime, InputInfo inputInfo);
}
