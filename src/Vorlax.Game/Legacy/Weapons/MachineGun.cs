/*
 * Hits at once by ray and uses pooled objects only for show. Fire aims, launches tracers, ejects a
 * shell, lets Strike settle the damage, and then spends the bullet. FireUpdate lets the deflection
 * wander while firing, and StopFire sets it back to zero.
 */
namespace Vorlax.Legacy;

/// <summary>Fires a fan of five tracers with each shot. A shot that meets nothing costs nothing.</summary>
public sealed class MachineGun() : PooledGun(tracers: 20)
{
    private const float TracerSpacing = 1.5f;

    public override WeaponType GetWeaponType() => WeaponType.MachineGun;

    public override void Init()
    {
        base.Init();
        maxCapacity = EndlessClip;
        attackFrenquency = 0.25f;
        maxDeflection = 4;
    }

    public override void Fire(float deltaTime)
    {
        ShowFlash(true);
        var ray = AimRay;
        // Wooden boxes are added to the mask so that they stop the shot and Strike can damage
        // them.
        if (!Aim(ray, TargetMask | 1 << PhysicsLayer.WOODBOX, out var hit))
        {
            return;
        }

        var direction = Vector3.Zero;
        float localZ = player.GetTransform().ToLocal(aimTarget).Z;
        // A point too close in front of the player, or behind, gets no tracers or sparks, and the
        // shell gets a zero direction. Damage and the bullet still count.
        bool isClearOfPlayer = localZ > Constant.SPARK_MIN_DISTANCE;
        if (isClearOfPlayer)
        {
            direction = (aimTarget - gunfire!.Position).Unit;
            LaunchTracers(direction);
        }

        bulletsObjectPool.CreateObject(rightGun.Position, direction);
        // Strike must stand on the left: it deals the damage, and the other order would skip it
        // for close targets.
        if (Strike(hit.Object, ray) && isClearOfPlayer)
        {
            sparksObjectPool.CreateObject(hit.Point, -ray.Direction);
        }

        PlayShootAudio();
        SpendBullet();
    }

    public override void FireUpdate(float deltaTime)
    {
        var drift = new Vector2(Rng.Float(-0.5f, 0.5f), Rng.Float(-0.5f, 0.5f));
        // A random walk held within the limit on both axes: 3.8 with a drift of 0.5 becomes 4, not
        // 4.3.
        deflection = Vector2.Clamp(deflection + drift, new Vector2(-maxDeflection), new Vector2(maxDeflection));
    }

    public override void StopFire()
    {
        deflection = Vector2.Zero;
        ShowFlash(false);
    }

    private void LaunchTracers(Vector3 direction)
    {
        for (int i = -2; i <= 2; i++)
        {
            // The five lines form a cross. For i = -2, 0, 2 they lie 3, 0 and 3 to the sides, for
            // -1 and 1 they lie 1.5 below and above, and the outer ones start further ahead.
            var axis = i % 2 == 0 ? Vector3.Left : Vector3.Up;
            var line =
                firelineObjectPool.CreateObject(gunfire!.ToWorld(axis * (i * TracerSpacing)) + direction * (Math.Abs(i) + 2), direction);
            line.Rotate(new Vector3(180, 0, 0));
            var flight = line.Require<FireLineScript>();
            flight.beginPos = rightGun.Position;
            flight.endPos = aimTarget;
        }
    }

    /// <summary>False when what was met bears an enemy's name but no living enemy is behind it.</summary>
    private bool Strike(SceneObject struck, Ray ray)
    {
        float dealt = damage * player.PowerBuff;
        if (!struck.Name.StartsWith(ConstData.ENEMY_NAME, StringComparison.Ordinal))
        {
            if (struck.Layer == PhysicsLayer.WOODBOX)
            {
                struck.Get<WoodBoxScript>().OrNull()?.OnHit(dealt);
            }

            return true;
        }

        if (ProjectileScript.LivingEnemyNamed(struck.Name) is not { } enemy)
        {
            return false;
        }

        bool isLucky = accuracy > Rng.Int(0, 100);
        // Within range a hit is certain; beyond it the accuracy roll decides, and an accuracy of 0
        // never wins it. A missed roll still returns true, so sparks appear.
        if (isLucky || Vector3.DistanceSquared(player.GetTransform().Position, enemy.GetPosition()) < range * range)
        {
            enemy.OnHit(new DamageProperty(dealt, ray.Direction * hitForce), WeaponType.MachineGun, Bone.None);
        }

        return true;
    }
}
