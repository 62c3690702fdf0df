namespace Vorlax;

/// <summary>Where a finger that turns the camera last moved to.</summary>
public sealed class TouchInfo
{
    public Vector2 position;
    public TouchPhase phase = TouchPhase.Began;
}
