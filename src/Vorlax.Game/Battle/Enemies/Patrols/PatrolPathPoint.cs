namespace Vorlax;

public sealed class PatrolPathPoint
{
    public SceneObject trans = null!;

    /// <summary>Seconds of rest on reaching the point.</summary>
    public float resetTime;
}
