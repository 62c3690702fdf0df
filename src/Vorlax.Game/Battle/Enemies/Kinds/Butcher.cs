namespace Vorlax;

/// <summary>A heavy brute that rushes across open ground and only flinches after a good share of its health.</summary>
public class Butcher : Enemy
{
    /// <summary>The attack box that is on during a rush.</summary>
    public const int RushBox = 1;

    private const float SkillCheckInterval = 0.5f;

    // No rule reads these two.
    public float aniRepeatTimes = 1;
    public Vector3 navHit;

    protected ButcherAttr butcherAttr = null!;
    protected float skillCD;

    private readonly NavPath runUp = new();
    private TimeScheduler skillScheduler = null!;
    private float dmg2Hurt;
    private float rushThresholdMin = 5;
    private float rushThresholdMax = 10;

    /// <summary>Whether the wait for the next skill stands still.</summary>
    protected virtual bool IsUsingSkill => state == RUSH_START || state == RUSH_ATTACK || state == RUSH_END;

    // A rushing butcher ploughs through the crowd.
    protected override int AvoidancePriority => state == RUSH_ATTACK ? 0 : base.AvoidancePriority;

    public override void Init(SceneObject model, EnemyState startState, int startAniID, bool armored, bool armed, bool redEye)
    {
        skillScheduler = new TimeScheduler(SkillCheckInterval, DoCheckSkill, null);
        butcherAttr = model.Require<ButcherAttr>();
        rushThresholdMin = butcherAttr.rushDisMin;
        rushThresholdMax = butcherAttr.rushDisMax;
        skillCD = butcherAttr.skillCD;
        base.Init(model, startState, startAniID, armored, armed, redEye);
        PlayAudio(AudioName.APPEAR);
    }

    public override void DoLogic(float deltaTime)
    {
        base.DoLogic(deltaTime);
        if (!IsUsingSkill)
        {
            skillCD = Math.Clamp(skillCD - deltaTime, 0, butcherAttr.skillCD);
        }
    }

    public override void DoMove(float deltaTime)
    {
        if (SteerAlongPath(deltaTime))
        {
            skillScheduler.DoUpdate(deltaTime);
        }
    }

    protected virtual void DoCheckSkill()
    {
        if (TryStartSkill())
        {
            SetState(RUSH_START, true);
        }
    }

    /// <summary>Starts the wait for the next skill when this one is due and there is room for it.</summary>
    protected bool TryStartSkill()
    {
        if (skillCD > 0 || !CheckDistances())
        {
            return false;
        }

        skillCD = butcherAttr.skillCD;
        return true;
    }

    /// <summary>Whether the target is inside the rush window, with a straight run to the player.</summary>
    public virtual bool CheckDistances()
    {
        float distance = DistancesFromPlayer;
        if (distance <= rushThresholdMin || distance >= rushThresholdMax)
        {
            return false;
        }

        Log.Info(FormattableString.Invariant($"dis = {distance}"));
        return HasStraightRunTo(player.GetTransform().Position, runUp);
    }

    public override void OnAttack()
    {
        base.OnAttack();
        StartStrike();
        PlayAudio(animator.GetInt(EnemyAnimatorParameter.AttackID) == 0 ? AudioName.ATTACK : AudioName.ATTACK2);
    }

    public override void OnAttackBoxEnterTrigger(Collider other, int boxID)
    {
        if (boxID == RushBox && other.Owner.Layer == PhysicsLayer.PLAYER)
        {
            SetAnimationEnd(E_ANIMATION.RUSH_ATTACK);
        }
    }

    public override void OnHit(DamageProperty dp, WeaponType weaponType, Vector3 pos, Bone bone)
    {
        if (hp <= 0)
        {
            return;
        }

        TakeDamage(dp, weaponType, pos, bone);
        if (state != GOTHIT_STATE && state != DIZZINESS_STATE)
        {
            dmg2Hurt += dp.damage;
        }

        if (dmg2Hurt >= MaxHp * butcherAttr.change2Hurt)
        {
            dmg2Hurt = 0;
            state.OnHit(this);
        }

        ShowBlood(pos);
        PlayAudio(AudioName.HURT);
        SetHP();
    }

    public override void OnDead()
    {
        Collapse();
        TellSpawner();
        ReportKill(headShot: false);
        if (enemyType == EnemyType.E_DESPOT)
        {
            gameScene.SetUIDisplayEvnt(UIDisplayEvnt.BOSS_DEAD);
        }

        ResetBoneNames();
    }

    public override void RemoveDeadBodyTimer(float dt) => RemoveCorpseWhenDue();
}
