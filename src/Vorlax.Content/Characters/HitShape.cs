namespace Vorlax.Content.Characters;

/// <summary>A capsule along y, in the frame of the bone that carries it.</summary>
public readonly record struct HitShape(Vector3 Center, float Radius, float Height);
