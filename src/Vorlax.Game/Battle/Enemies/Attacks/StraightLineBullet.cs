namespace Vorlax;

/// <summary>A projectile that flies straight on until something stops it.</summary>
public sealed class StraightLineBullet : Component
{
    public bool canHurtPlayer;

    /// <summary>Whether ordinary enemies stop it; it does them no harm.</summary>
    public bool canHurtEnemy;

    private Vector3 moveDir;
    private float moveSpeed;
    private float damage;
    private bool canMove;

    public bool IsFlying => canMove;

    /// <summary>Launches it to cover the whole of the direction, which is not normalised, speed times a second.</summary>
    public void Init(Vector3 direction, float speed, float hitDamage)
    {
        moveDir = direction;
        moveSpeed = speed;
        damage = hitDamage;
        canMove = true;
    }

    protected override void OnUpdate()
    {
        if (canMove)
        {
            Owner.Position += moveDir * (moveSpeed * Clock.DeltaTime);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        bool hitsPlayer = canHurtPlayer && other.Owner.Layer == PhysicsLayer.PLAYER;
        if (hitsPlayer)
        {
            Strikes.HitPlayer(damage, false, AttackType.REMOTE);
        }

        if (hitsPlayer || (canHurtEnemy && other.Owner.Layer == PhysicsLayer.ENEMY))
        {
            canMove = false;
            Owner.Destroy();
        }
    }
}
