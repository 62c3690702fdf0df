/*
 * Throws its body through ExplosiveProp and detonates once, either when OnUpdate has counted out
 * Delay or when an enemy's collider enters its trigger.
 */
namespace Vorlax;

/// <summary>Thrown; bursts when its fuse runs out or it touches an enemy.</summary>
public sealed class GrenadeProp : ExplosiveProp
{
    public SceneObject GrenadeBody = null!;

    public override SceneObject Body
    {
        get => GrenadeBody;
        set => GrenadeBody = value;
    }

    public override void Activate(Vector3 direction)
    {
        Throw(direction);
        // Must follow Throw, whose call to Init clears the flag.
        isDelay = true;
    }

    protected override void ReadNumbers(PropData data)
    {
        base.ReadNumbers(data);
        Value *= 1 + TalentDataManager.GetTalentValue(Talent.BOMB_DAMAGE);
        Range *= 1 + TalentDataManager.GetTalentValue(Talent.BOMB_RANGE);
    }

    protected override void OnUpdate()
    {
        if (isDelay && HasElapsed(ref delay, Delay))
        {
            Detonate();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Detonate clears isDelay, so whichever trigger comes second does nothing.
        if (isDelay && EnemyPart.IsEnemyLayer(other.Owner.Layer))
        {
            // The blast is measured from here, so a hit in mid-air is brought to floor height
            // first.
            Owner.Position = Owner.Position.WithY(Constant.FLOORHEIGHT);
            Detonate();
        }
    }
}
