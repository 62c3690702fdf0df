/*
 * Strikes according to the layer of whatever it enters, with the damage that Init stored. A strike
 * does not end it here, so one spit can hit several targets in turn.
 */
namespace Vorlax;

/// <summary>The spit, which burns all it touches but the spitter. Its template makes it fly and end.</summary>
public sealed class SpitterBullet : Component
{
    private float damage;
    private string selfName = "";

    public void Init(float spitDamage, string enemyName)
    {
        damage = spitDamage;
        selfName = enemyName;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Owner.Layer)
        {
            case PhysicsLayer.PLAYER:
                Strikes.HitPlayer(damage, false, AttackType.REMOTE);
                break;
            case PhysicsLayer.NPC:
                Strikes.HitNpc(other.Owner, damage, false);
                break;
            // The spitter is known by name alone, so any enemy with an equal name is spared too.
            case PhysicsLayer.ENEMY or PhysicsLayer.ELITE_ENEMY when Enemy.OwnerOf(other) is { } victim && victim.Name != selfName:
                victim.OnHit(new DamageProperty(damage, (victim.GetPosition() - Owner.Position).Flat), WeaponType.NoGun, Bone.MiddleSpine);
                break;
        }
    }
}
