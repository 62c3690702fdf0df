/*
 * Listens to the mover's bumps and pushes bodies whose object name starts with the enemy prefix;
 * missing and kinematic bodies are left alone.
 */
namespace Vorlax.Legacy;

/// <summary>Nudges the loose enemy bodies that this object's mover walks into.</summary>
public sealed class ControllerHitScript : Component
{
    private const float PushSpeed = 2;

    protected override void OnCreate() => Owner.Require<CharacterMover>().Bumped += Push;

    private static void Push(Collider other, Vector3 direction)
    {
        if (other.Owner.Name.StartsWith(ConstData.ENEMY_NAME, StringComparison.Ordinal)
            && other.Get<RigidBody>().OrNull() is { IsKinematic: false } body)
        {
            // Replaces the velocity, so repeated bumps do not add up.
            body.Velocity = direction * PushSpeed;
        }
    }
}
