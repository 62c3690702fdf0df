/*
 * Turns the models by idle spin, by drag and by fling. OnUpdate runs each frame: it applies the
 * idle spin, passes the first touch to Follow, then spends whatever fling speed is left. Grab
 * decides at the start of a touch whether it may turn the model, and the later phases rely on the
 * flags, positions and time it sets. Drags and flings are measured in pixels and become degrees
 * only when Turn is called.
 */
namespace Vorlax;

// The model turns by itself until it is touched; then it is dragged and flung.
public sealed partial class RolePanel
{
    private const float IdleDegreesPerSecond = 10;
    /// <summary>
    /// Negative, so a drag of 100 pixels to the right turns the model by -5 degrees.
    /// </summary>
    private const float DragDegreesPerPixel = -0.05f;
    private const float FlingDegreesPerPixel = -0.1f;
    private const float FastestFling = 2000;
    private const float SlowestFling = 10;
    /// <summary>
    /// In pixels a second, lost each second: the fastest fling, 2000, takes about 4 seconds to fall
    /// to SlowestFling.
    /// </summary>
    private const float FlingBraking = 500;
    /// <summary>
    /// The starting value of timeMove, which keeps the division at release from being by zero.
    /// </summary>
    private const float ShortestTouch = 0.01f;

    /// <summary>The turntable that carries the models.</summary>
    public SceneObject CameraFocus = null!;
    public bool autoRotate = true;

    private Quaternion startModelRotate;

    /// <summary>The touch began on a model.</summary>
    private bool canRotate;

    /// <summary>The touch began clear of the widgets.</summary>
    private bool isPressUI;
    private Vector2 pos_1;
    private Vector2 startpoint;
    private Vector2 curpoint;
    private Vector2 lerppoint;
    private float timeMove;

    /// <summary>Pixels that the touch moved sideways as it lifted.</summary>
    public float dis_x { get; private set; }

    /// <summary>Of the fling, in pixels a second.</summary>
    public float speed { get; private set; }

    protected override void OnUpdate()
    {
        if (autoRotate)
        {
            Turn(IdleDegreesPerSecond * Clock.DeltaTime);
        }

        if (Input.Touches.Count > 0)
        {
            Follow(Input.Touches[0]);
        }

        if (canRotate && Math.Abs(speed) > SlowestFling)
        {
            // Subtracting along the sign slows flings in both directions.
            speed -= Math.Sign(speed) * FlingBraking * Clock.DeltaTime;
            Turn(Math.Abs(speed) > SlowestFling ? speed * FlingDegreesPerPixel * Clock.DeltaTime : 0);
        }
    }

    /// <summary>
    /// Multiplied from the left, so the turn is about the world's vertical axis even if the
    /// turntable is tilted.
    /// </summary>
    private void Turn(float degrees) => CameraFocus.Rotation = Quaternion.AroundAxis(degrees, Vector3.Up) * CameraFocus.Rotation;

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Grab(touch.Position);
        }
        else if (isPressUI && canRotate && touch.Phase == TouchPhase.Moved)
        {
            Turn((touch.Position.X - pos_1.X) * DragDegreesPerPixel);
            pos_1 = touch.Position;
            // Counts only the frames in which the touch moved.
            timeMove += Clock.DeltaTime;
        }
        else if (isPressUI && canRotate && touch.Phase == TouchPhase.Ended)
        {
            curpoint = touch.Position;
            dis_x = curpoint.X - pos_1.X;
            lerppoint = curpoint - startpoint;
            // Average speed over the whole touch: 150 pixels in 0.25 seconds give 600, which
            // starts the fling at -60 degrees a second.
            speed = Math.Clamp(lerppoint.X / timeMove, -FastestFling, FastestFling);
        }
    }

    private void Grab(Vector2 pixel)
    {
        isPressUI = UiInput.HitTest(pixel) == null;
        // A touch on a widget changes neither the idle spin nor a fling under way.
        if (!isPressUI)
        {
            return;
        }

        if (Camera.Main.OrNull()?.ScreenRay(pixel) is { } ray
            && Physics3D.Raycast(ray.Origin, ray.Direction, out var hit, float.MaxValue, LayerMask.All))
        {
            canRotate = hit.Object.Tag == "Player";
        }

        // Ends the idle spin for a touch beside the model too.
        autoRotate = false;
        if (canRotate)
        {
            pos_1 = startpoint = pixel;
            dis_x = 0;
            speed = 0;
            timeMove = ShortestTouch;
        }
    }
}
