/*
 * Waits armed without a fuse until an enemy's collider enters its trigger.
 */
namespace Vorlax;

/// <summary>Set down; bursts under the first enemy to step on it.</summary>
public sealed class LandmineProp : ExplosiveProp
{
    public SceneObject GrenadeBody = null!;

    public override SceneObject Body
    {
        get => GrenadeBody;
        set => GrenadeBody = value;
    }

    public override void Activate(Vector3 direction)
    {
        Owner.EulerAngles = direction;
        Arm();
        // Set after Arm, because Init inside it clears the flag. Detonate clears it again, so a
        // second enemy sets off nothing.
        isEffect = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isEffect && EnemyPart.IsEnemyLayer(other.Owner.Layer))
        {
            Detonate();
        }
    }
}
