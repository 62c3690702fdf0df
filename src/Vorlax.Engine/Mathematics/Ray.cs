/*
 * Pairs a start point with a direction normalised once, so the distances given to At are true
 * lengths.
 */
namespace Vorlax.Engine.Mathematics;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Always of length 1, or zero.</summary>
    public Vector3 Direction { get; } = direction.Unit;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
