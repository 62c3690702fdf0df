/*
 * OnTriggerEnter picks the strike by the layer of what came in, then tells the enemy through
 * OnAttackBoxEnterTrigger, whatever that layer was. SetEnemy must come first: without an enemy a
 * trigger is ignored, and the CheckHit methods rely on having one. The box id given there selects
 * the enemy's isCritical flag.
 */
namespace Vorlax;

/// <summary>A volume that strikes whatever enters it, friend or foe, during the frames for which a clip switches it on.</summary>
public sealed class EnemyAttackBox : Component
{
    private Enemy? thisEnemy;
    private int boxID;

    public void SetEnemy(Enemy enemy, int id)
    {
        thisEnemy = enemy;
        boxID = id;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (thisEnemy == null)
        {
            return;
        }

        switch (other.Owner.Layer)
        {
            case PhysicsLayer.PLAYER:
                CheckHitPlayer(boxID);
                break;
            case PhysicsLayer.NPC:
                CheckHitNPC(other.Owner, boxID);
                break;
            case PhysicsLayer.ENEMY or PhysicsLayer.ELITE_ENEMY:
                CheckHitEnemy(other);
                break;
        }

        thisEnemy.OnAttackBoxEnterTrigger(other, boxID);
    }

    public void CheckHitPlayer(int id) => Strikes.HitPlayer(thisEnemy!.AttackDamage, thisEnemy.Attr.isCritical[id], AttackType.NORMAL);

    public void CheckHitNPC(SceneObject npc, int id) => Strikes.HitNpc(npc, thisEnemy!.AttackDamage, thisEnemy.Attr.isCritical[id]);

    public void CheckHitEnemy(Collider part)
    {
        if (Enemy.OwnerOf(part) is { } victim && victim != thisEnemy)
        {
            // The flag is that of the box switched on last. When set, damage is the victim's full
            // MaxHp, whatever health it has left.
            float damage = thisEnemy!.AttAttribute is { oneShotKill: true } ? victim.MaxHp : thisEnemy.AttackDamage;
            victim.OnHit(new DamageProperty(damage), WeaponType.NoGun, Owner.Position, Bone.MiddleSpine);
        }
    }
}
