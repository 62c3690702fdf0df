/*
 * Moves one shot and deals its damage according to the kind of gun. The shooter instantiates it,
 * calls Launch and sets the further fields that the kind needs. OnUpdate then steers a Sniper shot
 * with Home, moves the shot with Fly and destroys it when its life is over. Damage comes from the
 * trigger callbacks: Explode hurts enemies in a radius, while a laser beam hurts what it touches.
 */
namespace Vorlax.Legacy;

/// <summary>The earlier projectiles. The kind of gun decides how one flies and what its touch does.</summary>
public sealed class ProjectileScript : Component
{
    private const float RocketSpin = 900;
    private const float ClimbDecay = 80;
    private const float StallInterval = 0.3f;
    private const float StallDistanceSquared = 2;
    private const float PushLift = 0.18f;

    public Vector3 dir;
    public float flySpeed;

    /// <summary>The velocity of the kinds that fly in an arc.</summary>
    public Vector3 speed;

    public float explodeRadius;
    public float hitForce;
    public float damage;
    public float life = 2;

    /// <summary>What a homing shot follows.</summary>
    public SceneObject? targetTransform;

    public Template? explodeObject;
    public Template? laserHitObject;

    /// <summary>No rule reads it: an arc falls under the world's gravity.</summary>
    public float gravity = 16;

    private WeaponType gunType;
    private CoarseStep step;
    private float createdTime;
    private Vector3 targetPos;
    private Vector3 lastPos;
    private float lastCheckPosTime;
    private float initAngel = 40;

    public WeaponType GunType { get => gunType; set => gunType = value; }

    public SceneObject proTransform => Owner;

    /// <summary>The ground below the place where saliva last touched something.</summary>
    public Vector3? SplashPoint { get; private set; }

    /// <summary>
    /// Lifts the push a little. A level direction of length 1 with a force of 30 gives 30 along it
    /// and 5.4 upward.
    /// </summary>
    private Vector3 Push => (dir + Vector3.Up * PushLift) * hitForce;

    /// <summary>The earlier enemies carry one collider, on the object that bears their name.</summary>
    public static Enemy? LivingEnemyNamed(string name) =>
        GameApp.Battle.GetEnemyByID(name) is { } enemy && enemy.GetState() != Enemy.DEAD_STATE ? enemy : null;

    /// <summary>
    /// Leaves flySpeed, speed, explodeRadius and targetTransform alone, so the caller sets those
    /// itself, as RocketLauncher does with two of them.
    /// </summary>
    public void Launch(WeaponType kind, Vector3 direction, float hitDamage, float force, float seconds) =>
        (gunType, dir, damage, hitForce, life) = (kind, direction, hitDamage, force, seconds);

    protected override void OnCreate()
    {
        // Life counts from creation, not from Launch.
        createdTime = Clock.Time;
        lastCheckPosTime = Clock.Time;
        lastPos = Owner.Position;
    }

    protected override void OnUpdate()
    {
        // Movement must use the gathered seconds, not the frame's own time. With frames of 0.02
        // the first is held back and the second moves the shot by 0.04.
        if (!step.TryTake(out float seconds))
        {
            return;
        }

        if (gunType == WeaponType.Sniper && !Home(seconds))
        {
            Owner.Destroy();
            return;
        }

        Fly(seconds);
        if (Clock.Time - createdTime > life)
        {
            Owner.Destroy();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.Owner;
        switch (gunType)
        {
            // These kinds burst on whatever they touch, without looking at its layer.
            case WeaponType.RocketLauncher or WeaponType.Sniper or WeaponType.GrenadeRifle:
                Explode();
                break;
            case WeaponType.LaserGun when touched.Layer == PhysicsLayer.ENEMY:
                LivingEnemyNamed(touched.Name)?.OnHit(new DamageProperty(damage, Push), gunType, Bone.None);
                break;
            // A box is hurt only when the beam enters it, while an enemy is hurt again in
            // OnTriggerStay.
            case WeaponType.LaserGun when touched.Layer == PhysicsLayer.WOODBOX:
                touched.Get<WoodBoxScript>().OrNull()?.OnHit(damage);
                break;
            case WeaponType.NurseSaliva when touched.Layer != PhysicsLayer.ENEMY:
                // The ray starts one unit higher, so a shot that is level with the floor or has
                // sunk slightly into it still finds the floor.
                bool overGround = Physics3D.Raycast(Owner.Position + Vector3.Up, Vector3.Down, out var hit, 100, 1 << PhysicsLayer.FLOOR);
                SplashPoint = overGround ? hit.Point : null;
                break;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (gunType == WeaponType.LaserGun && other.Owner.Layer == PhysicsLayer.ENEMY
            && GameApp.Battle.GetPlayer().GetWeapon() is LaserGun laser && laser.CouldMakeNextShoot()
            && LivingEnemyNamed(other.Owner.Name) is { } enemy)
        {
            laserHitObject?.Instantiate(enemy.GetPosition(), Quaternion.Identity);
            enemy.OnHit(new DamageProperty(damage, Push), gunType, Bone.None);
        }
    }

    /// <summary>Steers at the target while climbing less and less. False once the shot has stalled.</summary>
    private bool Home(float seconds)
    {
        if (targetTransform != null && targetTransform.ActiveSelf)
        {
            targetPos = targetTransform.Position;
        }
        else
        {
            // Once the target is gone or inactive the shot lets go of it for good and heads for
            // its last known position.
            targetTransform = null;
        }

        Owner.LookAt(targetPos);
        // The climb starts at 40 degrees and loses 80 a second, so it is gone after half a second.
        initAngel = Math.Max(0, initAngel - ClimbDecay * seconds);
        // Needs the LookAt above first, because the axis is the right side of the shot as it faces
        // the target.
        Owner.Rotation = Quaternion.AroundAxis(initAngel, -Owner.Right) * Owner.Rotation;
        dir = Owner.Forward;
        if (Clock.Time - lastCheckPosTime <= StallInterval)
        {
            return true;
        }

        // The limit is a squared distance: a shot that moved 1 unit since the last check gives 1,
        // below 2, and counts as stalled. OnUpdate then destroys it without an explosion.
        bool hasMoved = Vector3.DistanceSquared(Owner.Position, lastPos) >= StallDistanceSquared;
        lastPos = Owner.Position;
        lastCheckPosTime = Clock.Time;
        return hasMoved;
    }

    private void Fly(float seconds)
    {
        if (gunType is WeaponType.GrenadeRifle or WeaponType.NurseSaliva)
        {
            // Arcs fly by speed, so dir and flySpeed do not move them.
            speed.Y += Physics3D.Gravity.Y * seconds;
            Owner.Position += speed * seconds;
            Owner.LookAt(Owner.Position + speed);
            return;
        }

        Owner.Position += dir * (flySpeed * seconds);
        if (gunType == WeaponType.RocketLauncher)
        {
            Owner.Rotate(Vector3.Forward * (RocketSpin * seconds));
        }
    }

    private void Explode()
    {
        var center = Owner.Position;
        explodeObject?.Instantiate(center, Quaternion.Identity);
        Owner.Destroy();
        var battle = GameApp.Battle;
        foreach (var enemy in battle.EachEnemy())
        {
            // With a radius of 6, an enemy 2 away takes full damage, one 4 away takes half, and
            // one exactly 6 away takes none.
            float distance = Vector3.Distance(center, enemy.GetPosition());
            if (distance < explodeRadius && enemy.GetState() != Enemy.DEAD_STATE)
            {
                float share = distance < explodeRadius / 2 ? 1 : 0.5f;
                // The player's buff is read at the moment of the blast, not of the shot, and the
                // push follows the flight direction instead of pointing away from the centre.
                enemy.OnHit(new DamageProperty(damage * share * battle.GetPlayer().PowerBuff, Push), gunType, Bone.None);
            }
        }
    }
}
