/*
 * Ties a ray's meeting point to its collider, whose owner gives the object.
 */
namespace Vorlax.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;
}
