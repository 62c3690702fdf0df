/*
 * Gives an enemy two modes, switched by isSpecial. While it carries the can it attacks from a
 * distance, needs a clear line to the player and does not react to hits. The first OnDead in that
 * mode drops it to the ordinary mode and sets off the wood box, if there is one; from then on
 * attack range, attack animation and death come from the base class.
 */
namespace Vorlax.Legacy;

/// <summary>A thrower that carries a jerrican. While it does, nothing makes it flinch, and death only costs it the can.</summary>
public sealed class Zombie_Throw : Enemy
{
    private const float MaxHeightDifference = 2;
    private const float SightHeight = 0.5f;
    private const float JerricanDamage = 100000;

    private static readonly int SightMask =
        LayerMask.Of(PhysicsLayer.PLAYER, PhysicsLayer.WALL, PhysicsLayer.SCENE_OBJECT, PhysicsLayer.TRANSPARENT_WALL);

    public WoodBoxScript? woodBox;
    public float throwRadius;
    public SceneObject? jerricanRoot;
    public SceneObject? jerricanObject;

    /// <summary>Whether it still carries the jerrican.</summary>
    public bool isSpecial { get; private set; } = true;

    public override void Init(SceneObject model, EnemyState startState, int startAniID, bool armored, bool armed, bool redEye)
    {
        base.Init(model, startState, startAniID, armored, armed, redEye);
        SetStateSpeical(true);
    }

    /// <summary>
    /// Keeps the property and the animator's flag in step, so change the mode only through here.
    /// </summary>
    public void SetStateSpeical(bool carrying)
    {
        isSpecial = carrying;
        animator.SetBool("isSpecial", carrying);
    }

    public void GetAJerrican()
    {
    }

    public override bool CouldEnterAttackState()
    {
        if (!isSpecial)
        {
            return base.CouldEnterAttackState();
        }

        var offset = target.GetTransform().Position - GetPosition();
        // The ray runs half a unit above the straight line to the target and no further than its
        // distance. Its hit must be the player, so a wall in between prevents the attack, while
        // objects on layers outside SightMask do not.
        return offset.Length() < throwRadius
            && Math.Abs(offset.Y) < MaxHeightDifference
            && Physics3D.Raycast(GetPosition() + Vector3.Up * SightHeight, offset.Unit, out var hit, offset.Length(), SightMask)
            && hit.Object.Name == TagName.PLAYER;
    }

    public override void OnAttack()
    {
        base.OnAttack();
        StartStrike();
    }

    public override void RandomAttackAni()
    {
        if (!isSpecial)
        {
            base.RandomAttackAni();
        }
    }

    public override void OnHit(DamageProperty dp, WeaponType weaponType, Vector3 pos, Bone bone) =>
        TakePlainHit(dp.damage, pos, reacts: !isSpecial);

    public override void OnHeadShoot(DamageProperty dp, WeaponType weaponType, Vector3 pos)
    {
        // Asked before the damage is dealt, because TakePlainHit below may change the health it
        // depends on. Both use the doubled figure: a shot of 30 counts as 60.
        if (SimulateHitEnemy(2 * dp.damage))
        {
            if (!QualityManager.isLow)
            {
                rConfig.headShootParticle?.Instantiate(pos, Quaternion.Identity);
            }

            DynamicData.Instance.DoHeadShot();
        }

        TakePlainHit(2 * dp.damage, pos, reacts: !isSpecial);
    }

    public override void OnDead()
    {
        if (!isSpecial)
        {
            base.OnDead();
            return;
        }

        // Cleared before the box is hit, so that a further OnDead, even one the box brings about,
        // takes the ordinary path above.
        SetStateSpeical(false);
        if (woodBox != null)
        {
            woodBox.OnHit(JerricanDamage);
        }
    }
}
