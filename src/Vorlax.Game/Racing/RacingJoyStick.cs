/*
 * Turns a sideways drag into steering calls on the car. The drag events only move the stick and
 * note whether it is held; OnFixedUpdate reads the stick's side and steers on every fixed step,
 * since each call shifts the car's offset by just a share. Only the side counts, not how far the
 * stick is out.
 */
using RacingMode;

namespace Vorlax;

/// <summary>A stick that is dragged sideways to steer. A HUD has this or the two buttons, never both: they cancel each other.</summary>
public sealed class RacingJoyStick : Component, IDragHandler
{
    public SceneObject Stick = null!;
    public float BackSpeed = 8;
    public float MaxDistance = 80;

    private Vector2 TouchPosition;
    private bool isTouch;

    public void OnBeginDrag(PointerEvent e)
    {
        Write.Log(nameof(OnBeginDrag));
        TouchPosition = e.Position;
        Stick.LocalPosition = Vector3.Zero;
        isTouch = true;
    }

    public void OnDrag(PointerEvent e)
    {
        Write.Log(nameof(OnDrag));
        if (isTouch)
        {
            // Measured from where the drag began: a start at 300 and a finger at 400 give 100,
            // held to 80 by the default limit.
            Stick.LocalPosition = Vector3.Right * Math.Clamp(e.Position.X - TouchPosition.X, -MaxDistance, MaxDistance);
        }
    }

    public void OnEndDrag(PointerEvent e)
    {
        Write.Log(nameof(OnEndDrag));
        isTouch = false;
        // Steering calls only ever set this flag, so it must be cleared here for the car to
        // straighten out.
        RacingSceneManager.Instance.OrNull()?.Car.isRotate = false;
    }

    protected override void OnFixedUpdate()
    {
        if (!isTouch)
        {
            Stick.LocalPosition = Vector3.Blend(Stick.LocalPosition, Vector3.Zero, BackSpeed * Clock.DeltaTime);
        }
        else if (Stick.LocalPosition.X > 0)
        {
            RacingSceneManager.Instance.OrNull()?.Car.TurningRight();
        }
        else
        {
            RacingSceneManager.Instance.OrNull()?.Car.TurningLeft();
        }
    }
}
