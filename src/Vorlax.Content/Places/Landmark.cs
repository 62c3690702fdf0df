namespace Vorlax.Content.Places;

/// <summary>A named point of a place, which way it faces, and how far the open ground round it reaches.</summary>
public sealed record Landmark(Vector3 Position, float Yaw = 0, float Radius = 0)
{
    /// <summary>Metres: the least reach of an area's open ground.</summary>
    private const float LeastAreaRadius = 4;

    /// <summary>Whether it is wide enough to be an area, with spawn points round it; a smaller one is a mere mark.</summary>
    public bool IsArea => Radius >= LeastAreaRadius;
}
