/*
 * Enables the listed colliders when an object tagged as the player enters this trigger, then
 * disables the trigger's own collider so that it works once; OnCreate prepares the layer and
 * trigger flag.
 */
namespace Vorlax;

/// <summary>Switches a group of colliders on when the player first arrives.</summary>
public class ColliderSwitcher : Component
{
    public List<Collider> allColliders = [];

    protected override void OnCreate()
    {
        Owner.Layer = PhysicsLayer.PLAYER_TRIGGER;
        Owner.Require<Collider>().IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == TagName.PLAYER)
        {
            allColliders.ForEach(collider => collider.Enabled = true);
            Owner.Require<Collider>().Enabled = false;
        }
    }
}
