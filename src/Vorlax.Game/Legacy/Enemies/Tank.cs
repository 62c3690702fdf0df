namespace Vorlax.Legacy;

/// <summary>A brute that stands its ground and leaves its body, and perhaps some loot, where it dies.</summary>
public sealed class Tank : RootedEnemy
{
    public static readonly EnemyState RUSHINGSTART_STATE = new RushingStartState();
    public static readonly EnemyState RUSHING_STATE = new RushingEndState();
    public static readonly EnemyState RUSHINGATTACK_STATE = new RushingAttackState();

    public bool Rush(float deltaTime) => false;

    public bool RushAttack(float deltaTime) => false;

    public override void OnAttack()
    {
        base.OnAttack();
        startAttacking = true;
    }

    public override void OnDead()
    {
        deadTime = Clock.Time;
        PlayBloodEffect();
        enemyObject.Layer = PhysicsLayer.DEADBODY;
        enemyObject.Send(nameof(LootManagerScript.OnLoot));
    }
}
