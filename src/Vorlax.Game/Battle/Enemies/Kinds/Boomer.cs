/*
 * Adapts the shared enemy logic to a bomber whose strike is a blast. OnAttack only starts the clip
 * and its sound; the damage waits for a special event, which OnSpecialEventFrame passes to
 * DoExplod whatever its id. A hit on a living bomber restarts the shudder timer in hurtDuration,
 * which DoLogic counts down into the animator.
 */
namespace Vorlax;

/// <summary>The fat bomber. Its strike bursts its swollen body, which it survives and the zombies around it do not.</summary>
public class Boomer : Enemy
{
    /// <summary>The animator float that counts down after a hit; the bomber shudders but never flinches.</summary>
    public const string GOTHITTIME = "GotHitTime";
    public const string ONDIZZINESS = EnemyAnimatorParameter.OnDizziness;

    public const float ShudderSeconds = 0.5f;
    public const float BlastForce = 400;

    private const float PlayerDamageShare = 0.5f;

    private float explosionRadius;
    private SceneObject upperBody = null!;
    private float hurtDuration;

    public float dizzinessThreshold { get; private set; }

    public override void Init(SceneObject model, EnemyState startState, int startAniID, bool armored, bool armed, bool redEye)
    {
        // These fields are read before the base call, which runs InitEnemyAttribute and the first
        // step of the start state, and the former already needs upperBody.
        var bomber = model.Require<BoomerAttr>();
        dizzinessThreshold = bomber.dizzinessThreshold;
        explosionRadius = bomber.explosionRadius;
        upperBody = bomber.upperBodyMesh;
        base.Init(model, startState, startAniID, armored, armed, redEye);
        PlayAudio(AudioName.APPEAR);
    }

    protected override void InitEnemyAttribute(SceneObject model, bool armored, bool armed, bool redEye)
    {
        base.InitEnemyAttribute(model, armored, armed, redEye);
        upperBody.SetActive(true);
    }

    public override void DoLogic(float deltaTime)
    {
        base.DoLogic(deltaTime);
        // The last step may pass below zero: 0.1 left and a step of 0.25 store -0.15, after which
        // the countdown rests.
        if (hurtDuration > 0)
        {
            SetGotHitTime(hurtDuration - deltaTime);
        }
    }

    public override void DoMove(float deltaTime) => SteerAlongPath(deltaTime);

    public override void OnAttack()
    {
        base.OnAttack();
        StartStrike();
        PlayAudio(AudioName.ATTACK);
    }

    public override void OnSpecialEventFrame(int id) => DoExplod();

    public virtual void DoExplod()
    {
        upperBody.SetActive(false);
        rConfig.woodExplode?.Instantiate(GetPosition(), Quaternion.Identity);
        // Zombies are struck with twice the radius that counts for the player: a radius of 3 gives
        // them 6, while the player is hurt only within 3 and takes half of attackDamage.
        gameScene.Bomb2Enemies(float.PositiveInfinity, GetPosition(), BlastForce, 2 * explosionRadius, WeaponType.NoGun, false);
        if (Vector3.Distance(player.GetTransform().Position, GetPosition()) <= explosionRadius)
        {
            player.OnHit(PlayerDamageShare * attackDamage, true, AttackType.BOMB);
        }
    }

    public override void OnHit(DamageProperty dp, WeaponType weaponType, Vector3 pos, Bone bone)
    {
        if (hp <= 0)
        {
            return;
        }

        TakeDamage(dp, weaponType, pos, bone);
        ShowBlood(pos);
        PlayAudio(AudioName.HURT);
        SetGotHitTime(ShudderSeconds);
        SetHP();
    }

    public override void OnDead()
    {
        Collapse();
        TellSpawner();
        ReportKill(headShot: false);
        state.DoExit(this);
        // The zones still carry this enemy's name from the Name setter, and the pooled model must
        // not take it into its next life.
        ResetBoneNames();
    }

    public override void RemoveDeadBodyTimer(float dt) => RemoveCorpseWhenDue();

    private void SetGotHitTime(float seconds)
    {
        hurtDuration = seconds;
        animator.SetFloat(GOTHITTIME, seconds);
    }
}
