namespace Vorlax;

/// <summary>One hit as an enemy receives it, with every factor already in the damage.</summary>
public sealed class DamageProperty(float damage = 0, float force = 0, Vector3 hitDir = default)
{
    public Vector3 hitDir = hitDir;
    public float damage = damage;
    public float force = force;

    public DamageProperty(float damage, Vector3 hitDir)
        : this(damage, 0, hitDir)
    {
    }
}
