namespace Vorlax.Legacy;

/// <summary>Sends flying the loose scenery that this object's mover walks into.</summary>
public sealed class FatZombieControllerHitScript : Component
{
    private const float PushSpeed = 20;

    protected override void OnCreate() => Owner.Require<CharacterMover>().Bumped += Push;

    private static void Push(Collider other, Vector3 direction)
    {
        if (other.Owner.Layer == PhysicsLayer.SCENE_OBJECT)
        {
            other.Get<RigidBody>().OrNull()?.Velocity = direction.Flat * PushSpeed;
        }
    }
}
