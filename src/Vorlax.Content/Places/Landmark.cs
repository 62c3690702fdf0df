namespace Vorlax.Content.Places;

/// <summary>A named point of a place, which way it faces, and how far the open ground round it reaches.</summary>
public sealed record Landmark(Vector3 Position, float Yaw = 0, float Radius = 0);
