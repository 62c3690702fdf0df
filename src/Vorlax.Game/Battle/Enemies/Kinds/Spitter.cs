/*
 * Steers along its path until CouldEnterAttackState finds the target attackable with a straight
 * run to it. The attack clip's event then calls DoSpit, which launches the projectile that carries
 * the damage. Every hit on a living spitter goes to its current state, with no damage threshold as
 * Butcher has.
 */
namespace Vorlax;

/// <summary>Spits from a distance, but only along a clear straight line.</summary>
public sealed class Spitter : Enemy
{
    private const float AttackCheckInterval = 0.1f;

    private readonly NavPath lineOfFire = new();
    /// <summary>
    /// Far enough in the past that the first check is not held back.
    /// </summary>
    private float lastCheckAttackTime = -9999;

    public SpitterAttr? spitterAttr { get; private set; }

    public override void Init(SceneObject model, EnemyState startState, int startAniID, bool armored, bool armed, bool redEye)
    {
        base.Init(model, startState, startAniID, armored, armed, redEye);
        spitterAttr = attr as SpitterAttr;
        PlayAudio(AudioName.APPEAR);
    }

    public override bool CouldEnterAttackState()
    {
        if (Clock.Time - lastCheckAttackTime < AttackCheckInterval)
        {
            return false;
        }

        // Stamped before the test, so a refusal also waits out the interval. The path search comes
        // last and is skipped when the base already says no.
        lastCheckAttackTime = Clock.Time;
        return base.CouldEnterAttackState() && HasStraightRunTo(target.GetTransform().Position, lineOfFire);
    }

    public override void DoMove(float deltaTime) => SteerAlongPath(deltaTime);

    public override void OnAttack()
    {
        base.OnAttack();
        StartStrike();
        PlayAudio(AudioName.ATTACK);
    }

    /// <summary>
    /// Any event id in its clips makes it spit.
    /// </summary>
    public override void OnSpecialEventFrame(int id) => DoSpit();

    public void DoSpit()
    {
        var spit = rConfig.spitterBullet?.Instantiate(GetPosition(), enemyTransform.Rotation);
        spit.OrNull()?.GetInChildren<SpitterBullet>(true).OrNull()?.Init(attackDamage, Name);
    }

    public override void OnHit(DamageProperty dp, WeaponType weaponType, Vector3 pos, Bone bone)
    {
        if (hp <= 0)
        {
            return;
        }

        TakeDamage(dp, weaponType, pos, bone);
        // Records which side of the spine bone was struck, before the state reacts to the hit.
        middleSpineRight = GetBoneTransform(Bone.MiddleSpine).ToLocal(pos).Z > 0;
        ShowBlood(pos);
        state.OnHit(this);
        PlayAudio(AudioName.HURT);
        SetHP();
    }

    public override void OnDead()
    {
        Collapse();
        state.DoExit(this);
        TellSpawner();
        ResetBoneNames();

        // Before the ragdoll, which asks a sniper mission whether enough targets are left.
        ReportKill(headShot: false);
        CreateRagdoll(lastDP, Bone.MiddleSpine);
    }
}
