namespace Vorlax;

/// <summary>A finger that turns the camera, and where it last moved to.</summary>
public sealed class TouchInfo
{
    public int fingerId = InputController.NoFinger;
    public Vector2 position;
    public TouchPhase phase = TouchPhase.Began;

    public void Release()
    {
        fingerId = InputController.NoFinger;
        phase = TouchPhase.Ended;
    }
}
