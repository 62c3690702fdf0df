using Vorlax.Legacy;

namespace Vorlax;

/// <summary>An explosive box. It blows up when its health is gone or when, thrown, it touches something; the player is spared.</summary>
public class WoodBoxScript : Component
{
    private const float TumbleDegreesPerSecond = 180f;

    public float hp = 10;
    public float explodeRadius = 1;

    /// <summary>Notes on the template. The blast takes whatever health its victims have, and a throw is given its end.</summary>
    public float explodeDamage = 1_000_000;
    public SceneObject? testEndPos;

    public SoundClip? bombClip;
    public bool explosive = true;
    public float dmg2Player;

    private ThreePointBezier? moveBezier;
    private float movePercent;
    private Vector3 rotateAxis;
    private Zombie_Throw? bindEnemy;

    public void SetBindEnemy(Zombie_Throw carrier) => bindEnemy = carrier;

    /// <summary>Lets the box fall.</summary>
    public void SetExplosiveUnable()
    {
        explosive = false;
        Owner.Require<RigidBody>().UseGravity = true;
    }

    /// <summary>Throws the box in an arc that reaches <paramref name="end"/> after one second.</summary>
    public void InitBezier(Vector3 end, float damageToPlayer)
    {
        dmg2Player = damageToPlayer;
        Vector3 start = Owner.Position;
        moveBezier = new ThreePointBezier(start, (start + end) / 2 + Vector3.Up, end);
        rotateAxis = Owner.Forward * Rng.Value + Owner.Up * Rng.Value + Owner.Right * Rng.Value;
    }

    public void OnHit(float damage)
    {
        bool intact = hp > 0;
        hp -= damage;
        if (!intact || hp > 0)
        {
            return;
        }

        bindEnemy?.SetStateSpeical(false);
        foreach (Enemy enemy in GameApp.Battle.EachEnemy())
        {
            if (Vector3.DistanceSquared(enemy.GetPosition(), Owner.Position) < explodeRadius * explodeRadius)
            {
                enemy.OnHit(new DamageProperty { damage = enemy.HP }, WeaponType.NoGun, enemy.GetPosition() + Vector3.Up, Bone.None);
            }
        }

        SoundManager.Instance.PlayEffect(bombClip, Owner.Position);
        Owner.Destroy();
    }

    protected override void OnUpdate()
    {
        if (moveBezier is null)
        {
            return;
        }

        Owner.Position = moveBezier.GetPointAtTime(movePercent);
        movePercent += Clock.DeltaTime;
        Owner.LocalRotation *= Quaternion.AroundAxis(TumbleDegreesPerSecond * Clock.DeltaTime, rotateAxis.Unit);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (moveBezier is not null)
        {
            OnHit(float.PositiveInfinity);
        }
    }
}
