namespace Vorlax;

/// <summary>A hit worked out as the sniper fires, and dealt when the bullet arrives. A wall has no enemy.</summary>
public sealed class WeaponHitInfo
{
    public Bone hitBone = Bone.Pelvis;
    public float damage;
    public float hitForce;
    public Vector3 hitPos;
    public Vector3 hitDirection;
    public Enemy? enemy;
    public WeaponType weaponType;
}
